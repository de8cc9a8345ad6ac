namespace Sproutlight;

// The game keeps time in universal time, and only forward: when the device's clock is set back, the game's runs on by
// the frames from where it was, and its latest reading is stored, so that a restart does not go back either.
public partial class GameManager
{
    public const string LatestTimeKey = "LatestTime";
    static readonly TimeSpan StoreTimeEvery = TimeSpan.FromMinutes(1);

    DateTime utcNow;
    float framesAt;
    DateTime timeStoredAt;

    /// <summary>The game clock's base, in universal time, from which it runs on.</summary>
    public DateTime realTime;
    /// <summary>Seconds since <see cref="realTime"/> was taken.</summary>
    public double time;
    public bool bPaused;
    DateTime clockSetAt;

    /// <summary>Now by the game's clock, in universal time.</summary>
    public DateTime UtcNow
    {
        get
        {
            var frames = Time.UnscaledNow;
            var onFrames = utcNow.AddSeconds(Math.Max(frames - framesAt, 0));
            framesAt = frames;
            var device = Clock.UtcNow;
            utcNow = device > onFrames ? device : onFrames;
            return utcNow;
        }
    }

    /// <summary>Now by the running game's clock, or by the device's before a game runs: for records that stamp
    /// themselves.</summary>
    public static DateTime StampNow => Current is { } game ? game.UtcNow : Clock.UtcNow;

    /// <summary>Now by the game's clock, on the device's calendar.</summary>
    public DateTime LocalNow => UnixTime.LocalOf(UtcNow);

    /// <summary>The game clock's reading, in universal time.</summary>
    public DateTime GameTime => realTime.AddSeconds(time);

    /// <summary>Sets the game clock by the device's.</summary>
    public void SyncClock() => SetClock(UtcNow);

    /// <summary>Sets the game clock, by the device or by the server, in universal time; from there it runs on.</summary>
    public void SetClock(DateTime utcReading)
    {
        realTime = utcReading;
        time = 0;
        clockSetAt = UtcNow;
    }

    /// <summary>Stores the latest reading, so that what it earned is not earned again after a restart.</summary>
    public void StoreTime()
    {
        timeStoredAt = UtcNow;
        Prefs.SetInt(LatestTimeKey, UnixTime.FromUtc(timeStoredAt));
    }

    void StartClock()
    {
        DamagedPreference.SetAsideUnlessPositive(LatestTimeKey);
        var latest = Prefs.Has(LatestTimeKey) ? UnixTime.ToUtc(Prefs.GetInt(LatestTimeKey)) : default;
        framesAt = Time.UnscaledNow;
        utcNow = latest;
        StoreTime();
        SyncClock();
    }

    void TickClock()
    {
        time = (UtcNow - clockSetAt).TotalSeconds;
        if (utcNow - timeStoredAt >= StoreTimeEvery)
            StoreTime();
    }
}
