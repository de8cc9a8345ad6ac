/*
 * Shows two popups on separate screens and checks that the one behind disappears only while it is
 * crowded by the one in front, and returns afterwards.
 */
namespace Sproutlight.Tests;

public class StackedPopupTests
{
    [Theory]
    [InlineData(Theme.PopupOrder, 400, false)]
    [InlineData(Theme.NoticeOrder, 400, false)]
    [InlineData(Theme.PopupOrder, 1400, true)]
    public void Only_the_popup_behind_steps_aside_and_only_while_the_titles_would_crowd(
        int frontOrder, float backHeight, bool backStays)
    {
        using var game = TestGame.LoggedIn(TestSave.Settled());
        var back = Ui.Popup("Behind", null, Ui.Group(808, backHeight)).Hidden();
        var front = Ui.Popup("In front", null, Ui.Group(808, 400));
        Node[] screens =
            [Ui.Screen("A", SortingLayer.UI, Theme.PopupOrder, back), Ui.Screen("B", SortingLayer.UI, frontOrder, front)];
        // With equal orders the screen added later lies in front. With different orders they are
        // added in reverse, so the sorting order alone must decide.
        foreach (var screen in frontOrder == Theme.PopupOrder ? screens : screens.Reverse())
            Scene.Add(screen);

        // Opened last, yet behind.
        back.Show();
        game.Run(0.5);
        Assert.Equal((true, backStays), (game.Sees("In front"), game.Sees("Behind")));

        front.Hide();
        game.Run(0.1);
        Assert.True(game.Sees("Behind"));
        // The darkening behind the popup must be fully restored too.
        Assert.Equal(1, back.Find("Dim")!.Alpha);
    }
}
