using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

public class BotTests
{
    /// <summary>Widen to hunt for a rare hang.</summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 6)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Every_turn_on_a_mixed_board_ends_settled(int seed)
    {
        using var game = TestGame.Game2OnFile(RandomStage.Write(seed));
        var bot = new Game2Bot(game, seed);
        bot.PlayStage(mostTurns: 15);
        Assert.True(bot.Turns > 0);
    }

    [Theory]
    [InlineData(101008)]
    [InlineData(101012)]
    public void A_shipped_stage_plays_to_its_end(int stageId)
    {
        using var game = new Game2Stage(StageFiles.PathOf(stageId)).Enter();
        var bot = new Game2Bot(game, stageId);
        bot.PlayStage();
        Assert.True(bot.IsStageOver);
    }
}
