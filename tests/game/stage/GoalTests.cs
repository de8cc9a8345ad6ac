/*
 * Checks how goals are counted and shown. Each test writes a small level with its goals, makes one
 * match and then reads the goal widgets or the state of the game. The boards are laid out so that
 * this match reaches the blocks or the ingredient in question.
 */
namespace Sproutlight.Tests;

public class GoalTests
{
    /// <summary>
    /// Swapping the W with the F below it puts three fires in the first three cells of the top row.
    /// </summary>
    const string Fires = "item\nW F F G .\nF L D . .\n. . . . .\n. . . . .\n";
    const string Rest = "\n. . . . .\n. . . . .\n";

    /// <summary>
    /// The match hits the top cells and also wears down a neighbour below. For SugarSquare the
    /// layers 1 + 2 + 1 make 4, and two lose one each. For JellyBlock 19 of the 20 cells lack
    /// jelly, and the match spreads it to two more.
    /// </summary>
    [Theory]
    [InlineData("SugarSquare", "g g2 . . .\n. . . . g", 4, 2)]
    [InlineData("WireBlock", ". c . . .\n. . . . c", 2, 1)]
    [InlineData("IceBlock", ". i3 . . .\n. . . . .", 3, 2)]
    [InlineData("SolidBlock", ". . . . .\n. x3 . . .", 3, 2)]
    [InlineData("Apple", ". . . . .\n. a2 . . .", 2, 1)]
    [InlineData("JellyBlock", ". h . . .\n. . . . .", 19, 17)]
    [InlineData("BigBlock1y2", ". Hg Hg . .\n. . . . .", 1, 0)]
    public void A_block_goal_is_counted_from_the_board(string goal, string topRows, int before, int after)
    {
        // The goal of 99 fires cannot be met here, so the stage goes on even when the block goal
        // reaches 0.
        using var game = TestGame.OnBoard(moves: 9,
            $"goal {goal}\ngoal Fire 99\ncolorProb 0 9 9 9 9 9 9\nblocks\n{topRows}{Rest}{Fires}");
        var widget = TargetGUIGroup.Instance.list[0];
        Assert.Equal($"{before}", widget.text.Text);
        game.MatchFires();
        game.RunUntil(() => widget.text.Text == $"{after}", timeout: 3);
        Assert.Equal(after == 0, widget.check.Active);
    }

    [Fact]
    public void An_ingredient_counts_when_it_reaches_the_bottom_row()
    {
        using var game = TestGame.OnBoard(moves: 9, "goal Ingredients 1\n. . . . .\n. . . . .\nF 1 D . .\nW F F G .");
        // The swap lines up three fires in the bottom row, and when they go the ingredient above
        // the middle one drops into it.
        game.Drag((0, 2), (0, 3));
        game.RunUntilSettled();
        Assert.Equal(GameState.Win, game.State);
    }

    [Theory]
    [InlineData("goal Stars 1 ShowTheScore", "20")]
    [InlineData("goal Stars 1", "1")]
    public void A_star_goal_counts_points_or_stars(string goal, string shown)
    {
        using var game = TestGame.OnBoard(moves: 9, $"{goal}\n{StageFixtures.ThreeFires}");
        Assert.Equal(shown, TargetGUIGroup.Instance.list[0].text.Text);
        game.MatchFiresAndSettle();
        Assert.Equal(GameState.Win, game.State);
        Assert.True(ProgressBarScript.Instance.stars[0].Children[0].Active);
    }

    [Fact]
    public void Empty_goals_are_dropped_and_a_star_goal_beside_others_has_no_widget()
    {
        using var game = TestGame.OnBoard(moves: 9, $"goal Water 0\ngoal IceBlock\ngoal Stars 2\ngoal Fire 5\n{Fires}");
        Assert.Equal(["Stars", "Fire"], game.Stage.levelData.TargetCounters.Select(goal => goal.GetTargetName()));
        // Two goals are left but one widget shows, because the star goal has none beside the fire
        // goal.
        Assert.Single(TargetGUIGroup.Instance.list, widget => widget.Node.Active);
    }
}
