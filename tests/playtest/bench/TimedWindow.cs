using System.Diagnostics;
using Sproutlight.Desktop;

namespace Sproutlight.Playtest;

/// <summary>The real window, uncapped, with a stopwatch around every frame that is shown in it.</summary>
sealed class TimedWindow : IDisposable
{
    public const int Width = 540, Height = 960;

    // Made once, for more frames than any measurement runs, so that none allocates for them. At 100,000 they were 24 MB of
    // the collector's 39 MB of objects, which a compaction at rest may move.
    readonly List<double> milliseconds = new(8_192);
    readonly List<Breakdown> breakdowns = new(8_192);
    readonly Action draw;
    double drawing;
    bool measuring;
    World world = null!;
    (double Milliseconds, Spent Spent) longest;

    /// <param name="forGame">False leaves out the preparations that the game's program makes.</param>
    /// <param name="timesDriver">
    /// Tells, of the slowest frames, what the driver's time went on, at the cost of a little more for each of its calls: for
    /// the figures that are the slowest frames, not the medians.
    /// </param>
    public TimedWindow(bool forGame = true, bool timesDriver = false)
    {
        NativeHeap.GiveBackWhatIsFreed();
        if (forGame)
            WarmUp.Start(HeadlessHost.Resources);
        Window = new GameWindow(HeadlessHost.Resources, waitForDisplay: false, timesDriver);
        Window.Resize(Width, Height);
        draw = () =>
        {
            var start = Stopwatch.GetTimestamp();
            Window.Draw(world);
            drawing = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        };
    }

    public GameWindow Window { get; }

    /// <summary>Where the time of each frame that the last <see cref="Measure"/> ran went.</summary>
    public List<Breakdown> Breakdowns => breakdowns;

    /// <summary>A device whose game is drawn in this window.</summary>
    public TestSetup Setup => new() { RunFrame = RunFrame };

    /// <summary>
    /// The length of each frame that <paramref name="play"/> runs, what a frame allocates on average, and what the longest
    /// spent its time on.
    /// </summary>
    public (List<double> Frames, double Bytes, Spent Longest) Measure(Action play)
    {
        longest = (0, default);
        milliseconds.Clear();
        breakdowns.Clear();
        var before = GC.GetAllocatedBytesForCurrentThread();
        measuring = true;
        try
        {
            play();
        }
        finally
        {
            measuring = false;
        }
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return ([.. milliseconds], (double)bytes / milliseconds.Count, longest.Spent);
    }

    public void DrawFloor(Floor floor)
    {
        var (start, processor) = (Stopwatch.GetTimestamp(), ProcessorTime.Milliseconds);
        Window.Draw(floor, static (canvas, _, floor) => floor.Draw(canvas));
        var frame = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        milliseconds.Add(frame);
        breakdowns.Add(new(frame, frame, default, ProcessorTime.Milliseconds - processor));
    }

    public void Dispose() => Window.Dispose();

    void RunFrame(World running, double seconds)
    {
        var spent = Spent.Now(running);
        var processor = ProcessorTime.Milliseconds;
        var start = Stopwatch.GetTimestamp();
        drawing = 0;
        (world = running).Step(draw, seconds);
        var frame = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        // Frames outside a measurement are not kept: the thousand scene changes run some 32,000, whose records, 240 bytes
        // each, filled 8 MB of the lists and were read as memory that the changes left in the game.
        if (measuring)
        {
            milliseconds.Add(frame);
            var work = Spent.Now(running) - spent;
            breakdowns.Add(new(frame, drawing, work, ProcessorTime.Milliseconds - processor));
            if (frame > longest.Milliseconds)
                longest = (frame, work);
        }

        // The game waits out the rest of a frame that it did not show, as it does any other, while its pictures are made.
        if (Window.Held)
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, World.FrameSeconds - frame / 1000)));
    }
}

/// <summary>
/// A frame's time: the whole, the part spent drawing (recording for the driver, then presenting), its costly work, and the
/// processor time of all threads.
/// </summary>
readonly record struct Breakdown(double Milliseconds, double Drawing, Spent Spent, double Processor)
{
    public double Presenting => Spent.Work.Milliseconds(Work.FramesPresented);

    public override string ToString() =>
        $"{Milliseconds,5:0.0} ms: update {Milliseconds - Drawing,4:0.0}, record {Drawing - Presenting,4:0.0}, "
        + $"present {Presenting,4:0.0}, processor {Processor,5:0.0}; {Spent}";
}
