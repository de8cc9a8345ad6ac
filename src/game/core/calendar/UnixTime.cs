namespace Sproutlight;

/// <summary>Converts between the device's clock and the Unix seconds that the player record holds.</summary>
public static class UnixTime
{
    public static int FromLocal(DateTime local)
    {
        var reading = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return Clamp(reading - DateTime.UnixEpoch - Clock.Zone.GetUtcOffset(reading));
    }

    public static int FromUtc(DateTime utc) => Clamp(utc - DateTime.UnixEpoch);

    public static DateTime ToLocal(long seconds) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(seconds), Clock.Zone);

    static int Clamp(TimeSpan sinceEpoch) => (int)Math.Clamp(sinceEpoch.TotalSeconds, 0, int.MaxValue);
}
