/*
 * Checks when daily and weekly progress starts over, by saving some progress, moving the simulated
 * clock and starting the game again. Restart goes on to the main screen, while Relaunch followed
 * by WaitForTitle stops before the login, and the difference matters because a day noticed at the
 * title must not be used up there. The week follows the first day set in the culture, so that is
 * passed in with the clock.
 */
using System.Globalization;

namespace Sproutlight.Tests;

public class ResetTests
{
    /// <summary>
    /// Both counts start at 3 and not 0, so a reset can be told from progress that was simply never
    /// made.
    /// </summary>
    static TestSave Busy() => TestSave.Settled().With(record => record.dailyQuest[1] = record.weekQuest[1] = 3);

    [Fact]
    public void Quitting_at_the_title_screen_does_not_lose_the_new_day()
    {
        using var game = TestGame.LoggedIn(Busy());
        game.Manager.QuestProgressUpdate(RequirementQuest.StageChallenge, 0, 1);
        game.Manager._DailyPlanet_Handle._DailyPlanetData._planetClearCount[101] = 2;
        game.Manager._DailyPlanet_Handle.Save();
        game.Restart(after: TimeSpan.FromHours(1));
        // An hour later it is still the same day: 3 + 1 = 4 challenges, which completes the first
        // daily quest.
        Assert.Equal((4, true, true),
            (game.Stored.dailyQuest[1], game.Stored.dailyRewardGet, game.Manager._DailyQuest_List[0].IsDone));

        game.Relaunch(after: TimeSpan.FromDays(1));
        game.WaitForTitle();
        game.Restart();

        // From Wednesday to Thursday only the day changes, so the weekly count keeps its 4.
        Assert.Equal((0, 4, false), (game.Stored.dailyQuest[1], game.Stored.weekQuest[1], game.Stored.dailyRewardGet));
        Assert.DoesNotContain(game.Manager._DailyQuest_List, row => row.IsDone);
        Assert.Equal(0, game.Manager._DailyPlanet_Handle._DailyPlanetData._planetClearCount[101]);

        game.Manager.QuestProgressUpdate(RequirementQuest.StageChallenge, 0, 1);
        game.Restart();
        // New progress must be counted from zero and survive a restart on the same day.
        Assert.Equal(1, game.Stored.dailyQuest[1]);
    }

    /// <summary>
    /// The same Saturday and Sunday give a new week or not, depending on the first day. The cases
    /// around New Year show that the year alone decides nothing: 30 December to 2 January is one
    /// week, and dates a year apart are not.
    /// </summary>
    [Theory]
    [InlineData("2027-03-10", "2027-03-13", DayOfWeek.Sunday, false)]
    [InlineData("2027-03-13", "2027-03-14", DayOfWeek.Sunday, true)]
    [InlineData("2027-03-13", "2027-03-14", DayOfWeek.Monday, false)]
    [InlineData("2026-12-10", "2027-01-20", DayOfWeek.Sunday, true)]
    [InlineData("2026-12-30", "2027-01-02", DayOfWeek.Sunday, false)]
    [InlineData("2026-12-30", "2027-01-03", DayOfWeek.Sunday, true)]
    [InlineData("2023-12-29", "2024-01-01", DayOfWeek.Monday, true)]
    [InlineData("2025-12-31", "2027-01-01", DayOfWeek.Sunday, true)]
    public void The_week_starts_over_exactly_when_the_calendar_week_has_changed(
        string lastPlay, string back, DayOfWeek firstDay, bool resets)
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.DateTimeFormat.FirstDayOfWeek = firstDay;
        var start = Invariant.Date(lastPlay, Invariant.Day);
        using var game =
            TestGame.LoggedIn(Busy(), new TestSetup { Clock = new SimulatedClock(start.AddHours(10)), Culture = culture });

        // The difference of the two dates is whole days, so the game comes back at ten in the
        // morning again.
        game.Restart(after: Invariant.Date(back, Invariant.Day) - start);

        Assert.Equal((0, resets ? 0 : 3), (game.Stored.dailyQuest[1], game.Stored.weekQuest[1]));
    }

    [Fact]
    public void Unreadable_stamps_count_as_missing()
    {
        using var game = TestGame.LoggedIn(Busy());
        Prefs.SetString("BaseTimeDay", "yesterday");
        Prefs.SetString("ExplorationInfo", "1,10.03.2027 10:00,0,2|0,,0,4|1,");
        Prefs.SetString("DailyQuestData", "{");
        // In both generations, so that neither is one to recover from.
        game.Run(1);
        Prefs.SetString("Nickname", "Sprout");

        game.Restart();
        game.Run(3);

        // A missing day stamp is replaced by today's and does not count as a new day, or the 3
        // would be lost.
        Assert.Equal(("2027-03-10", 3), (Prefs.GetString("BaseTimeDay"), game.Stored.dailyQuest[1]));
        Assert.Equal(4, game.Manager.Get_Total_Explorations_Current_Count());
        Assert.DoesNotContain(game.Manager.explorations, exploration => exploration.isOnExplore);
    }

    /// <summary>
    /// The week ends as Sunday begins. From Wednesday 10:00 that is 3 days and 14 hours, shown as
    /// 13 hours and 60 minutes, because the full hour is not carried over.
    /// </summary>
    [Theory]
    [InlineData("2027-03-10 10:00", "03d 13h 60m"), InlineData("2027-03-13 23:59", "00d 00h 01m")]
    [InlineData("2027-03-14 10:30", "06d 13h 30m")]
    public void The_weekly_countdown_runs_to_the_end_of_the_week(string now, string expected)
    {
        var clock = new SimulatedClock(Invariant.Date(now, Invariant.Minute));
        using var game = TestGame.AtTitle(setup: new TestSetup { Clock = clock, Language = 1 });
        Assert.Equal(expected, game.Manager.WeekRemainTime());
    }
}
