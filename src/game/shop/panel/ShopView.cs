/*
 * Assembles the shop's node tree and wires its components to each other. Build creates UIShop
 * first, since the parser, the bottom bar, the detail popup and the reveal stage are all built
 * around it, and the As and Set calls fill its fields as the nodes come into being. Product rows
 * are not made here: the parser receives templates, from which it spawns them when it reads the
 * store table. The two Build methods differ in what leaving does, hiding the shop or running the
 * caller's action.
 */
namespace Sproutlight;

/// <summary>A night-market stall: one long list of goods, the purse above it and the categories below.</summary>
static class ShopView
{
    /// <summary>
    /// The list gets the screen's height less both: on a screen 1920 high, 1920 - 400 - 196 = 1324.
    /// </summary>
    const float ListTop = 400, BarHeight = 196;

    /// <summary>
    /// Ordered by category index, because the header picks its icon by that number. The fourth has
    /// no button in the bar.
    /// </summary>
    static readonly string[] CategoryIcons = ["Icons/Gift", "Icons/SeedPouch", ItemId.IconOf(ItemId.Gold), "Icons/Items/50002"];
    /// <summary>
    /// The order matters: a button's place less one is its category, so the first, at -1, stands
    /// for everything.
    /// </summary>
    static readonly (string Icon, string Key)[] Buttons =
    [
        ("Icons/Shop", "Shop_All"), (CategoryIcons[0], "Shop_Packages"), (CategoryIcons[1], "Shop_Items"),
        (CategoryIcons[2], "Shop_Treasure"),
    ];

    /// <summary>The main screen's shop, which closes by hiding.</summary>
    public static Node Build(MainManager main) => Build(() => main._Shop.Hide()).Hidden();

    /// <summary>
    /// The parser must be in place before BottomBar and the detail popup are built, because both
    /// store their results in its fields.
    /// </summary>
    public static Node Build(Action onExit)
    {
        var shop = new UIShop { reddotActivator = new() };
        var oddsPopup = GachaOddsView.Build(out var odds);
        shop.parser = Parser(shop, odds);
        var stall = Ui.Layer("Stall",
            Ui.Backdrop("Shop/Stall").With(new Blocker()),
            List().As(out shop.scrollRect),
            Front(onExit),
            BottomBar(shop));
        shop.uiObjs = [stall];
        return Ui.Layer("Shop",
                Node.Of(shop.parser),
                stall,
                ProductDetailView.Build(shop).As(out shop.parser.Shop_Detail).As(out Node detail),
                oddsPopup,
                RevealView.ShopStage(shop))
            .With(shop).With(shop.reddotActivator).Set<UIShop>(_ => shop.shopDetail = detail);
    }

    /// <summary>
    /// All product templates share the one odds popup, so any tile can open it without holding its
    /// own.
    /// </summary>
    static ShopDataParser Parser(UIShop shop, GachaOdds odds) => new(shop)
    {
        category = new("ShopCategory", Header),
        largeProduct = new("ShopLargeProduct", () => ProductView.Large(odds)),
        middleProduct = new("ShopMiddleProduct", () => ProductView.Middle(odds)),
        gachaProduct = new("ShopGachaProduct", () => ProductView.Gacha(odds)),
        smallProductListPrefab = new("ShopSmallContentList", () => ProductView.Tiles(odds)),
    };

    static Node List()
    {
        var rows = Ui.Column(26).Set<Layout>(layout => layout.Padding = new Edges(0) { Top = 50, Bottom = 50 });
        return Ui.Scroll(Screen.Width, Screen.Height - ListTop - BarHeight, rows, inPanel: false)
            .Pivoted(Anchor.Top).Pin(Anchor.Top, 0, -ListTop);
    }

    /// <summary>
    /// The awning is 460 high while the list begins at 400, so it covers the list's top 60 units.
    /// </summary>
    static Node Front(Action onExit) => Ui.Layer("Front",
        Ui.Picture("Shop/Awning", Screen.Width, 460).Pivoted(Anchor.Top).Pin(Anchor.Top),
        Ui.Caption(Text.Key("Shop_Sign"), 430, 100, 76, Theme.Brown).Pin(Anchor.Top, 0, -246),
        Ui.Figure(Assets.Rig("Character/Ziz"), 230).Pin(Anchor.Top, 394, -262),
        CreatureFigure.Animated(5101, 220, "Idle").Pin(Anchor.Top, -380, -262),
        Ui.BackButton(onExit).Pin(Anchor.TopLeft, 88, -84),
        Ui.Row(16, CurrencyPills.Gold(), CurrencyPills.Diamonds(), CurrencyPills.Fruit()).Pin(Anchor.Top, 76, -76));

    /// <summary>
    /// Icon and name start empty; the parser supplies both through Category.Fill after spawning the
    /// header.
    /// </summary>
    static Node Header()
    {
        var header = new Category { icons = [.. CategoryIcons.Select(Assets.Sprite)] };
        return Ui.Picture("Shop/Ribbon", 1000, 120).With(header).With(
            Ui.Row(14,
                Ui.Picture((Sprite?)null, 84, 84).As(out header.icon),
                Ui.Caption("", 0, 0, 54, Theme.Pink).Snug().As(out header.categoryName)).At(0, 8));
    }

    static Node BottomBar(UIShop shop)
    {
        var buttons = Ui.Row(16, Buttons.Select((look, place) => CategoryButton(shop, place - 1, look.Icon, look.Key)));
        // The parser needs these buttons later, to give each the header it scrolls to.
        shop.parser.Shop_Category_Btns = [.. buttons.AllInChildren<ShopCategoryBtn>()];
        // The counter is 14 taller than the room the list leaves, so the two overlap by that much.
        // Tabs keep the order of the buttons, as ShopBottomBar finds the chosen one at category +
        // 1.
        return Ui.Picture("Shop/Counter", Screen.Width, BarHeight + 14).Pivoted(Anchor.Bottom).Pin(Anchor.Bottom)
            .With(buttons.At(0, -14)).With(new ShopBottomBar { tabs = [.. buttons.AllInChildren<Tab>()] });
    }

    static Node CategoryButton(UIShop shop, int category, string icon, string key)
    {
        var button = new ShopCategoryBtn(shop, category);
        // The last category has no button of its own; it is reached, and marked, through the one that shows everything.
        var dot = category == UIShop.AllCategories ? UIShop.CategoryCount - 1 : category;
        // The dot is stored with the activator under its category's number, the same number the
        // parser updates it by.
        return Ui.MenuButton(icon, Text.Key(key), button.BtnClick, Theme.Sand, 244, 156).With(button).With(new Tab())
            .With(Ui.Dot().Pin(Anchor.TopRight, -18, -10).As(out shop.reddotActivator.redDots[dot]));
    }
}
