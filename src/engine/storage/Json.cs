using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sproutlight.Engine;

/// <summary>
/// JSON of public fields in declared order. Enums are written as numbers and read as numbers or names; absent keys keep
/// their defaults. Vectors are <c>[x, y]</c>, colours "#rrggbb", and assets their resource paths.
/// </summary>
public static class Json
{
    static readonly JsonSerializerOptions Writing = Options(withAssets: true);

    static readonly JsonSerializerOptions Reading = new(Writing) { Converters = { new JsonStringEnumConverter() } };

    // Any thread may read with it, as it leaves the world's assets alone.
    static readonly JsonSerializerOptions Rehearsing =
        new(Options(withAssets: false)) { Converters = { new JsonStringEnumConverter() } };

    static readonly JsonSerializerOptions Indenting = new(Writing) { WriteIndented = true };

    // Of two values under one key a reader would silently keep one; a stored file never holds such a pair.
    static readonly JsonSerializerOptions ReadingStored = new(Reading) { AllowDuplicateProperties = false };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Writing);

    public static string WriteIndented<T>(T value) => JsonSerializer.Serialize(value, Indenting);

    /// <exception cref="JsonException">The text is not such a value.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Reading) ?? throw new JsonException("The value is null.");

    /// <summary>
    /// Reads a value from a saved file, which may have been damaged: a key given twice, at any depth, or a number past
    /// the range of a float makes it no such value.
    /// </summary>
    /// <exception cref="JsonException">The text is not such a value.</exception>
    public static T ReadStored<T>(string text)
    {
        ThrowOnEndlessNumbers(text);
        return JsonSerializer.Deserialize<T>(text, ReadingStored) ?? throw new JsonException("The value is null.");
    }

    // A number past a type's range reads as infinity, which no writer can write back.
    static void ThrowOnEndlessNumbers(string text)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text),
            new JsonReaderOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        while (reader.Read())
        {
            var isNumber = reader.TokenType == JsonTokenType.Number;
            if (isNumber && !(reader.TryGetDouble(out var number) && Math.Abs(number) <= float.MaxValue))
                throw new JsonException($"A number is out of range at byte {reader.TokenStartIndex}.");
        }
    }

    /// <summary>
    /// Reads a value, writes it again and drops it, so that the code for its type (made and compiled at run time) and the
    /// reader's and writer's descriptions of it are ready before a frame reads or writes that type. On a thread with a
    /// world, the value's assets are that world's, and the descriptions are those that the game uses; any other thread
    /// leaves the assets out.
    /// </summary>
    /// <exception cref="JsonException">The text is not such a value.</exception>
    public static void Rehearse(Type type, string text)
    {
        var (reading, writing) = World.OnThisThread is null ? (Rehearsing, Rehearsing) : (Reading, Writing);
        if (JsonSerializer.Deserialize(text, type, reading) is { } value)
            JsonSerializer.Serialize(value, type, writing);
    }

    /// <summary>Rehearses a type that has no text at hand, such as a stored record, with a fresh value of it.</summary>
    public static void Rehearse(Type type) =>
        Rehearse(type, JsonSerializer.Serialize(Activator.CreateInstance(type), type, Rehearsing));

    static JsonSerializerOptions Options(bool withAssets) => new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters =
        {
            new VectorConverter(),
            new TextConverter<Color>(ParseColor, color => color.ToString()),
            new TextConverter<Sprite?>(withAssets ? Assets.Sprite : _ => null, sprite => sprite!.Path),
            new TextConverter<RigData?>(withAssets ? Assets.Rig : _ => null, rig => rig!.Path),
            new TextConverter<AudioClip?>(withAssets ? Assets.Sound : _ => null, clip => clip!.Path),
            new TextConverter<Template?>(withAssets ? Assets.Template : _ => null, template => template!.Path),
        },
    };

    static Color ParseColor(string text) => Color.TryParse(text, out var color) ? color : throw new JsonException();

    sealed class TextConverter<T>(Func<string, T> parse, Func<T, string> format) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            parse(reader.GetString() ?? "");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteStringValue(format(value));
    }

    sealed class VectorConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y] ? new(x, y) : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { value.X, value.Y }, options);
    }
}
