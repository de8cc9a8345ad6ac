/*
 * Carries a purchase from the request to the granted goods. OnStart registers the configured ids
 * with the store, and StoreOpened unlocks buying. Purchase only hands the product over; the
 * outcome arrives later through the IStoreClient callbacks. A confirmed purchase is granted,
 * counted, shown on screen and reported, then completed so that the product can be bought again.
 */
namespace Sproutlight;

/// <summary>Buys through the platform's store, and grants and counts what the store confirms.</summary>
public sealed partial class IAPManager(IStore store) : Singleton<IAPManager>, IStoreClient
{
    public readonly string[] productID = Config.Load<StoreConfig>().productID;

    public bool IsInitialized { get; private set; }

    static GameManager Game => GameManager.Instance;

    protected override void OnCreate() => ClaimForRun();

    protected override void OnStart() =>
        store.Open(this, productID.Select(id => ProductDefinition.SameIdIn(id, ProductDefinition.PrimaryStore)));

    public StoreProduct? GetProduct(string productId) => store.Find(productId);

    public void Purchase(string productId)
    {
        if (!IsInitialized)
            return;

        if (GetProduct(productId) is { IsAvailable: true } product)
            store.Buy(product);
        else
            Log.Info("구매 시도 불가 -------- " + productId);
    }

    public void RestorePurchase()
    {
        if (!IsInitialized)
            return;
        Log.Info("구매 복구 시도 --------------");
        store.Restore(restored => Log.Info($"구매 복구 시도 결과 - {restored}"));
    }

    void IStoreClient.StoreOpened()
    {
        IsInitialized = true;
        Log.Info("The store is ready.");
    }

    void IStoreClient.StoreFailed(string reason) => Log.Error($"초기화에 실패했습니다. - {reason}");

    void IStoreClient.PurchaseConfirmed(StoreProduct product)
    {
        Log.Info("구매성공 - ID : " + product.Id);
        try
        {
            // The product's id doubles as the id of the goods: "3" is granted as "3,1" and then
            // counted as the integer 3, so a configured id must be a whole number.
            Game.BuyStoreItem(product.Id + ",1");
            BuyComplete(Invariant.Int(product.Id));
        }
        finally
        {
            // Sits in the finally block because an uncompleted product cannot be bought again,
            // even when granting or counting has thrown.
            store.Complete(product);
        }
    }

    void IStoreClient.PurchaseFailed(StoreProduct product, string reason) =>
        Game.toastComponent.StartToast(Text.Key("Toast_PurchaseFailed"));

    void BuyComplete(int _good_id)
    {
        SoundManager.Play(sounds => sounds.sfx_purchase_Completed);
        Game._ShopBuyData_Handle.CountPurchase(_good_id);
        RefreshScreen();
        Checkout.ReportPurchase();
    }

    static void RefreshScreen()
    {
        // With a menu present only its nowDiaTxt is rewritten; otherwise a shop on show is closed
        // and reopened.
        if (MenuReference.Current is { } menu)
        {
            menu.BuyDia.FindInChildren<BuyDiaSetter>()!.nowDiaTxt.Text = Invariant.Text(Game.ReturnDia());
        }
        else if (Game.shop.Exists() && Game.shop.Shown)
        {
            Game.shop.Hide();
            Game.shop.Show();
        }
    }
}
