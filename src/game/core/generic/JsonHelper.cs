using System.Text.Json;

namespace Sproutlight;

/// <summary>Reads a JSON text that is a bare array.</summary>
public static class JsonHelper
{
    public class Wrapper<T>
    {
        public T[]? array;
    }

    public static T[]? getJsonArray<T>(string json)
    {
        if (StoredJson.Parse<Wrapper<T>>("{ \"array\": " + json + "}") is { } wrapper) return wrapper.array;
        Log.Info("Unexpected nod: " + json);
        return null;
    }
}

/// <summary>Reads JSON that was outside the game's hands and may have been damaged.</summary>
public static class StoredJson
{
    /// <returns>Null when the text is not a <typeparamref name="T"/>.</returns>
    public static T? Parse<T>(string? text) where T : class
    {
        if (string.IsNullOrEmpty(text)) return null;
        try
        {
            return Json.Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
