using System.Text.Json;

namespace Sproutlight.Engine;

/// <summary>Stands between the game and its storage so that a failed read or write loses nothing.</summary>
sealed class SavedFiles(IStorage storage)
{
    readonly Dictionary<string, string> unwritten = [];

    // Unreadable files that could not be moved either; they must not be written over or deleted.
    readonly HashSet<string> inTheWay = [];

    public bool HasUnwritten => unwritten.Count > 0;

    /// <summary>Parses a file. One that cannot be read or parsed is set aside and counts as missing.</summary>
    public T? Read<T>(string name, Func<string, T> parse, out string? setAsideAt) where T : class
    {
        setAsideAt = null;
        try
        {
            return (unwritten.GetValueOrDefault(name) ?? storage.Read(name)) is { } text ? parse(text) : null;
        }
        catch (Exception exception) when (exception is JsonException or FormatException || IsDiskFailure(exception))
        {
            setAsideAt = SetAside(name);
            Log.Warning($"{name} is unreadable ({exception.Message}) and now lies at {setAsideAt}.");
            return null;
        }
    }

    public void Write(string name, string text)
    {
        try
        {
            ClearTheWay(name);
            storage.Write(name, text);
            unwritten.Remove(name);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            if (!unwritten.ContainsKey(name))
                Log.Error($"{name} could not be saved and will be tried again: {exception.Message}");
            unwritten[name] = text;
        }
    }

    /// <summary>The file's bytes, or null when it is missing or cannot be read.</summary>
    public byte[]? ReadBytes(string name)
    {
        try
        {
            return storage.ReadBytes(name);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Log.Warning($"{name} cannot be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>Writes a file of bytes once; a failure is logged and reported.</summary>
    public bool WriteBytes(string name, byte[] bytes)
    {
        try
        {
            ClearTheWay(name);
            storage.WriteBytes(name, bytes);
            return true;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Log.Error($"{name} could not be saved: {exception.Message}");
            return false;
        }
    }

    public void Delete(string name)
    {
        unwritten.Remove(name);
        try
        {
            ClearTheWay(name);
            storage.Delete(name);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Log.Warning($"{name} could not be deleted: {exception.Message}");
        }
    }

    public void Retry()
    {
        if (!HasUnwritten)
            return;
        foreach (var (name, text) in unwritten.ToArray())
            Write(name, text);
    }

    void ClearTheWay(string name)
    {
        if (!inTheWay.Contains(name))
            return;
        storage.SetAside(name);
        inTheWay.Remove(name);
    }

    string SetAside(string name)
    {
        try
        {
            return storage.SetAside(name);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            inTheWay.Add(name);
            return name;
        }
    }

    static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}

/// <summary>The player's data folder.</summary>
public static class DataFolder
{
    public static string? Read(string name) => Read(name, text => text);

    /// <summary>The parsed file, or null when it is missing. One that does not parse is logged and set aside.</summary>
    public static T? Read<T>(string name, Func<string, T> parse) where T : class => World.Current.Files.Read(name, parse, out _);

    /// <summary>Replaces the file whole. A failure is logged and the write tried again.</summary>
    public static void Write(string name, string text) => World.Current.Files.Write(name, text);

    public static void Delete(string name) => World.Current.Files.Delete(name);

    public static byte[]? ReadBytes(string name) => World.Current.Files.ReadBytes(name);

    /// <summary>Replaces the file whole, or logs why it could not.</summary>
    public static bool WriteBytes(string name, byte[] bytes) => World.Current.Files.WriteBytes(name, bytes);
}
