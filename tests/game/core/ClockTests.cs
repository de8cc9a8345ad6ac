namespace Sproutlight.Tests;

// On the disk, since what a set-back clock could undo is what a restart reads back.
public sealed class ClockTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("clock");

    public void Dispose() => folder.Delete(recursive: true);

    TestSetup OnDisk(SimulatedClock clock) => new()
    {
        Clock = clock, Storage = new FolderStorage(folder.FullName),
        Overrides = { ["Config/ExplorationConfig"] = ExplorationTimerTests.OnePlanet },
    };

    static double MinutesToNextPoint(TestGame game) =>
        (game.Manager.last_use_stemina + GameManager.RefillPeriod - game.Manager.GameTime).TotalMinutes;

    [Theory]
    [InlineData("2027-03-14 01:50"), InlineData("2027-11-07 00:50"), InlineData("2027-11-07 01:50")]
    public void Hearts_refill_by_the_minutes_that_pass_when_the_zone_changes_its_offset(string start)
    {
        var clock = new SimulatedClock(Invariant.Date(start, Invariant.Minute), SimulatedClock.SummerTimeZone);
        using var game = TestGame.LoggedIn(TestSave.Settled(), OnDisk(clock));
        game.Manager.UseStamina();
        game.Manager.UseStamina();

        game.Idle(TimeSpan.FromMinutes(30));
        Assert.Equal(4, game.Manager.stemina);
        Assert.InRange(MinutesToNextPoint(game), 9.5, 10.1);

        game.Restart(after: TimeSpan.FromMinutes(5));
        Assert.Equal(4, game.Manager.stemina);
        Assert.InRange(MinutesToNextPoint(game), 4.5, 5.1);
    }

    [Fact]
    public void A_clock_set_back_grants_nothing_and_takes_nothing_away()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled(), OnDisk(new SimulatedClock()));
        var planet = game.Manager.explorations[0];
        game.Manager.BeginExploration(planet);
        game.Manager.SetIncreaseItems("311,1");
        game.Idle(TimeSpan.FromMinutes(25));
        game.Manager.UseStamina();
        game.Manager.UseStamina();
        game.Idle(TimeSpan.FromMinutes(36));
        Assert.Equal((true, false, 4), (planet.isFinished, game.Manager.steminaItemActive, game.Manager.stemina));

        game.Setup.Clock.Advance(TimeSpan.FromHours(-5));
        game.Step();
        game.Restart();
        planet = game.Manager.explorations[0];
        Assert.Equal((true, 0f), (planet.isFinished, planet.remainTime));
        Assert.Equal((false, 4), (game.Manager.steminaItemActive, game.Manager.stemina));
        Assert.True(game.Manager.UseStamina());
        Assert.Equal(3, game.Manager.stemina);
        Assert.InRange(MinutesToNextPoint(game), 3.5, 4.1);

        game.Idle(TimeSpan.FromMinutes(5));
        Assert.Equal(4, game.Manager.stemina);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void The_day_changes_only_forward_and_a_day_already_seen_resets_nothing(bool restartAfterSetBack)
    {
        using var game = TestGame.LoggedIn(
            TestSave.Settled().With(record => record.dailyQuest[1] = 3), OnDisk(new SimulatedClock()));
        void Back(TimeSpan by)
        {
            if (restartAfterSetBack)
                game.Restart(after: by);
            else
                game.LeaveFor(by);
        }

        Back(TimeSpan.FromDays(-2));
        Back(TimeSpan.FromDays(2));
        Assert.Equal((3, true), (game.Stored.dailyQuest[1], game.Stored.dailyRewardGet));
        Assert.Equal("2027-03-10", Prefs.GetString(GameManager.DayKey));

        Back(TimeSpan.FromDays(1));
        Assert.Equal((0, "2027-03-11"), (game.Stored.dailyQuest[1], Prefs.GetString(GameManager.DayKey)));
    }

    [Fact]
    public void Finish_times_are_stored_in_universal_time_and_an_older_saves_local_ones_still_read()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled(), OnDisk(new SimulatedClock()));
        game.Manager.BeginExploration(game.Manager.explorations[0]);
        Assert.Matches(@"^1,2027-03-10 02:00:\d\dZ,0,2\|", Prefs.GetString("ExplorationInfo"));

        Prefs.SetString("ExplorationInfo", "1,2027-03-10 10:30:00,0,2" + string.Concat(Enumerable.Repeat("|,0,0,0", 7)));
        game.Restart();
        game.Run(2);
        Assert.InRange(game.Manager.explorations[0].remainTime, 1790, 1800);
    }
}
