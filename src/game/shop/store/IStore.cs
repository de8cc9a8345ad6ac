namespace Sproutlight;

/// <summary>A platform's purchasing service. It answers its client on a later frame, never inside a call.</summary>
public interface IStore
{
    /// <summary>Registers consumable products.</summary>
    void Open(IStoreClient client, IEnumerable<ProductDefinition> products);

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

/// <summary>A consumable product to register: the game's id for it, and its id in each store that sells it.</summary>
public sealed record ProductDefinition(string Id, IReadOnlyDictionary<string, string> StoreIds)
{
    public const string PrimaryStore = "PrimaryStore", SecondStore = "SecondStore";

    /// <summary>A product that every one of these stores sells under the game's own id.</summary>
    public static ProductDefinition SameIdIn(string id, params string[] stores) =>
        new(id, stores.ToDictionary(store => store, _ => id));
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
