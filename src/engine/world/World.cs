using System.Globalization;

namespace Sproutlight.Engine;

/// <summary>One running game: its scene, clock, random source, preferences and assets. No state outlives it.</summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic] static World? current;

    object?[] slots = [];

    public World(WorldSetup setup)
    {
        Setup = setup;
        Enter();
        Random = new Random(setup.Seed);
        Root = Node.MakeRoot();
        Assets = new AssetStore(setup.Resources, setup.Catalog);
        foreach (var (path, text) in setup.Overrides)
            Assets.Override(path, text);
        Files = new SavedFiles(setup.Storage);
        Preferences = new Preferences(
            Files, setup.Catalog.KeptPreferenceKeys, setup.Catalog.PreferenceCheck, setup.Catalog.PreferencesWriters);
        Input = new InputQueue(this);
    }

    /// <summary>The world that <see cref="Time"/>, <see cref="Scene"/> and the other static services speak of.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    /// <summary>What this world's frames have cost, for the benchmark.</summary>
    public Workload Workload { get; } = new();

    public WorldSetup Setup { get; }
    public Node Root { get; }
    public InputQueue Input { get; }
    public AssetStore Assets { get; }
    public Preferences Preferences { get; }
    public bool Paused { get; private set; }

    /// <summary>The saved files found unreadable so far, the preferences among them. The player must be told.</summary>
    public IReadOnlyList<DamagedFile> DamagedFiles => Files.Damaged;

    /// <summary>A write has failed. The host must keep stepping, also while paused, so that it is tried again.</summary>
    public bool HasUnwrittenFiles => Files.HasUnwritten;

    /// <summary>Set when the game asks to quit; the host then calls <see cref="Quit"/>.</summary>
    public bool WantsToQuit { get; internal set; }

    internal static World? OnThisThread => current;

    internal Random Random { get; set; }
    internal SavedFiles Files { get; }
    internal Scheduler Scheduler { get; } = new();
    internal List<Tween> Tweens { get; } = [];
    internal List<Collider> Colliders { get; } = [];
    internal PostEffects? PostEffects { get; set; }
    internal List<(Node Space, IEnumerable<(Sprite Sprite, float Least, float Most)> Pictures)> PicturesToPrepare { get; } = [];

    /// <summary>
    /// Has the images of pictures that the scene will draw made ahead, on the worker threads over its first frames, each for
    /// widths from least to most in the space of <paramref name="space"/>; they are kept while the scene is on. The list is
    /// read after the scene's first frames, which it would otherwise lengthen.
    /// </summary>
    public void Prepare(Node space, IEnumerable<(Sprite Sprite, float Least, float Most)> pictures) =>
        PicturesToPrepare.Add((space, pictures));

    /// <summary>Makes this the calling thread's world.</summary>
    public void Enter()
    {
        current = this;
        if (!ReferenceEquals(CultureInfo.CurrentCulture, CultureInfo.InvariantCulture))
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    /// <summary>The window lost or regained the focus.</summary>
    public void SetPaused(bool paused)
    {
        if (Paused == paused)
            return;
        Enter();
        Paused = paused;
        if (paused)
            Input.LetGo();
        Broadcast(component => component.Pause(paused));
        Save();
    }

    /// <summary>The program is closing: gives every component its last chance to save.</summary>
    public void Quit()
    {
        Enter();
        Broadcast(component => component.Quit());
        Save();
        Files.Retry();
    }

    public void Dispose()
    {
        if (SceneLoads != scenesShown)
            Setup.Resources.HoldPreload(false);
        if (current == this)
            current = null;
    }

    internal T Slot<T>(int index, Func<T> make) where T : class
    {
        if (index >= slots.Length)
            Array.Resize(ref slots, index + 32);
        if (slots[index] is T held)
            return held;
        var made = make();
        slots[index] = made;
        return made;
    }

    void Broadcast(Action<Component> send)
    {
        foreach (var component in Root.AllInChildren<Component>())
        {
            if (component.Node.Active)
                Log.Guard(send, component);
        }
    }

    void Save() => Preferences.Flush();
}
