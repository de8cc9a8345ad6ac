namespace Sproutlight;

/// <summary>A platform's purchasing service. It answers its client on a later frame, never inside a call.</summary>
public interface IStore
{
    /// <summary>Registers consumable products by id.</summary>
    void Open(IStoreClient client, IEnumerable<string> productIds);

    StoreProduct? Find(string productId);

    void Buy(StoreProduct product);

    /// <summary>Consumes a confirmed purchase. Until then its product cannot be bought again.</summary>
    void Complete(StoreProduct product);

    void Restore(Action<bool> done);
}

/// <summary>The game's side of a purchasing service.</summary>
public interface IStoreClient
{
    void StoreOpened();

    void StoreFailed(string reason);

    void PurchaseConfirmed(StoreProduct product);

    void PurchaseFailed(StoreProduct product, string reason);
}

public sealed class StoreProduct(string id)
{
    public string Id => id;
    public bool IsAvailable { get; set; } = true;
}

/// <summary>What is sold through the store.</summary>
public sealed class StoreConfig
{
    /// <summary>Each is also the id of the goods that it grants.</summary>
    public string[] productID = [];
}
