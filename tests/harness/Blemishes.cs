using System.Text.RegularExpressions;

namespace Sproutlight.Harness;

/// <summary>What a player would see is wrong on the screen.</summary>
public static partial class Blemishes
{
    /// <summary>The screen must have been drawn, since that is when pictures are looked for.</summary>
    public static IEnumerable<string> Of(TestGame game) =>
    [
        .. game.World.Assets.Missing.Select(path => $"the resource \"{path}\" is missing"),
        .. from label in game.Labels
           where label.Node.FindInParents<TextField>() is null
           from fault in FaultsOf(label)
           select $"\"{label.Text}\" at {label.Node} {fault}",
    ];

    static IEnumerable<string> FaultsOf(Label label)
    {
        if (label.Overflows)
            yield return "overflows its box";
        if (string.Concat(Fonts.Undrawable(label.Text)) is { Length: > 0 } characters)
            yield return $"has no glyph for {characters}";

        if (Nonsense().IsMatch(label.Text))
            yield return "shows a negative or broken number";

        // The language switch names Korean in Korean, the screens before the first choice speak both languages, and no
        // player meets the developers' scenes, which show the tables as they stand.
        if (!Text.IsKorean && Hangul().IsMatch(label.Text) && !Latin().IsMatch(label.Text) && label.Text != "한국어"
            && label.Node.FindInParents<GDPR>() is null && Scene.Name != Scenes.DamagedSave
            && !Tools.ToolScenes.All.Contains(Scene.Name, StringComparer.OrdinalIgnoreCase))
            yield return "is Korean on an English screen";

        // Many keys are their own English text; one that is not has no business on the screen.
        if (KX_TextManager.Current is not { } texts)
            yield break;
        if (label.Text.Contains('_')
            && (texts.Dict_Normal_Text_Total.ContainsKey(label.Text) || texts.Dic_Tutorial_Text_Total.ContainsKey(label.Text)))
            yield return "is a text key";
    }

    [GeneratedRegex(@"\p{IsHangulSyllables}")]
    private static partial Regex Hangul();

    [GeneratedRegex("[A-Za-z]")]
    private static partial Regex Latin();

    [GeneratedRegex(@"(^|[\s:(/x])-\d|NaN|Infinity")]
    private static partial Regex Nonsense();
}
