namespace Sproutlight;

public partial class EventDungeon
{
    /// <summary>Whether the dungeon is open now. A dated one counts as open before its start.</summary>
    public bool CheckActivate()
    {
        if (GameManager.Instance.debugSettings.eventDungeonTest) return true;

        var now = Clock.Now;
        var today = now.DayOfWeek == DayOfWeek.Sunday ? WeekDay.Sunday : (WeekDay)now.DayOfWeek;
        if (!weekDay.Contains(WeekDay.Allday) && !weekDay.Contains(today)) return false;
        return periodEnd == default || now <= periodEnd;
    }

    /// <summary>Whether another clear is allowed today. A count above a lowered limit comes down to it.</summary>
    public bool CheckEnterCount()
    {
        var store = GameManager.Instance._DailyPlanet_Handle;
        var clears = store._DailyPlanetData._planetClearCount;
        if (maxCount == 0 || !clears.TryGetValue(id, out var cleared) || cleared < maxCount) return true;

        clears[id] = maxCount;
        store.Save();
        return false;
    }
}
