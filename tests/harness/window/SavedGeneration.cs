using System.Text.Json;
using System.Text.Json.Nodes;

namespace Sproutlight.Harness;

/// <summary>One generation of the preferences as a data folder holds it: the player's record and the file around it.</summary>
sealed record SavedGeneration(UserData Record, JsonObject Preferences)
{
    public T Store<T>(string key) => Json.Read<T>((string)Preferences[key]!);

    public IEnumerable<(string Name, int Count)> Belongings => Audit.Belongings(Record);

    /// <summary>The player's record as stored text, to be changed and put back.</summary>
    public JsonObject RecordNode => JsonNode.Parse((string)Preferences[LocalLoadSave.PlayerKey]!)!.AsObject();

    /// <summary>Null for a generation that is gone, spoilt or without a whole record: the game's to deal with.</summary>
    public static SavedGeneration? Read(string? text)
    {
        try
        {
            return JsonNode.Parse(text ?? "") is JsonObject preferences
                && LocalLoadSave.Parse((string?)preferences[LocalLoadSave.PlayerKey]) is { } record
                ? new(record, preferences)
                : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }
}
