using SkiaSharp;

namespace Sproutlight.Engine;

/// <summary>Draws for a <see cref="Graphic"/> in its node's space, y up, under its tint, opacity and greyness.</summary>
public sealed partial class Painter : IDisposable
{
    const int MostCachedEffects = 512;
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // On the card, Skia draws an image in exactly opaque white without a colour per vertex, a program of its own beside the
    // faded one's. This alpha still rounds to 255 in the vertices' bytes, so the pixels are the same and both share a program;
    // drawn in main memory, it would not be rounded so.
    static readonly SKColorF AllButOpaque = new(1, 1, 1, 254.75f / 255);

    readonly SKPaint paint = new() { StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    readonly RasterCache rasters = new();
    readonly Dictionary<(SKColor Tint, bool Grey, bool OnCard), SKColorFilter> filters = [];
    Matrix3x2 toDevice;
    bool grey, onCard;
    (SKColor Color, bool Image, float Stroke, bool Smooth, bool Shaded, SKColorFilter? Filter, bool Additive, bool Known) painted;

    /// <summary>Multiplies everything drawn. It starts as the graphic's colour, with the opacity of its ancestors.</summary>
    public Color Tint { get; set; }

    /// <summary>A further transform within the node's space, for graphics made of several pieces.</summary>
    public Matrix3x2 Transform { get; set; }

    internal SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Counts the frames begun, so that a graphic drawn twice in one frame can tell.</summary>
    internal int Frame => rasters.Frame;

    /// <summary>While set, pictures without an image are left out and noted, for <see cref="RasteriseNoted"/>.</summary>
    internal bool Deferring
    {
        get => rasters.Deferring;
        set => rasters.Deferring = value;
    }

    /// <summary>Set for a frame in which components started: one that meets many new pictures then waits for none.</summary>
    internal bool Opening
    {
        set => rasters.Opening = value;
    }

    /// <summary>From the space that is drawn in to the window's pixels.</summary>
    internal Matrix3x2 ToDevice => Transform * toDevice;

    /// <summary>Stretches a sprite over a rectangle, keeping its slices if it has any.</summary>
    public void Sprite(Sprite sprite, Rect area)
    {
        if (sprite.Slices != default)
        {
            NinePatch(sprite, area);
            return;
        }
        var stretch = area.Size / sprite.Size;
        Picture(sprite, new Matrix3x2(stretch.X, 0, 0, -stretch.Y, area.Min.X, area.Max.Y));
    }

    public void Dispose()
    {
        rasters.Dispose();
        paint.Dispose();
        measuring?.Dispose();
        rounded.Dispose();
        Empty(filters);
        Empty(gradients);
        Empty(glows);
    }

    /// <summary>Draws a sprite whose view box, y down, <paramref name="place"/> maps into the node's space.</summary>
    internal void Picture(Sprite sprite, Matrix3x2 place)
    {
        // A figure's pieces that are faded out are many, and each would cost a call into the native library.
        if (Tint.A <= 0)
            return;
        var matrix = Use(place);
        var scale = MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        var whole = SKRect.Create(sprite.Size.X, sprite.Size.Y);
        if (!(scale > 1e-4f) || Tint.A <= 0 || IsCovered(whole, matrix) || NotingUncovered(whole, matrix)
            || Canvas.QuickReject(whole))
            return;
        if (rasters.Get(sprite, scale) is not { } raster)
            return;
        var sampling = LiesOnPixels(raster, matrix) ? default : Smooth;
        var around = Uncovered(raster.Area, matrix);
        if (!around.GoesAround && Reached(raster, matrix) is { Any: true } reached)
        {
            foreach (var _ in reached)
                Canvas.DrawImage(raster.Image, raster.Source, raster.Area, sampling, ImagePaint());
            return;
        }
        foreach (var _ in around)
            Canvas.DrawImage(raster.Image, raster.Source, raster.Area, sampling, ImagePaint());
    }

    /// <summary>Makes the images that were noted while deferring, on all cores; false if there were none.</summary>
    internal bool RasteriseNoted() => rasters.RasteriseNoted();

    /// <summary>Whether pictures that a frame noted are still being made, or made and not yet kept.</summary>
    internal bool StillToKeep => rasters.StillToKeep;

    /// <summary>Keeps, for a few milliseconds, the noted pictures that are made, in a frame held for the rest.</summary>
    internal void KeepWhatIsMade() => rasters.KeepWhatIsMade();

    internal bool StillPreparing => rasters.StillPreparing;

    /// <summary>Counts the pictures left out while deferring.</summary>
    internal int Missed => rasters.Missed;

    internal bool WorthHolding => rasters.WorthHolding;

    /// <summary>Notes a picture to be made at scales from <paramref name="least"/> to <paramref name="most"/>.</summary>
    internal void Prepare(Sprite sprite, float least, float most) => rasters.Prepare(sprite, least, most);

    /// <summary>Whether pictures to prepare may be read in this frame.</summary>
    internal bool MayPrepare(bool busy) => rasters.MayPrepare(busy);

    /// <summary>Goes on making the prepared pictures, unless this frame has made some of its own.</summary>
    internal void ContinuePreparing(bool busy) => rasters.ContinuePreparing(busy);

    internal (int Count, long Bytes) ImagesHeld => rasters.Held;

    /// <summary>
    /// On the card Skia keeps each text's letters for the frames after by where within a pixel it falls, and looks a text
    /// up among all that it keeps of it: one moving by any fraction of a pixel, as a scrolled list's rows do, was made and
    /// kept anew every frame, and the lookups grew with them, a sixth of the list's frame on the game thread. Placed on a
    /// quarter pixel, as finely as Skia places its letters across, it finds one of sixteen.
    /// </summary>
    internal void Text(SKTextBlob text, Color color, float outline)
    {
        var matrix = Matrix3x2.CreateScale(1, -1) * ToDevice;
        if (onCard)
            (matrix.M31, matrix.M32) = (MathF.Round(matrix.M31 * 4) / 4, MathF.Round(matrix.M32 * 4) / 4);
        Canvas.SetMatrix(ToSkia(matrix));
        if (!IsCovered(text.Bounds, matrix) && !Noting(SKRect.Inflate(text.Bounds, outline, outline)))
            Canvas.DrawText(text, 0, 0, ShapePaint(color, outline));
    }

    /// <summary>Goes on drawing on another canvas, as the frame's still layer is drawn.</summary>
    internal void DrawOn(SKCanvas canvas) => Canvas = canvas;

    internal void BeginFrame(SKCanvas canvas, float windowScale, int sceneLoads = 0)
    {
        Canvas = canvas;
        if (onCard != (canvas.Context is not null))
            (onCard, painted.Known) = (!onCard, false);
        rasters.BeginFrame(windowScale, canvas.Context, sceneLoads);
    }

    internal void Begin(Matrix3x2 nodeToDevice, Color tint, bool isGrey, bool additive)
    {
        (toDevice, Tint, grey, Transform) = (nodeToDevice, tint, isGrey, Matrix3x2.Identity);
        if (painted.Additive != additive || !painted.Known)
            paint.BlendMode = (painted.Additive = additive) ? SKBlendMode.Plus : SKBlendMode.SrcOver;
    }

    internal static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    internal static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    Matrix3x2 Use(Matrix3x2 place)
    {
        var matrix = place * ToDevice;
        Canvas.SetMatrix(ToSkia(matrix));
        return matrix;
    }

    /// <summary>Whether each pixel of the image falls on one of the window's, so that filtering would change nothing.</summary>
    static bool LiesOnPixels(Raster raster, Matrix3x2 matrix)
    {
        const float Slack = 0.05f;
        var corner = Vector2.Transform(new(raster.Area.Left, raster.Area.Top), matrix);
        var size = new Vector2(raster.Area.Width * matrix.M11, raster.Area.Height * matrix.M22);
        return matrix is { M12: 0, M21: 0 }
            && Vector2.Distance(corner, Vector2.Round(corner)) < Slack
            && Vector2.Distance(size, new(raster.Source.Width, raster.Source.Height)) < Slack;
    }

    void NinePatch(Sprite sprite, Rect area)
    {
        var matrix = ToDevice;
        if (new Vector2(matrix.M11, matrix.M12).Length() is not (> 1e-4f and var scale))
            return;
        Use(Matrix3x2.Identity);
        if (Noting(ToSkia(area)))
            return;
        if (rasters.Get(sprite, scale)?.Image is not { } image)
            return;
        var (pixels, slices) = (image.Width / sprite.Size.X, sprite.Slices);
        var middle = SKRectI.Round(new(
            slices.Left * pixels, slices.Top * pixels,
            image.Width - slices.Right * pixels, image.Height - slices.Bottom * pixels));
        Use(new Matrix3x2(1 / pixels, 0, 0, -1 / pixels, area.Min.X, area.Max.Y));
        Canvas.DrawImageNinePatch(
            image, middle, SKRect.Create(area.Width * pixels, area.Height * pixels), SKFilterMode.Linear, ImagePaint());
    }

    SKPaint ImagePaint()
    {
        var tint = Tint.ToSkia();
        Prepare(SKColors.White.WithAlpha(tint.Alpha), 0, smoothEdges: false, image: true);
        Filter(Filter(tint.WithAlpha(255)));
        return paint;
    }

    SKPaint ShapePaint(Color color, float stroke = 0)
    {
        if (grey && Vector3.Dot(Luminance, new(color.R, color.G, color.B)) is var brightness)
            color = new Color(brightness, brightness, brightness, color.A);
        Prepare((color * Tint).ToSkia(), stroke, smoothEdges: true);
        Filter(null);
        return paint;
    }

    /// <summary>Sets what differs from the paint's last state: each setting is a call into the native library.</summary>
    void Prepare(SKColor color, float stroke, bool smoothEdges, bool image = false)
    {
        if (!painted.Known)
        {
            (paint.Shader, paint.IsAntialias, paint.IsStroke, paint.StrokeWidth, paint.ColorFilter) =
                (null, smoothEdges, stroke > 0, stroke, null);
            painted = (color, image, stroke, smoothEdges, Shaded: false, Filter: null, painted.Additive, Known: true);
            paint.BlendMode = painted.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
            Colour(color, image);
            return;
        }
        if (painted.Color != color || painted.Image != image)
            (painted.Color, painted.Image) = Colour(color, image);
        if (painted.Shaded)
            (paint.Shader, painted.Shaded) = (null, false);
        if (painted.Smooth != smoothEdges)
            paint.IsAntialias = painted.Smooth = smoothEdges;
        if (painted.Stroke != stroke)
            (paint.IsStroke, paint.StrokeWidth, painted.Stroke) = (stroke > 0, stroke, stroke);
    }

    (SKColor, bool) Colour(SKColor color, bool image)
    {
        if (image && onCard && color.Alpha == 255)
            paint.ColorF = AllButOpaque;
        else
            paint.Color = color;
        return (color, image);
    }

    void Filter(SKColorFilter? filter)
    {
        if (painted.Filter != filter)
            paint.ColorFilter = painted.Filter = filter;
    }

    /// <summary>Fills with a shader until the next paint is prepared.</summary>
    SKPaint Shade(SKPaint fill, SKShader shader)
    {
        (fill.Shader, painted.Shaded) = (shader, true);
        return fill;
    }

    static Vector3 Luminance => new(0.3f, 0.59f, 0.11f);

    SKColorFilter? Filter(SKColor tint) =>
        tint == SKColors.White && !grey
            ? null
            : Cached(filters, (Tint: tint, Grey: grey, OnCard: onCard), static key => MakeFilter(key.Tint, key.Grey, key.OnCard));

    /// <summary>
    /// On the card a tint is a matrix too, though a blend with its colour would do: tinted and grey images then share one
    /// program, where a software driver keeps about a megabyte for each; their pixels differ by a level at most. In main
    /// memory the blend is the quicker.
    /// </summary>
    static SKColorFilter MakeFilter(SKColor tint, bool grey, bool onCard)
    {
        if (!grey && !onCard)
            return SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        var (r, g, b) = grey
            ? (Luminance * tint.Red / 255, Luminance * tint.Green / 255, Luminance * tint.Blue / 255)
            : (Vector3.UnitX * tint.Red / 255, Vector3.UnitY * tint.Green / 255, Vector3.UnitZ * tint.Blue / 255);
        return SKColorFilter.CreateColorMatrix([r.X, r.Y, r.Z, 0, 0, g.X, g.Y, g.Z, 0, 0, b.X, b.Y, b.Z, 0, 0, 0, 0, 0, 1, 0]);
    }

    static T Cached<TKey, T>(Dictionary<TKey, T> cache, TKey key, Func<TKey, T> make) where TKey : notnull where T : IDisposable
    {
        if (cache.TryGetValue(key, out var effect))
            return effect;
        if (cache.Count >= MostCachedEffects)
            Empty(cache);
        return cache[key] = make(key);
    }

    static void Empty<TKey, T>(Dictionary<TKey, T> cache) where TKey : notnull where T : IDisposable
    {
        foreach (var effect in cache.Values)
            effect.Dispose();
        cache.Clear();
    }
}
