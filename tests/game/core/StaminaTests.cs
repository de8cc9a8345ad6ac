/*
 * Checks stamina and the other timed effects on a simulated clock, which the tests move while the
 * game runs, is closed or stalls. Start logs in with a chosen UTC offset, since the offset must
 * not alter any waiting time. The expected times are narrow ranges because the frames played take
 * a little time themselves.
 */
namespace Sproutlight.Tests;

public class StaminaTests
{
    static TestGame Start(TestSave? save = null, int utcOffset = 0) =>
        TestGame.LoggedIn(save ?? TestSave.Settled(),
            new TestSetup { Clock = new SimulatedClock(new DateTime(2027, 3, 10, 10, 0, 0), utcOffset) });

    static double MinutesUntil(TestGame game, DateTime time) => (time - game.Manager.GameTime).TotalMinutes;

    static double MinutesToNextPoint(TestGame game) =>
        MinutesUntil(game, game.Manager.last_use_stemina + GameManager.RefillPeriod);

    [Theory]
    [InlineData(0), InlineData(-8), InlineData(12)]
    public void Stamina_refills_from_the_first_point_spent_whether_the_game_is_open_or_not(int utcOffset)
    {
        using var game = Start(utcOffset: utcOffset);
        // Two idle hours at full stamina come first, so the countdown has to start at the spending
        // and not at the login.
        game.Setup.Clock.Advance(TimeSpan.FromHours(2));
        game.Manager.SyncClock();
        game.Manager.UseStamina();
        game.Run(6);
        game.Manager.UseStamina();
        Assert.Equal(3, game.Manager.stemina);
        // A point takes 20 minutes, and 6 seconds are 0.1 of one: 19.9 remain, as the second point
        // spent does not restart the countdown.
        Assert.InRange(MinutesToNextPoint(game), 19.85, 19.95);

        game.Restart(after: TimeSpan.FromMinutes(25));
        Assert.Equal(4, game.Manager.stemina);
        // After 25 minutes one point is back, and the 5.1 minutes beyond it count towards the
        // next, leaving about 14.9.
        Assert.InRange(MinutesToNextPoint(game), 14.7, 15);

        game.Idle(TimeSpan.FromMinutes(15));
        Assert.Equal(5, game.Manager.stemina);
        game.LeaveFor(TimeSpan.FromHours(3));
        Assert.Equal(5, game.Manager.stemina);
    }

    [Theory]
    [InlineData(0), InlineData(12)]
    public void Unlimited_stamina_lasts_its_own_time_across_a_restart(int utcOffset)
    {
        using var game = Start(TestSave.Settled().Stamina(1), utcOffset);
        game.Idle(TimeSpan.FromMinutes(30));
        game.Manager.SetIncreaseItems("311,1");
        game.Step();
        Assert.InRange(MinutesUntil(game, game.Manager.stemina_time), 19.9, 20);

        game.Restart(after: TimeSpan.FromMinutes(5));
        Assert.InRange(MinutesUntil(game, game.Manager.stemina_time), 14.8, 15);
        // While the effect lasts, spending succeeds and the count stays at 5.
        Assert.True(game.Manager.UseStamina());
        Assert.Equal(5, game.Manager.stemina);

        game.Manager.AddSteminaTime(0);
        // Ten minutes are added to the 15 still left, not counted from now.
        Assert.InRange(MinutesUntil(game, game.Manager.stemina_time), 24.8, 25);
        game.LeaveFor(TimeSpan.FromMinutes(25));
        game.Manager.UseStamina();
        Assert.Equal(4, game.Manager.stemina);
    }

    [Fact]
    public void Countdowns_keep_to_the_device_clock_however_long_a_frame_stalls()
    {
        using var game = Start();
        game.Run(2);
        var manager = game.Manager;
        var pill = Scene.Find<StaminaPill>()!;
        // Lets the time pass within a single frame, so a countdown that adds up frame times would
        // lag behind.
        void Stall(TimeSpan time)
        {
            game.Setup.Clock.Advance(time);
            game.Step();
        }

        manager.UseStamina();
        manager.UseStamina();
        Stall(TimeSpan.FromMinutes(21));
        // Two points need 40 minutes; after 21 one is back and just under 19 minutes remain.
        Assert.Equal((4, "18:59"), (manager.stemina, pill.text_energyTime.Text));

        manager.SetIncreaseItems("311,1");
        Stall(TimeSpan.FromMinutes(25));
        Assert.False(manager.steminaItemActive);

        var planet = manager.explorations[0];
        manager.BeginExploration(planet);
        Stall(TimeSpan.FromSeconds(manager.explorationConfig.explorationTimes[0] - 30));
        Assert.InRange(planet.remainTime, 29, 31);
        Stall(TimeSpan.FromMinutes(1));
        Assert.True(planet.isFinished);
    }

    [Fact]
    public void A_timed_ready_item_grants_one_period_from_the_later_of_now_and_its_end()
    {
        using var game = Start(utcOffset: -8);
        double Left() => MinutesUntil(game, game.Manager.readyItemEndTime[102]);

        // Four are granted in two entries, yet only one period of 15 minutes counts. Item 122 then
        // adds 30 to the time left.
        game.Manager.SetIncreaseItems("121,3|121,1");
        Assert.InRange(Left(), 14.9, 15);
        game.Manager.SetIncreaseItems("122,1");
        Assert.InRange(Left(), 44.9, 45);

        game.Setup.Clock.Advance(TimeSpan.FromHours(2));
        // The earlier end has passed, so the 60 minutes run from now and 50 remain after the
        // restart.
        game.Manager.SetIncreaseItems("123,1");
        game.Restart(after: TimeSpan.FromMinutes(10));
        Assert.InRange(Left(), 49.8, 50);
        Assert.Equal([false, true, false], game.Manager.readyItemActive);
    }

    [Fact]
    public void Stamina_can_be_neither_overdrawn_nor_overfilled()
    {
        using var game = Start(TestSave.Settled().Stamina(0));
        Assert.False(game.Manager.UseStamina());

        // Filling up from 0 to 5 wastes nothing, so no notice appears. From 4 the same gift goes
        // over the limit: the count stops at 5 and the notice is shown.
        game.Manager.SetIncreaseItems("301,5");
        Assert.False(game.Sees("스테미너가 최대치 입니다."));
        game.Manager.UseStamina();
        game.Manager.SetIncreaseItems("301,5");
        game.Run(0.5);
        Assert.Equal((5, 5), (game.Manager.stemina, game.Stored.stemina));
        Assert.True(game.Sees("스테미너가 최대치 입니다."));
    }
}
