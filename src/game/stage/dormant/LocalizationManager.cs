namespace Sproutlight;

/// <summary>A second translation table, by index and device language. No scene holds it, so lookups give their default.</summary>
public sealed class LocalizationManager : Singleton<LocalizationManager>
{
    readonly Dictionary<int, string> texts = [];

    public string language = "English";

    public static string GetText(int index, string defaultText) =>
        Current?.texts.GetValueOrDefault(index) is { Length: > 0 } text ? text : defaultText;

    protected override void OnCreate()
    {
        if (!ClaimForRun())
            return;
        foreach (var line in Assets.Lines($"Localization/{language}") ?? [])
        {
            if (line.Split(':', 2) is [var index, var text])
                texts[Invariant.Int(index)] = text.Trim();
        }
    }
}

/// <summary>A text in one language.</summary>
public sealed class LanguageObject
{
    public string language = "";
    public string text = "";
}

/// <summary>Translates its label through <see cref="LocalizationManager"/> whenever it is shown.</summary>
public sealed class LocalizeText : Component
{
    public int instanceID;
    public string _originalText = "";
    public string _currentText = "";

    protected override void OnEnable()
    {
        if (instanceID is 33 or 45)
            return;
        var label = Node.Get<Label>();
        _originalText = label.Text;
        label.Text = _currentText = LocalizationManager.GetText(instanceID, _originalText);
    }
}
