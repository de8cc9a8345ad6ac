namespace Sproutlight.Harness;

/// <summary>
/// A chest of one seed, creature or outfit drawn at random, bought in the shop. Between runs what was drawn is taken back,
/// as the home screen shows what is owned.
/// </summary>
sealed class SeedChest : TakenBackPayment
{
    const int Chest = 2010001;

    protected override string[] Fields =>
    [
        "gold", "free_dia", "dia", "seedInventory", "gameItemInventory", "equipInventory", "creatureFragment",
        "creatureInventory", "accumulatedData",
    ];

    internal override TestGame Begin(TestSetup setup) =>
        TestGame.InShop(TestSave.Settled().Gold(100_000).Diamonds(100_000), setup);

    internal override IEnumerable<Func<Node>> Route =>
    [
        () => MainManager.Instance.btn_shop,
        () => Scene.FindAll<ShopCategoryBtn>().Single(tab => tab.categoryIndex == 1).Node,
        () => Scene.FindAll<ShopProduct>().Single(product => product._id == Chest).Node,
        () => Scene.Find<ShopProductDetail>()!.buyButton,
    ];

    // The price as rehearsed, and one of anything.
    protected override bool IsWhole(Dictionary<string, int> change, Dictionary<string, int> rehearsed) =>
        change.Where(item => item.Value > 0).ToList() is [(_, 1)]
        && change.Where(item => item.Value < 0).ToHashSet().SetEquals(rehearsed.Where(item => item.Value < 0));
}
