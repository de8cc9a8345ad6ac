using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sproutlight.Engine;

// The still layer: making it, and finding where a frame that copies it must draw again.
public sealed partial class Renderer
{
    /// <summary>
    /// The window-fulls that the still layer must save beyond the one that copying it costs: less than this, and the passes
    /// and the driver's memory for the layer cost more than they save.
    /// </summary>
    const float LeastSaved = 0.5f;

    /// <summary>
    /// The share of the window that graphics that move must paint to be worth ending the layer before them, doubled for each
    /// place tried.
    /// </summary>
    const float WorthWeighing = 0.02f;

    /// <summary>Each part drawn again costs a pass over every graphic.</summary>
    const int MostRedrawnParts = 8;

    readonly List<SKRectI> redrawn = [];
    readonly List<SKRect> reaches = [];

    // The parts that each graphic behind the front that the layer does not hold paints, in drawing order.
    readonly List<SKRect> moving = [], measuredParts = [];
    readonly List<int> movingFrom = [];

    /// <summary>
    /// Draws the graphics that the still layer is to hold on it as they would be drawn on the window from its clear, held
    /// only to the covers among them, since the others may move, or only those that the image before did not show; false if
    /// a picture was missing from it.
    /// </summary>
    bool MakeStill(SKCanvas window, Letterbox box, List<Placed> graphics, SKColor background)
    {
        var from = still.AlreadyDrawn(graphics);
        if (still.BeginMaking(window, out var kept) is not { } layer)
            return false;
        var (width, height) = (box.WindowWidth, box.WindowHeight);
        var lastLoose = -1;
        foreach (var (index, _) in solids)
        {
            if (!still.Holds(index))
                lastLoose = Math.Max(lastLoose, index);
        }
        FindCovers(graphics, width, height, heldOnly: true);
        NoteHeldReach(graphics, width, height, lastLoose);
        var missed = painter.Missed;
        painter.DrawOn(layer);
        var untouched = layer.Save();
        from = kept ? from : 0;
        if (from == 0)
            layer.Clear(background);
        layer.ClipRect(Painter.ToSkia(box.Area));
        DrawRange(graphics, from, graphics.Count, heldOnly: true);
        layer.RestoreToCount(untouched);
        painter.DrawOn(window);
        FindCovers(graphics, width, height, heldOnly: false);
        still.FinishMaking(graphics, whole: painter.Missed == missed);
        return still.Kept > 0;
    }

    /// <summary>
    /// Notes what each held graphic paints on the layer, where only the held covers hide it: a cover that moves away later
    /// shows what the layer has behind it. One in front of every cover that the layer does not hold reaches as measured.
    /// </summary>
    void NoteHeldReach(List<Placed> graphics, int width, int height, int lastLoose)
    {
        for (var i = 0; i < still.Front; i++)
        {
            if (still.Holds(i))
                still.Reached(graphics[i].Component, i > lastLoose ? reaches[i] : Measure(graphics, i, width, height));
        }
    }

    /// <summary>
    /// Finds the parts of the window where the graphics behind the still layer's front that it does not hold will paint, as
    /// they are placed now, and what each graphic behind the front reaches; false if the layer would not save enough. A layer
    /// being made ends where it saves the most: before a graphic that moves, what follows is drawn whole; behind it, all that
    /// lies under the parts where it paints is drawn again.
    /// </summary>
    bool FindRedrawn(List<Placed> graphics, int width, int height, StillPlan plan)
    {
        CollectionsMarshal.SetCount(reaches, graphics.Count);
        moving.Clear();
        movingFrom.Clear();
        for (var i = 0; i < still.Front; i++)
        {
            movingFrom.Add(moving.Count);
            if (plan == StillPlan.Copy && still.Holds(i))
            {
                reaches[i] = still.Reach(graphics[i].Component);
                continue;
            }
            reaches[i] = Measure(graphics, i, width, height);
            if (!still.Holds(i))
                moving.AddRange(measuredParts);
        }
        movingFrom.Add(moving.Count);

        // Ending before a graphic that moves pays only where it, or those before it since the last place tried, paint much:
        // twice as much as for the place before, so that a frame full of sparks tries a few places, not hundreds.
        var (front, saved, unweighed) = (still.Front, double.MinValue, double.MaxValue);
        var worthWeighing = WorthWeighing * width * height;
        redrawn.Clear();
        for (var i = 0; i <= still.Front; i++)
        {
            var paints = i < still.Front ? Area(movingFrom[i], movingFrom[i + 1]) : 0;
            var weighed = i == still.Front || (plan == StillPlan.Make && !still.Holds(i) && paints + unweighed >= worthWeighing);
            if (weighed && Saved(i) is var here && here > saved)
                (front, saved) = (i, here);
            (unweighed, worthWeighing) = weighed ? (paints, 2 * worthWeighing) : (unweighed + paints, worthWeighing);
            if (i < still.Front)
                Redraw(movingFrom[i], movingFrom[i + 1]);
        }
        if (front < still.Front)
        {
            if (!still.HoldOnlyBefore(front))
                return false;
            redrawn.Clear();
            Redraw(0, movingFrom[still.Front]);
        }
        return saved >= (1 + LeastSaved) * width * height;

        double Area(int from, int to)
        {
            var area = 0.0;
            for (var each = from; each < to; each++)
                area += (double)moving[each].Width * moving[each].Height;
            return area;
        }

        void Redraw(int from, int to)
        {
            for (var each = from; each < to; each++)
                AddRedrawn(SKRectI.Ceiling(moving[each], outwards: true));
        }
    }

    /// <summary>
    /// The pixels that a layer ending at <paramref name="front"/> saves a frame, before its copy: what the graphics behind the
    /// front paint, less what is drawn again in the parts where the moving ones among them paint, from their clear.
    /// </summary>
    double Saved(int front)
    {
        var saved = 0.0;
        foreach (var part in redrawn)
            saved -= (double)part.Width * part.Height;
        for (var i = 0; i < front; i++)
        {
            var reach = reaches[i];
            saved += (double)reach.Width * reach.Height;
            foreach (var part in redrawn)
            {
                if (SKRect.Intersect(reach, part) is { IsEmpty: false } again)
                    saved -= (double)again.Width * again.Height;
            }
        }
        return saved;
    }

    /// <summary>
    /// The part of the window that a graphic reaches, as it is placed now, and in <see cref="measuredParts"/> the parts that
    /// its draws fill, each inside its masks and not hidden by anything opaque in front of it.
    /// </summary>
    SKRect Measure(List<Placed> graphics, int index, int width, int height)
    {
        measuredParts.Clear();
        var (graphic, placing) = ((Graphic)graphics[index].Component, graphics[index].Placing);
        var tint = graphic.Color.WithAlpha(graphic.Color.A * placing.Alpha);
        if (tint.A <= 0)
            return SKRect.Empty;
        (painter.Cover, painter.Drawing) = (covers[index], index);
        var (window, reach) = (SKRect.Create(width, height), SKRect.Empty);
        var parts = painter.Measure(graphic, graphic.Node.Matrix * worldToDevice, tint, placing.Grey || graphic.Grey,
            graphic.Additive, width, height);
        foreach (var each in parts)
        {
            var part = Unhidden(InsideMasks(SKRect.Intersect(each, window), placing.Mask), index);
            if (part.IsEmpty)
                continue;
            measuredParts.Add(part);
            reach = reach.IsEmpty ? part : SKRect.Union(reach, part);
        }
        return reach;
    }

    /// <summary>
    /// What the opaque graphics drawn after a graphic leave of a part of it: none if one hides it all, less a side that one
    /// hides from edge to edge, as a popup's panel hides all but a strip of what moves behind it.
    /// </summary>
    SKRect Unhidden(SKRect part, int index)
    {
        for (var i = solids.Count - 1; i >= 0 && solids[i].Index > index && !part.IsEmpty; i--)
        {
            var cover = solids[i].Pixels;
            if (!cover.IntersectsWith(part))
                continue;
            if (cover.Top <= part.Top && cover.Bottom >= part.Bottom)
            {
                if (cover.Left <= part.Left)
                    part.Left = Math.Max(part.Left, cover.Right);
                if (cover.Right >= part.Right)
                    part.Right = Math.Min(part.Right, cover.Left);
            }
            else if (cover.Left <= part.Left && cover.Right >= part.Right)
            {
                if (cover.Top <= part.Top)
                    part.Top = Math.Max(part.Top, cover.Bottom);
                if (cover.Bottom >= part.Bottom)
                    part.Bottom = Math.Min(part.Bottom, cover.Top);
            }
        }
        return part.Width > 0 && part.Height > 0 ? part : SKRect.Empty;
    }

    /// <summary>Joins a part to those that it touches, and past a few parts the two that together add the least.</summary>
    void AddRedrawn(SKRectI part)
    {
        for (var i = redrawn.Count - 1; i >= 0; i--)
        {
            if (redrawn[i].IntersectsWith(part) || Touch(redrawn[i], part))
            {
                part = SKRectI.Union(redrawn[i], part);
                redrawn.RemoveAt(i);
                i = redrawn.Count;
            }
        }
        redrawn.Add(part);
        while (redrawn.Count > MostRedrawnParts)
        {
            var (best, a, b) = (long.MaxValue, 0, 1);
            for (var i = 0; i < redrawn.Count; i++)
            {
                for (var j = i + 1; j < redrawn.Count; j++)
                {
                    var union = SKRectI.Union(redrawn[i], redrawn[j]);
                    var added = Area(union) - Area(redrawn[i]) - Area(redrawn[j]);
                    if (added < best)
                        (best, a, b) = (added, i, j);
                }
            }
            redrawn[a] = SKRectI.Union(redrawn[a], redrawn[b]);
            redrawn.RemoveAt(b);
        }

        static bool Touch(SKRectI a, SKRectI b) =>
            a.Left <= b.Right && b.Left <= a.Right && a.Top <= b.Bottom && b.Top <= a.Bottom;

        static long Area(SKRectI rect) => (long)rect.Width * rect.Height;
    }

    /// <summary>What of a part of the window the masks around a graphic let it paint, where they are upright.</summary>
    SKRect InsideMasks(SKRect part, Mask? mask)
    {
        for (var inside = mask; inside is not null && !part.IsEmpty; inside = inside.Outer)
        {
            if (inside.Node.Matrix * worldToDevice is { M12: 0, M21: 0 } maskToDevice)
                part.Intersect(Painter.ToSkia(maskToDevice).MapRect(Painter.ToSkia(inside.Node.Rect)));
        }
        return part;
    }
}
