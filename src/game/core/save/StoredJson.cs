using System.Text;
using System.Text.Json;

namespace Sproutlight;

/// <summary>Reads JSON that was outside the game's hands and may have been damaged.</summary>
public static class StoredJson
{
    /// <returns>Null when the text is not a <typeparamref name="T"/>.</returns>
    public static T? Parse<T>(string? text) where T : class
    {
        if (string.IsNullOrEmpty(text))
            return null;
        try
        {
            return Json.Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The same for a type in which nothing may be null, at any depth.</summary>
    public static T? ParseWithoutGaps<T>(string? text) where T : class =>
        Parse<T>(text) is { } value && !HoldsNull(Json.Write(value)) ? value : null;

    static bool HoldsNull(string json)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
        while (reader.Read())
            if (reader.TokenType == JsonTokenType.Null)
                return true;
        return false;
    }
}
