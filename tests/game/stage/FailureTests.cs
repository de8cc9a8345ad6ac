/*
 * Covers the ways a stage goes wrong or is left: running out of moves, a bomb running out, giving
 * up, and leaving through the exit popup. A test brings the game to the failing point by a single
 * match or by letting a Bot play on, then clicks through the popups and checks the game state, the
 * moves left and what was paid. A stage that can still be continued is in PreFailed or BombFailed,
 * and giving up takes it to GameOver.
 */
using static Sproutlight.Tests.StageFixtures;

namespace Sproutlight.Tests;

public class FailureTests
{
    /// <summary>
    /// The bomb stands in column 0, row 5, under a row of underscores, and starts at 10.
    /// </summary>
    const string TickingBomb = "bombTimer 10\nitem\nW F F G .\nF L D . .\n. . . . .\n. . . . .\n_ _ _ _ _\nDt _ _ _ _";

    static int Specials(TestGame game) => game.Board.GetAllExtaItems().Count;

    [Fact]
    public void Each_continue_costs_more_and_brings_more_specials()
    {
        // The 2000 free and 200 paid diamonds are exactly the sum of the four prices, 300 + 400 +
        // 600 + 900. The fifth continue therefore finds nothing to pay with and must open the
        // store.
        using var game = TestGame.OnBoard(moves: 1, OpenBoard, Player().Diamonds(2000, paid: 200));
        var bot = new Bot(game);
        foreach (var (price, specials) in (ReadOnlySpan<(int, int)>)[(300, 0), (400, 1), (600, 3), (900, 6)])
        {
            bot.PlayStage();
            // Specials are counted after the bot has played, because its own matches may have left
            // some on the board.
            var (diamonds, before) = (game.Manager.ReturnDia(), Specials(game));
            Assert.Equal($"{price}", game.Stage.gameOverPopupMono.text_price.Text);
            game.ClickKey("Continue");
            game.RunUntilSettled();
            Assert.Equal((GameState.Playing, 5, specials), (game.State, game.MovesLeft, Specials(game) - before));
            Assert.Equal(diamonds - price, game.Stored.free_dia + game.Stored.dia);
        }

        bot.PlayStage();
        game.ClickKey("Continue");
        Assert.True(game.Stage.gotoSnackStore.Active);
        Assert.Equal(GameState.PreFailed, game.State);
    }

    [Fact]
    public void A_turn_that_ends_before_the_bought_moves_arrive_does_not_fail_the_stage_again()
    {
        using var game = TestGame.OnBoard(moves: 1, ThreeFires, Player().Diamonds(300));
        game.MatchFiresAndSettle();
        game.ClickKey("Continue");
        // The continue is paid for but its five moves are not there yet, so a check at this moment
        // sees 0 moves and must still not call the stage lost.
        Assert.Equal(0, game.MovesLeft);
        Assert.False(game.Stage.CheckWinLose());
        game.RunUntilSettled();
        Assert.Equal((GameState.Playing, 5, 0), (game.State, game.MovesLeft, game.Stage.addTurnCnt));
    }

    [Fact]
    public void Giving_up_warns_about_the_seeds_first_and_gives_them_nothing()
    {
        using var game = TestGame.OnBoard(moves: 1, ThreeFires, Player().Growing(Property.fire));
        game.MatchFiresAndSettle();
        game.ClickKey("Stage_GiveUp");
        game.ClickKey("Go_Back");
        // Going back from the first warning must not count as consent: the next click warns again
        // and leaves the stage in PreFailed, and it takes one more to end it.
        game.ClickKey("Stage_GiveUp");
        Assert.True(game.SeesKey("Seed_Non_Ment"));
        Assert.Equal(GameState.PreFailed, game.State);

        game.ClickKey("Stage_GiveUp");
        Assert.Equal((GameState.GameOver, 0), (game.State, game.Manager.plantedSeed[0]!.currentPoint));
        Assert.True(game.Stage.stageInfomationPopupMono.Node.Active);
    }

    [Fact]
    public void A_bomb_that_runs_out_can_be_extended_for_free_or_ends_the_stage()
    {
        using var game = TestGame.OnBoard(moves: 40, TickingBomb);
        var bomb = (itemTimeBomb)game.Piece(0, 5)!;
        bomb.Explodable = false; // Or a stray bee might defuse it.
        var bot = new Bot(game);
        // The bomb ends the stage after ten of the forty moves, one for each step of its timer.
        Assert.Equal((10, GameState.BombFailed), (bot.PlayStage().MovesMade, game.State));
        Assert.Single(MenuReference.THIS.PreFailed.AllInChildren<TargetGUI>(), widget => widget.Node.Active);
        game.ClickKey("Continue");
        game.RunUntil(() => game.State == GameState.Playing);
        // The continue gives the bomb five more turns but no moves, so 40 - 10 = 30 are left.
        Assert.Equal((5, 30), (bomb.timer, game.MovesLeft));

        bot.PlayStage();
        game.ClickKey("Stage_GiveUp");
        game.RunUntil(() => game.State == GameState.GameOver);
        game.ClickKey("Exit");
        game.ClickKey("Continue");
        Assert.Equal(GameState.GameOver, game.State);
    }

    [Fact]
    public void Leaving_an_uncleared_stage_costs_a_heart()
    {
        using var game = TestGame.OnBoard(moves: 9, ThreeFires);
        game.OpenExitPopup();
        game.ClickKey("Exit");
        game.RunUntilScene("Main");
        Assert.Equal(GameManager.MaxStamina - 1, game.Stored.stemina);
    }

    /// <summary>
    /// The single move brings in three fires, which meets a goal of 3 and falls one short of 4. The
    /// popup holds back either verdict until Continue is clicked.
    /// </summary>
    [Theory]
    [InlineData("goal Fire 3", GameState.Win)]
    [InlineData("goal Fire 4", GameState.PreFailed)]
    public void A_turn_that_settles_behind_the_exit_popup_is_judged_when_play_resumes(string goal, GameState verdict)
    {
        using var game = TestGame.OnBoard(moves: 1, $"{goal}\n{ThreeFires}");
        game.MatchFires();
        game.OpenExitPopup();
        game.Run(15);
        Assert.Equal(GameState.ExitGame, game.State);
        game.ClickKey("Continue");
        game.RunUntilSettled();
        Assert.Equal(verdict, game.State);
    }

    [Theory]
    [InlineData(false, "YouExit", 4)]
    [InlineData(true, "YouExit_Free", 5)]
    public void The_exit_popup_says_whether_leaving_spends_a_heart_and_keeps_its_word(bool unlimited, string says, int left)
    {
        using var game = TestGame.OnBoard(25, ThreeFires, Player().Stamina(5));
        // Running unlimited stamina makes leaving free, so the 5 hearts stay 5 instead of dropping
        // to 4.
        if (unlimited)
            game.Manager.AddSteminaTime(1);
        game.OpenExitPopup();
        Assert.Equal(Text.Get(says), game.Stage.exitpopup.text_cost.Text);

        game.ClickKey("Exit");
        game.RunUntilScene("Main");
        Assert.Equal(left, game.Manager.stemina);
    }

    [Fact]
    public void The_exit_popup_stays_shut_during_the_win_bonus()
    {
        using var game = TestGame.OnBoard(moves: 20, WonInOneMove);
        game.MatchFires();
        game.RunUntil(() => game.Stage.tapToSkip.Active);
        // Both calls are made directly on the stage, and neither may pull it out of the win
        // animation. The 200 gold at the end shows that the bonus still ran through to the
        // payment.
        game.Stage.ClickExitGameButton();
        game.Stage.StayPlayGame();
        Assert.Equal(GameState.PreWinAnimations, game.State);
        game.RunUntilSettled();
        Assert.Equal(200, game.Stored.gold);
    }

    [Theory]
    [InlineData(false, 5, "Request_Creature")]
    [InlineData(true, 0, null)]
    public void A_refused_replay_of_an_event_leaves_the_next_story_stage_alone(bool team, int stamina, string? toast)
    {
        using var game = InEvent(WonInOneMove, Player().Stamina(stamina));
        // Slot 0 holds either a partner or nobody, so each row fails for one reason: an empty
        // team, or no stamina.
        game.Record.eventCreature[0].eventCreature[0] = team ? GameManager.FirstPartner : 0;
        var stage = game.Stage;
        stage.NextPlay_Wexo();
        game.Step(2);
        Assert.True(toast is null ? game.Sees("스테미너가 부족합니다") : game.SeesKey(toast));
        Assert.Equal((stage, false), (game.Stage, game.Manager.eventDungeonLoad));
    }
}
