using System.Text.Json;

namespace Sproutlight;

/// <summary>
/// Judges the preferences as stored, as they are read and before anything is written over them, so that damage that
/// still reads is never saved over the good generation before it.
/// </summary>
static class PreferencesCheck
{
    /// <exception cref="JsonException">The preferences hold a player's play but not the player's record.</exception>
    public static bool IsSound(IReadOnlyDictionary<string, object> stored)
    {
        // A stamp or an end later than the game's clock can have made only sends the game to a generation before; where none is
        // better it stands, as a clock set back since may explain it.
        SaveRules.Current.StampsUpTo(LatestReading(stored));
        try
        {
            return Judge(stored);
        }
        finally
        {
            SaveRules.Current.StampsUpTo(null);
        }
    }

    static bool Judge(IReadOnlyDictionary<string, object> stored)
    {
        var record = stored.GetValueOrDefault(LocalLoadSave.PlayerKey);
        // The stores are shared with the test account's record, which a developer may have played alone.
        var testAccount = Config.Load<LoginConfig>().testAccount;
        if (record is null && !(testAccount != "" && stored.ContainsKey(testAccount)) && HoldsPlay(stored))
            throw new JsonException("The player's record is missing.");
        return (record is null || record is string text && LocalLoadSave.Parse(text) is not null)
            && Stores(stored).All(store => store.Handle.IsSound(store.Text))
            && Is(stored, GameManager.ExplorationKey, GameManager.IsPossibleExplorations)
            && Is(stored, GameManager.TicketDayKey, day => SaveRules.Current.IsPossibleDay(day, Invariant.PackedDay))
            && Is(stored, GameManager.DayKey, day => SaveRules.Current.IsPossibleDay(day, Invariant.Day))
            && (!stored.ContainsKey(GameManager.LatestTimeKey) || LatestReading(stored) is not null)
            && Is(stored, GameManager.WeekKey, (int week) => week is >= 1 and <= 53)
            && Is(stored, GameManager.WeekYearKey, (int year) => SaveRules.Current.IsPossibleWeek(1, year))
            && (stored.GetValueOrDefault(GameManager.WeekKey), stored.GetValueOrDefault(GameManager.WeekYearKey)) switch
            {
                (int week, int year) => SaveRules.Current.IsPossibleWeek(week, year),
                _ => true,
            };
    }

    // The game clock's stored reading, in either form that the clock stores it.
    static DateTime? LatestReading(IReadOnlyDictionary<string, object> stored) =>
        stored.GetValueOrDefault(GameManager.LatestTimeKey) switch
        {
            int seconds and > 0 => UnixTime.ToUtc(seconds),
            string text when StoredTime.TryRead(text, out var utc) => utc,
            _ => null,
        };

    static bool HoldsPlay(IReadOnlyDictionary<string, object> stored) =>
        Stores(stored).Any(store => store.Handle.HoldsPlay(store.Text));

    // After a reset at the title these hold their defaults, as on a first run, and so no play.
    static IEnumerable<(IStoredRecord Handle, string Text)> Stores(IReadOnlyDictionary<string, object> stored) =>
        new IStoredRecord[]
        {
            new ShopBuyData_Handle(), new DailyPlanet_Handle(), new DailyReward_Handle(), new AchievementData_Handle(),
            new DailyQuestData_Handle(), new WeekQuestData_Handle(),
        }
        .Where(handle => stored.ContainsKey(handle.Key)).Select(handle => (handle, stored[handle.Key] as string ?? ""));

    // Missing is no damage here: the game stores what is missing afresh.
    static bool Is(IReadOnlyDictionary<string, object> stored, string key, Func<string, bool> possible) =>
        stored.GetValueOrDefault(key) is not { } value || value is string text && possible(text);

    static bool Is(IReadOnlyDictionary<string, object> stored, string key, Func<int, bool> possible) =>
        stored.GetValueOrDefault(key) is not { } value || value is int number && possible(number);
}
