/*
 * Checks what the renderer puts on the screen and what it costs to get there. Most tests add nodes
 * to the scene and read colours through Picture.At, in canvas units from the centre with y
 * upwards; the later ones also read the workload counters, drive a Renderer of their own, or count
 * allocated bytes. A picture is rasterised when a frame first needs it and kept for later frames,
 * so the order of draws matters wherever costs are counted.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Sproutlight.Tests;

public class DrawingTests : EngineTest
{
    const string Red = "#ff0000", Green = "#00ff00", Black = "#000000";

    readonly Picture picture = new(width: 600);

    public override void Dispose()
    {
        picture.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The green canvas stands at order 0 and depth 0. On a full tie the later in the tree is on
    /// top; a depth of -1 brings the red sprite forward, order 1 wins in spite of depth 5, and a
    /// lower layer loses in spite of order 99 and depth -5.
    /// </summary>
    [Theory]
    [InlineData(SortingLayer.Default, 0, 0, Green)]
    [InlineData(SortingLayer.Default, 0, -1, Red)]
    [InlineData(SortingLayer.Default, 1, 5, Red)]
    [InlineData(SortingLayer.BackGround, 99, -5, Green)]
    public void Sprites_and_canvases_sort_by_layer_order_depth_and_tree(SortingLayer layer, int order, float depth, string seen)
    {
        Scene.Add(Node.Of(new SpriteRenderer(Picture.Square(Red)) { Layer = layer, Order = order })).Depth = depth;
        Scene.Add(Node.Of(new Canvas(layer: SortingLayer.Default))
            .With(Node.Of(new Image(Picture.Square(Green))).Sized(100, 100)));

        Assert.Equal(seen, picture.At(0, 0));
    }

    [Fact]
    public void Masks_and_the_letterbox_cut_off_what_lies_outside_and_opacity_multiplies_down_the_tree()
    {
        var masked = Node.Of(new Image(Picture.Square(Green))).Sized(900, 900);
        var mask = Node.Of(new Mask()).Sized(200, 200).At(0, 300).With(masked);
        Scene.Add(Node.Of(new Canvas()).With(Node.Of(new Image(Picture.Square(Red))).Sized(5000, 5000), mask));
        // The mask spans 200 to 400 in height, so 150 shows the red behind it. The red image is
        // far larger than the screen, so only the letterbox can keep 600 black.
        Assert.Equal([Green, Red, Black], [picture.At(0, 300), picture.At(0, 150), picture.At(600, 0)]);

        mask.Alpha = masked.Alpha = 0.5f;

        // The two halves multiply to a quarter: green gives 255 / 4 = 64, or 40 in hex, and the
        // red behind keeps 191, or bf.
        Assert.Equal("#bf4000", picture.At(0, 300));
    }

    [Fact]
    public void A_part_of_a_picture_shows_only_what_lies_in_its_area_and_the_same_area_gives_the_same_part()
    {
        var halves = new Sprite("Halves", () => $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 100">
            <path d="M0 0H100V100H0Z" fill="{Red}"/><path d="M100 0H200V100H100Z" fill="{Green}"/></svg>
            """);
        var part = halves.Part(new Rect(100, 0, 100, 100));
        Scene.Add(Node.Of(new Canvas()).With(Node.Of(new Image(part)).Sized(400, 400)));

        Assert.Equal(new Vector2(100, 100), part.Size);
        Assert.Same(part, halves.Part(new Rect(100, 0, 100, 100)));
        // At -190 the whole picture would show its red half, so green there means that the part
        // alone fills the image. At 250 nothing may spill past the edge at 200.
        Assert.Equal([Green, Green, Black], [picture.At(-190, 0), picture.At(190, 190), picture.At(0, 250)]);
    }

    [Fact]
    public void A_faded_line_shows_at_its_opacity_and_shapes_faded_together_overlap_without_adding_up()
    {
        // The line's layer has no bounds, and is folded into its paint; the group's stays a layer, for its two shapes.
        var faded = new Sprite("Faded", () => """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><path d="M0 0H100V100H0Z" fill="#000"/>
            <path d="M0 25H100" stroke="#fff" stroke-width="30" opacity="0.5"/>
            <g opacity="0.5"><path d="M0 60H100V100H0Z" fill="#fff"/><path d="M0 60H100V100H0Z" fill="#fff"/></g></svg>
            """);
        Scene.Add(Node.Of(new Canvas()).With(Node.Of(new Image(faded)).Sized(400, 400)));

        // Four canvas units make one of the picture, so 100 lies on the line at y 25 and -120 in
        // the group at y 80. White at half over black is 80 in hex; two shapes faded one by one
        // would add up to bf.
        Assert.Equal(["#808080", "#808080", Black], [picture.At(0, 100), picture.At(0, -120), picture.At(0, 0)]);
    }

    [Fact]
    public void A_frame_makes_all_the_pictures_that_it_lacks_at_once_and_shows_them_without_a_seam()
    {
        var gradient = new Sprite("Gradient", () => """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1920">
            <linearGradient id="g" x2="0" y2="1">
              <stop stop-color="#ff0000"/><stop offset="1" stop-color="#000000"/>
            </linearGradient>
            <rect width="1080" height="1920" fill="url(#g)"/></svg>
            """);
        Scene.Add(Node.Of(new Canvas()).With(
            Node.Of(new Image(gradient)).Sized(1080, 1920),
            Node.Of(new Image(Picture.Square(Green))).Sized(100, 100).At(300, 0),
            Node.Of(new Image(Picture.Square(Red))).Sized(100, 100).At(-300, 0)));
        // This window is half the size of the canvas, so one row of pixels is two units high.
        using var window = new Picture(540, 960);
        var before = World.Workload.Read();

        Assert.Equal([Green, Red], [window.At(300, 0), window.At(-300, 0)]);
        // There are two reads but three pictures, so each was made once and then used again.
        Assert.Equal(3, (World.Workload.Read() - before).Count(Work.PicturesRasterised));

        // The backdrop is drawn in bands on several threads; down the screen its red may only fade, a little at a time.
        var reds = Enumerable.Range(-475, 950).Select(row => Convert.ToInt32(window.At(0, -row * 2)[1..3], 16)).ToList();
        // Red falls by 255 over 960 rows, about a quarter a row, so neighbours differ by little
        // more than rounding. A band drawn out of place would show as a larger jump.
        Assert.All(reds.Zip(reds.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, -1, 2));
        Assert.Equal(3, (World.Workload.Read() - before).Count(Work.PicturesRasterised));
    }

    /// <summary>Takes a millisecond to record, as a busy frame's draws add up to.</summary>
    sealed class Slow : Graphic
    {
        protected override void Draw(Painter painter)
        {
            // The wait spins because a sleep can last much longer than the millisecond asked for.
            var start = Stopwatch.GetTimestamp();
            while (Stopwatch.GetElapsedTime(start).TotalMilliseconds < 1)
                Thread.SpinWait(100);
        }
    }

    [Fact]
    public void A_frame_that_records_for_long_hands_the_driver_what_it_has_drawn_as_it_goes_once_it_has_its_pictures()
    {
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        var sent = new List<string>();
        // The callback notes the colour at the centre at the moment of handing over, so the list
        // tells what had been drawn by then.
        using var renderer = new Renderer { SendAhead = () => sent.Add(Centre(surface)) };
        // A slow node follows each image, which gives the renderer a reason to hand over once
        // after red and once after green.
        Scene.Add(Node.Of(new Canvas()).With(
            Node.Of(new Image(Picture.Square(Red))).Sized(5000, 5000), Node.Of(new Slow()),
            Node.Of(new Image(Picture.Square(Green))).Sized(100, 100), Node.Of(new Slow())));
        void Draw() => World.Step(() => renderer.Draw(World.Current, surface.Canvas, 270, 480));

        // The first frame meets the pictures without images, and draws again once they are made: what it drew before is
        // not handed on, nor so filled for nothing.
        foreach (var frame in new[] { "first", "second" })
        {
            sent.Clear();
            Draw();
            // Several handovers may see the same colour, so repeats are dropped. Any colour before
            // red would mean that an unfinished picture was sent.
            Assert.True(sent.Distinct().SequenceEqual([Red, Green]), $"{frame} frame: {string.Join(", ", sent)}");
            Assert.Equal(Green, Centre(surface));
        }

        static string Centre(SKSurface surface)
        {
            using var pixels = surface.PeekPixels();
            // The mask drops the alpha byte, leaving six digits to compare with the colour
            // constants.
            return $"#{(uint)pixels.GetPixelColor(135, 240) & 0xffffff:x6}";
        }
    }

    [Fact]
    public void A_still_screen_allocates_nothing()
    {
        var list = new RecyclingList<int, Label>(new(400, 80), () => Node.Of(new Label()), (row, n, _) => row.Text = $"줄 {n}");
        var figure = new Rig(Assets.Rig("Character/Tavo"));
        // The scene mixes a grey sprite, a scrolled list, outlined text, a partly filled image and
        // a playing figure, so that a steady allocation in any of them shows up in the count.
        Scene.Add(Node.Of(new SpriteRenderer(Picture.Square(Red)) { Grey = true }));
        Scene.Add(Node.Of(new Canvas()).With(
            Node.Of(new ScrollView(Axis.Vertical, new Node())).Sized(600, 600).With(list),
            Node.Of(new LineLayout(Axis.Horizontal)).With(
                Node.Of(new Label("<color=#ff0000>Play</color>") { Fit = TextFit.Grow, Outline = Color.White }),
                Node.Of(new Button()).With(new Image(Picture.Square(Green)) { Fill = 0.5f }).Sized(100, 100),
                Node.Of(figure))));
        list.SetItems(Enumerable.Range(0, 100));
        figure.Play("Idle");
        // The routine wakes every 0.1 s, which brings the resuming of routines into the measured
        // frames.
        figure.Run(Idling());
        // The delegate is made once out here; a lambda written inside the loop would allocate on
        // each turn and be counted.
        Action draw = () => picture.Draw();

        // The first stretch meets every pose of the figure. The runtime may allocate once while it compiles hot code again,
        // which a frame that allocates would do in every stretch.
        BytesOver(frames: 600);
        // The smallest of three stretches is taken, so one stray allocation passes while one that
        // recurs in every stretch fails.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => BytesOver(frames: 120)));

        long BytesOver(int frames)
        {
            // The counter only grows, whatever is collected meanwhile, so short-lived garbage
            // counts too.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
                World.Step(draw);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        static Routine Idling()
        {
            while (true)
                yield return Wait.Seconds(0.1f);
        }
    }
}
