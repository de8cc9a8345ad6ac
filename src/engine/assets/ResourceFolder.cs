using System.Collections.Concurrent;
using System.IO.Hashing;

namespace Sproutlight.Engine;

/// <summary>The files shipped with the game, and the assets made from them that all worlds can share.</summary>
public sealed class ResourceFolder
{
    readonly Dictionary<string, string> files = new(StringComparer.OrdinalIgnoreCase);
    readonly ConcurrentDictionary<(string File, Type Kind), object> shared = new();
    readonly Lazy<PicturePack?> pack;
    readonly ConcurrentDictionary<string, byte[]> stamps = new();
    int madeAhead;

    // What the parsers allocate fills the collector's nursery, and a collection stops every thread, the game's too.
    readonly ManualResetEventSlim preloading = new(initialState: true);

    /// <param name="pictures">A <see cref="PicturePack"/> of these resources, read when the first picture is asked for.</param>
    public ResourceFolder(string root, string? pictures = null)
    {
        Root = root;
        pack = new(() => pictures is null ? null : PicturePack.Read(pictures));
        foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
            files.Add(NameOf(file), file);
    }

    public string Root { get; }

    /// <summary>The name of the pack of pictures that the build puts beside the program.</summary>
    public const string PackName = "pictures.pack";

    /// <summary>The "resources" folder beside the program or above it, with the pack of pictures beside the program.</summary>
    public static ResourceFolder Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Path.Join(folder.FullName, "resources") is var root && Directory.Exists(root))
                return new ResourceFolder(root, Path.Join(AppContext.BaseDirectory, PackName));
        }
        throw new DirectoryNotFoundException($"There is no resources folder at or above {AppContext.BaseDirectory}.");
    }

    /// <summary>The resource paths of all files of one kind under a folder, in order.</summary>
    public IEnumerable<string> List(string folder, string extension) =>
        files.Keys
            .Where(name => name.StartsWith(folder, StringComparison.OrdinalIgnoreCase) && name.EndsWith('.' + extension))
            .Select(name => name[..^(extension.Length + 1)])
            .Order(StringComparer.Ordinal);

    public Sprite? Sprite(string path) =>
        Shared(path, "svg", (name, file) => new Sprite(name, () => File.ReadAllText(file), () => Made(name, file)));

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

    /// <summary>How many pictures and pieces of figures were read from the pack rather than parsed.</summary>
    public int PicturesMadeAhead => madeAhead;

    internal bool Has(string path, string extension) => files.ContainsKey($"{path}.{extension}");

    internal string? FileOf(string path, string extension) => files.GetValueOrDefault($"{path}.{extension}");

    /// <summary>The picture that the build made for this key from this file, if the file is still what it was.</summary>
    internal Sprite.Made? Made(string key, string file)
    {
        try
        {
            var made = pack.Value?.Find(key, Stamp(file));
            if (made is not null)
                Interlocked.Increment(ref madeAhead);
            return made;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>A hash of the file, once: the pieces of a figure share their file's.</summary>
    internal byte[] Stamp(string file) =>
        stamps.GetOrAdd(file, file =>
        {
            // Not a cryptographic hash: a changed file is to be noticed, not an attack, and the cryptography library would be
            // loaded for it alone, some 3.5 MB.
            var hash = new XxHash128();
            using var stream = File.OpenRead(file);
            hash.Append(stream);
            return hash.GetCurrentHash();
        });

    /// <summary>The picture of a path keyed as the pack keys it, and the pieces of the figure when it is one.</summary>
    internal IEnumerable<(string Key, Sprite Sprite)> PicturesOf(string path)
    {
        var isRig = File.ReadLines(files[$"{path}.svg"]).FirstOrDefault("").Contains("data-origin");
        var pieces = isRig ? Rig(path)!.Pieces : [];
        return pieces.Append(Sprite(path)!).Select(sprite => (sprite.Path, sprite));
    }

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
            foreach (var (_, sprite) in PicturesOf(path))
                sprite.Parse();
        }
        catch (Exception)
        {
            // Here it would end the program. It is kept with the picture, and reported by whatever draws that.
        }
    }
}
