/*
 * Builds the card's node tree and hands its parts to the ContentExplorationMono on the root, which
 * later fills and switches them. Build puts together the window, the reward strip and the layers
 * for ready, exploring and locked. Those layers exist from the start and share the lower part of
 * the card, so the card's own methods must keep just one of them shown. Scenery is called later,
 * when a planet is set, and cuts its picture to the proportions of the image node made in Window;
 * both rest on the same constants.
 */
namespace Sproutlight;

/// <summary>A planet's card: a window on its scenery and people, over its rewards and its one large button.</summary>
static class PlanetCardView
{
    /// <summary>
    /// Sets the width of the reward list, and also the count above which ShowRewards shows the
    /// arrow.
    /// </summary>
    public const int RewardsInView = 4;

    const float WindowWidth = 952, WindowHeight = 440, WindowY = 118;

    // The window shows a band of the scenery from this far below its top, and only that band and a margin are made.
    const float SceneryTop = 100, SceneryMargin = 8;
    const float UpperRow = -170, LowerRow = -286, RewardWidth = 132, RewardHeight = 136, RewardGap = 6;

    /// <summary>
    /// The band of a planet's scenery that its window shows, with a margin for the smoothing at the window's edge.
    /// </summary>
    public static Sprite? Scenery(Sprite? scenery)
    {
        // A missing picture stays null, and the image then gets no sprite.
        if (scenery is null)
            return null;
        // Picture pixels to one unit of the window: a picture 1904 wide gives 1904 / 952 = 2.
        var unit = scenery.Size.X / WindowWidth;
        // At 2 pixels to a unit the part starts (100 - 8) * 2 = 184 down and is (440 + 16) * 2 =
        // 912 high. Nothing here limits it to the picture, which must therefore be at least 184 +
        // 912 = 1096 high at that width.
        return scenery.Part(new Rect(
            0, (SceneryTop - SceneryMargin) * unit, scenery.Size.X, (WindowHeight + 2 * SceneryMargin) * unit));
    }

    public static Node Build()
    {
        // Made before the tree, because the handlers and the As targets below belong to it; the
        // last With attaches it to the root. PlayZeduviziAnimation leaves out one of these names
        // at each pick, so there must be at least two.
        var card = new ContentExplorationMono { zeduviziAnimNames = ["Idle", "Action", "Happy", "Walk"] };
        return Ui.Panel(1000, 724,
            Window(card).At(0, WindowY),
            Ui.Title("", 660).Sized(660, 108).At(130, 350).As(out card.textPlanetName).Set<Label>(name => name.FontSize = 54),
            Ui.Figure(null, 340).At(-336, 268).As(out card._Img_planet),
            Ui.Figure(Assets.Rig(CharacterView.NpcRig("Zeduviz")), 290).At(-336, 268).With(new Idle { Bob = 8, Period = 2.4f })
                .As(out card.zeduviz),
            Ui.Button(card.OnEnterPlanetButtonClicked, Theme.Purple, 330, 112,
                    Ui.Picture("Icons/Home", 84).At(-108, 6),
                    Ui.Caption(Text.Key("Town_Enter"), 210, 80, 44, Theme.Purple).At(40, 6))
                .At(290, 216).As(out card.buttonEnter),
            RewardStrip(card).At(-170, UpperRow).As(out card.contentsReward),
            Ui.Button(card.OnBtnRewardInfoClicked, Theme.Blue, 290, 88,
                    Ui.Picture("Icons/Gift", 60).At(-98, 6),
                    Ui.Caption(Text.Key("ExploreRewards"), 190, 60, 38, Theme.Blue).At(30, 6))
                .At(-14, LowerRow).As(out card._btn_ExplorationReward),
            Ready(card).As(out card.panelReady),
            Exploring(card).As(out card.panelOnExplore),
            Locked(card).As(out card.panelUnlock)).With(card);
    }

    /// <summary>
    /// The order of the layers counts: the blackout comes last so that it covers the scenery and
    /// the people. The mask cuts all of View to the rounded window, including the 8 units by which
    /// the scenery stands out above and below. The rim is outside View, so the mask doesn't cut it.
    /// </summary>
    static Node Window(ContentExplorationMono card) =>
        Ui.Group(WindowWidth, WindowHeight,
            Ui.Layer("View",
                Ui.Picture((Sprite?)null, WindowWidth, WindowHeight + 2 * SceneryMargin).Pin(Anchor.Top, 0, SceneryMargin)
                    .Pivoted(Anchor.Top).As(out card.imageScenery),
                Ui.Picture("Exploration/Trail", WindowWidth, 100).Pin(Anchor.Bottom, 0, 50).As(out card._NpcCover),
                Strollers(card).Pin(Anchor.Bottom, 0, 22).Hidden().As(out card.RigCharMove),
                Ui.Row(8, Enumerable.Range(0, DynamicSV_For_ExplorationNPC.PerPlanet).Select(_ => CharacterCell()))
                    .Pin(Anchor.Bottom, 0, 120).Hidden().As(out card._Horizontal_Scroll_View_NPC),
                Node.Of(new Box { Color = Theme.Night.WithAlpha(0.6f) }, "BlackOut").Stretch().As(out card.imageBlackOut)
                    .With(Ui.Picture("Icons/Lock", 190).At(0, 10), Ui.Caption("", 900, 60).At(0, -140).As(out card.textUnlock)))
                .With(new Mask(radius: 32)),
            Node.Of(new Card(Color.Clear, Theme.Frame), "Rim").Stretch(-2));

    static Node Strollers(ContentExplorationMono card)
    {
        // The bounds are siblings of the figures, because RigAnimationController compares their
        // local positions with its own; under another parent the numbers wouldn't match. Both
        // figures share them.
        var (left, right) = (new Node("Left").At(-380, 0), new Node("Right").At(380, 0));
        Node Stroller(float x, float y)
        {
            var figure = new Rig { PixelsPerUnit = 2.2f };
            return Node.Of(new RigAnimationController { LeftPos = left, RightPos = right, _rig = figure }).With(figure).At(x, y);
        }

        return new Node("Strollers").With(left, right,
            Stroller(-150, 16).As(out card.TestRig1),
            Stroller(230, 0).As(out card.TestRig2));
    }

    /// <summary>
    /// The outer node stays shown and keeps its place in the row. The card inside starts hidden
    /// until onUpdateItem has set its character's id, which NPC_Rig_UI reads in OnEnable.
    /// </summary>
    static Node CharacterCell()
    {
        var character = new NPC_Rig_UI();
        var press = new Button { Down = character.ClickNPC, Up = character.ClickNPC_Release };
        return Node.Of(new DynamicSV_For_ExplorationNPC { _NPC_Rig_UI = character }).Sized(180, 220).With(
            Node.Of(new Card(Theme.Cream.WithAlpha(0.92f), Theme.Pink.Main) { Radius = 28 }, "Character").Stretch().Hidden()
                .With(character).With(press).With(
                    Ui.Figure(null, 190).At(0, 28).As(out character._rig),
                    Ui.Label("", 172, 40, Label.SmallestSize).OneLine()
                        .Pin(Anchor.Bottom, 0, 26).As(out character.text_Name)));
    }

    static Node RewardStrip(ContentExplorationMono card)
    {
        static Node Cell()
        {
            // Holds no reference to the card: onUpdateItem finds it among the parents, so the cell
            // must be in the tree before it is filled.
            var cell = new DynamicSV_For_Exploration();
            return Ui.ListRow(RewardWidth, RewardHeight,
                    Ui.Picture((Sprite?)null, 52, 52).Pin(Anchor.Top, 0, -32).As(out cell._RewardItem),
                    Ui.Label("", RewardWidth - 8, 80, Label.SmallestSize).Pin(Anchor.Bottom, 0, 44).As(out cell._title))
                .Set<Card>(face => face.Radius = 24).With(cell);
        }

        // Kept on the card for ShowRewards, which sets the items later. Cells are reused for other
        // positions, so onUpdateItem must write everything a cell shows.
        card.Reward_Horizontal_Scroll_View =
            new(new(RewardWidth, RewardHeight), Cell, static (cell, _, index) => cell.onUpdateItem(index))
            {
                Gap = RewardGap, Margin = 0,
            };
        // Four cells and the three gaps between them: 4 * (132 + 6) - 6 = 546. Pinned by its
        // centre at 8 + 273 = 281, the list starts 8 units inside the well's left edge.
        const float Width = RewardsInView * (RewardWidth + RewardGap) - RewardGap;
        return Ui.Well(600, RewardHeight + 8,
            Ui.List(Width, RewardHeight, card.Reward_Horizontal_Scroll_View, Axis.Horizontal).Pin(Anchor.Left, 8 + Width / 2),
            Ui.Picture("Icons/ArrowRight", 48).Tinted(Theme.Purple.Main).Pin(Anchor.Right, -32).As(out card._icon_etc));
    }

    static Node Ready(ContentExplorationMono card) =>
        Ui.Layer("Ready",
            Timer(out card.textExplorationTime),
            LargeButton("Exploration", card.OnExplorationButtonClicked, Theme.Green,
                Price("Icons/Ticket", out card.textEnergyCount, Theme.Green)).As(out card.btnExploration));

    /// <summary>
    /// Serves both the countdown and the finished state. The two buttons stand on the same spot, so
    /// SetFinished shows one and hides the other, together with the timer and the dots.
    /// </summary>
    static Node Exploring(ContentExplorationMono card) =>
        Ui.Layer("Exploring",
            Node.Of(new Box { Color = Theme.Purple.Deep, Radius = 32 }, "State").Sized(600, 120).At(-170, UpperRow).With(
                Ui.Row(14,
                    Ui.Caption("", 0, 0).Snug().As(out card.TxtOnExplore),
                    Ui.Group(110, 60, Enumerable.Range(0, 3).Select(Dot)).As(out card.TxtOnExplore_Mark))),
            Timer(out card.textRemainTime).As(out card.panelRemainTime),
            LargeButton("Completed_immediately", card.OnImmediateFinishButtonClicked, Theme.Blue,
                Price(ItemId.IconOf(ItemId.FreeDia), out card.textDiaCount, Theme.Blue)).As(out card.buttonImmediateFinish),
            LargeButton("Explore_Completed", card.OnFinishButtonClicked, Theme.Yellow,
                Ui.Picture("Icons/Gift", 84).With(new Idle { Sway = 8, Pulse = 0.12f, Period = 1 })).As(out card.buttonFinish));

    /// <summary>
    /// Holds only the description; the lock and its text belong to the window's blackout, which
    /// SetUnlocked switches along with this layer.
    /// </summary>
    static Node Locked(ContentExplorationMono card) =>
        Ui.Layer("Locked", Ui.Label("", 900, 116, 40).At(0, UpperRow).As(out card.textDescription));

    // All three stand in one place, which the tutorial's frame relies on.
    static Node LargeButton(string key, Action onClick, Hue hue, Node below) =>
        Ui.Button(onClick, hue, 320, 212,
            Ui.Caption(Text.Key(key), 284, 70, 58, hue).OneLine().At(0, 46),
            below.At(0, -34)).At(310, -224);

    static Node Price(string icon, out Label amount, Hue hue) =>
        Ui.Row(10, Ui.Picture(icon, 80), Ui.Caption("", 0, 0, 56, hue).Snug().As(out amount));

    static Node Timer(out Label time) => Ui.Pill("Icons/Clock", out time, 280).At(-314, LowerRow + 2);

    /// <summary>
    /// Places 0, 1 and 2 give x = -36, 0 and 36, centred in the group. The phases 0, -0.18 and
    /// -0.36 set the dots apart in time, so that they bob as a wave.
    /// </summary>
    static Node Dot(int place) =>
        Node.Of(new Box { Color = Theme.Yellow.Light, Radius = 10 }, "Dot").Sized(20, 20).At(36 * (place - 1), -10)
            .With(new Idle { Bob = 9, Period = 1, Phase = -0.18f * place });
}
