using System.Globalization;

namespace Sproutlight;

public partial class GameManager
{
    public DateTime GetCurrentDate() => Clock.Now;

    public string GetCurrentDateData() => Invariant.Text(Clock.Now, Invariant.Day);

    public string GetCurrentDateExp() => Invariant.Text(Clock.Now, Invariant.PackedDay);

    public DateTime GetSumEndDate(int sec) => Clock.Now.AddSeconds(sec);

    public int GetCurrentDay() => Clock.Now.Day;

    public int GetCurrentDayOfWeek() => (int)Clock.Now.DayOfWeek;

    public int GetCurrentHour() => Clock.Now.Hour;

    public int GetCurrentMinute() => Clock.Now.Minute;

    public int GetWeekOfYear(DateTime date) => GetWeekOfYear_Process(date, null);

    /// <param name="culture">Whose weeks to count by; the device's when null.</param>
    public int GetWeekOfYear_Process(DateTime date, CultureInfo? culture) =>
        (culture ?? CultureInfo.InvariantCulture).Calendar.GetWeekOfYear(date,
            culture?.DateTimeFormat.CalendarWeekRule ?? Clock.WeekRule,
            culture?.DateTimeFormat.FirstDayOfWeek ?? Clock.FirstDayOfWeek);

    /// <summary>Whole seconds from now until a time in the form <see cref="Invariant.Second"/>.</summary>
    public int GetTimeSec(string endTime) => (int)(Invariant.Date(endTime, Invariant.Second) - Clock.Now).TotalSeconds;

    public DateTime TimeStampToDateTime(long value) => UnixTime.ToLocal(value);

    /// <summary>A time without a zone counts as UTC; for clock readings see <see cref="UnixTime.FromLocal"/>.</summary>
    public int GetTimeStamp(DateTime date) => date.Kind == DateTimeKind.Local ? UnixTime.FromLocal(date) : UnixTime.FromUtc(date);

    public string DayRemainTime()
    {
        var left = Clock.Now.Date.AddDays(1) - Clock.Now;
        return string.Join(' ',
            WithUnit(left.Hours, "Mini_Hour"), WithUnit(left.Minutes, "Mini_Minute"), WithUnit(left.Seconds, "Mini_Sec"));
    }

    public string WeekRemainTime()
    {
        var now = Clock.Now;
        var days = 6 - (now.Date - Week.Start(now, Clock.FirstDayOfWeek)).Days;
        return $"{WithUnit(days, "Mini_Day")} {WithUnit(23 - now.Hour, "Mini_Hour")} {WithUnit(60 - now.Minute, "Mini_Minute")}";
    }

    static string WithUnit(int amount, string unitKey) => Invariant.Text(amount, "00") + Text.Get(unitKey);
}
