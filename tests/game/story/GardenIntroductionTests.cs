/*
 * Tests the lessons that introduce the garden's screens, the care of creatures, exploration and
 * the daily planets. Most start from a settled save in which one tutorial flag is cleared, so that
 * just this lesson is due, and let a Follower carry it out. The asserts check when the flag is
 * stored, what is framed and that nothing stays behind. Two tests measure the tap hint on the
 * screen, so a change of layout can break them as well.
 */
namespace Sproutlight.Tests;

public class GardenIntroductionTests
{
    static MainManager Main => MainManager.Instance;

    static TestSave Without(int flag) => TestSave.Settled().Cleared(101012).With(record => record.tutorialClear[flag] = false);

    [Theory]
    [InlineData(TutorialFlag.Profile, 5)]
    [InlineData(TutorialFlag.Quests, 5)]
    [InlineData(TutorialFlag.Chapters, 3)]
    public void A_screen_is_introduced_tap_by_tap_and_remembered_only_at_the_end(int flag, int taps)
    {
        using var game = TestGame.LoggedIn(Without(flag));
        if (flag == TutorialFlag.Chapters)
            game.ClickKey("Chapter");
        else
            game.Click(flag == TutorialFlag.Profile ? Main.btn_profile : Main.btn_quest);

        var follower = new Follower(game);
        // The flag is read before each tap, so it has to stay unset up to the last one. Leaving
        // halfway therefore brings the lesson back.
        for (var tap = 0; tap < taps; tap++)
        {
            Assert.False(game.Stored.tutorialClear[flag]);
            Assert.True(follower.Follow());
        }

        Assert.True(game.Stored.tutorialClear[flag]);
        Assert.Null(follower.Wanted);
        Assert.Empty(Main.tutorial.layer.Children);
    }

    [Theory]
    [InlineData(TutorialFlag.Profile)]
    [InlineData(TutorialFlag.Quests)]
    public void The_tap_hint_covers_no_text_of_the_screen_that_is_introduced(int flag)
    {
        using var game = TestGame.LoggedIn(Without(flag));
        game.Click(flag == TutorialFlag.Profile ? Main.btn_profile : Main.btn_quest);
        var screen = flag == TutorialFlag.Profile ? Main.ui_profile : Main.ui_quest;

        var follower = new Follower(game);
        do
        {
            game.Run(0.5);
            // In a do loop continue jumps to the condition, so Follow still runs and the lesson
            // moves on when a step has no hint.
            if (TapHint() is not { } hint)
                continue;
            // Hidden and empty labels are left out, as there is nothing of them to cover.
            var covered = screen.AllInChildren<Label>().Where(label => label.Node.Active && label.Text != "")
                .FirstOrDefault(label => label.Node.WorldRect.Overlaps(hint));
            Assert.True(covered is null, $"The hint covers \"{covered?.Text}\".");
        } while (follower.Follow());
    }

    [Fact]
    public void The_tap_hint_keeps_off_the_frame_of_the_creature_list()
    {
        // Built from a new save and not a settled one, because the lesson about the partner
        // belongs to the first play.
        var save = new TestSave().AtQuest(FirstQuests.Partner).Creature(GameManager.FirstPartner).NoPartner()
            .AttendanceTaken().Without(SeedId.First).Cleared(StageId.First);
        using var game = TestGame.LoggedIn(save.With(record => record.questcompletiondata[FirstQuests.Bloom] = true));
        game.Click(Main.btn_play);
        game.Click(Main.stagemanager.selectedCreatureManager.partnerSlot);
        game.Run(1);

        var hint = TapHint()!.Value;
        var list = Scene.Find<SelectCreatureMono>()!.InfiniteScroll.View.Node.Parent!.WorldRect;
        // The hint may lie clear of the list or wholly within its height, but not across its upper
        // or lower edge. On a list from 0 to 100, a hint from 40 to 60 passes and one from 90 to
        // 110 fails.
        Assert.True(!hint.Overlaps(list) || (hint.Min.Y > list.Min.Y && hint.Max.Y < list.Max.Y), $"{hint} crosses {list}.");
    }

    /// <summary>
    /// Found by its text in the current language. The parent's rectangle is returned, not the
    /// label's own, and null when no hint is up.
    /// </summary>
    static Rect? TapHint() => Scene.FindAll<Label>()
        .Find(label => label.Node.Active && label.Text == Text.Get("Tutorial_TapToGoOn"))?.Node.Parent!.WorldRect;

    [Fact]
    public void Care_is_taught_on_the_first_creature_once_the_attendance_sheet_is_out_of_the_way()
    {
        // The daily reward is still open, which brings up the attendance sheet that the lesson has
        // to wait for.
        using var game = TestGame.LoggedIn(Without(TutorialFlag.Care).Placed(4103).With(record => record.dailyRewardGet = false));
        List<string> prompts = [];

        new Follower(game) { BeforeAction = prompts.Add }.FollowAll(quietSeconds: 4);

        Assert.Equal("attendance", prompts[0]);
        // Other prompts, such as the attendance sheet, are filtered out; the order of the lesson's
        // own must be exact.
        Assert.Equal(["frame", "tap", "frame", "tap"], prompts.Where(name => name is "frame" or "tap"));
        Assert.True(game.Stored.tutorialClear[TutorialFlag.Care]);
        // The creature must be moving again when the lesson is over.
        Assert.True(Main.rigObjs[0].speed > 0);
    }

    [Fact]
    public void A_tap_that_wakes_a_sleeper_in_the_care_lesson_goes_on_to_the_next_step()
    {
        using var game = TestGame.LoggedIn(Without(TutorialFlag.Care).Placed(4103)
            .With(record => record.selectedCreatures[0].state = (int)RigAnimationController_For_Main.Creature_Status.Sleep));
        game.RunUntil(() => game.Sees(Text.Tutorial("Dic_77")), timeout: 5);

        // One tap has to do two things: wake the creature, which shows its speech box, and answer
        // the step.
        game.Click(Main.rigObjs[0]);
        Assert.True(Main.rigObjs[0]._Ment_Box.Shown);
        game.RunUntil(() => game.Sees(Text.Tutorial("Dic_78")), timeout: 2);
    }

    [Fact]
    public void A_step_whose_control_is_hidden_shows_nothing()
    {
        using var game = TestGame.LoggedIn(Without(TutorialFlag.Care).Planted(0, 1101));

        int[] steps = [MainStep.Care, MainStep.SecondSeed, MainStep.StartWithPartner, MainStep.PartnerList, MainStep.AfterReveal];
        foreach (var step in steps)
        {
            // The steps are started directly, although their controls are not on the screen. A
            // step that framed a hidden control would leave the player locked behind the overlay.
            Main.TutorialEvent(step);
            game.Run(0.5);
            Assert.Null(Main.tutorial.Target);
            Assert.Empty(Main.tutorial.otherObj);
        }
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void Exploration_is_pointed_out_only_while_the_tickets_suffice(int tickets, bool framed)
    {
        // Stops at the title so that the tickets are set before login, when the garden decides
        // what to point out.
        using var game = TestGame.AtTitle(TestSave.Settled().Cleared(101030).AtQuest(FirstQuests.Exploration));
        game.Manager.explorationConfig.canExplorationMax = tickets;
        game.LogIn();
        game.Run(1);

        Assert.Equal(framed ? Main.btn_exploration : null, Main.tutorial.Target);
    }

    [Fact]
    public void The_daily_planets_are_pointed_out_after_the_second_chapter_ends()
    {
        // 102030 is the last stage of the second chapter; the prompts have to lead from there into
        // the EventDungeon scene.
        using var game = TestGame.LoggedIn(Without(TutorialFlag.EventDungeon).Cleared(102030).AtQuest(120014));

        new Follower(game).PlayUntil(() => Scene.Name == "EventDungeon");

        Assert.Equal(FirstQuests.EventDungeon, game.Manager.quest[0].id);
    }
}
