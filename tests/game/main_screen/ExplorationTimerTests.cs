/*
 * Tests the exploration timer and its stored state through the game manager, without opening the
 * exploration screen. Exploring swaps in a small configuration and starts the first planet's
 * one-hour run at half past the given hour. The tests then let time pass by leaving, restarting or
 * relaunching, and compare the remaining seconds, the tickets and the saved record. The price for
 * finishing early is checked directly as a function of the seconds left.
 */
namespace Sproutlight.Tests;

public class ExplorationTimerTests
{
    /// <summary>
    /// The middle entry's threshold of 0 lies below the 30 before it, so it can never be drawn.
    /// Both others give 10 of item 1003, which keeps the gold predictable whichever comes up.
    /// </summary>
    internal const string OnePlanet = """
        {
          "canExplorationMax": 10, "planetId": [101], "explorationCosts": [2], "explorationTimes": [3600], "rewardQty": [3],
          "planetNames": ["마랑게르"], "planetNames_eng": ["Maranger"], "planetRigs": ["Planets/Planet_1"],
          "rewards": [{"_list": "1003,10-1004,1|1001,5|1003,10|", "Prob": [30, 0, 100]}]
        }
        """;

    static TestGame Exploring(int hour = 10)
    {
        var game = TestGame.LoggedIn(TestSave.Settled(), new TestSetup
        {
            Clock = new SimulatedClock(new DateTime(2027, 3, 10, hour, 30, 0)),
            Overrides = { ["Config/ExplorationConfig"] = OnePlanet },
        });
        game.Manager.BeginExploration(game.Manager.explorations[0]);
        return game;
    }

    [Fact]
    public void Losing_the_focus_while_the_game_starts_does_not_double_the_timer()
    {
        using var game = Exploring();
        game.Relaunch(after: TimeSpan.FromMinutes(10));
        game.WaitForTitle();
        // Loses and regains the focus with no time between, at the point where the game is still
        // starting.
        game.LeaveFor(TimeSpan.Zero);

        game.Run(60);

        // 3600 less ten minutes less the 60 seconds run gives 2940. A timer running twice would be
        // near 2880; the six seconds below 2940 allow for the start.
        Assert.InRange(game.Manager.explorations[0].remainTime, 2934, 2940);
    }

    [Fact]
    public void One_that_ended_while_the_game_was_closed_is_stored_as_finished_and_pays_when_collected()
    {
        using var game = Exploring();
        // Read before the restart, so that the saved finish time is compared with the one set at
        // the start.
        var finish = game.Manager.explorations[0].isFinishedTime;
        game.Restart(after: TimeSpan.FromHours(2));
        var planet = game.Manager.explorations[0];
        Assert.Equal((true, 0f), (planet.isFinished, planet.remainTime));
        Assert.StartsWith($"1,{finish},1,2|,0,0,0|", Prefs.GetString("ExplorationInfo"));

        game.Manager.CollectExploration(planet);

        // Collecting clears the running and finished marks and the time, but the 2 tickets stay
        // counted as spent today.
        Assert.StartsWith("0,,0,2|", Prefs.GetString("ExplorationInfo"));
        // Two or three draws of 10 gold each. No diamonds may arrive, as the middle entry is out
        // of reach.
        Assert.InRange(game.Stored.gold, 20, 30);
        Assert.Equal((0, 1), (game.Stored.free_dia, game.Stored.accumulatedData.complate_explore));
    }

    [Fact]
    public void Midnight_gives_the_tickets_back_once_and_the_exploration_goes_on()
    {
        using var game = Exploring(hour: 23);
        var manager = game.Manager;
        // From 23:30 to 00:10: the day changes, and 20 of the run's 60 minutes remain, which is
        // 1200 seconds.
        game.LeaveFor(TimeSpan.FromMinutes(40));

        manager.BaseTimeDay_Set();
        Assert.Equal(0, manager.Get_Total_Explorations_Current_Count());
        Assert.InRange(manager.explorations[0].remainTime, 1195, 1200);

        // Spends two tickets after the renewal. Neither another check nor a restart on the same
        // day may give them back.
        manager.BeginExploration(manager.explorations[0]);
        Assert.False(manager.BaseTime_Set());
        game.Restart();
        Assert.Equal(2, game.Manager.Get_Total_Explorations_Current_Count());
    }

    /// <summary>
    /// The price rounds up to begun blocks of 300 seconds: 300 cost 5, 301 cost 10, 3600 cost 60.
    /// Zero or less costs nothing.
    /// </summary>
    [Theory]
    [InlineData(-400, 0), InlineData(0, 0), InlineData(1, 5), InlineData(300, 5), InlineData(301, 10), InlineData(3600, 60)]
    public void Finishing_now_costs_five_diamonds_for_each_five_minutes_begun(int seconds, int price) =>
        Assert.Equal(price, ExplorationManager.Needed_Dia(seconds));
}
