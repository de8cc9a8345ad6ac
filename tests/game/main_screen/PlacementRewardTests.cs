/*
 * Checks the rewards that placed creatures earn over time: tiers are read from tab-separated rows,
 * time gathers in a slot's overlapTime, and collecting pays the tiers it has reached. WithPlaced
 * logs in with one placed creature and swaps the reward table for Tiers, so the first tier falls
 * at 600 seconds. The clock tests then pass time in different ways and read overlapTime back with
 * a few seconds of tolerance.
 */
namespace Sproutlight.Tests;

public class PlacementRewardTests
{
    const string Tiers = "10\t100\t100\t0\t1\t\t\t\n30\t200\t200\t0\t0\t\t201,1\t\n60\t400\t400\t5\t5\t\t\t\n";

    static TestGame WithPlaced(int creature) =>
        TestGame.LoggedIn(TestSave.Settled().Placed(creature),
            new TestSetup { Overrides = { ["TxtData/CreatureLooseReward"] = Tiers } });

    [Fact]
    public void The_tiers_end_before_a_row_that_cannot_be_read()
    {
        string[] Row(string minutes) => [minutes, "1", "2", "0", "0", "", "", ""];
        // The unreadable row ends the table rather than being skipped: 10 minutes become 600
        // seconds, and the valid row for 60 is dropped with it.
        var tiers = new PlacementRewards([Row("10"), Row("soon"), Row("60")]).Tiers;
        Assert.Equal(600, Assert.Single(tiers).Seconds);
    }

    [Fact]
    public void Each_tier_pays_once_a_cycle_by_the_creatures_rarity()
    {
        using var game = WithPlaced(1201);
        var slot = game.Record.selectedCreatures[0];

        (int Seconds, string Pays)[] collections =
            [(599, ""), (600, "1003,100"), (600, ""), (2000, "1003,200|201,1"), (36000, "1003,400|1001,5"), (700, "1003,100")];
        // The order matters because collected tiers are remembered: 2000 pays just the 30-minute
        // tier, 36000 pays the last and closes the cycle, so 700 pays the first again.
        foreach (var (seconds, pays) in collections)
        {
            slot.overlapTime = seconds;
            Assert.Equal(pays, game.Manager.creatureTimeChecker.rewards.Collect(slot));
        }
    }

    [Theory]
    [InlineData("quit"), InlineData("crash"), InlineData("logout"), InlineData("background")]
    public void Time_away_is_counted_exactly_once(string how)
    {
        using var game = WithPlaced(1101);
        var away = TimeSpan.FromMinutes(6);
        game.Idle(TimeSpan.FromMinutes(5));
        LocalLoadSave.Instance.SaveData();
        game.Step();
        Assert.False(game.Manager.creatureTimeChecker.getRewardAble);

        if (how == "background")
            game.LeaveFor(away);
        else if (how != "logout")
            game.Restart(away, crash: how == "crash");
        else
        {
            game.Manager.Logout();
            game.Step();
            game.Setup.Clock.Advance(away);
            game.LogIn();
        }

        // 5 minutes played and 6 away make 660 seconds. Counting the absence twice would give
        // about 1020, and losing it about 300.
        Assert.InRange(game.Record.selectedCreatures[0].overlapTime, 659, 667);
        Assert.True(game.Manager.creatureTimeChecker.getRewardAble);
    }

    [Fact]
    public void Placed_time_keeps_to_the_device_clock_however_long_a_frame_stalls()
    {
        using var game = WithPlaced(1101);
        game.Idle(TimeSpan.FromMinutes(1));
        game.Setup.Clock.Advance(TimeSpan.FromMinutes(10));
        game.Run(1.5);
        // 60 seconds idle, a 600-second jump between frames and 1.5 seconds run make 661.5.
        Assert.InRange(game.Record.selectedCreatures[0].overlapTime, 660, 663);
        Assert.True(game.Manager.creatureTimeChecker.getRewardAble);

        // The seconds counted by the clock are counted once: a restart adds only the time away.
        game.Restart(TimeSpan.FromMinutes(1));
        Assert.InRange(game.Record.selectedCreatures[0].overlapTime, 720, 728);
    }

    [Fact]
    public void A_clock_set_back_takes_no_time_away()
    {
        using var game = WithPlaced(1101);
        game.Idle(TimeSpan.FromMinutes(1));
        game.LeaveFor(TimeSpan.FromHours(-2));
        Assert.InRange(game.Record.selectedCreatures[0].overlapTime, 59, 63);
    }
}
