/*
 * Lays out the stage's HUD and hands its parts to the objects that drive them later. Build nests
 * the areas in one safe-area layer, and the helpers store labels and nodes through As and out
 * arguments in the level manager, the menu, the texts and the stage entry. Those fields are empty
 * until Build has run, so code that reads them must come after it. MakeRoomForEnemy is a separate,
 * later step that shifts the finished layout.
 */
namespace Sproutlight;

/// <summary>
/// Everything around the board. The top row holds goals, moves and seeds; the row under it the partners on the left and
/// the score, or the enemy, on the right; the bottom row the boosters and the settings.
/// </summary>
static class HudView
{
    /// <summary>
    /// The score bar is pinned 550 below the top, so this lift brings it to 301.5 below.
    /// </summary>
    const float ScoreBarLift = 248.5f;
    const float WingWidth = 424;
    const float WingHeight = 208;
    /// <summary>
    /// Half the 424 width is 212, so a wing covers 104 to 528 from the centre line; the move
    /// counter between them reaches 115 and overlaps each wing by 11.
    /// </summary>
    const float WingX = 316;
    const float WingY = -148;

    public static Node Build(
        LevelManager stage, SkillActivator skills, MenuReference menu, UI_Text_Init_By_Lang texts, StaticMapPlay entry) =>
        Ui.Layer("SafeArea",
            Wing("Goals", Theme.Pink, out texts.text_Top_Misssion, GoalGroupView.Build()).Pin(Anchor.Top, -WingX, WingY),
            Wing("Seeds", Theme.Green, out texts.text_Top_Seed, Seeds(stage)).Pin(Anchor.Top, WingX, WingY).As(out menu.seedArea),
            Caption(entry).Pin(Anchor.Top, 0, -318).As(out stage.stageCaption),
            Moves(stage, texts).Pin(Anchor.Top, 0, -142),
            ScoreBar().Pin(Anchor.Top, 196, -550),
            SkillsView.Combatants(stage, skills),
            AddedMoves(stage).Pin(Anchor.Top, 160, -142),
            Ui.Group(Screen.Width, 220, BoosterBarView.Build(stage)).Pin(Anchor.Bottom, 0, 160).Hidden().As(out menu.bottomArea),
            SettingsBarView.Build(stage).Pin(Anchor.BottomRight, -92, 160),
            DebugPanelView.SpeedSlider(stage),
            Ui.Layer("DebugButtons", DebugPanelView.Buttons(stage), AnimationTestView.EnemyActions())
                .Hidden().As(out entry._DebugBtns)).As(out stage._safeArea);

    /// <summary>The score moves up out of the enemy's way, and the caption steps aside for the score.</summary>
    public static void MakeRoomForEnemy(ProgressBarScript bar, Node caption)
    {
        // The component sits on the gauge, so moving its parent, the tray, takes the score text
        // and the marks along. The lift is added to the present position, so a second call would
        // raise the tray again.
        bar.Node.Parent!.AnchoredPosition += new Vector2(0, ScoreBarLift);
        caption.Scaled(0.86f).At(-334, -308);
    }

    /// <summary>A panel at the side of the move counter.</summary>
    static Node Wing(string name, Hue hue, out Label heading, Node content) =>
        Ui.Panel(WingWidth, WingHeight, content, Ui.Tag("", hue).As(out heading).Pin(Anchor.Top, 0, 4))
            .Set<Card>(card => card.Lined = false).Named(name);

    static Node Caption(StaticMapPlay entry) => Ui.Picture("Stage/RibbonBlue", 460, 118)
        .With(Ui.Caption("", 310, 56, 46, Theme.Blue).OneLine().At(0, 14).As(out entry.stageTxt));

    static Node Moves(LevelManager stage, UI_Text_Init_By_Lang texts)
    {
        // Index 0 is the normal frame and index 1 the enemy's, hidden at first; each has a
        // MovesLabel of its own.
        stage.movesFrames =
            [MovesFrame("Stage/MovesFrame", Theme.Pink), MovesFrame("Stage/MovesFrameEnemy", Theme.Purple).Hidden()];
        stage._Fly_Point = stage.movesFrames[0].Get<MovesLabel>().label.Node;
        var counter = Ui.Group(230, 230, stage.movesFrames)
            .With(Ui.Caption("", 180, 48, Theme.SmallText).At(0, 58).As(out texts.text_Top_Move)).Named("Moves");
        return stage.movesTransform = stage.SkillmovesTransform = counter;
    }

    static Node MovesFrame(string picture, Hue hue)
    {
        var moves = new MovesLabel();
        // The glow comes first so that the frame lies over it; MovesLabel shows it at five moves
        // or fewer while the stage is being played.
        return Ui.Group(230, 230,
            Ui.Picture("Effects/Glow", 400).Tinted(Theme.Yellow.Main).With(new Idle { Pulse = 0.2f, Period = 0.8f })
                .Hidden().As(out moves.warning),
            Ui.Picture(picture, 236),
            Ui.Caption("", 176, 130, 116, hue).OneLine()
                .At(0, -18).As(out moves.label)).With(moves);
    }

    /// <summary>
    /// The cast picks the Sprite overload for a picture that starts empty; text_add is the whole
    /// flashing group, not a label.
    /// </summary>
    static Node AddedMoves(LevelManager stage) =>
        Ui.Group(200, 150,
            Ui.Picture((Sprite?)null, 200, 154).With(new Idle { Pulse = 0.08f, Period = 0.6f }).As(out stage.img_addturn))
            .Flashing(3.3f).As(out stage.text_add);

    static Node Seeds(LevelManager stage)
    {
        stage.planetObj = SeedDisplayView.ForEachSlot();
        // Building the row runs Plot for each seed, so it comes before the lines that read the
        // seeds' text and element.
        var plots = Ui.Row(8, stage.planetObj.Select(Plot)).At(2, -10);
        stage.text_seedpoint = [.. stage.planetObj.Select(seed => seed.text)];
        stage.transScales = [.. stage.planetObj.Select(seed => seed.element.Node.Add(new TransScale()))];
        foreach (var pulse in stage.transScales)
            pulse.SetScale(1, 1.35f, 4);
        return plots;
    }

    static Node Plot(SeedDisplay seed, int slot) => Ui.Group(120, 156,
        Ui.Picture(PlantedSeeds.At(slot) is null ? "Stage/PlotEmpty" : "Stage/Plot", 120, 156),
        SeedDisplayView.Build(seed, 128).At(0, -4));

    static Node ScoreBar()
    {
        const float BarWidth = 424;

        // The third mark stands at the full bar; the other two move to their thresholds.
        var bar = new ProgressBarScript { stars = [Star(), Star(), Star().At(BarWidth / 2, 2)] };
        // The component is attached to the gauge and not to the tray, because PrepareStars
        // measures its own node's width to place the marks.
        return StageLook.Tray(656, 80,
            Ui.Caption("0", 156, 56, 46).OneLine().At(-230, 0).As(out bar.text_score),
            Ui.Bar(BarWidth, 44).Tinted(Theme.Night).As(out bar.slider).With(bar).With(bar.stars).Named("ProgressBar").At(68, 0))
            .Named("Score");
    }

    /// <summary>
    /// The lit star must stay the first child, because UpdateDisplay shows and hides Children[0].
    /// </summary>
    static Node Star() => Ui.Picture("Stage/StarMark", 70).With(Ui.Picture("Icons/Star", 88).Springing().Hidden()).At(0, 2);
}
