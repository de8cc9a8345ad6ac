namespace Sproutlight.Harness;

/// <summary>
/// A chest of one creature drawn at random, bought for diamonds in the shop. Between runs the creature is taken back, as
/// the home screen shows what is owned.
/// </summary>
sealed class CreatureChest : TakenBackPayment
{
    const int Chest = 4010001;

    protected override string[] Fields => ["dia", "free_dia", "creatureInventory", "creatureFragment", "accumulatedData"];

    internal override TestGame Begin(TestSetup setup) => TestGame.InShop(TestSave.Settled().Diamonds(100_000), setup);

    internal override IEnumerable<Func<Node>> Route =>
    [
        () => MainManager.Instance.btn_shop,
        // The chests have no tab of their own, and end the list of everything.
        () => Scene.Find<UIShop>()!.scrollRect.Node,
        () => Scene.FindAll<ShopProduct>().Single(product => product._id == Chest).price.Node,
    ];

    // The price as rehearsed, and one more copy of any one creature.
    protected override bool IsWhole(Dictionary<string, int> change, Dictionary<string, int> rehearsed)
    {
        static bool IsCreature(string name) => name.StartsWith("creature ", StringComparison.Ordinal);
        var drawn = change.Where(item => IsCreature(item.Key)).ToList();
        var paid = change.Where(item => !IsCreature(item.Key)).ToHashSet();
        return drawn is [(_, 1)] && paid.SetEquals(rehearsed.Where(item => !IsCreature(item.Key)));
    }
}
