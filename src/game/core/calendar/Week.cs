using System.Globalization;

namespace Sproutlight;

public static class Week
{
    /// <summary>Midnight at the start of the week that holds a date.</summary>
    public static DateTime Start(DateTime date, DayOfWeek firstDay) => date.Date.AddDays(-((date.DayOfWeek - firstDay + 7) % 7));

    /// <summary>The week of the year of a date, by the device culture's rule.</summary>
    public static int NumberOf(DateTime date) =>
        CultureInfo.InvariantCulture.Calendar.GetWeekOfYear(date, Clock.WeekRule, Clock.FirstDayOfWeek);

    /// <summary>
    /// A stamp of a week number and the calendar year it was taken in, in the order of time. By some rules the first days
    /// of January still count as the last week of December: they come before week 1.
    /// </summary>
    public static (int Year, int Week) Order(int week, int year)
    {
        if (year is < 1 or > 9999)
            return (year, week);
        var newYearsWeek = NumberOf(new DateTime(year, 1, 1));
        return (year, week == newYearsWeek && newYearsWeek > 1 ? 0 : week);
    }
}
