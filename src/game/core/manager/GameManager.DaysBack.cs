namespace Sproutlight;

// The days and weeks that a clock set ahead has shown were stamped as seen. Left so, they would hold back every daily and
// weekly reset until the real calendar caught up; brought back to today's, still seen, they grant nothing again today and
// the next reset comes at the next real midnight.
public partial class GameManager
{
    void MoveDaysBack()
    {
        var today = LocalNow.Date;
        if (NoLaterDay(TicketDayKey, Invariant.PackedDay, today) is { } ticketDay)
            BaseTime = ticketDay;
        if (NoLaterDay(DayKey, Invariant.Day, today) is { } day)
            BaseTimeDay = day;
        var (week, year) = (GetWeekOfYear(today), today.Year);
        var thisWeek = Week.Order(week, year);
        if (Week.Order(BaseTimeWeek, baseTimeYear).CompareTo(thisWeek) > 0
            || Week.Order(Prefs.GetInt(WeekKey), Prefs.GetInt(WeekYearKey)).CompareTo(thisWeek) > 0)
        {
            (BaseTimeWeek, baseTimeYear) = (week, year);
            StoreWeekStamp();
        }
        _ShopBuyData_Handle.NoPurchaseAfter(today);
    }

    // A stamp that does not read is left to the day checks, which set it aside.
    static string? NoLaterDay(string key, string form, DateTime today)
    {
        if (!Invariant.TryDate(Prefs.GetString(key), form, out var day) || day <= today)
            return null;
        var moved = Invariant.Text(today, form);
        Prefs.SetString(key, moved);
        return moved;
    }
}
