using SkiaSharp;

namespace Sproutlight.Engine;

// A popup hides most of the screen, and what lies behind it need not be painted first.
public sealed partial class Painter
{
    /// <summary>Painting around the cover takes four draws, which pays only if it saves this many pixels.</summary>
    const float WorthGoingAround = 40_000;

    /// <summary>The window's pixels that something opaque will be drawn over later in this frame.</summary>
    internal SKRect Cover { get; set; }

    bool IsCovered(SKRect area, Matrix3x2 toWindow) => !Cover.IsEmpty && Cover.Contains(ToSkia(toWindow).MapRect(area));

    /// <summary>Runs the loop's body once for each part of an area that will be seen, clipped to that part.</summary>
    OpenParts Uncovered(SKRect area, Matrix3x2 toWindow)
    {
        var hidden = Cover.IsEmpty ? default : SKRect.Intersect(Cover, ToSkia(toWindow).MapRect(area));
        return new OpenParts(Canvas, hidden.Width * hidden.Height > WorthGoingAround ? Cover : null, ToSkia(toWindow));
    }

    struct OpenParts(SKCanvas canvas, SKRect? cover, SKMatrix matrix)
    {
        const float Far = 16384;

        public int Current { get; private set; }

        /// <summary>Whether the area is drawn in parts around the cover, rather than whole.</summary>
        public readonly bool GoesAround => cover is not null;

        public readonly OpenParts GetEnumerator() => this;

        public bool MoveNext()
        {
            if (cover is not { } hole)
                return Current++ == 0;
            if (Current > 0)
                canvas.Restore();
            if (Current == 4)
                return false;

            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(Current++ switch
            {
                0 => new(0, 0, Far, hole.Top),
                1 => new(0, hole.Top, hole.Left, hole.Bottom),
                2 => new(hole.Right, hole.Top, Far, hole.Bottom),
                _ => new SKRect(0, hole.Bottom, Far, Far),
            });
            canvas.SetMatrix(matrix);
            return true;
        }
    }
}
