using SkiaSharp;

namespace Sproutlight.Engine;

// A frame that copies the still layer draws again only where the graphics that move will paint: it asks them first.
public sealed partial class Painter
{
    /// <summary>Device pixels that filtering and smooth edges reach beyond a shape's own bounds.</summary>
    const float Fringe = 2;

    readonly List<SKRect> measured = [];
    SKNoDrawCanvas? measuring;

    /// <summary>
    /// The window's pixels that each draw of a graphic would fill, at most, as it is placed now, drawing nothing: the parts of
    /// a large picture that nothing in front hides, each particle's own.
    /// </summary>
    internal List<SKRect> Measure(
        Graphic graphic, Matrix3x2 toDevice, Color tint, bool grey, bool additive, int width, int height)
    {
        var drawing = Canvas;
        Canvas = measuring ??= new SKNoDrawCanvas(width, height);
        measured.Clear();
        var untouched = Canvas.Save();
        Begin(toDevice, tint, grey, additive);
        graphic.Paint(this);
        Canvas.RestoreToCount(untouched);
        Canvas = drawing;
        return measured;
    }

    bool IsMeasuring => measuring is not null && Canvas == measuring;

    /// <summary>While measuring, notes the area that a draw would fill, under the canvas's matrix, rather than draw it.</summary>
    bool Noting(SKRect area)
    {
        if (!IsMeasuring)
            return false;
        NoteInWindow(Canvas.TotalMatrix.MapRect(area));
        return true;
    }

    /// <summary>While measuring, notes the parts of a picture's area that nothing in front hides.</summary>
    bool NotingUncovered(SKRect area, Matrix3x2 toWindow)
    {
        if (!IsMeasuring)
            return false;
        var around = Uncovered(area, toWindow);
        if (!around.GoesAround)
            return Noting(area);
        foreach (var part in parts)
        {
            if (!part.IsEmpty)
                NoteInWindow(SKRect.Intersect(part, ToSkia(toWindow).MapRect(area)));
        }
        return true;
    }

    void NoteInWindow(SKRect pixels)
    {
        if (pixels.IsEmpty)
            return;
        pixels.Inflate(Fringe, Fringe);
        measured.Add(pixels);
    }
}
