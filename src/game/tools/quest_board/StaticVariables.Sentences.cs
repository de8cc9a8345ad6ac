/*
 * Turns a quest's condition type and values into a Korean sentence by joining texts from the
 * tables of this class. Dic_Key_Value_Print splits the values and picks the pattern by type;
 * Acheive, StageClear and Creature handle the types whose wording depends on the values too. A key
 * missing from a table shows up as a marker within the sentence.
 */
namespace Sproutlight.Tools.QuestBoard;

public static partial class StaticVariables
{
    const string Break = "\n";

    /// <summary>One line of Korean that says a quest condition: its type and its comma-separated values.</summary>
    public static string Dic_Key_Value_Print(string _str_value, string _str_type)
    {
        var fields = _str_value.Split(',');
        // Values may be shorter than the pattern: a missing field reads as empty instead of
        // throwing.
        string Field(int index) => index < fields.Length ? fields[index] : "";
        var (a, b, c, d) = (Field(0), Field(1), Field(2), Field(3));
        var each = Dic_Normal_Text_View("EA", 0);
        // "Acheive" with "Currency,Gold,100" gives "재화-골드 획득-100개" and a line break. The break
        // lets the popup join several sentences; a card trims it off. An unknown type gives an
        // empty string.
        return _str_type switch
        {
            "Acheive" => Acheive(a, b) + "-" + c + each + Break,
            "StageClear" => StageClear(a, b) + "-" + c + Postfix_View("Count", 0) + Break,
            "Encyclopedia" => Get_Game_Attribute_Value(0, _str_type, 0) + " - " + a + each + Break,
            "AcheiveCreature" => Creature(a, b, c, d, each),
            "Puzzle" => Get_Game_Attribute_Value(4, a, 0) + Postfix_View("Get", 0) + "-" + b + each + Break,
            "Seed" when a is "Property" or "Rarity" =>
                Game_Attribute_Category_View(a, 0) + " - " + Attribute(a, b) + " - " + c + each + Break,
            "TalkNPC" or "UseItem" or "Attendance" => _str_type,
            _ => "",
        };
    }

    static string Acheive(string kind, string item)
    {
        // The kind chooses the table in which the item is looked up; an unknown kind leaves the
        // item's key as it is.
        var named = kind switch
        {
            "Currency" => Dic_Currency_View(item, 0) + Postfix_View("Get", 0),
            "Equipment" => Dic_Equipment_View(item, 0) + Postfix_View("Get", 0),
            "InGameItem" => Dic_InGameItem_View(item, 0) + Postfix_View("Get", 0),
            _ => item,
        };
        return Get_Game_Attribute_Value(3, kind, 0) + "-" + named;
    }

    /// <summary>
    /// "0" means all. Chapter "3" and stage "5" give "3챕터-5스테이지 클리어"; chapter "0" ignores the
    /// stage.
    /// </summary>
    static string StageClear(string chapter, string stage) => chapter == "0"
        ? Postfix_View("AllChapter", 0) + "-" + Postfix_View("AllStage", 0)
        : chapter + Postfix_View("Chapter", 0) + "-"
            + (stage == "0" ? Postfix_View("AllStage", 0) : stage + Postfix_View("StageClear", 0));

    /// <summary>
    /// The third value is a grade for "Property" but the count for "Rarity". "Property,Fire,2,5"
    /// gives "블럭속성-불 속성-2등급-5개", and a grade of "0" drops the grade part.
    /// </summary>
    static string Creature(string kind, string which, string grade, string count, string each) => kind switch
    {
        "Property" when grade != "0" => Game_Attribute_Category_View(kind, 0) + "-" + Attribute(kind, which) + "-" + grade
            + Dic_Normal_Text_View("Grade", 0) + "-" + count + each + Break,
        "Property" => Game_Attribute_Category_View(kind, 0) + "-" + Attribute(kind, which) + "-" + count + each + Break,
        "Rarity" => Game_Attribute_Category_View(kind, 0) + "-" + Attribute(kind, which) + "-" + grade + each + Break,
        "Pick" => "Pick-" + "-" + which + each + Break,
        _ => "",
    };

    static string Attribute(string kind, string key) => Get_Game_Attribute_Value(kind == "Property" ? 1 : 2, key, 0);
}
