/*
 * Builds the snack store as two popup pages over one dimmed layer, with one page shown at a time.
 * Build makes a setter for each page, stores the purse label and the offers in it, and attaches it
 * to the page. Tabs and close buttons act through the local functions Turn and Close.
 */
namespace Sproutlight;

/// <summary>The snack store of the puzzle scene: a page of diamonds and a page of gold, a tab apart.</summary>
static class SnackStoreView
{
    /// <summary>
    /// Tiles per page, and also the highest picture number, as in Shop/Gold_6. A shorter table
    /// hides the spare tiles; lines past the sixth are not shown.
    /// </summary>
    const int Offers = 6;

    static readonly Vector2 Tile = new(258, 380);

    public static Node Build()
    {
        var (diamonds, gold) = (new BuyDiaSetter(), new BuyGoldSetter());
        var store = Ui.Layer("BuyDia", Ui.Dim());
        void Turn(bool toGold) => (diamonds.Node.Shown, gold.Node.Shown) = (!toGold, toGold);
        void Close()
        {
            store.Hide();
            // Returns to the diamonds, so that the next opening starts there.
            Turn(toGold: false);
            SoundManager.Play(sounds => sounds.sfx_close_btn);
        }

        var diamondPage = Page(isGold: false, Turn, Close, DiamondOffer,
            CurrencyPills.Plain(ItemId.FreeDia, out diamonds.nowDiaTxt));
        var goldPage = Page(isGold: true, Turn, Close, GoldOffer,
            CurrencyPills.Diamonds(), CurrencyPills.Plain(ItemId.Gold, out gold.nowGoldTxt));
        // The setter's OnCreate fills these offers from its table, so they have to be collected
        // before it is attached. Their order decides which line each one gets.
        diamonds.buyDiaBtns = [.. diamondPage.AllInChildren<BuyDiaBtn>()];
        gold.buyGoldBtns = [.. goldPage.AllInChildren<BuyGoldBtn>()];
        return store.With(diamondPage.With(diamonds), goldPage.With(gold).Hidden());
    }

    /// <summary>
    /// Each page has both tabs with its own one marked, so turning swaps whole pages instead of
    /// moving the mark.
    /// </summary>
    static Node Page(bool isGold, Action<bool> turn, Action close, Func<int, Node> offer, params IEnumerable<Node> purse) =>
        Ui.Popup(Text.Key("Snack_Title"), close,
            Ui.Row(16,
                Ui.Tab(Text.Key("Snack_Diamonds"), () => turn(false), 396).Set<Tab>(tab => tab.Selected = !isGold),
                Ui.Tab(Text.Key("Snack_Gold"), () => turn(true), 396).Set<Tab>(tab => tab.Selected = isGold)),
            Ui.Grid(3, Tile, 17, Enumerable.Range(1, Offers).Select(offer)),
            Ui.Row(48, purse)).Undimmed();

    static Node DiamondOffer(int size)
    {
        var offer = new BuyDiaBtn();
        return Offer(offer, $"Shop/Diamonds_{size}", offer.BuyDia, Ui.Caption("", 0, 0, 36, Theme.Green).Snug());
    }

    static Node GoldOffer(int size)
    {
        var offer = new BuyGoldBtn();
        return Offer(offer, $"Shop/Gold_{size}", offer.BuyGold,
            Ui.Picture(ItemId.IconOf(ItemId.FreeDia), 54), Ui.Caption("", 0, 0, 42, Theme.Green).Snug());
    }

    /// <summary>
    /// The price parts must include a label, which becomes priceTxt and is filled from the table.
    /// </summary>
    static Node Offer(SnackOffer offer, string picture, Action buy, params IEnumerable<Node> price) =>
        Ui.ListRow(Tile.X, Tile.Y,
                Ui.Well(Tile.X - 28, 200, Ui.Picture("Effects/Glow", 210), Ui.Picture(picture, 216, 176)).At(0, 76),
                Ui.Label("", 236, 56, 46).At(0, -56).As(out offer.amountTxt),
                Node.Of(new Candy(Theme.Green) { Lip = 10 }, "Price").Sized(Tile.X - 28, 88).At(0, -132)
                    .With(Ui.Row(8, price).At(0, 5).As(out offer.priceTxt)))
            .With(offer).Clickable(buy);
}
