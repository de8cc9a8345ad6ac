/*
 * Checks single pixels of effects, hiding, masks, fills and moving bodies against colours worked
 * out by hand. Show puts nodes on an ordinary canvas in the order given, later ones on top, and
 * Picture.At then reads a point in canvas units from the centre. Most points are chosen just
 * inside or just outside an edge, so a change to a size or position in a test means working out
 * its points again.
 */
namespace Sproutlight.Tests;

public class EffectPixelTests : EngineTest
{
    const string White = "#ffffff", Red = "#ff0000", Black = "#000000";

    readonly Picture picture = new(width: 540, height: 960);

    public override void Dispose()
    {
        picture.Dispose();
        base.Dispose();
    }

    static Node Patch(Color color, float size) => Node.Of(new Box { Color = color }).Sized(size, size);

    static void Show(params Node[] nodes) => Scene.Add(Node.Of(new Canvas()).With(nodes));

    [Theory]
    [InlineData(false, false, "#808080")]
    [InlineData(true, false, "#800000")]
    [InlineData(false, true, "#959595")]
    [InlineData(true, true, "#950000")]
    public void The_filter_and_tone_mapping_reach_the_scene_and_its_background_but_no_overlay(
        bool filter, bool tones, string seen)
    {
        var grey = Color.Hex(0x808080);
        Scene.Add(Node.Of(new Camera { Background = grey }));
        Scene.Add(Node.Of(new PostEffects { AdjustsColor = filter, ColorFilter = Color.Hex(0xff0000), ToneMapping = tones }));
        Show(Patch(grey, 100));
        Scene.Add(Node.Of(new Canvas(CanvasMode.Overlay)).With(Patch(grey, 100).At(300, 0)));

        // The points are a patch on the ordinary canvas, the bare background, and a patch on the
        // overlay. Filtering by red keeps 80 in red and clears the rest; tone mapping lifts 80 to
        // 95; the overlay stays as it was.
        Assert.Equal([seen, seen, "#808080"], [picture.At(0, 0), picture.At(-300, 0), picture.At(300, 0)]);
    }

    [Theory]
    [InlineData(1, White)]
    [InlineData(0.5f, "#ff8080")]
    public void What_lies_behind_a_panel_is_left_out_only_where_the_panel_hides_it(float opacity, string middle)
    {
        var panel = Node.Of(new Box { Radius = 120 }).Sized(800, 800);
        panel.Alpha = opacity;
        Show(Patch(Color.Hex(0xff0000), 1080), panel);

        Assert.Equal(middle, picture.At(0, 0));
        // The corner points are inside the panel's square but outside its rounding: from the arc's
        // centre at 280 they are 110 away each way, about 156 against a radius of 120. The others
        // are 20 beyond a side.
        Assert.All([(390, 390), (-390, -390), (0, 420), (0, -420), (420, 0), (-420, 0)],
            beside => Assert.Equal(Red, picture.At(beside.Item1, beside.Item2)));
    }

    [Fact]
    public void A_picture_wholly_behind_an_opaque_image_is_never_made_and_one_that_shows_beside_it_is()
    {
        // Whether an image is opaque is known once it is made.
        var white = Picture.Square(White);
        Show(Node.Of(new Image(white)).Sized(600, 600));
        // This first draw makes the white image, so the renderer knows that it is opaque before
        // the red ones are added.
        picture.Draw();
        var (hidden, beside) = (Node.Of(new Image(Picture.Square(Red))), Node.Of(new Image(Picture.Square(Red))));
        Show(hidden.Sized(300, 300), beside.Sized(300, 300).At(0, 450), Node.Of(new Image(white)).Sized(600, 600));

        Assert.Equal([White, Red], [picture.At(0, 0), picture.At(0, 500)]);
        // The two are the white image and the red one that shows beside it. The hidden one would
        // make a third.
        Assert.Equal(2, picture.ImageCount);
    }

    [Theory]
    [InlineData(ImageFit.Contain, 1, Red)]
    [InlineData(ImageFit.Stretch, 1, White)]
    [InlineData(ImageFit.Cover, 1, White)]
    [InlineData(ImageFit.Stretch, 0.5f, "#ff8080")]
    public void An_opaque_image_hides_only_what_it_paints(ImageFit fit, float opacity, string aside)
    {
        var front = Node.Of(new Image(Picture.Square(White)) { Fit = fit }).Sized(800, 400);
        front.Alpha = opacity;
        Show(Patch(Color.Hex(0xff0000), 1080), front);
        picture.Draw();

        // Contain paints a 400 square in the middle of the 800 box, so 330 lies in the box but
        // outside the paint and must stay red. Stretch and Cover both reach it.
        Assert.Equal([opacity < 1 ? aside : White, aside], [picture.At(0, 0), picture.At(330, 0)]);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(30, 1)]
    [InlineData(45, 0.6f)]
    public void A_large_ring_drawn_in_bands_still_paints_all_round_and_leaves_its_middle(float turn, float squash)
    {
        var ring = new Sprite("Ring", () => """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 512 512">
            <circle cx="256" cy="256" r="200" fill="none" stroke="#ffffff" stroke-width="40"/></svg>
            """);
        var node = Node.Of(new Image(ring)).Sized(1000, 1000);
        node.Rotation = turn;
        node.Scale = new(1, squash);
        Show(Patch(Color.Hex(0xff0000), 1080), node);
        picture.Draw();

        // The ring's middle line is 200 of 512 units, about 391 on a node 1000 wide. Its stroke
        // runs from about 352 to 430.
        var radius = 200 / 512f * 1000;
        for (var angle = 0; angle < 360; angle += 45)
        {
            // The point is squashed first and turned after, in the order in which the node's scale
            // and rotation apply.
            var on = (Vector2.FromAngle(angle) * new Vector2(1, squash) * radius).Turned(turn);
            Assert.Equal(White, picture.At(on.X, on.Y));
            // Half way out is about 195 before the squash, well within the hole, so a band that
            // filled the middle would show here.
            Assert.Equal(Red, picture.At(on.X / 2, on.Y / 2));
        }
        Assert.Equal([Red, Red], [picture.At(0, 0), picture.At(480, 480 * squash)]);
    }

    [Fact]
    public void Bloom_spreads_light_around_what_is_bright_alone_and_outlasts_an_earlier_volume()
    {
        var earlier = Scene.Add(Node.Of(new PostEffects()));
        Scene.Add(Node.Of(new PostEffects { Bloom = true }));
        // With the earlier volume hidden, the later one with bloom has to take effect.
        earlier.Hide();
        Show(Patch(Color.White, 200), Patch(Color.Hex(0x606060), 200).At(0, 500));

        // The white patch ends at 100, so light at 108 can only have spread from it. The same
        // distance from the grey patch stays black.
        Assert.NotEqual(Black, picture.At(108, 0));
        Assert.Equal(
            [White, Black, "#606060", Black], [picture.At(0, 0), picture.At(300, 0), picture.At(0, 500), picture.At(108, 500)]);
    }

    [Theory]
    [InlineData(FillDirection.Right, 0.5f, "#. #.")]
    [InlineData(FillDirection.Up, 0.5f, ".. ##")]
    [InlineData(FillDirection.Clockwise, 0.25f, ".# ..")]
    [InlineData(FillDirection.Clockwise, 0.75f, ".# ##")]
    public void A_filled_image_shows_its_share(FillDirection direction, float fill, string quarters)
    {
        Show(Node.Of(new Image(Picture.Square(Red)) { Fill = fill, FillDirection = direction }).Sized(400, 400));

        // The marks read upper left, upper right, then lower left, lower right. Clockwise starts
        // at the top, so a quarter fills the upper right, and three quarters leave only the upper
        // left empty.
        Assert.Equal(quarters, $"{Mark(-100, 100)}{Mark(100, 100)} {Mark(-100, -100)}{Mark(100, -100)}");

        char Mark(float x, float y) => picture.At(x, y) == Red ? '#' : '.';
    }

    [Fact]
    public void A_stretched_nine_patch_keeps_the_width_of_its_frame()
    {
        var frame = new Sprite("Frame", () => """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100" data-slice="30 30 30 30">
              <path d="M0 0H100V100H0Z" fill="#ff0000"/><path d="M20 20H80V80H20Z" fill="#ffffff"/>
            </svg>
            """);
        Show(Node.Of(new Image(frame)).Sized(800, 400));

        // The red border is 20 wide and lies inside the 30-wide slices, so it must not grow. Plain
        // stretching would make it 160 wide at the sides and 80 at the top, and 370 and 170 would
        // be red.
        Assert.Equal([Red, White, Red, White], [picture.At(390, 0), picture.At(370, 0), picture.At(0, 190), picture.At(0, 170)]);
    }

    [Fact]
    public void A_rounded_mask_cuts_its_corners_and_a_mask_inside_it_cuts_further()
    {
        var inner = Node.Of(new Mask()).Sized(900, 400).At(0, 200).With(Patch(Color.White, 2000));
        Show(Node.Of(new Mask(radius: 200)).Sized(400, 400).With(inner));

        // The outer mask is a circle of radius 200, which leaves out (180, 180) at a distance of
        // about 255. The inner one begins at height 0, so -50 is cut although the circle contains
        // it.
        Assert.Equal([White, Black, Black], [picture.At(0, 180), picture.At(180, 180), picture.At(0, -50)]);
    }

    [Fact]
    public void A_sprite_shows_only_inside_its_window_and_grey_takes_its_colour_away()
    {
        // The window keeps x from 0 to 1 in world units, the right half of the sprite, so the left
        // half must be black.
        Scene.Add(Node.Of(new SpriteRenderer(Picture.Square(Red)) { Window = new Rect(0, -1, 1, 2), Grey = true }));

        Assert.Equal(Black, picture.At(-40, 0));
        // The back-reference demands equal channels. Red weighs about 0.299 in brightness, and
        // 0.299 * 255 is 76, or 4c; 4d leaves room for rounding.
        Assert.Matches("^#(4[cd])\\1\\1$", picture.At(40, 0));
    }

    [Fact]
    public void A_thrown_body_follows_its_arc_with_a_trail_that_thins_out_behind_it()
    {
        var body = new Body { Velocity = new(2, 5), Gravity = new(0, -10), Spin = 90 };
        var node = Scene.Add(Node.Of(body).With(new Trail { Width = 0.4f, Seconds = 0.5f }));

        Step(61);

        // The height is 5t - 5t², so after about one second the body is back at 0, has moved 2
        // across and has turned by 90.
        Assert.Equal(2, node.Position.X, 0.05f);
        Assert.Equal(0, node.Position.Y, 0.15f);
        Assert.Equal(90, node.Rotation, 2f);
        // The body passed x 1.5 about a quarter second ago, within the trail's half second, and x
        // 0.5 about three quarters ago, so the trail is gone there. Both points are near the
        // height of 0.94 reached at those times.
        Assert.Equal([White, White, Black], [At(node.Position), At(new(1.5f, 0.87f)), At(new(0.5f, 0.91f))]);

        // Dividing by Screen.Pixel turns world units into the canvas units that At takes.
        string At(Vector2 world) => picture.At(world.X / Screen.Pixel, world.Y / Screen.Pixel);
    }
}
