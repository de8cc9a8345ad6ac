/*
 * Fires a three on small sketched boards and checks where its shot lands. SetGoals fills the
 * stage's quests before the shot, since the aim depends on which goals are still open and on their
 * order. The tests start the three through DoSpacial, through the chained explosion or as half of
 * a pair, and then read the board's text.
 */
using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

public class ThreeTests
{
    const string Board = """
        Fc1 W   Wi1
        W   Fc1 W
        T   W   Fc1
        """;

    /// <summary>
    /// Each goal ahead of the ice is passed over: no block serves the vertical special, the Fc1
    /// pieces do not serve fire, and the water goal has its 1 of 1. So the shot goes to Wi1 at (2,
    /// 2), which is left as W.
    /// </summary>
    [Theory]
    [InlineData("IceObstacleBlock")]
    [InlineData("VerticalSpecialBlock IceObstacleBlock")]
    [InlineData("FireBlock IceObstacleBlock")]
    [InlineData("WaterBlock:met IceObstacleBlock")]
    public void A_three_aims_at_the_first_open_goal_that_a_block_serves(string goals)
    {
        using var board = EffectBoard.Of(Board);
        SetGoals(board, goals);
        board.Run(board.Board.DoSpacial(0, 0, BlockBreed.NA));
        Assert.Equal("""
            Fc1 W W
            W Fc1 W
            _ W Fc1
            """, board.Text);
    }

    [Fact]
    public void A_target_already_flying_to_its_goal_is_spared()
    {
        using var board = EffectBoard.Of(Board);
        SetGoals(board, "IceObstacleBlock");
        board.At(2, 2).isQuest = true;
        board.Run(board.Board.DoSpacial(0, 0, BlockBreed.NA));
        Assert.Equal("Wi1", board.TokenAt(2, 2));
    }

    // The chained three asks only its first goal: met, it lets any block be the target, though the ice goal is open.
    [Fact]
    public void A_chained_three_whose_first_goal_is_met_aims_anywhere()
    {
        var iceKept = Enumerable.Range(1, 10).Select(seed =>
        {
            using var board = EffectBoard.Of(Board);
            // Seeding after the board is laid ties the aim to the seed alone.
            Rng.Reseed(seed);
            SetGoals(board, "WaterBlock:met IceObstacleBlock");
            board.Board.succeceCoroutines.Add(false);
            board.Run(board.Board.FireChainExplosion(board.At(0, 0), 0, 0, 0));
            // The three and its one target.
            Assert.Equal(2, Tokens(board.Text).Zip(Tokens(Board)).Count(pair => pair.First != pair.Second));
            return board.TokenAt(2, 2) == "Wi1";
        }).ToList();
        // Both outcomes must turn up among the ten seeds; an aim bound to the ice goal would never
        // leave Wi1 whole.
        Assert.Contains(true, iceKept);
        Assert.Contains(false, iceKept);
    }

    // With nothing that a shot may aim at, the partner's row fires where the pair stands.
    [Fact]
    public void A_three_and_a_line_with_nothing_to_aim_at_fire_the_line_at_the_fix_cell()
    {
        using var board = EffectBoard.Of("""
            O O O
            T V O
            """);
        board.Pair(from: (0, 0), to: (0, 1));
        Assert.Equal("""
            O O O
            _ _ _
            """, board.Text);
        Assert.Empty(board.Board.succeceCoroutines);
    }

    /// <summary>
    /// Empty entries are dropped because the sketch pads its columns with extra spaces, while the
    /// board's text has single ones.
    /// </summary>
    static string[] Tokens(string sketch) => sketch.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    // Each goal asks for one; ":met" has its counter there already.
    static void SetGoals(EffectBoard board, string goals)
    {
        foreach (var goal in goals.Split(' '))
        {
            var kind = Enum.Parse<StageClearType>(goal.Split(':')[0]);
            board.Stage.quests.Add(new PuzzleClearQuest { clearType = kind, targetQuantity = 1 });
            if (goal.EndsWith(":met") && kind == StageClearType.WaterBlock)
                board.Stage.waterRemove = 1;
        }
    }
}
