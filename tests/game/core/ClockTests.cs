/*
 * Checks that refills, explorations, timed items, daily counts and care follow the time that
 * really passes while the device's clock jumps, is corrected or changes its offset. Tests move a
 * SimulatedClock with Idle, LeaveFor or Restart, where a negative span sets it back, and then
 * compare what is left of each wait. The default clock starts at 10:00 on Wednesday 2027-03-10,
 * nine hours ahead of universal time. Hearts come back one in 20 minutes, up to five. Many tests
 * run twice, once with the clock corrected while the game is open and once between two runs.
 */
using System.Globalization;

namespace Sproutlight.Tests;

// On the disk, since what a set-back clock could undo is what a restart reads back.
public sealed class ClockTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so each has a folder of its own, which Dispose
    /// removes.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("clock");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Replaces the explorations by a single one of an hour; tests that need the game's own data
    /// use WholeGameOnDisk.
    /// </summary>
    TestSetup OnDisk(SimulatedClock clock)
    {
        var setup = WholeGameOnDisk(clock);
        setup.Overrides["Config/ExplorationConfig"] = ExplorationTimerTests.OnePlanet;
        return setup;
    }

    TestSetup WholeGameOnDisk(SimulatedClock clock) => new() { Clock = clock, Storage = new FolderStorage(folder.FullName) };

    /// <summary>
    /// Measured against the manager's GameTime and not the device's clock, so the result stays
    /// meaningful after a set-back.
    /// </summary>
    static double MinutesToNextPoint(TestGame game) =>
        (game.Manager.last_use_stemina + GameManager.RefillPeriod - game.Manager.GameTime).TotalMinutes;

    /// <summary>
    /// The first start lies ten minutes before the hour that spring skips, the others before and
    /// inside the hour that autumn repeats.
    /// </summary>
    [Theory]
    [InlineData("2027-03-14 01:50"), InlineData("2027-11-07 00:50"), InlineData("2027-11-07 01:50")]
    public void Hearts_refill_by_the_minutes_that_pass_when_the_zone_changes_its_offset(string start)
    {
        var clock = new SimulatedClock(Invariant.Date(start, Invariant.Minute), SimulatedClock.SummerTimeZone);
        using var game = TestGame.LoggedIn(TestSave.Settled(), OnDisk(clock));
        game.Manager.UseStamina();
        game.Manager.UseStamina();

        game.Idle(TimeSpan.FromMinutes(30));
        // Two of five hearts are spent. Thirty minutes bring one back after 20 and leave 10 of the
        // next 20. Reckoned by the hands of the clock, the wait would be an hour off.
        Assert.Equal(4, game.Manager.stemina);
        Assert.InRange(MinutesToNextPoint(game), 9.5, 10.1);

        // Five more minutes with the game closed take the same wait from 10 to 5.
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
        // At 61 minutes the exploration of an hour is over. The hearts were spent at minute 25, so
        // one came back at 45 and the next is due at 65.
        Assert.Equal((true, false, 4), (planet.isFinished, game.Manager.steminaItemActive, game.Manager.stemina));

        game.Setup.Clock.Advance(TimeSpan.FromHours(-5));
        // One step lets the running game see the earlier time and store what it makes of it; the
        // restart then shows whether that was right.
        game.Step();
        game.Restart();
        planet = game.Manager.explorations[0];
        Assert.Equal((true, 0f), (planet.isFinished, planet.remainTime));
        Assert.Equal((false, 4), (game.Manager.steminaItemActive, game.Manager.stemina));
        // The set-back must not block spending. The wait begun before it goes on with its 4
        // minutes, so five minutes later the heart is there.
        Assert.True(game.Manager.UseStamina());
        Assert.Equal(3, game.Manager.stemina);
        Assert.InRange(MinutesToNextPoint(game), 3.5, 4.1);

        game.Idle(TimeSpan.FromMinutes(5));
        Assert.Equal(4, game.Manager.stemina);
    }

    // The refill moves the hearts on in memory only, so the stored count lags behind the period that a set-back moves.
    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_long_set_back_after_a_refill_keeps_the_hearts_and_the_wait_for_the_next(bool correctedWhileOpen)
    {
        using var game = TestGame.LoggedIn(TestSave.Settled(), OnDisk(new SimulatedClock()));
        game.Manager.UseStamina();
        game.Manager.UseStamina();
        // One heart is back at minute 20, which leaves 15 minutes of the next wait.
        game.Idle(TimeSpan.FromMinutes(25));
        Assert.Equal(4, game.Manager.stemina);

        if (correctedWhileOpen)
            game.LeaveFor(TimeSpan.FromDays(-2));
        else
            game.Restart(after: TimeSpan.FromDays(-2));
        // The second start reads what the game wrote after the set-back, so a wait that was right
        // only in memory would show here.
        game.Restart();
        Assert.Equal(4, game.Manager.stemina);
        Assert.InRange(MinutesToNextPoint(game), 14.5, 15.1);

        // One minute more than the wait that was left fills the hearts up to five.
        game.Idle(TimeSpan.FromMinutes(16));
        Assert.Equal(5, game.Manager.stemina);
    }

    [Fact]
    public void An_exploration_that_ended_on_a_clock_set_ahead_stays_ended_and_its_save_readable_once_the_clock_is_corrected()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled(), OnDisk(new SimulatedClock()));
        // Sets the clock three days ahead, so the exploration's stored finish lies far in the
        // future once the clock is corrected.
        game.LeaveFor(TimeSpan.FromDays(3));
        game.Manager.BeginExploration(game.Manager.explorations[0]);
        game.Idle(TimeSpan.FromMinutes(61));
        Assert.True(game.Manager.explorations[0].isFinished);

        game.LeaveFor(TimeSpan.FromDays(-3));
        game.Restart();
        // A finish time that far ahead must not count as a broken record and cost the player the
        // exploration.
        Assert.DoesNotContain(game.Logged, line => line.Contains("unreadable"));
        Assert.True(game.Manager.explorations[0].isFinished);
    }

    [Fact]
    public void Times_past_2038_outlast_a_restart()
    {
        // Signed 32-bit seconds since 1970 run out at 03:14:07 on this day, so the items' ends at
        // 04:00 lie beyond that from the start.
        var clock = new SimulatedClock(new DateTime(2038, 1, 19, 3, 0, 0), utcOffsetHours: 0);
        using var game = TestGame.LoggedIn(TestSave.Settled(), OnDisk(clock));
        game.Manager.SetIncreaseItems("313,1|113,1");

        game.Restart(after: TimeSpan.FromMinutes(25));
        Assert.Equal((true, true), (game.Manager.steminaItemActive, game.Manager.readyItemActive[0]));
        // Both items last an hour, and 25 minutes of it are gone.
        foreach (var end in new[] { game.Manager.stemina_time, game.Manager.readyItemEndTime[101] })
            Assert.InRange((end - game.Manager.UtcNow).TotalMinutes, 34.5, 35.1);
        Assert.StartsWith("2038-01-19 03:25", Prefs.GetString(GameManager.LatestTimeKey));

        // Passes the end of the items, so that each use now costs a heart and the loop empties all
        // five.
        game.Idle(TimeSpan.FromMinutes(36));
        for (var spent = 0; spent < GameManager.MaxStamina; spent++)
            Assert.True(game.Manager.UseStamina());
        game.Restart(after: TimeSpan.FromMinutes(5));
        Assert.Equal((false, false, 0), (game.Manager.steminaItemActive, game.Manager.readyItemActive[0], game.Manager.stemina));
        Assert.InRange(MinutesToNextPoint(game), 14.5, 15.1);
        // 5 + 35 minutes since the hearts were spent make two full periods of 20.
        game.Restart(after: TimeSpan.FromMinutes(35));
        Assert.Equal(2, game.Manager.stemina);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_clock_set_a_year_ahead_and_then_corrected_counts_down_from_the_corrected_clock(bool correctedWhileOpen)
    {
        using var game = TestGame.LoggedIn(TestSave.Settled(), OnDisk(new SimulatedClock()));
        game.LeaveFor(TimeSpan.FromDays(365));
        // A count made on the wrong day, which the correction must carry over and not reset.
        game.Record.dailyQuest[1] = 3;
        var planet = game.Manager.explorations[0];
        game.Manager.BeginExploration(planet);
        game.Manager.UseStamina();
        game.Manager.UseStamina();
        game.Manager.SetIncreaseItems("113,1");
        game.Idle(TimeSpan.FromMinutes(10));

        if (correctedWhileOpen)
            game.LeaveFor(TimeSpan.FromDays(-365));
        else
            game.Restart(after: TimeSpan.FromDays(-365));
        // Ten of the 20 minutes had passed before the correction, and the year taken back neither
        // adds to them nor lengthens the wait.
        Assert.Equal((3, false), (game.Manager.stemina, planet.isFinished));
        Assert.InRange(MinutesToNextPoint(game), 9.5, 10.1);

        // Three hours are enough for the hearts, the exploration and the item alike, but stay
        // within the corrected day, so the daily count is kept.
        game.Restart(after: TimeSpan.FromHours(3));
        planet = game.Manager.explorations[0];
        Assert.Equal((5, true, false), (game.Manager.stemina, planet.isFinished, game.Manager.readyItemActive[0]));
        Assert.Equal((3, "2027-03-10"), (game.Stored.dailyQuest[1], Prefs.GetString(GameManager.DayKey)));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_quest_claimed_a_year_ahead_stays_claimed_after_the_correction_until_the_next_real_midnight(
        bool correctedWhileOpen)
    {
        var save = TestSave.Settled().Cleared(StageId.EventUnlock);
        using var game = TestGame.LoggedIn(save, WholeGameOnDisk(new SimulatedClock()));
        game.Restart(after: TimeSpan.FromDays(365));
        MainManager.Instance._Daily.Hide();
        // Brings the quest's progress far enough for its reward to be claimed.
        game.Manager.QuestProgressUpdate(RequirementQuest.StageChallenge, 0, 5);
        game.ClickKey("Quest");
        var daily = Scene.Find<UI_DailyQuest>()!;
        var quest = daily._VerticalScrollView.RowOf(0)!;
        var id = quest.Row.Id;
        game.Click(quest.Btn_Read);
        daily.detail.Close_Pop();
        // Taken after the claim, so that equal gold later means the reward was not paid again.
        var gold = game.Stored.gold;
        // Looks the row up on each call, because a restart brings a new manager with a new list.
        GameManager.Achievements Row() => game.Manager._DailyQuest_List.Single(row => row.Id == id);
        Assert.True(Row().IsClaimed);

        if (correctedWhileOpen)
            game.LeaveFor(TimeSpan.FromDays(-365));
        else
            game.Restart(after: TimeSpan.FromDays(-365));
        // From 10:00 to 23:00, the last hour of the corrected day, in which the claim must still
        // hold.
        game.Restart(after: TimeSpan.FromHours(13));
        Assert.Equal(23, Clock.Now.Hour);
        Assert.Equal((true, true, gold), (Row().IsClaimed, game.Stored.dailyRewardGet, game.Stored.gold));
        // The day, the ticket day and the year of the week were all stamped a year ahead and must
        // all have come back.
        Assert.Equal(("2027-03-10", "20270310", 2027), (Prefs.GetString(GameManager.DayKey),
            Prefs.GetString(GameManager.TicketDayKey), Prefs.GetInt(GameManager.WeekYearKey)));

        // Crosses midnight, the first moment at which the quest may start over.
        game.Restart(after: TimeSpan.FromHours(1));
        Assert.Equal((false, "2027-03-11"), (Row().IsClaimed, Prefs.GetString(GameManager.DayKey)));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_set_back_of_up_to_a_day_is_run_through_and_resets_nothing(bool restartAfterSetBack)
    {
        using var game = TestGame.LoggedIn(
            TestSave.Settled().With(record => record.dailyQuest[1] = 3), OnDisk(new SimulatedClock()));
        // A positive span moves the clock forward, in spite of the name.
        void Back(TimeSpan by)
        {
            if (restartAfterSetBack)
                game.Restart(after: by);
            else
                game.LeaveFor(by);
        }

        // To yesterday and back again: today is reached a second time without counting as a new
        // day.
        Back(TimeSpan.FromDays(-1));
        Back(TimeSpan.FromDays(1));
        Assert.Equal((3, true), (game.Stored.dailyQuest[1], game.Stored.dailyRewardGet));
        Assert.Equal("2027-03-10", Prefs.GetString(GameManager.DayKey));

        // Only this step enters a day that the save has not seen, so only here the count falls to
        // zero.
        Back(TimeSpan.FromDays(1));
        Assert.Equal((0, "2027-03-11"), (game.Stored.dailyQuest[1], Prefs.GetString(GameManager.DayKey)));
    }

    [Fact]
    public void A_week_stamped_in_the_first_days_of_January_is_no_damage_and_the_next_week_starts_over()
    {
        // With these rules the first week of a year is the one that has at least four of its days,
        // starting on Monday. 2 January 2027 is a Saturday and still belongs to week 53 of the
        // year before.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (culture.DateTimeFormat.CalendarWeekRule, culture.DateTimeFormat.FirstDayOfWeek) =
            (CalendarWeekRule.FirstFourDayWeek, DayOfWeek.Monday);
        var setup = new TestSetup
        {
            Clock = new SimulatedClock(new DateTime(2027, 1, 2, 10, 0, 0)), Culture = culture,
            Storage = new FolderStorage(folder.FullName),
        };
        using var game = TestGame.LoggedIn(TestSave.Settled().With(record => record.weekQuest[1] = 3), setup);
        // Week 53 stands beside the new calendar year. The pair looks impossible so early in
        // January, but must be accepted as it is.
        Assert.Equal((53, 2027), (Prefs.GetInt(GameManager.WeekKey), Prefs.GetInt(GameManager.WeekYearKey)));

        // Tuesday 5 January lies in week 1, so the weekly count starts over.
        game.Restart(after: TimeSpan.FromDays(3));
        Assert.Empty(game.World.DamagedFiles);
        Assert.Equal((1, 0), (Prefs.GetInt(GameManager.WeekKey), game.Stored.weekQuest[1]));
    }

    [Fact]
    public void Finish_times_are_stored_in_universal_time_and_an_older_saves_local_ones_still_read()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled(), OnDisk(new SimulatedClock()));
        game.Manager.BeginExploration(game.Manager.explorations[0]);
        // The hour's exploration starts at 10:00 local time and ends at 11:00, which is 02:00 in
        // universal time; the Z marks it as such.
        Assert.Matches(@"^1,2027-03-10 02:00:\d\dZ,0,2\|", Prefs.GetString("ExplorationInfo"));

        // Without the Z the time is local: 10:30 is half an hour ahead, just under 1800 seconds
        // after the short run. Seven empty entries follow the first.
        Prefs.SetString("ExplorationInfo", "1,2027-03-10 10:30:00,0,2" + string.Concat(Enumerable.Repeat("|,0,0,0", 7)));
        game.Restart();
        game.Run(2);
        Assert.InRange(game.Manager.explorations[0].remainTime, 1790, 1800);
    }

    const int Hedgehog = 4103, Stroke = 2, Wednesday = 103, Thursday = 104;

    static RigAnimationController_For_Main Pet => MainManager.Instance.rigObjs[0];

    /// <summary>
    /// Seconds, taken from the record in memory, since the stored one may lag behind.
    /// </summary>
    static int PlacedSeconds(TestGame game) => game.Record.selectedCreatures[0].overlapTime;

    // A tap opens the care menu only once the cooldown is over; before that the creature only reacts.
    static bool CareIsOpen(TestGame game)
    {
        // Closes an opened menu with a second tap and waits, so that asking does not start any
        // care and can be repeated.
        game.Run(0.3);
        game.Click(Pet);
        var open = Pet._Act_Menu_On;
        if (open)
            game.Click(Pet);
        game.Run(2);
        return open;
    }

    /// <summary>
    /// Strokes the creature, which starts its cooldown, and waits 8 seconds before the test goes
    /// on.
    /// </summary>
    static void Care(TestGame game)
    {
        game.Run(0.3);
        game.Click(Pet);
        game.Click(Pet._Act_Menu.Children[Stroke]);
        game.Run(8);
    }

    [Fact]
    public void Placed_time_and_the_care_cooldown_count_the_minutes_that_pass_across_the_spring_change()
    {
        var clock = new SimulatedClock(new DateTime(2027, 3, 14, 1, 55, 0), SimulatedClock.SummerTimeZone);
        using var game = TestGame.LoggedIn(TestSave.Settled().Placed(Hedgehog), OnDisk(clock));
        Care(game);

        // Five minutes after 01:55 the clocks show 03:00, because the hour from two to three is
        // skipped. By local time the creature would have been placed for 65 minutes.
        game.Restart(after: TimeSpan.FromMinutes(5));
        Assert.Equal(3, Clock.Now.Hour);
        Assert.InRange(PlacedSeconds(game), 300, 330);
        Assert.False(CareIsOpen(game));
        var stored = game.Stored;
        // Stamps in universal time have no skipped or repeated hour, so their differences are true
        // spans.
        Assert.Equal((DateTimeKind.Utc, DateTimeKind.Utc),
            (stored.selectedCreatures[0].lastActiveTime.Kind, stored.lovePointData[Hedgehog].lastActionTime.Kind));

        game.Restart(after: TimeSpan.FromMinutes(5));
        // Ten minutes after the care the cooldown is over; after five it was not.
        Assert.InRange(PlacedSeconds(game), 600, 640);
        Assert.True(CareIsOpen(game));
    }

    [Fact]
    public void An_older_saves_unmarked_local_stamps_still_read_as_the_devices_time()
    {
        var local = Invariant.Date("2027-03-10 09:49", Invariant.Minute);
        using var game = TestGame.LoggedIn(TestSave.Settled().Placed(Hedgehog).With(record =>
        {
            record.selectedCreatures[0].lastActiveTime = local;
            record.lovePointData[Hedgehog] = new() { maxLovePoint = 100, dailyActCount = 1, lastActionTime = local };
        }), OnDisk(new SimulatedClock()));

        // 09:49 is 11 minutes before the default start at 10:00, which makes 660 seconds and is
        // longer than the cooldown. Read as universal time, the stamp would be nine hours off.
        Assert.InRange(PlacedSeconds(game), 660, 670);
        Assert.True(CareIsOpen(game));
    }

    [Fact]
    public void A_clock_set_back_counts_no_placed_time_twice_and_holds_up_no_care()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Placed(Hedgehog), OnDisk(new SimulatedClock()));
        Care(game);
        game.Idle(TimeSpan.FromMinutes(5));

        game.Restart(after: TimeSpan.FromHours(-5));
        // Only the five idle minutes and the seconds of the care count; the jump back adds and
        // removes nothing.
        Assert.InRange(PlacedSeconds(game), 300, 320);
        game.Idle(TimeSpan.FromMinutes(5));
        // Ten minutes have really passed since the care. The stamp of that care now lies hours in
        // the future and must not keep the menu shut.
        Assert.True(CareIsOpen(game));
        Assert.Equal(1, game.Record.lovePointData[Hedgehog].dailyActCount);

        // Back to the right time: the hours that the clock was behind were counted once, as they passed.
        game.Restart(after: TimeSpan.FromHours(5));
        Assert.InRange(PlacedSeconds(game), 600, 640);
    }

    [Fact]
    public void A_purchase_made_a_year_ahead_counts_for_the_corrected_day_and_no_later()
    {
        using var game = TestGame.InShop(setup: OnDisk(new SimulatedClock()));
        game.Restart(TimeSpan.FromDays(365));
        MainManager.Instance._Daily.Hide();
        game.OpenShop();
        game.BuyProduct(1010001);
        game.DismissRewards();

        // After the correction by a year the purchase belongs to today. It still counts after a
        // step to yesterday and back, and at 23:00; one hour later the new day frees the gift
        // again.
        foreach (var (hours, count) in (ReadOnlySpan<(int, int)>)[(-365 * 24, 1), (-24, 1), (24, 1), (13, 1), (1, 0)])
        {
            game.Restart(TimeSpan.FromHours(hours));
            MainManager.Instance._Daily.Hide();
            game.OpenShop();
            Assert.EndsWith($"({count} / 1)", game.Product(1010001).quantity.Text);
        }
    }

    [Fact]
    public void A_clock_set_back_to_yesterday_does_not_open_yesterdays_dungeon_again()
    {
        var clock = new SimulatedClock(new DateTime(2027, 3, 10, 23, 58, 0));
        var save = TestSave.Settled().Cleared(102030).Creatures(1101, 2101, 3101);
        using var game = TestGame.LoggedIn(save, WholeGameOnDisk(clock).WithEvents());
        // From 23:58 on Wednesday to 00:01 on Thursday, so the game has seen Thursday before the
        // clock goes back.
        game.Idle(TimeSpan.FromMinutes(3));

        game.Restart(after: TimeSpan.FromHours(-1));
        MainManager.Instance._Daily.Hide();
        game.Click(MainManager.Instance.btn_event);
        game.RunUntilScene(Scenes.EventDungeon);
        // The device shows Wednesday again, yet the dungeon that opens has to be Thursday's.
        Assert.Equal(10, Clock.Now.Day);

        var manager = EventDungeonManager.Instance;
        // Brings the row into view first, because RowOf can only give a row that the scroll view
        // currently holds.
        EventDungeonPlanet Cell(int id)
        {
            var index = manager.parser.dataList.FindIndex(data => data.eventDungeon.id == id);
            manager.parser.eventPlanetVerticalScroll.CentreOn(index);
            return manager.parser.eventPlanetVerticalScroll.RowOf(index)!;
        }
        game.Click(Cell(Wednesday).gameStartBtn);
        Assert.True(game.SeesKey("Not_Period"));
        Assert.False(manager.GetPopUp().Node.Shown);

        game.Click(Cell(Thursday).gameStartBtn);
        Assert.Equal(Thursday, manager.GetPopUp().selectDungeon.id);
    }
}
