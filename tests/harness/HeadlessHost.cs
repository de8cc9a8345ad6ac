using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Sproutlight.Harness;

/// <summary>Runs a world in simulated time, without a window. An error in the log fails the frame it appears in.</summary>
public partial class HeadlessHost : IDisposable
{
    public static readonly ResourceFolder Resources = ResourceFolder.Locate();

    readonly Catalog catalog;
    readonly List<string> errors = [];
    readonly List<string> expectedErrors = [];
    int launches;

    public HeadlessHost(Catalog? catalog = null, TestSetup? setup = null)
    {
        (this.catalog, Setup) = (catalog ?? new Catalog(), setup ?? new TestSetup());
        NewWorld();
    }

    public TestSetup Setup { get; }
    public World World { get; private set; } = null!;

    /// <summary>Everything logged so far, at any level.</summary>
    public List<string> Logged { get; } = [];

    /// <summary>Runs after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Lets errors that contain this text pass; they still appear in <see cref="Logged"/>.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Step(int frames = 1, double secondsEach = World.FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            RunFrame(secondsEach);

            // The frames that a scene loaded over frames spends on its building count as none of the scene's: it is then
            // ready, and not yet started, as one loaded at once is.
            while (World.LoadingScene)
                RunFrame(secondsEach);
        }
    }

    void RunFrame(double seconds)
    {
        Setup.Clock.Advance(TimeSpan.FromTicks((long)Math.Ceiling(seconds * TimeSpan.TicksPerSecond)));
        Setup.RunFrame(World, seconds);
        ThrowIfErrors();
        Stepped?.Invoke();
    }

    public void Run(double seconds) => Step((int)Math.Ceiling(seconds / World.FrameSeconds - 1e-6));

    /// <summary>Lets a long time pass with the game open, in frames of one second.</summary>
    public void Idle(TimeSpan time) => Step((int)time.TotalSeconds, secondsEach: 1);

    public void RunUntil(Func<bool> done, double timeout = 30, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        World.Enter();
        for (var frames = timeout / World.FrameSeconds; !done(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"After {timeout} s in \"{Scene.Name}\", still not {what}");
            Step();
        }
    }

    /// <summary>The window loses the focus, the device's clock moves on, and the window gets it back.</summary>
    public void LeaveFor(TimeSpan time)
    {
        World.SetPaused(true);
        Setup.Clock.Advance(time);
        World.SetPaused(false);
        Step();
    }

    /// <summary>Draws the world as it is now.</summary>
    public SKBitmap Picture(int width = 540, int height = 960)
    {
        World.Enter();
        World.LayOut();
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        renderer.Draw(World, canvas, width, height);
        ThrowIfErrors();
        return bitmap;
    }

    public void Screenshot(string file, int width = 540, int height = 960)
    {
        using var bitmap = Picture(width, height);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>Also fails on an error that was logged after the last frame.</summary>
    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        ThrowIfErrors();
    }

    /// <summary>Drops the present world, as a crash would, and makes a fresh one on the same device.</summary>
    protected void NewWorld()
    {
        World = new World(new WorldSetup(catalog, Resources, Setup.Storage, Setup.Window ?? Setup.Platform)
        {
            Clock = Setup.Clock, Culture = Setup.Culture, Seed = Setup.Seed + 7919 * launches++, Log = Record,
            Overrides = Setup.Overrides, LoadsScenesOverFrames = Setup.LoadsScenesOverFrames,
        });
    }

    void Record(LogLevel level, string message)
    {
        Logged.Add(message);
        Setup.Echo?.Invoke(level, message);
        if (level == LogLevel.Error && !expectedErrors.Exists(message.Contains))
            errors.Add(message);
    }

    void ThrowIfErrors()
    {
        if (errors.Count == 0)
            return;
        var report = string.Join("\n\n", errors.Distinct());
        errors.Clear();
        throw new InvalidOperationException($"The game logged an error:\n{report}");
    }
}
