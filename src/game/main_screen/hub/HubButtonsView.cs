/*
 * Builds the main screen's top bar and the three groups of buttons that slide away when a panel
 * opens. The wiring goes both ways: presses call methods of the MainManager passed in, and the out
 * parameters and As calls store the nodes in its fields, which it later shows, hides or rewrites.
 * Its stagemanager must be set beforehand, because Bottom takes handlers from it and fills its
 * fields. The helpers at the end give the buttons of each group a common shape.
 */
namespace Sproutlight;

/// <summary>The top bar and the buttons around the garden. Most are kept plain, so that the garden stands out.</summary>
static class HubButtonsView
{
    /// <summary>
    /// Right negates RailX to mirror Left. In the dock, the play button reaches 196 to each side of
    /// the centre and an inner button begins at 285 - 75 = 210, which leaves a gap of 14.
    /// </summary>
    const float RailX = 104, UpperRailY = -318, LowerRailY = -510;
    const float DockY = 112, InnerDockX = 285, OuterDockX = 447;

    public static Node Build(MainManager main)
    {
        var (left, right, bottom) = (Left(main), Right(main), Bottom(main));
        // Each offset is where a group stands when fully out: 260 sideways or 380 down. The top
        // bar is not in the list, so SlidingButtons neither moves it nor stops its presses.
        main.anim_main = new SlidingButtons((left, new(-260, 0)), (right, new(260, 0)), (bottom, new(0, -380)));
        return Ui.Layer("Buttons", TopBar(main), left, right, bottom).With(main.anim_main);
    }

    /// <summary>
    /// Gold and diamonds are Plain pills, which do not follow the balance: MainManager.ViewTreasure
    /// writes their labels. The stamina pill updates itself.
    /// </summary>
    static Node TopBar(MainManager main) => Ui.Layer("TopBar",
        Ui.Button(main.Click_btn_profile, Theme.Yellow, 140, 146,
                Ui.Picture("Character/TavoFace", 116).At(0, 6),
                Mark(out main._IconNew).Pin(Anchor.BottomRight, -12, 22))
            .Set<Candy>(face => (face.Roundness, face.Lip) = (0.5f, 8))
            .Named("Profile").Pin(Anchor.TopLeft, RailX, -106).As(out main.btn_profile),
        Ui.Row(16,
            CurrencyPills.Plain(ItemId.Gold, out main.text_coin, main.Click_btn_coin).As(out main.btn_coin),
            CurrencyPills.Plain(ItemId.FreeDia, out main.text_dia, main.Click_btn_dia).As(out main.btn_dia),
            CurrencyPills.Stamina(main.Click_btn_energy).Sized(244, 72).As(out main.btn_energy))
            .Pivoted(Anchor.Right).Pin(Anchor.TopRight, -28, -70),
        Tray(main).Pin(Anchor.TopRight, -218, -170));

    /// <summary>
    /// Four buttons of 88 side by side take 352 of the glass's 372, so a fifth needs a wider glass.
    /// </summary>
    static Node Tray(MainManager main)
    {
        // Made before the row because it is used twice there, as the press handler and as a
        // component on the same button.
        var attendance = new DailyRewardIcon(main);
        main.sprite_btn = [Assets.Sprite("Garden/EyeOpen"), Assets.Sprite("Garden/EyeShut")];
        return Glass(372, 84, Ui.Row(0,
            TrayButton("Garden/EyeOpen", main.SeedClickGuard).As(out main.img_seedclickGuard_btn),
            TrayButton("Icons/Calendar", attendance.OnClick).With(attendance),
            TrayButton("Icons/Mail", main.OpenMailbox).With(Mark(out main._Message_On_Icon)).As(out main.btn_post),
            TrayButton("Icons/Gear", main.Click_btn_setting).As(out main.btn_setting)));
    }

    static Node Left(MainManager main)
    {
        var eventDungeon = new GotoEventDungeonScene();
        return Ui.Layer("Left",
            RailButton("Garden/Basket", "CareReward", main.Idle_Reward_Get).With(RailMark(out main._IdleRedDot))
                .Pin(Anchor.TopLeft, RailX, UpperRailY).As(out main.obj_idleRewaard),
            RailButton("Icons/Event", "Day_Planet", eventDungeon.OnClick).With(eventDungeon)
                .Pin(Anchor.TopLeft, RailX, LowerRailY).As(out main.btn_event));
    }

    static Node Right(MainManager main) => Ui.Layer("Right",
        RailButton("Icons/Quest", "Quest", main.Click_btn_quest).With(RailMark(out main._IconQuestNew))
            .Pin(Anchor.TopRight, -RailX, UpperRailY).As(out main.btn_quest),
        RailButton("Icons/Shop", "Shop", main.Click_btn_shop).Pin(Anchor.TopRight, -RailX, LowerRailY).As(out main.btn_shop));

    static Node Bottom(MainManager main) => Ui.Layer("Bottom",
        DockButton("Icons/SeedPouch", "Seed", main.Click_btn_seed, -OuterDockX).As(out main.btn_seed),
        DockButton("Icons/Book", "Book", main.Click_btn_book, -InnerDockX).As(out main.btn_book).With(
            Ui.Picture("Icons/New", 84).Pin(Anchor.TopRight, -26, 0).With(new Idle { Sway = 8 }).Hidden()
                .As(out main.imageCreatureNew)),
        Ui.Button(main.stagemanager.OnMainPlayButtonClicked, Theme.Green, 392, 190,
                Ui.Picture("Garden/Rocket", 150).At(0, 70).With(new Idle { Bob = 6, Sway = 3, Period = 2.2f }),
                Ui.Caption("", 344, 84, 68, Theme.Green).OneLine().At(0, -28).As(out main.stagemanager.selectStageName_main))
            .Named("Play").Pin(Anchor.Bottom, 0, DockY + 17).As(out main.btn_play),
        DockButton("StageSelect/Map", "Chapter", main.stagemanager.OnMainChapterButtonClicked, InnerDockX)
            .With(Mark(out main.stagemanager.imgRewardNew_main)),
        Exploration(main).As(out main.btn_exploration));

    /// <summary>
    /// CheckOpenCondition shows the planet once the exploration stage is cleared, and the padlock
    /// until then. The button stays pressable while locked, and Click_btn_exploration answers with
    /// a toast.
    /// </summary>
    static Node Exploration(MainManager main)
    {
        // The planet's image is fetched only to reach its node, so that the icon can be hidden
        // without hiding the button.
        var button = DockButton("Icons/Planet", "Exploration", main.Click_btn_exploration, OuterDockX).As(out Image planet);
        main.img_iconExploration = planet.Node;
        return button.With(
            Ui.Picture("Icons/Lock", 92).At(0, 26).As(out main.Exploration_Lock),
            Ui.Badge("").Pin(Anchor.TopRight, -14, -10).Hidden().As(out main.ExplorationMark));
    }

    static Node TrayButton(string icon, Action onClick) => Ui.Group(88, 96, Ui.Picture(icon, 64)).Clickable(onClick);

    /// <summary>
    /// The key serves both as the caption's text key and as the node's name, so changing one
    /// changes the other.
    /// </summary>
    static Node RailButton(string icon, string key, Action onClick) =>
        Ui.Group(170, 170,
            Glass(128, 128, Ui.Picture(icon, 104)).At(0, 16),
            Ui.Caption(Text.Key(key), 196, 44, Theme.SmallText).OneLine().At(0, -58)).Named(key).Clickable(onClick);

    static Node DockButton(string icon, string key, Action onClick, float x) =>
        Ui.MenuButton(icon, Text.Key(key), onClick, width: 150, height: 156)
            .Set<Label>(caption => caption.FontSize = Theme.SmallText).Pin(Anchor.Bottom, x, DockY);

    /// <summary>A rounded ground through which the sky still shows.</summary>
    static Node Glass(float width, float height, Node content) =>
        Node.Of(new Card(Theme.Ink.WithAlpha(0.72f), Theme.Cream.WithAlpha(0.5f)) { Radius = height / 2, FrameWidth = 3 })
            .Sized(width, height).With(content);

    /// <summary>
    /// Starts hidden; the owner shows it through the out node.
    /// </summary>
    static Node Mark(out Node mark) => Ui.Dot().Pin(Anchor.TopRight, -10, -8).Hidden().As(out mark);

    /// <summary>
    /// Pins the mark a second time, further in: the glass is 128 wide in a group of 170, so its
    /// edge lies 21 inside the group's, and Mark's own offset would leave the dot beside the glass.
    /// </summary>
    static Node RailMark(out Node mark) => Mark(out mark).Pin(Anchor.TopRight, -32, -18);
}
