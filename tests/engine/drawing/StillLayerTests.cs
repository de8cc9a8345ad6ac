/*
 * Tests that a window which copies resting graphics from a still layer shows the same pixels as
 * one that draws everything anew. Each test builds a scene, lets it rest for some frames, then
 * changes, moves or covers part of it. Frame steps the world once, draws it in both windows and
 * compares them byte for byte, so nearly every frame is a check in itself. KeptStill then tells
 * how many graphics the last frame copied, which guards against a layer that matches only because
 * it keeps nothing. Two tests measure work instead: pixels filled behind an opaque box, and layers
 * made over 240 frames.
 */
namespace Sproutlight.Tests;

public class StillLayerTests : EngineTest
{
    // The window keeps what has not changed; every graphic is drawn anew in the other. At this size a box of 600 hides more
    // than what a draw is cut around. Two dims over the backdrop give the layer enough to save.
    readonly Picture kept = new(540, 960, keeps: true), drawn = new(540, 960);

    public override void Dispose()
    {
        kept.Dispose();
        drawn.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Counts the frames of one test across its loops, so a failure names the frame from the start
    /// of the test, beginning at 1.
    /// </summary>
    int frames;

    /// <summary>
    /// Makes a new node at each call, and each counts as a graphic of its own in KeptStill.
    /// </summary>
    static Node Dim() => Node.Of(new Box { Color = Color.Hex(0x000000, 0.2f) }).Sized(1080, 1920);

    /// <summary>
    /// The world steps once before both draws, so that the two windows show the same moment. The
    /// message is built whether or not the check passes, which is why the increment in it counts
    /// every frame.
    /// </summary>
    void Frame()
    {
        Step();
        kept.Draw();
        drawn.Draw();
        Assert.True(kept.Shows(drawn), $"frame {++frames} differs");
    }

    [Theory]
    [InlineData("colour")]
    [InlineData("opacity")]
    [InlineData("place")]
    [InlineData("size")]
    [InlineData("text")]
    [InlineData("fill")]
    [InlineData("picture")]
    [InlineData("radius")]
    [InlineData("removed")]
    [InlineData("emptied")]
    [InlineData("faded out")]
    [InlineData("given a picture")]
    public void A_change_at_the_back_shows_in_its_frame_and_is_kept_again_once_it_rests(string change)
    {
        // The box, label and image lie apart and differ in kind, so that each change touches one
        // graphic while the others stay as they were.
        var square = Picture.Square("#ffffff");
        var (back, box, label, image) = (new Box { Color = Color.Hex(0x335577) }, new Box { Radius = 20 },
            new Label("one") { Color = Color.Black }, new Image(square) { Fill = 0.5f, FillDirection = FillDirection.Up });
        // Without a sprite it draws nothing and is not counted: eight nodes give seven kept
        // graphics until it is given a picture.
        var blank = new Image();
        var boxNode = Node.Of(box).Sized(300, 200).At(0, 300);
        Scene.Add(Node.Of(new Canvas()).With(
            Node.Of(back).Sized(1080, 1920), Dim(), Dim(), boxNode, Node.Of(label).Sized(400, 100),
            Node.Of(image).Sized(200, 200).At(0, -300), Node.Of(blank).Sized(150, 150).At(-300, 0),
            Node.Of(new Box { Color = Color.Hex(0xff0000), Radius = 10 }).Sized(100, 100).At(300, 0)));
        for (var frame = 0; frame < 5; frame++)
            Frame();
        // Proves that the layer is in use before the change; otherwise the frames after would only
        // compare two full drawings.
        Assert.Equal(7, kept.KeptStill);

        // The last arm serves "removed", and would also take a misspelt name. The change of place
        // is half a unit, a quarter of a pixel at this size, so a comparison of whole pixel
        // positions would miss it.
        Action act = change switch
        {
            "colour" => () => back.Color = Color.Hex(0x775533),
            "opacity" => () => boxNode.Alpha = 0.5f,
            "place" => () => boxNode.Position += new Vector2(0.5f, 0),
            "size" => () => boxNode.Size += new Vector2(10, 0),
            "text" => () => label.Text = "two",
            "fill" => () => image.Fill = 0.75f,
            "picture" => () => image.Sprite = Picture.Square("#00ff00"),
            "radius" => () => box.Radius = 60,
            "emptied" => () => image.Fill = 0,
            "faded out" => () => box.Color = box.Color.WithAlpha(0),
            "given a picture" => () => blank.Sprite = Picture.Square("#0000ff"),
            _ => () => boxNode.DestroyNow(),
        };
        act();
        // The very next frame must already match, while the layer still holds the old look; the
        // forty after it give the change time to rest and be taken in.
        Frame();
        for (var frame = 0; frame < 40; frame++)
            Frame();
        // A graphic that no longer paints leaves the count, 7 to 6, and the blank image joins it
        // once it has a picture, 7 to 8.
        var held = change switch { "removed" or "emptied" or "faded out" => 6, "given a picture" => 8, _ => 7 };
        Assert.Equal(held, kept.KeptStill);
    }

    // Over the kept screen, a pane taken in is drawn on its image; beneath what it holds, the image is made again whole.
    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 6)]
    public void What_comes_to_rest_over_or_under_a_kept_screen_is_taken_in_and_shows_as_drawn_whole(bool over, int held)
    {
        // Four graphics here, and the pane and label make six.
        var screen = Node.Of(new Canvas()).With(
            Node.Of(new Box { Color = Color.Hex(0x335577) }).Sized(1080, 1920), Dim(), Dim(), Node.Of(new Box()).Sized(300, 300));
        Scene.Add(screen);
        for (var frame = 0; frame < 5; frame++)
            Frame();
        Assert.Equal(4, kept.KeptStill);

        var pane = Node.Of(new Box { Color = Color.Hex(0xff0000, 0.5f), Radius = 40 }).Sized(700, 900);
        var label = Node.Of(new Label("one") { Color = Color.Black }).Sized(400, 100);
        screen.With(pane, label);
        if (!over)
            (pane.SiblingIndex, label.SiblingIndex) = (1, 2);
        // The count is six both ways, so it is the comparison in each frame that tells a wrong
        // order of pane and label from the right one.
        for (var frame = 0; frame < 40; frame++)
            Frame();
        Assert.Equal(held, kept.KeptStill);
    }

    [Fact]
    public void What_moves_by_itself_is_drawn_again_where_it_paints_between_what_is_kept()
    {
        // The line sweeps under the red pane, which is kept and must be drawn again over it: it is too large to draw whole.
        var moving = new Line { Color = Color.Hex(0x00ff00), Width = 0.2f };
        Scene.Add(Node.Of(new Canvas()).With(
            Node.Of(new Box { Color = Color.Hex(0x335577) }).Sized(1080, 1920), Dim(), Dim(), Node.Of(new Box()).Sized(300, 300),
            Node.Of(moving), Node.Of(new Box { Color = Color.Hex(0xff0000, 0.5f) }).Sized(900, 1500)));
        for (var frame = 0; frame < 8; frame++)
        {
            // The same list is refilled, so the change lies in its contents and not in a new
            // object.
            moving.Points.Clear();
            moving.Points.AddRange([new(-0.5f, frame * 0.05f), new(0.5f, -frame * 0.05f)]);
            Frame();
        }
        // All but the line: the backdrop, two dims, the white box and the red pane.
        Assert.Equal(5, kept.KeptStill);
    }

    [Fact]
    public void A_list_s_rows_scroll_inside_its_mask_over_a_kept_panel()
    {
        // Rows lie at 400, 220, 40, -140, -320 and -500, while the mask reaches from -350 to 350,
        // so its edges cut rows as they scroll.
        var rows = Enumerable.Range(0, 6).Select(row => Node.Of(new Box { Color = Color.Hex(0xffffff), Radius = 24 })
            .Sized(500, 150).At(0, 400 - 180 * row)).ToArray();
        var content = new Node("Content").With(rows);
        Scene.Add(Node.Of(new Canvas()).With(
            Node.Of(new Box { Color = Color.Hex(0x335577) }).Sized(1080, 1920), Dim(), Dim(),
            Node.Of(new Box { Color = Color.Hex(0xeeddaa), Radius = 40 }).Sized(700, 1000),
            Node.Of(new Mask(20)).Sized(600, 700).With(content),
            Node.Of(new Label("Title") { Color = Color.Black }).Sized(400, 100).At(0, 600)));
        for (var frame = 0; frame < 45; frame++)
        {
            // Steps of 7.3 units put the rows at fractions of a pixel. They scroll through frame
            // 9, at 65.7, and rest at 73 from frame 10 on.
            content.Position = new Vector2(0, frame < 10 ? frame * 7.3f : 73);
            Frame();
            if (frame is > 4 and < 10)
                Assert.Equal(5, kept.KeptStill);
        }
        // The five kept while scrolling and the six rows, now at rest.
        Assert.Equal(11, kept.KeptStill);
    }

    [Fact]
    public void A_box_in_front_of_what_is_kept_does_not_cut_it_and_may_move_off_it()
    {
        // The red box hides the middle of the backdrop while the layer is made, and then moves away.
        var front = Node.Of(new Box { Color = Color.Hex(0xff0000) }).Sized(600, 600);
        var wanderer = new Line { Color = Color.Hex(0x00ff00), Width = 0.05f };
        wanderer.Points.AddRange([new(0, 0), new(1, 1)]);
        Scene.Add(Node.Of(new Canvas()).With(
            Node.Of(new Box { Color = Color.Hex(0x335577) }).Sized(1080, 1920), Dim(), Dim(), Node.Of(new Box()).Sized(800, 800),
            Node.Of(wanderer), front));

        // Past the second that an image must serve, or the next would wait.
        for (var frame = 0; frame < 70; frame++)
            Frame();
        // The red box now spans 400 to 1000 in height, clear of the white one, which ends at 400,
        // so all that it hid comes into view at once.
        front.Position = new Vector2(0, 700);
        Frame();
        Assert.Equal(4, kept.KeptStill);
        // This point lay under the red box, which reached 300 units each way, and lies on the
        // white one. A layer cut around the red box would leave a hole here.
        Assert.Equal("#ffffff", kept.Shown(-150, -150));
    }

    [Fact]
    public void A_popup_that_opens_over_a_kept_screen_is_kept_once_it_has_opened()
    {
        Scene.Add(Node.Of(new Canvas()).With(
            Node.Of(new Box { Color = Color.Hex(0x335577) }).Sized(1080, 1920), Dim(), Dim(),
            Node.Of(new Box()).Sized(300, 300)));
        for (var frame = 0; frame < 5; frame++)
            Frame();
        Assert.Equal(4, kept.KeptStill);

        var popup = Node.Of(new Canvas()).With(
            Dim(), Node.Of(new Box { Color = Color.Hex(0xeeddaa), Radius = 40 }).Sized(900, 1400),
            Node.Of(new Label("Title") { Color = Color.Black }).Sized(400, 100).At(0, 600));
        Scene.Add(popup);
        for (var frame = 0; frame < 45; frame++)
        {
            // Grows by a twentieth a frame from half size to full size at about frame 10, which
            // leaves over thirty frames at rest.
            popup.Scale = Vector2.One * MathF.Min(1, 0.5f + frame * 0.05f);
            Frame();
        }
        // The four of the screen beneath and the popup's dim, panel and title.
        Assert.Equal(7, kept.KeptStill);
    }

    [Fact]
    public void What_moves_wholly_behind_something_opaque_is_not_drawn_again()
    {
        var moving = new Line { Color = Color.Hex(0x00ff00), Width = 0.02f };
        Scene.Add(Node.Of(new Canvas()).With(
            Node.Of(new Box { Color = Color.Hex(0x335577) }).Sized(1080, 1920), Dim(), Dim(),
            Node.Of(moving), Node.Of(new Box()).Sized(1080, 960)));
        for (var frame = 0; frame < 8; frame++)
        {
            moving.Points.Clear();
            moving.Points.AddRange([new(-0.5f, frame * 0.05f), new(0.5f, -frame * 0.05f)]);
            Step();
            drawn.Draw();
            // Filled draws with the window's own renderer but onto a counting canvas, so it stands
            // in for Draw here and the surface is not compared. It must stay left of the "or": the
            // first three frames are excused from the limit, but their draws are needed for the
            // layer to be made. The limit is one screenful, 518,400 pixels, which leaves nothing
            // over for a second fill behind the box.
            Assert.True(kept.Filled() <= 540 * 960 || frame < 3, $"frame {frame} drew again behind the box");
        }
        Assert.Equal(4, kept.KeptStill);
    }

    [Fact]
    public void What_moves_under_a_pane_without_a_backdrop_is_drawn_again_from_the_clear()
    {
        // Nothing here is opaque, so a part drawn again over its old pixels would blend twice and
        // come out darker or stronger than in the other window.
        var moving = new Line { Color = Color.Hex(0x00ff00), Width = 0.2f };
        Scene.Add(Node.Of(new Canvas()).With(
            Node.Of(new Box { Color = Color.Hex(0x335577, 0.5f) }).Sized(1000, 1000), Dim(), Dim(), Node.Of(moving),
            Node.Of(new Box { Color = Color.Hex(0xff0000, 0.5f) }).Sized(900, 1500)));
        for (var frame = 0; frame < 8; frame++)
        {
            moving.Points.Clear();
            moving.Points.AddRange([new(-0.5f, frame * 0.05f), new(0.5f, -frame * 0.05f)]);
            Frame();
        }
        Assert.Equal(4, kept.KeptStill);
    }

    [Theory]
    [InlineData(6, true)]
    [InlineData(44, false)]
    public void Images_that_change_within_a_few_frames_are_made_ever_more_seldom(int period, bool inTurn)
    {
        // Each box moves for two frames in every six, one after the other, as pieces rest a moment and fall on, or all rest
        // long enough to be taken in and move on together, as between the cascades of a blast, under a pane too large to
        // draw whole in every frame.
        var boxes = Enumerable.Range(0, 6).Select(at => Node.Of(new Box()).Sized(150, 300).At(-450 + 180 * at, 0)).ToArray();
        Scene.Add(Node.Of(new Canvas()).With(
            [Node.Of(new Box { Color = Color.Hex(0x335577) }).Sized(1080, 1920), Dim(), Dim(), .. boxes, Dim(), Dim()]));
        var before = World.Workload.Read();
        for (var frame = 0; frame < 240; frame++)
        {
            for (var at = 0; at < boxes.Length; at++)
            {
                // With a period of 6 in turn, two boxes move in every frame: 0 and 1 in frame 0, 0
                // and 5 in frame 1. With 44, all six move in frames 0 and 1, then rest for 42.
                if ((frame + (inTurn ? at : 0)) % period < 2)
                    boxes[at].Position -= new Vector2(0, 10);
            }
            Frame();
        }
        // Only one of the windows keeps a layer, so the count is its own. At least one shows that
        // keeping was tried; at most eight is one in thirty frames on average.
        Assert.InRange((World.Workload.Read() - before).Count(Work.StillLayersMade), 1, 8);
    }
}
