using static Sproutlight.RequirementQuest;

namespace Sproutlight;

// The daily quests, the weekly quests and the achievements.
public partial class GameManager
{
    /// <summary>One row of a quest list. Its three flags are "0" or "1".</summary>
    public record Achievements(
        string GetOk, string ReadOk, string Equip, int Id, string Type, string Value, string Reward, string Title, string Details,
        string InnerIndex, string TitleEng, string DetailsEng, string target_kor, string target_eng)
    {
        public string GetOk { get; set; } = GetOk;
        public string ReadOk { get; set; } = ReadOk;
        public string Equip { get; set; } = Equip;

        public RequirementQuest Kind { get; } = Enum.Parse<RequirementQuest>(Type);
        public int Goal { get; } = Invariant.Int(Value);
        /// <summary>The row's line in its table, which indexes its counter.</summary>
        public int Line { get; } = Invariant.Int(InnerIndex);

        public bool IsDone => GetOk == "1";
        public bool IsClaimed => ReadOk == "1";
        public bool IsWaiting => IsDone && !IsClaimed;
        public bool IsWorn => Equip == "1";
    }

    public readonly List<Achievements> _Achievements_List = [];
    public readonly List<Achievements> _WeekQuest_List = [];
    public readonly List<Achievements> _DailyQuest_List = [];

    // Copies of the rows in the order that the screens show.
    public readonly List<Achievements> _WeekQuest_List_Prev_Sort = [];
    public readonly List<Achievements> _DailyQuest_List_Prev_Sort = [];

    public void LoadAchievementInfo()
    {
        ReadQuestTable("TxtData/AchevementData", _Achievements_List, _AchievementData_Handle.Flags);
        LocalLoadSave.Instance.SetAchievementsSaveData();
        foreach (var row in _Achievements_List)
        {
            if (QuestTracker.Instance.ReturnQuestProgressNum(QuestType.Achievement, row.Type, row.Goal, row.Line) < row.Goal)
                continue;
            row.GetOk = "1";
            _AchievementData_Handle.Set_GetOk(row.Id, 1);
        }
        // Rows added to the table since, and those that the lifelong counts have reached, go with the next write.
        _AchievementData_Handle.Save();
    }

    public void LoadWeekQuestInfo()
    {
        ReadQuestTable("TxtData/WeekQuestData", _WeekQuest_List, _WeekQuestData_Handle.Flags);
        LocalLoadSave.Instance.SetWeekQuestSaveData();
        _WeekQuestData_Handle.Save();
    }

    public void LoadDailyQuestInfo()
    {
        ReadQuestTable("TxtData/DailyQuestData", _DailyQuest_List, _DailyQuestData_Handle.Flags);
        LocalLoadSave.Instance.SetDailyQuestSaveData();
        _DailyQuestData_Handle.Save();
    }

    public void DailyQuestSolting() => CopyInScreenOrder(_DailyQuest_List, _DailyQuest_List_Prev_Sort);

    public void WeeklyQuestSolting() => CopyInScreenOrder(_WeekQuest_List, _WeekQuest_List_Prev_Sort);

    public void QuestListCheckAndUpdate(RequirementQuest type, int target, int value)
    {
        Advance(_Achievements_List, Record.achievement, _AchievementData_Handle);
        Advance(_WeekQuest_List, Record.weekQuest, _WeekQuestData_Handle);
        Advance(_DailyQuest_List, Record.dailyQuest, _DailyQuestData_Handle);

        void Advance(List<Achievements> rows, int[] counters, IQuestFlagStore store)
        {
            foreach (var row in rows)
                if (row.Kind == type && !row.IsDone && Completes(row, ref counters[row.Line], target, value))
                    MarkDone(row, store);
        }
    }

    /// <summary>Counts a report towards a row and tells whether that finished it.</summary>
    static bool Completes(Achievements row, ref int counter, int target, int amount)
    {
        var tracker = QuestTracker.Instance;
        if (tracker.ListStatistic(row.Kind) is { } total)
            return total >= row.Goal;
        switch (row.Kind)
        {
            case NA:
                return false;
            case ClearChapter:
                return target == row.Goal && tracker.CheckClearChapter(amount);
            // For these the goal is an id, not an amount.
            case ClearStage or ChoiceSeed or RequirementQuest.GetCreature or ClickButton:
            case GetItem or ClearQuest or SelectNPC or EnterStage:
                if (target != row.Goal)
                    return false;
                counter += row.Kind == ClearStage ? amount : 1;
                return true;
            default:
                counter += amount;
                return counter >= row.Goal;
        }
    }

    static void MarkDone(Achievements row, IQuestFlagStore store)
    {
        row.GetOk = "1";
        store.Flags.GetOk[row.Id] = 1;
        store.Save();
        MainManager.Current?.AchievementExOkAndReadNo_Check();
        MainManager.Current?.DaillyWeekQuestExOkAndReadNo_Check();
    }

    static void ReadQuestTable(string path, List<Achievements> rows, QuestFlags flags)
    {
        rows.Clear();
        foreach (var (line, columns) in Table.Rows(path).Index())
        {
            var id = Invariant.Int(columns[0]);
            flags.Cover(id);
            rows.Add(new Achievements(
                Invariant.Text(flags.GetOk[id]), Invariant.Text(flags.ReadOk[id]), Invariant.Text(flags.EquipOk[id]), id,
                Type: columns[1], Value: columns[2], Reward: columns[3], Title: columns[4], Details: columns[5],
                InnerIndex: Invariant.Text(line), TitleEng: columns[6], DetailsEng: columns[7],
                target_kor: columns[8], target_eng: columns[9]));
        }
    }

    /// <summary>
    /// Whether a daily or weekly row can be done yet. Rows about the shop, the explorations and the planets of the day
    /// wait until those open, so that a new player is offered only what the first stages let them do.
    /// </summary>
    public bool Offers(Achievements row) => row.Kind switch
    {
        RequirementQuest.StorePurchase => CheckStageClear(StageId.ShopUnlock),
        RequirementQuest.ComplateExplore => CheckStageClear(StageId.ExplorationUnlock),
        RequirementQuest.weekstageClear => CheckStageClear(StageId.EventUnlock),
        _ => true,
    };

    public List<Achievements> Offered(List<Achievements> rows) => rows.FindAll(Offers);

    /// <summary>Rows that wait to be claimed come first, claimed ones last; rows not yet offered are left out.</summary>
    void CopyInScreenOrder(List<Achievements> rows, List<Achievements> copies)
    {
        copies.Clear();
        copies.AddRange(rows.Where(Offers).OrderBy(row => row.IsClaimed).ThenByDescending(row => row.IsDone).ThenBy(row => row.Id)
            .Select(row => row with { }));
    }
}
