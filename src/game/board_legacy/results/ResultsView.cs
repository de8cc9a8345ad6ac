/*
 * Builds the node trees of the popups that end a stage and hands their parts to the hud, by
 * writing each node, image, label and rig that changes later into a public field of PuzzleManager.
 * The popups start hidden and mostly blank; PuzzleManager and StageController fill and show them
 * when a stage is cleared, lost or left. Arrays are allocated before the nodes that write into
 * them, so that order must be kept. Buttons are bound here to methods of the hud and the stage,
 * which hold the logic.
 */
namespace Sproutlight.BoardLegacy;

/// <summary>The popups that end a stage: the clear, the game-over with its continue, the exit, and the seed notice.</summary>
public static class ResultsView
{
    /// <summary>
    /// The hud loops over its own Slots when it fills these arrays, so they must not be shorter
    /// than that. Goals are bounded by the array length instead: with four rows, a fifth quest is
    /// simply not listed.
    /// </summary>
    const int Slots = 3, GoalRows = 4;
    /// <summary>
    /// Three seeds with gaps of 30 take 3 * 220 + 2 * 30 = 720, which fits the 808 wide wells; a
    /// wider seed has to respect that.
    /// </summary>
    const float SeedWidth = 220;

    /// <summary>
    /// Without a current GameManager an empty node takes the stage panel's place and
    /// stageInfomationPopupMono is not assigned, so its users must allow for null.
    /// </summary>
    public static Node Build(PuzzleManager hud, StageController stage) => Ui.Layer("Results",
        Clear(hud).Hidden().As(out hud.UI_clrerGame),
        GameOver(hud, stage).Hidden().As(out hud.UI_gameOver),
        Exit(hud, stage).Hidden().As(out hud.UI_exitGame),
        SeedNotice(hud).Hidden().As(out hud.popup_stagefialNotice),
        GameManager.Current is null
            ? new Node("NoStagePanel")
            : StageInformationView.Build(hud, out hud.stageInfomationPopupMono));

    static Node Clear(PuzzleManager hud)
    {
        // Stars writes each filled star into this array by index, so it has to exist before the
        // panel is built.
        hud.clearStar = new Node[3];
        var panel = Ui.Panel(920, 1300,
            Ui.Title(Text.Key("Stage_Clear"), 700).Pin(Anchor.Top, 0, 6),
            Ui.Label("", 808, 64, 48).Tinted(Theme.SoftInk).At(0, 538).OneLine().As(out hud.text_endgamestage),
            Stars(hud).At(0, 370),
            Ui.Label("", 808, 100, 88).OneLine().At(0, 188).As(out hud.text_endgamescore),
            Harvest(hud).At(0, -150),
            ClearButtons(hud).At(0, -530).Named("Btn_Area_Clear"));
        // The figure has no rig yet; PuzzleClear calls SetPlanetSkelData before it shows this
        // layer.
        return Ui.Layer("ClearGame",
            StageLook.Curtain(),
            Ui.Rays(1300, Theme.Yellow.Light.WithAlpha(0.4f)).At(0, 600),
            Ui.Figure(null, 520).At(0, 680).Springing().As(out hud.skelGraphPlanet),
            panel.At(0, -190).With(new PopIn()).With(new Stacked()),
            CelebrationView.FallingConfetti(),
            Ui.Layer("SeedPointFlights", Flights(hud)));
    }

    /// <summary>The seed points' flights, from row r to each seed s from r on: three from the first row, two, then one.</summary>
    static Node[] Flights(PuzzleManager hud)
    {
        // If the template is missing, all three rows become empty arrays, not arrays of nulls, so
        // check a row's length before indexing it. Otherwise each flight is a draft of its own, 3
        // + 2 + 1 = 6 in total.
        var burst = Assets.Template(StageCatalog.SeedPoints);
        Node[] Row(int count) => burst is null ? [] : [.. Enumerable.Range(0, count).Select(_ => burst.Draft().Hidden())];
        (hud.uiParticle0, hud.uiParticle1, hud.uiParticle2) = (Row(Slots), Row(Slots - 1), Row(Slots - 2));
        // The layer gets the same nodes that the hud keeps by row. Within a row the index counts
        // from the row's own seed: uiParticle1[0] flies to seed 1, not seed 0.
        return [.. hud.uiParticle0, .. hud.uiParticle1, .. hud.uiParticle2];
    }

    static Node Stars(PuzzleManager hud)
    {
        return Ui.Group(808, 280,
            Star(0, 190).At(-240, -26).Turned(12), Star(1, 250).At(0, 10), Star(2, 190).At(240, -26).Turned(-12));

        // The empty star stays in place and the filled one is its hidden child, 8% larger so that
        // it covers the outline. Delays of 0, 0.3 and 0.6 seconds make the stars land one after
        // another.
        Node Star(int index, float size) => Ui.Picture("Icons/StarEmpty", size)
            .With(Ui.Picture("Icons/Star", size * 1.08f).With(new PopIn { Seconds = 0.35f, From = 2.4f, Delay = 0.3f * index })
                .Hidden().As(out hud.clearStar[index]));
    }

    static Node Harvest(PuzzleManager hud)
    {
        (hud.clearProper, hud.img_clearProperty, hud.text_claer) = (new Node[Slots], new Image[Slots], new Label[Slots]);
        // Select is lazy: the rows are made, and the hud's arrays filled, only when the sequence
        // is read for the Ui.Row further down. Reading it a second time would make other nodes and
        // point the arrays at those.
        var rows = Enumerable.Range(0, Slots).Select(row => Ui.ListRow(220, 84,
            Ui.Picture((Sprite?)null, 66, 66).At(-62, 0).As(out hud.img_clearProperty[row]),
            Ui.Label("", 120, 66, 50).OneLine().At(36, 0).As(out hud.text_claer[row])).Hidden().As(out hud.clearProper[row]));
        (hud.seedsObj, hud.seeds, hud.img_perProperty, hud.text_perSeeds) = (new Node[Slots], new Rig[Slots], new Image[Slots],
            new Label[Slots]);
        hud.text_gathered = new Label[Slots];
        // Under each seed, what it takes from the stage, which is not its row's count when two seeds share an element.
        var seeds = Ui.Row(30, Enumerable.Range(0, Slots).Select(slot =>
            Seed(out hud.seeds[slot], out hud.img_perProperty[slot], out hud.text_perSeeds[slot]).With(new TransScale())
                .With(Ui.Label("", 250, 40, Theme.SmallText).OneLine().Tinted(Theme.SoftInk).At(0, -166)
                    .As(out hud.text_gathered[slot]))
                .Hidden().As(out hud.seedsObj[slot])));
        // Both fields share one array, so the flights' targets are the seed nodes themselves. This
        // must follow the allocation of seedsObj, or it would keep the previous array.
        hud.uiParticleAttrator = hud.seedsObj;

        // The inner well has the outer one's size, so when shown it takes up the whole harvest
        // area with the invitation to plant.
        return Ui.Well(808, 540,
            Ui.Label(Text.Key("Obtained_blocks"), 700, 50, 38).Tinted(Theme.SoftInk).At(0, 230),
            Ui.Row(30, rows).At(0, 154),
            seeds.At(0, -62),
            Ui.Well(808, 540,
                Ui.Row(10, Ui.Picture("Icons/SeedPouch", 200).With(new Idle { Sway = 4 }), Ui.Picture("Stage/Soil", 240, 105))
                    .At(0, 84),
                Ui.Label(Text.Key("Plant_plant"), 740, 150, 48).At(0, -124)).Hidden().As(out hud.clearPlanet));
    }

    /// <summary>
    /// btn_next and btn_nextgame are the same button, so a change through one field shows in the
    /// other. PuzzleClear can disable next and retry, which leaves going back as the way on. The
    /// widths add up to the panel's 808: 250 + 260 + 266 + 2 * 16.
    /// </summary>
    static Node ClearButtons(PuzzleManager hud) => Ui.Row(16,
        Ui.Button(Text.Key("Go_Back"), hud.ExitGame, Theme.Purple, 250, 130).Named("Btn_Exit_Clear").As(out hud.btn_returnMain),
        Ui.Button(Text.Key("Stage_Retry"), hud.OpenRetryInformation, Theme.Blue, 260, 130).As(out hud.btn_retry),
        Ui.Button(Text.Key("Next"), () => hud.OpenStageInformation(nextlevel: true), Theme.Green, 266, 130)
            .As(out hud.btn_next).As(out hud.btn_nextgame));

    static Node GameOver(PuzzleManager hud, StageController stage)
    {
        // The two reasons share one position, and EndGame shows exactly one of them: nothing to
        // match if the board ended the stage with turns left, otherwise out of moves.
        var card = Ui.Group(920, 1000,
            Ui.Panel(920, 1000).Springing(),
            Ui.Title(Text.Key("Stage_SoClose")).Pin(Anchor.Top, 0, 6).Springing(),
            Ui.Label(Text.Key("Move_Count_Over"), 808, 80, 56).At(0, 370).Springing().As(out hud.obj_outOfMoves),
            Ui.Label(Text.Key("Stage_NoMoves"), 808, 80, 56).At(0, 370).Springing().Hidden().As(out hud.obj_nothingToMatch),
            Goals(out hud.mission, out hud.img_failobj, out hud.img_failvx, out hud.countFrame, out hud.text_count).At(0, 200)
                .Springing(),
            Continue(hud, stage).At(0, -200).Springing(),
            Ui.Picture("Stage/Lantern", 170, 220).With(new Idle { Sway = 6 }).Pin(Anchor.TopLeft, 56, 50));
        // The character starts on Idle because TavoFailedAnimStart waits 0.2 seconds before it
        // plays Action, then returns to Idle 4 seconds later.
        return Ui.Layer("GameOver",
            StageLook.Curtain(),
            Ui.Figure(Assets.Rig("Character/Tavo"), 480, "Idle").At(0, 560).Springing().As(out hud.skelTavoFailed),
            Ui.Group(900, 300,
                    Ui.Picture("Stage/RainCloud", 300, 234).With(new Idle { Bob = 10 }).At(-300, 0),
                    Ui.Picture("Stage/RainCloud", 220, 172).With(new Idle { Bob = 8, Phase = 0.4f }).At(330, -90))
                .At(0, 620).Springing(),
            card.At(0, -240).With(new Stacked()));
    }

    /// <summary>
    /// Retry does not restart at once: SetStageFailedPopup may first show the seed notice. Continue
    /// goes to the stage, which owns the turn count.
    /// </summary>
    static Node Continue(PuzzleManager hud, StageController stage) => Ui.Group(808, 520,
        Ui.Picture("Stage/Offer", 808, 300).With(
            Ui.Rays(300, Color.White).At(-250, 0),
            Ui.Picture("Icons/AddMoves_5", 250).With(new Idle { Pulse = 0.06f }).At(-250, 0),
            Ui.Caption(Text.Key("Stage_MoreMoves"), 490, 200, 62, Theme.Blue).At(134, 0)).At(0, 110),
        Ui.Button(Text.Key("Stage_Retry"), hud.SetStageFailedPopup, Theme.Blue, 300, 150).At(-254, -160),
        Ui.Button(stage.ContinuePlayAndAddFiveTurn, Theme.Green, 480, 170,
                Ui.Caption(Text.Key("Continue"), 420, 80, 62, Theme.Green).OneLine().At(0, 6))
            .With(Ui.Tag(Text.Key("Game2_Free"), Theme.Pink, 150).At(190, 80).Turned(-8)).At(164, -160));

    static Node Exit(PuzzleManager hud, StageController stage)
    {
        // The goals and the seeds are both built visible. SetEXITGameUIIcon picks one of them, so
        // it must run before the popup is seen; ClickExitBtn only shows the popup.
        var view = Ui.Popup(Text.Key("Exit_Stage"), onClose: stage.StayInStage,
            Ui.Row(20, Ui.Picture("Icons/Home", 120).With(new Idle { Pulse = 0.08f, Period = 1 }),
                Ui.Label(Text.Key("Game2_YouExit"), 560, 130, 48)),
            Ui.ListRow(808, 264,
                    ExitGoals(hud).At(0, -4))
                .As(out hud.ui_Mission),
            Ui.Column(16,
                Ui.Well(808, 300, SeedRow(out hud.obj_seed, out hud.rig_seed, out hud.img_seedproperty, out hud.text_seedpoint)),
                Ui.Label(Text.Key("Seed_Non_Ment"), 808, 100, 38).Tinted(Theme.SoftInk)).As(out hud.ui_Seed),
            Ui.Row(28,
                Ui.Button(Text.Key("Exit"), stage.ExitGame, Theme.Blue),
                Ui.Button(Text.Key("Continue"), stage.StayInStage)));
        return view.Named("ExitGame");
    }

    static Node ExitGoals(PuzzleManager hud)
    {
        (hud.obj_mission, hud.img_mission, hud.img_succece, hud.img_failed, hud.text_mission) =
            (new Node[GoalRows], new Image[GoalRows], new Image[GoalRows], new Image[GoalRows], new Label[GoalRows]);
        // Entry 0 of vx marks a goal reached and entry 1 a goal missed, the same order
        // FillFailureSummary uses. A shorter list gives a null sprite, not an exception.
        var config = hud.blockconfig;
        // Both marks sit on the same spot and SetEXITData shows one. With a target of 20 and 14
        // counted, 6 are left: the missed mark and "6" appear. At 20 or more the reached mark
        // appears and the number is hidden. Cells without a quest stay hidden.
        return Ui.Row(20, Enumerable.Range(0, GoalRows).Select(i => Ui.Group(184, 220,
            Ui.Well(140, 110, Ui.Label("", 128, 60, 54).OneLine().At(0, -20).As(out hud.text_mission[i])).At(0, -56),
            StageLook.GoalIcon(156, out hud.img_mission[i]).At(0, 32),
            Ui.Picture(config.vx.ElementAtOrDefault(0), 64, 64).At(66, 94).Hidden().As(out hud.img_succece[i]),
            Ui.Picture(config.vx.ElementAtOrDefault(1), 64, 64).At(66, 94).Hidden().As(out hud.img_failed[i])).Hidden()
            .As(out hud.obj_mission[i])));
    }

    static Node Goals(out Node[] rows, out Image[] icons, out Image[] marks, out Node[] frames, out Label[] counts)
    {
        (rows, icons, marks, frames, counts) = (new Node[GoalRows], new Image[GoalRows], new Image[GoalRows], new Node[GoalRows],
            new Label[GoalRows]);
        var cells = new Node[GoalRows];
        // A plain loop, since C# does not let a lambda capture out parameters.
        for (var i = 0; i < GoalRows; i++)
        {
            // The count lies inside its frame, so hiding the frame hides the number too.
            // FillFailureSummary relies on this: for a target of 10 with 12 counted it still
            // writes "-2", but the frame is not shown. One mark image is enough here, as its
            // sprite is swapped.
            cells[i] = Ui.Group(184, 220,
                Ui.Well(140, 110, Ui.Label("", 128, 60, 54).OneLine().At(0, -20).As(out counts[i])).At(0, -56).As(out frames[i]),
                StageLook.GoalIcon(156, out icons[i]).At(0, 32),
                Ui.Picture((Sprite?)null, 64, 64).At(66, 94).As(out marks[i])).Hidden().As(out rows[i]);
        }
        // Four cells and their gaps take 4 * 184 + 3 * 20 = 796 of the 808.
        return Ui.Group(808, 220, Ui.Row(20, cells));
    }

    /// <summary>
    /// The first retry on the game-over popup opens this notice and sets activePopup; retry here
    /// calls the same method, which now goes on to the stage panel. Closing or going back clears
    /// the flag, so the next retry shows the notice again.
    /// </summary>
    static Node SeedNotice(PuzzleManager hud) => Ui.Popup(Text.Key("Stage_Wait"), onClose: hud.ResetStageFailedPopup,
        Ui.Label(Text.Key("Seed_Non_Ment"), 808, 130, 48),
        Ui.Well(808, 360,
            Ui.Label(Text.Key("Game2_SeedPoints"), 700, 50, Theme.SmallText).Tinted(Theme.SoftInk).Pin(Anchor.Top, 0, -36),
            SeedRow(out hud.seedobj_fail, out hud.rig_seed_fail, out hud.img_property_fail, out hud.text_proper_fail).At(0, -26)),
        Ui.Row(28,
            Ui.Button(Text.Key("Stage_Retry"), hud.SetStageFailedPopup, Theme.Blue),
            Ui.Button(Text.Key("Go_Back"), hud.ResetStageFailedPopup)));

    /// <summary>
    /// Shared by the exit popup and the seed notice. A slot has the same index in all four arrays,
    /// as ShowSeed expects; it hides the holder of a slot with nothing planted.
    /// </summary>
    static Node SeedRow(out Node[] holders, out Rig[] figures, out Image[] elements, out Label[] texts)
    {
        (holders, figures, elements, texts) = (new Node[Slots], new Rig[Slots], new Image[Slots], new Label[Slots]);
        var seeds = new Node[Slots];
        for (var slot = 0; slot < Slots; slot++)
            seeds[slot] = Seed(out figures[slot], out elements[slot], out texts[slot]).As(out holders[slot]);
        return Ui.Row(30, seeds);
    }

    /// <summary>A plant over its element and a number.</summary>
    static Node Seed(out Rig figure, out Image element, out Label text)
    {
        const float line = SeedWidth * 0.25f;
        // Offsets are shares of SeedWidth, so the parts scale together: at 220 the group is 264
        // high, the figure sits 63.8 above the centre and the number row 88 below it.
        return Ui.Group(SeedWidth, SeedWidth * 1.2f,
            Ui.Figure(null, SeedWidth * 1.1f).At(0, SeedWidth * 0.29f).As(out figure),
            Ui.Row(2,
                Ui.Picture((Sprite?)null, line, line).As(out element),
                Ui.Label("", 0, 0, line * 0.88f).Snug().As(out text)).At(0, -SeedWidth * 0.4f));
    }
}
