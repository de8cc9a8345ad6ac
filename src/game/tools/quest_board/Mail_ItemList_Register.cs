/*
 * Forwards the mail-named arrays and loading calls to a private Quest_ItemList_Register, so it
 * holds no mail data of its own. On start it loads the quest list into that inner register. Those
 * arrays are separate from the ones the board shows, so a quest marked as taken there stays
 * unmarked here.
 */
namespace Sproutlight.Tools.QuestBoard;

/// <summary>The quest register under the names of a mail list that was never made; it reads the quest list too.</summary>
public sealed class Mail_ItemList_Register : Component
{
    /// <summary>
    /// Its list stays null here, which loading allows: LoadStageInfo never touches it.
    /// </summary>
    readonly Quest_ItemList_Register quests = new();

    /// <summary>
    /// Read through on each access, as LoadStageInfo replaces the arrays; one kept from before a
    /// load goes stale.
    /// </summary>
    public int[] _get_ok => quests._get_ok;
    public string[] _Mail_id => quests._quest_id;
    public string[] _design_id => quests._design_id;
    public int[] _Mail_type => quests._quest_type;
    public string[] _title => quests._title;
    public string[] _description => quests._description;
    public string[] _required_Mail_ids => quests._required_quest_ids;
    public string[] _open_condition_type => quests._open_condition_type;
    public string[] _open_condition_stack => quests._open_condition_stack;
    public string[] _open_condition_value => quests._open_condition_value;
    public string[] _close_type => quests._close_type;
    public string[] _close_values => quests._close_values;
    public string[] _close_stack => quests._close_stack;
    public string[] _reward_id => quests._reward_id;
    public string[] _reward_list => quests._reward_list;
    public string[] _open_converstion_id => quests._open_converstion_id;
    public string[] _close_converstion_id => quests._close_converstion_id;

    public int LoadTextFile_Linecount(string fileName) => quests.LoadTextFile_Linecount(fileName);

    public void LoadStageInfo(string fileName) => quests.LoadStageInfo(fileName);

    protected override void OnStart() => LoadStageInfo(Quest_ItemList_Register.QuestList);
}
