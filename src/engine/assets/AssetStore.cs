/*
 * Looks up assets by path for one world and remembers those it finds. Each typed getter goes
 * through Cached, which calls its loader only on a miss. Pictures, rigs and parsed files first
 * pass Resolve, which may swap the path for a catalog alias, while sounds and templates use the
 * path as given. The loaders reach the store through World.Current, so a store must be used while
 * its own world is current.
 */
using System.Text.Json;

namespace Sproutlight.Engine;

/// <summary>One world's view of the resources: its cache, its aliases, and what it looked for in vain.</summary>
public sealed class AssetStore(ResourceFolder folder, Catalog catalog)
{
    readonly Dictionary<Type, Dictionary<string, object?>> caches = [];
    /// <summary>
    /// The key carries no extension, so an override counts for whichever extension is asked for.
    /// </summary>
    readonly Dictionary<string, string> overrides = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Every path that was asked for and not found.</summary>
    public SortedSet<string> Missing { get; } = new(StringComparer.Ordinal);

    /// <summary>Serves <paramref name="text"/> as a text resource in this world alone, if it has not been loaded yet.</summary>
    public void Override(string path, string text) => overrides[path] = text;

    internal bool Has(string path, string extension) => HasFile(Resolve(path, extension), extension);

    internal Sprite? Sprite(string path) =>
        Cached(path, folder, static (path, folder) => folder.Sprite(Here.Resolve(path, "svg")));

    internal RigData? Rig(string path) => Cached(path, folder, static (path, folder) => folder.Rig(Here.Resolve(path, "svg")));

    internal AudioClip? Sound(string path) => Cached(path, folder, static (path, folder) => folder.Sound(path));

    internal Template? Template(string path) => Cached(path, catalog, static (path, catalog) => catalog.FindTemplate(path));

    internal T? Load<T>(string path, string extension, Func<string, T> parse) where T : class =>
        Cached(path, (extension, parse), static (path, how) =>
            Here.Parse(Here.Resolve(path, how.extension), how.extension, how.parse));

    static AssetStore Here => World.Current.Assets;

    bool HasFile(string path, string extension) => overrides.ContainsKey(path) || folder.Has(path, extension);

    /// <summary>
    /// A file or override under the path itself wins over an alias. With no alias the path comes
    /// back unchanged and the load then finds nothing.
    /// </summary>
    string Resolve(string path, string extension) => HasFile(path, extension) ? path : catalog.FindAlias(path) ?? path;

    T? Parse<T>(string path, string extension, Func<string, T> parse) where T : class
    {
        try
        {
            // An override wins over the file; with neither, the parser is not called.
            return (overrides.GetValueOrDefault(path) ?? folder.Text(path, extension)) is { } text ? parse(text) : null;
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException(
                $"{path}.{extension}, line {exception.LineNumber + 1}: {exception.Message}", exception);
        }
        catch (FormatException exception)
        {
            throw new InvalidDataException($"{path}.{extension}: {exception.Message}", exception);
        }
    }

    T? Cached<T, TState>(string path, TState state, Func<string, TState, T?> load) where T : class
    {
        if (!caches.TryGetValue(typeof(T), out var cache))
            caches[typeof(T)] = cache = new(StringComparer.OrdinalIgnoreCase);
        if (cache.TryGetValue(path, out var held))
            return (T?)held;

        // Only a found asset is cached, under the path as asked and not its alias. A missing one
        // is looked up again at each request, and an exception from the loader leaves nothing
        // behind.
        var asset = load(path, state);
        if (asset is not null)
            cache[path] = asset;
        else if (path.Length > 0)
            Missing.Add(path);
        return asset;
    }
}
