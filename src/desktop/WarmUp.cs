namespace Sproutlight.Desktop;

/// <summary>Does on spare threads, behind the logo, what each screen's first frame would otherwise wait for.</summary>
public sealed class WarmUp : IDisposable
{
    // In the order in which a player meets them.
    static readonly string[] FirstPictures =
        ["Backgrounds/Night", "Title/", "Effects/", "Character/", "Icons/", "Garden/", "Creature/", "Board/", "Stage/"];

    // Parsing takes seconds on one thread, and the first screens come sooner than that. The game's code needs no such
    // help: a Release build carries it compiled.
    static readonly int PictureThreads = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    readonly CancellationTokenSource stop = new();
    readonly Thread worker;

    WarmUp(ResourceFolder resources) => worker = InBackground(() => resources.Preload(FirstPictures, stop.Token, PictureThreads));

    public static WarmUp Start(ResourceFolder resources) => new(resources);

    /// <summary>Waits for the threads, which must not be inside native code while the process unloads it.</summary>
    public void Dispose()
    {
        stop.Cancel();
        worker.Join();
        stop.Dispose();
    }

    static Thread InBackground(ThreadStart work)
    {
        var thread = new Thread(work) { IsBackground = true, Priority = ThreadPriority.BelowNormal };
        thread.Start();
        return thread;
    }
}
