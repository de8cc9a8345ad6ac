namespace Sproutlight;

public partial class GameManager
{
    public const int MaxStamina = 5;
    public static readonly TimeSpan RefillPeriod = TimeSpan.FromMinutes(20);

    /// <summary>The game clock's base, from which it runs on the device's clock.</summary>
    public DateTime realTime;
    /// <summary>Seconds since <see cref="realTime"/> was taken.</summary>
    public double time;
    public bool bPaused;
    DateTime clockSetAt;

    public int stemina;
    /// <summary>When the current refill period began.</summary>
    public DateTime last_use_stemina;
    /// <summary>When unlimited stamina ends.</summary>
    public DateTime stemina_time;
    public bool steminaItemActive;

    public static readonly WorldEvent<int> updateEnergyTimerEvent = new();
    public static readonly WorldEvent<(int count, int max)> updateEnergyCountEvent = new();

    /// <summary>The game clock's reading.</summary>
    public DateTime GameTime => realTime.AddSeconds(time);

    /// <summary>Sets the game clock by the device's.</summary>
    public void SyncClock() => SetClock(Clock.Now);

    /// <summary>Sets the game clock, by the device or by the server, from which it runs on.</summary>
    public void SetClock(DateTime reading)
    {
        realTime = reading;
        time = 0;
        clockSetAt = Clock.UtcNow;
    }

    public void UpdateStemina()
    {
        if (user_id is null)
            return;

        // Measured, not summed from frames: the window drops the rest of a stall, and a paused stage must not hold it up.
        time = (Clock.UtcNow - clockSetAt).TotalSeconds;
        if (stemina < MaxStamina && GameTime - last_use_stemina >= RefillPeriod)
        {
            stemina++;
            last_use_stemina += RefillPeriod;
        }
        if (steminaItemActive && GameTime > stemina_time)
            steminaItemActive = false;
    }

    /// <returns>False when there is no point to spend.</returns>
    public bool UseStamina()
    {
        if (steminaItemActive)
            return true;
        if (stemina < 1)
            return false;

        if (stemina == MaxStamina)
            last_use_stemina = Clock.Now;
        stemina--;
        Record.stemina = stemina;
        Record.last_use_stemina = UnixTime.FromLocal(last_use_stemina);
        accumulatedData.AccumulateData(AccumulateType.UseStemina, 0, 1);
        SaveRecord();
        return true;
    }

    /// <summary>Starts or extends unlimited stamina: by 10 minutes for 0, by 30 for anything else.</summary>
    public void AddSteminaTime(int act)
    {
        RunUnlimitedStaminaUntil(FromNowOr(stemina_time).AddMinutes(act == 0 ? 10 : 30));
        SaveRecord();
    }

    void RunUnlimitedStaminaUntil(DateTime end)
    {
        stemina_time = end;
        steminaItemActive = true;
        stemina = MaxStamina;
        Record.SetSteminaTime(UnixTime.FromLocal(end));
    }

    void AddStamina(int points)
    {
        var added = Math.Max(Math.Min(points, MaxStamina - stemina), 0);
        stemina += added;
        Record.stemina += added;
        if (added < points)
            toastComponent.StartToast(Text.Get("Toast_HeartsFull"));
    }

    /// <summary>Where more time is added: at the end of what is running, or now when that has passed.</summary>
    static DateTime FromNowOr(DateTime end) => end > Clock.Now ? end : Clock.Now;
}
