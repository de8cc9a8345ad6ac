/*
 * Looks up display texts by key in tables that are built once, when the class is first used. A
 * table pairs a dictionary from key to position with an array of texts at those positions; Table,
 * Seeds and Keys build them, and View, Row and Get_Game_Attribute_Value read them. A missing key
 * gives a visible marker instead of an exception. Apart from these fixed tables, LoadTextFile
 * fills two stores at run time from a text resource, each load replacing what its store held.
 */
namespace Sproutlight.Tools.QuestBoard;

/// <summary>
/// The early quest board's own key-to-text tables, built into it, and the sentence that it makes of a quest condition.
/// The game's texts come from the text service instead.
/// </summary>
public static partial class StaticVariables
{
    /// <summary>
    /// Kept through PerWorld, unlike the fixed tables, because LoadTextFile replaces the content;
    /// empty until the first load.
    /// </summary>
    static readonly PerWorld<Dictionary<string, int>> LoadedKeys = new(() => []);
    static readonly PerWorld<string[]> LoadedValues = new(() => []);

    /// <summary>
    /// Keys match exactly, case and spelling included, so "Acheive" must be written the same way
    /// here, in the quest list and in the switch of Dic_Key_Value_Print.
    /// </summary>
    public static readonly (Dictionary<string, int> Keys, string[] Values) Quest_Acheivement = Table(
        ("QuestClear", "퀘스트 클리어"), ("StageClear", "지정 스테이지 클리어"), ("Puzzle", "퍼즐 요소"), ("Seed", "씨앗 심기"),
        ("AcheiveCreature", "환상체 획득"), ("Attendance", "출석"), ("Exploration", "탐사"), ("TalkNPC", "NPC대화"),
        ("Encyclopedia", "도감 꾸미기"), ("Acheive", "아이템 획득"), ("UseItem", "아이템 사용"));

    public static readonly (Dictionary<string, int> Keys, string[] Values) Dic_Normal_Text =
        Table(("Main", "메인"), ("Sub", "서브"), ("Grade", "등급"), ("EA", "개"));

    /// <summary>
    /// Row 0 is Korean and row 1 English, so the language number picks the row. Keys and both rows
    /// come from the same captions in the same order, which keeps their positions aligned.
    /// </summary>
    public static readonly (Dictionary<string, int> Keys, string[][] Values) Dic_Normal_Text_Total = (
        Keys(BuiltInTables.Captions.Select(row => row.Key)),
        [[.. BuiltInTables.Captions.Select(row => row.Korean)], [.. BuiltInTables.Captions.Select(row => row.English)]]);

    public static readonly (Dictionary<string, int> Keys, string[] Values) Prefix = Table(
        ("Chapter", "챕터"), ("StageClear", "스테이지 클리어"), ("Count", "회 클리어"), ("Get", "획득"), ("AllChapter", "모든 챕터"),
        ("AllStage", "모든 스테이지"));

    /// <summary>
    /// These texts follow a name or a number directly. Hence the leading space in " 획득", which
    /// turns "골드" into "골드 획득"; the entry in Prefix has none.
    /// </summary>
    public static readonly (Dictionary<string, int> Keys, string[] Values) Postfix = Table(
        ("Chapter", "챕터"), ("StageClear", "스테이지 클리어"), ("Count", "회 클리어"), ("Get", " 획득"), ("AllChapter", "모든 챕터"),
        ("AllStage", "모든 스테이지"), ("Unlimited", "무제한"), ("LimitedTime", "회 한정"));

    public static readonly (Dictionary<string, int> Keys, string[] Values) Property = Table(
        ("All", "속성 무관"), ("Fire", "불 속성"), ("Water", "물 속성"), ("Wind", "바람 속성"), ("Earth", "땅 속성"),
        ("Grass", "풀 속성"), ("Light", "빛 속성"), ("Dark", "어둠 속성"));

    public static readonly (Dictionary<string, int> Keys, string[] Values) Rarity =
        Table(("All", "등급 무관"), ("Common", "일반 등급"), ("Rare", "희귀 등급"), ("Legendary", "전설 등급"));

    /// <summary>
    /// Acheive uses the same three kinds to choose an item table, so a new kind needs an entry here
    /// and a case there.
    /// </summary>
    public static readonly (Dictionary<string, int> Keys, string[] Values) ItemType =
        Table(("Currency", "재화"), ("Equipment", "장비"), ("InGameItem", "인게임 아이템"));

    /// <summary>By the earlier board engine's clear types, in their order.</summary>
    public static readonly (Dictionary<string, int> Keys, string[] Values) Bock_Kind = Table(
        ("NONE", "NONE"), ("FireBlock", "불 속성 블록"), ("WaterBlock", "물 속성 블록"), ("WindBlock", "바람 속성 블록"),
        ("EarthBlock", "땅 속성 블록"), ("GrassBlock", "풀 속성 블록"), ("LightBlock", "빛 속성 블록"), ("DarkBlock", "어둠 속성 블록"),
        ("VerticalSpecialBlock", "직선 폭탄"), ("HorizantalSpecialBlock", "직선 폭탄"), ("ThreeSpecialBlock", "랜덤 폭탄"),
        ("CircleSpecialBlock", "원형 폭탄"), ("AllSpecialBlock", "NotUse"), ("LazerSpecialBlock", "색깔 폭탄"),
        ("IceObstacleBlock", "얼음"), ("GumObstacleBlock", "수풀"), ("ChainObstacleBlock", "덩굴"), ("ObjectBlock", "씨앗"),
        ("BoxObstacleBlock", "박스"));

    /// <summary>
    /// Conditions on seeds and creatures start with the "Property" or "Rarity" text from here; the
    /// element or rarity itself comes from the table of that name.
    /// </summary>
    public static readonly (Dictionary<string, int> Keys, string[] Values) Game_Attribute_Category = Table(
        ("Quest_Achevement", "퀘스트 업적"), ("Property", "블럭속성"), ("Rarity", "희귀도"), ("Itemtype", "아이템타입"),
        ("Block_Kind", "블럭종류"));

    public static readonly (Dictionary<string, int> Keys, string[] Values) Dic_Currency =
        Table(("Diafree", "다이아"), ("Dia", "유료 다이아"), ("Gold", "골드"), ("Frut", "열매"));

    /// <summary>
    /// The rows come from BuiltInTables, and their keys must be unique as in the tables written out
    /// here.
    /// </summary>
    public static readonly (Dictionary<string, int> Keys, string[] Values) Dic_Equipment = Table([.. BuiltInTables.Equipment]);

    /// <summary>
    /// Several keys may share a text: "ready01" and "ready01t15" both read "3턴 추가 아이템". Only the
    /// keys have to differ.
    /// </summary>
    public static readonly (Dictionary<string, int> Keys, string[] Values) Dic_InGameItem = Table(
        ("ready01", "3턴 추가 아이템"), ("ready02", "직선,원형 폭탄 아이템"), ("ready03", "색깔 폭탄 아이템"), ("ingame01", "1칸 제거 아이템"),
        ("ingame02", "십자 타격 아이템"), ("ingame03", "범위 타격 아이템"), ("ready01t15", "3턴 추가 아이템"), ("ready01t30", "3턴 추가 아이템"),
        ("ready01t60", "3턴 추가 아이템"), ("ready02t15", "직선,원형 폭탄 아이템"), ("ready02t30", "직선,원형 폭탄 아이템"),
        ("ready02t60", "직선,원형 폭탄 아이템"), ("ready03t15", "색깔 폭탄 아이템"), ("ready03t30", "색깔 폭탄 아이템"),
        ("ready03t60", "색깔 폭탄 아이템"), ("stamina", "행동력"), ("staminaT20", "행동력20"), ("staminaT30", "행동력30"),
        ("staminaT60", "행동력60"));

    /// <summary>Row 0 the Korean name of a seed, row 1 its key.</summary>
    public static readonly (Dictionary<string, int> Keys, string[][] Values) Dic_Seed_Text = Seeds(
        ("fire_all", "불의 씨앗"), ("water_all", "물의 씨앗"), ("wind_all", "바람의 씨앗"), ("ground_all", "땅의 씨앗"),
        ("grass_all", "풀의 씨앗"), ("light_all", "빛의 씨앗"), ("dark_all", "어둠의 씨앗"), ("fire_rareup", "희귀한 불의 씨앗"),
        ("water_rareup", "희귀한 물의 씨앗"), ("wind_rareup", "희귀한 바람의 씨앗"), ("ground_rareup", "희귀한 땅의 씨앗"),
        ("grass_rareup", "희귀한 풀의 씨앗"), ("light_rareup", "희귀한 빛의 씨앗"), ("dark_rareup", "희귀한 어둠의 씨앗"),
        ("fire_legend", "특별한 불의 씨앗"), ("water_legend", "특별한 물의 씨앗"), ("wind_legend", "특별한 바람의 씨앗"),
        ("ground_legend", "특별한 땅의 씨앗"), ("grass_legend", "특별한 풀의 씨앗"), ("light_legend", "특별한 빛의 씨앗"),
        ("dark_legend", "특별한 어둠의 씨앗"), ("last_sprout", "마지막 남은 씨앗"), ("tutorial_sprout", "튜토리얼용 씨앗"));

    /// <summary>Lines of a text resource by their number, filled by <see cref="LoadTextFile"/>.</summary>
    public static Dictionary<string, int> Dic_Normal_Text_01 => LoadedKeys.Value;

    /// <summary>
    /// Filled by LoadTextFile with type 1, and replaced as a whole by the next such load.
    /// </summary>
    public static string[] Dic_Normal_Text_Value_01 => LoadedValues.Value;

    /// <summary>
    /// "fire_all" gives "불의 씨앗" for _lang 0 and "fire_all" itself for 1.
    /// </summary>
    public static string Dic_Seed_Text_Value_View(string _key_str, int _lang) => Row(Dic_Seed_Text, _key_str, _lang);

    public static string Dic_Normal_Text_Total_Value_View(string _key_str, int _lang) =>
        Row(Dic_Normal_Text_Total, _key_str, _lang);

    /// <summary>
    /// This table has one text a key, so the result is the same whatever _lang is; that holds for
    /// the other lookups that go through View.
    /// </summary>
    public static string Dic_Normal_Text_View(string _key_str, int _lang) => View(Dic_Normal_Text, _key_str);

    public static string Postfix_View(string _key_str, int _lang) => View(Postfix, _key_str);

    public static string Prefix_View(string _key_str, int _lang) => View(Prefix, _key_str);

    public static string Dic_Currency_View(string _key_str, int _lang) => View(Dic_Currency, _key_str);

    public static string Dic_Equipment_View(string _key_str, int _lang) => View(Dic_Equipment, _key_str);

    public static string Dic_InGameItem_View(string _key_str, int _lang) => View(Dic_InGameItem, _key_str);

    public static string Game_Attribute_Category_View(string _key_str, int _lang) => View(Game_Attribute_Category, _key_str);

    /// <summary>A key's text in the table of a kind: 0 quests, 1 elements, 2 rarities, 3 item types, 4 blocks.</summary>
    public static string Get_Game_Attribute_Value(int _kind, string _key_str, int _lang)
    {
        (Dictionary<string, int> Keys, string[] Values)? table = _kind switch
        {
            0 => Quest_Acheivement,
            1 => Property,
            2 => Rarity,
            3 => ItemType,
            4 => Bock_Kind,
            _ => null,
        };
        // Kind 1 with "Fire" finds position 1 in Property and gives "불 속성". An unknown kind leaves
        // the table null and ends in the same marker as an unknown key, so the marker alone does
        // not tell which of the two was wrong.
        return table is { } found && found.Keys.TryGetValue(_key_str, out var index)
            ? found.Values[index]
            : $"[KeyMiss({_key_str})]";
    }

    public static int LoadTextFile_Linecount(string fileName) => KX_TextManager.LoadTextFile_Linecount(fileName);

    /// <summary>
    /// Loads a text resource's lines: with <paramref name="_type"/> 1 as texts by line number, otherwise as keys to their
    /// line numbers, where a repeated line keeps its first number.
    /// </summary>
    public static void LoadTextFile(string fileName, int _type, int dic_kind = 0)
    {
        var lines = KX_TextManager.Retrun_StringArray(fileName);
        if (_type == 1)
        {
            // Only the texts change here; keys from an earlier load of the other type stay as they
            // are.
            LoadedValues.Value = lines;
            return;
        }
        // Built aside and stored when complete, so keys of the file loaded before do not linger.
        // The lines "a", "b", "a" give a = 0 and b = 1; TryAdd skips the repeat, where Add would
        // throw.
        Dictionary<string, int> keys = [];
        foreach (var (index, line) in lines.Index())
            keys.TryAdd(line, index);
        LoadedKeys.Value = keys;
    }

    static string View((Dictionary<string, int> Keys, string[] Values) table, string key) =>
        table.Keys.TryGetValue(key, out var index) ? table.Values[index] : $"_KeyMiss({key})]";

    /// <summary>
    /// The key is checked first, so an unknown key gives the marker for any lang. With a known key,
    /// lang must be a row of the table, 0 or 1 for both tables read this way; another number
    /// throws.
    /// </summary>
    static string Row((Dictionary<string, int> Keys, string[][] Values) table, string key, int lang) =>
        table.Keys.TryGetValue(key, out var index) ? table.Values[lang][index] : $"_KeyMiss({key})]";

    /// <summary>
    /// Numbers the keys from 0 in the order given. ToDictionary throws on a repeated key, and since
    /// the tables are static fields, one duplicate makes the whole class fail on first use.
    /// </summary>
    static Dictionary<string, int> Keys(IEnumerable<string> keys) =>
        keys.Index().ToDictionary(pair => pair.Item, pair => pair.Index);

    /// <summary>
    /// Both halves come from the same rows in the same order, so a key's number is also the
    /// position of its text.
    /// </summary>
    static (Dictionary<string, int>, string[]) Table(params (string Key, string Text)[] rows) =>
        (Keys(rows.Select(row => row.Key)), [.. rows.Select(row => row.Text)]);

    /// <summary>
    /// The second row repeats the keys as texts, so that Row can serve seeds by language number as
    /// it does the captions.
    /// </summary>
    static (Dictionary<string, int>, string[][]) Seeds(params (string Key, string Text)[] rows) =>
        (Keys(rows.Select(row => row.Key)), [[.. rows.Select(row => row.Text)], [.. rows.Select(row => row.Key)]]);
}
