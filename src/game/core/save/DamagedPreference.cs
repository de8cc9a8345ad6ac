namespace Sproutlight;

/// <summary>Treats an unreadable preference as the engine treats an unreadable file: it is kept, out of the way.</summary>
public static class DamagedPreference
{
    /// <summary>Moves a preference into a file of its own, after which it counts as missing.</summary>
    /// <returns>The file's name in the data folder.</returns>
    public static string SetAside(string key)
    {
        var file = Enumerable.Range(1, int.MaxValue).Select(n => $"{key}.unreadable-{n}")
            .First(name => DataFolder.Read(name) is null);
        DataFolder.Write(file, Prefs.GetString(key, fallback: Invariant.Text(Prefs.GetInt(key))));
        Prefs.Delete(key);
        Log.Warning($"\"{key}\" is unreadable and now lies at {file}.");
        return file;
    }

    public static void SetAsideUnlessDate(string key, string form)
    {
        if (Prefs.Has(key) && !Invariant.TryDate(Prefs.GetString(key), form, out _))
            SetAside(key);
    }

    public static void SetAsideUnlessPositive(string key)
    {
        if (Prefs.Has(key) && Prefs.GetInt(key) <= 0)
            SetAside(key);
    }
}
