/*
 * Buys in a fixed order: free gift, wanted seed, cheapest spare outfit, then chests. Each choice
 * is made after the purchase before it, so it sees the purse and seeds as they then are. A seed
 * needs just CanPay and may use up the reserves, while outfits and chests must pass CanSpare. Buy
 * does nothing for a null or unaffordable row, so the choices need no checks of their own.
 */
namespace Sproutlight.Harness;

/// <summary>Takes the daily gift, keeps a seed at hand, and spends what is to spare on outfits and chests. Never money.</summary>
sealed class Shopping(Player player) : Activity(player)
{
    const int GoldKept = 2000, DiamondsKept = 300;

    /// <summary>
    /// After the day's visit the shop is due again just for a wanted seed that can be paid for.
    /// </summary>
    public override bool IsDue => Garden.btn_shop.Shown && (!DoneToday || (SeedWanted() is { } seed && CanPay(seed)));

    protected override void Perform()
    {
        Player.Press(Garden.btn_shop);
        Buy(Offers().FirstOrDefault(row => row.Cost == CostType.Free), Deed.GiftTaken);
        Buy(SeedWanted(), Deed.SeedBought);
        Buy(Offers().Where(row => Holds(row, IsOutfitToBuy) && CanSpare(row)).MinBy(row => row.Price), Deed.OutfitBought);
        // ToList fixes the offers before buying changes the shop, while the second filter stays
        // lazy and checks the purse before each chest.
        foreach (var chest in Offers().Where(row => row.Display == StoreDisplay.Gacha).ToList().Where(CanSpare))
            Buy(chest, Deed.ChestBought);
    }

    static bool Holds(StoreRow row, Func<int, bool> kind) => row.Contents().All(item => kind(item.id));

    // What an achievement will bring is worth the wait.
    bool IsOutfitToBuy(int id) =>
        (ItemId.IsEquipment(id) || ItemId.IsCradle(id))
        && !Manager._Achievements_List.Exists(row => RewardString.Parse(row.Reward)[0].id == id);

    IEnumerable<StoreRow> Offers() =>
        Game.Shop.Node.AllInChildren<ShopProduct>().Where(product => !product.IsSoldOut).Select(product => product.shopData);

    /// <summary>One of an element that the next stage demands and the player lacks, or any for an idle plot.</summary>
    StoreRow? SeedWanted()
    {
        var atHand = Player.Seeds.Concat(Manager.plantedSeed.OfType<ConsumptionItems>()).ToList();
        var forSale = StoreRow.ReadTable().Where(row => row.Display != StoreDisplay.Header && Holds(row, ItemId.IsSeed));
        static Property ElementOf(StoreRow row) => SeedId.Element(row.Contents()[0].id);

        if (Player.NextStage is { } stage && Adventure.Demand(stage) is { } element && !Player.Owns(element))
            return atHand.Exists(seed => seed.property == element) ? null : forSale.First(row => ElementOf(row) == element);
        // Seeds in the pouch and in plots both count. Below one per usable plot, the element with
        // the fewest creatures and seeds wins: 1 creature and 1 seed (2) goes before 3 creatures
        // and none (3).
        return atHand.Count >= MainManager.UsableZones ? null : forSale.MinBy(row => CountOwned(ElementOf(row), atHand));
    }

    int CountOwned(Property element, List<ConsumptionItems> seeds) =>
        Player.Creatures.Count(creature => creature.property == element) + seeds.Count(seed => seed.property == element);

    bool CanPay(StoreRow row) => row.Cost == CostType.Free || Purse(row.Cost) >= row.Price;

    /// <summary>
    /// The reserve must remain after paying: with 2500 gold a price of 600 is refused, as 1900 is
    /// below GoldKept.
    /// </summary>
    bool CanSpare(StoreRow row) =>
        Purse(row.Cost) - row.Price >= row.Cost switch { CostType.Gold => GoldKept, CostType.Diamonds => DiamondsKept, _ => 0 };

    /// <summary>
    /// The -1 makes every other currency fail both checks for any price of zero or more; free rows
    /// pass through CanPay's own test.
    /// </summary>
    int Purse(CostType currency) => currency switch
    {
        CostType.Gold => Manager.ReturnGold(),
        CostType.Diamonds => Manager.ReturnDia(),
        CostType.Fruit => Game.Record.fruit,
        _ => -1,
    };

    void Buy(StoreRow? row, Deed deed)
    {
        if (row is null || !CanPay(row))
            return;
        var shop = Game.Shop;
        Game.Click(Player.ScrollTo(shop.scrollRect, () =>
            shop.Node.AllInChildren<ShopProduct>().Last(product => product._id == row.Id)));
        Game.Click(shop.parser.Shop_Detail.buyButton);
        // The goods arrive as a prompt some time after the click, so following prompts at once
        // could find nothing to follow.
        Game.RunUntil(() => Player.Follower.Wanted is not null, timeout: 3, $"given the goods of product {row.Id}");
        Player.Follower.FollowAll();
        if (shop.shopDetail!.Shown)
            Player.StepBack();
        Note(deed);
    }
}
