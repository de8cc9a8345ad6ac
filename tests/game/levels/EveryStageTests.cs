/*
 * Enters each shipped stage, compares its counters with the goals in its level file, and has a bot
 * play it until it is over.
 */
namespace Sproutlight.Tests;

public class EveryStageTests
{
    public static TheoryData<int> Stages => [.. ShippedStage.All.Select(stage => stage.Id)];

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_stage_opens_as_its_panel_promises_and_plays_to_its_end(int id)
    {
        var stage = ShippedStage.WithId(id);
        using var game = stage.Enter();
        var promised = LevelReader.Read(Shipped.Read(stage.Path, "txt")).goals.targets;
        var counters = game.Stage.levelData.TargetCounters;

        // Star goals are left out on both sides; the rest must agree in name, count and order.
        Assert.Equal(
            promised.Select(goal => (goal.targetType.GetTarget().name, goal.CountDrawer.count))
                .Where(goal => goal.name != "Stars"),
            counters.Where(goal => !goal.IsTargetStars()).Select(goal => (goal.GetTargetName(), goal.GetCount())));
        Assert.Equal(0, game.Score);

        var bot = new Bot(game);
        var result = bot.PlayStage();
        Assert.True(bot.IsStageOver);
        // The bot may lose; only a win without a star is a fault.
        Assert.True(!result.Cleared || result.Stars > 0, $"a win with {result.Score} points earns no star");
    }
}
