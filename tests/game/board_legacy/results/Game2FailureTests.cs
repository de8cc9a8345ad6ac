/*
 * Plays Game2 stages into a lost last turn or the exit popup, then checks what the HUD, the stage
 * flags and the save hold. Each game opens on a board where one known move removes fire: with one
 * turn that move loses the stage, with twenty it only makes progress. Buttons are then pressed by
 * key, and frames run until a popup or flag changes. The retry and exit tests plant a seed in slot
 * 0, whose points reach the popups through `hud.seedpoint`.
 */
using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

public class Game2FailureTests
{
    [Fact]
    public void Out_of_turns_the_summary_shows_what_is_left_and_a_continue_gives_five_turns_for_nothing()
    {
        using var game = Game2Fixtures.Open(turns: 1, fire: 10, TestSave.Settled().NoPartner().Diamonds(50));
        game.MakeTheFireMove();
        game.RunUntilShown(hud => hud.UI_gameOver);

        var (hud, stage) = (game.Game2Hud, game.Game2);
        // Falling blocks can add to the three fire of the move, so the expected number comes from
        // the stage's own counter rather than a constant.
        Assert.Equal($"{10 - stage.fireRemove}", hud.text_count[0].Text);
        Assert.Equal(hud.blockconfig.basicBlockSprites[0], hud.img_failobj[0].Sprite);
        Assert.Equal(hud.blockconfig.vx[1], hud.img_failvx[0].Sprite);
        // The stage has one goal, so the other three rows must stay hidden.
        Assert.Equal([true, false, false, false], hud.mission.Select(row => row.Shown));

        game.ClickKey("Continue");
        game.RunUntil(() => hud.text_turn.Text == "5", 5);
        Assert.False(hud.UI_gameOver.Active);
        Assert.False(stage.endgame);
        // The save began with 50 diamonds, so any charge for the continue would show here.
        Assert.Equal(50, game.Record.free_dia);
        Assert.Equal(5, stage.m_Stage!.LimitedTurn - stage.m_Stage.CurrentTurn);
    }

    [Fact]
    public void With_a_seed_planted_a_retry_shows_the_seed_notice_first_and_then_the_stage_panel()
    {
        using var game = Game2Fixtures.Open(turns: 1, fire: 10, TestSave.Settled().NoPartner().Planted(0, 1101));
        game.MakeTheFireMove();
        game.RunUntilShown(hud => hud.UI_gameOver);
        var hud = game.Game2Hud;

        game.ClickKey("Stage_Retry");
        game.Step();
        // The first press raises only the notice. The panel has to wait for the second press, and
        // the game-over popup closes with it.
        Assert.True(hud.popup_stagefialNotice.Active);
        Assert.True(hud.seedobj_fail[0].Shown);
        Assert.Equal($"{hud.seedpoint[0]}", hud.text_proper_fail[0].Text);
        Assert.False(hud.stageInfomationPopupMono!.Node.Active);

        game.ClickKey("Stage_Retry");
        game.Step();
        Assert.True(hud.stageInfomationPopupMono.Node.Active);
        Assert.False(hud.UI_gameOver.Active);

        // The panel's start plays the stage again, here.
        var played = game.Game2;
        game.Click(hud.stageInfomationPopupMono.btn_gameStart);
        // The scene is called Game2 before and after the restart, so a new stage object is the
        // sign that the stage was loaded again.
        game.RunUntil(() => game.Game2 != played, 5, "with the stage played again");
        Assert.Equal(Scenes.Game2, Scene.Name);
    }

    [Fact]
    public void After_a_continue_the_next_failure_shows_the_seed_notice_again()
    {
        using var game = Game2Fixtures.Open(turns: 1, fire: 10, TestSave.Settled().NoPartner().Planted(0, 1101));
        game.MakeTheFireMove();
        game.RunUntilShown(hud => hud.UI_gameOver);
        var (hud, stage) = (game.Game2Hud, game.Game2);
        game.ClickKey("Stage_Retry");
        game.Step();
        Assert.True(hud.popup_stagefialNotice.Active);

        // The notice has to be closed first, since the continue key belongs to the summary beneath
        // it.
        game.ClickKey("Go_Back");
        game.ClickKey("Continue");
        game.RunUntil(() => !stage.endgame && hud.text_turn.Text == "5", 5);
        Assert.False(hud.popup_stagefialNotice.Active);
        // Lost again at once, as a board without a move is.
        stage.Run(stage.EndGame(0, true));
        game.RunUntilShown(hud => hud.UI_gameOver);

        game.ClickKey("Stage_Retry");
        game.Step();
        // The notice was already seen before the continue. Going straight to the stage panel now
        // would mean that the earlier showing still counted.
        Assert.True(hud.popup_stagefialNotice.Active);
        Assert.False(hud.stageInfomationPopupMono!.Node.Active);
    }
}

public class Game2ExitTests
{
    [Fact]
    public void The_exit_popup_shows_the_goals_left_until_a_seed_has_points_and_then_the_seeds()
    {
        using var game = Game2Fixtures.Open(turns: 20, fire: 10, TestSave.Settled().NoPartner().Planted(0, 1101));
        var (hud, stage) = (game.Game2Hud, game.Game2);
        // Taken before any move, for comparison with the value after the restart.
        var grown = game.Manager.plantedSeed[0]!.currentPoint;

        LeaveByTheSettings(game);
        Assert.True(hud.UI_exitGame.Active);
        Assert.True(stage.endgame);
        Assert.True(hud.ui_Mission.Shown);
        Assert.False(hud.ui_Seed.Shown);
        Assert.Equal(hud.blockconfig.basicBlockSprites[0], hud.img_mission[0].Sprite);
        Assert.Equal(("10", true, false),
            (hud.text_mission[0].Text, hud.img_failed[0].Node.Shown, hud.img_succece[0].Node.Shown));

        game.ClickKey("Continue");
        Assert.False(stage.endgame);
        game.MakeTheFireMove();
        game.RunUntilGame2Settled();
        Assert.True(hud.seedpoint[0] > 0);

        LeaveByTheSettings(game);
        Assert.True(hud.ui_Seed.Shown);
        Assert.Equal($"{hud.seedpoint[0]}", hud.text_seedpoint[0].Text);
        // Slot 0 alone was planted, so the second seed entry stays hidden.
        Assert.False(hud.obj_seed[1].Shown);

        game.ClickKey("Exit");
        game.RunUntilScene(Scenes.Main);
        // A stage left unfinished feeds no seed.
        game.Restart();
        Assert.Equal(grown, game.Manager.plantedSeed[0]!.currentPoint);
    }

    static void LeaveByTheSettings(TestGame game)
    {
        var hud = game.Game2Hud;
        // The settings button is reached as the last child of the panel's parent, so a node added
        // after it would receive this click instead.
        game.Click(hud.pennel_setting.Parent!.Children[^1]);
        game.Click(hud.btn_EXIT);
        game.Step();
    }
}
