using System.Text.Json;

namespace Sproutlight.Engine;

/// <summary>Texts and integers by key, on the disk by the end of the frame that changed them.</summary>
public sealed class Preferences
{
    public const string FileName = "Preferences.json";

    readonly SavedFiles files;
    readonly OrderedDictionary<string, object> values;
    // The generation before the one read at start, for a value that is whole JSON but that the game cannot use.
    readonly OrderedDictionary<string, object> earlier;
    bool changed;
    // Keys removed on purpose since the last write: neither generation may hold them then, or the next start would
    // take the removal for damage and bring them back.
    readonly HashSet<string> removed = [];
    readonly IReadOnlyList<Action> beforeWrite;

    internal Preferences(SavedFiles files, IReadOnlySet<string> kept,
        Func<IReadOnlyDictionary<string, object>, bool>? isSound = null, IReadOnlyList<Action>? beforeWrite = null)
    {
        this.files = files;
        this.beforeWrite = beforeWrite ?? [];
        var read = files.Read(FileName, text => Parsed.From(text, isSound),
            (now, before) => !now.IsSound || before is not null && Lost(now.Values, before.Values, kept));
        values = read?.Values ?? [];
        earlier = files.ReadPrevious(FileName, text => Parsed.From(text, isSound: null))?.Readable() ?? [];
        foreach (var (key, text) in read?.Unreadable ?? [])
            FallBack(key, text);
    }

    internal object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            if (Equals(this[key], value))
                return;
            changed = true;
            if (value is null)
            {
                values.Remove(key);
                removed.Add(key);
            }
            else
                values[key] = value;
        }
    }

    /// <summary>A text as the generation saved before the start of this run held it, or null.</summary>
    internal string? Earlier(string key) => earlier.GetValueOrDefault(key) as string;

    /// <summary>Writes the file now if anything has changed.</summary>
    public void Flush()
    {
        if (!changed)
            return;
        foreach (var write in beforeWrite)
            write();
        changed = false;
        var text = Json.Write(values);
        files.Write(FileName, text);
        if (removed.Any(key => !values.ContainsKey(key)))
            files.Write(FileName, text);
        foreach (var key in removed.Where(key => !values.ContainsKey(key)))
            earlier.Remove(key);
        removed.Clear();
    }

    // One value that is neither a text nor an integer is kept in a file of its own; the generation before speaks for it.
    void FallBack(string key, string text)
    {
        var aside = files.Keep($"{key}.unreadable", text);
        Log.Warning($"The preference \"{key}\" is unreadable and now lies at {aside}.");
        if (earlier.GetValueOrDefault(key) is { } before)
            values[key] = before;
        else
            values.Remove(key);
        changed = true;
    }

    // A save of ours never drops a kept key that it once held; a file that did was not written by the game.
    static bool Lost(IDictionary<string, object> now, IDictionary<string, object> before, IReadOnlySet<string> kept) =>
        kept.Any(key => before.ContainsKey(key) && !now.ContainsKey(key));

    // The values of a file, and the raw text of those that are neither a text nor an integer, which stand in the values
    // until they are set aside so that their keys do not count as lost.
    sealed record Parsed(OrderedDictionary<string, object> Values, OrderedDictionary<string, string> Unreadable)
    {
        public bool IsSound { get; private init; } = true;

        public static Parsed From(string text, Func<IReadOnlyDictionary<string, object>, bool>? isSound)
        {
            var parsed = new Parsed([], []);
            foreach (var (key, value) in Json.ReadStored<OrderedDictionary<string, JsonElement>>(text))
            {
                parsed.Values[key] = Plain(value) ?? value;
                if (parsed.Values[key] is JsonElement)
                    parsed.Unreadable[key] = value.GetRawText();
            }
            return parsed with { IsSound = isSound is null || Judge(isSound, parsed.Values) };
        }

        // A check that fails in itself proves no damage: the file stands unless a generation before passes.
        static bool Judge(Func<IReadOnlyDictionary<string, object>, bool> isSound, OrderedDictionary<string, object> values)
        {
            try
            {
                return isSound(values);
            }
            catch (Exception exception) when (exception is not JsonException)
            {
                Log.Error($"The preferences could not be checked: {exception}");
                return false;
            }
        }

        public OrderedDictionary<string, object> Readable() =>
            new(Values.Where(entry => !Unreadable.ContainsKey(entry.Key)));

        static object? Plain(JsonElement value)
        {
            try
            {
                return value.ValueKind switch
                {
                    JsonValueKind.String => value.Deserialize<string>()!,
                    JsonValueKind.Number when value.TryGetInt32(out var number) => number,
                    _ => null,
                };
            }
            catch (Exception exception) when (exception is JsonException or InvalidOperationException)
            {
                return null;
            }
        }
    }
}

/// <summary>The current world's <see cref="Preferences"/>. A value of the other kind reads as missing.</summary>
public static class Prefs
{
    static Preferences Store => World.Current.Preferences;

    public static bool Has(string key) => Store[key] is not null;

    public static string GetString(string key, string fallback = "") => Store[key] as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Store[key] as int? ?? fallback;

    public static void SetString(string key, string value) => Store[key] = value;

    public static void SetInt(string key, int value) => Store[key] = value;

    /// <summary>Removes a key on purpose: the next save leaves it out of both generations.</summary>
    public static void Delete(string key) => Store[key] = null;

    /// <summary>The text that the preferences saved before this run's held under the key, or null.</summary>
    public static string? GetEarlierString(string key) => Store.Earlier(key);
}
