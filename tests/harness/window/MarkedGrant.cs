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

    SavedGeneration start = null!;

    /// <summary>The facts that one grant makes true together, from a generation before it: the price or the mark, and what
    /// it gives.</summary>
    protected abstract IEnumerable<(string What, bool Held)> Sides(SavedGeneration now, SavedGeneration before);

    /// <summary>Keys that the way to the grant writes and a starting save does not yet hold, taken out again.</summary>
    protected virtual string[] WrittenOnTheWay => [];

    protected static bool Paid(SavedGeneration now, SavedGeneration before) =>
        now.Belongings.Zip(before.Belongings).Any(pair => pair.First.Count < pair.Second.Count);

    protected static bool Got(SavedGeneration now, SavedGeneration before) =>
        now.Belongings.Zip(before.Belongings).Any(pair => pair.First.Count > pair.Second.Count);

    internal override void Learn(IStorage disk) =>
        start = SavedGeneration.Read(disk.Read(Preferences.FileName))
            ?? throw new InvalidOperationException("The errand's save is not whole.");

    internal override int Count(IStorage disk)
    {
        var found = SavedGeneration.Read(disk.Read(Preferences.FileName))
            ?? throw new InvalidOperationException("The save is not whole.");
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
            if (SavedGeneration.Read(disk.Read(file)) is not { } found)
                continue;
            var sides = Sides(found, start).ToList();
            if (sides.Any(side => side.Held != sides[0].Held))
                continue;
            var content = found.Preferences;
            foreach (var (key, value) in start.Preferences)
                content[key] = value?.DeepClone();
            foreach (var key in WrittenOnTheWay.Where(key => !start.Preferences.ContainsKey(key)))
                content.Remove(key);
            content[PutBack] = PutBackIn(found) + (sides[0].Held ? 1 : 0);
            disk.Write(file, content.ToJsonString());
        }
    }

    static int PutBackIn(SavedGeneration found) => found.Preferences[PutBack]?.GetValue<int>() ?? 0;
}
