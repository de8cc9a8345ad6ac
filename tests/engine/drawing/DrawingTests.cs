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
        Assert.Equal([Green, Red, Black], [picture.At(0, 300), picture.At(0, 150), picture.At(600, 0)]);

        mask.Alpha = masked.Alpha = 0.5f;

        Assert.Equal("#bf4000", picture.At(0, 300));
    }

    [Fact]
    public void A_still_screen_allocates_nothing()
    {
        var list = new RecyclingList<int, Label>(new(400, 80), () => Node.Of(new Label()), (row, n, _) => row.Text = $"줄 {n}");
        var figure = new Rig(Assets.Rig("Character/Tavo"));
        Scene.Add(Node.Of(new SpriteRenderer(Picture.Square(Red)) { Grey = true }));
        Scene.Add(Node.Of(new Canvas()).With(
            Node.Of(new ScrollView(Axis.Vertical, new Node())).Sized(600, 600).With(list),
            Node.Of(new LineLayout(Axis.Horizontal)).With(
                Node.Of(new Label("<color=#ff0000>Play</color>") { Fit = TextFit.Grow, Outline = Color.White }),
                Node.Of(new Button()).With(new Image(Picture.Square(Green)) { Fill = 0.5f }).Sized(100, 100),
                Node.Of(figure))));
        list.SetItems(Enumerable.Range(0, 100));
        figure.Play("Idle");
        figure.Run(Idling());
        Action draw = picture.Draw;

        // The first stretch meets every pose of the figure.
        BytesOver(frames: 600);
        Assert.Equal(0, BytesOver(frames: 120));

        long BytesOver(int frames)
        {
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
