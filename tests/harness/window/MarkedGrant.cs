using System.Text.Json;
using System.Text.Json.Nodes;

namespace Sproutlight.Harness;

/// <summary>
/// Something given once, or once a day, with the mark that keeps it from being given again, or bought with what the player
/// holds. Between runs each whole generation is put back as it was before any grant, and counts the grants that it was put
/// back from, so that every run can be given the same again.
/// </summary>
abstract class MarkedGrant : Payment
{
    // The game keeps keys that it does not know through its saves.
    const string PutBack = "errandsPutBack";

    Found start = null!;

    /// <summary>What a data folder holds in one generation of the preferences.</summary>
    protected sealed record Found(UserData Record, JsonObject Preferences)
    {
        public T Store<T>(string key) => Json.Read<T>((string)Preferences[key]!);

        public IEnumerable<(string Name, int Count)> Belongings => Audit.Belongings(Record);
    }

    /// <summary>The facts that one grant makes true together, from a generation before it: the price or the mark, and what
    /// it gives.</summary>
    protected abstract IEnumerable<(string What, bool Held)> Sides(Found now, Found before);

    protected static bool Paid(Found now, Found before) =>
        now.Belongings.Zip(before.Belongings).Any(pair => pair.First.Count < pair.Second.Count);

    protected static bool Got(Found now, Found before) =>
        now.Belongings.Zip(before.Belongings).Any(pair => pair.First.Count > pair.Second.Count);

    internal override void Learn(IStorage disk) =>
        start = Read(disk.Read(Preferences.FileName)) ?? throw new InvalidOperationException("The errand's save is not whole.");

    internal override int Count(IStorage disk)
    {
        var found = Read(disk.Read(Preferences.FileName)) ?? throw new InvalidOperationException("The save is not whole.");
        var sides = Sides(found, start).ToList();
        if (sides.Any(side => side.Held != sides[0].Held))
            throw new InvalidOperationException($"The save holds {string.Join(", ", sides.Select(Told))}.");
        return PutBackIn(found) + (sides[0].Held ? 1 : 0);

        static string Told((string What, bool Held) side) => (side.Held ? "" : "no ") + side.What;
    }

    internal override void Ready(IStorage disk)
    {
        foreach (var file in (string[])[Preferences.FileName, Preferences.FileName + ".previous"])
        {
            // A spoilt generation is the game's to deal with. One without the grant may still hold the way to it half gone,
            // such as an exploration started but not finished.
            if (Read(disk.Read(file)) is not { } found)
                continue;
            var sides = Sides(found, start).ToList();
            if (sides.Any(side => side.Held != sides[0].Held))
                continue;
            var content = found.Preferences;
            foreach (var (key, value) in start.Preferences)
                content[key] = value?.DeepClone();
            content[PutBack] = PutBackIn(found) + (sides[0].Held ? 1 : 0);
            disk.Write(file, content.ToJsonString());
        }
    }

    static int PutBackIn(Found found) => found.Preferences[PutBack]?.GetValue<int>() ?? 0;

    static Found? Read(string? text)
    {
        try
        {
            return JsonNode.Parse(text ?? "") is JsonObject preferences
                && LocalLoadSave.Parse((string?)preferences[LocalLoadSave.PlayerKey]) is { } record
                ? new(record, preferences)
                : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
