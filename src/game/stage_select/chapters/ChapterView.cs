/*
 * Builds the node tree of the chapter screen and hands the parts that change to the StageManager's
 * fields through As. Names, pictures and counts start blank, and the manager fills them in
 * whenever it shows a chapter. The tree starts hidden and its grid empty; AddStageButtons adds
 * stage buttons later, as chapters need them.
 */
namespace Sproutlight;

/// <summary>The chapter screen: the planet, its stars and reward, the pager and the grid of stages.</summary>
static class ChapterView
{
    /// <summary>
    /// ViewChapterRewards fills slots and not entries, so a reward with more than four entries
    /// would show only its first four.
    /// </summary>
    const int RewardSlots = 4;

    // The grid is laid out larger than it is shown.
    const float GridScale = 0.72f, GridHeight = 940;

    /// <summary>
    /// Has to run before a chapter is shown, since the manager's fields for these parts are null
    /// until then.
    /// </summary>
    public static Node Build(StageManager manager) => Ui.Layer("Chapters",
        Ui.Backdrop("Backgrounds/Night").With(new Blocker()).As(out manager.img_chapterBackdrop),
        Ui.Twinkles(1080, 1920),
        Ui.Title(Text.Key("Chapter_Selection")).With(new Stacked()).Pin(Anchor.Top, 0, -96),
        Ui.BackButton(manager.OnChapterCloseButtonClicked),
        Planet(manager).At(0, 620),
        Progress(manager).At(0, 300),
        Grid(manager),
        Ui.Band(160).At(0, 50),
        Pager(manager).At(0, 50)).With(new PopIn { From = 1 }).Hidden();

    static Node Planet(StageManager manager) => Ui.Group(1000, 300,
        Ui.Plate(800, 270,
            Ui.Caption("", 600, 66, 50).OneLine().Tinted(Theme.Yellow.Main).At(80, 84).As(out manager.selectStage_chapterName),
            Ui.Label("", 600, 160, 36).Tinted(Theme.Cream).At(80, -36).As(out manager.selectStage_description)).At(100, 0),
        Ui.Figure(null, 460).At(-335, 0).As(out manager.skelGraphPlanetChapter));

    /// <summary>
    /// The hint, the button and the stamp share nearly the same spot. SetCompleteStamp leaves just
    /// one of them visible: the stamp once the reward is received, the button when all stars are
    /// earned, otherwise the hint.
    /// </summary>
    static Node Progress(StageManager manager) => Ui.Panel(1000, 290,
        Ui.Bar(380, 64).At(-220, 66).As(out manager.slider_star).With(
            Ui.Picture("Icons/Star", 104).Pin(Anchor.Left, -6, 4).Turned(10),
            Ui.Caption("", 260, 56, 42).As(out manager.slider_star_text)),
        Ui.Label(Text.Key("Chapter_RewardHint"), 420, 120, Theme.SmallText).Tinted(Theme.SoftInk).At(-240, -48)
            .As(out manager.obj_rewardHint),
        Ui.Button(Text.Key("Chapter_Receive"), manager.ClickGetRewardButton, Theme.Green, 430, 130)
            .With(new Idle { Pulse = 0.04f, Period = 1 }).At(-240, -48).As(out manager.buttonGetReward),
        Rewards(manager).At(236, 0).As(out manager.obj_rewardArea),
        Stamp().At(-230, -52).As(out manager.img_completestamp));

    static Node Rewards(StageManager manager)
    {
        // The three arrays run in parallel, and ViewChapterRewards uses one index for all of them.
        // The cells are put into an array first, because a lazy query would build new cells each
        // time it was read.
        manager.elementRewards = [.. Enumerable.Range(0, RewardSlots).Select(_ => Ui.RewardCell(size: 136))];
        manager.imageRewardIcons = [.. manager.elementRewards.Select(cell => cell.FindInChildren<Image>()!)];
        manager.textRewardCounts = [.. manager.elementRewards.Select(cell => cell.FindInChildren<Label>()!)];
        return Ui.Well(460, 226,
            Ui.Label(Text.Key("100_Reward"), 430, 50, 38).At(0, 78).As(out manager.text_Img_Bosang),
            Ui.Row(10, manager.elementRewards).At(0, -28));
    }

    static Node Stamp() => Ui.Picture("StageSelect/Stamp", 320, 168)
        .With(Ui.Caption(Text.Key("Chapter_Complete"), 230, 64, 48, Theme.Pink).OneLine().At(0, -4))
        .With(new PopIn { From = 2.2f }).Turned(6).Hidden();

    static Node Pager(StageManager manager)
    {
        // The outer As stores the arrow button itself, while mark receives the dot on it, hidden
        // until AnotherChapterRewardCheck finds a reward waiting in that direction.
        Node Arrow(string icon, bool forward, out Node mark) =>
            Ui.IconButton(icon, () => manager.ClickChangeChapterButton(forward), Theme.Blue)
                .With(Ui.Dot().Pin(Anchor.TopRight, -6, -6).Hidden().As(out mark));

        return Ui.Row(36,
            Arrow("Icons/ArrowLeft", false, out manager.imgRewardNewPrevious).As(out manager.btn_previousChapter),
            Ui.Title("", 520, Theme.Purple).As(out manager.selectStage_chapterNum),
            Arrow("Icons/ArrowRight", true, out manager.imgRewardNewNext).As(out manager.btn_nextChapter));
    }

    /// <summary>The scrolling grid, empty until <see cref="AddStageButtons"/> gives it the buttons a chapter needs.</summary>
    static Node Grid(StageManager manager)
    {
        // Created ahead of the scroll view because it is both attached to it and given a reference
        // to it at the end of the chain.
        var holder = new KX_StageManager();
        // Four columns of 360 make it 1440 wide. The height of 0 holds only until ViewStageList
        // sets it for the chapter's rows.
        var content = Ui.Group(StageManager.StagesPerRow * StageManager.StagePitch, 0).As(out manager.selectStageScrollContents);
        // Dividing by the scale and then scaling cancels out on screen: the view is about 1306
        // high inside and 940 as shown, and spans the screen's width.
        return Ui.Scroll(Screen.Width / GridScale, GridHeight / GridScale, content, inPanel: false).Scaled(GridScale)
            .Pin(Anchor.Bottom, 0, GridHeight / 2).As(out manager.stageScroll).With(holder).As(out holder.StageScrollManager);
    }

    /// <summary>
    /// Builds buttons until the grid has <paramref name="count"/>. The main screen opens far more often than the chapters,
    /// and a chapter's buttons are a few thousand nodes, so they wait until a chapter is shown.
    /// </summary>
    public static void AddStageButtons(StageManager manager, int count)
    {
        const float Pitch = StageManager.StagePitch;
        const int PerRow = StageManager.StagesPerRow;
        // Buttons are reused from chapter to chapter and not removed. A shorter chapter needs
        // nothing new, and ViewStageList hides the surplus.
        var built = manager.selectStages.Length;
        if (count <= built)
            return;
        manager.selectStages = [.. manager.selectStages, .. Enumerable.Range(built, count - built).Select(index =>
        {
            var button = new SelectStageBtnMono(manager);
            // Columns are centred on the middle and rows run downwards. Index 5 is column 1 of row
            // 1: x is (1 - 1.5) x 360 = -180 and y is -(1 + 0.58) x 360 = -568.8.
            manager.selectStageScrollContents.Adopt(StageButton(button)
                .Pin(Anchor.Top, (index % PerRow - (PerRow - 1) / 2f) * Pitch, -(index / PerRow + 0.58f) * Pitch));
            return button;
        })];
    }

    /// <summary>
    /// Puts the open and the locked look into one node; they may overlap because ShowAs shows the
    /// parts of one and hides those of the other.
    /// </summary>
    static Node StageButton(SelectStageBtnMono button)
    {
        // The order matters: SetStageInformation takes index 0 for an ordinary stage and 1 for a
        // restricted one.
        button.upperImgSpr = [Assets.Sprite("StageSelect/Sprout"), Assets.Sprite("StageSelect/Restricted")];
        return Ui.Group(300, 300,
            Ui.Picture("Effects/Glow", 470).Tinted(Theme.Yellow.Main).With(new Idle { Pulse = 0.1f }).As(out button.selectedGlow),
            Ui.Picture("Frames/Stage", 296).As(out button.btnImage),
            Ui.Picture("StageSelect/Sprout", 130, 100).At(0, 150).As(out button.upperImg),
            Ui.Caption("", 250, 100, 92).OneLine().At(0, 60).As(out button.textStageInfoOpened),
            PanelParts.Colours(50, out button.properties, gap: -10).At(0, -12).As(out button.propertyGroup),
            PanelParts.Stars(76, out button.star).At(0, -78).As(out button.starbox),
            Ui.Picture("Icons/Lock", 124).At(0, 32).As(out button.lockImage),
            Ui.Label("", 250, 70, 64).Tinted(Theme.Purple.Light).At(0, -70).As(out button.textStageInfoClosed))
            .Named("Stage").With(button).Clickable(button.ClickBtn);
    }
}
