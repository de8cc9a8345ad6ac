/*
 * Builds the desktop store's node around a single DesktopStore, which serves as IAPManager's
 * store, as a component beside it and as the target of the dialogue's buttons. Building the hidden
 * dialogue also fills the store's dialogue, productName and contents fields.
 */
namespace Sproutlight;

/// <summary>The purchasing service's object, with the store's dialogue over every scene and under the game's notices.</summary>
static class DesktopStoreView
{
    const int Order = Theme.NoticeOrder - 10;

    public static Node Build()
    {
        // All three roles need this one instance; with a second, the buttons would act on a store
        // that IAPManager never opened.
        var store = new DesktopStore();
        return Node.Of(new IAPManager(store)).With(store).With(
            Node.Of(new Canvas(CanvasMode.Overlay, order: Order), "Store").With(Dialogue(store).Hidden().As(out store.dialogue)));
    }

    public static Node Item(RewardData item) =>
        Ui.RewardCell(GameManager.Instance.ReturnItemSprite(item.id), "x" + GameManager.Instance.ThreeCommaDigit(item.quantity));

    static Node Dialogue(DesktopStore store) => Ui.Popup(Text.Key("Store_Title"), onClose: null,
        Ui.Label("", 808, 76, Theme.LargeText).As(out store.productName),
        Ui.Well(808, 230, Ui.Row(14).As(out store.contents)),
        Ui.Row(20, Ui.Picture("Character/ZizFace", 150), Ui.Paragraph(Text.Key("Store_NoCharge"), 620, 42)),
        Ui.Row(28,
            Ui.Button(Text.Key("Store_Cancel"), store.Cancel, Theme.Blue).ClosesOnEscape(),
            Ui.Button(Text.Key("Store_Confirm"), store.Confirm)));
}
