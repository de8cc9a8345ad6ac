using SkiaSharp;

namespace Sproutlight.Engine;

/// <summary>Sprites as images, at the window's scale times a power of two. Those unused the longest make room.</summary>
sealed class RasterCache : IDisposable
{
    const int ScreensKept = 20, FramesBetweenSweeps = 30, FramesAfterResize = 12;
    const int SmallestStep = -3, LargestStep = 1;
    const float ShortestSide = 20, LongestSide = 4096;

    // A picture may be drawn this much larger than its image before a sharper one is made.
    const float StepSlack = 0.25f;

    readonly Dictionary<(Sprite Sprite, int Step), Raster> rasters = [];
    float windowScale, latestScale;
    int frame, resizedAt;
    long pixels;
    GRContext? card;

    float Room => ScreensKept * Screen.Width * Screen.Height * windowScale * windowScale;

    public void BeginFrame(float scale, GRRecordingContext? graphicsCard)
    {
        card = graphicsCard as GRContext;

        // While the window's edge is being dragged, the old images serve.
        if (scale != latestScale)
            (latestScale, resizedAt) = (scale, frame);
        if (scale != windowScale && (rasters.Count == 0 || frame - resizedAt > FramesAfterResize))
        {
            Dispose();
            windowScale = scale;
        }

        if (++frame % FramesBetweenSweeps == 0 && pixels > Room)
            Sweep();
    }

    /// <summary>An image sharp enough for <paramref name="scale"/> device pixels to a view-box unit.</summary>
    public Raster Get(Sprite sprite, float scale)
    {
        // Particles of all sizes share one small image, and so one draw.
        scale = MathF.Max(scale, MathF.Min(windowScale, ShortestSide / sprite.Size.X));
        var step = Math.Clamp((int)MathF.Ceiling(MathF.Log2(scale / windowScale) - StepSlack), SmallestStep, LargestStep);
        if (!rasters.TryGetValue((sprite, step), out var raster))
        {
            rasters[(sprite, step)] = raster = Rasterise(sprite, MathF.ScaleB(windowScale, step));
            pixels += raster.Pixels;
        }
        raster.LastUsed = frame;
        return raster;
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values)
            raster.Image.Dispose();
        rasters.Clear();
        pixels = 0;
    }

    void Sweep()
    {
        foreach (var (key, raster) in rasters.OrderBy(entry => entry.Value.LastUsed).ToList())
        {
            if (pixels <= Room || frame - raster.LastUsed < FramesBetweenSweeps)
                return;
            pixels -= raster.Pixels;
            rasters.Remove(key);
            raster.Image.Dispose();
        }
    }

    Raster Rasterise(Sprite sprite, float scale)
    {
        var picture = sprite.Picture;
        using var timing = Workload.Time(Work.PicturesRasterised);
        var whole = SKRect.Create(sprite.Size.X, sprite.Size.Y);
        scale = MathF.Min(scale, LongestSide / MathF.Max(whole.Width, whole.Height));
        var area = sprite.Slices == default
            ? SKRect.Intersect(SKRect.Inflate(picture.CullRect, 1 / scale, 1 / scale), whole)
            : whole;
        var width = Math.Max(1, (int)MathF.Ceiling(area.Width * scale));
        var height = Math.Max(1, (int)MathF.Ceiling(area.Height * scale));

        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / area.Width, height / area.Height);
        canvas.Translate(-area.Left, -area.Top);
        canvas.DrawPicture(picture);

        // An image that is known to be opaque is copied rather than blended, which is most of a backdrop's cost.
        using var pixels = bitmap.PeekPixels();
        using var described = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return new Raster(MoveToCard(SKImage.FromPixelCopy(described)), area);
    }

    /// <summary>An image that is left in main memory would be held twice once it is drawn.</summary>
    SKImage MoveToCard(SKImage image)
    {
        if (card is null || image.ToTextureImage(card, mipmapped: false, budgeted: false) is not { } texture)
            return image;
        image.Dispose();
        return texture;
    }
}

/// <summary>An image of the part of a sprite's view box that is painted.</summary>
sealed record Raster(SKImage Image, SKRect Area)
{
    public int Pixels { get; } = Image.Width * Image.Height;
    public int LastUsed { get; set; }
}
