namespace Sproutlight;

/// <summary>A record stored as JSON under a preference key of its own, as judged before any game runs.</summary>
public interface IStoredRecord
{
    string Key { get; }

    /// <summary>Whether a stored text is a record that the game can work with.</summary>
    bool IsSound(string text);

    /// <summary>Whether a stored text holds what only a player's play can have put there.</summary>
    bool HoldsPlay(string text);
}

/// <summary>Keeps one small record as JSON under a preference key of its own.</summary>
public abstract class PreferenceStore<T>(string key) : IStoredRecord where T : class, new()
{
    public readonly string _DataName = key;

    public string Key => _DataName;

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

    public bool IsSound(string text) => Usable(text) is not null;

    public bool HoldsPlay(string text) => StoredJson.Parse<T>(text) is { } stored && HoldsPlay(stored);

    /// <summary>Whether a record that parses also holds values that the game can have given it.</summary>
    protected virtual bool IsUsable(T stored) => true;

    protected virtual bool HoldsPlay(T stored) => false;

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
