namespace Sproutlight;

/// <summary>What a view puts on a label: a key that follows the language, or a plain string.</summary>
public readonly struct Text
{
    readonly string value;

    Text(string value, bool isKey) => (this.value, IsKey) = (value, isKey);

    public bool IsKey { get; }

    /// <summary>0 for Korean, 1 for English.</summary>
    public static int Language => KX_TextManager.Current?.current_lang ?? 0;

    public static bool IsKorean => Language == 0;

    public static Text Key(string key) => new(key, isKey: true);

    public static implicit operator Text(string literal) => new(literal, isKey: false);

    /// <summary>A text of the normal table in the current language, with each written "\n" made a line break.</summary>
    public static string Get(string key) => WithBreaks(KX_TextManager.Instance.Get_Dict_Normal_Text_Total_Data(key, Language));

    /// <summary>A text in Korean and then in English, for notices that the chosen language may have been lost with. Each
    /// is followed by <paramref name="after"/>, such as the place that it speaks of, so that each reads whole.</summary>
    public static string Both(string key, string? after = null) => string.Join("\n\n",
        ((int[])[0, 1]).Select(language => WithBreaks(KX_TextManager.Instance.Get_Dict_Normal_Text_Total_Data(key, language))
            + (after is null ? "" : "\n" + after)));

    /// <summary>A text whose {0}, {1} and so on are filled in.</summary>
    public static string Get(string key, params ReadOnlySpan<object?> values) => string.Format(Get(key), values);

    public static string Tutorial(string key) =>
        WithBreaks(KX_TextManager.Instance.Get_Dict_Tutorial_Text_Total_Data(key, Language));

    /// <summary>Chooses between a record's two fields.</summary>
    public static string Pick(string korean, string english) => IsKorean ? korean : english;

    public static string WithBreaks(string text) => text.Replace("\\n", "\n");

    /// <summary>The text itself. A key has none while the tables are not loaded.</summary>
    public override string ToString() => !IsKey ? value ?? "" : IsLoaded ? Get(value) : "";

    internal static bool IsLoaded => KX_TextManager.Current?.Dict_Normal_Text_Total.Count > 0;
}

/// <summary>Fills its node's label from a key again when the language changes.</summary>
public sealed class Localized(Text text) : Component
{
    int language = Text.IsLoaded ? Text.Language : -1;

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        if (language == Text.Language || !Text.IsLoaded)
            return;
        language = Text.Language;
        Node.Get<Label>().Text = text.ToString();
    }
}
