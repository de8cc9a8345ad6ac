using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sproutlight.Engine;

/// <summary>Draws a world on a Skia canvas, which may be the window's or an image's.</summary>
public sealed partial class Renderer : IDisposable
{
    // An effect that meets new sizes in every frame must not hold the window for ever.
    static readonly TimeSpan LongestHeld = TimeSpan.FromSeconds(0.5);

    static readonly long SendEvery = Stopwatch.Frequency / 2_000;

    // A new scene whose components took this long to start is drawn in the frame after, so that the starting and the first
    // drawing, some 10 and 25 ms in the event dungeon, do not add up in one frame.
    static readonly long LongStarts = Stopwatch.Frequency / 250;

    /// <summary>Smaller opaque rectangles are not joined into larger ones: they would hide too little to pay.</summary>
    const float LeastJoined = 1_000;

    /// <summary>Two abutting opaque rectangles, each a pixel inside its edges, leave this gap between them.</summary>
    const float Seam = 2;

    readonly Painter painter = new();
    readonly DrawList drawList = new(pointerTargets: false);
    readonly Rehearsal rehearsal = new();
    readonly StillLayer still = new();
    readonly List<SKRect> covers = [];
    readonly List<(int Index, SKRect Pixels)> drawnOver = [];
    readonly List<(int Index, SKRect Pixels)> solids = [];
    readonly List<(int Index, SKRect Pixels, int Parts)> joined = [];
    Matrix3x2 worldToDevice;
    Mask? mask;
    int unmasked;
    long heldSince, sentAt, startedTicks, startedCount;
    int drawnLoads = -1, missedBefore;

    // Where the next part of a first frame spread over frames begins, what it was begun for, and how each graphic that the
    // parts before drew was drawn; -1 draws it whole.
    int spreadFrom;
    (int Loads, int Width, int Height) spreadFor;
    readonly List<(Component Graphic, Drawn? Drawn)> spreadDrawn = [];
    bool heldLast, settling, madeAlone;

    /// <summary>
    /// Set for a window that can go on showing its last frame: a frame that hands a new scene's or a popup's pictures to the
    /// worker threads then leaves them to it, and the frames after are not drawn until they are made, so that no frame waits
    /// for them and none shows the scene half made. A new scene whose components were slow to start is drawn in the next.
    /// </summary>
    public bool HoldsForPictures { get; init; }

    /// <summary>
    /// Set for a window that can go on showing its last frame, to draw the first frame of a new scene, or the first after
    /// frames held for their pictures, in parts of about this long each, over as many frames as it takes, and show it once
    /// whole: such a frame meets the scene's letters, textures and kinds of drawing for the first time, and was the longest
    /// of the scene's, in its recording and in the driver's work. Once it has been shown, the first frame that makes the
    /// still layer only makes it and is not shown, and the next copies it: making it and drawing the window besides took
    /// some one and a half frames' drawing.
    /// </summary>
    public TimeSpan? FirstFramesSpreadOver { get; init; }

    /// <summary>The part of a first frame that the game's window draws in each frame.</summary>
    public static readonly TimeSpan FirstFramePart = TimeSpan.FromMilliseconds(4);

    /// <summary>
    /// Set to keep the graphics that have drawn the same for a few frames as one image, which the frames after copy, drawing
    /// again only where the others paint: the pixels are the same, and the driver fills the window once for all that rests.
    /// </summary>
    public bool KeepsStill { get; init; }

    /// <summary>
    /// Draws the frame, or gives false, having drawn nothing worth showing, while it waits for its pictures or has drawn only
    /// a part of a first frame.
    /// </summary>
    public bool Draw(World world, SKCanvas canvas, int width, int height)
    {
        var first = world.SceneLoads != drawnLoads || heldLast;
        madeAlone = false;
        var shown = DrawFrame(world, canvas, width, height, first);
        heldLast = !shown && !madeAlone;
        if (shown)
            (spreadFrom, settling) = (0, settling || first);
        return shown;
    }

    bool DrawFrame(World world, SKCanvas canvas, int width, int height, bool first)
    {
        var begun = Stopwatch.GetTimestamp();
        world.Enter();
        var (startedBefore, countedBefore) = (startedTicks, startedCount);
        var workload = world.Workload;
        (startedTicks, startedCount) = (workload.Ticks(Work.ComponentsStarted), workload.Counted(Work.ComponentsStarted));
        if (HoldsForPictures && world.SceneLoads != drawnLoads && startedTicks - startedBefore >= LongStarts)
            return false;
        var timedOut = false;
        if (heldSince != 0)
        {
            if (painter.StillToKeep && !(timedOut = Stopwatch.GetElapsedTime(heldSince) >= LongestHeld))
            {
                painter.KeepWhatIsMade();
                return false;
            }
            heldSince = 0;
        }
        var box = new Letterbox(width, height);
        var scale = box.Scale / Screen.Pixel;
        worldToDevice = Matrix3x2.CreateTranslation(-Screen.Centre) * new Matrix3x2(scale, 0, 0, -scale, width / 2f, height / 2f);
        painter.BeginFrame(canvas, box.Scale, world.SceneLoads);
        sentAt = Stopwatch.GetTimestamp();
        painter.Covers = solids;
        var graphics = drawList.Collect(world);
        FindCovers(graphics, width, height, heldOnly: false);

        // A part drawn over frames needs the same window, and what the parts before drew drawing as it did: a frame in which
        // that changed is drawn whole. The frames of its parts do not count towards what rests, or the still layer would be
        // made before the frame is shown.
        var spread = FirstFramesSpreadOver is not null && world.PostEffects is null
            && (spreadFrom > 0 || (spreadFrom == 0 && first));
        if (spreadFrom > 0 && (!spread || spreadFor != (world.SceneLoads, width, height) || !DrawnAsBefore(graphics)))
            (spread, spreadFrom) = (false, -1);
        var plan = StillPlan.None;
        if (KeepsStill && world.PostEffects is null && !spread)
        {
            var target = (width, height, Camera.Current?.Background ?? Color.Black, canvas.Context is not null);
            plan = still.Consider(graphics, worldToDevice, world.Frame, target);
            using (plan == StillPlan.Make ? Workload.Time(Work.StillLayersMade) : default)
            {
                if (plan != StillPlan.None && !FindRedrawn(graphics, width, height, plan))
                {
                    if (plan == StillPlan.Make)
                        still.Refuse();
                    plan = StillPlan.None;
                }
            }
        }
        else if (!spread)
            still.Forget();
        if (plan == StillPlan.None && !spread)
            still.Unused();

        var from = spread ? spreadFrom : 0;
        var until = spread ? begun + FirstFramesSpreadOver!.Value.Ticks * Stopwatch.Frequency / TimeSpan.TicksPerSecond
            : long.MaxValue;

        // A frame that meets pictures without images draws the rest, makes those all at once on every core, and starts over.
        (painter.Deferring, painter.Opening) = (true, startedCount > countedBefore);
        missedBefore = painter.Missed;
        var makeAlone = plan == StillPlan.Make && settling && FirstFramesSpreadOver is not null;
        settling &= !makeAlone;
        var reached = DrawAll(world, canvas, box, graphics, plan, from, until, makeAlone);
        painter.Deferring = false;
        if (HoldsForPictures && !timedOut && painter.WorthHolding)
        {
            heldSince = Stopwatch.GetTimestamp();
            spreadFrom = 0;
            return false;
        }
        if (madeAlone)
        {
            SendAhead?.Invoke();
            return false;
        }
        if (spread && (from > 0 || reached < graphics.Count))
        {
            // Drawing the parts again would blend them twice: the pictures are made, and the frame after is drawn whole.
            if (painter.Missed != missedBefore)
            {
                painter.RasteriseNoted();
                spreadFrom = -1;
                return false;
            }
            if (reached < graphics.Count)
            {
                SendAhead?.Invoke();
                if (from == 0)
                    spreadDrawn.Clear();
                for (var i = from; i < reached; i++)
                    spreadDrawn.Add((graphics[i].Component, StillLayer.Describe(graphics[i], worldToDevice)));
                (spreadFrom, spreadFor) = (reached, (world.SceneLoads, width, height));
                return false;
            }
        }
        var busy = painter.RasteriseNoted();
        missedBefore = painter.Missed;
        if (busy)
            DrawAll(world, canvas, box, graphics, plan != StillPlan.None && still.Kept > 0 ? StillPlan.Copy : StillPlan.None);
        if (world.PicturesToPrepare.Count > 0 && painter.MayPrepare(busy))
            Prepare(world.PicturesToPrepare);
        painter.ContinuePreparing(busy);
        if (canvas.Context is not null)
            Rehearse(canvas, box);
        drawnLoads = world.SceneLoads;
        return true;
    }

    /// <summary>
    /// Whether the graphics that the parts of a first frame drew so far are still the first of the list and draw as they did;
    /// one whose drawing cannot be told, as an animation's, is taken to, since it is drawn anew in every frame anyway.
    /// </summary>
    bool DrawnAsBefore(List<Placed> graphics)
    {
        if (graphics.Count < spreadDrawn.Count)
            return false;
        for (var i = 0; i < spreadDrawn.Count; i++)
        {
            if (spreadDrawn[i].Graphic != graphics[i].Component
                || StillLayer.Describe(graphics[i], worldToDevice) != spreadDrawn[i].Drawn)
                return false;
        }
        return true;
    }

    /// <summary>How many graphics, from the back, the last frame copied from the still layer rather than drew.</summary>
    public int KeptStill { get; private set; }

    /// <summary>Whether pictures that the scene asked for ahead are still to be made, for tools that wait for them.</summary>
    public bool StillPreparing => painter.StillPreparing;

    /// <summary>The images of pictures that are kept for the frames to come, and the bytes of their pixels.</summary>
    public (int Count, long Bytes) ImagesHeld => painter.ImagesHeld;

    /// <summary>
    /// Called after each graphic is painted, for tools that tell what a frame's draws fill, and with none before the first
    /// of the scene's and of the overlays': what came before them is the clear, or the scene's layer.
    /// </summary>
    public Action<Graphic?>? Painted { get; set; }

    /// <summary>
    /// Hands what the frame has drawn so far to the graphics driver, whose threads then fill it while the rest is recorded:
    /// called once each half millisecond of the frame's recording. A software driver's threads would otherwise wait for the
    /// whole frame, and the game thread for them: the colour bombs' slowest frames took a fifth less. Not once the frame has
    /// met a picture without an image: it is then drawn again, or not shown, and what it drew would be filled for nothing.
    /// </summary>
    public Action? SendAhead { get; init; }

    public void Dispose()
    {
        painter.Dispose();
        rehearsal.Dispose();
        still.Dispose();
    }

    /// <summary>Inside the letterbox, like the frame; the matrix that it leaves would skew the next frame's clip.</summary>
    void Rehearse(SKCanvas canvas, Letterbox box)
    {
        var untouched = canvas.Save();
        canvas.ClipRect(Painter.ToSkia(box.Area));
        rehearsal.Continue(painter);
        canvas.RestoreToCount(untouched);
    }

    /// <summary>
    /// Draws the graphics from <paramref name="from"/> on, over what an earlier part of the frame drew, until the time
    /// <paramref name="until"/> has come, and gives the index after the last drawn.
    /// </summary>
    int DrawAll(World world, SKCanvas canvas, Letterbox box, List<Placed> graphics, StillPlan plan, int from = 0,
        long until = long.MaxValue, bool makeAlone = false)
    {
        var untouched = canvas.Save();
        var background = (Camera.Current?.Background ?? Color.Black).ToSkia();
        using (plan == StillPlan.Make ? Workload.Time(Work.StillLayersMade, count: 0) : default)
        {
            if (plan == StillPlan.Make && !MakeStill(canvas, box, graphics, background))
                plan = StillPlan.None;
        }
        if (plan == StillPlan.Make && makeAlone)
        {
            madeAlone = true;
            canvas.RestoreToCount(untouched);
            return graphics.Count;
        }
        KeptStill = plan == StillPlan.None ? 0 : still.Kept;
        if (plan != StillPlan.None)
        {
            // The parts drawn again are cleared first, and what is opaque after the front is drawn whole.
            drawnOver.Clear();
            foreach (var part in redrawn)
                drawnOver.Add((0, part));
            foreach (var solid in solids)
            {
                if (solid.Index >= still.Front)
                    drawnOver.Add(solid);
            }
            still.Copy(painter, drawnOver);
            canvas.ClipRect(Painter.ToSkia(box.Area));
            foreach (var part in redrawn)
            {
                var whole = canvas.Save();
                canvas.ClipRect(part);
                canvas.Clear(background);
                DrawRange(graphics, 0, still.Front, within: part);
                canvas.RestoreToCount(whole);
            }
            DrawRange(graphics, still.Front, graphics.Count);
            canvas.RestoreToCount(untouched);
            return graphics.Count;
        }
        if (from == 0 && !HidesWindow(box))
            canvas.Clear(background);
        canvas.ClipRect(Painter.ToSkia(box.Area));
        var sceneCount = graphics.FindIndex(static entry => entry.Placing.Overlay) is >= 0 and var first ? first : graphics.Count;
        var reached = from;
        using (var effects = world.PostEffects?.MakePaint(box.Scale))
        {
            var plain = effects is null ? canvas.Save() : canvas.SaveLayer(effects);
            if (effects is not null)
                canvas.Clear(background);
            if (reached < sceneCount)
                reached = DrawRange(graphics, reached, sceneCount, until: until);
            canvas.RestoreToCount(plain);
        }
        if (reached >= sceneCount && Stopwatch.GetTimestamp() < until)
            reached = DrawRange(graphics, Math.Max(reached, sceneCount), graphics.Count, until: until);
        canvas.RestoreToCount(untouched);
        return reached;
    }

    /// <summary>Whether something opaque hides the whole window, as a backdrop does, so that clearing it is no use.</summary>
    bool HidesWindow(Letterbox box)
    {
        var window = SKRect.Create(box.WindowWidth, box.WindowHeight);
        if (Painter.ToSkia(box.Area) != window)
            return false;
        foreach (var (_, pixels) in solids)
        {
            if (pixels.Contains(window))
                return true;
        }
        return false;
    }

    /// <summary>The scales of the pictures to prepare, once their spaces have been placed in the frame.</summary>
    void Prepare(List<(Node Space, IEnumerable<(Sprite Sprite, float Least, float Most)> Pictures)> requests)
    {
        foreach (var (space, pictures) in requests)
        {
            if (!space.Exists())
                continue;
            var matrix = space.Matrix * worldToDevice;
            var unit = MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
            foreach (var (sprite, least, most) in pictures)
                painter.Prepare(sprite, unit * least / sprite.Size.X, unit * most / sprite.Size.X);
        }
        requests.Clear();
    }

    /// <summary>
    /// Notes every graphic's opaque pixels, or only those of the graphics that the still layer is to hold, and for each the
    /// largest opaque rectangle in front of it among them.
    /// </summary>
    void FindCovers(List<Placed> graphics, int width, int height, bool heldOnly)
    {
        CollectionsMarshal.SetCount(covers, graphics.Count);
        solids.Clear();
        for (var i = 0; i < graphics.Count; i++)
        {
            if ((!heldOnly || still.Holds(i))
                && SolidPixels((Graphic)graphics[i].Component, graphics[i].Placing, width, height) is { IsEmpty: false } solid)
                solids.Add((i, solid));
        }
        JoinAbutting();
        var (largest, next) = (SKRect.Empty, solids.Count - 1);
        for (var i = graphics.Count - 1; i >= 0; i--)
        {
            covers[i] = largest;
            for (; next >= 0 && solids[next].Index == i; next--)
            {
                if (solids[next].Pixels is var solid && solid.Width * solid.Height > largest.Width * largest.Height)
                    largest = solid;
            }
        }
    }

    /// <summary>
    /// Adds the rectangles that abutting opaque ones make together, as those that the cells of a board or the tiles of a
    /// floor hide at once: each is in front of what is drawn before the first of them.
    /// </summary>
    void JoinAbutting()
    {
        joined.Clear();
        foreach (var (index, pixels) in solids)
        {
            if (pixels.Width * pixels.Height >= LeastJoined)
                joined.Add((index, pixels, 1));
        }
        for (var a = 0; a < joined.Count; a++)
        {
            for (var b = a + 1; b < joined.Count; b++)
            {
                var (first, second) = (joined[a].Pixels, joined[b].Pixels);
                var across = first.Top == second.Top && first.Bottom == second.Bottom
                    && first.Left <= second.Right + Seam && second.Left <= first.Right + Seam;
                var down = first.Left == second.Left && first.Right == second.Right
                    && first.Top <= second.Bottom + Seam && second.Top <= first.Bottom + Seam;
                if (!across && !down)
                    continue;
                joined[a] = (Math.Min(joined[a].Index, joined[b].Index), SKRect.Union(first, second),
                    joined[a].Parts + joined[b].Parts);
                joined.RemoveAt(b);
                b = a;
            }
        }
        var before = solids.Count;
        foreach (var (index, pixels, parts) in joined)
        {
            if (parts > 1)
                solids.Add((index, pixels));
        }
        if (solids.Count > before)
            solids.Sort(static (a, b) => a.Index.CompareTo(b.Index));
    }

    SKRect SolidPixels(Graphic graphic, Placing placing, int width, int height)
    {
        if (graphic.Additive || graphic.Alpha * placing.Alpha < 1
            || graphic.Solid is not { Width: > 0, Height: > 0 } solid
            || graphic.Node.Matrix * worldToDevice is not { M12: 0, M21: 0 } toDevice)
            return SKRect.Empty;
        // A pixel inside the edge may be only partly covered, as an image's edge is filtered; the window's edge is not one.
        var window = SKRectI.Create(width, height);
        var mapped = Painter.ToSkia(toDevice).MapRect(Painter.ToSkia(solid));
        var pixels = SKRectI.Ceiling(mapped);
        pixels.Inflate(-1, -1);
        pixels = new SKRectI(mapped.Left <= 0 ? 0 : pixels.Left, mapped.Top <= 0 ? 0 : pixels.Top,
            mapped.Right >= width ? width : pixels.Right, mapped.Bottom >= height ? height : pixels.Bottom);

        // A list's rows hide what is behind them as far as its mask lets them show.
        for (var each = placing.Mask; each is not null; each = each.Outer)
        {
            if (each.Node.Matrix * worldToDevice is not { M12: 0, M21: 0 } maskToDevice)
                return SKRect.Empty;
            var inside = Painter.ToSkia(each.Node.Rect.Inset(each.Radius / 3));
            var shown = SKRectI.Floor(Painter.ToSkia(maskToDevice).MapRect(inside));
            shown.Inflate(-1, -1);
            pixels.Intersect(shown);
        }
        pixels.Intersect(window);
        return pixels is { Width: > 0, Height: > 0 } ? pixels : SKRect.Empty;
    }

    /// <summary>
    /// Draws a range of graphics, or only those that the still layer is to hold, or those that reach a part, until the time
    /// <paramref name="until"/> has come, and gives the index after the last drawn.
    /// </summary>
    int DrawRange(List<Placed> graphics, int from, int to, bool heldOnly = false, SKRectI? within = null,
        long until = long.MaxValue)
    {
        (unmasked, mask) = (painter.Canvas.Save(), null);
        Painted?.Invoke(null);
        for (var i = from; i < to; i++)
        {
            var (graphic, placing) = ((Graphic)graphics[i].Component, graphics[i].Placing);
            var tint = graphic.Color.WithAlpha(graphic.Color.A * placing.Alpha);
            if (tint.A <= 0 || (heldOnly && !still.Holds(i)) || (within is { } part && !reaches[i].IntersectsWith(part)))
                continue;
            SwitchMask(placing.Mask);
            (painter.Cover, painter.Drawing) = (covers[i], i);
            painter.Begin(graphic.Node.Matrix * worldToDevice, tint, placing.Grey || graphic.Grey, graphic.Additive);
            graphic.Paint(painter);
            Painted?.Invoke(graphic);
            var now = Stopwatch.GetTimestamp();
            if (SendAhead is not null && painter.Missed == missedBefore && now - sentAt >= SendEvery)
            {
                SendAhead();
                sentAt = Stopwatch.GetTimestamp();
            }
            // A part that met pictures without images goes on, so that the frame notes all that it lacks at once.
            if (now >= until && painter.Missed == missedBefore)
            {
                to = i + 1;
                break;
            }
        }
        painter.Canvas.RestoreToCount(unmasked);
        return to;
    }

    void SwitchMask(Mask? wanted)
    {
        if (wanted == mask)
            return;
        mask = wanted;
        painter.Canvas.RestoreToCount(unmasked);
        painter.Canvas.Save();
        for (var each = wanted; each is not null; each = each.Outer)
        {
            painter.Canvas.SetMatrix(Painter.ToSkia(each.Node.Matrix * worldToDevice));
            painter.ClipTo(each.Node.Rect, each.Radius, outside: false);
        }
    }
}
