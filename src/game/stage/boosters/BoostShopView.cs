/*
 * Builds the booster shop popup and fills the fields of its BoostShop. The popup starts with empty
 * texts, because SetBoost writes them for the product on offer.
 */
namespace Sproutlight;

/// <summary>The popup that sells three of a booster.</summary>
static class BoostShopView
{
    public static Node Build(UI_Text_Init_By_Lang texts)
    {
        // Products are looked up by the number of their type, so they must stay in enum order:
        // bomb 0, hammer 1, shovel 2.
        var shop = new BoostShop
        {
            boostProducts =
                [Product(BoostType.ExplodeArea, 1500), Product(BoostType.Cross, 1000), Product(BoostType.DestroyBlock, 700)],
        };
        var events = new AnimationEventManager();
        var popup = Ui.Popup("", onClose: events.CloseMenu,
            Ui.Well(808, 340,
                Ui.Rays(330, Color.White),
                Ui.Picture((Sprite?)null, 240, 240).With(new Idle { Bob = 8 }).As(out shop.icon),
                Ui.Caption("", 160, 90, 80).At(150, -100).As(out shop.text_count)),
            Ui.Label("", 808, 76, 64).As(out shop.boostName),
            Ui.Label("", 808, 120).As(out shop.description),
            Ui.PriceButton(ItemId.FreeDia, out shop.text_price, shop.BuyBoost));
        texts.text_Label_01 = popup.Find("Panel/Title")!.FindInChildren<Label>()!;
        // BuyBoost fetches the event manager from its own node, so both components must sit on the
        // popup.
        return popup.With(DiamondBalance.Build()).With(events).With(shop).Named("BoostShop");
    }

    /// <summary>
    /// A type without an item id, such as None, would throw here.
    /// </summary>
    static BoostProduct Product(BoostType type, int price) =>
        new() { boostType = type, index = InitScript.BoostItemId(type)!.Value, count = 3, GemPrices = price };
}
