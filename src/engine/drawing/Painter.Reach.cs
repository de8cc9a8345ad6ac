using SkiaSharp;

namespace Sproutlight.Engine;

// A large glow, ring or rays paints a disc of its square at most, and a ring not its middle: the driver would still fill
// the whole square, so it is drawn in bands of rows, each clipped to the part of the disc that it crosses.
public sealed partial class Painter
{
    const int Bands = 8;

    /// <summary>The parts of the window in which a large image with a reach paints, or none to draw it whole.</summary>
    ReachedParts Reached(Raster raster, Matrix3x2 toWindow)
    {
        if (raster.Reach is not { } reach)
            return default;
        var across = raster.Area.Width / raster.Source.Width * new Vector2(toWindow.M11, toWindow.M12).Length();
        var down = raster.Area.Height / raster.Source.Height * new Vector2(toWindow.M21, toWindow.M22).Length();
        var (most, least) = (MathF.Max(across, down), MathF.Min(across, down));
        var outer = reach.Outer * most + 2;
        if (outer < Reach.LeastSide / 2)
            return default;
        var centre = Vector2.Transform(new(raster.Area.MidX, raster.Area.MidY), toWindow);
        return new ReachedParts(Canvas, ToSkia(toWindow), centre, outer, reach.Inner * least - 2);
    }

    struct ReachedParts(SKCanvas canvas, SKMatrix matrix, Vector2 centre, float outer, float inner)
    {
        int band, side;
        bool open;

        /// <summary>Whether the image is drawn in parts: false for one that is drawn whole.</summary>
        public readonly bool Any => canvas is not null;

        public readonly ReachedParts GetEnumerator() => this;

        public readonly int Current => band;

        public bool MoveNext()
        {
            if (open)
                canvas.Restore();
            open = false;
            // The first band starts on the row of the disc's top, so the bands reach a row further down.
            var height = MathF.Ceiling((2 * outer + 1) / Bands);
            var top = MathF.Floor(centre.Y - outer);
            while (band < Bands)
            {
                var (from, to) = (top + band * height, top + (band + 1) * height);
                if (Part(from, to, side) is { } part)
                {
                    (side, band) = part.Last ? (0, band + 1) : (1, band);
                    canvas.Save();
                    canvas.ResetMatrix();
                    canvas.ClipRect(part.Area);
                    canvas.SetMatrix(matrix);
                    return open = true;
                }
                (side, band) = (0, band + 1);
            }
            return false;
        }

        /// <summary>
        /// The left or right part of a band, around the hole that every row of it has, or the band's whole width; null
        /// for a band beyond the disc.
        /// </summary>
        readonly (SKRect Area, bool Last)? Part(float from, float to, int side)
        {
            var nearest = from <= centre.Y && centre.Y <= to
                ? 0
                : MathF.Min(MathF.Abs(from - centre.Y), MathF.Abs(to - centre.Y));
            var farthest = MathF.Max(MathF.Abs(from - centre.Y), MathF.Abs(to - centre.Y));
            if (nearest >= outer)
                return null;
            var half = MathF.Sqrt(outer * outer - nearest * nearest);
            var hole = farthest < inner ? MathF.Sqrt(inner * inner - farthest * farthest) : 0;
            var (left, right) = (MathF.Floor(centre.X - half), MathF.Ceiling(centre.X + half));
            if (hole < 2)
                return (new SKRect(left, from, right, to), true);
            return side == 0
                ? (new SKRect(left, from, MathF.Ceiling(centre.X - hole), to), false)
                : (new SKRect(MathF.Floor(centre.X + hole), from, right, to), true);
        }
    }
}
