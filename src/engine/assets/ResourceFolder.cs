using System.Collections.Concurrent;

namespace Sproutlight.Engine;

/// <summary>The files shipped with the game, and the assets made from them that all worlds can share.</summary>
public sealed class ResourceFolder
{
    readonly Dictionary<string, string> files = new(StringComparer.OrdinalIgnoreCase);
    readonly ConcurrentDictionary<(string File, Type Kind), object> shared = new();

    // What the parsers allocate fills the collector's nursery, and a collection stops every thread, the game's too.
    readonly ManualResetEventSlim preloading = new(initialState: true);

    public ResourceFolder(string root)
    {
        Root = root;
        foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
            files.Add(NameOf(file), file);
    }

    public string Root { get; }

    /// <summary>The "resources" folder beside the program or above it.</summary>
    public static ResourceFolder Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Path.Join(folder.FullName, "resources") is var root && Directory.Exists(root))
                return new ResourceFolder(root);
        }
        throw new DirectoryNotFoundException($"There is no resources folder at or above {AppContext.BaseDirectory}.");
    }

    /// <summary>The resource paths of all files of one kind under a folder, in order.</summary>
    public IEnumerable<string> List(string folder, string extension) =>
        files.Keys
            .Where(name => name.StartsWith(folder, StringComparison.OrdinalIgnoreCase) && name.EndsWith('.' + extension))
            .Select(name => name[..^(extension.Length + 1)])
            .Order(StringComparer.Ordinal);

    public Sprite? Sprite(string path) => Shared(path, "svg", (name, file) => new Sprite(name, () => File.ReadAllText(file)));

    public RigData? Rig(string path) => Shared(path, "svg", (name, file) => new RigData(name, file, this));

    public AudioClip? Sound(string path) => Shared(path, "score", (name, file) => new AudioClip(name, file));

    /// <summary>
    /// A file's text, read afresh: each world keeps what it parses from it, and a text kept here as well would hold every
    /// table and level twice for as long as the game runs.
    /// </summary>
    public string? Text(string path, string extension) =>
        files.TryGetValue($"{path}.{extension}", out var file) ? File.ReadAllText(file) : null;

    /// <summary>
    /// Parses every picture, those under <paramref name="firstFolders"/> first, on this thread and as many more as
    /// <paramref name="threads"/> asks for, at its priority. Any thread may call it.
    /// </summary>
    public void Preload(IEnumerable<string> firstFolders, CancellationToken stop = default, int threads = 1)
    {
        var paths = new ConcurrentQueue<string>(firstFolders.Append("").SelectMany(folder => List(folder, "svg")).Distinct());
        void Parse()
        {
            while (WaitUnlessStopped() && paths.TryDequeue(out var path))
                PreloadPicture(path);
        }

        bool WaitUnlessStopped()
        {
            try
            {
                preloading.Wait(stop);
                return true;
            }
            catch (OperationCanceledException)
            {
                return false;
            }
        }

        var helpers = Enumerable.Range(1, threads - 1)
            .Select(_ => new Thread(Parse) { IsBackground = true, Priority = Thread.CurrentThread.Priority }).ToList();
        helpers.ForEach(helper => helper.Start());
        Parse();
        helpers.ForEach(helper => helper.Join());
    }

    /// <summary>Keeps the parsers of <see cref="Preload"/> from starting another picture until it is called with false.</summary>
    public void HoldPreload(bool held)
    {
        if (held)
            preloading.Reset();
        else
            preloading.Set();
    }

    /// <summary>How many of the pictures asked for by path are held parsed.</summary>
    public int PicturesParsed => shared.Values.Count(asset => asset is Sprite { IsParsed: true });

    internal bool Has(string path, string extension) => files.ContainsKey($"{path}.{extension}");

    /// <summary>Makes an immutable asset once, from its path as it is spelt on the disk and its file.</summary>
    internal T? Shared<T>(string path, string extension, Func<string, string, T> make) where T : class =>
        files.TryGetValue($"{path}.{extension}", out var file)
            ? (T)shared.GetOrAdd((file, typeof(T)), _ => make(Path.ChangeExtension(NameOf(file), null), file))
            : null;

    string NameOf(string file) => Path.GetRelativePath(Root, file).Replace('\\', '/');

    void PreloadPicture(string path)
    {
        try
        {
            var isRig = File.ReadLines(files[$"{path}.svg"]).FirstOrDefault("").Contains("data-origin");
            foreach (var sprite in (isRig ? Rig(path)!.Pieces : []).Append(Sprite(path)!))
                sprite.Parse();
        }
        catch (Exception)
        {
            // Here it would end the program. It is kept with the picture, and reported by whatever draws that.
        }
    }
}
