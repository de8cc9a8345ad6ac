namespace Sproutlight;

/// <summary>What a creature earns for the time it stays placed on the main screen.</summary>
public class PlacementRewards
{
    /// <summary>A collection at or after this many seconds starts the slot's cycle again.</summary>
    public const int CycleSeconds = 36000;

    /// <param name="Extras">A reward string for each rarity; may be empty.</param>
    public record Tier(int Seconds, int GoldMin, int GoldMax, int DiaMin, int DiaMax, string[] Extras);

    public IReadOnlyList<Tier> Tiers { get; }

    /// <summary>The tiers end before the first row whose numbers cannot be read.</summary>
    public PlacementRewards(IEnumerable<string[]> rows) => Tiers = [.. rows.TakeWhile(IsReadable).Select(ParseTier)];

    public static PlacementRewards Load() => new(Table.Rows("TxtData/CreatureLooseReward"));

    public static bool IsDue(LooseCreature slot, int tierSeconds) =>
        slot.lastTouchedTime < tierSeconds && tierSeconds <= slot.overlapTime;

    /// <summary>Takes the tiers that a slot has reached since its last collection. The caller grants and saves.</summary>
    /// <returns>A merged reward string, or "" when nothing was reached.</returns>
    public string Collect(LooseCreature slot)
    {
        var game = GameManager.Instance;
        var rarity = game.creatureDic[slot.id].rarity;
        var entries = new List<string>();
        foreach (var (index, tier) in Tiers.Index())
        {
            if (!IsDue(slot, tier.Seconds))
                continue;
            slot.rewardCount[index] = true;
            entries.AddRange(Draw(tier, rarity));
        }

        if (slot.overlapTime >= CycleSeconds)
            slot.SetLoosCreature(slot.id);
        slot.lastTouchedTime = slot.overlapTime;
        return entries.Count == 0 ? "" : game.SetRewardDetail(string.Join('|', entries));
    }

    static IEnumerable<string> Draw(Tier tier, Rarity rarity)
    {
        var gold = Rng.Range(tier.GoldMin, tier.GoldMax);
        if (gold > 0)
            yield return $"{ItemId.Gold},{gold}";

        var dia = Rng.Range(tier.DiaMin, tier.DiaMax);
        if (dia > 0)
            yield return $"{ItemId.FreeDia},{dia}";

        var extra = tier.Extras[rarity switch { Rarity.Common => 0, Rarity.Rare => 1, _ => 2 }];
        if (extra.Split(',')[0] != "")
            yield return extra;
    }

    static bool IsReadable(string[] columns) => columns.Take(5).All(column => Invariant.TryInt(column, out _));

    static Tier ParseTier(string[] columns)
    {
        var numbers = Array.ConvertAll(columns[..5], Invariant.Int);
        return new Tier(numbers[0] * 60, numbers[1], numbers[2], numbers[3], numbers[4], columns[5..8]);
    }
}
