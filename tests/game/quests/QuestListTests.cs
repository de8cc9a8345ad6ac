/*
 * Checks the daily quests with their three bonuses, the achievements with the titles they give,
 * and the dots on the quest menu. Tests report progress through QuestProgressUpdate, open the
 * lists by clicking and claim through the rows. FinishThree and OpenWithThreeDone set up a daily
 * list with three finished rows, and Pays claims a bonus and tells whether a reward popup came up.
 * A restart or a change of scene rebuilds the lists, so they have to be fetched again afterwards.
 */
using static Sproutlight.RequirementQuest;

namespace Sproutlight.Tests;

public sealed class QuestListTests
{
    /// <summary>A player for whom the shop, the explorations and the planets of the day are open.</summary>
    static TestSave Traveller() => TestSave.Settled().Cleared(StageId.EventUnlock);

    [Fact]
    public void Three_done_rows_pay_the_first_bonus_once_a_day()
    {
        using var game = TestGame.LoggedIn(Traveller());
        var daily = OpenWithThreeDone(game);
        Assert.Equal("( 3 / 9)", daily.count.Text);
        // The bonuses are clicked one by one as the comparison runs through them; three finished
        // rows are enough for the first alone.
        Assert.Equal([true, false, false], daily.G_Icons.Select(bonus => Pays(game, bonus)));
        Assert.Equal(300, game.Stored.gold);

        game.Click(MainManager.Instance.ui_quest.Find("Panel/Close")!);
        // Going to the book and back reloads the main screen, which shows that the claim is
        // remembered by more than the popup that paid it.
        game.Click(game.OpenBook().btn_exit);
        game.RunUntilScene("Main");
        game.ClickKey("Quest");
        daily = Scene.Find<UI_DailyQuest>()!;
        Assert.False(Pays(game, daily.G_Icons[0]));

        game.LeaveFor(TimeSpan.FromDays(1));
        new Follower(game).FollowAll(); // The day's attendance comes first.
        Assert.Equal(("( 0 / 9)", true), (daily.count.Text, daily.G_Icons[0].lockMark.Shown));
        FinishThree(game);
        // The attendance reward may have added gold overnight, so the bonus is measured as a
        // difference from here.
        var gold = game.Stored.gold;
        Assert.True(Pays(game, daily.G_Icons[0]));
        Assert.Equal(gold + 300, game.Stored.gold);
    }

    [Fact]
    public void A_claim_pays_at_once_and_sinks_its_row()
    {
        using var game = TestGame.LoggedIn(Traveller());
        var daily = OpenWithThreeDone(game);
        game.Click(daily._VerticalScrollView.RowOf(0)!.Btn_Read);
        daily.detail.Close_Pop();
        // The claimed row 0 moves to the end and the others keep their order.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 0], daily._VerticalScrollView.Items.Select(row => row.Id));

        // A crash directly after the claim shows that the payment and the claimed state were saved
        // together.
        game.Restart(crash: true);
        Assert.Equal((100, true), (game.Record.gold, game.Manager._DailyQuest_List[0].IsClaimed));
    }

    [Theory]
    [InlineData(StageId.First, new[] { StageChallenge, PlantingSeed, CareAction, GetCareReward, UseGold })]
    [InlineData(StageId.ShopUnlock, new[] { StageChallenge, PlantingSeed, CareAction, GetCareReward, UseGold, StorePurchase })]
    [InlineData(StageId.EventUnlock,
        new[]
        {
            StageChallenge, PlantingSeed, CareAction, GetCareReward, UseGold, ComplateExplore, weekstageClear, StorePurchase,
        })]
    public void The_daily_list_offers_only_what_the_open_screens_let_the_player_do(int cleared, RequirementQuest[] offered)
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Cleared(cleared));
        game.ClickKey("Quest");
        game.ClickKey("Quest_Daily");
        var daily = Scene.Find<UI_DailyQuest>()!;
        // Several rows may share a kind, so duplicates are dropped, and both sides are sorted
        // because the order does not matter here.
        Assert.Equal(offered.Order(), daily._VerticalScrollView.Items.Select(row => row.Kind).Distinct().Order());
        Assert.Equal($"( 0 / {daily._VerticalScrollView.Items.Count()})", daily.count.Text);
    }

    [Fact]
    public void The_menu_opens_on_the_list_that_waits_and_its_dots_go_with_the_last_claim()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled());
        var main = MainManager.Instance;
        game.Manager.QuestProgressUpdate(GetCreatureCount, 0, 4);
        game.ClickKey("Quest");
        // The menu opens on the third page because that is where a finished quest waits to be
        // claimed.
        Assert.Equal([false, false, true], main.QuestScrollView_Id.Select(page => page.Active));
        Assert.Equal([false, false, true], main.questTabDots.Select(dot => dot.Active));
        game.ClickKey("Quest_Claim");
        game.ClickKey("OK");
        Assert.False(main.questTabDots[2].Active);
        game.Click(main.ui_quest.Find("Panel/Close")!);
        Assert.Equal((3, false), (game.Stored.fruit, main._IconQuestNew.Shown));
    }

    [Theory]
    [InlineData(9, 5, 1)]
    [InlineData(2, 2, 0)]
    [InlineData(4, 4, 3)]
    [InlineData(8, 8, 3)]
    public void Each_third_of_the_rows_unlocks_a_bonus(int rows, int done, int unlocked)
    {
        // The goals run from 1 up to the number of rows, so a progress of N finishes exactly N
        // rows.
        var lines = Enumerable.Range(0, rows).Select(id => $"{id}\tCareAction\t{id + 1}\t1003,1\ta\ta\ta\ta\ta\ta");
        var setup = new TestSetup { Overrides = { ["TxtData/DailyQuestData"] = string.Join('\n', lines) } };
        using var game = TestGame.LoggedIn(TestSave.Settled(), setup);
        game.Manager.QuestProgressUpdate(CareAction, 0, done);
        game.ClickKey("Quest");
        Assert.Equal(unlocked, Scene.Find<UI_DailyQuest>()!.G_Icons.Count(bonus => bonus.claimMark.Active));
    }

    [Fact]
    public void Only_the_title_worn_last_is_worn_and_it_comes_first()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled());
        game.Manager.QuestProgressUpdate(PlantingSeed, 0, 15);
        var list = OpenAchievements(game)._VerticalScrollView;
        // Finds the row by id at each call, because claiming and wearing reorder the list.
        QuestListRow RowOf(int id) => list.Rows.Single(row => row.Row.Id == id);

        // Tapping an unclaimed row must not wear its title, and the claim button of unfinished row
        // 0 must not pay.
        game.Click(RowOf(8));
        game.Click(RowOf(0).Btn_Read);
        Assert.DoesNotContain(list.Items, row => row.IsWorn || row.IsClaimed);
        // Both titles are claimed and worn in turn, so wearing 9 has to take 8 off again.
        foreach (var id in (int[])[8, 9])
        {
            game.Click(RowOf(id).Btn_Read);
            game.ClickKey("OK");
            game.Click(RowOf(id));
        }
        AssertWearsOnly(9);
        game.Restart(crash: true);
        // Assigning the same variable matters: the local functions read list and would otherwise
        // look at rows from before the restart.
        list = OpenAchievements(game)._VerticalScrollView;
        AssertWearsOnly(9);

        void AssertWearsOnly(int id)
        {
            var worn = Assert.Single(list.Items, row => row.IsWorn);
            // The worn title must also be the first row, whatever its id.
            Assert.Equal((id, id), (worn.Id, list.Items[0].Id));
            Assert.Equal(worn.Title, MainManager.Instance.itemmanager.text_Achievement.Text);
        }
    }

    [Fact]
    public void Holding_the_wandering_seed_earns_the_last_achievement()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Item(9702));
        // No progress is reported here: owning the item in the save is enough to finish
        // achievement 35, and its unclaimed reward brings it to the top.
        Assert.True(OpenAchievements(game)._VerticalScrollView.Items[0] is { Id: 35, IsWaiting: true });
    }

    static void FinishThree(TestGame game)
    {
        // These two reports finish three rows between them, so the tests that rely on exactly
        // three depend on the goals in the daily quest data.
        game.Manager.QuestProgressUpdate(StageChallenge, 0, 5);
        game.Manager.QuestProgressUpdate(PlantingSeed, 0, 1);
    }

    static UI_DailyQuest OpenWithThreeDone(TestGame game)
    {
        // Progress is reported before the menu opens, so the finished rows are there from the
        // start.
        FinishThree(game);
        game.ClickKey("Quest");
        return Scene.Find<UI_DailyQuest>()!;
    }

    /// <summary>
    /// Needs the main screen with nothing covering the profile button.
    /// </summary>
    static UI_Achievement OpenAchievements(TestGame game)
    {
        var main = MainManager.Instance;
        game.Click(main.btn_profile);
        game.Click(main.itemmanager.btn_achievement);
        return main._UI_Achievement;
    }

    static bool Pays(TestGame game, G_Icons bonus)
    {
        game.Click(bonus);
        // Read before OK closes the popup. Closing it also uncovers the next bonus for a following
        // call.
        var paid = bonus.screen.detail.Node.Active;
        if (paid)
            game.ClickKey("OK");
        return paid;
    }
}
