using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sproutlight.Engine;

/// <summary>How a graphic was drawn in a frame: the same in two frames, it drew the same pixels.</summary>
readonly record struct Drawn(
    Matrix3x2 ToDevice, Rect Rect, Color Tint, bool Grey, bool Additive, Mask? Mask, Matrix3x2 MaskToDevice, Rect MaskRect,
    Look Look);

/// <summary>What a frame does with the still layer.</summary>
enum StillPlan { None, Copy, Make }

/// <summary>
/// The graphics of a frame that have drawn the same for a few frames, kept as one image of the window: the frames after copy
/// it, and draw everything again only where the graphics that move or changed paint. The driver then fills the window once
/// for all that stays still, without blending.
/// </summary>
sealed class StillLayer : IDisposable
{
    /// <summary>A graphic that has drawn the same for this many frames is taken to be at rest, not between two moves.</summary>
    const int SteadyFrames = 3;

    /// <summary>A graphic that moved when the image was made is taken in once it has rested this long.</summary>
    const int FramesBeforeTakingIn = 30;

    /// <summary>A single graphic is no cheaper copied than drawn.</summary>
    const int LeastKept = 2;

    /// <summary>A second: a screen where the image does not pay gives its texture back.</summary>
    const int FramesBeforeLettingGo = 60;

    /// <summary>Measuring what an image would hold costs a little every frame: after one that would not pay, it waits.</summary>
    const int FramesAfterRefusal = 8;

    /// <summary>
    /// An image that serves less than a second did not pay for its making: between the cascades of a blast, those that lasted a
    /// few frames were made in the busiest frames of all, and they were the slowest.
    /// </summary>
    const int LeastServed = 60;

    /// <summary>The longest wait after images that did not pay: a second at most between tries.</summary>
    const int LongestWait = 64;

    static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.Src };

    readonly Dictionary<Component, (Drawn Drawn, int SameFor, int Seen)> history = [];
    readonly List<int> sameFor = [];
    readonly List<Drawn?> drawn = [];
    readonly List<bool> held = [];
    readonly List<(Component Graphic, Drawn Drawn)> kept = [];
    readonly Dictionary<Component, SKRect> inImage = [], noted = [];

    // The graphics at rest when the image was last made or tried, in it or not: one left out then stays out.
    readonly HashSet<Component> passed = [];
    SKSurface? surface;
    (int Width, int Height, bool OnCard) surfaceFor;
    SKImage? image;
    (int Width, int Height, Color Background, bool OnCard) keptFor;
    int frame = -1, unused, refusedUntil, madeAt, wait = FramesAfterRefusal;

    /// <summary>How many of the frame's graphics the image holds.</summary>
    public int Kept => image is null ? 0 : kept.Count;

    /// <summary>Whether the frame's graphic at this index is in the image, or is to be drawn on the one being made.</summary>
    public bool Holds(int index) => held[index];

    /// <summary>The window's pixels that a graphic of the image paints, as measured when it was made.</summary>
    public SKRect Reach(Component graphic) => inImage[graphic];

    /// <summary>Notes what a graphic that the image being made is to hold reaches.</summary>
    public void Reached(Component graphic, SKRect pixels) => noted[graphic] = pixels;

    /// <summary>The index after the last graphic that the image holds: those from it on are drawn over it whole.</summary>
    public int Front { get; private set; }

    /// <summary>Leaves those from <paramref name="index"/> on out of the image being made; false if too few stay.</summary>
    public bool HoldOnlyBefore(int index)
    {
        for (var i = index; i < held.Count; i++)
            held[i] = false;
        return FindFront() >= LeastKept;
    }

    /// <summary>Compares the frame's graphics with the frames before, and tells whether to copy the image or make it.</summary>
    public StillPlan Consider(List<Placed> graphics, Matrix3x2 worldToDevice, int worldFrame, (int, int, Color, bool) target)
    {
        // A world drawn twice in one frame, as a frame that waits for its pictures is, is compared once.
        if (worldFrame != frame)
        {
            frame = worldFrame;
            Compare(graphics, worldToDevice);
        }
        CollectionsMarshal.SetCount(held, graphics.Count);
        var mayMake = frame >= refusedUntil;
        if (image is not null && target == keptFor && StillShown(graphics))
        {
            for (var i = 0; i < graphics.Count; i++)
                held[i] = inImage.ContainsKey(graphics[i].Component);
            FindFront();

            // One that moved when the image was made, or came after, is taken in once it has rested: a popup that opened over
            // a screen at rest, once it has opened.
            for (var i = 0; i < graphics.Count && mayMake; i++)
            {
                if (!held[i] && sameFor[i] >= FramesBeforeTakingIn && !passed.Contains(graphics[i].Component))
                    return Choose(graphics, target);
            }
            return StillPlan.Copy;
        }
        if (image is not null)
            Outlived();
        Forget();
        return frame >= refusedUntil ? Choose(graphics, target) : StillPlan.None;
    }

    /// <summary>
    /// Notes that the image has changed: one that did not last a few frames, as while pieces fall and burst, cost more to make
    /// than it saved, and the next waits, the longer the more of them in a row.
    /// </summary>
    void Outlived()
    {
        if (frame - madeAt >= LeastServed)
        {
            wait = FramesAfterRefusal;
            return;
        }
        refusedUntil = frame + wait;
        wait = Math.Min(2 * wait, LongestWait);
    }

    /// <summary>Notes that the image that was to be made would not pay, so that none is tried for a while.</summary>
    public void Refuse() => refusedUntil = frame + FramesAfterRefusal;

    /// <summary>The canvas to draw the held graphics on, if one can be made.</summary>
    /// <param name="kept">Whether the canvas still shows the image that it last made.</param>
    public SKCanvas? BeginMaking(SKCanvas window, out bool kept)
    {
        kept = image is not null && surface is not null && surfaceFor == (keptFor.Width, keptFor.Height, keptFor.OnCard);
        Forget();
        unused = 0;
        var (width, height, _, onCard) = keptFor;
        if (surface is null || surfaceFor != (width, height, onCard))
        {
            surface?.Dispose();
            var info = new SKImageInfo(width, height, onCard ? SKColorType.Rgba8888 : SKImageInfo.PlatformColorType);
            surface = window.Context is GRRecordingContext card ? SKSurface.Create(card, true, info) : SKSurface.Create(info);
            surfaceFor = (width, height, onCard);
            if (surface is null)
                return null;
        }
        return surface.Canvas;
    }

    /// <summary>
    /// How many of the frame's graphics, from the back, the image being replaced already shows as the one to be made will:
    /// every graphic that it holds is held again, and every one held only now comes after them all. A popup taken in over
    /// a screen at rest is then drawn over the image, rather than the whole screen again. Zero where it is drawn from the clear.
    /// </summary>
    public int AlreadyDrawn(List<Placed> graphics)
    {
        if (image is null)
            return 0;
        var after = 0;
        for (var i = 0; i < graphics.Count; i++)
        {
            if (!inImage.ContainsKey(graphics[i].Component))
                continue;
            if (!held[i])
                return 0;
            after = i + 1;
        }
        for (var i = 0; i < after; i++)
        {
            if (held[i] && !inImage.ContainsKey(graphics[i].Component))
                return 0;
        }
        return after;
    }

    /// <summary>Takes the image of what was drawn, and what it holds, unless a picture was missing from it.</summary>
    public void FinishMaking(List<Placed> graphics, bool whole)
    {
        kept.Clear();
        inImage.Clear();
        if (whole && surface is not null)
        {
            image = surface.Snapshot();
            madeAt = frame;
            for (var i = 0; i < graphics.Count; i++)
            {
                if (held[i] && drawn[i] is { } now && noted.TryGetValue(graphics[i].Component, out var reach))
                {
                    kept.Add((graphics[i].Component, now));
                    inImage[graphics[i].Component] = reach;
                }
            }
        }
        noted.Clear();
    }

    /// <summary>
    /// Copies the image over the window, as its graphics would have drawn it from the clear, but not where what is drawn over
    /// it later fills every pixel.
    /// </summary>
    public void Copy(Painter painter, List<(int Index, SKRect Pixels)> drawnOver)
    {
        unused = 0;
        painter.CopyAround(image!, Copying, drawnOver);
    }

    /// <summary>Lets the layer's texture go once no frame has used it for a second, as where it does not pay.</summary>
    public void Unused()
    {
        if (++unused < FramesBeforeLettingGo)
            return;
        Forget();
        surface?.Dispose();
        surface = null;
    }

    /// <summary>Lets the image go, as a frame in which one of its graphics changed does.</summary>
    public void Forget()
    {
        image?.Dispose();
        image = null;
    }

    public void Dispose()
    {
        Forget();
        surface?.Dispose();
        surface = null;
        history.Clear();
        passed.Clear();
    }

    /// <summary>Makes the image of the graphics that have rested, if there are enough of them.</summary>
    StillPlan Choose(List<Placed> graphics, (int, int, Color, bool) target)
    {
        passed.Clear();
        for (var i = 0; i < held.Count; i++)
        {
            held[i] = sameFor[i] >= SteadyFrames;
            if (held[i])
                passed.Add(graphics[i].Component);
        }
        keptFor = target;
        noted.Clear();
        return FindFront() >= LeastKept ? StillPlan.Make : StillPlan.None;
    }

    /// <summary>Finds the front, and gives how many graphics are held behind it.</summary>
    int FindFront()
    {
        var count = 0;
        Front = 0;
        for (var i = 0; i < held.Count; i++)
        {
            if (held[i])
                (count, Front) = (count + 1, i + 1);
        }
        return count;
    }

    /// <summary>Whether the graphics of the image are all still drawn, in the same order and as they were.</summary>
    bool StillShown(List<Placed> graphics)
    {
        var next = 0;
        for (var i = 0; i < graphics.Count; i++)
        {
            if (!inImage.ContainsKey(graphics[i].Component))
                continue;
            if (next == kept.Count || kept[next].Graphic != graphics[i].Component || drawn[i] != kept[next].Drawn)
                return false;
            next++;
        }
        return next == kept.Count;
    }

    /// <summary>Notes how each graphic is drawn, and for how many frames it has drawn so.</summary>
    void Compare(List<Placed> graphics, Matrix3x2 worldToDevice)
    {
        CollectionsMarshal.SetCount(sameFor, graphics.Count);
        CollectionsMarshal.SetCount(drawn, graphics.Count);
        for (var i = 0; i < graphics.Count; i++)
        {
            var graphic = graphics[i].Component;
            drawn[i] = Describe(graphics[i], worldToDevice);
            if (drawn[i] is not { } now)
            {
                sameFor[i] = 0;
                continue;
            }
            var same = history.TryGetValue(graphic, out var before) && before.Drawn == now ? before.SameFor + 1 : 0;
            history[graphic] = (now, same, frame);
            sameFor[i] = same;
        }
        foreach (var (graphic, (_, _, seen)) in history)
        {
            if (seen != frame)
                history.Remove(graphic);
        }
    }

    /// <summary>How a graphic draws as it is placed now, or null where that cannot be told.</summary>
    public static Drawn? Describe(Placed placed, Matrix3x2 worldToDevice)
    {
        var (graphic, placing) = ((Graphic)placed.Component, placed.Placing);
        if (graphic.Look is not { } look || placing.Mask is { Outer: not null })
            return null;
        var mask = placing.Mask;
        return new Drawn(
            graphic.Node.Matrix * worldToDevice, graphic.Node.Rect, graphic.Color.WithAlpha(graphic.Color.A * placing.Alpha),
            placing.Grey || graphic.Grey, graphic.Additive, mask, mask is null ? default : mask.Node.Matrix * worldToDevice,
            mask?.Node.Rect ?? default, look);
    }
}
