using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Sproutlight.Engine;

/// <summary>Sprites as images, at the window's scale times a power of two. Those unused the longest make room.</summary>
sealed class RasterCache : IDisposable
{
    const int ScreensKept = 6, FramesBetweenSweeps = 30, FramesAfterResize = 12;

    // What a screen shows now and then, such as a blink, stays while it is on. What the scenes before showed may go at once,
    // and the sharper image that a zoom made, a second after the picture is drawn smaller again.
    const int FramesUnusedBeforeSweeping = 300, FramesUnusedWhenOutgrown = 60;
    const int SmallestStep = -3, LargestStep = 1, FewPictures = 4, PixelsPerBand = 64 * 1024, MovedPerFrame = 16;
    const int FramesBeforeSharing = 30, FewOnAPage = 8;
    const float ShortestSide = 20, LongestSide = 4096;

    // The pixels of pictures prepared at a time: the large rays with a few small ones.
    const float PreparedPerFrame = 320 * 1024;

    // A picture may be drawn this much larger than its image before a sharper one is made.
    const float StepSlack = 0.25f;

    // While a frame's share of these lasts, a parsed picture is made as soon as it is met (this many pixels of gradients take
    // about a millisecond and a half), so that the new sizes of an effect do not have the whole frame drawn twice.
    const float PixelsMadeInPassing = 64 * 1024;

    readonly Dictionary<(Sprite Sprite, int Step), Raster> rasters = [];
    readonly HashSet<(Sprite Sprite, int Step)> noted = [];

    // The noted pictures already being made on the worker threads, while the frame goes on gathering the rest.
    readonly List<((Sprite Sprite, int Step) Key, Task<Job> Made)> ahead = [];
    readonly List<KeyValuePair<(Sprite Sprite, int Step), Raster>> stale = [];
    readonly Dictionary<(Sprite Sprite, int Step), ExceptionDispatchInfo> failures = [];
    readonly List<ImagePage> pages = [];
    readonly Queue<(Raster Raster, int Made)> unshared = [];
    float windowScale, latestScale;
    int frame, resizedAt, sceneLoads, sceneShownAt;
    long ownPixels, pagePixels;
    float madeInPassing;
    GRContext? card;

    // Pictures that a scene will draw, made on the worker threads a few at a time while its frames go on.
    readonly List<(Sprite Sprite, int Step)> wanted = [];
    List<((Sprite, int) Key, Job Job)>? preparing;
    Task? prepared;
    int preparedFor;

    long HeldPixels => ownPixels + pagePixels;

    float Room => ScreensKept * Screen.Width * Screen.Height * windowScale * windowScale;

    /// <param name="loads">Counts the scenes loaded, so that the images of those left behind can make room first.</param>
    public void BeginFrame(float scale, GRRecordingContext? graphicsCard, int loads)
    {
        card = graphicsCard as GRContext;
        madeInPassing = 0;
        if (loads != sceneLoads)
        {
            (sceneLoads, sceneShownAt) = (loads, frame + 1);
            wanted.Clear();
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
            if (Deferring && !MakesInPassing(sprite, step))
            {
                Note((sprite, step));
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

    int StepOf(Sprite sprite, float scale)
    {
        // Particles of all sizes share one small image, and so one draw.
        scale = MathF.Max(scale, MathF.Min(windowScale, ShortestSide / sprite.Size.X));
        return Math.Clamp((int)MathF.Ceiling(MathF.Log2(scale / windowScale) - StepSlack), SmallestStep, LargestStep);
    }

    /// <summary>
    /// Notes a picture that the scene will draw at scales from <paramref name="least"/> to <paramref name="most"/> device
    /// pixels to a view-box unit, so that its images are made before it is first drawn, and are kept while the scene is on.
    /// </summary>
    public void Prepare(Sprite sprite, float least, float most)
    {
        if (!(least > 0) || windowScale <= 0)
            return;
        for (var step = StepOf(sprite, least); step <= StepOf(sprite, most); step++)
        {
            // One that an earlier scene made becomes this one's, or the sweep would take it as left behind.
            if (rasters.TryGetValue((sprite, step), out var made))
                made.Scene = sceneLoads;
            else if (!wanted.Contains((sprite, step)))
                wanted.Add((sprite, step));
        }
    }

    /// <summary>Whether a frame may prepare pictures: not one that makes its own, nor a new scene's first.</summary>
    public bool MayPrepare(bool busy) => !busy && frame > sceneShownAt + 1;

    /// <summary>
    /// Keeps the images of the pictures that were prepared once they are made, and starts the next few on the worker threads,
    /// never in a frame that makes pictures of its own: a new scene's first frame keeps every core.
    /// </summary>
    public void ContinuePreparing(bool busy)
    {
        if (prepared is { IsCompleted: true } && preparing is { } done)
        {
            foreach (var (key, job) in done)
            {
                if (prepared.IsCompletedSuccessfully && !rasters.ContainsKey(key))
                {
                    Keep(key, Finish(job)).Scene = preparedFor;
                    continue;
                }
                job.Bitmap.Dispose();
                job.Dispose();
            }
            (preparing, prepared) = (null, null);
        }
        if (prepared is null && wanted.Count > 0 && MayPrepare(busy))
            StartPreparing();
    }

    // Apart, since the closure of the work is made on entry and the common frame has nothing to do.
    void StartPreparing()
    {
        var jobs = new List<((Sprite, int) Key, Job Job)>();
        var pixels = 0f;
        while (wanted.Count > 0 && pixels < PreparedPerFrame)
        {
            var key = wanted[^1];
            wanted.RemoveAt(wanted.Count - 1);
            if (rasters.ContainsKey(key))
                continue;
            var job = Start(key.Sprite, MathF.ScaleB(windowScale, key.Step));
            pixels += job.Bitmap.Width * job.Bitmap.Height;
            jobs.Add((key, job));
        }
        (preparing, preparedFor) = (jobs, sceneLoads);
        prepared = Task.Run(() => Parallel.ForEach(jobs, entry =>
        {
            entry.Job.Drawn();
            entry.Job.FindOpacity();
        }));
    }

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
        else if (!IsLittle())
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
    }

    Raster Keep((Sprite, int) key, Raster raster)
    {
        rasters[key] = raster;
        if (raster.Own is not null)
            ownPixels += raster.Pixels;
        return raster;
    }

    /// <summary>Lets the images unused the longest go, without allocating while a screen that fills the room stands still.</summary>
    void Sweep()
    {
        stale.Clear();
        foreach (var entry in rasters)
        {
            var (lastUsed, unused) = (entry.Value.LastUsed, frame - entry.Value.LastUsed);
            if (entry.Value.Scene == sceneLoads)
                continue;
            var left = lastUsed < sceneShownAt && frame > sceneShownAt;
            var outgrown = unused >= FramesUnusedWhenOutgrown && IsOutgrown(entry.Key, lastUsed);
            if (left || outgrown || unused >= FramesUnusedBeforeSweeping)
                stale.Add(entry);
        }
        stale.Sort(static (a, b) => a.Value.LastUsed.CompareTo(b.Value.LastUsed));
        for (var i = 0; i < stale.Count && HeldPixels > Room; i++)
        {
            var (key, raster) = stale[i];
            rasters.Remove(key);
            Release(raster);
        }
        stale.Clear();
    }

    void Release(Raster raster)
    {
        if (raster.Own is { } own)
        {
            ownPixels -= raster.Pixels;
            own.Dispose();
            raster.Forget();
        }
        else if (raster.Page is { } page)
        {
            page.Free(raster.Source);
            if (page.Count == 0)
            {
                pages.Remove(page);
                pagePixels -= page.Pixels;
                page.Dispose();
            }
        }
    }

    /// <summary>Whether a less sharp image of the same picture has been drawn since this one.</summary>
    bool IsOutgrown((Sprite Sprite, int Step) key, int lastUsed)
    {
        for (var step = key.Step - 1; step >= SmallestStep; step--)
        {
            if (rasters.TryGetValue((key.Sprite, step), out var coarser) && coarser.LastUsed > lastUsed)
                return true;
        }
        return false;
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
        var opaque = job.Opaque ?? pixels.ComputeIsOpaque();
        using var described = pixels.WithAlphaType(opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        var raster = new Raster(ToCardOrCopy(described), job.Area);
        if (job.Shareable && ImagePage.Takes(pixels.Width, pixels.Height))
            unshared.Enqueue((raster, frame));
        return raster;
    }

    /// <summary>
    /// Moves small images onto the pages once they have lasted half a second, a few a frame: an effect's passing sizes never
    /// go, and a new screen's first frames do not also copy all of its images. Drawing on a page in the middle of a frame
    /// would make the card draw everything before it twice, so a new image serves as it is until it moves.
    /// </summary>
    void ShareLasting()
    {
        for (var moved = 0; moved < MovedPerFrame && unshared.TryPeek(out var next) && frame - next.Made >= FramesBeforeSharing;)
        {
            var raster = unshared.Dequeue().Raster;
            if (raster.Own is not { } own)
                continue;
            var (page, placed) = Place(own);
            ownPixels -= raster.Pixels;
            raster.MoveTo(page, placed);
            own.Dispose();
            moved++;
        }
    }

    /// <summary>
    /// Moves the images of the page that holds the fewest onto the others' free places, when they all fit there, and lets it
    /// go: a page opened for the few images of a moment would hold its megabytes long after the most of them have gone.
    /// </summary>
    void EmptyFewest()
    {
        if (pages.Count < 2)
            return;
        var fewest = pages[0];
        foreach (var page in pages)
        {
            if (page.Count < fewest.Count)
                fewest = page;
        }
        if (fewest.Count > FewOnAPage)
            return;
        foreach (var raster in rasters.Values)
        {
            if (raster.Page != fewest)
                continue;
            if (Place(raster.Image, raster.Source, except: fewest) is not { } moved)
                return;
            fewest.Free(raster.Source);
            raster.MoveTo(moved.Page, moved.Placed);
        }
        pages.Remove(fewest);
        pagePixels -= fewest.Pixels;
        fewest.Dispose();
    }

    (ImagePage Page, SKRectI Placed)? Place(SKImage image, SKRectI from, ImagePage except)
    {
        foreach (var page in pages)
        {
            if (page != except && page.Place(image, from) is { } placed)
                return (page, placed);
        }
        return null;
    }

    (ImagePage, SKRectI) Place(SKImage image)
    {
        foreach (var page in pages)
        {
            if (page.Place(image) is { } placed)
                return (page, placed);
        }
        var fresh = ImagePage.Open(card, Channels, pages.Count == 0 ? ImagePage.FullSide : ImagePage.SideFor(Waiting(image)));
        pages.Add(fresh);
        pagePixels += fresh.Pixels;
        return (fresh, fresh.Place(image)!.Value);
    }

    /// <summary>The room on a page that an image and those still waiting to move onto one take.</summary>
    long Waiting(SKImage image)
    {
        var room = ImagePage.Room(image);
        foreach (var (raster, _) in unshared)
        {
            if (raster.Own is { } own)
                room += ImagePage.Room(own);
        }
        return room;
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

        public SKRect Area => area;
        public SKBitmap Bitmap => bitmap;
        public bool Shareable => shareable;

        /// <summary>The sprite's picture, once <see cref="Open"/> has made it; the job's to dispose.</summary>
        public SKPicture Picture => picture ?? throw new InvalidOperationException("The job's picture is not open.");

        // Cut more finely, a picture would not come out quite the same: its layers and filters would see the cuts.
        public int Bands { get; } = Math.Clamp(bitmap.Width * bitmap.Height / PixelsPerBand, 1, Environment.ProcessorCount);

        public void Open() => picture ??= sprite.Open(inBands: Bands > 1);

        public void Dispose() => picture?.Dispose();

        /// <summary>Whether every pixel is opaque, once found by <see cref="FindOpacity"/>.</summary>
        public bool? Opaque { get; private set; }

        public void FindOpacity()
        {
            using var pixels = Bitmap.PeekPixels();
            Opaque = pixels.ComputeIsOpaque();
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

/// <summary>An image of the part of a sprite's view box that is painted: one of its own, or a place on a shared page.</summary>
sealed class Raster
{
    public Raster(SKImage own, SKRect area) => (Own, Source, Area) = (own, SKRectI.Create(own.Width, own.Height), area);

    public SKImage? Own { get; private set; }
    public ImagePage? Page { get; private set; }

    /// <summary>What to draw from, <see cref="Source"/> of it onto <see cref="Area"/> of the view box.</summary>
    public SKImage Image => Own ?? Page!.Image;

    public SKRectI Source { get; private set; }
    public SKRect Area { get; }
    public int Pixels => Source.Width * Source.Height;
    public int LastUsed { get; set; }

    /// <summary>The scene that prepared it, which keeps it while it is on; none for one made as it was drawn.</summary>
    public int Scene { get; set; } = -1;

    public void MoveTo(ImagePage page, SKRectI source) => (Own, Page, Source) = (null, page, source);

    /// <summary>Marks a disposed image of its own, which is then drawn no more.</summary>
    public void Forget() => Own = null;
}
