namespace Sproutlight;

public partial class GameManager
{
    public const int MaxStamina = 5;
    public static readonly TimeSpan RefillPeriod = TimeSpan.FromMinutes(20);

    public int stemina;
    /// <summary>When the current refill period began, in universal time.</summary>
    public DateTime last_use_stemina;
    /// <summary>When unlimited stamina ends, in universal time.</summary>
    public DateTime stemina_time;
    public bool steminaItemActive;

    public static readonly WorldEvent<int> updateEnergyTimerEvent = new();
    public static readonly WorldEvent<(int count, int max)> updateEnergyCountEvent = new();

    public void UpdateStemina()
    {
        if (user_id is null)
            return;

        if (stemina < MaxStamina && GameTime - last_use_stemina >= RefillPeriod)
        {
            stemina++;
            last_use_stemina += RefillPeriod;
            StoreTime();
        }
        if (steminaItemActive && GameTime > stemina_time)
        {
            steminaItemActive = false;
            StoreTime();
        }
    }

    /// <returns>False when there is no point to spend.</returns>
    public bool UseStamina()
    {
        if (steminaItemActive)
            return true;
        if (stemina < 1)
            return false;

        if (stemina == MaxStamina)
            last_use_stemina = UtcNow;
        stemina--;
        Record.stemina = stemina;
        Record.last_use_stemina = UnixTime.FromUtc(last_use_stemina);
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
        Record.SetSteminaTime(UnixTime.FromUtc(end));
    }

    void AddStamina(int points)
    {
        var added = Math.Max(Math.Min(points, MaxStamina - stemina), 0);
        stemina += added;
        Record.stemina += added;
        heartsNotKept += points - added;
        if (added < points)
            toastComponent.StartToast(Text.Key("Toast_HeartsFull"));
    }

    /// <summary>The hearts that the last grant of hearts had no room for, which the screen that lists it owns up to.</summary>
    public int heartsNotKept;

    /// <summary>What a list of a reward just granted says under an item in place of its name: a heart without room.</summary>
    public string NameOfGranted(int id) =>
        id == ItemId.Stamina && heartsNotKept > 0 ? Text.Get("Reward_HeartsNotKept") : itemconfig.ReturnItemName(id);

    /// <summary>Where more time is added: at the end of what is running, or now when that has passed.</summary>
    DateTime FromNowOr(DateTime end) => end > UtcNow ? end : UtcNow;
}
