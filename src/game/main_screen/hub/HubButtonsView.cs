namespace Sproutlight;

/// <summary>The top bar and the buttons around the garden.</summary>
static class HubButtonsView
{
    const float SideX = 112, SideSize = 156;

    public static Node Build(MainManager main)
    {
        var (left, right, bottom) = (Left(main), Right(main), Bottom(main));
        main.anim_main = new SlidingButtons((left, new(-260, 0)), (right, new(260, 0)), (bottom, new(0, -380)));
        return Ui.Layer("Buttons", TopBar(main), left, right, bottom).With(main.anim_main);
    }

    static Node TopBar(MainManager main) => Ui.Layer("TopBar",
        Ui.Button(main.Click_btn_profile, Theme.Yellow, 150, 158,
                Ui.Picture("Character/TavoFace", 132).At(0, 8),
                Mark(out main._IconNew))
            .Named("Profile").Pin(Anchor.TopLeft, 98, -104).As(out main.btn_profile),
        Ui.Row(28,
            CurrencyPills.Plain(ItemId.Gold, out main.text_coin, main.Click_btn_coin).As(out main.btn_coin),
            CurrencyPills.Plain(ItemId.FreeDia, out main.text_dia, main.Click_btn_dia).As(out main.btn_dia),
            CurrencyPills.Stamina(main.Click_btn_energy).As(out main.btn_energy)).Pin(Anchor.Top, 96, -72),
        Ui.Row(16,
            Ui.IconButton("Garden/EyeOpen", main.SeedClickGuard, size: 100).As(out main.img_seedclickGuard_btn),
            AttendanceView.Icon(main),
            Ui.IconButton("Icons/Mail", main.OpenMailbox, size: 100).With(Mark(out main._Message_On_Icon)).As(out main.btn_post),
            Ui.IconButton("Icons/Gear", main.Click_btn_setting, size: 100).As(out main.btn_setting))
            .Pin(Anchor.TopRight, -248, -184));

    static Node Left(MainManager main)
    {
        var eventDungeon = new GotoEventDungeonScene();
        return Ui.Layer("Left",
            SideButton("Garden/Basket", "CareReward", main.Idle_Reward_Get, Theme.Pink).With(Mark(out main._IdleRedDot))
                .Pin(Anchor.TopLeft, SideX, -310).As(out main.obj_idleRewaard),
            SideButton("Icons/Event", "Day_Planet", eventDungeon.OnClick, Theme.Blue).With(eventDungeon)
                .Pin(Anchor.TopLeft, SideX, -494).As(out main.btn_event));
    }

    static Node Right(MainManager main) => Ui.Layer("Right",
        SideButton("Icons/Quest", "Quest", main.Click_btn_quest, Theme.Blue).With(Mark(out main._IconQuestNew))
            .Pin(Anchor.TopRight, -SideX, -350).As(out main.btn_quest),
        SideButton("StageSelect/Map", "Chapter", main.stagemanager.OnMainChapterButtonClicked, Theme.Purple)
            .With(Mark(out main.stagemanager.imgRewardNew_main)).Pin(Anchor.TopRight, -SideX, -534),
        SideButton("Icons/Shop", "Shop", main.Click_btn_shop, Theme.Pink).Pin(Anchor.TopRight, -SideX, -718)
            .As(out main.btn_shop));

    static Node Bottom(MainManager main) => Ui.Layer("Bottom",
        Ui.MenuButton("Icons/SeedPouch", Text.Key("Seed"), main.Click_btn_seed, width: 172)
            .Pin(Anchor.Bottom, -434, 122).As(out main.btn_seed),
        Ui.MenuButton("Icons/Book", Text.Key("Book"), main.Click_btn_book, width: 172)
            .With(Ui.Picture("Icons/New", 92).Pin(Anchor.TopRight, -26, -4).With(new Idle { Sway = 8 })
                .Hidden().As(out main.imageCreatureNew))
            .Pin(Anchor.Bottom, -248, 122).As(out main.btn_book),
        Ui.Button(main.stagemanager.OnMainPlayButtonClicked, Theme.Green, 464, 216,
                Ui.Picture("Garden/Rocket", 190).At(0, 76).With(new Idle { Bob = 7, Sway = 3, Period = 2.2f }),
                Ui.Caption("", 410, 100, 80, Theme.Green).OneLine().At(0, -34).As(out main.stagemanager.selectStageName_main))
            .Named("Play").Pin(Anchor.Bottom, 92, 144).As(out main.btn_play),
        Ui.MenuButton("Icons/Planet", Text.Key("Exploration"), main.Click_btn_exploration, width: 180)
            .As(out Image planet).With(
                Ui.Picture("Icons/Lock", 104).At(0, 30).As(out main.Exploration_Lock),
                Ui.Badge("").Pin(Anchor.TopRight, -14, -10).Hidden().As(out main.ExplorationMark))
            .Set<Button>(_ => main.img_iconExploration = planet.Node)
            .Pin(Anchor.Bottom, 432, 122).As(out main.btn_exploration));

    static Node SideButton(string icon, string key, Action onClick, Hue hue) =>
        Ui.MenuButton(icon, Text.Key(key), onClick, hue, SideSize + 24, SideSize).Named(key);

    static Node Mark(out Node mark) => Ui.Dot().Pin(Anchor.TopRight, -10, -8).Hidden().As(out mark);
}
