using System.Globalization;

namespace Sproutlight;

public partial class GameManager
{
    /// <summary>Now on the device's calendar, by the game's clock, which is never set back.</summary>
    public DateTime GetCurrentDate() => LocalNow;

    public string GetCurrentDateData() => Invariant.Text(LocalNow, Invariant.Day);

    public string GetCurrentDateExp() => Invariant.Text(LocalNow, Invariant.PackedDay);

    /// <summary>In universal time.</summary>
    public DateTime GetSumEndDate(int sec) => UtcNow.AddSeconds(sec);

    public int GetCurrentDay() => LocalNow.Day;

    public int GetCurrentDayOfWeek() => (int)LocalNow.DayOfWeek;

    public int GetCurrentHour() => LocalNow.Hour;

    public int GetCurrentMinute() => LocalNow.Minute;

    public int GetWeekOfYear(DateTime date) => GetWeekOfYear_Process(date, null);

    /// <param name="culture">Whose weeks to count by; the device's when null.</param>
    public int GetWeekOfYear_Process(DateTime date, CultureInfo? culture) =>
        (culture ?? CultureInfo.InvariantCulture).Calendar.GetWeekOfYear(date,
            culture?.DateTimeFormat.CalendarWeekRule ?? Clock.WeekRule,
            culture?.DateTimeFormat.FirstDayOfWeek ?? Clock.FirstDayOfWeek);

    /// <summary>Whole seconds from now until a stored time (<see cref="StoredTime"/>).</summary>
    public int GetTimeSec(string endTime) => (int)(StoredTime.Read(endTime) - UtcNow).TotalSeconds;

    /// <summary>In universal time, as the game keeps its times.</summary>
    public DateTime TimeStampToDateTime(long value) => UnixTime.ToUtc(value);

    /// <summary>A time that is not marked universal counts as the device's local time.</summary>
    public long GetTimeStamp(DateTime date) => UnixTime.FromUtc(UnixTime.AsUtc(date));

    public string DayRemainTime()
    {
        var now = LocalNow;
        var left = now.Date.AddDays(1) - now;
        return string.Join(' ',
            WithUnit(left.Hours, "Mini_Hour"), WithUnit(left.Minutes, "Mini_Minute"), WithUnit(left.Seconds, "Mini_Sec"));
    }

    public string WeekRemainTime()
    {
        var now = LocalNow;
        var days = 6 - (now.Date - Week.Start(now, Clock.FirstDayOfWeek)).Days;
        return $"{WithUnit(days, "Mini_Day")} {WithUnit(23 - now.Hour, "Mini_Hour")} {WithUnit(60 - now.Minute, "Mini_Minute")}";
    }

    static string WithUnit(int amount, string unitKey) => Invariant.Text(amount, "00") + Text.Get(unitKey);
}
