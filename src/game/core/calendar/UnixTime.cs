namespace Sproutlight;

/// <summary>Converts between the device's calendar, universal time and the Unix seconds that the player record holds.</summary>
public static class UnixTime
{
    /// <summary>Whole seconds, in 64 bits so that times hold past 2038. Nothing earlier than 1970 is stored.</summary>
    public static long FromUtc(DateTime utc) => (long)Math.Max(Math.Floor((utc - DateTime.UnixEpoch).TotalSeconds), 0);

    public static DateTime ToUtc(long seconds) => DateTime.SpecifyKind(DateTime.UnixEpoch.AddSeconds(seconds), DateTimeKind.Utc);

    public static DateTime ToLocal(long seconds) => LocalOf(ToUtc(seconds));

    /// <summary>A reading of the device's calendar, in universal time. A time that a change skipped counts as standard.</summary>
    public static DateTime UtcOf(DateTime local)
    {
        var reading = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return DateTime.SpecifyKind(reading - Clock.Zone.GetUtcOffset(reading), DateTimeKind.Utc);
    }

    public static DateTime LocalOf(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Clock.Zone),
            DateTimeKind.Unspecified);

    /// <summary>A time read from a save: universal when it says so, else a reading of the device's calendar. The empty
    /// time, which stands for never, stays empty.</summary>
    public static DateTime AsUtc(DateTime time) =>
        time.Kind == DateTimeKind.Utc ? time
        : time == default ? DateTime.SpecifyKind(time, DateTimeKind.Utc)
        : UtcOf(time);
}
