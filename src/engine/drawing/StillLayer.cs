using SkiaSharp;

namespace Sproutlight.Engine;

/// <summary>How a graphic was drawn in a frame: the same in two frames, it drew the same pixels.</summary>
readonly record struct Drawn(
    Component Graphic, Matrix3x2 ToDevice, Rect Rect, Color Tint, bool Grey, bool Additive, Mask? Mask,
    Matrix3x2 MaskToDevice, Rect MaskRect, Look Look);

/// <summary>
/// The graphics at the back of the frame that have drawn the same for a few frames, kept as one image of the window, which
/// the frames after copy rather than draw them again: a popup's scene and its dim, a board's backdrop and cells. The driver
/// then fills the window once for all of them, without blending.
/// </summary>
sealed class StillLayer : IDisposable
{
    /// <summary>A graphic that has drawn the same for this many frames is taken to be at rest, not between two moves.</summary>
    const int SteadyFrames = 3;

    /// <summary>A single graphic is no cheaper copied than drawn.</summary>
    const int LeastKept = 2;

    static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.Src };

    readonly List<Drawn> drawn = [];
    readonly List<int> sameFor = [];
    readonly List<Drawn> kept = [];
    SKSurface? surface;
    (int Width, int Height, bool OnCard) surfaceFor;
    SKImage? image;
    (int Width, int Height, Color Background, bool OnCard) keptFor;
    int frame = -1;

    /// <summary>How many of the frame's graphics, from the back, the image holds.</summary>
    public int Kept => image is null ? 0 : kept.Count;

    /// <summary>
    /// Compares the frame's graphics with those of the frames before, and gives how many from the back the image holds as
    /// they are now drawn, or else how many it should be made of (0 for none).
    /// </summary>
    public (int Use, int Make) Consider(
        List<Placed> graphics, Matrix3x2 worldToDevice, int worldFrame, (int, int, Color, bool) target)
    {
        // A world drawn twice in one frame, as a frame that waits for its pictures is, is compared once.
        if (worldFrame != frame)
        {
            frame = worldFrame;
            Compare(graphics, worldToDevice);
        }
        if (image is not null && (target != keptFor || !Holds()))
            Forget();
        var steady = 0;
        while (steady < sameFor.Count && sameFor[steady] >= SteadyFrames)
            steady++;
        if (image is not null && steady <= kept.Count)
            return (kept.Count, 0);
        keptFor = target;
        return (0, steady >= LeastKept ? steady : 0);
    }

    /// <summary>The canvas to draw the first <paramref name="count"/> graphics of the frame on, if one can be made.</summary>
    public SKCanvas? BeginMaking(SKCanvas window, int count)
    {
        Forget();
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
        kept.Clear();
        for (var i = 0; i < count; i++)
            kept.Add(drawn[i]);
        return surface.Canvas;
    }

    /// <summary>Takes the image of what was drawn, unless a picture was missing from it.</summary>
    public void FinishMaking(bool whole)
    {
        if (whole && surface is not null)
            image = surface.Snapshot();
        else
            kept.Clear();
    }

    /// <summary>Copies the image over the whole window, as its graphics would have drawn it from the clear.</summary>
    public void Copy(SKCanvas window)
    {
        window.ResetMatrix();
        window.DrawImage(image, 0, 0, SKSamplingOptions.Default, Copying);
    }

    /// <summary>Lets the image go, as a scene that has moved on leaves it.</summary>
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
    }

    /// <summary>Notes how each graphic is drawn, and for how many frames it has drawn so, up to one that moves itself.</summary>
    void Compare(List<Placed> graphics, Matrix3x2 worldToDevice)
    {
        var count = 0;
        for (; count < graphics.Count; count++)
        {
            if (Describe(graphics[count], worldToDevice) is not { } now)
                break;
            if (count < drawn.Count && drawn[count] == now)
                sameFor[count]++;
            else if (count < drawn.Count)
                (drawn[count], sameFor[count]) = (now, 0);
            else
            {
                drawn.Add(now);
                sameFor.Add(0);
            }
        }
        drawn.RemoveRange(count, drawn.Count - count);
        sameFor.RemoveRange(count, sameFor.Count - count);
    }

    static Drawn? Describe(Placed placed, Matrix3x2 worldToDevice)
    {
        var (graphic, placing) = ((Graphic)placed.Component, placed.Placing);
        if (graphic.Look is not { } look || placing.Mask is { Outer: not null })
            return null;
        var mask = placing.Mask;
        return new Drawn(
            graphic, graphic.Node.Matrix * worldToDevice, graphic.Node.Rect,
            graphic.Color.WithAlpha(graphic.Color.A * placing.Alpha), placing.Grey || graphic.Grey, graphic.Additive, mask,
            mask is null ? default : mask.Node.Matrix * worldToDevice, mask?.Node.Rect ?? default, look);
    }

    /// <summary>Whether every graphic that the image holds is still drawn as it was.</summary>
    bool Holds()
    {
        if (drawn.Count < kept.Count)
            return false;
        for (var i = 0; i < kept.Count; i++)
        {
            if (drawn[i] != kept[i])
                return false;
        }
        return true;
    }
}
