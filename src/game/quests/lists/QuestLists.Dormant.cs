namespace Sproutlight;

// What the three lists offer and no control uses at present.

public abstract partial class QuestListRow
{
    /// <summary>Marks the row done without a test.</summary>
    public void Click_Btn_Get()
    {
        screen.Rows.Find(row => row.Id == Row.Id)!.GetOk = "1";
        screen.Store.Flags.GetOk[Row.Id] = 1;
        screen.Store.Save();
        screen.Refresh();
    }
}

public sealed partial class DynamicSV_For_Achievement
{
    /// <summary>An older lookup of a kind's progress, which knows nothing of seeds and creatures.</summary>
    public static double Achievement_TypeValue(string type) =>
        type is "PlantingSeed" or "TotalGetCreature" ? 0 : Game.Achievement_TypeValue(type);
}

public sealed partial class UI_DailyQuest
{
    public int DailyQuestExTotal_Count() => DoneCount;

    public int DailyQuestTotal_Count() => Rows.Count;

    public int DailyQuestExOkAndReadNo() => _MainSceneManager.DailyQuestExOkAndReadNo();

    public void ComputeDailyQuestEx_Count() => ShowCount();
}

public sealed partial class UI_WeekQuest
{
    public int WeekQuestExTotal_Count() => DoneCount;

    public int WeekQuestTotal_Count() => Rows.Count;

    public int WeekQuestExOkAndReadNo() => _MainSceneManager.WeekQuestExOkAndReadNo();

    public void ComputeWeekQuestEx_Count() => ShowCount();
}

public sealed partial class UI_Achievement
{
    public int AchievementExTotal_Count() => DoneCount;

    public int AchievementTotal_Count() => Rows.Count;

    public int AchievementExOkAndReadNo() => _MainSceneManager.AchievementExOkAndReadNo();

    public void ComputeAchievementEx_Count() => ShowCount();
}
