/*
 * Takes the process from start to exit code: Main tunes the C heap, then Play builds what the game
 * needs, loops in Run and disposes it all in reverse order. Each pass of the loop waits until an
 * update is due, delivers events, then steps the world. A signal only queues a quit event, so it
 * leaves through the same loop and still reaches world.Quit.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Sproutlight.Desktop;

/// <summary>Opens the window and runs the game in it until either asks to end.</summary>
static class Program
{
    // These answer a click or a swap, where even the few milliseconds of rendering would be heard.
    static readonly string[] PromptSounds = ["Sounds/Interface/", "Sounds/Board/"];
    static readonly TimeSpan SaveRetryPeriod = TimeSpan.FromSeconds(1);

    static int Main()
    {
        NativeHeap.GiveBackWhatIsFreed();
        try
        {
            Play();
            return 0;
        }
        catch (Exception exception) when (exception is CannotStartException or DirectoryNotFoundException or InvalidDataException)
        {
            Farewell.Say(exception.Message);
            return Farewell.ExitCode;
        }
    }

    static void Play()
    {
        var resources = ResourceFolder.Locate();
        using var saves = new SaveFolder();
        using var warmUp = WarmUp.Start(resources);
        using var window = new GameWindow(resources);
        // Opened after the window so that it is disposed before it: the window's Dispose calls
        // SDL_Quit, which must not come while the stream still plays.
        using var speaker = Speaker.Open();
        using var interrupt = CloseOn(PosixSignal.SIGINT);
        using var termination = CloseOn(PosixSignal.SIGTERM);
        using var hangUp = CloseOn(PosixSignal.SIGHUP);
        if (speaker is not null)
            PrepareSounds(speaker.Mixer, resources);

        var setup = new WorldSetup(GameCatalog.Build(), resources, new FolderStorage(saves.Path), new DesktopPlatform(window))
        {
            Culture = CultureInfo.CurrentCulture,
            Seed = Random.Shared.Next(),
            Mixer = speaker?.Mixer,
            Log = WriteLog,
            LoadsScenesOverFrames = true,
        };
        using var world = new World(setup);
        GameCatalog.Begin(world);
        Run(world, window);
        world.Quit();
    }

    static void Run(World world, GameWindow window)
    {
        var pacer = new FramePacer();
        var draw = () => window.Draw(world);
        while (!window.Closed && !world.WantsToQuit)
        {
            if (world.Paused)
            {
                // The infinite span becomes -1 milliseconds, which SDL takes as no limit.
                GameWindow.WaitForEvent(world.HasUnwrittenFiles ? SaveRetryPeriod : Timeout.InfiniteTimeSpan);
                // Without this the pause would count as lateness, and up to four updates would run
                // at once.
                pacer.Restart();
            }

            var updates = pacer.Wait();
            window.DeliverEvents(world);
            // With 3 updates due, the first two steps get null and the third gets draw, so
            // lateness costs one picture, not three.
            for (var update = 1; update <= updates; update++)
                world.Step(update == updates ? draw : null);
        }
    }

    static void PrepareSounds(Mixer mixer, ResourceFolder resources)
    {
        foreach (var path in PromptSounds.SelectMany(folder => resources.List(folder, "score")))
            mixer.Prepare(resources.Sound(path)!);
    }

    /// <summary>Lets the game save before a signal ends it.</summary>
    static PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // Cancelling stops the default action, which would end the process before Run could
        // return.
        context.Cancel = true;
        GameWindow.RequestClose();
    });

    static void WriteLog(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
            Console.Error.WriteLine($"{level}: {message}");
    }
}
