using System.Text.RegularExpressions;
using Sproutlight.Tools.QuestBoard;

namespace Sproutlight.Harness;

/// <summary>What a player would see is wrong on the screen.</summary>
public static partial class Blemishes
{
    /// <summary>The screen must have been drawn, since that is when pictures are looked for.</summary>
    public static IEnumerable<string> Of(TestGame game) =>
    [
        .. game.World.Assets.Missing.Select(path => $"the resource \"{path}\" is missing"),
        .. from popup in Scene.FindAll<Stacked>()
           where BackKey.InReach(popup.Node) && BackKey.Foremost() is null && HasCloser(popup.Node)
           select $"the popup {popup.Node.Parent} has a way out that Escape does not press",
        .. from label in game.Labels
           where label.Node.FindInParents<TextField>() is null
           from fault in FaultsOf(label)
           select $"\"{label.Text}\" at {label.Node} {fault}",
    ];

    static readonly string[] Closers = ["Close", "No", "Store_Cancel"];

    // A button captioned as a way out and in reach of a click, which Escape is then to press.
    static bool HasCloser(Node popup) => KX_TextManager.Current is not null && popup.AllInChildren<Button>().Any(button =>
        BackKey.InReach(button.Node) && button.Node.FindInChildren<Label>() is { } caption
        && Closers.Any(key => caption.Text == Text.Get(key)));

    static IEnumerable<string> FaultsOf(Label label)
    {
        if (label.Overflows)
            yield return "overflows its box";
        if (string.Concat(Fonts.Undrawable(label.Text)) is { Length: > 0 } characters)
            yield return $"has no glyph for {characters}";

        if (Nonsense().IsMatch(label.Text))
            yield return "shows a negative or broken number";

        // The language switch names Korean in Korean, and the screens before the first choice speak both languages.
        if (!Text.IsKorean && Hangul().IsMatch(label.Text) && !Latin().IsMatch(label.Text) && label.Text != "한국어"
            && label.Node.FindInParents<GDPR>() is null && Scene.Name != Scenes.DamagedSave && !IsToolsOwnKorean(label))
            yield return "is Korean on an English screen";

        // Many keys are their own English text; one that is not has no business on the screen.
        if (KX_TextManager.Current is not { } texts)
            yield break;
        if (label.Text.Contains('_')
            && (texts.Dict_Normal_Text_Total.ContainsKey(label.Text) || texts.Dic_Tutorial_Text_Total.ContainsKey(label.Text)))
            yield return "is a text key";
    }

    /// <summary>
    /// Korean that a developers' scene shows as it stands, having no English form: a tool's log lines, and on the early quest
    /// board its built-in tables, the sentences made of them and its quest list. A caption of a demo's own is translated.
    /// </summary>
    public static bool IsToolsOwnKorean(Label label)
    {
        if (label.Node.FindInParents<Tools.DemoLog>() is not null)
            return true;
        if (Scene.Name != Tools.ToolScenes.QuestBoard)
            return false;
        var questList = KX_TextManager.Retrun_StringArray(Quest_ItemList_Register.QuestList)
            .Select(line => line.Split('/')).SelectMany(fields => fields.Skip(3).Take(2));
        var rest = questList.Concat(BuiltInKorean).OrderByDescending(text => text.Length)
            .Aggregate(label.Text, (text, known) => known.Length == 0 ? text : text.Replace(known, ""));
        return !Hangul().IsMatch(rest);
    }

    static readonly string[] BuiltInKorean = BuiltInTables();

    static string[] BuiltInTables()
    {
        (Dictionary<string, int> Keys, string[] Values)[] tables =
        [
            StaticVariables.Quest_Acheivement, StaticVariables.Dic_Normal_Text, StaticVariables.Prefix, StaticVariables.Postfix,
            StaticVariables.Property, StaticVariables.Rarity, StaticVariables.ItemType, StaticVariables.Bock_Kind,
            StaticVariables.Game_Attribute_Category, StaticVariables.Dic_Currency, StaticVariables.Dic_Equipment,
            StaticVariables.Dic_InGameItem,
        ];
        return [.. tables.SelectMany(table => table.Values).Concat(StaticVariables.Dic_Normal_Text_Total.Values[0])
            .Concat(StaticVariables.Dic_Seed_Text.Values[0]).Distinct()];
    }

    [GeneratedRegex(@"\p{IsHangulSyllables}")]
    private static partial Regex Hangul();

    [GeneratedRegex("[A-Za-z]")]
    private static partial Regex Latin();

    [GeneratedRegex(@"(^|[\s:(/x])-\d|NaN|Infinity")]
    private static partial Regex Nonsense();
}
