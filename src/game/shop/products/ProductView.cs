/*
 * Builds the node trees of the shop's rows and tiles. Each look creates its own ShopProduct
 * subclass, stores the changing labels and pictures in it through out arguments, and passes the
 * card to Finished, which adds the shared marks, attaches the component and makes the card
 * clickable. Products have no row yet at this point, so the texts stay empty until
 * ShopProduct.SetData. A new look must therefore assign each label, picture and node that
 * ShopProduct writes to; only contents may stay null.
 */
namespace Sproutlight;

/// <summary>The four looks of a product in the shop's list.</summary>
static class ProductView
{
    const float Width = 1000, TileGap = 20;

    static readonly Vector2 Tile = new(320, 410);

    public static Node Large(GachaOdds odds)
    {
        var product = new ShopLargeProduct();
        // The timer shares the showcase's x of -272, so the two have to be moved together.
        return Finished(product, odds, Ui.Picture("Shop/Banner", Width, 440).With(
            Showcase(product, 400, 330).At(-272, 20),
            Ui.Caption("", 520, 84, 64, Theme.Purple).At(206, 150).As(out product.productName),
            Ui.Row(10).At(206, 40).As(out product.contents),
            Ui.Caption("", 500, 44, Theme.SmallText, Theme.Purple).At(206, -54).As(out product.quantity),
            PriceTag(product, 420, 104).At(206, -138)), timerAt: new(-272, -166));
    }

    public static Node Middle(GachaOdds odds)
    {
        var product = new ShopMiddleProduct();
        // The timer is centred under the picture well: the well is pinned 156 from the left edge,
        // and 156 - 1000 / 2 = -344.
        return Finished(product, odds, Card(Width, 260,
            Ui.Well(270, 220, Ui.Picture((Sprite?)null, 250, 200).As(out product.productImg)).Pin(Anchor.Left, 156),
            Ui.Label("", 600, 64, 50).Aligned(Anchor.Left).At(114, 76).As(out product.productName),
            Ui.Row(8).Pivoted(Anchor.Left).At(-186, -34).As(out product.contents),
            Ui.Label("", 300, 44, Label.SmallestSize).Tinted(Theme.SoftInk).At(334, 16).As(out product.quantity),
            PriceTag(product, 300, 88).At(330, -58)), timerAt: new(-344, -92));
    }

    /// <summary>A box is bought straight from its row, so that one draw can follow another.</summary>
    public static Node Gacha(GachaOdds odds)
    {
        var product = new ShopGachaProduct();
        // The price tag gets a click of its own, which buys without opening the popup, while the
        // card keeps the ProductClick that Finished gives it.
        return Finished(product, odds, Ui.Picture("Shop/Starfield", Width, 440).With(
            Showcase(product, 440, 360).At(-252, 0),
            Ui.Caption("", 470, 84, 60, Theme.Purple).At(226, 110).As(out product.productName),
            Ui.Caption(Text.Key("Shop_BoxHint"), 460, 90, 36, Theme.Purple).Tinted(Theme.Yellow.Light).At(226, 22),
            Ui.Caption("", 460, 44, Theme.SmallText, Theme.Purple).At(226, -46).As(out product.quantity),
            PriceTag(product, 400, 116).Clickable(product.DirectPurchase).At(226, -126)), timerAt: new(-252, -166));
    }

    /// <summary>
    /// Returns the container, not a tile. The template's lambda builds a tile with its own
    /// ShopSmallProduct when the list needs one.
    /// </summary>
    public static Node Tiles(GachaOdds odds) =>
        Ui.Grid(3, Tile, TileGap).With(new ShopSmallContentList(new("ShopSmallProduct", () => Small(odds))));

    /// <summary>One of the items that a wide row holds.</summary>
    public static Node Preview(RewardData item) =>
        Ui.RewardCell(GameManager.Instance.ReturnItemSprite(item.id), GameManager.Instance.ThreeCommaDigit(item.quantity), 116);

    /// <summary>A currency's picture and a price, shrunk to stay within <paramref name="width"/>.</summary>
    public static Node Price(float size, float width, out Image currency, out Label price) => Ui.Row(8,
        Ui.Picture((Sprite?)null, size * 1.3f, size * 1.3f).As(out currency),
        Ui.Caption("", 0, 0, size, Theme.Green).Snug().As(out price)).Within(width);

    static Node Small(GachaOdds odds)
    {
        var product = new ShopSmallProduct();
        // The timer straddles the tile's upper edge: that edge lies at 410 / 2 = 205, and the 54
        // high plate centred on 196 reaches from 169 to 223.
        return Finished(product, odds, Card(Tile.X, Tile.Y,
            Ui.Well(Tile.X - 32, 232).At(0, 73),
            Ui.Picture("Effects/Glow", 260).At(0, 78),
            Ui.Picture((Sprite?)null, 230, 184).At(0, 86).As(out product.productImg),
            Ui.Label("", 284, 40, Label.SmallestSize).Tinted(Theme.Brown.Deep).At(0, -22).As(out product.quantity),
            Ui.Label("", 296, 50, 38).At(0, -72).As(out product.productName),
            PriceTag(product, 288, 88).At(0, -146)), timerAt: new(0, 196));
    }

    static Node Card(float width, float height, params IEnumerable<Node> content) =>
        Node.Of(new Card(Theme.Cream, Theme.Frame) { Radius = 40, FrameWidth = 6, Shadow = 10 }, "Product")
            .Sized(width, height).With(content);

    /// <summary>
    /// Assigns productImg, so a look that uses this must not place a product picture of its own.
    /// </summary>
    static Node Showcase(ShopProduct product, float width, float height) => Ui.Group(width, height,
        Ui.Rays(410, Theme.Yellow.Light.WithAlpha(0.45f)),
        Ui.Picture((Sprite?)null, width, height).With(new Idle { Bob = 6, Period = 2.6f }).As(out product.productImg));

    /// <summary>
    /// Assigns currencyImg and price, and scales them to the tag: 420 by 104 gives a text size of
    /// 104 * 0.42 = 43.68 and a room of 420 - 36 = 384.
    /// </summary>
    static Node PriceTag(ShopProduct product, float width, float height) =>
        Node.Of(new Candy(Theme.Green) { Lip = 10 }, "Price").Sized(width, height)
            .With(Price(height * 0.42f, width - 36, out product.currencyImg, out product.price).At(0, 5));

    /// <summary>Adds the marks that every look has, and makes the whole a button.</summary>
    static Node Finished(ShopProduct product, GachaOdds odds, Node card, Vector2 timerAt)
    {
        // The goods are read through a lambda because shopData is still null while the card is
        // built; reading it here directly would throw.
        var info = new ShopGachaInfoBtn(() => product.shopData.Goods, odds);
        // UpdateData hides the parents of sale and remainTime, so each caption has to stay a
        // direct child of its badge or plate. The sold-out veil is added last, to lie over the
        // other marks.
        return card.With(
                Ui.Plate(400, 54, Ui.Caption("", 380, 50, Label.SmallestSize).As(out product.remainTime))
                    .At(timerAt.X, timerAt.Y),
                Ui.Picture("Shop/Sale", 132).With(Ui.Caption("", 104, 56, 44, Theme.Red).As(out product.sale))
                    .Pin(Anchor.TopLeft, 56, -52).Turned(12),
                Ui.IconButton("Icons/Question", info.OnClick, Theme.Blue, 80).With(info)
                    .Pin(Anchor.TopRight, -56, -56).As(out product.oddsButton),
                Ui.Dot().Pin(Anchor.TopRight, -12, -10).As(out product.redDot),
                SoldOut(product).As(out product.purchaseComplete))
            .With(product).Clickable(product.ProductClick).Set<Button>(button => button.SunkZoom = 0.975f);
    }

    /// <summary>
    /// ShowBuyComplete shows or hides this veil and picks its word. Its visibility is also what the
    /// product's click methods test before they do anything.
    /// </summary>
    static Node SoldOut(ShopProduct product) =>
        Node.Of(new Box { Color = Theme.Ink.WithAlpha(0.55f), Radius = 40 }, "SoldOut").Stretch().With(
            Node.Of(new Candy(Theme.Pink) { Lip = 8 }).Sized(270, 96).Turned(8)
                .With(Ui.Caption("", 240, 70, 50, Theme.Pink).At(0, 4).As(out product.soldOutText)));
}
