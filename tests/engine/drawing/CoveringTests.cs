/*
 * Checks that what opaque things cover is left out of the drawing without changing what is seen.
 * Each test reads pixels to see that the picture is right, and then Filled to see how much was
 * painted. Setting the covering nodes to an opacity of 0.99 stops them hiding anything, which
 * gives the cost to compare with.
 */
namespace Sproutlight.Tests;

public class CoveringTests : EngineTest
{
    const string White = "#ffffff", Red = "#ff0000";

    // A quarter of a screen pixel each: the window is half the size of the screen.
    const int Width = 540, Height = 960;

    readonly Picture picture = new(Width, Height);

    public override void Dispose()
    {
        picture.Dispose();
        base.Dispose();
    }

    static void Show(params Node[] nodes) => Scene.Add(Node.Of(new Canvas()).With(nodes));

    /// <summary>
    /// Canvas units are halved each way to give screen pixels: 500 by 540 units are 250 * 270 =
    /// 67,500 pixels.
    /// </summary>
    static long Pixels(float width, float height) => (long)(width / 2 * (height / 2));

    [Theory]
    [InlineData(1)]
    [InlineData(0.99f)]
    public void A_wells_pixels_under_its_rows_are_left_out_and_shown_between_them_and_beyond_the_mask(float rowOpacity)
    {
        // Four rows of a list with gaps between them, the first and the last half scrolled out of the list's mask.
        var rows = Enumerable.Range(0, 4).Select(row =>
        {
            var node = Node.Of(new Box()).Sized(500, 180).At(0, 300 - 200 * row);
            node.Alpha = rowOpacity;
            return node;
        }).ToArray();
        Show(Node.Of(new Box { Color = Color.Hex(0xff0000) }).Sized(600, 900),
            Node.Of(new Mask()).Sized(600, 600).With(rows));

        // The points lie in the 20-unit gap between the first two rows, above the mask's edge at
        // 300, and beside the rows, which end at 250.
        Assert.Equal([Red, Red, Red], [picture.At(0, 200), picture.At(0, 350), picture.At(270, 0)]);
        Assert.Equal(rowOpacity < 1 ? "#fffcfc" : White, picture.At(0, 100));
        // The rows show 90 + 180 + 180 + 90 = 540 units of height inside the mask. The unhidden
        // total counts the background, the well and the rows in full.
        var (underRows, unhidden) = (Pixels(500, 540), Pixels(Width * 2, Height * 2) + Pixels(600, 900) + Pixels(500, 540));
        if (rowOpacity < 1)
            Assert.InRange(picture.Filled(), unhidden - 5_000, unhidden + 5_000);
        else
            Assert.InRange(picture.Filled(), 0, unhidden - underRows * 9 / 10);
    }

    [Fact]
    public void Tiles_that_abut_hide_a_backdrop_together_where_each_alone_hides_too_little()
    {
        // Whether an image is opaque is known once it is made.
        var tile = Picture.Square(White);
        var first = Scene.Add(Node.Of(new Canvas()).With(Node.Of(new Image(tile)).Sized(150, 150)));
        picture.Draw();
        first.DestroyNow();
        // Six by six tiles of 150 cover a square of 900 around the centre, with edges that touch
        // at 450.
        var tiles = Enumerable.Range(0, 36).Select(i => Node.Of(new Image(tile)).Sized(150, 150)
            .At(-375 + 150 * (i % 6), -375 + 150 * (i / 6))).ToArray();
        Show([Node.Of(new Image(Picture.Square(Red))).Sized(1080, 1920), .. tiles]);
        picture.Draw();

        Assert.Equal([White, White, Red], [picture.At(0, 0), picture.At(-300, 300), picture.At(0, 500)]);
        var filled = picture.Filled();
        foreach (var each in tiles)
            each.Alpha = 0.99f;
        // Faded tiles no longer hide the backdrop, so up to 450 * 450 = 202,500 pixels are filled
        // again. At least nine tenths of them must have been saved before.
        Assert.InRange(picture.Filled() - filled, Pixels(900, 900) * 9 / 10, Pixels(900, 900));
    }
}
