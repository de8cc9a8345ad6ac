namespace Sproutlight;

// The game keeps time in universal time. When the device's clock is set back by up to a day, the game's runs on by the
// frames from where it was, and its latest reading is stored, so that a restart does not go back either. A longer
// set-back is followed, and what counts down is moved back with it (GameManager.SetBack.cs): else a clock once set a
// year ahead would hold every countdown for a year.
public partial class GameManager
{
    public const string LatestTimeKey = "LatestTime";
    static readonly TimeSpan StoreTimeEvery = TimeSpan.FromMinutes(1);
    /// <summary>The longest set-back of the device's clock that the game's clock runs on through rather than follows.</summary>
    public static readonly TimeSpan LongestHeldSetBack = TimeSpan.FromDays(1);

    DateTime utcNow;
    float framesAt;
    DateTime timeStoredAt;

    /// <summary>The game clock's base, in universal time, from which it runs on.</summary>
    public DateTime realTime;
    /// <summary>Seconds since <see cref="realTime"/> was taken.</summary>
    public double time;
    public bool bPaused;
    DateTime clockSetAt;

    /// <summary>Now by the game's clock, in universal time. Reading it changes nothing; see <see cref="AdvanceClock"/>.
    /// </summary>
    public DateTime UtcNow => Later(Clock.UtcNow, OnFrames);

    /// <summary>Now by the running game's clock, or by the device's before a game runs: for records that stamp
    /// themselves.</summary>
    public static DateTime StampNow => Current is { } game ? game.UtcNow : Clock.UtcNow;

    /// <summary>Now by the game's clock, on the device's calendar.</summary>
    public DateTime LocalNow => UnixTime.LocalOf(UtcNow);

    /// <summary>The game clock's reading, in universal time.</summary>
    public DateTime GameTime => realTime.AddSeconds(time);

    DateTime OnFrames => utcNow.AddSeconds(Math.Max(Time.UnscaledNow - framesAt, 0));

    /// <summary>Takes the present reading as the one to run on from. Once a player is logged in, a set-back of the device's
    /// clock longer than <see cref="LongestHeldSetBack"/> is followed here, and the countdowns go back with it.</summary>
    public void AdvanceClock()
    {
        var (onFrames, device) = (OnFrames, Clock.UtcNow);
        framesAt = Time.UnscaledNow;
        utcNow = Later(device, onFrames);
        if (user_id is null || onFrames - device <= LongestHeldSetBack)
            return;
        utcNow = device;
        MoveCountdownsBack(onFrames - device);
    }

    /// <summary>Sets the game clock by the device's.</summary>
    public void SyncClock() => SetClock(UtcNow);

    /// <summary>Sets the game clock, by the device or by the server, in universal time; from there it runs on.</summary>
    public void SetClock(DateTime utcReading)
    {
        realTime = utcReading;
        time = 0;
        clockSetAt = UtcNow;
    }

    /// <summary>Stores the latest reading, so that what it earned is not earned again after a restart: in Unix seconds
    /// while they fit in a stored integer, as a text from 2038 on.</summary>
    public void StoreTime()
    {
        timeStoredAt = UtcNow;
        if (UnixTime.FromUtc(timeStoredAt) is <= int.MaxValue and var seconds)
            Prefs.SetInt(LatestTimeKey, (int)seconds);
        else
            Prefs.SetString(LatestTimeKey, StoredTime.Text(timeStoredAt));
    }

    void StartClock()
    {
        var latest = StoredLatestTime();
        framesAt = Time.UnscaledNow;
        utcNow = latest;
        StoreTime();
        SyncClock();
    }

    DateTime StoredLatestTime()
    {
        if (!Prefs.Has(LatestTimeKey))
            return default;
        if (StoredTime.TryRead(Prefs.GetString(LatestTimeKey), out var text))
            return text;
        if (Prefs.GetInt(LatestTimeKey) is > 0 and var seconds)
            return UnixTime.ToUtc(seconds);
        DamagedPreference.SetAside(LatestTimeKey);
        return default;
    }

    void TickClock()
    {
        AdvanceClock();
        time = (utcNow - clockSetAt).TotalSeconds;
        if (utcNow - timeStoredAt >= StoreTimeEvery)
            StoreTime();
    }

    static DateTime Later(DateTime a, DateTime b) => a > b ? a : b;
}
