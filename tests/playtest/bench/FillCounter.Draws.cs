/*
 * Breaks one frame's fill down by kind of draw. Draws renders the world three times within one
 * step: first unrecorded, then to note which draw last covers each pixel opaquely, then to charge
 * each draw's pixels against that record. The running number in drawn ties the two recorded passes
 * together, so both must report the same draws in the same order.
 */
using SkiaSharp;

namespace Sproutlight.Playtest;

/// <summary>What one kind of draw filled in a frame, in pixels: all of them, those that something opaque drawn later covers,
/// and those that it left fully transparent.</summary>
readonly record struct Filled(string What, long Pixels, long Hidden, long Clear)
{
    public override string ToString() =>
        $"{Pixels / 1000,6} k px, {Hidden / 1000,5} k hidden, {Clear / 1000,5} k transparent: {What}";
}

// The largest draws of a frame, to find what the driver fills for nothing.
sealed partial class FillCounter
{
    readonly SKBitmap colour = new(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
    readonly byte[] before = new byte[Width * Height];
    /// <summary>
    /// Zero also stands for no opaque draw; it never hides anything, since Count asks for a number
    /// above the current one.
    /// </summary>
    readonly int[] lastOpaque = new int[Width * Height];
    readonly Dictionary<string, Filled> draws = [];
    int drawn;

    /// <summary>What each kind of draw of one frame of <paramref name="world"/> filled, the largest first.</summary>
    public List<Filled> Draws(World world)
    {
        using var colourCanvas = new SKCanvas(colour);
        using var both = new SKNWayCanvas(Width, Height);
        both.AddCanvas(overdraw);
        both.AddCanvas(colourCanvas);
        world.Step(() =>
        {
            // Pictures still without images get them here, before anything is recorded.
            renderer.Draw(world, both, Width, Height);
            Array.Clear(lastOpaque);
            Pass(world, both, NoteOpaque);
            draws.Clear();
            Pass(world, both, Count);
        }, 1 / 60.0);
        renderer.Painted = null;
        return [.. draws.Values.OrderByDescending(static draw => draw.Pixels)];
    }

    void Pass(World world, SKCanvas canvas, Action<Graphic?> each)
    {
        counts.Erase(SKColors.Transparent);
        colour.Erase(SKColors.Transparent);
        Array.Clear(before);
        drawn = 0;
        renderer.Painted = each;
        renderer.Draw(world, canvas, Width, Height);
        each(null);
    }

    /// <summary>Notes, for each pixel, the last draw that paints it opaque.</summary>
    void NoteOpaque(Graphic? graphic)
    {
        var pixels = colour.GetPixelSpan();
        // An additive draw covers nothing beneath it, but is still erased and numbered below, to
        // keep the numbers in step with Count.
        if (graphic is not { Additive: true })
        {
            for (var i = 0; i < lastOpaque.Length; i++)
            {
                if (pixels[i * 4 + 3] == 255)
                    lastOpaque[i] = drawn;
            }
        }
        // Leaves only the next draw's own alpha to read; otherwise an opaque background would make
        // later draws look opaque.
        colour.Erase(SKColors.Transparent);
        drawn++;
    }

    void Count(Graphic? graphic)
    {
        var pixels = colour.GetPixelSpan();
        var now = counts.GetPixelSpan();
        long filled = 0, hidden = 0, clear = 0;
        for (var i = 0; i < before.Length; i++)
        {
            // With 3 counted before and 5 now, this draw filled the pixel twice; if lastOpaque
            // holds 7 and drawn is 4, both are hidden. The same fill can be hidden and clear at
            // once.
            var times = now[i] - before[i];
            if (times == 0)
                continue;
            filled += times;
            if (lastOpaque[i] > drawn)
                hidden += times;
            if (pixels[i * 4 + 3] == 0)
                clear += times;
            before[i] = now[i];
        }
        var what = Describe(graphic);
        var sum = draws.GetValueOrDefault(what, new(what, 0, 0, 0));
        draws[what] = sum with { Pixels = sum.Pixels + filled, Hidden = sum.Hidden + hidden, Clear = sum.Clear + clear };
        colour.Erase(SKColors.Transparent);
        drawn++;
    }

    static string Describe(Graphic? graphic)
    {
        if (graphic is null)
            return "(the clear and the scene's layer)";
        var (node, path) = (graphic.Node, graphic.Node.Name);
        // Climbs at most two parents and leaves out the root: D in root/A/B/C/D gives B/C/D.
        // Graphics with equal descriptions are summed.
        for (var up = 0; up < 2 && node.Parent is { Parent: not null } parent; up++, node = parent)
            path = $"{parent.Name}/{path}";
        var picture = graphic switch
        {
            SpriteRenderer { Sprite: { } sprite } => sprite.Path,
            Image { Sprite: { } sprite } => sprite.Path,
            _ => graphic.GetType().Name,
        };
        return $"{path} [{picture}]";
    }
}
