using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Sproutlight.Engine;

/// <summary>Sprites as images, at the window's scale times a power of two. Those unused the longest make room.</summary>
sealed partial class RasterCache : IDisposable
{
    const int ScreensKept = 6, FramesBetweenSweeps = 30, FramesAfterResize = 12;
    const int SmallestStep = -3, LargestStep = 1;
    const float ShortestSide = 20;

    // A picture may be drawn this much larger than its image before a sharper one is made.
    const float StepSlack = 0.25f;

    readonly Dictionary<(Sprite Sprite, int Step), Raster> rasters = [];
    readonly Dictionary<(Sprite Sprite, int Step), ExceptionDispatchInfo> failures = [];
    float windowScale, latestScale;
    int frame, resizedAt, sceneLoads, sceneShownAt;
    GRContext? card;

    long HeldPixels => ownPixels + pagePixels;

    float Room => ScreensKept * Screen.Width * Screen.Height * windowScale * windowScale;

    /// <param name="loads">Counts the scenes loaded, so that the images of those left behind can make room first.</param>
    public void BeginFrame(float scale, GRRecordingContext? graphicsCard, int loads)
    {
        card = graphicsCard as GRContext;
        (madeInPassing, met) = (0, 0);
        if (loads != sceneLoads)
        {
            (sceneLoads, sceneShownAt) = (loads, frame + 1);
            wanted.Clear();
            forEffects.Clear();
        }

        // While the window's edge is being dragged, the old images serve.
        if (scale != latestScale)
            (latestScale, resizedAt) = (scale, frame);
        if (scale != windowScale && (rasters.Count == 0 || frame - resizedAt > FramesAfterResize))
        {
            Dispose();
            windowScale = scale;
        }

        if (++frame % FramesBetweenSweeps == 0)
        {
            if (HeldPixels > Room)
                Sweep();
            EmptyFewest();
        }
        ShareLasting();
    }

    /// <summary>
    /// While set, a picture that has no image yet is noted and given none, so that a frame can gather all that it lacks and
    /// have <see cref="RasteriseNoted"/> make them together; a few small ones that are parsed are made at once instead.
    /// </summary>
    public bool Deferring { get; set; }

    /// <summary>The images kept, and the bytes of their pixels and of the pages that small ones share.</summary>
    public (int Count, long Bytes) Held => (rasters.Count, HeldPixels * 4);

    /// <summary>Counts the pictures left out while deferring, so that a drawing can tell that it is not whole.</summary>
    public int Missed { get; private set; }

    /// <summary>Counts the frames begun; a graphic drawn twice in one frame can tell.</summary>
    public int Frame => frame;

    /// <summary>
    /// An image sharp enough for <paramref name="scale"/> device pixels to a view-box unit, or null while
    /// <see cref="Deferring"/> and not made yet.
    /// </summary>
    public Raster? Get(Sprite sprite, float scale)
    {
        var step = StepOf(sprite, scale);
        if (!rasters.TryGetValue((sprite, step), out var raster))
        {
            // One already handed to the worker threads, as in a frame held for them, is not made twice.
            var handed = noted.Contains((sprite, step));
            if (!handed)
                met++;
            if (Deferring && (handed || Opens || !MakesInPassing(sprite, step)))
            {
                if (!handed && !Opens && frame != sceneShownAt && NearestMade(sprite, step) is { } nearest)
                {
                    // Standing in, it is not a picture that the frame lacks.
                    met--;
                    Want((sprite, step));
                    nearest.LastUsed = frame;
                    return nearest;
                }
                Note((sprite, step));
                Missed++;
                return null;
            }
            if (failures.Remove((sprite, step), out var failure))
                failure.Throw();
            var job = Start(sprite, MathF.ScaleB(windowScale, step));
            using (Workload.Time(Work.PicturesRasterised))
                raster = Keep((sprite, step), Finish(job.Drawn()));
        }
        raster.LastUsed = frame;
        return raster;
    }

    /// <summary>
    /// The image of the picture at the size nearest <paramref name="step"/>, the larger first, which stands in while an
    /// effect draws the picture at a size that has none yet: one made in the frame that met it, as the logo's or a bloom's
    /// as they grow, held that frame up by 10 ms or more. The worker threads make the sharp one meanwhile.
    /// </summary>
    Raster? NearestMade(Sprite sprite, int step)
    {
        for (var away = 1; away <= LargestStep - SmallestStep; away++)
        {
            if (rasters.TryGetValue((sprite, step + away), out var larger))
                return larger;
            if (rasters.TryGetValue((sprite, step - away), out var smaller))
                return smaller;
        }
        return null;
    }

    int StepOf(Sprite sprite, float scale)
    {
        // Particles of all sizes share one small image, and so one draw.
        scale = MathF.Max(scale, MathF.Min(windowScale, ShortestSide / sprite.Size.X));
        return Math.Clamp((int)MathF.Ceiling(MathF.Log2(scale / windowScale) - StepSlack), SmallestStep, LargestStep);
    }

    public void Dispose()
    {
        prepared?.Wait();
        if (preparing is not null)
        {
            foreach (var (_, job) in preparing)
            {
                job.Bitmap.Dispose();
                job.Dispose();
            }
        }
        (preparing, prepared) = (null, null);
        foreach (var (_, made) in ahead)
        {
            try
            {
                made.Result.Bitmap.Dispose();
                made.Result.Dispose();
            }
            catch (AggregateException)
            {
                // A picture that failed has nothing left to let go of.
            }
        }
        ahead.Clear();
        noted.Clear();
        wanted.Clear();
        forEffects.Clear();
        foreach (var raster in rasters.Values)
            raster.Own?.Dispose();
        foreach (var page in pages)
            page.Dispose();
        rasters.Clear();
        pages.Clear();
        unshared.Clear();
        failures.Clear();
        (ownPixels, pagePixels) = (0, 0);
    }

    Raster Keep((Sprite, int) key, Raster raster)
    {
        rasters[key] = raster;
        if (raster.Own is not null)
            ownPixels += raster.Pixels;
        return raster;
    }
}
