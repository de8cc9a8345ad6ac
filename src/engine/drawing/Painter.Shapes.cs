using SkiaSharp;

namespace Sproutlight.Engine;

public sealed partial class Painter
{
    const float LargeBox = 240;

    readonly Dictionary<(Color Top, Color Bottom, float Reach), SKShader> gradients = [];
    readonly Dictionary<float, SKShader> glows = [];
    readonly SKRoundRect rounded = new();

    public void Box(Rect area, float radius, Color color)
    {
        var matrix = Use(Matrix3x2.Identity);
        if (IsCovered(ToSkia(area), matrix))
            return;
        radius = Fitted(radius, area);
        var fill = ShapePaint(color);
        if (Noting(ToSkia(area)))
            return;
        if (radius <= 0)
        {
            fill.IsAntialias = painted.Smooth = MathF.Min(area.Width, area.Height) < LargeBox;
            foreach (var _ in Uncovered(ToSkia(area), matrix))
                Canvas.DrawRect(ToSkia(area), fill);
        }
        else if (fill.Color.Alpha == 255 && MathF.Min(area.Width, area.Height) - 2 * radius > LargeBox)
        {
            // Smooth corners are paid for over the whole shape, so a large box is a rim around a plain rectangle.
            Border(area, radius, radius, color);
            Box(area.Inset(radius * 0.75f), 0, color);
        }
        else
        {
            Canvas.DrawRoundRect(ToSkia(area), radius, radius, fill);
        }
    }

    /// <summary>A box whose colour turns from top to bottom over the first <paramref name="reach"/> of its height.</summary>
    public void Box(Rect area, float radius, Color top, Color bottom, float reach = 1)
    {
        if (area.Height <= 0 || IsCovered(ToSkia(area), ToDevice))
            return;

        // Drawn one unit high, so that one shader serves boxes of every height.
        Use(new Matrix3x2(1, 0, 0, -area.Height, 0, area.Max.Y));
        if (Noting(new SKRect(area.Min.X, 0, area.Max.X, 1)))
            return;
        radius = Fitted(radius, area);
        var fill = ImagePaint();
        fill.IsAntialias = painted.Smooth = true;
        Shade(fill, Cached(gradients, (Top: top, Bottom: bottom, Reach: reach), static key =>
            SKShader.CreateLinearGradient(
                default, new(0, key.Reach), [key.Top.ToSkia(), key.Bottom.ToSkia()], SKShaderTileMode.Clamp)));
        Canvas.DrawRoundRect(new SKRect(area.Min.X, 0, area.Max.X, 1), radius, radius / area.Height, fill);
    }

    /// <summary>A line along the inside of a box's edge.</summary>
    public void Border(Rect area, float radius, float width, Color color)
    {
        if (IsCovered(ToSkia(area), Use(Matrix3x2.Identity)) || Noting(ToSkia(area)))
            return;
        radius = MathF.Max(0, Fitted(radius, area) - width / 2);
        Canvas.DrawRoundRect(ToSkia(area.Inset(width / 2)), radius, radius, ShapePaint(color, width));
    }

    /// <summary>
    /// A line with round ends, drawn as a rounded box along it: the card draws that on its own, where the ends of a stroke
    /// would make it draw a path through a mask of its own, the first of which takes a software driver 60 ms to set up.
    /// </summary>
    public void Stroke(Vector2 from, Vector2 to, float width, Color color)
    {
        if (!(width > 0))
            return;
        var length = Vector2.Distance(from, to);
        var along = length > 0 ? (to - from) / length : Vector2.UnitX;
        Use(new Matrix3x2(along.X, along.Y, -along.Y, along.X, from.X, from.Y));
        var half = width / 2;
        if (Noting(new SKRect(-half, -half, length + half, half)))
            return;
        Canvas.DrawRoundRect(new SKRect(-half, -half, length + half, half), half, half, ShapePaint(color));
    }

    /// <summary>Light that is full out to <paramref name="core"/> of its radius and fades to nothing at the rim.</summary>
    public void Glow(float radius, float core)
    {
        Use(Matrix3x2.CreateScale(radius));
        if (Noting(new SKRect(-1, -1, 1, 1)))
            return;
        var fill = ImagePaint();
        Shade(fill, Cached(glows, MathF.Round(core, 2), static core =>
            SKShader.CreateRadialGradient(
                default, 1, [SKColors.White, SKColors.White.WithAlpha(0)], [core, 1], SKShaderTileMode.Clamp)));
        Canvas.DrawCircle(0, 0, 1, fill);
    }

    /// <summary>Keeps drawing inside a box, or outside it, until the result is disposed.</summary>
    public Clipping Clip(Rect area, float radius = 0, bool outside = false)
    {
        var saved = Canvas.Save();
        Use(Matrix3x2.Identity);
        ClipTo(area, radius, outside);
        return new Clipping(Canvas, saved);
    }

    /// <summary>Keeps drawing inside a slice of a clock face, from twelve o'clock on.</summary>
    public Clipping ClipSector(Vector2 centre, float radius, float share)
    {
        var saved = Canvas.Save();
        Use(Matrix3x2.Identity);
        if (share < 1)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(centre.X, centre.Y);
            builder.ArcTo(ToSkia(Rect.Around(centre, new(2 * radius))), 90, -360 * share, forceMoveTo: false);
            using var sector = builder.Detach();
            Canvas.ClipPath(sector, antialias: true);
        }
        return new Clipping(Canvas, saved);
    }

    internal void ClipTo(Rect area, float radius, bool outside)
    {
        var operation = outside ? SKClipOperation.Difference : SKClipOperation.Intersect;
        if (radius <= 0)
        {
            Canvas.ClipRect(ToSkia(area), operation);
            return;
        }
        radius = Fitted(radius, area);
        rounded.SetRect(ToSkia(area), radius, radius);
        Canvas.ClipRoundRect(rounded, operation, antialias: true);
    }

    static float Fitted(float radius, Rect area) => MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);

    public readonly struct Clipping(SKCanvas canvas, int saved) : IDisposable
    {
        public void Dispose() => canvas.RestoreToCount(saved);
    }
}
