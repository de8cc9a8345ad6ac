/*
 * Builds the node tree of the clear popup and connects it to its ClearStagePopupMono. Build
 * creates that component first and stores it in the stage's clearStageMono; the As calls then fill
 * its fields while the nodes are made, and some labels go to the shared texts object instead.
 * Stars and Harvest allocate their arrays before any node writes into them. The popup's methods
 * may be used only after Build has run, since the fields are null or empty until then. SeedPoints
 * builds the burst that carries points to a seed.
 */
namespace Sproutlight;

/// <summary>The clear popup: planet and partner on top, then stars, score, the pieces gathered and the seeds they feed.</summary>
static class ClearStageView
{
    /// <summary>
    /// Sizes both the image array and the run of pictures that fills it, so the two can't differ.
    /// </summary>
    const int SeedPointsPerBurst = 6;

    public static Node Build(LevelManager stage, UI_Text_Init_By_Lang texts)
    {
        var popup = stage.clearStageMono = new ClearStagePopupMono
        {
            seedPoint = Assets.Template(StageCatalog.SeedPoints)!,
            _FX_Arrived = Assets.Template(StageCatalog.Sparkle)!,
        };
        var panel = Ui.Panel(920, 1320,
            Ui.Title(Text.Key("Stage_Clear"), 700).Pin(Anchor.Top, 0, 6),
            Ui.Label("", 808, 64, 48).Tinted(Theme.SoftInk).At(0, 548).As(out popup.text_StageNum),
            Stars(popup).At(0, 380),
            Ui.Label("", 808, 100, 88).At(0, 198).As(out popup.text_score),
            Harvest(popup, texts).At(0, -150),
            Buttons(stage, popup, texts).At(0, -540));
        // The popup component goes on this outermost layer, which is therefore the node it passes
        // to seedPoint.Spawn for its bursts.
        return Ui.Layer("ClearGame",
            StageLook.Curtain(),
            Ui.Rays(1300, Theme.Yellow.Light.WithAlpha(0.4f)).At(0, 600),
            Ui.Figure(null, 520).At(-130, 660).Springing().As(out popup.skelGraphPlanet),
            Ui.Figure(null, 330).At(250, 660).Springing(0.15f).As(out popup.rig_creature),
            panel.At(0, -190).With(new PopIn()).With(new Stacked()),
            CelebrationView.FallingConfetti(),
            Ui.Layer("BlockArea").With(new Blocker()).As(out popup.blockArea),
            RewardPopupView.Build().As(out popup.rewardPopup)).With(popup);
    }

    public static Node SeedPoints()
    {
        var burst = new SeedPointAddEvent
        {
            sprite_property = Config.Load<BlockConfig>().property,
            obj_seedpoint = new Image[SeedPointsPerBurst],
            fx_addPoint = Assets.Template(StageCatalog.Sparkle)!,
        };
        // The pictures are made only when With goes through the sequence, and each then puts
        // itself into the array allocated above.
        return Node.Of(burst).With(Enumerable.Range(0, SeedPointsPerBurst)
            .Select(i => Ui.Picture((Sprite?)null, 56, 56).As(out burst.obj_seedpoint[i])));
    }

    static Node Stars(ClearStagePopupMono popup)
    {
        (popup.emptystar, popup.clearStar) = (new Node[3], new Node[3]);
        // The indexes run from left to right, and ShootingStar goes through them in that order, so
        // the large middle star is the second to land.
        return Ui.Group(808, 280, Star(0, 190).At(-240, -26).Turned(12), Star(1, 250).At(0, 10),
            Star(2, 190).At(240, -26).Turned(-12));

        // The earned star belongs to its empty one and is 8 percent larger, so that it covers the
        // outline: 250 becomes 270. It stays hidden until DropStar shows it.
        Node Star(int index, float size) => Ui.Picture("Icons/StarEmpty", size).As(out popup.emptystar[index])
            .With(Ui.Picture("Icons/Star", size * 1.08f).Hidden().As(out popup.clearStar[index]));
    }

    static Node Harvest(ClearStagePopupMono popup, UI_Text_Init_By_Lang texts)
    {
        // One row for each slot is enough, because rows stand for the distinct elements of the
        // planted seeds: three seeds of two elements need two rows.
        const int rows = PlantedSeeds.Slots;
        (popup.clearProper, popup.img_clearProperty, popup.text_claer) = (new Node[rows], new Image[rows], new Label[rows]);
        // This query is lazy: rows are created, and the popup's arrays filled, when Ui.Row goes
        // through it below. Going through it a second time would create other nodes and leave the
        // arrays pointing at those.
        var totals = Enumerable.Range(0, rows).Select(row => Ui.ListRow(220, 84,
            Ui.Picture((Sprite?)null, 66, 66).At(-62, 0).As(out popup.img_clearProperty[row]),
            Ui.Label("", 120, 66, 50).At(36, 0).As(out popup.text_claer[row])).Hidden().As(out popup.clearProper[row]));

        // Fills seedsObj, which the steps below go through, so it must come first. The label
        // arrays have one place per slot, so the row may not hold more seeds than that.
        var seeds = SeedDisplayView.Row(out popup.seedsObj);
        (popup.text_grown, popup.text_gathered, popup.text_bonus) = (new Label[rows], new Label[rows], new Label[rows]);
        // The collection expression runs at once, so text_grown is filled here. The badge stays
        // hidden until the reward, and then shows only for growth above 0: from 40 to 55 percent
        // it reads +15%.
        popup.defaultTxtObjs = [.. popup.seedsObj.Select((seed, slot) => seed.Node.With(new TransScale())
            .Adopt(Ui.Tag("", Theme.Green, 130).At(74, 96).Springing().As(out popup.text_grown[slot]).Hidden()))];
        // Under each seed, what it took from the stage's pieces and then from the clear, which its growth adds up.
        foreach (var (slot, seed) in popup.seedsObj.Index())
        {
            seed.Node.Adopt(Ui.Label("", 250, 40, Theme.SmallText).OneLine().Tinted(Theme.SoftInk).At(0, -166)
                .As(out popup.text_gathered[slot]));
            // Hidden until ChangeSeedToReward writes the bonus, while the label above gets its
            // text as soon as the points are added.
            seed.Node.Adopt(Ui.Label("", 250, 40, Theme.SmallText).OneLine().Tinted(Theme.Green.Deep).At(0, -206)
                .Hidden().As(out popup.text_bonus[slot]));
        }

        // The inner well has the size of the outer one and takes the place of the seeds;
        // SetclearData shows it only when no slot is planted.
        return Ui.Well(808, 560,
            Ui.Label("", 700, 50, 38).Tinted(Theme.SoftInk).At(0, 240).As(out texts.text_Block_Area),
            Ui.Row(30, totals).At(0, 164),
            seeds.At(0, -26),
            Ui.Well(808, 560,
                Ui.Row(10, Ui.Picture("Icons/SeedPouch", 200).With(new Idle { Sway = 4 }), Ui.Picture("Stage/Soil", 240, 105))
                    .At(0, 84),
                Ui.Label("", 740, 150, 48).At(0, -124).As(out texts.text_Seed_Non)).As(out popup.clearPlanet));
    }

    /// <summary>
    /// The exit and next buttons start without text because their labels are handed to the texts
    /// object. All three are kept on the popup, which can hide or lock next, lock retry and point
    /// the tutorial at exit.
    /// </summary>
    static Node Buttons(LevelManager stage, ClearStagePopupMono popup, UI_Text_Init_By_Lang texts) => Ui.Row(16,
        Ui.Button("", stage.LeaveClearedStage, Theme.Purple, 250, 130).As(out texts.text_Btn_Exit_Clear).As(out popup.btn_exit),
        Ui.Button(Text.Key("Stage_Retry"), stage.OpenRetryInformation, Theme.Blue, 260, 130).As(out popup.btn_retry),
        Ui.Button("", () => stage.OpenStageInformation(nextlevel: true), Theme.Green, 266, 130)
            .As(out texts.text_Btn_Next).As(out popup.btn_next));
}
