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
        if (StoredJson.Parse<Wrapper<T>>("{ \"array\": " + json + "}") is { } wrapper)
            return wrapper.array;
        Log.Info("Unexpected nod: " + json);
        return null;
    }
}
