using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

public class ThreeTests
{
    const string Board = """
        Fc1 W   Wi1
        W   Fc1 W
        T   W   Fc1
        """;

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
