/*
 * Looks at the chapter screen as players with different progress see it: which stages are open,
 * how the stars add up, when a chapter's reward can be taken and how the grid copes with chapters
 * of other lengths. AtChapters logs a save in and opens the screen, and the tests then read Panel
 * and click like a player. Progress comes from Cleared, which also moves the selection on to the
 * following stage, so the screen can open in the next chapter.
 */
using static Sproutlight.Tests.Selection;

namespace Sproutlight.Tests;

public class ChapterTests
{
    /// <summary>
    /// The query runs anew at each use, so it shows the grid as it is then, even after a change of
    /// chapter.
    /// </summary>
    static IEnumerable<string> OpenStages =>
        Panel.selectStages.Where(button => button.Node.Shown && !button.lockImage.Shown)
            .Select(button => button.stageInformation.name);

    [Fact]
    public void A_new_player_finds_only_the_first_stage_open()
    {
        using var game = AtChapters(TestSave.Settled());
        Assert.Equal(["1-1"], OpenStages);
        // Chapter 1 has 30 stages with three stars each, hence 90.
        Assert.True(game.Sees("0/90"));
        Assert.False(Panel.btn_previousChapter.Interactable || Panel.btn_nextChapter.Interactable);

        game.ClickText("1-2");
        Assert.False(Panel.stagePanel.Shown);
    }

    [Fact]
    public void The_grid_opens_at_the_selected_stage_and_looking_at_another_does_not_select_it()
    {
        using var game = AtChapters(TestSave.Settled().Cleared(101021, score: 5000));
        // 21 cleared stages with two stars each make 42.
        Assert.True(game.Sees("42/90"));
        game.ClickText("1-21");
        Assert.Equal((101021, 101022), (Panel.selectedStageInfo.id, game.Manager.selecteStage.id));

        game.ClickKey("Back");
        Assert.True(Panel.chapterPanel.Active);
        game.Click(Panel.chapterPanel.Find("Back")!);
        game.Click(MainManager.Instance.btn_play);
        Assert.Equal(101022, Panel.selectedStageInfo.id);
    }

    [Fact]
    public void A_complete_chapter_pays_once_and_its_stages_cost_gold_to_replay()
    {
        using var game = AtChapters(TestSave.Settled().Cleared(101030, SampleLevels.ThreeStars).Gold(250));
        // The screen opens in chapter 2, so the unclaimed reward of chapter 1 is marked on the
        // previous arrow.
        Assert.True(Panel.imgRewardNew_main.Shown && Panel.imgRewardNewPrevious.Shown);
        Assert.False(Panel.buttonGetReward.Node.Shown || Panel.imgRewardNewNext.Shown);

        game.Click(Panel.btn_previousChapter);
        Assert.True(game.Sees("90/90"));
        game.ClickKey("Chapter_Receive");
        Assert.False(Panel.imgRewardNew_main.Shown || Panel.buttonGetReward.Node.Shown);

        // The crash shows that the reward had reached the stored save at the moment it was
        // claimed.
        game.Restart(crash: true);
        Assert.Equal((200, 1), (game.Manager.ReturnDia(), game.Manager.CountOf(3101)));
        game.ClickKey("Chapter");
        game.Click(Panel.btn_previousChapter);
        Assert.True(Panel.img_completestamp.Shown);
        Assert.False(Panel.buttonGetReward.Node.Shown);

        game.ClickText("1-3");
        game.Click(Panel.btn_ThreeStar);
        game.RunUntilScene("Game");
        // Replaying a stage that has three stars costs 200 of the 250 gold.
        Assert.Equal((50, 101003), (game.Stored.gold, game.Stored.selectstage_stage_id));
    }

    [Fact]
    public void The_grid_grows_to_a_longer_chapter_and_shows_only_a_shorter_ones_stages()
    {
        using var game = AtChapters(TestSave.Settled().Cleared(103040));
        // Clearing 3-40 opens chapter 4, which has 20 stages.
        Assert.Equal(20, Panel.selectStages.Count(button => button.Node.Shown));

        game.Click(Panel.btn_previousChapter);
        Assert.Equal(40, OpenStages.Count());
        // Stage 3-40 lies at the bottom of the grid and has to be scrolled into view before it can
        // be clicked.
        for (var turn = 0; turn < 12; turn++)
        {
            game.Wheel(HeadlessHost.CentreOf(Panel.stageScroll.Node), -3);
            game.Run(0.2);
        }
        game.ClickText("3-40");
        Assert.Equal(103040, Panel.selectedStageInfo.id);

        game.ClickKey("Back");
        game.Click(Panel.btn_nextChapter);
        Assert.Equal(["4-1"], OpenStages);
        // The 20 extra buttons that chapter 3 needed are hidden again.
        Assert.Equal(20, Panel.selectStages.Count(button => button.Node.Shown));
    }

    [Fact]
    public void A_stage_without_a_level_is_locked_and_cannot_be_opened()
    {
        var save = TestSave.Settled().Cleared(101030, SampleLevels.ThreeStars).Selected(101002);
        using var game = TestGame.AtTitle(save, Story.WithLevel(2, "no such setting"));
        // The error has to be announced before the game comes to load the broken level.
        game.ExpectError("Level_2");
        game.LogIn();
        game.Click(MainManager.Instance.btn_play);
        Assert.True(game.SeesKey("Stage_Missing"));

        game.ClickKey("Chapter");
        Assert.DoesNotContain("1-2", OpenStages);
        // The broken stage takes its three stars with it: 90 less 3. The chapter then counts as
        // incomplete and offers no reward.
        Assert.True(game.Sees("87/90"));
        Assert.False(Panel.buttonGetReward.Node.Shown || Panel.imgRewardNew_main.Shown);
    }
}
