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
    /// <summary>Keys that a later version stored and this one does not know, written back as they came.</summary>
    [JsonExtensionData] public Dictionary<string, JsonElement>? laterKeys;

    /// <exception cref="JsonException">The text is not a whole settings file.</exception>
    public static GameSave Parse(string text)
    {
        var settings = StoredJson.ParseWhole<GameSave>(text) ?? throw new JsonException("A setting is missing.");
        if (settings.bookDecoSaves is null || settings.bookDecoSaves.Contains(null!))
            throw new JsonException("A sticker is missing.");
        return settings is { bgmVolume: >= 0 and <= 1, sfxVolume: >= 0 and <= 1 } && settings.bookDecoSaves.All(IsPossible)
            ? settings
            : throw new JsonException("A setting holds what the game cannot give it.");
    }

    // A sticker lies on a page of the book, named by its number or, in earlier files, by its creature's; it is turned less
    // than a full turn either way and is no larger than its largest scale.
    static bool IsPossible(BookDecoSave sticker) =>
        (sticker.bookID is >= 1 && sticker.bookID <= SaveRules.Current.BookPages
            || SaveRules.Current.Creatures.Contains(sticker.bookID))
        && sticker is { key: >= 1 and <= BookDecoSave.LastKey, decoID: >= 1, angle: >= -360 and <= 360, size: > 0 and <= 4000 }
        && Math.Abs(sticker.position.X) <= 4000 && Math.Abs(sticker.position.Y) <= 4000;
}

/// <summary>One sticker on a page of the creature book.</summary>
public class BookDecoSave
{
    /// <summary>The highest key that a page gives a sticker.</summary>
    public const int LastKey = 9_999;

    public int bookID;
    /// <summary>Tells the stickers of one page apart.</summary>
    public int key;
    public int decoID;
    [JsonConverter(typeof(NamedAxes))] public Vector2 position;
    public float angle;
    public float size = 200;
    /// <summary>Keys that a later version stored and this one does not know, written back as they came.</summary>
    [JsonExtensionData] public Dictionary<string, JsonElement>? laterKeys;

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
