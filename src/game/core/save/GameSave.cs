using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sproutlight;

/// <summary>The content of the settings file.</summary>
public class GameSave
{
    public float bgmVolume = 1;
    public float sfxVolume = 1;
    public bool isAlarmOn = true;
    public int yoram;
    public bool isMainTavoVisible = true;
    public int currentEnergy;
    public int remainEnergyFillTime;
    public bool[] chapterRewardReceived = [];
    public int selectedCreatureID;
    public List<BookDecoSave>? bookDecoSaves;

    /// <exception cref="JsonException">The text is not a whole settings file.</exception>
    public static GameSave Parse(string text)
    {
        var settings = StoredJson.ParseWhole<GameSave>(text) ?? throw new JsonException("A setting is missing.");
        return settings.bookDecoSaves is null || settings.bookDecoSaves.Contains(null!)
            ? throw new JsonException("A sticker is missing.")
            : settings;
    }
}

/// <summary>One sticker on a page of the creature book.</summary>
public class BookDecoSave
{
    public int bookID;
    /// <summary>Tells the stickers of one page apart.</summary>
    public int key;
    public int decoID;
    [JsonConverter(typeof(NamedAxes))] public Vector2 position;
    public float angle;
    public float size = 200;

    // The settings file spells a position out as { "x": ..., "y": ... }.
    sealed class NamedAxes : JsonConverter<Vector2>
    {
        record struct Point(float x, float y);

        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var point = JsonSerializer.Deserialize<Point>(ref reader, options);
            return new Vector2(point.x, point.y);
        }

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Point(value.X, value.Y), options);
    }
}

public record SeedSave(int id, int point);

public record StageSave(int id, int star, int score);

public record ItemSave(int id, int quantity);

public record CreatureSave(int id, Star star, bool isNew);

public record QuestSave(int id, List<int> progresses);

public record StackSave(int id, int count);
