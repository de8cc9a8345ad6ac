namespace Sproutlight.Tests;

public class RasterCacheTests : EngineTest
{
    // A picture that fills the screen, at this window's scale; six of them are what the images may keep at rest.
    const long Screenful = 540 * 960 * 4, Room = 6 * Screenful;

    // The texture that small images share.
    const long Page = 1024 * 1024 * 4;

    readonly Picture window = new(540, 960);
    readonly Dictionary<string, Sprite> dots = [];

    public override void Dispose()
    {
        window.Dispose();
        base.Dispose();
    }

    [Fact]
    public void The_images_of_a_scene_left_behind_make_room_within_a_second_and_those_still_shown_stay()
    {
        var kept = Picture.Square("#00ff00");
        Catalog.Scene("Gallery", () => [Screen(Enumerable.Range(0, 10).Select(_ => Wash()).Append(Small(kept)).ToArray())]);
        Catalog.Scene("Plain", () => [Screen(Small(kept))]);
        Show("Gallery");
        Assert.InRange(window.ImageBytes, 10 * Screenful + Page, 11 * Screenful + Page);

        Show("Plain");
        var before = World.Workload.Read();
        Draw(frames: 60);

        Assert.InRange(window.ImageBytes, 1, Room);
        Assert.Equal(0, (World.Workload.Read() - before).Count(Work.PicturesRasterised));
    }

    [Fact]
    public void The_sharper_images_made_for_a_zoom_go_within_two_seconds_once_their_pictures_are_drawn_smaller()
    {
        var washes = Enumerable.Range(0, 3).Select(_ => Wash().Scaled(2)).ToArray();
        Scene.Add(Screen(washes));
        Draw(frames: 1);
        Assert.True(window.ImageBytes > Room);

        foreach (var wash in washes)
            wash.Scale = Vector2.One;
        Draw(frames: 120);

        Assert.Equal(3 * Screenful, window.ImageBytes);
    }

    // At full size, sixteen of these dots fill a page, so more take two; one over them, a page of a quarter.
    [Theory]
    [InlineData(28, 2 * Page)]
    [InlineData(17, Page + Page / 4)]
    public void Small_pictures_share_pages_and_each_is_drawn_from_its_own_place(int count, long pages)
    {
        using var large = new Picture(1080, 1920);
        var colours = Colours(count, shade: 0);
        Scene.Add(Screen(Grid(colours)));

        // Made in the first frame, and moved onto the pages sixteen a frame once they have lasted half a second.
        Draw(large, frames: 31);
        Assert.Equal(Page + (count - 16L) * 4 * 250 * 250, large.ImageBytes);
        Draw(large, frames: 1);

        Assert.Equal(pages, large.ImageBytes);
        AssertGridShows(large, colours);
    }

    [Fact]
    public void A_small_picture_takes_the_room_left_in_the_rows_of_a_full_page_rather_than_a_page_of_its_own()
    {
        // Sixteen dots leave no height for a row of its own, but room beside them in each row.
        using var large = new Picture(1080, 1920);
        var colours = Colours(16, shade: 0);
        var speck = new Sprite("Speck", () => """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 12 12"><path d="M0 0H12V12H0Z" fill="#ff0000"/></svg>
            """);
        var screen = Scene.Add(Screen(Grid(colours)));
        Draw(large, frames: 32);

        // Once the dots are on the page: made in the same frame, the speck could reach it first and open a row of its own.
        screen.Adopt(Node.Of(new Image(speck)).Sized(12, 12).At(GridSpot(16).X, GridSpot(16).Y));
        Draw(large, frames: 32);

        Assert.Equal(Page, large.ImageBytes);
        AssertGridShows(large, [.. colours, "#ff0000"]);
    }

    [Fact]
    public void A_place_given_back_on_a_page_is_taken_again_and_shows_only_its_new_picture()
    {
        using var large = new Picture(1080, 1920);
        var (first, later) = (Colours(28, shade: 0), Colours(27, shade: 128));
        var washes = Enumerable.Range(0, 8).Select(_ => WashSprite()).ToArray();
        Catalog.Scene("First", () => [Screen([.. Grid(first), .. Washes(6)])]);
        Catalog.Scene("Between", () => [Screen([.. washes.Select(Wash), Dot(first[0]).At(-400, 800)])]);
        Catalog.Scene("Later", () => [Screen([.. washes.Select(Wash), .. Grid([first[0], .. later])])]);

        Show("First", large);
        Show("Between", large);
        Draw(large, frames: 60);
        Show("Later", large);

        // The dot kept from the first scene holds its page, whose other places the later dots take before a second page.
        AssertGridShows(large, [first[0], .. later]);
        Assert.Equal(8L * 4 * 1080 * 1920 + 2 * Page, large.ImageBytes);
    }

    [Fact]
    public void A_page_left_with_a_few_images_moves_them_onto_another_and_goes()
    {
        using var large = new Picture(1080, 1920);
        var colours = Colours(28, shade: 0);
        Catalog.Scene("First", () => [Screen([.. Grid(colours), .. Washes(6)])]);
        Catalog.Scene("Later",
            () => [Screen([.. Washes(8), .. new[] { 1, 17 }.Select(i => Dot(colours[i]).At(GridSpot(i).X, GridSpot(i).Y))])]);

        // The first scene's dots fill a page and most of a second; then one dot stays on each.
        Show("First", large);
        Show("Later", large);
        Draw(large, frames: 60);

        Assert.Equal(8L * 4 * 1080 * 1920 + Page, large.ImageBytes);
        Assert.All(new[] { 1, 17 }, i => Assert.Equal(colours[i], large.At(GridSpot(i).X, GridSpot(i).Y)));
    }

    [Fact]
    public void Tiles_side_by_side_on_a_page_show_no_seam_between_them()
    {
        // Drawn a little larger than their images, so that each edge pixel is smoothed with what lies beyond it.
        var tile = new Sprite("Tile", () => """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><path d="M0 0H100V100H0Z" fill="#ff0000"/></svg>
            """);
        Scene.Add(Screen(
            Node.Of(new Image(tile)).Sized(107, 107).At(-53.5f, 0), Node.Of(new Image(tile)).Sized(107, 107).At(53.5f, 0)));
        Draw(frames: 32);

        Assert.All(new[] { -3f, -1, 0, 1, 3 }, x => Assert.Equal("#ff0000", window.At(x, 0)));
        Assert.Equal(Page, window.ImageBytes);
    }

    [Fact]
    public void Pictures_that_a_scene_prepares_are_made_before_it_draws_them_and_stay_while_it_is_on()
    {
        var dot = new Sprite("Prepared", () => """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 250 250"><circle cx="125" cy="125" r="125" fill="#ff8000"/></svg>
            """);
        var screen = Screen(Washes(10));
        Scene.Add(screen);
        World.Prepare(screen, [(dot, 250, 250)]);

        // Made on the worker threads while the frames go on; then unused for longer than the sweep lets an image stay.
        for (var waited = 0; window.ImageBytes <= 10 * Screenful && waited < 2000; waited++)
        {
            Draw(frames: 1);
            Thread.Sleep(1);
        }
        Draw(frames: 400);
        screen.With(Node.Of(new Image(dot)).Sized(250, 250));
        var before = World.Workload.Read();
        Draw(frames: 1);

        Assert.Equal(0, (World.Workload.Read() - before).Count(Work.PicturesRasterised));
        Assert.Equal("#ff8000", window.At(0, 0));
    }

    [Fact]
    public void A_frame_that_meets_a_new_scene_is_held_until_its_pictures_are_made_but_never_for_an_effects_few_sizes()
    {
        using var held = new Picture(540, 960, holds: true);
        var colours = Colours(16, shade: 0);
        Catalog.Scene("Plain", () => [Screen(Small(Picture.Square("#00ff00")))]);
        Catalog.Scene("Gallery", () => [Screen(Grid(colours))]);
        Show("Plain", held);

        // The held frames wait for nothing: the worker threads make the pictures and the held frames keep them as they come,
        // so that the frame that shows them neither makes nor keeps any, and draws once.
        Scene.Load("Gallery");
        Step();
        var (before, frames) = (World.Workload.Read(), 0);
        var heldFrames = before;
        for (; !held.Draw() && frames < 2000; frames++)
        {
            heldFrames = World.Workload.Read();
            Thread.Sleep(1);
        }
        Assert.InRange(frames, 1, 1999);
        Assert.InRange((heldFrames - before).Count(Work.PicturesRasterised), colours.Length, 2 * colours.Length);
        Assert.Equal(0, (World.Workload.Read() - heldFrames).Count(Work.PicturesRasterised));
        AssertGridShows(held, colours);

        // An effect's new sizes are made in the frame that meets them.
        var screen = Scene.Find<Canvas>()!.Node;
        foreach (var colour in Colours(5, shade: 128))
            screen.With(Dot(colour).Scaled(1.5f));
        Assert.True(held.Draw());
    }

    [Fact]
    public void A_popup_of_a_dozen_new_pictures_is_held_until_they_are_kept_and_then_shows_them_at_once()
    {
        using var held = new Picture(540, 960, holds: true);
        Catalog.Scene("Plain", () => [Screen(Small(Picture.Square("#00ff00")))]);
        Show("Plain", held);
        var colours = Colours(16, shade: 64);
        Scene.Find<Canvas>()!.Node.With(Grid(colours));
        var before = World.Workload.Read();
        Assert.False(held.Draw());
        var heldFrames = World.Workload.Read();
        for (var frames = 0; frames < 2000; frames++, Thread.Sleep(1))
        {
            if (held.Draw())
                break;
            heldFrames = World.Workload.Read();
        }
        Assert.Equal(0, (World.Workload.Read() - heldFrames).Count(Work.PicturesRasterised));
        Assert.InRange((heldFrames - before).Count(Work.PicturesRasterised), colours.Length, 2 * colours.Length);
        AssertGridShows(held, colours);
    }

    [Theory]
    [InlineData("a popup of six", 6, false)]
    [InlineData("a popup of four", 4, true)]
    [InlineData("six that grow", 6, true)]
    public void A_frame_in_which_components_start_is_held_once_it_meets_more_than_a_few_new_pictures(
        string pictures, int count, bool shownAtOnce)
    {
        using var held = new Picture(540, 960, holds: true);
        Catalog.Scene("Plain", () => [Screen(Small(Picture.Square("#00ff00")))]);
        Show("Plain", held);
        bool Frame()
        {
            var shown = false;
            World.Step(() => shown = held.Draw());
            return shown;
        }
        while (!Frame())
            Thread.Sleep(1);
        var colours = Colours(count, shade: 32);
        var dots = Grid(colours);
        var grows = pictures.Contains("grow");
        Scene.Find<Canvas>()!.Node.With([.. dots, .. grows ? [] : new[] { Node.Of(new Probe("popup", [])) }]);
        if (grows)
        {
            while (!Frame())
                Thread.Sleep(1);
            foreach (var dot in dots)
                dot.Scaled(1.5f);
        }

        Assert.True(Frame() == shownAtOnce, pictures);
        for (var frames = 0; frames < 2000 && !Frame(); frames++)
            Thread.Sleep(1);
        AssertGridShows(held, colours);
    }

    [Fact]
    public void A_picture_that_grows_to_a_size_without_an_image_is_drawn_from_its_nearest_until_the_sharp_one_is_made()
    {
        using var held = new Picture(540, 960, holds: true);
        Catalog.Scene("Plain", () => [Screen(Small(Picture.Square("#00ff00")))]);
        Show("Plain", held);
        // Too large to be made in passing once it has grown.
        var wash = Wash().Sized(540, 960);
        Scene.Find<Canvas>()!.Node.With(wash);
        for (var frames = 0; frames < 2000 && !held.Draw(); frames++)
            Thread.Sleep(1);
        var images = held.ImageCount;

        // The square beneath shows washed over, from the image of the smaller size, in the frame that grew it.
        wash.Scaled(1.5f);
        var before = World.Workload.Read();
        Assert.True(held.Draw());
        Assert.Equal((images, "#007f80"), (held.ImageCount, held.Shown(0, 0)));

        for (var frames = 0; frames < 2000 && held.ImageCount == images; frames++, Thread.Sleep(1))
            Assert.True(held.Draw());
        Assert.Equal(images + 1, held.ImageCount);
        Assert.Equal(0, (World.Workload.Read() - before).Count(Work.PicturesRasterised));
    }

    [Fact]
    public void A_frame_that_meets_a_dozen_new_pictures_at_once_is_held_though_no_components_start_in_it()
    {
        using var held = new Picture(540, 960, holds: true);
        Catalog.Scene("Plain", () => [Screen(Small(Picture.Square("#00ff00")))]);
        Show("Plain", held);

        // Tiny and parsed, so that all could be made in passing; faded out until every component has started.
        var colours = Colours(16, shade: 96);
        var group = new Node().With(Grid(colours)).Scaled(0.2f);
        group.Alpha = 0;
        foreach (var colour in colours)
            dots[colour].Open().Dispose();
        Scene.Find<Canvas>()!.Node.With(group);
        for (var frames = 0; frames < 2000 && !held.Draw(); frames++)
            Thread.Sleep(1);
        var images = held.ImageCount;

        group.Alpha = 1;
        var before = World.Workload.Read();
        Assert.False(held.Draw());
        Assert.InRange((World.Workload.Read() - before).Count(Work.PicturesRasterised), 0, 11);
        for (var frames = 0; frames < 2000 && !held.Draw(); frames++)
            Thread.Sleep(1);
        Assert.Equal(images + colours.Length, held.ImageCount);
    }

    static string[] Colours(int count, int shade) =>
        [.. Enumerable.Range(0, count).Select(i => $"#{i * 9 + 3:x2}{shade + i * 4:x2}{255 - i * 9:x2}")];

    // Round, so that its corners are clear and it is not drawn as an opaque image of its own.
    Node Dot(string colour)
    {
        if (!dots.TryGetValue(colour, out var sprite))
        {
            dots[colour] = sprite = new Sprite($"Dot{colour}", () => $"""
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 250 250">
                  <circle cx="125" cy="125" r="125" fill="{colour}"/>
                </svg>
                """);
        }
        return Node.Of(new Image(sprite)).Sized(250, 250);
    }

    Node[] Grid(string[] colours) => [.. colours.Select((colour, i) => Dot(colour).At(GridSpot(i).X, GridSpot(i).Y))];

    static Vector2 GridSpot(int i) => new(-400 + i % 4 * 260, 800 - i / 4 * 260);

    static void AssertGridShows(Picture picture, string[] colours)
    {
        for (var i = 0; i < colours.Length; i++)
            Assert.Equal(colours[i], picture.At(GridSpot(i).X, GridSpot(i).Y));
    }

    static Node[] Washes(int count) => [.. Enumerable.Range(0, count).Select(_ => Wash())];

    static Node Wash() => Wash(WashSprite());

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_new_scene_whose_components_are_slow_to_start_shows_in_the_frame_after(bool slow, bool firstShown)
    {
        using var held = new Picture(540, 960, holds: true);
        var starting = new Probe("starting", []);
        if (slow)
            starting.On["start"] = _ => Thread.Sleep(10);
        Catalog.Scene("Boxes", () => [Node.Of(starting), Screen(Node.Of(new Box()).Sized(300, 300))]);
        Scene.Load("Boxes");
        Step();
        bool Frame()
        {
            var shown = false;
            World.Step(() => shown = held.Draw());
            return shown;
        }

        Assert.Equal([firstShown, true], [Frame(), Frame()]);
    }

    static Node Screen(params Node[] content) => Node.Of(new Canvas()).With(content);

    // Not opaque, or the one on top would hide the rest and only it would be drawn.
    static Node Wash(Sprite sprite)
    {
        var wash = Node.Of(new Image(sprite)).Sized(1080, 1920);
        wash.Alpha = 0.5f;
        return wash;
    }

    static Sprite WashSprite() => new("Wash", () => """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1920"><path d="M0 0H1080V1920H0Z" fill="#0000ff"/></svg>
        """);

    static Node Small(Sprite sprite) => Node.Of(new Image(sprite)).Sized(100, 100);

    void Show(string scene) => Show(scene, window);

    // The frame that makes the images, and the half second after which the small ones move onto their pages.
    void Show(string scene, Picture picture)
    {
        Scene.Load(scene);
        Step();
        Draw(picture, frames: 33);
    }

    void Draw(int frames) => Draw(window, frames);

    static void Draw(Picture picture, int frames)
    {
        for (var i = 0; i < frames; i++)
            picture.Draw();
    }
}
