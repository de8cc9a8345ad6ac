/*
 * Builds the node tree of the scene and wires the manager to it. The manager is created first
 * because the list, the seed places, the popups and the tutorial overlay are stored in its fields
 * while the tree is put together. Its OnStart then plants the seeds, reads the table and may begin
 * the tutorial, all through those fields.
 */
namespace Sproutlight;

/// <summary>The scene "EventDungeon": the day planets in a list under the night sky, and the player's seeds below it.</summary>
static class EventDungeonScene
{
    const int SeedPlaces = 3;
    /// <summary>
    /// Half of it enters the list's offset from the top: -270 - 1330 / 2 = -935, which leaves 270
    /// above the list for the title and the currency row.
    /// </summary>
    const float ListHeight = 1330;

    public static Node[] Build()
    {
        var manager = new EventDungeonManager();
        // Without a running GameManager the manager stands alone: its OnCreate disables it and
        // loads the logo or login scene, so no view is built.
        if (GameManager.Current is null)
            return [Node.Of(manager)];

        var home = new GotoMainScene();
        return
        [
            Ui.Camera(),
            Node.Of(manager),
            Ui.Screen("Dungeons",
                Ui.Backdrop("Backgrounds/Night"),
                Ui.Twinkles(1080, 1920),
                List(manager).Pin(Anchor.Top, 0, -270 - ListHeight / 2),
                Seeds(manager),
                Ui.Band(320).Pivoted(Anchor.Bottom).Pin(Anchor.Top, 0, -276),
                Ui.Title(Text.Key("Day_Planet")).With(new Stacked()).Pin(Anchor.Top, 0, -96),
                Ui.BackButton(home.OnClick).With(home),
                Ui.Row(48, CurrencyPills.Gold(), CurrencyPills.Diamonds(), CurrencyPills.Stamina()).Pin(Anchor.Top, 10, -218)),
            Ui.Screen("Popups", SortingLayer.UI, Theme.PopupOrder,
                EventReadyView.Build().As(out manager._Popup_EventDungeon_Ready),
                DungeonInfoView.Rewards().As(out manager._EventDungeon_Reward_Popup),
                DungeonInfoView.Enemy().As(out manager._EventDungeon_Enemy_Popup),
                PanelParts.ShopOffer("Icons/Heart", "Offer_Stamina", EventDungeonManager.LeaveForShop).As(out manager.GotoShop),
                PanelParts.ShopOffer(ItemId.IconOf(ItemId.Gold), "Offer_Currency", EventDungeonManager.LeaveForShop)
                    .As(out manager.popupGoToShop)),
            TutorialView.Overlay(out manager.tutorial, manager.ConnectionTutorialEvent),
        ];
    }

    static Node List(EventDungeonManager manager)
    {
        var parser = manager.parser = new EventDungeonDataParser();
        parser.eventPlanetVerticalScroll = new(DungeonCellView.Size, DungeonCellView.Build,
            (cell, item, _) => cell.UpdateData(item))
        {
            Gap = 40,
            Margin = 24,
        };
        return Ui.List(Screen.Width, ListHeight, parser.eventPlanetVerticalScroll, inPanel: false).With(parser);
    }

    static Node Seeds(EventDungeonManager manager)
    {
        // Slots 0, 1 and 2 land at x = -320, 0 and 320. The manager uses the position in this
        // array as the index into plantedSeed, so the order matters.
        manager.seedPos = [.. Enumerable.Range(0, SeedPlaces).Select(slot => Ui.Picture("Stage/Soil", 200, 88)
            .With(Ui.Caption(Text.Key("Slot_Empty"), 260, 50, Theme.SmallText).At(0, -68))
            .Pin(Anchor.Bottom, (slot - 1) * 320, 124))];
        var meadow = Ui.Picture("StageSelect/Meadow", 1080, 400).Pin(Anchor.Bottom, 0, 200).With(manager.seedPos);
        meadow.IgnoresPointer = true;
        return meadow;
    }
}
