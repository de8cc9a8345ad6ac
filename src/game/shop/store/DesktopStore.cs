/*
 * Shows a dialogue in place of a payment and reports the answer to the store client. Open has to
 * come first, as it sets the client and the products. The field asked holds a product only while
 * its dialogue awaits Confirm or Cancel, and replies go through After instead of being made inside
 * the call.
 */
namespace Sproutlight;

/// <summary>Stands in for a store on a desktop, which has none: it asks, and charges nothing.</summary>
public sealed class DesktopStore : Component, IStore
{
    public Node dialogue = null!;
    public Label productName = null!;
    public Node contents = null!;

    Dictionary<string, StoreProduct> products = [];
    IStoreClient client = null!;
    StoreProduct? asked;

    public void Open(IStoreClient client, IEnumerable<ProductDefinition> registered)
    {
        this.client = client;
        // Repeated ids would make ToDictionary throw.
        products = registered.Select(product => product.Id).Distinct().ToDictionary(id => id, id => new StoreProduct(id));
        // One id without goods fails the whole opening; Buy reads the goods without a null check.
        if (products.Keys.FirstOrDefault(id => GoodsOf(id) is null) is { } unknown)
            After(0, () => client.StoreFailed($"product {unknown} has no goods"));
        else
            After(0, client.StoreOpened);
    }

    public StoreProduct? Find(string productId) => products.GetValueOrDefault(productId);

    public void Buy(StoreProduct product)
    {
        // A second request is ignored, or it would replace the first, which would then get no
        // answer.
        if (asked is not null)
            return;

        asked = product;
        var goods = GoodsOf(product.Id)!;
        productName.Text = Text.Pick(goods.name_kr, goods.name_en);
        contents.DestroyChildren();
        contents.With(RewardString.Parse(goods.reward).Select(DesktopStoreView.Item));
        dialogue.Show();
    }

    public void Complete(StoreProduct product) => product.IsAvailable = true;

    /// <summary>Nothing was ever paid for, so there is nothing to restore.</summary>
    public void Restore(Action<bool> done) => After(0, () => done(false));

    public void Confirm()
    {
        // Stays unavailable until the client calls Complete; cancelling leaves it unchanged.
        asked?.IsAvailable = false;
        Answer(client.PurchaseConfirmed);
    }

    public void Cancel() => Answer(product => client.PurchaseFailed(product, "cancelled"));

    static ShopGoods? GoodsOf(string productId) =>
        Invariant.TryInt(productId, out var id) ? GameManager.Instance.rewardconfig.goodsData.GetValueOrDefault(id) : null;

    void Answer(Action<StoreProduct> tell)
    {
        if (asked is not { } product)
            return;
        // Cleared before the client hears of it, so a repeated press does nothing and a new
        // purchase can begin.
        asked = null;
        dialogue.Hide();
        After(0, () => tell(product));
    }
}
