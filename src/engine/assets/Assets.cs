namespace Sproutlight.Engine;

/// <summary>
/// Resources by path, without extension and regardless of case. Loads are cached; a missing resource is null, and a
/// malformed one an <see cref="InvalidDataException"/> that names the file and the place.
/// </summary>
public static class Assets
{
    static AssetStore Store => World.Current.Assets;

    public static Sprite? Sprite(string path) => Store.Sprite(path);

    public static RigData? Rig(string path) => Store.Rig(path);

    public static AudioClip? Sound(string path) => Store.Sound(path);

    public static Template? Template(string path) => Store.Template(path);

    public static string? Text(string path) => Load(path, "txt", text => text);

    /// <summary>The lines of a text; a final line break adds none.</summary>
    public static string[]? Lines(string path) => Load(path, "txt", SplitLines);

    /// <summary>A record of this world alone, which the game may change.</summary>
    public static T? Json<T>(string path) where T : class => Load(path, "json", Engine.Json.Read<T>);

    /// <summary>A text resource in a format of the game's. The parser reports faults as <see cref="FormatException"/>s.</summary>
    public static T? Load<T>(string path, string extension, Func<string, T> parse) where T : class =>
        Store.Load(path, extension, parse);

    /// <summary>Asks for a file that may well be absent, without noting it as missing.</summary>
    public static bool Has(string path, string extension) => Store.Has(path, extension);

    /// <summary>A live copy of a template that the game is known to have.</summary>
    public static Node Spawn(string path, Node? parent = null) =>
        (Template(path) ?? throw new InvalidOperationException($"There is no template \"{path}\".")).Spawn(parent);

    static string[] SplitLines(string text)
    {
        var lines = text.Split(["\r\n", "\n", "\r"], StringSplitOptions.None);
        return lines[^1].Length == 0 ? lines[..^1] : lines;
    }
}
