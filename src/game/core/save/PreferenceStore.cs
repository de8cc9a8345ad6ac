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
        if (!Prefs.Has(_DataName)) StoreDefaults();
    }

    public void Init_Case_Exist()
    {
        if (Prefs.Has(_DataName)) StoreDefaults();
    }

    public void Load()
    {
        if (!Prefs.Has(_DataName)) Log.Info("데이터가 없어요!");
        else if (StoredJson.Parse<T>(Prefs.GetString(_DataName)) is { } stored) Record = stored;
        else Log.Warning($"\"{_DataName}\" cannot be read; going on without it.");
    }

    public void Save() => Prefs.SetString(_DataName, Json.Write(Record));

    public abstract void Base_Setting();

    void StoreDefaults()
    {
        Base_Setting();
        Save();
    }
}
