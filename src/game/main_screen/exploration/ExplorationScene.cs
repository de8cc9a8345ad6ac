/*
 * Builds the node tree of the exploration screen around a single ExplorationManager. The helpers
 * receive that manager so that they can store the nodes they make in its fields and bind its
 * handlers to the buttons. Without a current GameManager only the manager's own node is returned.
 * Otherwise the camera, the planet list with its top bar, the popups and the tutorial overlay are
 * built as well, the popups on a sorting layer of their own.
 */
namespace Sproutlight;

/// <summary>The scene "Exploration": a night sky, the planets' cards under a top bar, and the popups.</summary>
static class ExplorationScene
{
    const float BarHeight = 184;

    public static Node[] Build()
    {
        var screen = new ExplorationManager { contentExploration = new("PlanetCard", PlanetCardView.Build) };
        var manager = Node.Of(screen, ExplorationManager.ObjectName);
        if (GameManager.Current is null)
            return [manager];

        return
        [
            Ui.Camera(),
            manager,
            Ui.Screen("Planets",
                Ui.Backdrop("Backgrounds/Night"),
                Ui.Twinkles(Screen.Width, Screen.Height),
                List(screen),
                TopBar(screen)),
            Ui.Screen("Popups", SortingLayer.UI, Theme.PopupOrder, ExplorationPopupsView.Build(screen)),
            TutorialView.Overlay(out screen.tutorial, screen.TutorialEvent),
        ];
    }

    static Node List(ExplorationManager screen)
    {
        var cards = Ui.Column(gap: 84).Set<Layout>(column => column.Padding = new(0, 76, 0, 70))
            .As(out screen.contentsExploration);
        // The list takes the height left under the bar and is lowered by half the bar, 184 / 2 =
        // 92, which puts its top edge at the bar's lower edge.
        return Ui.Scroll(Screen.Width, Screen.Height - BarHeight, cards, inPanel: false).At(0, -BarHeight / 2)
            .As(out screen._TargetScrollView);
    }

    static Node TopBar(ExplorationManager screen) =>
        Ui.Layer("TopBar",
            Ui.Band(BarHeight + 40).Pivoted(Anchor.Bottom).Pin(Anchor.Top, 0, -BarHeight),
            Ui.BackButton(screen.OnExitExplorationButtonClicked).As(out screen.obj_exit),
            Ui.Caption(Text.Key("TavoMap"), 290, 80, 56).OneLine().Pin(Anchor.TopLeft, 324, -92),
            Ui.Pill("Icons/Ticket", out screen._Text_MaxCount, 240).Pin(Anchor.TopRight, -452, -92),
            CurrencyPills.Diamonds(screen.OnOpenShopDiamondButtonClicked).Pin(Anchor.TopRight, -160, -92)
                .With(Ui.Badge("", 46, Theme.Green).With(Ui.Picture("Icons/Plus", 34)).Pin(Anchor.Left, 58, -26)));
}
