namespace Sproutlight;

public static class Week
{
    /// <summary>Midnight at the start of the week that holds a date.</summary>
    public static DateTime Start(DateTime date, DayOfWeek firstDay) => date.Date.AddDays(-((date.DayOfWeek - firstDay + 7) % 7));
}
