namespace Sproutlight.Tests;

public class SpreadFrameTests : EngineTest
{
    readonly Picture spread = new(540, 960, spreads: true), whole = new(540, 960);

    public override void Dispose()
    {
        spread.Dispose();
        whole.Dispose();
        base.Dispose();
    }

    static Node Pane(uint colour, float alpha, float size, float x) =>
        Node.Of(new Box { Color = Color.Hex(colour, alpha), Radius = 30 }).Sized(size, size).At(x, 0);

    // Overlapping translucent panes show a part drawn twice, or in another order, or one left out.
    static Node Screen() => Node.Of(new Canvas()).With(
        Node.Of(new Box { Color = Color.Hex(0x335577) }).Sized(1080, 1920), Pane(0xff0000, 0.5f, 600, -100),
        Pane(0x00ff00, 0.5f, 500, 0), Node.Of(new Label("one") { Color = Color.Black }).Sized(400, 100),
        Pane(0x0000ff, 0.4f, 400, 100), Pane(0xffffff, 0.3f, 300, 50));

    // Two dims over the screen give the still layer enough to save.
    static Node Dim() => Node.Of(new Box { Color = Color.Hex(0x000000, 0.2f) }).Sized(1080, 1920);

    // What changes beneath the parts drawn has the frame drawn whole; what is added in front is drawn with the parts after.
    [Theory]
    [InlineData("", 5)]
    [InlineData("added in front", 6)]
    [InlineData("added beneath", 2)]
    [InlineData("moved", 2)]
    public void A_first_frame_drawn_in_parts_shows_once_whole_with_the_pixels_of_one_drawn_at_once(string change, int held)
    {
        var screen = Screen();
        Scene.Add(screen);
        var frames = 0;
        for (Step(); !spread.Draw(); Step())
        {
            if (++frames != 2)
                continue;
            var added = change.StartsWith("added", StringComparison.Ordinal) ? Pane(0xffff00, 0.5f, 200, -200) : null;
            if (added is not null)
                screen.With(added);
            if (change == "added beneath")
                added!.SiblingIndex = 1;
            if (change == "moved")
                screen.Children[1].Position += new Vector2(5, 0);
        }
        whole.Draw();

        Assert.Equal(held, frames);
        Assert.True(spread.Shows(whole));

        // The frames after are drawn whole.
        Step();
        Assert.True(spread.Draw());
        whole.Draw();
        Assert.True(spread.Shows(whole));
    }

    [Fact]
    public void Then_the_frame_that_first_keeps_what_rests_only_makes_it_and_the_next_copies_it()
    {
        using var keeping = new Picture(540, 960, keeps: true, spreads: true);
        Scene.Add(Screen().With(Dim(), Dim()));
        var shown = new List<bool>();
        for (var frame = 0; frame < 14; frame++)
        {
            Step();
            shown.Add(keeping.Draw());
            whole.Draw();
            if (shown[^1])
                Assert.True(keeping.Shows(whole), $"frame {frame} differs");
        }

        // Seven parts, the whole, three more until it has rested, the making alone, and copies.
        Assert.Equal(".......####.##", string.Concat(shown.Select(each => each ? '#' : '.')));
        Assert.Equal(8, keeping.KeptStill);
    }
}
