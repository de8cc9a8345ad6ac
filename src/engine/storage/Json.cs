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
    static readonly JsonSerializerOptions Writing = new()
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
            new TextConverter<Sprite?>(Assets.Sprite, sprite => sprite!.Path),
            new TextConverter<RigData?>(Assets.Rig, rig => rig!.Path),
            new TextConverter<AudioClip?>(Assets.Sound, clip => clip!.Path),
            new TextConverter<Template?>(Assets.Template, template => template!.Path),
        },
    };

    static readonly JsonSerializerOptions Reading = new(Writing) { Converters = { new JsonStringEnumConverter() } };

    static readonly JsonSerializerOptions Indenting = new(Writing) { WriteIndented = true };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Writing);

    public static string WriteIndented<T>(T value) => JsonSerializer.Serialize(value, Indenting);

    /// <exception cref="JsonException">The text is not such a value.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Reading) ?? throw new JsonException("The value is null.");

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
