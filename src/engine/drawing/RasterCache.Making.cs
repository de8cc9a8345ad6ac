using System.Diagnostics;
using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Sproutlight.Engine;

// Making images: at once, on this thread, or on the worker threads while the frame draws on.
sealed partial class RasterCache
{
    const int FewPictures = 4, PixelsPerBand = 64 * 1024;

    /// <summary>The most bands that a picture is cut into: as many as the shots were first made with.</summary>
    const int MostBands = 15;

    const float LongestSide = 4096;

    // While a frame's share of these lasts, a parsed picture is made as soon as it is met (this many pixels of gradients take
    // about a millisecond and a half), so that the new sizes of an effect do not have the whole frame drawn twice.
    const float PixelsMadeInPassing = 64 * 1024;

    // A popup's worth of new pictures, met over a few frames; an effect's new sizes are fewer.
    const int PicturesWorthHolding = 12;

    readonly HashSet<(Sprite Sprite, int Step)> noted = [];

    // The noted pictures already being made on the worker threads, while the frame goes on gathering the rest.
    readonly List<((Sprite Sprite, int Step) Key, Task<Job> Made)> ahead = [];
    float madeInPassing;

    // The pictures without images that the frame has met, each once.
    int met;

    // What a frame held for its pictures spends on keeping those already made, while the window shows the last frame.
    static readonly long KeptPerHeldFrame = Stopwatch.Frequency * 4 / 1000;

    /// <summary>Whether pictures that a frame noted are still being made, or made and not yet kept.</summary>
    public bool StillToKeep => ahead.Count > 0;

    /// <summary>
    /// Whether the pictures still to be made and kept are a new scene's or a popup's: a frame that would wait for them is
    /// better not finished at all, while the window goes on showing the one before.
    /// </summary>
    public bool WorthHolding => StillToKeep && (frame == sceneShownAt || Opens || ahead.Count >= PicturesWorthHolding);

    /// <summary>
    /// Set for a frame in which components started, as a popup's, a page's or a panel's do. Once such a frame has met more
    /// than a few new pictures, or any frame a dozen, it makes none of the rest itself but hands them to the worker threads
    /// and is held: the consent prompt's seven and the settings' nineteen took 8 to 10 ms of their first frames on this thread.
    /// </summary>
    public bool Opening { get; set; }

    // A frame that meets a dozen new pictures at once shows something new, started or not: the creature page, shown a frame
    // after its components start, made some twenty small ones in passing and waited for a dozen more, 14 ms.
    bool Opens => (Opening && met > FewPictures) || met >= PicturesWorthHolding;

    /// <summary>Whether a picture is ready, and small enough to be made in the middle of the frame that meets it.</summary>
    bool MakesInPassing(Sprite sprite, int step)
    {
        var scale = MathF.ScaleB(windowScale, step);
        var pixels = sprite.Size.X * sprite.Size.Y * scale * scale;
        if (!sprite.IsParsed || madeInPassing + pixels > PixelsMadeInPassing)
            return false;
        madeInPassing += pixels;
        return true;
    }

    /// <summary>
    /// Parses and rasterises the noted pictures on all cores, large ones in bands, and gives whether there were any.
    /// A picture that fails keeps its exception for the next <see cref="Get"/>, which throws it to the graphic.
    /// </summary>
    public bool RasteriseNoted()
    {
        // Apart, since the closures of the work are made on entry and the common frame has nothing to do.
        if (noted.Count == 0)
            return false;
        if (ahead.Count == 0 && IsLittle())
            RasteriseHere();
        else
            RasteriseAll();
        return true;
    }

    /// <summary>
    /// Once the noted pictures are more or larger than the few that this thread makes quicker itself, hands each to the worker
    /// threads as it is met, so that they are made while the frame is still drawing what it has.
    /// </summary>
    void Note((Sprite Sprite, int Step) key)
    {
        if (!noted.Add(key))
            return;
        if (!key.Sprite.IsParsed)
            Workload.Count(Work.PicturesParsed);
        if (ahead.Count > 0)
            StartAhead(key);
        else if (Opens || !IsLittle())
        {
            foreach (var each in noted)
                StartAhead(each);
        }
    }

    void StartAhead((Sprite Sprite, int Step) key)
    {
        var (channels, scale) = (Channels, MathF.ScaleB(windowScale, key.Step));
        ahead.Add((key, Task.Run(() =>
        {
            key.Sprite.Parse();
            var job = Start(key.Sprite, scale, channels);
            try
            {
                job.Open();
                Parallel.For(0, job.Bands, job.Draw);
                job.FindOpacity();
                return job;
            }
            catch (Exception)
            {
                job.Bitmap.Dispose();
                job.Dispose();
                throw;
            }
        })));
    }

    /// <summary>Whether the noted pictures are as few and as ready as a figure's piece that grows into view.</summary>
    bool IsLittle()
    {
        if (noted.Count > FewPictures)
            return false;
        foreach (var (sprite, step) in noted)
        {
            var scale = MathF.ScaleB(windowScale, step);
            if (!sprite.IsParsed || sprite.Size.X * sprite.Size.Y * scale * scale > PixelsPerBand)
                return false;
        }
        return true;
    }

    /// <summary>Makes a few pictures on this thread, which is quicker than handing them out and allocates less.</summary>
    void RasteriseHere()
    {
        using var timing = Workload.Time(Work.PicturesRasterised, noted.Count);
        foreach (var key in noted)
        {
            try
            {
                Keep(key, Finish(Start(key.Sprite, MathF.ScaleB(windowScale, key.Step)).Drawn()));
            }
            catch (Exception exception)
            {
                failures[key] = ExceptionDispatchInfo.Capture(exception);
            }
        }
        noted.Clear();
    }

    void RasteriseAll()
    {
        if (ahead.Count == 0)
        {
            foreach (var key in noted)
                StartAhead(key);
        }
        noted.Clear();
        using var timing = Workload.Time(Work.PicturesRasterised, ahead.Count);

        // Each goes to the card as soon as it is made, while the larger ones are still being drawn.
        while (ahead.Count > 0)
        {
            var done = ahead.FindIndex(static each => each.Made.IsCompleted);
            if (done < 0)
                done = Task.WaitAny([.. ahead.Select(static each => each.Made)]);
            KeepMade(done);
        }
    }

    /// <summary>
    /// Keeps the noted pictures that the worker threads have made, for a few milliseconds, in a frame that is held for the
    /// rest: the frame that at last shows them then neither hands them to the card nor draws twice.
    /// </summary>
    public void KeepWhatIsMade()
    {
        if (!ahead.Exists(static each => each.Made.IsCompleted))
            return;
        using var timing = Workload.Time(Work.PicturesRasterised, count: 0);
        var start = Stopwatch.GetTimestamp();
        for (var done = 0; done < ahead.Count && Stopwatch.GetTimestamp() - start < KeptPerHeldFrame;)
        {
            if (!ahead[done].Made.IsCompleted)
            {
                done++;
                continue;
            }
            noted.Remove(ahead[done].Key);
            KeepMade(done);
            Workload.Count(Work.PicturesRasterised);
        }
    }

    void KeepMade(int done)
    {
        var (key, made) = ahead[done];
        ahead.RemoveAt(done);
        try
        {
            Keep(key, Finish(made.Result));
        }
        catch (AggregateException failed)
        {
            failures[key] = ExceptionDispatchInfo.Capture(failed.InnerException ?? failed);
        }
    }

    /// <summary>
    /// The order of a pixel's channels that the card takes as it is: in the platform's, each upload would first reorder
    /// every pixel on the game thread.
    /// </summary>
    SKColorType Channels => card is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888;

    Job Start(Sprite sprite, float scale) => Start(sprite, scale, Channels);

    static Job Start(Sprite sprite, float scale, SKColorType channels)
    {
        var whole = SKRect.Create(sprite.Size.X, sprite.Size.Y);
        scale = MathF.Min(scale, LongestSide / MathF.Max(whole.Width, whole.Height));
        var area = sprite.Slices == default
            ? SKRect.Intersect(SKRect.Inflate(sprite.Bounds, 1 / scale, 1 / scale), whole)
            : whole;
        var width = Math.Max(1, (int)MathF.Ceiling(area.Width * scale));
        var height = Math.Max(1, (int)MathF.Ceiling(area.Height * scale));
        (area.Left, area.Right, width) = OffPowersOfTwo(area.Left, area.Right, width, whole.Left, whole.Right);
        (area.Top, area.Bottom, height) = OffPowersOfTwo(area.Top, area.Bottom, height, whole.Top, whole.Bottom);
        var bitmap = new SKBitmap(new SKImageInfo(width, height, channels, SKAlphaType.Premul));
        return new Job(sprite, area, bitmap, shareable: sprite.Slices == default);
    }

    /// <summary>
    /// A software driver compiles a shader of its own for each texture whose side is a power of two, so such a side gets one
    /// more pixel, on an edge that lies inside the view box and so beyond all that is painted: the shaders that the launch
    /// rehearses are then those that any image needs.
    /// </summary>
    static (float From, float To, int Pixels) OffPowersOfTwo(float from, float to, int pixels, float least, float most)
    {
        if (!BitOperations.IsPow2(pixels))
            return (from, to, pixels);
        var pixel = (to - from) / pixels;
        return to < most ? (from, to + pixel, pixels + 1)
            : from > least ? (from - pixel, to, pixels + 1)
            : (from, to, pixels);
    }

    Raster Finish(Job job)
    {
        using var picture = job.Picture;
        using var bitmap = job.Bitmap;
        using var pixels = bitmap.PeekPixels();

        // An image that is known to be opaque is copied rather than blended, which is most of a backdrop's cost; small ones
        // go onto a page all the same, where a draw costs more than the blending. A sliced one is drawn whole, in nine pieces.
        if (job.Opaque is null)
            job.FindOpacity();
        var opaque = job.Opaque!.Value;
        job.Sprite.NoteImage(opaque, job.Area);
        using var described = pixels.WithAlphaType(opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        var raster = new Raster(ToCardOrCopy(described), job.Area) { Reach = opaque ? null : job.Reach };
        if (job.Shareable && ImagePage.Takes(pixels.Width, pixels.Height))
            unshared.Enqueue((raster, frame));
        return raster;
    }

    /// <summary>
    /// An image on the graphics card, uploaded straight from the bitmap's pixels; one that is left in main memory would be
    /// held twice once it is drawn.
    /// </summary>
    SKImage ToCardOrCopy(SKPixmap pixels)
    {
        if (card is not null)
        {
            using var borrowed = SKImage.FromPixels(pixels);
            if (borrowed.ToTextureImage(card, mipmapped: false, budgeted: false) is { } texture)
                return texture;
        }
        return SKImage.FromPixelCopy(pixels);
    }

    /// <summary>A picture being drawn into its bitmap, in bands of rows that separate threads can draw at once.</summary>
    sealed class Job(Sprite sprite, SKRect area, SKBitmap bitmap, bool shareable)
    {
        SKPicture? picture;

        public Sprite Sprite => sprite;
        public SKRect Area => area;
        public SKBitmap Bitmap => bitmap;
        public bool Shareable => shareable;

        /// <summary>The sprite's picture, once <see cref="Open"/> has made it; the job's to dispose.</summary>
        public SKPicture Picture => picture ?? throw new InvalidOperationException("The job's picture is not open.");

        // Cut more finely, a picture would not come out quite the same: its layers and filters would see the cuts. So the
        // most bands is fixed rather than the machine's cores, for the pictures and the shots to come out the same on every
        // machine; bands beyond the cores only wait their turn.
        public int Bands { get; } = Math.Clamp(bitmap.Width * bitmap.Height / PixelsPerBand, 1, MostBands);

        public void Open() => picture ??= sprite.Open(inBands: Bands > 1);

        public void Dispose() => picture?.Dispose();

        /// <summary>Whether every pixel is opaque, once found by <see cref="FindOpacity"/>.</summary>
        public bool? Opaque { get; private set; }

        /// <summary>How far from its centre the image paints, found with its opacity.</summary>
        public Reach? Reach { get; private set; }

        public void FindOpacity()
        {
            using var pixels = Bitmap.PeekPixels();
            Opaque = pixels.ComputeIsOpaque();
            Reach = Opaque.Value ? null : Engine.Reach.Of(pixels);
        }

        public void Draw(int band)
        {
            var (top, bottom) = (Bitmap.Height * band / Bands, Bitmap.Height * (band + 1) / Bands);
            using var canvas = new SKCanvas(Bitmap);
            canvas.ClipRect(SKRect.Create(0, top, Bitmap.Width, bottom - top));
            canvas.Clear();
            canvas.Scale(Bitmap.Width / Area.Width, Bitmap.Height / Area.Height);
            canvas.Translate(-Area.Left, -Area.Top);
            canvas.DrawPicture(Picture);
        }

        /// <summary>Draws every band on this thread.</summary>
        public Job Drawn()
        {
            Open();
            for (var band = 0; band < Bands; band++)
                Draw(band);
            return this;
        }
    }
}
