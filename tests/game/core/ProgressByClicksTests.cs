/*
 * Plays through the main screen's own buttons and compares the hearts, coins and diamonds on the
 * top bar with what a restart brings back. StartStage leads from the main screen into a level
 * given as text, and the simulated clock moves time on while the game is open or closed. Restarts
 * are part of most cases, since a value that is right on screen may still be missing from the
 * save. Countdown checks allow small ranges because clicks and scene changes take game time
 * themselves.
 */
using static Sproutlight.Tests.StageFixtures;

namespace Sproutlight.Tests;

/// <summary>What the player earns and spends by clicking, as the top bar and the next start show it.</summary>
public class ProgressByClicksTests
{
    static MainManager Main => MainManager.Instance;
    static StaminaPill Hearts => Main.btn_energy.Get<StaminaPill>();

    static TestSetup InZone(int utcOffset) =>
        new() { Clock = new SimulatedClock(new DateTime(2027, 3, 10, 10, 0, 0), utcOffset) };

    /// <summary>
    /// ParseExact throws on any other form, so this reads only a countdown of minutes and seconds,
    /// below one hour.
    /// </summary>
    static double SecondsShown() => TimeSpan.ParseExact(Hearts.text_energyTime.Text, @"mm\:ss", null).TotalSeconds;

    /// <summary>
    /// The level has to be provided before play is clicked, and for the stage that is selected at
    /// that moment.
    /// </summary>
    static void StartStage(TestGame game, string level)
    {
        game.ProvideLevel(game.Manager.selecteStage.id, level);
        game.Click(Main.btn_play);
        game.Click(Main.stagemanager.btn_gameStart);
        game.RunUntilScene("Game");
        game.RunUntilSettled();
    }

    [Theory]
    [InlineData(0), InlineData(-8), InlineData(12)]
    public void Two_stages_left_early_cost_two_hearts_and_the_first_returns_while_the_game_is_closed(int utcOffset)
    {
        using var game = TestGame.LoggedIn(TestSave.Settled(), InZone(utcOffset));
        game.LeaveFor(TimeSpan.FromHours(2));
        LeaveAStage();
        // The refill is counted from the first heart spent, so this moment is kept for the restart
        // below.
        var firstExit = Clock.Now;
        LeaveAStage();
        Assert.Equal("3", Hearts.text_energy.Text);
        Assert.InRange(SecondsShown(), 19.5 * 60, 20 * 60 - 1);

        // A heart takes 20 minutes. 25 minutes after the first exit one has come back, 3 + 1 = 4,
        // and 5 minutes of the next have passed, which leaves 15.
        game.Restart(after: firstExit.AddMinutes(25) - Clock.Now);
        var shown = SecondsShown();
        Assert.Equal("4", Hearts.text_energy.Text);
        Assert.InRange(shown, 14.8 * 60, 15 * 60);
        game.Run(3);
        Assert.Equal(shown - 3, SecondsShown(), tolerance: 1);

        void LeaveAStage()
        {
            // A goal of 99 cannot be met by accident, so the stage is sure to be unfinished when
            // the player leaves.
            StartStage(game, "limit 9\ngoal Water 99\n" + ThreeFires);
            game.OpenExitPopup();
            game.ClickKey("Exit");
            game.RunUntilScene("Main");
        }
    }

    [Fact]
    public void The_first_clear_pays_costs_no_heart_and_opens_only_the_second_stage()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled());
        StartStage(game, "limit 1\n" + WonInOneMove);
        game.MatchFiresAndSettle();
        game.CloseReward();
        game.ClickKey("Go_Back");
        game.RunUntilScene("Main");
        Assert.Equal(("200", "5"), (Main.text_coin.Text, Hearts.text_energy.Text));

        game.Restart();
        Assert.Equal(("200", "5"), (Main.text_coin.Text, Hearts.text_energy.Text));
        Assert.Equal([101001, 101002], game.Manager.AllStages.Where(stage => stage.open).Select(stage => stage.id));
    }

    [Fact]
    public void Unlimited_hearts_claimed_after_half_an_hour_last_their_twenty_minutes()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled(), InZone(0));
        game.Idle(TimeSpan.FromMinutes(30));
        // Moves the attendance to the day whose reward is the unlimited hearts, found by its
        // reward text, and marks today's reward as not taken so that the icon offers it.
        var attendance = game.Manager._DailyRewardData_Handle;
        attendance._DailyRewardData._Recent_Day =
            attendance.CurrentSet.rewards.FindIndex(day => game.Manager.rewardconfig.rewards[day].rewardstr == "311,1");
        game.Record.dailyRewardGet = false;
        game.Click(Scene.Find<DailyRewardIcon>()!);
        game.RunUntil(() => Hearts.obj_steminaInfinity.Shown);
        // The half hour idled before the claim must not be taken off the twenty minutes.
        Assert.InRange(SecondsShown(), 20 * 60 - 2, 20 * 60);

        game.Restart(after: TimeSpan.FromMinutes(5));
        Assert.True(Hearts.obj_steminaInfinity.Shown);
        // Time also runs while the game is closed: 20 - 5 = 15 minutes.
        Assert.InRange(SecondsShown(), 14.8 * 60, 15 * 60);
    }

    [Fact]
    public void The_music_volume_and_a_sticker_outlast_two_restarts()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Creature(GameManager.FirstPartner, copies: 4));
        game.OpenBook();
        game.ClickCard(GameManager.FirstPartner);
        game.ClickKey("Book_Decorate");
        game.ClickSticker(0);
        // The sticker is saved before the volume is touched, so the later saves must not drop it.
        game.Restart();
        game.Click(Main.btn_setting);
        game.Run(0.5);
        game.ClickSlider(Main.slider_bgm, 0.4f);

        game.Restart();
        game.Restart();
        // The volume comes from a click on the slider, so it is only near 0.4.
        Assert.Equal(0.4f, SoundManager.Instance.bgmPlayer.Volume, tolerance: 0.005f);
        Assert.Single(game.Manager.bookDecoSaves);
    }

    [Fact]
    public void The_next_attendance_day_is_offered_although_the_player_first_quit_at_the_title()
    {
        var save = TestSave.Settled().Cleared(101002).With(record => (record.dailyRewardGet, record.dailyQuest[1]) = (false, 2));
        using var game = TestGame.LoggedIn(save);
        // Waits for the first day's reward of 500 gold, so that the next day is the second.
        game.RunUntil(() => game.Stored.gold == 500);

        // This start reaches the title on the new day and goes no further; the login after it must
        // still see that the day has changed.
        game.Relaunch(after: TimeSpan.FromDays(1));
        game.WaitForTitle();
        game.Restart();
        game.Run(2);
        Assert.True(Scene.Find<DailyReward>()!.completeStamp.Active);
        // The second day adds 50 free diamonds and no gold, and the daily quest count starts over.
        Assert.Equal((500, 50, 0), (game.Stored.gold, game.Stored.free_dia, game.Stored.dailyQuest[1]));
    }

    [Fact]
    public void A_continue_takes_the_free_diamonds_first()
    {
        using var game = TestGame.OnBoard(moves: 1, ThreeFires, Player().Diamonds(200, paid: 150));
        game.MatchFiresAndSettle();
        game.ClickKey("Continue");
        // The free diamonds are used up before the paid ones are touched, of which 50 of 150
        // remain.
        Assert.Equal((0, 50), (game.Stored.free_dia, game.Stored.dia));

        game.Restart(crash: true);
        Assert.Equal("50", Main.text_dia.Text);
    }
}
