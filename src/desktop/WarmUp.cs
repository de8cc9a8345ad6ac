namespace Sproutlight.Desktop;

/// <summary>Does on spare threads, behind the logo, what each screen's first frame would otherwise wait for.</summary>
public sealed class WarmUp : IDisposable
{
    const string ConfigFolder = "Config/";

    // In the order in which a player meets them.
    static readonly string[] FirstPictures =
        ["Backgrounds/Night", "Title/", "Effects/", "Character/", "Icons/", "Garden/", "Creature/", "Board/", "Stage/"];

    // Parsing takes seconds on one thread, and the first screens come sooner than that. The game's code needs no such
    // help: a Release build carries it compiled.
    static readonly int PictureThreads = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    readonly CancellationTokenSource stop = new();
    readonly Thread[] workers;

    WarmUp(ResourceFolder resources) =>
        workers = [InBackground(() => resources.Preload(FirstPictures, stop.Token, PictureThreads)), InBackground(() => ReadTables(resources))];

    public static WarmUp Start(ResourceFolder resources) => new(resources);

    /// <summary>Waits for the threads, which must not be inside native code while the process unloads it.</summary>
    public void Dispose()
    {
        stop.Cancel();
        foreach (var worker in workers)
            worker.Join();
        stop.Dispose();
    }

    /// <summary>
    /// Reads each table of the configuration once: the JSON reader makes and compiles code for every type that it meets,
    /// which on the game thread would make the title's first frame wait for the compiler.
    /// </summary>
    void ReadTables(ResourceFolder resources)
    {
        var types = typeof(GameCatalog).Assembly.GetTypes().ToLookup(type => type.Name);
        foreach (var path in resources.List(ConfigFolder, "json").Where(path => !path[ConfigFolder.Length..].Contains('/')))
        {
            foreach (var type in types[path[ConfigFolder.Length..]])
            {
                if (stop.IsCancellationRequested || resources.Text(path, "json") is not { } text)
                    return;
                try
                {
                    Json.Rehearse(type, text);
                }
                catch (Exception)
                {
                    // The game thread reads it again, and reports what is wrong with it.
                }
            }
        }
    }

    static Thread InBackground(ThreadStart work)
    {
        var thread = new Thread(work) { IsBackground = true, Priority = ThreadPriority.BelowNormal };
        thread.Start();
        return thread;
    }
}
