using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Sproutlight.Engine;

/// <summary>The kinds of work that can make a frame slow.</summary>
public enum Work
{
    /// <summary>SVG files parsed into pictures on the game thread, or waited for there.</summary>
    PicturesParsed,

    /// <summary>Pictures drawn into images.</summary>
    PicturesRasterised,

    /// <summary>Texts broken into lines, or shaped into glyph runs.</summary>
    TextsLaidOut,

    NodesBuilt,

    /// <summary>Scores rendered to samples. This happens on other threads, so its time is theirs.</summary>
    SoundsRendered,

    /// <summary>Scenes put in place of the one before: its end, the new one's building and the hooks of its adoption.</summary>
    ScenesLoaded,

    /// <summary>Components whose start hook ran, with all that those did.</summary>
    ComponentsStarted,

    /// <summary>Images of what rests made for the frames after to copy, with the weighing of what each would save.</summary>
    StillLayersMade,

    /// <summary>
    /// Frames handed to the graphics driver, which then draws what was recorded and shows it, with the parts of them handed
    /// on while the rest was recorded.
    /// </summary>
    FramesPresented,

    // The driver's own work, counted only where the window is asked to time it: mostly within presenting, but textures are
    // also made as pictures are kept.

    /// <summary>Programs that the driver compiled and linked for a kind of drawing that it had not met.</summary>
    ProgramsBuilt,

    /// <summary>Textures that the driver made, with the time of handing them their pixels.</summary>
    TexturesMade,

    /// <summary>
    /// Draw calls: a software driver sorts each one's shapes into the tiles that its threads fill, and compiles the first
    /// draw of each kind that it meets.
    /// </summary>
    DrawCalls,
}

/// <summary>
/// What a world has done of each costly kind of work, and how long it took. The benchmark reads it before and after a
/// frame, so that a slow frame names its cause.
/// </summary>
public sealed class Workload
{
    const int Kinds = (int)Work.DrawCalls + 1;

    Totals counts, ticks;

    /// <summary>Work of the calling thread's world, timed until the result is disposed.</summary>
    public static Timing Time(Work kind, int count = 1) => new(World.OnThisThread?.Workload, kind, count);

    /// <summary>Counts one piece of work whose time is not the game thread's.</summary>
    public static void Count(Work kind) => World.OnThisThread?.Workload.Add(kind, 1, 0);

    public Reading Read()
    {
        var reading = new Reading();
        for (var i = 0; i < Kinds; i++)
            (reading.Counts[i], reading.Ticks[i]) = (Interlocked.Read(ref counts[i]), Interlocked.Read(ref ticks[i]));
        return reading;
    }

    /// <summary>The time that work of this kind has taken so far, in the stopwatch's ticks.</summary>
    internal long Ticks(Work kind) => Interlocked.Read(ref ticks[(int)kind]);

    /// <summary>How many pieces of work of this kind there have been so far.</summary>
    internal long Counted(Work kind) => Interlocked.Read(ref counts[(int)kind]);

    internal void Add(Work kind, int count, long elapsed)
    {
        Interlocked.Add(ref counts[(int)kind], count);
        Interlocked.Add(ref ticks[(int)kind], elapsed);
    }

    /// <summary>The totals at one moment, read without allocating. Subtract an earlier reading for the work between.</summary>
    public struct Reading
    {
        internal Totals Counts, Ticks;

        public readonly long Count(Work kind) => Counts[(int)kind];

        public readonly double Milliseconds(Work kind) => Ticks[(int)kind] * 1000.0 / Stopwatch.Frequency;

        public static Reading operator -(Reading later, Reading earlier)
        {
            for (var i = 0; i < Kinds; i++)
                (later.Counts[i], later.Ticks[i]) = (later.Counts[i] - earlier.Counts[i], later.Ticks[i] - earlier.Ticks[i]);
            return later;
        }
    }

    [InlineArray(Kinds)]
    internal struct Totals
    {
        long first;
    }

    public readonly struct Timing(Workload? workload, Work kind, int count) : IDisposable
    {
        readonly long start = workload is null ? 0 : Stopwatch.GetTimestamp();

        public void Dispose() => workload?.Add(kind, count, Stopwatch.GetTimestamp() - start);
    }
}
