namespace Sproutlight;

/// <summary>The preferences that hold progress. Once stored, the game never drops one of them but on purpose.</summary>
public static class StoredProgress
{
    public static readonly string[] PreferenceKeys =
    [
        LocalLoadSave.PlayerKey, "AchievementData", "DailyQuestData", "WeekQuestData", "DailyRewardData", "DailyPlanetData",
        "ShopBuyData", GameManager.ExplorationKey, GameManager.TicketDayKey, GameManager.DayKey, GameManager.WeekKey,
        GameManager.WeekYearKey,
    ];
}
