namespace Sproutlight;

public partial class EventDungeon
{
    /// <summary>Whether the dungeon is open now. A dated one counts as open before its start.</summary>
    public bool CheckActivate()
    {
        if (GameManager.Instance.debugSettings.eventDungeonTest)
            return true;

        return IsItsDay() && (periodEnd == default || GameManager.Instance.LocalNow <= periodEnd);
    }

    public bool IsItsDay()
    {
        // By the game's clock: a clock set back to a dungeon's day does not open it again.
        var today = GameManager.Instance.LocalNow.DayOfWeek;
        return weekDay.Contains(WeekDay.Allday) || weekDay.Contains(today == DayOfWeek.Sunday ? WeekDay.Sunday : (WeekDay)today);
    }

    /// <summary>The text key of the reason why the dungeon cannot be entered now; null when it can.</summary>
    public string? Refusal() => !CheckEnterCount() ? "Not_Amount" : !CheckActivate() ? "Not_Period" : null;

    /// <summary>Whether another clear is allowed today. A count above a lowered limit comes down to it.</summary>
    public bool CheckEnterCount()
    {
        var store = GameManager.Instance._DailyPlanet_Handle;
        var clears = store._DailyPlanetData._planetClearCount;
        if (maxCount == 0 || !clears.TryGetValue(id, out var cleared) || cleared < maxCount)
            return true;

        clears[id] = maxCount;
        store.Save();
        return false;
    }
}
