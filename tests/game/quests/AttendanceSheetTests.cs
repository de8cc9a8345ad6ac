/*
 * Checks the attendance sheet, which pays one reward per day and stamps its slot among the seven
 * of a week. The Due save marks today's reward as not yet taken, so the first showing of the sheet
 * pays. Open reaches the sheet through its icon, and Shown turns a row of marks into the indices
 * that are active. AssertStamped compares screen positions, so callers first run two seconds to
 * let the stamp come to rest.
 */
namespace Sproutlight.Tests;

public sealed class AttendanceSheetTests
{
    static TestSave Due => TestSave.Settled().With(record => record.dailyRewardGet = false);

    [Fact]
    public void The_sheet_pays_one_day_at_a_time_and_skips_none()
    {
        using var game = TestGame.LoggedIn(Due.Cleared(101002));
        game.Run(2);
        var sheet = Scene.Find<DailyReward>()!;
        AssertStamped(sheet, slot: 0);
        Assert.Equal([1], Shown(sheet.todays));
        Assert.Equal((500, true), (game.Stored.gold, sheet.detail.Node.Active));
        game.ClickAt(Screen.Size / 2);
        game.ClickKey("OK");
        Assert.False(sheet.Node.Active);

        game.Restart();
        Assert.Null(Scene.Find<DailyReward>());
        sheet = Open(game);
        Assert.Equal([0], Shown(sheet.checks));
        Assert.Equal([1], Shown(sheet.todays));
        // Opening the sheet again on the same day pays nothing and sets no new stamp, but keeps
        // the old check and the mark on the next day.
        Assert.Equal((500, 0, false), (game.Stored.gold, game.Stored.free_dia, sheet.completeStamp.Active));

        game.Restart(after: TimeSpan.FromDays(3));
        game.Run(2);
        // After three days away the second slot is paid, not the fourth: missed days do not move
        // the count on.
        AssertStamped(Scene.Find<DailyReward>()!, slot: 1);
        Assert.Equal((500, 50), (game.Stored.gold, game.Stored.free_dia));
    }

    [Theory]
    [InlineData(6, 3201, new int[0])]
    [InlineData(9, 50001, new[] { 3 })]
    [InlineData(13, 5601, new int[0])]
    public void The_stamp_lands_on_the_day_of_the_present_week(int day, int item, int[] markers)
    {
        using var game = TestGame.LoggedIn(Due);
        game.Manager._DailyRewardData_Handle._DailyRewardData._Recent_Day = day;
        var sheet = Open(game);
        // Days count on across weeks and the slot is the remainder by 7: day 9 stamps slot 2 and
        // marks slot 3 as next, while days 6 and 13 stamp the last slot and leave nothing to mark.
        AssertStamped(sheet, day % 7);
        Assert.Same(game.Manager.ReturnItemSprite(item), sheet.icons[day % 7].Sprite);
        Assert.Equal(markers, Shown(sheet.todays));
    }

    [Fact]
    public void A_sheet_left_open_overnight_pays_the_new_day_and_closes()
    {
        using var game = TestGame.LoggedIn(Due);
        var sheet = Open(game);

        game.LeaveFor(TimeSpan.FromDays(1));
        game.Run(2);
        // The same sheet object, never closed, has to notice the new day and pay it.
        AssertStamped(sheet, 1);

        new Follower(game).FollowAll();
        Assert.False(sheet.Node.Shown);
    }

    static DailyReward Open(TestGame game)
    {
        game.Click(Scene.Find<DailyRewardIcon>()!);
        game.Run(2);
        return Scene.Find<DailyReward>()!;
    }

    static IEnumerable<int> Shown(Node[] marks) => Enumerable.Range(0, marks.Length).Where(slot => marks[slot].Active);

    static void AssertStamped(DailyReward sheet, int slot)
    {
        Assert.True(sheet.completeStamp.Active);
        Assert.InRange(Vector2.Distance(sheet.completeStamp.ScreenPosition, sheet.checks[slot].ScreenPosition), 0, 1);
    }
}
