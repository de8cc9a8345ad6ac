namespace Sproutlight.Engine;

/// <summary>Stands between the game and its storage so that a failed read or write loses nothing.</summary>
sealed class SavedFiles(IStorage storage)
{
    readonly Dictionary<string, string> unwritten = [];

    // Unreadable files that could not be moved either; they must not be written over or deleted.
    readonly HashSet<string> inTheWay = [];

    public bool HasUnwritten => unwritten.Count > 0;

    /// <summary>The files found unreadable in this run, in the order they were read.</summary>
    public List<DamagedFile> Damaged { get; } = [];

    /// <summary>
    /// Parses a file. One that cannot be read or parsed is set aside, and the generation written before it is read in
    /// its place; the result is null when neither can be read. A file that reads, but that <paramref name="damaged"/> finds
    /// unsound beside the generation before it (null when there is none), counts as unreadable when that generation reads
    /// and is sound by itself; otherwise it stands.
    /// </summary>
    public T? Read<T>(string name, Func<string, T> parse, Func<T, T?, bool>? damaged = null) where T : class
    {
        if (Load(name, parse, out var failure) is { } current)
        {
            if (damaged is null)
                return current;
            var before = Load(Previous(name), parse, out _, out var beforeText);
            if (!damaged(current, before) || before is null || damaged(before, null))
                return current;
            Damaged.Add(new DamagedFile(name, SetAside(name, new InvalidDataException("Saved progress is damaged.")), true));
            Write(name, beforeText!);
            return before;
        }
        var setAsideAt = failure is null ? null : SetAside(name, failure);
        var previous = Load(Previous(name), parse, out var previousFailure, out var previousText);
        if (previousFailure is not null)
        {
            // With the file itself missing, the unreadable generation before it is all the player had.
            var previousAt = SetAside(Previous(name), previousFailure);
            setAsideAt ??= previousAt;
        }
        else if (previous is not null)
            Write(name, previousText!);
        if (setAsideAt is not null)
            Damaged.Add(new DamagedFile(name, setAsideAt, Recovered: previous is not null));
        return previous;
    }

    /// <summary>The generation saved before a file as it now is, parsed; null when there is none or it is unreadable.</summary>
    public T? ReadPrevious<T>(string name, Func<string, T> parse) where T : class => Load(Previous(name), parse, out _);

    T? Load<T>(string name, Func<string, T> parse, out Exception? failure) where T : class =>
        Load(name, parse, out failure, out _);

    T? Load<T>(string name, Func<string, T> parse, out Exception? failure, out string? text) where T : class
    {
        (failure, text) = (null, null);
        try
        {
            text = unwritten.GetValueOrDefault(name) ?? storage.Read(name);
            return text is null ? null : parse(text);
        }
        // Whatever a parser throws, the file is no file of the game's.
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            failure = exception;
            return null;
        }
    }

    /// <summary>Writes a text to the first free name of <c>stem-N</c>, never over a file, and tells which.</summary>
    public string Keep(string stem, string text)
    {
        var name = Enumerable.Range(1, int.MaxValue).Select(n => $"{stem}-{n}")
            .First(name => !unwritten.ContainsKey(name) && ReadBytes(name) is null);
        Write(name, text);
        return name;
    }

    public void Write(string name, string text)
    {
        try
        {
            ClearTheWay(name);
            ClearTheWay(Previous(name));
            storage.Write(name, text, Previous(name));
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
            storage.Delete(Previous(name));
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

    static string Previous(string name) => name + ".previous";

    string SetAside(string name, Exception failure)
    {
        try
        {
            var setAsideAt = storage.SetAside(name);
            Log.Warning($"{name} is unreadable ({failure.Message}) and now lies at {setAsideAt}.");
            return setAsideAt;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            inTheWay.Add(name);
            Log.Warning($"{name} is unreadable ({failure.Message}) and stays where it is: {exception.Message}");
            return name;
        }
    }

    static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}

/// <summary>
/// A file that could not be read (or, when it was missing, the unreadable generation before it), where that now lies, and
/// whether the generation before it took its place.
/// </summary>
public sealed record DamagedFile(string Name, string SetAsideAt, bool Recovered);

/// <summary>The player's data folder.</summary>
public static class DataFolder
{
    public static string? Read(string name) => Read(name, text => text);

    /// <summary>
    /// The parsed file, or null when it is missing. One that does not parse is logged, set aside and listed in
    /// <see cref="Damaged"/>, and the generation saved before it is read in its place.
    /// </summary>
    public static T? Read<T>(string name, Func<string, T> parse) where T : class => World.Current.Files.Read(name, parse);

    /// <summary>The files found unreadable in this run. The player must be told.</summary>
    public static IReadOnlyList<DamagedFile> Damaged => World.Current.Files.Damaged;

    /// <summary>Replaces the file whole. A failure is logged and the write tried again.</summary>
    public static void Write(string name, string text) => World.Current.Files.Write(name, text);

    public static void Delete(string name) => World.Current.Files.Delete(name);

    public static byte[]? ReadBytes(string name) => World.Current.Files.ReadBytes(name);

    /// <summary>Replaces the file whole, or logs why it could not.</summary>
    public static bool WriteBytes(string name, byte[] bytes) => World.Current.Files.WriteBytes(name, bytes);
}
