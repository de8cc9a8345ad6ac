using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sproutlight.Engine;

// The still layer: making it, and finding where a frame that copies it must draw again.
public sealed partial class Renderer
{
    /// <summary>Drawing again more of the window than this share, where the graphics that move paint, costs more.</summary>
    const float MostRedrawn = 0.4f;

    /// <summary>
    /// The window-fulls that the still layer must save beyond the one that copying it costs: less than this, and the passes
    /// and the driver's memory for the layer cost more than they save.
    /// </summary>
    const float LeastSaved = 0.5f;

    /// <summary>Each part drawn again costs a pass over every graphic.</summary>
    const int MostRedrawnParts = 8;

    readonly List<SKRectI> redrawn = [], redrawnBefore = [];
    readonly List<SKRect> reaches = [];

    /// <summary>
    /// Draws the graphics that the still layer is to hold on it as they would be drawn on the window from its clear, held
    /// only to the covers among them, since the others may move; false if a picture was missing from it.
    /// </summary>
    bool MakeStill(SKCanvas window, Letterbox box, List<Placed> graphics, SKColor background)
    {
        if (still.BeginMaking(window) is not { } layer)
            return false;
        var (width, height) = (box.WindowWidth, box.WindowHeight);
        FindCovers(graphics, width, height, heldOnly: true);
        var missed = painter.Missed;
        painter.DrawOn(layer);
        var untouched = layer.Save();
        layer.Clear(background);
        layer.ClipRect(Painter.ToSkia(box.Area));
        DrawRange(graphics, 0, graphics.Count, heldOnly: true);
        layer.RestoreToCount(untouched);
        painter.DrawOn(window);
        FindCovers(graphics, width, height, heldOnly: false);
        still.FinishMaking(graphics, whole: painter.Missed == missed);
        return still.Kept > 0;
    }

    /// <summary>
    /// Finds the parts of the window where the graphics behind the still layer's front that it does not hold will paint, as
    /// they are placed now, and what each graphic behind the front reaches; false if that is too much of the window to pay.
    /// A layer being made ends before the graphic that would make it so.
    /// </summary>
    bool FindRedrawn(List<Placed> graphics, int width, int height, StillPlan plan)
    {
        redrawn.Clear();
        CollectionsMarshal.SetCount(reaches, graphics.Count);
        var window = SKRect.Create(width, height);
        for (var i = 0; i < still.Front; i++)
        {
            var (graphic, placing) = ((Graphic)graphics[i].Component, graphics[i].Placing);
            if (plan == StillPlan.Copy && still.Holds(i))
            {
                reaches[i] = still.Reach(graphic);
                continue;
            }
            var tint = graphic.Color.WithAlpha(graphic.Color.A * placing.Alpha);
            reaches[i] = SKRect.Empty;
            if (tint.A <= 0)
                continue;
            (painter.Cover, painter.Drawing) = (covers[i], i);
            var parts = painter.Measure(graphic, graphic.Node.Matrix * worldToDevice, tint, placing.Grey || graphic.Grey,
                graphic.Additive, width, height);
            redrawnBefore.Clear();
            redrawnBefore.AddRange(redrawn);
            foreach (var each in parts)
            {
                var part = InsideMasks(SKRect.Intersect(each, window), placing.Mask);
                if (part.IsEmpty)
                    continue;
                reaches[i] = reaches[i].IsEmpty ? part : SKRect.Union(reaches[i], part);
                if (!still.Holds(i))
                    AddRedrawn(SKRectI.Ceiling(part, outwards: true));
            }
            if (still.Holds(i))
            {
                still.Reached(graphic, reaches[i]);
                continue;
            }
            var area = 0L;
            foreach (var part in redrawn)
                area += (long)part.Width * part.Height;
            if (area <= MostRedrawn * width * height)
                continue;
            redrawn.Clear();
            redrawn.AddRange(redrawnBefore);
            return plan == StillPlan.Make && still.HoldOnlyBefore(i) && Saves(width, height);
        }
        return Saves(width, height);
    }

    /// <summary>Whether what the still layer holds, less the parts drawn again, saves enough beyond copying it.</summary>
    bool Saves(int width, int height)
    {
        var (held, again, window) = (0.0, 0.0, (double)width * height);
        for (var i = 0; i < still.Front; i++)
        {
            if (still.Holds(i))
                held += (double)reaches[i].Width * reaches[i].Height;
        }
        foreach (var part in redrawn)
            again += (double)part.Width * part.Height;
        return held * (1 - again / window) - window >= LeastSaved * window;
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
