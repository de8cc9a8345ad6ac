/*
 * Opens the store with the stage's product ids and receives its answers through IStoreClient.
 * InitializePurchasing comes first: isOpen turns true only when the store calls StoreOpened, and
 * the purchase and restore requests report that the store is not open until then.
 */
namespace Sproutlight;

/// <summary>Sells the stage's own gem packs through a store. Nothing starts it at present.</summary>
public sealed class PexaInAppsIntegration(IStore store) : Singleton<PexaInAppsIntegration>, IStoreClient
{
    bool isOpen;

    public static PexaInAppsIntegration THIS => Instance;

    protected override void OnCreate() => Register();

    public void InitializePurchasing() => store.Open(this, LevelManager.THIS.InAppIDs.Select(id =>
        ProductDefinition.SameIdIn(id, ProductDefinition.SecondStore, ProductDefinition.PrimaryStore)));

    public void BuyProductID(string productId) => Log.Info(isOpen ? $"Asked to buy '{productId}'" : "The store is not open.");

    public void RestorePurchases() => Log.Info(isOpen ? "Asked to restore purchases" : "The store is not open.");

    void IStoreClient.StoreOpened() => isOpen = true;

    void IStoreClient.StoreFailed(string reason) => Log.Info($"The store did not open: {reason}");

    /// <summary>
    /// The reward is given before the purchase is completed. A product that is not among the
    /// stage's ids earns nothing here but is completed all the same.
    /// </summary>
    void IStoreClient.PurchaseConfirmed(StoreProduct product)
    {
        if (LevelManager.THIS.InAppIDs.Contains(product.Id))
        {
            Log.Info($"ProcessPurchase: PASS. Product: '{product.Id}'");
            InitScript.Instance.PurchaseSucceded();
        }
        store.Complete(product);
    }

    void IStoreClient.PurchaseFailed(StoreProduct product, string reason) => Log.Info($"'{product.Id}' was not bought: {reason}");
}
