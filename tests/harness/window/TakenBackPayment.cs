using System.Text.Json.Nodes;

namespace Sproutlight.Harness;

/// <summary>
/// A payment after which the same clicks would no longer pay: a bought item is then used rather than sold, a reward is
/// given once. Between runs the payment that the folder holds is taken back out of it, and tallied here. Only the record's
/// fields that the payment changes go back, where a <see cref="MarkedGrant"/> puts whole generations back.
/// </summary>
abstract class TakenBackPayment : Payment
{
    JsonObject start = [];
    Dictionary<string, int> held = [], gain = [];
    int takenBack;

    /// <summary>The fields of the player's record that the payment changes, which are put back as they were.</summary>
    protected abstract string[] Fields { get; }

    /// <summary>Whether a record holds the mark that a once-only grant has been given; null for a payment.</summary>
    protected virtual bool? Marked(UserData record) => null;

    internal override void Learn(IStorage disk)
    {
        var saved = SavedGeneration.Read(disk.Read(Preferences.FileName))
            ?? throw new InvalidOperationException("There is no whole save.");
        start = saved.RecordNode;
        held = saved.Belongings.ToDictionary();
    }

    internal override int Count(IStorage disk) =>
        takenBack + Made(SavedGeneration.Read(disk.Read(Preferences.FileName))
            ?? throw new InvalidOperationException("The save is not whole."));

    internal override void Ready(IStorage disk)
    {
        // The game goes on from the first generation that reads, so that one tells whether a payment is taken back.
        var first = true;
        foreach (var file in (string[])[Preferences.FileName, Preferences.FileName + ".previous"])
        {
            if (SavedGeneration.Read(disk.Read(file)) is not { } saved)
                continue;
            var made = Made(saved);
            if (first)
                takenBack += made;
            first = false;
            if (made == 0)
                continue;
            var record = saved.RecordNode;
            foreach (var field in Fields)
                record[field] = start[field]!.DeepClone();
            saved.Preferences[LocalLoadSave.PlayerKey] = record.ToJsonString();
            disk.Write(file, saved.Preferences.ToJsonString());
        }
    }

    /// <summary>1 when a save holds the payment whole, 0 when it holds none of it; throws when it holds a part.</summary>
    int Made(SavedGeneration saved)
    {
        var record = saved.Record;
        var change = saved.Belongings.Where(item => item.Count != held[item.Name])
            .ToDictionary(item => item.Name, item => item.Count - held[item.Name]);
        // The first count follows the rehearsal's payment, and learns what one brings.
        if (gain.Count == 0)
            gain = change.Count > 0 ? change : throw new InvalidOperationException("The rehearsal changed nothing.");
        var made = change.Count == 0 ? 0
            : IsWhole(change, gain) ? 1
            : throw new InvalidOperationException($"The save holds part of a payment: {string.Join(", ", change)}.");
        if (Marked(record) is { } marked && marked != (made == 1))
            throw new InvalidOperationException($"The save holds {made} payments, and the mark {Marked(record)}.");
        return made;
    }

    /// <summary>Whether a change in what the player holds is one whole payment, as the rehearsal's was.</summary>
    protected virtual bool IsWhole(Dictionary<string, int> change, Dictionary<string, int> rehearsed) =>
        change.Count == rehearsed.Count && change.All(item => rehearsed.GetValueOrDefault(item.Key) == item.Value);
}
