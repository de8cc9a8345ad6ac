/*
 * Checks that the reward configuration grants only known ids in positive amounts and that its
 * boxes can be drawn from. Rewards brings the differently shaped sources into one sequence of
 * labelled reward strings, which are parsed and compared with the ids from KnownIds. The host is
 * entered before the config field is loaded, because initializers run in order.
 */
namespace Sproutlight.Tests;

public sealed class RewardDataTests : IDisposable
{
    readonly HeadlessHost host = Shipped.Host();
    readonly RewardConfig config = Config.Load<RewardConfig>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_reward_holds_only_things_that_exist()
    {
        var known = KnownIds();
        Shipped.AssertNone(
            from reward in Rewards()
            from item in RewardString.Parse(reward.Text)
            where !known.Contains(item.id) || item.quantity <= 0
            select $"RewardConfig.json, {reward.Entry}: {item.quantity} of {item.id} cannot be granted");
    }

    /// <summary>
    /// The lists are matched by position: weights "5,3" need exactly two entries in itemList, type
    /// and quantity.
    /// </summary>
    [Fact]
    public void Every_box_has_parallel_lists_and_weights_above_zero() => Shipped.AssertNone(
        from box in config.gachaData
        let weights = box.Value.itemWeight.Split(',')
        let lists = new[] { box.Value.itemList, box.Value.type, box.Value.quantity }
        where weights.Any(weight => Invariant.Float(weight) <= 0) || lists.Any(list => list.Split(',').Length != weights.Length)
        select $"RewardConfig.json, box {box.Key} cannot be drawn from");

    /// <summary>
    /// The first chapterReward is skipped, so nothing in it is checked. Boxes have no reward string
    /// of their own, so Contents builds one from their entries.
    /// </summary>
    IEnumerable<(string Entry, string Text)> Rewards() =>
    [
        .. config.rewards.Select(reward => ($"reward {reward.Key}", reward.Value.rewardstr)),
        .. config.chapterReward.Skip(1).Select(reward => ($"chapter reward {reward.id}", reward.rewardstr)),
        .. config.goodsData.Select(goods => ($"goods {goods.Key}", goods.Value.reward)),
        .. config.shopItems.Select(item => ($"shop item {item.Key}", item.Value.itemList)),
        .. config.dailyReward.Concat(config.weekleyReward).Select(bonus => ("a quest list's bonus", bonus)),
        .. config.gachaData.Select(box => ($"box {box.Key}", Contents(box.Value))),
    ];

    static string Contents(Gacha box) => RewardString.Join(box.itemList.Split(',').Select((_, position) => box.Entry(position)));

    /// <summary>
    /// Box ids count as known because a reward may itself hold a box. Each creature adds two ids,
    /// one for itself and one for its fragment.
    /// </summary>
    HashSet<int> KnownIds()
    {
        var items = Config.Load<ItemConfig>();
        var creatures = Config.Load<CreatureConfig>().creatures;
        return
        [
            .. items.gameitem.Keys, .. items.currencyitem.Keys, .. items.seedItem.Keys, .. items.equipmentItem.Keys,
            .. items.cradles.Select(cradle => cradle.id), .. config.gachaData.Keys,
            .. creatures.SelectMany(creature => new[] { ItemId.CreatureBase + creature.num, ItemId.FragmentBase + creature.num }),
        ];
    }
}
