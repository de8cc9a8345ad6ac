namespace Sproutlight;

// The marks on the buttons that say a quest or an achievement waits to be claimed.
public sealed partial class MainManager
{
    /// <summary>On the profile button, and on the profile's way to the achievements.</summary>
    public Node _IconNew = null!, _IconAchievementNew = null!;
    public Node _IconQuestNew = null!;

    public int AchievementExOkAndReadNo() => Game._Achievements_List.Count(row => row.IsWaiting);

    public int WeekQuestExOkAndReadNo() => Game._WeekQuest_List.Count(row => row.IsWaiting && Game.Offers(row));

    public int DailyQuestExOkAndReadNo() => Game._DailyQuest_List.Count(row => row.IsWaiting && Game.Offers(row));

    public void AchievementExOkAndReadNo_Check() => _IconNew.Shown = _IconAchievementNew.Shown = AchievementExOkAndReadNo() > 0;

    public void DaillyWeekQuestExOkAndReadNo_Check() =>
        _IconQuestNew.Shown = WeekQuestExOkAndReadNo() + DailyQuestExOkAndReadNo() > 0;

    public void WeekQuestExOkAndReadNo_Check() => ShowQuestBadgeFor(WeekQuestExOkAndReadNo());

    public void DailyQuestExOkAndReadNo_Check() => ShowQuestBadgeFor(DailyQuestExOkAndReadNo());

    void ShowQuestBadgeFor(int waiting)
    {
        Log.Info($" >>>>>>>>>>>> {waiting}");
        _IconQuestNew.Shown = waiting > 0;
    }
}
