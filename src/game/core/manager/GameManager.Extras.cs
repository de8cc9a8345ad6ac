/*
 * Keeps a table of creature skills by level, and offers chapter shortcuts, changes to in-stage
 * items and achievement checks. LoadSkillCreatureInfo has to fill the table before
 * Current_SkillCreatureInfo_Set can pick a row from it. Item changes go through ChangeStageItem,
 * which saves the record, while Achievements_Check saves through the achievement handle instead.
 */
namespace Sproutlight;

// Operations that the manager offers but no screen uses.
public partial class GameManager
{
    public readonly record struct SkillCreatureInfo(
        int id, int level, int autouse, int skill_type, int time_type, int time_type_count, int value_01, int value_02,
        double prob, int max);

    public readonly List<SkillCreatureInfo> _SkillCreatureInfo = [];
    public SkillCreatureInfo _Current_SkillCreatureInfo;

    /// <summary>
    /// Chapters count from 1 here, and each read calls RrturnChapter again.
    /// </summary>
    public StageInformation[] stageinfo_chapter1 => RrturnChapter(1);
    public StageInformation[] stageinfo_chapter2 => RrturnChapter(2);
    public StageInformation[] stageinfo_chapter3 => RrturnChapter(3);
    public StageInformation[] stageinfo_chapter4 => RrturnChapter(4);
    public StageInformation[] stageinfo_chapter5 => RrturnChapter(5);
    public StageInformation[] stageinfo_chapter6 => RrturnChapter(6);
    public StageInformation[] stageinfo_chapter7 => RrturnChapter(7);
    public StageInformation[] stageinfo_chapter8 => RrturnChapter(8);

    /// <summary>
    /// Rows are added to those already loaded. Each needs at least ten columns: eight integers, a
    /// fraction and a last integer; a shorter row throws.
    /// </summary>
    public void LoadSkillCreatureInfo(string fileName)
    {
        foreach (var columns in Table.Rows(fileName))
        {
            var n = Array.ConvertAll(columns[..8], Invariant.Int);
            _SkillCreatureInfo.Add(
                new(n[0], n[1], n[2], n[3], n[4], n[5], n[6], n[7], Invariant.Float(columns[8]), Invariant.Int(columns[9])));
        }
    }

    /// <summary>
    /// The row is a struct, so when no row matches, the current one becomes all zeros rather than
    /// null.
    /// </summary>
    public void Current_SkillCreatureInfo_Set(int id, int level) =>
        _Current_SkillCreatureInfo = _SkillCreatureInfo.Find(row => row.id == id && row.level == level);

    /// <summary>Adds ten of in-stage item 0, 1 or 2.</summary>
    public void GetIngameItem(int act, LevelManager manager) => ChangeStageItem(act, 10, manager);

    public void UseIngameItem(int act, LevelManager manager) => ChangeStageItem(act, -1, manager);

    public EquipmentItem SetEquipmentItem(EquipmentItem item, int itemid, int pieces) => item;

    public ConsumptionItems SetConsumptineIten(ConsumptionItems item, int itemid, int quantity) => item;

    public void SetQuestCleared(int id) => SaveGame();

    public void CheckCompletedQuest(QuestInformation questInformation) =>
        QuestTracker.Instance.CheckCompletedQuest(questInformation);

    /// <summary>
    /// Covers the types that Achievements_Check compares as running totals; any other type gives 0.
    /// </summary>
    public double Achievement_TypeValue(string _type) => _type switch
    {
        "PlantingSeed" => Record.accumulatedData.totalPlantingSeed,
        "TotalGold" => Record.accumulatedData.have_gold,
        "TotalGetCreature" => Record.accumulatedData.totalGetCreature,
        "TotalComplateExplore" => Record.accumulatedData.complate_explore,
        "UseGold" => Record.accumulatedData.use_gold,
        _ => 0,
    };

    /// <summary>Marks the first open achievement of a type that a value reaches.</summary>
    public void Achievements_Check(string _type, double _value)
    {
        // One call marks at most one row: with open goals of 10 and 50 and a value of 60, the
        // first in the list is marked and the other is left.
        if (_Achievements_List.Find(row => row.Type == _type && !row.IsDone && Reaches(row)) is not { } reached)
            return;
        // The Id serves as the index, so each row must stand in the list at the position of its
        // Id.
        _Achievements_List[reached.Id].GetOk = "1";
        _AchievementData_Handle.Set_GetOk(reached.Id, 1);
        _AchievementData_Handle.Save();

        // The first group needs the exact value, the second a total at or past the goal: 5 against
        // a goal of 3 fails for ClearStage but passes for PlantingSeed.
        bool Reaches(Achievements row) => _type switch
        {
            "ClearStage" or "ClearChapter" or "GetCreature" => _value == row.Goal,
            "PlantingSeed" or "UseGold" or "TotalGetCreature" or "TotalGold" or "TotalComplateExplore" => _value >= row.Goal,
            _ => false,
        };
    }

    void ChangeStageItem(int act, int change, LevelManager manager)
    {
        // The act is an offset from the first stage item's id, so 3 would change some other item;
        // such a call ends here, with nothing saved.
        if (act is < 0 or > 2)
            return;
        Update_ConsumptionItem(ItemId.FirstStageItem + act, change);
        manager.SetIngameItemQuantityUpdate();
        SaveRecord();
    }
}
