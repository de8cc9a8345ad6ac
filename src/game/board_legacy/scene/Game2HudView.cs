namespace Sproutlight.BoardLegacy;

/// <summary>
/// The HUD around the board. Above it the turns, the goal slots, the stage's name, the score beside the gauge of the last
/// moves with the stars that they keep, and the partner; below it the seed planets and the settings; the item buttons on a
/// canvas of their own, which stays lit in item mode.
/// </summary>
public static class Game2HudView
{
    /// <summary>The largest goal list of a stage file.</summary>
    public const int GoalSlots = 4;

    /// <summary>Turns left at which the three stars of the gauge still stand.</summary>
    public static readonly int[] StarTurns = [1, 3, 6];

    const float GaugeWidth = 340;
    const float GoalWidth = 150, GoalPadding = 36;

    public static Node Build(PuzzleManager hud, StageController stage) => Ui.Layer("PnlSafe_GameUI",
        Turns(hud).Pin(Anchor.Top, -390, -130),
        Goals(hud).Pin(Anchor.Top, 130, -150),
        Ui.Picture("Stage/RibbonBlue", 460, 110)
            .With(Ui.Caption("", 330, 56, 46, Theme.Blue).OneLine().At(0, 12).As(out hud.text_stage))
            .Pin(Anchor.Top, 130, -300),
        ScoreAndTurns(hud).Pin(Anchor.Top, 130, -424),
        Partner(hud).Pin(Anchor.Top, -395, -345),
        AddedTurns(hud).Pin(Anchor.Top, -200, -150),
        Seeds(hud).Pin(Anchor.Bottom, 250, 390),
        EditorSave(hud, stage).Pin(Anchor.Bottom, 100, 390),
        Settings(hud, stage).Pin(Anchor.Bottom, -440, 390),
        Ui.Layer("ItemMode", Ui.Dim(), Ui.Caption(Text.Key("Game2_ItemMode"), 900, 70, Theme.LargeText).Pin(Anchor.Top, 0, -420))
            .Hidden().As(out hud.useItemmodeBg));

    /// <summary>Without a game manager the scene is the stage editor's: the board in play can be saved as a stage file.</summary>
    static Node EditorSave(PuzzleManager hud, StageController stage)
    {
        var row = Ui.Row(16,
            Ui.TextField(Text.Key("Game2_StageName"), 420).As(out hud.stagenum),
            Ui.Button(Text.Key("Game2_SaveStage"), stage.ClickSaveButton, Theme.Blue, 260, 110));
        hud.btn_save = row.FindInChildren<Button>();
        return GameManager.Current is null ? row : row.Hidden();
    }

    /// <summary>The gear, and the panel that rises from it with the volumes and the way out.</summary>
    static Node Settings(PuzzleManager hud, StageController stage)
    {
        var sound = SoundManager.Current;
        var leave = Ui.Button(() =>
            {
                hud.ClickSettingButton();
                stage.SetEXITGame();
            }, Theme.Blue, 460, 124,
                Ui.Row(12, Ui.Picture("Stage/Door", 80), Ui.Caption(Text.Key("Exit"), 0, 0, 52, Theme.Blue).Snug()).At(0, 6))
            .As(out hud.btn_EXIT);
        var panel = sound is null
            ? Ui.Panel(560, 200, leave)
            : Ui.Panel(560, 430,
                Volume("Icons/Music", sound.bgmPlayer.Volume, sound.BGMVolume).At(0, 130),
                Volume("Icons/Sound", sound.sfxPlayer[0].Volume, sound.SFXVolume).At(0, 24),
                leave.At(0, -116));
        var outside = Ui.Dim(hud.ClickSettingButton).Pin(Anchor.Centre).Sized(3 * Screen.Width, 3 * Screen.Height);
        return Ui.Group(124, 124,
            Ui.Group(124, 124, outside, panel.Pivoted(Anchor.BottomLeft).At(-66, 90).With(new PopIn()))
                .Hidden().As(out hud.pennel_setting),
            Ui.IconButton("Icons/Gear", hud.ClickSettingButton)).Named("Settings");
    }

    static Node Volume(string icon, float volume, Action<float> write) => Ui.Row(8,
        Ui.Picture(icon, 84),
        Ui.Slider(380).Set<Slider>(slider =>
        {
            slider.Value = volume;
            slider.Changed += write;
        }));

    /// <summary>The three in-stage items, 201 to 203, each with its count.</summary>
    public static Node Items(PuzzleManager hud, StageController stage)
    {
        var buttons = new Node[3];
        var counts = new Label[3];
        var glows = new Node[3];
        for (var i = 0; i < 3; i++)
        {
            var slot = i;
            buttons[i] = Ui.Button(() =>
                    {
                        // Told first, for the notice that the stage opens when there is none of it.
                        hud.SetGetItemPopup(slot);
                        stage.ClickInGameItem(slot);
                    }, Theme.Yellow, 170, 170,
                    Ui.Picture("Effects/Glow", 300).Tinted(Theme.Yellow.Light).With(new Idle { Pulse = 0.12f, Period = 0.7f })
                        .Hidden().As(out glows[i]),
                    Ui.Picture($"Icons/Items/{PuzzleManager.IngameItems[i]}", 118).At(0, 8),
                    Ui.Badge("+", 66, Theme.Pink).Pin(Anchor.BottomRight, -6, 6).As(out counts[i]))
                .Named($"Item{slot}");
        }
        (hud.btn_ingameitem, hud.text_ingame, hud.selectItemParticle) = (buttons, counts, glows);
        // On the same tray as the live board's boosters.
        return Ui.Layer("PnlSafe_item", StageLook.Tray(680, 224, Ui.Row(40, buttons)).Pin(Anchor.Bottom, 0, 150));
    }

    static Node Turns(PuzzleManager hud) => Ui.Group(230, 230,
        Ui.Picture("Stage/MovesFrame", 226),
        Ui.Caption("", 176, 130, 116, Theme.Pink).OneLine().At(0, -18).As(out hud.text_turn),
        Ui.Caption(Text.Key("Game2_Turns"), 180, 48, Theme.SmallText).OneLine().At(0, 58)).Named("Turns");

    static Node Goals(PuzzleManager hud)
    {
        var slots = new Node[GoalSlots];
        (hud.img_clearCondition, hud.text_clearcondition, hud.img_chack) =
            (new Image[GoalSlots], new Label[GoalSlots], new Image[GoalSlots]);
        for (var i = 0; i < GoalSlots; i++)
        {
            slots[i] = Ui.Group(GoalWidth, 170,
                Ui.Picture((Sprite?)null, 104, 104).At(0, 22).As(out hud.img_clearCondition[i]),
                Ui.Count("", GoalWidth, Theme.BodyText).At(0, -52).As(out hud.text_clearcondition[i]),
                Ui.Picture("Stage/Done", 64).At(0, -48).Hidden().As(out hud.img_chack[i])).Named($"Goal{i}");
        }
        hud.clearcondition = slots;
        // As wide as the goals that the stage has: the slots past them are hidden.
        return Ui.Panel(0, 200, [.. slots, Ui.Tag(Text.Key("Game2_Goals"), Theme.Pink).Pin(Anchor.Top, 0, 6).Floating()])
            .With(new LineLayout(Axis.Horizontal) { FitsWidth = true, Padding = new(GoalPadding, 0, GoalPadding, 0) })
            .Set<Card>(card => card.Lined = false).Named("Score_Area");
    }

    /// <summary>
    /// The score, and the gauge of the last six moves, a cell a move, with a ruler of moves under it and above it the stars
    /// that the moves left still keep.
    /// </summary>
    static Node ScoreAndTurns(PuzzleManager hud)
    {
        const float barY = -2;
        var last = StarTurns[^1];
        // A track darker than the tray, as the live board's score bar has, so that the gauge still shows once it runs low.
        var bar = Ui.Bar(GaugeWidth, 34, Theme.Pink).Tinted(Theme.Night).At(0, barY).As(out hud.turnslider);
        hud.turnslider.Max = last;
        hud.turnslider.Value = last;
        var notches = Enumerable.Range(1, last - 1).Select(turn =>
            Node.Of(new Box { Color = Theme.Dusk.WithAlpha(0.8f), Radius = 2 }, "Notch").Sized(5, 24).At(XOf(turn), barY));
        (hud.img_turn, hud.effect_turn) = (new Image[3], new Node[3]);
        var marks = new Node[3];
        var ruler = new Node[3];
        for (var i = 0; i < 3; i++)
        {
            // Each star stands over the cell of the last move that keeps it, and the ruler names that move.
            var x = XOf(StarTurns[i]) - GaugeWidth / last / 2;
            marks[i] = Ui.Group(60, 60,
                Ui.Picture("Effects/Glow", 140).Tinted(Theme.Yellow.Main).With(new Idle { Pulse = 0.2f, Period = 0.5f })
                    .Hidden().As(out hud.effect_turn[i]),
                Ui.Picture(hud.blockconfig.star, 60, 60).As(out hud.img_turn[i])).At(x, barY + 30);
            var moves = Invariant.Text(StarTurns[i]) + (i == StarTurns.Length - 1 ? "+" : "");
            ruler[i] = Ui.Caption(moves, 70, 36, Theme.SmallText).OneLine().At(x, barY - 40);
        }
        return StageLook.Tray(660, 150,
            Ui.Group(200, 100,
                Ui.Caption(Text.Key("Game2_Score"), 190, 40, Theme.SmallText).OneLine().At(0, 24),
                Ui.Caption("0", 190, 56, 46).OneLine().At(0, -16).As(out hud.text_score)).At(-220, 0),
            Ui.Picture("Icons/Moves", 72).At(-78, 0),
            Ui.Group(GaugeWidth, 130, [bar, .. notches, .. marks, .. ruler]).Named("TurnGauge").At(128, 0))
            .Named("ScoreAndTurns");

        static float XOf(int turn) => GaugeWidth * ((float)turn / StarTurns[^1] - 0.5f);
    }

    static Node Partner(PuzzleManager hud) => Ui.Group(190, 190,
            Node.Of(new Box { Color = Theme.Ink.WithAlpha(0.35f), Radius = 110 }, "Shadow").Sized(170, 50).At(0, -80).Hidden(),
            new Node("CreatureZone").Stretch().As(out hud.creatureZone),
            Ui.Group(360, 150,
                Ui.Panel(360, 150, Ui.Label("", 320, 120, Theme.SmallText).As(out hud.text_skilInfo)).With(new PopIn()))
                .At(150, -170).Hidden().As(out hud.obj_skilInfo))
        .OnTap(hud.ClickSDCreature).Named("Partner");

    static Node AddedTurns(PuzzleManager hud) => Ui.Group(200, 150,
            Ui.Picture((Sprite?)null, 200, 154).With(new Idle { Pulse = 0.08f, Period = 0.6f }).As(out hud.img_addturn))
        .Hidden().As(out hud.text_add);

    static Node Seeds(PuzzleManager hud)
    {
        var (objects, planets, icons, points, glows) = (new Node[3], new Node[3], new Image[3], new Label[3], new Node[3]);
        for (var i = 0; i < 3; i++)
        {
            objects[i] = Ui.Group(150, 170,
                Ui.Picture("Effects/Glow", 220).Tinted(Theme.Green.Light).With(new Idle { Pulse = 0.15f, Period = 0.9f })
                    .Hidden().As(out glows[i]),
                Ui.Picture("Stage/Plot", 130, 168).At(0, -6),
                Ui.Figure(null, 140).At(0, 24).With(new TransScale { limitScale = 1.35f, speed = 4 }).As(out planets[i]),
                Ui.Row(2, Ui.Picture((Sprite?)null, 40, 40).As(out icons[i]), Ui.Count("0", 80).Snug().As(out points[i]))
                    .At(0, -64))
                .Named($"Seed{i}");
        }
        (hud.planetObj, hud.planet, hud.planetPropertyImage, hud.seedpointScoreboard, hud.fx_glow) =
            (objects, planets, icons, points, glows);
        return Ui.Row(16, objects).Named("Seeds");
    }
}
