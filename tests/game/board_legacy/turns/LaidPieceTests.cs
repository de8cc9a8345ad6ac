using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

/// <summary>Pieces that a stage file lays on the board, in play.</summary>
public class LaidPieceTests
{
    // A swipe up from (0, 2) makes an L of dark round (1, 2); the laid piece stands to the right of its corner, between two
    // more dark blocks.
    const string DarkL = """
        A F D W   E
        F W D D   A
        D D F {0} W
        W A D D   E
        """;

    // The L's group reaches as far as pieces of its own picture without layers go. A laid line special, whose picture is its
    // own kind, and an iced dark block are left out of it; the ice that the L breaks then lets the block's column of three go.
    [Theory]
    [InlineData("V", 5)]
    [InlineData("Di1", 8)]
    public void An_L_takes_in_no_special_and_no_iced_block_beside_it(string laid, int dark)
    {
        using var game = TestGame.Game2OnBoard(string.Format(DarkL, laid));
        game.PlayGame2(0, 2, Swipe.UP);
        Assert.Equal(dark, game.Game2.darkRemove);
        Assert.DoesNotContain(game.Game2Board.blocks.Cast<Block?>(), block => block is { checkdDouble: true });
    }

    // A stage file may lay a box over a chained piece: the box breaks with its chain still on.
    [Fact]
    public void A_box_that_breaks_under_a_chain_goes_back_to_the_pool_bare()
    {
        var stage = StageText.Parse("""
            W A   E G
            A Fc1 G W
            F F   W F
            """, goals: [(StageClearType.BoxObstacleBlock, 1), (StageClearType.FireBlock, 99)]);
        stage.selectedObstacleProperty =
            [.. stage.selectedObstacleProperty, new() { blockpositionid = "1:1", obstacletype = Obstacle.BOX, hp = 1 }];
        using var game = TestGame.Game2OnFile(StageText.Json(stage));
        var box = game.Game2Board.blocks[1, 1]!;
        Assert.Equal((BlockType.ObstacleBlock, 1), (box.type, box.m_nChainDurability));
        game.PlayGame2(0, 2, Swipe.RIGHT);
        Assert.Contains(box, game.Game2Board.blocksPool);
        Assert.Equal((BlockType.ElementBlock, false), (box.type, box.ObstacleIdentification()));
    }
}
