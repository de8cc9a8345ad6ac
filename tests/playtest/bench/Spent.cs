using System.Runtime;

namespace Sproutlight.Playtest;

/// <summary>What one frame spent its time on: the world's costly work, and the runtime's compiling and collecting.</summary>
readonly record struct Spent(Workload.Reading Work, TimeSpan Compiling, TimeSpan Collecting, int Collections, int Full)
{
    public static Spent Now(World? world) => new(
        world?.Workload.Read() ?? default, JitInfo.GetCompilationTime(currentThread: true), GC.GetTotalPauseDuration(),
        GC.CollectionCount(0), GC.CollectionCount(2));

    public static Spent operator -(Spent later, Spent earlier) => new(
        later.Work - earlier.Work, later.Compiling - earlier.Compiling, later.Collecting - earlier.Collecting,
        later.Collections - earlier.Collections, later.Full - earlier.Full);

    // A kind whose count says nothing, such as the one frame presented, shows its time alone.
    static readonly (Work Kind, string What, bool Timed, bool Counted)[] Kinds =
    [
        (Engine.Work.ScenesLoaded, "scene loaded", true, false),
        (Engine.Work.ComponentsStarted, "components started", true, true),
        (Engine.Work.PicturesRasterised, "pictures rasterised", true, true),
        (Engine.Work.PicturesParsed, "parsed", true, true),
        (Engine.Work.TextsLaidOut, "texts laid out", true, true),
        (Engine.Work.NodesBuilt, "nodes built", false, true),
        (Engine.Work.SoundsRendered, "sounds rendered", false, true),
        (Engine.Work.StillLayersMade, "still layers made", true, true),
        (Engine.Work.FramesPresented, "driver drew", true, false),
    ];

    // The driver's own work within its drawing, where the window times it; the rest is Skia's, and waiting for the pixels.
    static readonly (Work Kind, string What)[] DriverKinds =
    [
        (Engine.Work.ProgramsBuilt, "programs built"),
        (Engine.Work.TexturesMade, "textures made"),
        (Engine.Work.DrawCalls, "draw calls"),
    ];

    public override string ToString()
    {
        var work = Work;
        // A frame held while it draws a part of a first frame hands the driver what it drew, and presents none.
        var parts = Kinds.Where(kind => work.Count(kind.Kind) > 0 || (!kind.Counted && work.Milliseconds(kind.Kind) >= 0.5))
            .Select(kind => (kind.Counted ? $"{work.Count(kind.Kind)} " : "") + kind.What
                + (kind.Timed ? $" {work.Milliseconds(kind.Kind):0} ms" : "")
                + (kind.Kind == Engine.Work.FramesPresented ? OfTheDriver(work) : ""))
            .ToList();
        if (Compiling.TotalMilliseconds >= 1)
            parts.Add($"compiling {Compiling.TotalMilliseconds:0} ms");
        if (Collections > 0)
            parts.Add($"{Collections} collections{(Full > 0 ? $" ({Full} full)" : "")} {Collecting.TotalMilliseconds:0} ms");
        return parts.Count > 0 ? string.Join(", ", parts) : "nothing counted";
    }

    static string OfTheDriver(Workload.Reading work)
    {
        var parts = DriverKinds.Where(kind => work.Milliseconds(kind.Kind) >= 0.5)
            .Select(kind => $"{work.Count(kind.Kind)} {kind.What} {work.Milliseconds(kind.Kind):0} ms")
            .ToList();
        return parts.Count > 0 ? $" ({string.Join(", ", parts)})" : "";
    }
}
