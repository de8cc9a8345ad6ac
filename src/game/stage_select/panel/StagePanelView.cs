/*
 * Builds the node tree for choosing a stage and ties it to the objects that run it. Build takes
 * the StageManager already held by main and gives it a new creature area. As the tree is put
 * together, the As(out ...) calls store its nodes in fields of these managers. The managers later
 * show, hide and fill those nodes, so Build has to run before their panels are opened.
 */
namespace Sproutlight;

/// <summary>The main screen's chapters and stage panel, with the popups that open over them.</summary>
static class StagePanelView
{
    public static Node Build(MainManager main)
    {
        var manager = main.stagemanager;
        // The creature area has to exist before the tree, because the partner slot and the picker
        // below store their controls in it.
        var creatures = main.creaturemanager = manager.selectedCreatureManager = new SelectCreatureManager(manager);
        // The stage panel and the parent around it are hidden separately:
        // SetSelectStageInformation shows the inner one, Open the outer one. That lets
        // InitStageData fill the stage panel at the start while the parent still keeps it out of
        // sight.
        return Ui.Layer("StageManager",
            Ui.Layer("Panels",
                ChapterView.Build(manager).As(out manager.chapterPanel),
                ReadyPanelView.Build(manager, manager.OnStageCloseButtonClicked,
                    ReadyPanelView.Stars(manager),
                    CreatureSlotsView.Partner(creatures, creatures.PopupCreatureList),
                    Buttons(main, manager)).Hidden().As(out manager.stagePanel),
                CreaturePickerView.Build(creatures),
                ReadyPanelView.BuyPopup(manager),
                PanelParts.ShopOffer("Icons/Heart", "Offer_Stamina", main.ClickGotoShopforPuzzleReady)
                    .As(out manager.go_gotoshop),
                PanelParts.ShopOffer(ItemId.IconOf(ItemId.FreeDia), "Offer_Diamonds", main.ShopOpen).As(out main.popupGoToShop))
                .Hidden().As(out manager.parentPanel)).With(manager).With(creatures);
    }

    /// <summary>
    /// The back button shares its handler with the panel's close button, so it leads to the garden
    /// only when isOnlyStageOpened is set and otherwise leaves the parent panel open.
    /// </summary>
    static Node Buttons(MainManager main, StageManager manager) => Ui.Row(20,
        Ui.MenuButton("Icons/Home", Text.Key("Back"), manager.OnStageCloseButtonClicked, Theme.Blue, 180, 160),
        ReadyPanelView.StartButtons(manager, main.Click_btn_play, out _),
        Ui.MenuButton("StageSelect/Map", Text.Key("Chapter"), manager.OnChapterOpenButtonClicked, width: 180, height: 160)
            .With(Ui.Dot().Pin(Anchor.TopRight, -10, -8).Hidden().As(out manager.imgRewardNew)));
}
