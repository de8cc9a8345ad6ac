/*
 * Follows a player who plays on from the end of a stage, by giving up, retrying or going to the
 * next one, and checks what the new play costs. Cleared wins a one-move board and closes its
 * reward, which leaves the clear screen ready for a button. Start then presses the panel's button,
 * and the tests read hearts and gold from the stored record.
 */
using static Sproutlight.Tests.StageFixtures;

namespace Sproutlight.Tests;

public class ReplayTests
{
    const int Here = TestGame.BoardStageId;

    /// <summary>Presses the stage panel's start button and waits for the first move of the new play.</summary>
    static void Start(TestGame game)
    {
        // The old stage is kept because a new play brings a new stage object, and that change is
        // the sign that the play has begun.
        var (stage, panel) = (game.Stage, game.Stage.stageInfomationPopupMono);
        game.Click(panel.isThreeStar ? panel.btn_ThreeStar : panel.btn_gameStart);
        game.RunUntil(() => game.Stage != stage, timeout: 1);
        game.RunUntilSettled();
    }

    static TestGame Cleared(string level, int stageId = Here)
    {
        var game = TestGame.OnBoard(moves: 1, level, TestSave.Settled().Gold(100).Selected(stageId));
        // 102001 comes after 101030, so Next has a level to open there.
        game.ProvideLevel(102001, "limit 5\n" + WonInOneMove);
        game.MatchFiresAndSettle();
        game.CloseReward();
        return game;
    }

    [Fact]
    public void Playing_again_after_giving_up_costs_one_heart_and_starts_afresh()
    {
        using var game = TestGame.OnBoard(moves: 1, ThreeFires, TestSave.Settled().Selected(Here));
        game.MatchFiresAndSettle();
        game.ClickKey("Stage_GiveUp");
        Assert.False(game.SeesKey("Stage_Failed"));
        Start(game);
        Assert.Equal((GameState.Playing, 1, 0, -1), (game.State, game.MovesLeft, game.Score, game.Stage.addTurnCnt));
        Assert.Equal(GameManager.MaxStamina - 1, game.Stored.stemina);
    }

    [Theory]
    [InlineData("star2 5000\nstar3 9000", 300)]
    [InlineData("star2 25\nstar3 30", 100)]
    public void Retry_after_a_clear_is_free_until_the_stage_has_three_stars(string stars, int gold)
    {
        // The replaced text must match ThreeFires exactly, or Replace changes nothing and the
        // level keeps its high star limits.
        using var game = Cleared(WonInOneMove.Replace("star2 5000\nstar3 9000", stars));
        game.ClickKey("Stage_Retry");
        Start(game);
        Assert.Equal((gold, GameManager.MaxStamina), (game.Stored.gold, game.Stored.stemina));
        game.MatchFiresAndSettle();
        Assert.Equal(gold + 30, game.Stored.gold);
    }

    [Theory]
    [InlineData("Next", "STAGE 2-1")]
    [InlineData("Stage_Retry", "STAGE 1-30")]
    public void A_look_at_the_next_stage_skips_none_and_leaves_retry_on_this_one(string button, string caption)
    {
        using var game = Cleared(WonInOneMove, stageId: 101030);
        game.ClickKey("Next");
        var panel = game.Stage.stageInfomationPopupMono.Node;
        game.Click(panel.AllInChildren<Button>().First(close => close.Node.Name == "Close"));
        game.ClickKey(button);
        Start(game);
        Assert.True(game.Sees(caption));
        Assert.Equal(GameManager.MaxStamina, game.Stored.stemina);
    }
}
