/*
 * Clicks twice on one spot, a short gap apart, and checks that the second click sets off nothing
 * in what the first one opened. Each test brings the game to a screen, finds a button there and
 * hands it to DoubleClick, then checks both what must be open and what must not.
 */
using static Sproutlight.Tests.StageFixtures;

namespace Sproutlight.Tests;

/// <summary>The second click of a double click, on whatever the first one opened while it springs in.</summary>
public class DoubleClickTests
{
    static MainManager Main => MainManager.Instance;

    static void DoubleClick(TestGame game, Node node, double gap)
    {
        // Waits until the node and its centre both take a press, so that the first click counts.
        game.RunUntil(() => HeadlessHost.CanClick(node) && Input.AdmitsPress(HeadlessHost.CentreOf(node)));
        // Read once, so that the second click lands on the same point even if the button has moved
        // or been covered.
        var at = HeadlessHost.CentreOf(node);
        game.ClickAt(at);
        // Two sixtieths of a second come off the gap: 0.08 runs for about 0.047 seconds, 0.15 for
        // about 0.117.
        game.Run(gap - 2 / 60.0);
        game.ClickAt(at);
        game.Run(1);
    }

    /// <summary>
    /// When several labels show the text, the last one counts; when none does, this throws.
    /// </summary>
    static Node ButtonOf(TestGame game, string text) =>
        game.Labels.Last(label => label.Text == text).Node.FindInParents<Button>()!.Node;

    [Theory]
    [InlineData(0.08)]
    [InlineData(0.15)]
    public void A_double_click_on_to_the_store_opens_the_store_and_buys_nothing(double gap)
    {
        using var game = TestGame.OnBoard(moves: 1, ThreeFires, Player());
        game.MatchFiresAndSettle();
        game.ClickKey("Continue");
        DoubleClick(game, ButtonOf(game, Text.Get("Stage_ToStore")), gap);

        Assert.True(MenuReference.THIS.BuyDia.Active);
        Assert.False(Scene.Find<DesktopStore>()!.dialogue.Active);
    }

    [Theory]
    [InlineData(0.08)]
    [InlineData(0.15)]
    public void A_double_click_on_the_gardens_adventure_opens_the_stage_panel_and_does_not_start(double gap)
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Cleared(101002).Selected(101003), Selection.Story);
        DoubleClick(game, Main.btn_play, gap);

        Assert.True(Selection.Panel.stagePanel.Active);
        Assert.Equal("Main", Scene.Name);
        Assert.False(Main.creaturemanager.selectCreatureMono.Node.Active);
    }

    [Theory]
    [InlineData(0.08)]
    [InlineData(0.15)]
    public void A_double_click_on_a_stage_tile_opens_its_panel_alone(double gap)
    {
        using var game = Selection.AtChapters(TestSave.Settled().Cleared(101002));
        DoubleClick(game, ButtonOf(game, "1-3"), gap);

        Assert.True(Selection.Panel.stagePanel.Active);
        Assert.False(Main.creaturemanager.selectCreatureMono.Node.Active);
        Assert.Equal("Main", Scene.Name);
    }
}
