/*
 * Builds the popup's node tree and hands its changing parts to a ShopProductDetail, which fills
 * them whenever the popup is enabled. The popup is returned hidden; a product selects itself on
 * the component before it shows the node. GoodsLine is only the template from which the component
 * spawns one line per item.
 */
namespace Sproutlight;

/// <summary>The popup of one product: its picture, its items and the button that buys it.</summary>
static class ProductDetailView
{
    static readonly Vector2 Line = new(190, 296);

    public static Node Build(UIShop shop)
    {
        // Made before the tree, whose out arguments write into its fields and whose buttons call
        // its methods.
        var detail = new ShopProductDetail(shop) { _Item = new("ShopRewardItem", GoodsLine) };
        var popup = Ui.Popup("", detail.Close_Click,
            Ui.Group(808, 340,
                Ui.Rays(520, Theme.Yellow.Main.WithAlpha(0.5f)),
                Ui.Picture((Sprite?)null, 440, 330).With(new Idle { Bob = 7, Period = 2.4f }).As(out detail.picture),
                Ui.Twinkles(560, 280, perSecond: 4)),
            Ui.Well(808, Line.Y + 36, Ui.Row(6).At(0, -8).As(out detail._Content)),
            Ui.Label("", 808, 48, 40).Tinted(Theme.SoftInk).As(out detail._description),
            Ui.Label("", 808, 48, 40).OneLine().Tinted(Theme.SoftInk).Hidden().As(out detail.endsOn),
            Ui.Button(detail.Buy, Theme.Green, 520, 176,
                Ui.Caption(Text.Key("Buy"), 440, 70, 60, Theme.Green).At(0, 40),
                ProductView.Price(46, 460, out detail.currencyImg, out detail.price).At(0, -28)).As(out detail.buyButton));
        // Ui.Popup makes the title itself, so it is fetched by its path.
        popup.Find("Panel/Title")!.As(out detail._title_Text);
        return popup.With(detail).Hidden();
    }

    static Node GoodsLine()
    {
        var line = new ShopRewardItem();
        return Ui.Group(Line.X, Line.Y,
                Ui.RewardCell(size: 176).Pin(Anchor.Top, 0, -88).As(out line._image).As(out line._reward_count),
                Ui.Label("", Line.X + 4, 116, Label.SmallestSize).Aligned(Anchor.Top).Pin(Anchor.Bottom, 0, 56)
                    .As(out line._reward_item_time))
            .With(line).With(new CommonAnimations());
    }
}
