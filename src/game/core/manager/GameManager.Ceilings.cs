namespace Sproutlight;

// A purchase is refused rather than have its goods stop at the ceiling, where the player would pay for nothing.
public partial class GameManager
{
    /// <summary>Whether the goods of a product's list could leave the player with more of something than can be held.</summary>
    public bool GoodsWouldPassCeiling(string goodsList) => WouldPassCeiling(
        string.Join('|', RewardString.Parse(goodsList).Select(goods => rewardconfig.goodsData[goods.id].reward)));

    /// <summary>Whether a reward string could leave the player with more of something than can be held.</summary>
    public bool WouldPassCeiling(string reward)
    {
        var gains = new Dictionary<int, long>();
        foreach (var entry in RewardString.Parse(reward))
            Count(entry.id, entry.quantity);
        return gains.Any(gain => Held(gain.Key) + gain.Value > Balance.Ceiling);

        void Count(int id, long count)
        {
            if (!ItemId.IsBox(id))
            {
                // Both kinds of diamonds are held as one amount.
                var held = id == ItemId.PaidDia ? ItemId.FreeDia : id;
                gains[held] = gains.GetValueOrDefault(held) + count;
                return;
            }
            // Any draw of a box may bring its largest amount of each thing it holds.
            var box = rewardconfig.gachaData[id];
            foreach (var position in Enumerable.Range(0, box.itemList.Split(',').Length))
                Count(box.Entry(position).id, box.Entry(position).quantity * count);
        }
    }

    long Held(int id)
    {
        if (id == ItemId.FreeDia)
            return ReturnDia();
        if (ItemId.IsFragment(id) && creatureDic.TryGetValue(id - ItemId.FragmentBase, out var creature))
            return Record.creatureFragment.ElementAtOrDefault(creature.index);
        if (ItemId.IsEquipment(id))
            return equipmentiteminventory.TryGetValue(id, out var piece) ? piece.pieces : 0;
        // Stamina, timed items, cradles and creatures are not counted this way.
        return id is >= 101 and <= 9999 && id != ItemId.Stamina && !ItemId.IsCradle(id) && !ItemId.IsTimedReadyItem(id)
            && !ItemId.IsTimedStamina(id) ? CountOf(id) : long.MinValue;
    }
}
