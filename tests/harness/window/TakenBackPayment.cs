using System.Text.Json.Nodes;

namespace Sproutlight.Harness;

/// <summary>
/// A payment after which the same clicks would no longer pay: a bought item is then used rather than sold, a reward is
/// given once. Between runs the payment that the folder holds is taken back out of it, and tallied here.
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
        var preferences = disk.Read(Preferences.FileName) ?? throw new InvalidOperationException("There is no save.");
        start = RecordNode(preferences);
        held = Audit.Belongings(Record(preferences)).ToDictionary();
    }

    internal override int Count(IStorage disk) =>
        takenBack + Made(disk.Read(Preferences.FileName) ?? throw new InvalidOperationException("The save is gone."));

    internal override void Ready(IStorage disk)
    {
        // The game goes on from the first generation that reads, so that one tells whether a payment is taken back.
        var first = true;
        foreach (var file in (string[])[Preferences.FileName, Preferences.FileName + ".previous"])
        {
            if (disk.Read(file) is not { } text || !Reads(text))
                continue;
            var made = Made(text);
            if (first)
                takenBack += made;
            first = false;
            if (made == 0)
                continue;
            var preferences = JsonNode.Parse(text)!.AsObject();
            var record = RecordNode(text);
            foreach (var field in Fields)
                record[field] = start[field]!.DeepClone();
            preferences[LocalLoadSave.PlayerKey] = record.ToJsonString();
            disk.Write(file, preferences.ToJsonString());
        }
    }

    /// <summary>1 when a save holds the payment whole, 0 when it holds none of it; throws when it holds a part.</summary>
    int Made(string preferences)
    {
        var record = Record(preferences);
        var change = Audit.Belongings(record).Where(item => item.Count != held[item.Name])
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

    static bool Reads(string preferences)
    {
        try
        {
            Record(preferences);
            return true;
        }
        catch (Exception exception) when (exception is System.Text.Json.JsonException or InvalidOperationException
            or ArgumentException)
        {
            return false;
        }
    }

    static UserData Record(string preferences) =>
        LocalLoadSave.Parse(Json.Read<Dictionary<string, object>>(preferences).GetValueOrDefault(LocalLoadSave.PlayerKey)
            ?.ToString()) ?? throw new InvalidOperationException("The player's record is not whole.");

    static JsonObject RecordNode(string preferences) =>
        JsonNode.Parse((string)JsonNode.Parse(preferences)![LocalLoadSave.PlayerKey]!)!.AsObject();
}
