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

    internal Preferences(SavedFiles files)
    {
        this.files = files;
        values = files.Read(FileName, Parse) ?? [];
        earlier = files.ReadPrevious(FileName, Parse) ?? [];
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
                values.Remove(key);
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
        changed = false;
        files.Write(FileName, Json.Write(values));
    }

    static OrderedDictionary<string, object> Parse(string text) =>
        new(Json.Read<OrderedDictionary<string, JsonElement>>(text)
            .Select(entry => KeyValuePair.Create(entry.Key, Plain(entry.Value))));

    static object Plain(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.Deserialize<string>()!,
        JsonValueKind.Number => value.GetInt32(),
        _ => throw new JsonException($"A preference is a text or an integer, not {value.ValueKind}."),
    };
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

    public static void Delete(string key) => Store[key] = null;

    /// <summary>The text that the preferences saved before this run's held under the key, or null.</summary>
    public static string? GetEarlierString(string key) => Store.Earlier(key);
}
