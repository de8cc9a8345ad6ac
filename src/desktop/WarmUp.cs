using Sproutlight.BoardLegacy;

namespace Sproutlight.Desktop;

/// <summary>Does on spare threads, behind the logo, what each screen's first frame would otherwise wait for.</summary>
public sealed class WarmUp : IDisposable
{
    const string ConfigFolder = "Config/";
    static readonly string FirstStage = "Stage/" + StageReader.GetFileName(1);
    const string LevelFolder = "Levels/";
    const string MusicFolder = "Music/";

    // The key of the record that the quiet world makes and takes in, as the login does a new player's.
    const string WarmingUp = "WarmingUp";

    // In the order in which a player meets them: the title shows one planet of its folder.
    static readonly string[] FirstPictures =
    [
        "Backgrounds/Night", "Title/", "Planets/Planet_2", "Effects/", "Character/", "Icons/", "Garden/", "Creature/", "Board/",
        "Stage/",
    ];

    // Parsing takes seconds on one thread, and the first screens come sooner than that. The game's code needs no such
    // help: a Release build carries it compiled.
    static readonly int PictureThreads = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    readonly CancellationTokenSource stop = new();
    readonly Thread[] workers;

    WarmUp(ResourceFolder resources) =>
        workers =
        [
            InBackground(() => resources.Preload(FirstPictures, stop.Token, PictureThreads)),
            InBackground(() => ReadTables(resources)),
        ];

    public static WarmUp Start(ResourceFolder resources) => new(resources);

    /// <summary>Waits for the threads, which must not be inside native code while the process unloads it.</summary>
    public void Dispose()
    {
        stop.Cancel();
        Finish();
        stop.Dispose();
    }

    /// <summary>Waits until the threads have done all that they do.</summary>
    public void Finish()
    {
        foreach (var worker in workers)
            worker.Join();
    }

    /// <summary>
    /// Reads each table of the configuration, every level and a stage of "Game2" once, and writes each stored record once:
    /// the JSON reader and writer, and the level reader for each kind of setting, compile code for what they meet and the
    /// JSON reader describes each type afresh, which on the game thread would make the first frames that read or write them
    /// wait. A quiet world lends the assets that tables and levels name, so that the reader is the one that the game uses.
    /// </summary>
    void ReadTables(ResourceFolder resources)
    {
        var device = new QuietDevice();
        using var world = new World(new WorldSetup(GameCatalog.Build(), resources, device, device));
        var types = typeof(GameCatalog).Assembly.GetTypes().ToLookup(type => type.Name);
        var tables = resources.List(ConfigFolder, "json")
            .SelectMany(path => types[path[(path.LastIndexOf('/') + 1)..]].Select(type => (path, type)));
        Rehearse(Scenes.Login, _ => BuildFirstScenes(world));
        Rehearse(WarmingUp, _ => MeetTheHubsAndTheBoardsCode());
        foreach (var (path, type) in tables)
            Rehearse(resources.Text(path, "json"), text => Json.Rehearse(type, text));
        Rehearse(resources.Text(FirstStage, "txt"), text => StageReader.LoadStage(text));
        foreach (var level in resources.List(LevelFolder, "txt"))
            Rehearse(resources.Text(level, "txt"), text => LevelReader.Read(text, level));
        foreach (var record in StoredRecords())
            Rehearse(record.Name, _ => Json.Rehearse(record));
        foreach (var tune in resources.List(MusicFolder, "score"))
            Rehearse(tune, tune => _ = resources.Sound(tune)?.Length);
        foreach (var form in DateForms)
            Rehearse(form, form => Invariant.TryDate(Invariant.Text(DateTime.UnixEpoch, form), form, out _));

        void Rehearse(string? text, Action<string> read)
        {
            if (stop.IsCancellationRequested || text is null)
                return;
            try
            {
                read(text);
            }
            catch (Exception)
            {
                // The game thread reads it again, and reports what is wrong with it.
            }
        }
    }

    /// <summary>
    /// Builds the logo's and the title's scenes once in <paramref name="world"/>, a quiet one, each built and then started:
    /// the title's building starts the services, and meets more of the game's code for the first time than any other
    /// scene's, which is then ready when the game thread builds it. The hub's would be as slow, but its building leaves
    /// some 10 MB more in the C heap for good.
    /// </summary>
    public static void BuildFirstScenes(World world)
    {
        foreach (var scene in new[] { Scenes.Logo, Scenes.Login })
        {
            world.LoadScene(scene);
            world.Step();
            world.Step();
        }
    }

    /// <summary>
    /// Takes a new player's record in, as the login does before the hub is built, and reads the shapes that make bonus
    /// pieces, as a board's first frame does, in the quiet world that <see cref="BuildFirstScenes"/> left: both run the
    /// framework's generic code for the game's own types and for instantiations that the framework never makes, which no
    /// build carries compiled, so their first frames would wait for the compiler. The hub itself is not built here: that
    /// kept some 5 MB more after every screen.
    /// </summary>
    public static void MeetTheHubsAndTheBoardsCode()
    {
        var save = LocalLoadSave.Instance;
        save.UserData_Init(WarmingUp);
        GameManager.Instance.user_id = WarmingUp;
        save.UserData_Load();
        _ = new BonusItemCombiner();
        MeetTheHubsFrameworkCode();
    }

    /// <summary>
    /// Runs the framework's queries over arrays of points and of tuples as the hub's first building does: their code is made
    /// for each kind of element, and a build carries none of it compiled. It took 4 to 8 ms of that frame; code shared by
    /// every reference type is the same for these strings as for the hub's own types.
    /// </summary>
    static void MeetTheHubsFrameworkCode()
    {
        Vector2[] points = [Vector2.One];
        (string, string)[] pairs = [("", "")];
        (string, string, string)[] triples = [("", "", "")];
        var tally = pairs.Where(static pair => pair.Item1 == "").ToArray().Length;
        foreach (var each in points.Select(static point => point.ToString()))
            tally += each.Length;
        foreach (var each in points.AsEnumerable().Select(static (point, i) => $"{point}{i}"))
            tally += each.Length;
        foreach (var each in pairs.AsEnumerable().Select(static (pair, i) => pair.Item1 + i))
            tally += each.Length;
        foreach (var each in triples.Where(static triple => triple.Item1 == "").Select(static triple => triple.Item2))
            tally += each.Length;
        GC.KeepAlive(tally);
    }

    // The player's record and the small ones kept beside it, which the first screens write.
    static IEnumerable<Type> StoredRecords() =>
        typeof(GameCatalog).Assembly.GetTypes()
            .Select(type => type.BaseType)
            .Where(type => type is { IsGenericType: true } && type.GetGenericTypeDefinition() == typeof(PreferenceStore<>))
            .Select(type => type!.GetGenericArguments()[0])
            .Where(type => !type.IsAbstract && !type.ContainsGenericParameters)
            .Concat([typeof(UserData), typeof(QuestInformation), typeof(GameSave)])
            .Distinct();

    // The first date read in a form sets the parser up for more than ten milliseconds, which the hub's first frame paid.
    static readonly string[] DateForms = [Invariant.Day, Invariant.PackedDay, Invariant.Minute, Invariant.Second];

    static Thread InBackground(ThreadStart work)
    {
        var thread = new Thread(work) { IsBackground = true, Priority = ThreadPriority.BelowNormal };
        thread.Start();
        return thread;
    }
}
