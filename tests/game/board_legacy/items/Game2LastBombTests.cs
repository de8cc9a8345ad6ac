using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

public class Game2LastBombTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Each_turn_left_turns_a_plain_block_into_a_bomb_and_every_bomb_goes_off(int turns)
    {
        using var game = TestGame.Game2WithoutManager();
        var (stage, board) = (game.Game2, game.Game2Board);
        var running = stage.Run(board.LastBomb(turns));
        game.RunUntil(() => !running.Running, 20, "with the last bombs gone off");

        // Each bomb is a line or a circle, and each went off once.
        Assert.Equal(turns, stage.verticalRemove + stage.horizontalRemove + stage.circleRemove);
        Assert.False(board.CheckSpacialBlock());
        Assert.DoesNotContain(stage.m_Stage!.blocks.Cast<Block?>(), block => block is { type: BlockType.SpecialBlock });
    }
}
