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
        var counter = game.Game2Hud.text_turn;
        counter.Text = $"{turns}";
        var shown = new List<string> { counter.Text };
        var running = stage.Run(board.LastBomb(turns));
        game.RunUntil(() =>
        {
            if (counter.Text != shown[^1])
                shown.Add(counter.Text);
            return !running.Running;
        }, 20, "with the last bombs gone off");

        // The counter counts each turn down as it flies to its block.
        Assert.Equal(Enumerable.Range(0, turns + 1).Reverse().Select(left => $"{left}"), shown);

        // Each bomb is a line or a circle, and each went off once.
        Assert.Equal(turns, stage.verticalRemove + stage.horizontalRemove + stage.circleRemove);
        Assert.False(board.CheckSpacialBlock());
        Assert.DoesNotContain(stage.m_Stage!.blocks.Cast<Block?>(), block => block is { type: BlockType.SpecialBlock });
    }
}
