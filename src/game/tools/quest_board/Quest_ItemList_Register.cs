/*
 * Holds the quest list as parallel arrays in which one index stands for one quest throughout. On
 * start LoadStageInfo lets Readable drop the unusable lines, fills the arrays from the rest, and
 * OnStart then hands the list as many line numbers as the quests need. Cards read the arrays by
 * index, and the popup writes Taken into _get_ok, so the list field must be set before the start.
 */
namespace Sproutlight.Tools.QuestBoard;

/// <summary>The quests of "TxtData/QuestList", one a line, with 16 fields apart by "/", read once at start.</summary>
public sealed class Quest_ItemList_Register : Component
{
    public const string QuestList = "TxtData/QuestList";
    public const int Taken = 100;
    public const int Fields = 16;

    /// <summary>
    /// 0 while the quest is open; any other value covers its card and stops the click.
    /// </summary>
    public int[] _get_ok = [];
    public string[] _quest_id = [], _design_id = [];
    public int[] _quest_type = [];
    public string[] _title = [], _description = [], _required_quest_ids = [];
    public string[] _open_condition_type = [], _open_condition_stack = [], _open_condition_value = [];
    public string[] _close_type = [], _close_values = [], _close_stack = [];
    public string[] _reward_id = [], _reward_list = [], _open_converstion_id = [], _close_converstion_id = [];

    /// <summary>The list that shows the quests, a line of cards at a time.</summary>
    public RecyclingList<int, Quest_ScrollViewMulti_List> list = null!;

    public int Count => _quest_id.Length;

    public int LoadTextFile_Linecount(string fileName) => StaticVariables.LoadTextFile_Linecount(fileName);

    public void LoadStageInfo(string fileName)
    {
        var lines = Readable(fileName, KX_TextManager.Retrun_StringArray(fileName));
        var n = lines.Count;
        // A new array of zeros, so loading again forgets which quests were taken.
        _get_ok = new int[n];
        _quest_id = new string[n];
        _design_id = new string[n];
        _quest_type = new int[n];
        _title = new string[n];
        _description = new string[n];
        _required_quest_ids = new string[n];
        _open_condition_type = new string[n];
        _open_condition_stack = new string[n];
        _open_condition_value = new string[n];
        _close_type = new string[n];
        _close_stack = new string[n];
        _close_values = new string[n];
        _reward_id = new string[n];
        _reward_list = new string[n];
        _open_converstion_id = new string[n];
        _close_converstion_id = new string[n];
        foreach (var (i, fields) in lines.Index())
        {
            // The index counts the readable lines only: if the second line of three is dropped,
            // the third becomes quest 1. The slash has no escape, so one inside a text would shift
            // the fields after it.
            _quest_id[i] = fields[0];
            _design_id[i] = fields[1];
            _quest_type[i] = Invariant.Int(fields[2]);
            _title[i] = fields[3];
            _description[i] = fields[4];
            _required_quest_ids[i] = fields[5];
            _open_condition_type[i] = fields[6];
            _open_condition_stack[i] = fields[7];
            _open_condition_value[i] = fields[8];
            _close_type[i] = fields[9];
            _close_stack[i] = fields[10];
            _close_values[i] = fields[11];
            _reward_id[i] = fields[12];
            _reward_list[i] = fields[13];
            _open_converstion_id[i] = fields[14];
            _close_converstion_id[i] = fields[15];
        }
    }

    /// <summary>The fields of each line that a card can show; the others are skipped, and the log says why.</summary>
    static List<string[]> Readable(string fileName, string[] lines)
    {
        List<string[]> readable = [];
        foreach (var (i, line) in lines.Index())
        {
            var fields = line.Split('/');
            // The order matters: the field count is checked before fields 0 and 2 are read. Both
            // must be whole numbers, as LoadStageInfo parses the type and a card parses the id for
            // its icon. "7/x/1" fails with 3 of 16 fields, while fields past the sixteenth are
            // ignored.
            var fault = line.Trim().Length == 0 ? "it is empty"
                : fields.Length < Fields ? $"it has only {fields.Length} of its {Fields} fields"
                : !Invariant.TryInt(fields[0], out _) ? $"the quest id \"{fields[0]}\" is not a whole number"
                : !Invariant.TryInt(fields[2], out _) ? $"the quest type \"{fields[2]}\" is not a whole number"
                : null;
            if (fault is null)
                readable.Add(fields);
            else
                DemoLog.Warning($"{fileName}, line {i + 1}: {fault}; the quest is left out.");
        }
        return readable;
    }

    protected override void OnStart()
    {
        LoadStageInfo(QuestList);
        // Before any row exists the constant stands in for a row's length.
        var cardsPerLine = list.Rows.FirstOrDefault()?._LineItemList.Length ?? Quest_ScrollViewMulti_List.Cards;
        // Rounds up, so a last, half-filled line still counts: 5 quests at 2 a line give (5 + 1) /
        // 2 = 3 lines, and 0 quests give none.
        list.SetItems(Enumerable.Range(0, (Count + cardsPerLine - 1) / cardsPerLine));
    }
}
