/*
 * Keeps what the player holds in two dictionaries by id and mirrors each change of a count in the
 * player record. Gains go through the two Update methods, which create a missing entry from the
 * configuration and then add to it. Costs go through UseConsumptionItem, which changes nothing
 * when there is too little. Gold and diamonds reach it by way of Spend, which also feeds the
 * accumulated totals and the quests; fruit goes to it directly and feeds neither.
 */
namespace Sproutlight;

// These write the player record but leave saving it to the caller.
public partial class GameManager
{
    /// <summary>
    /// The position here is the slot in the record's gameItemInventory, so 201 is read from slot 3.
    /// Another order would hand stored counts to the wrong boosters.
    /// </summary>
    static readonly int[] BoosterIds = [101, 102, 103, 201, 202, 203];

    public readonly OrderedDictionary<int, EquipmentItem> equipmentiteminventory = [];
    /// <summary>Currencies, seeds and boosters by id. Only a currency keeps its entry when it runs out.</summary>
    public readonly OrderedDictionary<int, ConsumptionItems> consumptioniteminventory = [];

    public int CountOf(int id) => consumptioniteminventory.TryGetValue(id, out var item) ? item.quantity : 0;

    public int ReturnGold() => CountOf(ItemId.Gold);

    public int ReturnDia() => CountOf(ItemId.FreeDia) + CountOf(ItemId.PaidDia);

    public int ReturnFruit() => CountOf(ItemId.Fruit);

    public string ThreeCommaDigit(int _value) => Invariant.Text(_value, "#,0");

    public void Update_ConsumptionItem(int id, int count)
    {
        if (!consumptioniteminventory.TryGetValue(id, out var item))
        {
            var configured = itemconfig.Counted(id) ?? throw new KeyNotFoundException($"There is no item {id}.");
            // Starts at 0, so that a first gain passes through the same addition and ceiling as a
            // later one.
            consumptioniteminventory.Add(id, item = configured.CopyWith(0));
        }
        item.quantity = Balance.Add(item.quantity, count, CeilingOf(id));
        Record.SetItemCount(item);
    }

    public void Update_EquipmentItem(int id, int count)
    {
        if (!equipmentiteminventory.TryGetValue(id, out var piece))
            equipmentiteminventory.Add(id, piece = itemconfig.equipmentItem[id].CopyWith(0));
        piece.pieces = Balance.Add(piece.pieces, count);
        Record.SetEquipmentInventoryData(piece.index, piece.pieces);
    }

    /// <summary>
    /// How much of an item the player can hold. Both kinds of diamonds share one ceiling, as they are shown and spent as one.
    /// </summary>
    public int CeilingOf(int id) => id switch
    {
        ItemId.FreeDia => Balance.Ceiling - CountOf(ItemId.PaidDia),
        ItemId.PaidDia => Balance.Ceiling - CountOf(ItemId.FreeDia),
        _ => Balance.Ceiling,
    };

    public void UpdateCradle(int id) => Record.acquiredyoram[id - ItemId.FirstCradle] = 1;

    public bool UseConsumptionItem(int id, int count)
    {
        if (!consumptioniteminventory.TryGetValue(id, out var item) || item.quantity < count)
            return false;
        item.quantity -= count;
        // Written before the entry can be removed, so the record receives the 0 as well.
        Record.SetItemCount(item);
        if (item.quantity == 0 && !ItemId.IsCurrency(id))
            consumptioniteminventory.Remove(id);
        return true;
    }

    public bool UseGold(int cost) => Spend(ItemId.Gold, cost, RequirementQuest.UseGold);

    public bool UseFruit(int cost) => UseConsumptionItem(ItemId.Fruit, cost);

    public bool UseDia(int cost, DiaToUsed toUsed = DiaToUsed.TotalDia)
    {
        if (toUsed == DiaToUsed.PaidDiaOnly)
            return Spend(ItemId.PaidDia, cost, RequirementQuest.UseDia);
        if (ReturnDia() < cost)
            return false;

        // Free diamonds go first: with 30 free and 100 paid, a cost of 50 takes 30 and then 20.
        // The total was checked above, so the second part cannot fall short after the first is
        // taken.
        var free = Math.Min(cost, CountOf(ItemId.FreeDia));
        Spend(ItemId.FreeDia, free, RequirementQuest.UseDia);
        if (cost > free)
            Spend(ItemId.PaidDia, cost - free, RequirementQuest.UseDia);
        return true;
    }

    bool Spend(int currency, int cost, RequirementQuest report)
    {
        if (!UseConsumptionItem(currency, cost))
            return false;
        accumulatedData.AccumulateData(AccumulateType.UseItem, currency, cost);
        QuestProgressUpdate(report, currency, cost);
        return true;
    }
}
