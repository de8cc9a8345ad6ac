/*
 * Loads two tab-separated text tables and serves their texts by key and language index. OnStart
 * sets the language and then runs both loaders; lookups before that find nothing, log an error and
 * return an empty string. The Text struct reads through this class, and Localized watches
 * current_lang to refill its label, so changing that field is what switches the visible language.
 */
namespace Sproutlight;

/// <summary>
/// The numeric values double as column indexes in the tables and match the order of the Language
/// array.
/// </summary>
public enum LanguageEnum { Kor, Eng, Fr }

/// <summary>Every text of the game by key and language. It lives for the whole run, which always starts in Korean.</summary>
public sealed class KX_TextManager : Singleton<KX_TextManager>
{
    public const string NormalTable = "Txtdata/Dic_Normal_Text_Total";
    public const string TutorialTable = "Txtdata/Dic_Tutorial_Text_Total";
    const string LanguagePreference = "SelectLang";

    public int current_lang;
    public LanguageEnum languageEnum;
    public int MaxLanguageCount;
    public readonly string[] Language = ["Kor", "Eng", "Fr"];
    public readonly Dictionary<string, List<string>> Dict_Normal_Text_Total = [];
    public readonly Dictionary<string, List<string>> Dic_Tutorial_Text_Total = [];

    public string Get_Dict_Normal_Text_Total_Data(string key, int lang) => LookUp(Dict_Normal_Text_Total, key, lang);

    public string Get_Dict_Tutorial_Text_Total_Data(string key, int lang) => LookUp(Dic_Tutorial_Text_Total, key, lang);

    public void Save_Game_Lang(int lang)
    {
        Set_Lang(lang);
        Prefs.SetInt(LanguagePreference, lang);
    }

    /// <summary>
    /// Puts the run in Korean whatever is stored; the preference is written only when there is none
    /// yet, so an earlier choice stays readable through Load_Game_Lang.
    /// </summary>
    public void Set_Game_Lang()
    {
        Set_Lang();
        if (!Prefs.Has(LanguagePreference))
            Save_Game_Lang(0);
    }

    /// <summary>
    /// Any value but 0 selects English, so current_lang becomes 0 or 1 here.
    /// </summary>
    public void Set_Lang(int lang = 0)
    {
        languageEnum = lang == 0 ? LanguageEnum.Kor : LanguageEnum.Eng;
        current_lang = (int)languageEnum;
    }

    /// <summary>
    /// Changes only the lookup index; languageEnum and the stored preference keep their values.
    /// </summary>
    public void Set_Language(int lang_vaule) => current_lang = lang_vaule;

    public int Load_Game_Lang() => Prefs.GetInt(LanguagePreference);

    public Routine Dict_Normal_Text_Total_Data_set() => LoadTable(NormalTable, Dict_Normal_Text_Total);

    public Routine Dic_Tutorial_Text_Total_Data_set() => LoadTable(TutorialTable, Dic_Tutorial_Text_Total);

    /// <summary>
    /// A file that yields no lines object becomes an empty array, so its table simply stays empty.
    /// </summary>
    public static string[] Retrun_StringArray(string fileName) => Assets.Lines(fileName) ?? [];

    public static int LoadTextFile_Linecount(string fileName) => Retrun_StringArray(fileName).Length;

    protected override void OnCreate() => ClaimForRun();

    protected override void OnStart()
    {
        Set_Game_Lang();
        MaxLanguageCount = Language.Length;
        Run(Dict_Normal_Text_Total_Data_set());
        Run(Dic_Tutorial_Text_Total_Data_set());
    }

    static Routine LoadTable(string path, Dictionary<string, List<string>> table)
    {
        foreach (var (index, line) in Retrun_StringArray(path).Index())
        {
            // The first field is the key and the rest are texts in language order: "Hello", "안녕",
            // "Hi" puts the Korean at index 0 and the English at index 1.
            var fields = line.Split('\t');
            // A repeated key stops the load with its one-based line number. An empty line counts
            // as the key "", so a second empty line throws too.
            if (!table.TryAdd(fields[0], [.. fields[1..]]))
                throw new InvalidDataException($"{path}.txt, line {index + 1}: the key \"{fields[0]}\" is there already.");
        }
        yield return Wait.Frame;
    }

    static string LookUp(Dictionary<string, List<string>> table, string key, int lang)
    {
        // Covers both a missing key and a row with too few languages; a text that is present but
        // empty is returned without an error.
        if (table.GetValueOrDefault(key)?.ElementAtOrDefault(lang) is { } text)
            return text;
        Log.Error($"There is no text \"{key}\" in language {lang}.");
        return "";
    }
}
