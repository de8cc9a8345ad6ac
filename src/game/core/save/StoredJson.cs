using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Sproutlight;

/// <summary>Reads JSON that was outside the game's hands and may have been damaged.</summary>
public static class StoredJson
{
    /// <returns>Null when the text is not a <typeparamref name="T"/>, such as one with a key given twice.</returns>
    public static T? Parse<T>(string? text) where T : class
    {
        if (string.IsNullOrEmpty(text))
            return null;
        try
        {
            return Json.ReadStored<T>(text);
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The same for a type in which nothing may be null, at any depth.</summary>
    public static T? ParseWithoutGaps<T>(string? text) where T : class =>
        Parse<T>(text) is { } value && !HoldsNull(Json.Write(value)) ? value : null;

    /// <summary>
    /// The same for a type that the game always stores whole: a field that the text leaves out, at any depth, would
    /// silently read as its default, so such a text is no <typeparamref name="T"/> of ours.
    /// </summary>
    public static T? ParseWhole<T>(string? text) where T : class =>
        Parse<T>(text) is { } value && Covers(JsonNode.Parse(text!), JsonNode.Parse(Json.Write(value))) ? value : null;

    static bool Covers(JsonNode? stored, JsonNode? written) => (stored, written) switch
    {
        (JsonObject some, JsonObject all) => all.All(field => some.TryGetPropertyValue(field.Key, out var value)
            && Covers(value, field.Value)),
        (JsonArray some, JsonArray all) => some.Count == all.Count && some.Zip(all).All(pair => Covers(pair.First, pair.Second)),
        _ => true,
    };

    static bool HoldsNull(string json)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
        while (reader.Read())
            if (reader.TokenType == JsonTokenType.Null)
                return true;
        return false;
    }
}
