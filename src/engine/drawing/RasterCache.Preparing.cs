using SkiaSharp;

namespace Sproutlight.Engine;

// Preparing images ahead, for the pictures that a scene says it will draw.
sealed partial class RasterCache
{
    // The pixels of pictures prepared at a time: the large rays with a few small ones.
    const float PreparedPerFrame = 320 * 1024;

    // Pictures that a scene will draw, made on the worker threads a few at a time while its frames go on.
    readonly List<(Sprite Sprite, int Step)> wanted = [];
    List<((Sprite, int) Key, Job Job)>? preparing;
    Task? prepared;
    int preparedFor;

    // Those of the wanted that stand in for an effect's new size, until made.
    readonly HashSet<(Sprite Sprite, int Step)> forEffects = [];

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

    /// <summary>Has the image of a picture at a size that a frame met made on the worker threads, once.</summary>
    void Want((Sprite Sprite, int Step) key)
    {
        if (!forEffects.Add(key))
            return;
        wanted.Add(key);
    }

    /// <summary>Whether pictures that the scene asked for are still to be made, or being made.</summary>
    public bool StillPreparing => wanted.Count > 0 || preparing is not null;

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
                var forEffect = forEffects.Remove(key);
                if (prepared.IsCompletedSuccessfully && !rasters.ContainsKey(key))
                {
                    // Made for an effect's size, it is kept as one made in passing is, and not for the scene.
                    Keep(key, Finish(job)).Scene = forEffect ? -1 : preparedFor;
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
            {
                forEffects.Remove(key);
                continue;
            }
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

}
