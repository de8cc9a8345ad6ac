namespace Sproutlight.Tests;

public class RasterCacheTests : EngineTest
{
    // A picture that fills the screen, at this window's scale; six of them are what the images may keep at rest.
    const long Screenful = 540 * 960 * 4, Room = 6 * Screenful;

    readonly Picture window = new(540, 960);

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
        Assert.InRange(window.ImageBytes, 10 * Screenful, 11 * Screenful);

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

    static Node Screen(params Node[] content) => Node.Of(new Canvas()).With(content);

    // Not opaque, or the one on top would hide the rest and only it would be drawn.
    static Node Wash()
    {
        var wash = Node.Of(new Image(new Sprite("Wash", () => """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1920"><path d="M0 0H1080V1920H0Z" fill="#0000ff"/></svg>
            """))).Sized(1080, 1920);
        wash.Alpha = 0.5f;
        return wash;
    }

    static Node Small(Sprite sprite) => Node.Of(new Image(sprite)).Sized(100, 100);

    void Show(string scene)
    {
        Scene.Load(scene);
        Step();
        Draw(frames: 1);
    }

    void Draw(int frames)
    {
        for (var i = 0; i < frames; i++)
            window.Draw();
    }
}
