using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

public class BotTests
{
    /// <summary>
    /// Widen to hunt for a rare hang; `./playtest levels --game2` plays the shipped files to their ends. Seeds 59, 106 and
    /// 159 grow thickets round a gap under a layered block or an obstacle until no fall, slide or refill can reach it, so a
    /// block grows in it.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 4), 59, 106, 159];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Every_turn_on_a_mixed_board_ends_settled(int seed)
    {
        using var game = TestGame.Game2OnFile(RandomStage.Write(seed));
        var bot = new Game2Bot(game, seed);
        bot.PlayStage(mostTurns: 10);
        Assert.True(bot.Turns > 0);
    }

    [Fact]
    public void The_stage_of_every_obstacle_plays_through_real_swipes()
    {
        using var game = new Game2Stage(StageFiles.PathOf(101012)).Enter();
        var bot = new Game2Bot(game, 7);
        bot.PlayStage(mostTurns: 10);
        Assert.True(bot.Turns == 10 || bot.IsStageOver);
    }
}
