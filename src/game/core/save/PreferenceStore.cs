namespace Sproutlight;

/// <summary>Keeps one small record as JSON under a preference key of its own.</summary>
public abstract class PreferenceStore<T>(string key) where T : class, new()
{
    public readonly string _DataName = key;

    protected T Record { get; private set; } = new();

    /// <summary>Stores the defaults on a first run, then reads what is stored.</summary>
    public void Open()
    {
        Init();
        Load();
    }

    public void Init()
    {
        if (!Prefs.Has(_DataName))
            StoreDefaults();
    }

    public void Init_Case_Exist()
    {
        if (Prefs.Has(_DataName))
            StoreDefaults();
    }

    public void Load()
    {
        if (!Prefs.Has(_DataName))
            Log.Info("데이터가 없어요!");
        else if (Usable(Prefs.GetString(_DataName)) is { } stored)
            Record = stored;
        else
            StartOver();
    }

    public void Save() => Prefs.SetString(_DataName, Json.Write(Record));

    public abstract void Base_Setting();

    /// <summary>Whether a record that parses also holds values that the game can work with.</summary>
    protected virtual bool IsUsable(T stored) => true;

    T? Usable(string? text) =>
        StoredJson.ParseWithoutGaps<T>(text) is { } stored && StoredJson.ParseWhole<T>(text) is not null && IsUsable(stored)
            ? stored
            : null;

    // From the generation saved before, when that holds a usable record; else from nothing, but not through
    // Base_Setting, which would count as a new day for the daily and weekly lists.
    void StartOver()
    {
        DamagedPreference.SetAside(_DataName);
        Record = Usable(Prefs.GetEarlierString(_DataName)) ?? new T();
        Save();
    }

    void StoreDefaults()
    {
        Base_Setting();
        Save();
    }
}
