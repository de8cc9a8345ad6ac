/*
 * Tests the overlay that darkens the screen around a framed control, on a bare host without a
 * game: the size of its hole, which points let the pointer through, and when it steps aside
 * because the control cannot be reached.
 */
namespace Sproutlight.Tests;

public class FocusFrameTests
{
    /// <summary>
    /// The target is 100 by 40 and the margin 5 by 0. A box becomes 105 by 40 and a circle takes
    /// the longer side both ways. Shape 7 is unknown and keeps the 300 by 240 of the frame before
    /// it.
    /// </summary>
    [Theory]
    [InlineData(T_Focus.Circle, 105, 105)]
    [InlineData(T_Focus.Box, 105, 40)]
    [InlineData(7, 300, 240)]
    public void The_hole_fits_target_and_shape_and_alone_passes_the_pointer(int shape, float width, float height)
    {
        using var host = new HeadlessHost();
        var target = Ui.Group(100, 40).At(200, -300);
        Scene.Add(Ui.Screen("Screen", target));
        Scene.Add(TutorialView.Overlay(out var overlay, _ => { }));
        overlay.Frame(target, T_Focus.Box, 200, 200);
        overlay.focus.following = true;

        overlay.Frame(target, shape, 5, 0);

        Assert.Equal((new Vector2(width, height), false), (overlay.focus._c.Size, overlay.focus.following));
        foreach (var side in new[] { Vector2.Up, Vector2.Down, Vector2.Left, Vector2.Right })
        {
            // A point on the edge of the hole: one unit further in nothing may catch the pointer,
            // one unit further out something must.
            var rim = target.ScreenPosition + side * new Vector2(width, height) / 2;
            Assert.Null(Input.TargetAt(rim - side));
            Assert.NotNull(Input.TargetAt(rim + side));
        }
    }

    [Theory]
    [InlineData("covered")]
    [InlineData("hidden")]
    [InlineData("scrolled away")]
    public void The_frame_stands_aside_while_its_button_is_out_of_reach(string way)
    {
        using var host = new HeadlessHost();
        var (button, cover) = (Ui.Group(100, 40).Clickable(null), Ui.Dim().Hidden());
        // The landscape lies under the button and the cover over it; a clickable layer underneath
        // must not count as covering.
        Scene.Add(Ui.Screen("Screen", Ui.Layer("Landscape").Clickable(null), button, cover));
        Scene.Add(TutorialView.Overlay(out var overlay, _ => { }));
        overlay.Frame(button);

        // The last false checks that the frame comes back once the button is in reach again.
        foreach (var outOfReach in (bool[])[false, true, false])
        {
            cover.Shown = outOfReach && way == "covered";
            button.Shown = !(outOfReach && way == "hidden");
            button.At(0, outOfReach && way == "scrolled away" ? 2000 : 0);
            host.Run(2);
            Assert.Equal(outOfReach, overlay.Suspended);
        }
    }
}
