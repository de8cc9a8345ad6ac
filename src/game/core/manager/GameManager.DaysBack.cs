namespace Sproutlight;

// The days and weeks that a clock set ahead has shown were stamped as seen. Left so, they would hold back every daily and
// weekly reset until the real calendar caught up; brought back to today's, still seen, they grant nothing again today and
// the next reset comes at the next real midnight.
public partial class GameManager
{
    void MoveDaysBack() => DaysNoLaterThan(LocalNow.Date);

    // At the start, a day more for a zone further east: later stamps come from an earlier version, which left the days a
    // clock set ahead had shown stamped after it was set back.
    void TakeBackDaysNotYetShown() => DaysNoLaterThan(LocalNow.Date.AddDays(1));

    /// <summary>Brings every day and week stamp later than a day back to today and this week.</summary>
    void DaysNoLaterThan(DateTime latest)
    {
        var today = LocalNow.Date;
        if (NoLaterDay(TicketDayKey, Invariant.PackedDay, latest, today) is { } ticketDay)
            BaseTime = ticketDay;
        if (NoLaterDay(DayKey, Invariant.Day, latest, today) is { } day)
            BaseTimeDay = day;
        var latestWeek = Week.Order(GetWeekOfYear(latest), latest.Year);
        if (Week.Order(BaseTimeWeek, baseTimeYear).CompareTo(latestWeek) > 0
            || Week.Order(Prefs.GetInt(WeekKey), Prefs.GetInt(WeekYearKey)).CompareTo(latestWeek) > 0)
        {
            (BaseTimeWeek, baseTimeYear) = (GetWeekOfYear(today), today.Year);
            StoreWeekStamp();
        }
        _ShopBuyData_Handle.NoPurchaseAfter(latest, today);
    }

    // A stamp that does not read is left to the day checks, which set it aside.
    static string? NoLaterDay(string key, string form, DateTime latest, DateTime today)
    {
        if (!Invariant.TryDate(Prefs.GetString(key), form, out var day) || day <= latest)
            return null;
        var moved = Invariant.Text(today, form);
        Prefs.SetString(key, moved);
        return moved;
    }
}
