using SkiaSharp;

namespace Sproutlight.Engine;

// A popup hides most of the screen, and a list's rows most of its well: what lies behind them need not be painted first.
public sealed partial class Painter
{
    /// <summary>Painting around what hides a draw takes a draw for each part: it pays only past this many pixels.</summary>
    const float WorthGoingAround = 40_000;

    /// <summary>Below this many pixels a draw is held only to the largest cover; beyond, to each of them.</summary>
    const float WorthEveryCover = 4_000;

    // Holes smaller than this are not worth the parts that they would cut; more parts than this cost more than they save.
    const float LeastHole = 2_000;
    const int MostHoles = 12, MostParts = 24;

    readonly List<SKRect> holes = [];
    readonly List<SKRect> parts = [];
    readonly float[] edges = new float[2 * MostHoles + 2];
    readonly List<(float Left, float Right)> open = [];

    /// <summary>The window's pixels that something opaque will be drawn over later in this frame, the largest of them.</summary>
    internal SKRect Cover { get; set; }

    /// <summary>Every graphic's opaque pixels, in drawing order, and the index of the one being drawn.</summary>
    internal List<(int Index, SKRect Pixels)> Covers { get; set; } = [];

    internal int Drawing { get; set; }

    bool IsCovered(SKRect area, Matrix3x2 toWindow)
    {
        if (Cover.IsEmpty)
            return false;
        var pixels = ToSkia(toWindow).MapRect(area);
        if (Cover.Contains(pixels))
            return true;
        if (pixels.Width * pixels.Height < WorthEveryCover)
            return false;
        for (var i = Covers.Count - 1; i >= 0 && Covers[i].Index > Drawing; i--)
        {
            if (Covers[i].Pixels.Contains(pixels))
                return true;
        }
        return false;
    }

    /// <summary>Copies an image of the window's size onto it, around the parts of it that the covers given hide.</summary>
    internal void CopyAround(SKImage image, SKPaint paint, List<(int Index, SKRect Pixels)> hiding)
    {
        var (covers, cover, drawing) = (Covers, Cover, Drawing);
        (Covers, Cover, Drawing) = (hiding, SKRect.Empty, -1);
        foreach (var (_, pixels) in hiding)
        {
            if (pixels.Width * pixels.Height > Cover.Width * Cover.Height)
                Cover = pixels;
        }
        Canvas.ResetMatrix();
        foreach (var _ in Uncovered(SKRect.Create(image.Width, image.Height), Matrix3x2.Identity))
            Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
        (Covers, Cover, Drawing) = (covers, cover, drawing);
    }

    /// <summary>Runs the loop's body once for each part of an area that will be seen, clipped to that part.</summary>
    OpenParts Uncovered(SKRect area, Matrix3x2 toWindow)
    {
        parts.Clear();
        var pixels = ToSkia(toWindow).MapRect(area);
        if (!Cover.IsEmpty && pixels.Width * pixels.Height >= WorthGoingAround)
            FindParts(SKRectI.Ceiling(pixels, outwards: true));
        return new OpenParts(Canvas, parts, ToSkia(toWindow));
    }

    /// <summary>
    /// Cuts what the covers in front leave of the area into rows of parts, where that saves enough: none to draw it whole.
    /// </summary>
    void FindParts(SKRect area)
    {
        holes.Clear();
        for (var i = Covers.Count - 1; i >= 0 && Covers[i].Index > Drawing; i--)
        {
            var hole = SKRect.Intersect(Covers[i].Pixels, area);
            if (hole.Width * hole.Height >= LeastHole)
                holes.Add(hole);
        }
        // The largest first, so that those inside another go, and the parts are cut around the largest that fit the count.
        holes.Sort(static (a, b) => (b.Width * b.Height).CompareTo(a.Width * a.Height));
        for (var i = holes.Count - 1; i > 0; i--)
        {
            for (var j = 0; j < i; j++)
            {
                if (holes[j].Contains(holes[i]))
                {
                    holes.RemoveAt(i);
                    break;
                }
            }
        }
        if (holes.Count > MostHoles)
            holes.RemoveRange(MostHoles, holes.Count - MostHoles);
        for (; holes.Count > 0 && !CutParts(area); holes.RemoveAt(holes.Count - 1))
        {
        }
    }

    /// <summary>Cuts the area around the holes, unless that takes too many parts.</summary>
    bool CutParts(SKRect area)
    {
        parts.Clear();
        var hidden = 0f;
        foreach (var hole in holes)
            hidden += hole.Width * hole.Height;
        if (hidden < WorthGoingAround)
            return true;

        // Between each two edges of the holes, a row shows what none of them spans from side to side.
        var count = 0;
        edges[count++] = area.Top;
        edges[count++] = area.Bottom;
        foreach (var hole in holes)
            (edges[count++], edges[count++]) = (hole.Top, hole.Bottom);
        Array.Sort(edges, 0, count);
        for (var e = 0; e + 1 < count; e++)
        {
            var (top, bottom) = (edges[e], edges[e + 1]);
            if (bottom <= top)
                continue;
            OpenIn(area, top, bottom);
            foreach (var (left, right) in open)
            {
                var above = Above(top, left, right);
                if (above >= 0)
                    parts[above] = parts[above] with { Bottom = bottom };
                else if (parts.Count == MostParts)
                {
                    parts.Clear();
                    return false;
                }
                else
                    parts.Add(new SKRect(left, top, right, bottom));
            }
        }

        // Nothing shows: the covers' test above left this for draws too large for it.
        if (parts.Count == 0)
            parts.Add(SKRect.Empty);
        return true;
    }

    /// <summary>The part that ends where a row begins, over the same span, which the row lengthens.</summary>
    int Above(float top, float left, float right)
    {
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].Bottom == top && parts[i].Left == left && parts[i].Right == right)
                return i;
        }
        return -1;
    }

    /// <summary>The spans of a row of the area that no hole covers from its top to its bottom.</summary>
    void OpenIn(SKRect area, float top, float bottom)
    {
        open.Clear();
        open.Add((area.Left, area.Right));
        foreach (var hole in holes)
        {
            if (hole.Top > top || hole.Bottom < bottom)
                continue;
            for (var i = open.Count - 1; i >= 0; i--)
            {
                var (left, right) = open[i];
                if (hole.Right <= left || hole.Left >= right)
                    continue;
                open.RemoveAt(i);
                if (hole.Right < right)
                    open.Insert(i, (hole.Right, right));
                if (hole.Left > left)
                    open.Insert(i, (left, hole.Left));
            }
        }
    }

    struct OpenParts(SKCanvas canvas, List<SKRect> parts, SKMatrix matrix)
    {
        public int Current { get; private set; }

        /// <summary>Whether the area is drawn in parts around the covers, rather than whole.</summary>
        public readonly bool GoesAround => parts.Count > 0;

        public readonly OpenParts GetEnumerator() => this;

        public bool MoveNext()
        {
            if (parts.Count == 0)
                return Current++ == 0;
            if (Current > 0)
                canvas.Restore();
            while (Current < parts.Count && parts[Current].IsEmpty)
                Current++;
            if (Current == parts.Count)
                return false;
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(parts[Current++]);
            canvas.SetMatrix(matrix);
            return true;
        }
    }
}
