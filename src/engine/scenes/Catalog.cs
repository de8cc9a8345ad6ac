namespace Sproutlight.Engine;

/// <summary>The scenes and templates that a game can build, by name. Filled once and shared by all worlds.</summary>
public sealed class Catalog
{
    readonly Dictionary<string, (string Name, Func<Node[]> Build)> scenes = new(StringComparer.OrdinalIgnoreCase);
    readonly Dictionary<string, Template> templates = new(StringComparer.OrdinalIgnoreCase);
    readonly List<Func<string, Func<Node>?>> families = [];
    readonly List<Func<string, string?>> aliases = [];
    readonly HashSet<string> keptPreferences = [];
    readonly List<Action> beforePreferencesWrite = [];

    public void Scene(string name, Func<Node[]> build) => scenes.Add(name, (name, build));

    public void Template(string path, Func<Node> build) => templates.Add(path, new Template(path, build));

    /// <summary>Templates that follow from data: <paramref name="find"/> answers a path with its factory, or null.</summary>
    public void Templates(Func<string, Func<Node>?> find) => families.Add(find);

    /// <summary>Other names for files: <paramref name="resolve"/> answers a path with the real one, or null.</summary>
    public void Aliases(Func<string, string?> resolve) => aliases.Add(resolve);

    /// <summary>
    /// Preferences that the game never drops once it has stored them, but on purpose: preferences that have lost one that
    /// the generation before them holds count as unreadable.
    /// </summary>
    public void KeptPreferences(params string[] keys) => keptPreferences.UnionWith(keys);

    internal IReadOnlySet<string> KeptPreferenceKeys => keptPreferences;

    /// <summary>
    /// Runs before each write of the preferences, in their world, to set what must reach the disk in the same write as the
    /// change that is being written.
    /// </summary>
    public void BeforePreferencesWrite(Action write) => beforePreferencesWrite.Add(write);

    internal IReadOnlyList<Action> PreferencesWriters => beforePreferencesWrite;

    /// <summary>
    /// The game's own check of its preferences as stored, made as they are read and so before anything is written over
    /// them. Preferences that fail it give way to the generation before them when that passes, as unreadable ones do, and
    /// otherwise stand for the game to deal with; a check that throws makes them unreadable outright.
    /// </summary>
    public void CheckPreferences(Func<IReadOnlyDictionary<string, object>, bool> isSound) => PreferenceCheck = isSound;

    internal Func<IReadOnlyDictionary<string, object>, bool>? PreferenceCheck { get; private set; }

    public bool HasScene(string name) => scenes.ContainsKey(name);

    internal (string Name, Func<Node[]> Build)? FindScene(string name) => scenes.TryGetValue(name, out var scene) ? scene : null;

    internal Template? FindTemplate(string path) =>
        templates.GetValueOrDefault(path) ?? (FirstAnswer(families, path) is { } build ? new Template(path, build) : null);

    internal string? FindAlias(string path) => FirstAnswer(aliases, path);

    static T? FirstAnswer<T>(List<Func<string, T?>> rules, string path) where T : class =>
        rules.Select(rule => rule(path)).FirstOrDefault(answer => answer is not null);
}

/// <summary>A recipe for an object and its children.</summary>
public sealed class Template(string path, Func<Node> build)
{
    public string Path => path;
    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    /// <summary>A copy that is not alive yet, to be read or adjusted before it is adopted.</summary>
    public Node Draft() => build().Named(Name + "(Copy)");

    /// <summary>A live copy under <paramref name="parent"/>, or at the top of the scene.</summary>
    public Node Spawn(Node? parent = null) => (parent ?? World.Current.Root).Adopt(Draft());

    /// <summary>A live copy that stands at a world position before its first hook runs.</summary>
    public Node Spawn(Vector2 position, Node? parent = null)
    {
        var node = Draft();
        var shown = node.Shown;
        node.Hide();
        (parent ?? World.Current.Root).Adopt(node).Position = position;
        node.Shown = shown;
        return node;
    }
}
