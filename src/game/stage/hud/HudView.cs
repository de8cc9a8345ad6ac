namespace Sproutlight;

/// <summary>
/// Everything around the board. The top row holds goals, moves and seeds; the row under it the partners on the left and
/// the score, or the enemy, on the right; the bottom row the boosters and the settings.
/// </summary>
static class HudView
{
    const float ScoreBarLift = 248.5f;

    public static Node Build(LevelManager stage, SkillActivator skills, MenuReference menu, UI_Text_Init_By_Lang texts, StaticMapPlay entry) =>
        Ui.Layer("SafeArea",
            Goals(texts).Pin(Anchor.TopLeft, 198, -196),
            Seeds(stage, texts).Pin(Anchor.TopRight, -232, -140).As(out menu.seedArea),
            Moves(stage, texts).Pin(Anchor.Top, -42, -146),
            Ui.Caption("", 560, 80, 60).Pin(Anchor.Top, 190, -322).As(out entry.stageTxt).As(out stage.stageCaption),
            ScoreBar().Pin(Anchor.Top, 190, -540),
            SkillsView.Combatants(stage, skills),
            AddedMoves(stage).Pin(Anchor.Top, 130, -146),
            Ui.Group(Screen.Width, 220, BoosterBarView.Build(stage)).Pin(Anchor.Bottom, 0, 170).Hidden().As(out menu.bottomArea),
            SettingsBarView.Build(stage).Pin(Anchor.BottomRight, -92, 150),
            Ui.Layer("DebugButtons").Hidden().As(out entry._DebugBtns)).As(out stage._safeArea);

    /// <summary>The score moves up out of the enemy's way, and the caption goes between the partner and the enemy.</summary>
    public static void MakeRoomForEnemy(ProgressBarScript bar, Node caption)
    {
        bar.Node.Parent!.AnchoredPosition += new Vector2(0, ScoreBarLift);
        bar.text_score.Node.AnchoredPosition *= new Vector2(1, -1);
        caption.Sized(280, 80).At(-34, -470).Set<Label>(label => label.Fit = TextFit.ShrinkOneLine);
    }

    static Node Heading(float width, Hue hue, out Label label) => Ui.Tag("", hue, width).As(out label).Pin(Anchor.Top, 0, 4);

    static Node Goals(UI_Text_Init_By_Lang texts)
    {
        var group = new TargetGUIGroup { list = [new(), new(), new(), new()] };
        return Ui.Panel(350, 300,
            Ui.Group(320, 300, group.list.Select(Goal)).With(group).At(0, 6),
            Heading(190, Theme.Pink, out texts.text_Top_Misssion)).Named("Goals");
    }

    static Node Goal(TargetGUI widget) => Ui.Group(150, 150,
        GoalSummaryView.Icon(124, out widget.image).At(0, 12),
        Ui.Caption("", 150, 64, 58).Set<Label>(label => label.Fit = TextFit.ShrinkOneLine).At(18, -42).As(out widget.text),
        Ui.Picture("Stage/Done", 66).At(36, -34).Springing().Hidden().As(out widget.check),
        Ui.Picture("Stage/Missed", 66).At(36, -34).Springing().Hidden().As(out widget.uncheck)).With(widget);

    static Node Moves(LevelManager stage, UI_Text_Init_By_Lang texts)
    {
        stage.movesFrames =
            [MovesFrame("Stage/MovesFrame", Theme.Pink), MovesFrame("Stage/MovesFrameEnemy", Theme.Purple).Hidden()];
        stage._Fly_Point = stage.movesFrames[0].Children[2];
        var counter = Ui.Group(230, 230, stage.movesFrames)
            .With(Ui.Caption("", 180, 48, Theme.SmallText).At(0, 58).As(out texts.text_Top_Move)).Named("Moves");
        return stage.movesTransform = stage.SkillmovesTransform = counter;
    }

    static Node MovesFrame(string picture, Hue hue)
    {
        var moves = new MovesLabel();
        return Ui.Group(230, 230,
            Ui.Picture("Effects/Glow", 400).Tinted(Theme.Yellow.Main).With(new Idle { Pulse = 0.2f, Period = 0.8f })
                .Hidden().As(out moves.warning),
            Ui.Picture(picture, 236),
            Ui.Caption("", 176, 130, 116, hue).Set<Label>(label => label.Fit = TextFit.ShrinkOneLine)
                .At(0, -18).As(out moves.label)).With(moves);
    }

    static Node AddedMoves(LevelManager stage) =>
        Ui.Group(200, 150,
            Ui.Picture((Sprite?)null, 200, 154).With(new Idle { Pulse = 0.08f, Period = 0.6f }).As(out stage.img_addturn))
            .Flashing(3.3f).As(out stage.text_add);

    static Node Seeds(LevelManager stage, UI_Text_Init_By_Lang texts)
    {
        stage.planetObj = SeedDisplayView.ForEachSlot();
        var slots = stage.planetObj.Select((seed, slot) => Ui.Group(124, 150,
            Ui.Picture("Stage/Soil", 96, 42).At(0, -14),
            SeedDisplayView.Build(seed, 124)).At((slot - 1) * 126, -4)).ToList();
        stage.text_seedpoint = [.. stage.planetObj.Select(seed => seed.text)];
        stage.transScales = [.. stage.planetObj.Select(seed => seed.element.Node.Add(new TransScale()))];
        foreach (var pulse in stage.transScales)
            pulse.SetScale(1, 1.35f, 4);
        return Ui.Panel(418, 188, slots).With(Heading(170, Theme.Green, out texts.text_Top_Seed)).Named("Seeds");
    }

    static Node ScoreBar()
    {
        var bar = new ProgressBarScript { stars = [Star(), Star(), Star()] };
        return Ui.Group(600, 120,
            Ui.Bar(540, 46).As(out bar.slider).With(bar).With(bar.stars).Named("ProgressBar").At(-10, 0),
            Ui.Caption("0", 220, 50, 42).Aligned(Anchor.Left).At(-160, 56).As(out bar.text_score)).Named("Score");
    }

    static Node Star() => Ui.Picture("Icons/StarEmpty", 76).With(Ui.Picture("Icons/Star", 88).Springing().Hidden()).At(270, 2);
}
