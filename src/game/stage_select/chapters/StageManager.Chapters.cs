/*
 * Shows the chapter held in viewchapter. Opening the screen sets it to the selected chapter and
 * the arrows move it by one; both then call SetChapterInformation, which draws the planet and goes
 * on to the texts, the arrows, the stage grid and the rewards. The grid has to come before the
 * rewards, because ViewStageList puts the star total into slider_star and SetCompleteStamp reads
 * it there to decide whether the reward is offered.
 */
namespace Sproutlight;

// Paging through the chapters, and the grid of a chapter's stages.
public sealed partial class StageManager
{
    public const int StagesPerRow = 4;
    public const float StagePitch = 360;
    const float LevelsAheadAfter = 0.2f;

    /// <summary>The chapter on view, from 1.</summary>
    public int viewchapter = 1;

    public Image img_chapterBackdrop = null!;
    public Rig skelGraphPlanetChapter = null!;
    public Label selectStage_chapterNum = null!, selectStage_chapterName = null!, selectStage_description = null!;
    public Button btn_previousChapter = null!, btn_nextChapter = null!;

    /// <summary>
    /// Only grows, so it can be longer than the chapter on view; the buttons past its end are
    /// hidden.
    /// </summary>
    public SelectStageBtnMono[] selectStages = [];

    /// <summary>The button of the selected stage, while its chapter is on view.</summary>
    public SelectStageBtnMono? selectBtnmono;
    public ScrollView stageScroll = null!;
    public Node selectStageScrollContents = null!;
    public Gauge slider_star = null!;
    public Label slider_star_text = null!;

    /// <summary>
    /// Reads the levels of the selected chapter, one a frame, once the hub's first frames are over: the chapters show what
    /// each stage's level holds, and reading them all would lengthen the first frame of that popup.
    /// </summary>
    public static Routine ReadLevelsAhead()
    {
        yield return Wait.Seconds(LevelsAheadAfter);
        foreach (var stage in Game.RrturnChapter(SelectedChapter))
        {
            LevelContainer.Load(Game.GetLevelNumber(stage.id));
            yield return Wait.Frame;
        }
    }

    public void OnMainChapterButtonClicked()
    {
        Open();
        OnChapterOpenButtonClicked();
    }

    public void OnChapterOpenButtonClicked()
    {
        SoundManager.Play(sounds => sounds.sfx_important_btn);
        isOnlyStageOpened = false;
        chapterPanel.Show();
        stagePanel.Hide();
        // Opening the screen returns to the selected chapter, not to the one last paged to.
        viewchapter = SelectedChapter;
        SetChapterInformation();
    }

    public void OnChapterCloseButtonClicked()
    {
        SoundManager.Play(sounds => sounds.sfx_close_btn);
        chapterPanel.Hide();
        Close();
    }

    /// <param name="signal">True for the next chapter, false for the one before.</param>
    public void ClickChangeChapterButton(bool signal)
    {
        // There is no range check here; the limits are those that SelectPlanetButtonController
        // sets on the arrows.
        viewchapter += signal ? 1 : -1;
        SoundManager.Play(sounds => sounds.sfx_popup_btn);
        SetChapterInformation();
        // Has to follow SetChapterInformation, which scrolls to the selected stage's row; after
        // paging, the grid starts at the top instead.
        stageScroll.Offset = 0;
    }

    public void SetChapterInformation()
    {
        img_chapterBackdrop.Sprite = Assets.Sprite($"Backgrounds/Stage_{viewchapter}");
        skelGraphPlanetChapter.Data = Game.GetPlanetSkeletonData(viewchapter);
        skelGraphPlanetChapter.Play("Idle");
        OnChapterPlanetSkelDataLoaded();
        if (!Game.Record.tutorialClear[TutorialFlag.Chapters])
            mainManager.TutorialEvent(MainStep.Chapters);
    }

    public void OnChapterPlanetSkelDataLoaded()
    {
        // Planets count from 0 and chapters from 1, so chapter 1 reads planet 0.
        var (planets, planet) = (Game.explorationConfig, viewchapter - 1);
        selectStage_chapterNum.Text = $"{Text.Get("Chapter")} {viewchapter}";
        selectStage_chapterName.Text = planets.PlanetName(planet);
        selectStage_description.Text = Text.Pick(planets.planetDescriptions[planet], planets.planetDescriptions_eng[planet]);
        SelectPlanetButtonController();
        ViewStageList(viewchapter);
        ViewChapterRewards();
    }

    public void SelectPlanetButtonController()
    {
        btn_previousChapter.SetAvailable(viewchapter > 1, "Toast_FirstPlanet");
        var isLast = viewchapter >= Game._chapter_list.Count;
        // The list counts from 0, so index viewchapter is the next chapter: at chapter 1 it reads
        // element 1, which is chapter 2. That chapter can be reached once its first stage is open;
        // past the end the element is null and the pattern fails.
        btn_nextChapter.SetAvailable(Game._chapter_list.ElementAtOrDefault(viewchapter) is [{ open: true }, ..],
            isLast ? "Toast_LastPlanet" : "Toast_NextPlanetLocked");
    }

    public void ViewStageList(int num)
    {
        var stages = Game.RrturnChapter(num);
        ChapterView.AddStageButtons(this, stages.Length);
        var stars = 0;
        // Cleared first, since the selected stage may belong to another chapter. ShowStage sets it
        // again only if it meets that stage, open and with a level.
        selectBtnmono = null;
        foreach (var (index, button) in selectStages.Index())
        {
            button.Node.Shown = index < stages.Length;
            if (button.Node.Shown)
                stars += ShowStage(button, stages[index]);
        }
        // Locked stages count towards the maximum as well, so 30 stages make 90 stars however many
        // are open.
        var allStars = StageLevels.StarsPerStage * stages.Length;
        (slider_star.Max, slider_star.Value, slider_star_text.Text) = (allStars, stars, $"{stars}/{allStars}");

        selectStageScrollContents.Height = ReturnStageContentSize(stages.Length);
        // Integer division gives the row: the selected button at index 9 is in row 2, an offset of
        // 720. Without a selected button IndexOf gives -1, which becomes 0, the top.
        stageScroll.Offset = Math.Max(0, Array.IndexOf(selectStages, selectBtnmono)) / StagesPerRow * StagePitch;
        AnotherChapterRewardCheck(num);
    }

    /// <summary>
    /// Rounds up to whole rows: 30 stages need 33 / 4 = 8 rows, so 8 x 360 + 15 = 2895.
    /// </summary>
    public static float ReturnStageContentSize(int contentsCount) =>
        (contentsCount + StagesPerRow - 1) / StagesPerRow * StagePitch + 15;

    /// <returns>The stars that the stage adds to the chapter's total.</returns>
    int ShowStage(SelectStageBtnMono button, StageInformation stage)
    {
        var stars = button.SetStageInformation(stage);
        // A stage without a level is drawn locked even when it is open. Returning 0 keeps the
        // NoLevel value of -10 out of the chapter's total.
        if (stars == SelectStageBtnMono.NoLevel || !stage.open)
        {
            button.unlockBtn(stage.name);
            return 0;
        }
        var isSelected = stage.id == Game.selecteStage.id;
        button.SelectBtn(isSelected, stage.name);
        if (isSelected)
            selectBtnmono = button;
        return stars;
    }
}
