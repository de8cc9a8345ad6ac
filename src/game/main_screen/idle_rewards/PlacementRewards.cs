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
        var column = Column(GameManager.Instance.creatureDic[slot.id].rarity);
        return Collect(slot, index => new(Tiers[index].GoldMin, Tiers[index].GoldMax, Tiers[index].DiaMin, Tiers[index].DiaMax,
            Tiers[index].Extras[column]));
    }

    /// <summary>
    /// As <see cref="Collect(LooseCreature)"/>, paying each reached tier by the figures read for it beforehand.
    /// </summary>
    public string Collect(LooseCreature slot, Func<int, Figures> figures)
    {
        var entries = new List<string>();
        foreach (var (index, tier) in Tiers.Index())
        {
            if (!IsDue(slot, tier.Seconds))
                continue;
            slot.rewardCount[index] = true;
            entries.AddRange(Draw(figures(index)));
        }

        if (slot.overlapTime >= CycleSeconds)
            slot.SetLoosCreature(slot.id);
        slot.lastTouchedTime = slot.overlapTime;
        return entries.Count == 0 ? "" : GameManager.Instance.SetRewardDetail(string.Join('|', entries));
    }

    /// <summary>
    /// Fills the lists, one entry per tier in order, with the figures for a creature of <paramref name="rarity"/>.
    /// </summary>
    public void Read(
        Rarity rarity, List<int> goldMin, List<int> goldMax, List<int> diaMin, List<int> diaMax, List<string> rewards)
    {
        var column = Column(rarity);
        Fill(goldMin, Tiers.Select(tier => tier.GoldMin));
        Fill(goldMax, Tiers.Select(tier => tier.GoldMax));
        Fill(diaMin, Tiers.Select(tier => tier.DiaMin));
        Fill(diaMax, Tiers.Select(tier => tier.DiaMax));
        Fill(rewards, Tiers.Select(tier => tier.Extras[column]));
    }

    /// <summary>Fills a list afresh.</summary>
    public static void Fill<T>(List<T> list, IEnumerable<T> values)
    {
        list.Clear();
        list.AddRange(values);
    }

    /// <summary>What one tier pays: gold and diamonds drawn from a minimum up to a bound, and an extra reward string.</summary>
    public readonly record struct Figures(int GoldMin, int GoldMax, int DiaMin, int DiaMax, string Extra);

    static int Column(Rarity rarity) => rarity switch { Rarity.Common => 0, Rarity.Rare => 1, _ => 2 };

    static IEnumerable<string> Draw(Figures figures)
    {
        var gold = Rng.Range(figures.GoldMin, figures.GoldMax);
        if (gold > 0)
            yield return $"{ItemId.Gold},{gold}";

        var dia = Rng.Range(figures.DiaMin, figures.DiaMax);
        if (dia > 0)
            yield return $"{ItemId.FreeDia},{dia}";

        if (figures.Extra.Split(',')[0] != "")
            yield return figures.Extra;
    }

    static bool IsReadable(string[] columns) => columns.Take(5).All(column => Invariant.TryInt(column, out _));

    static Tier ParseTier(string[] columns)
    {
        var numbers = Array.ConvertAll(columns[..5], Invariant.Int);
        return new Tier(numbers[0] * 60, numbers[1], numbers[2], numbers[3], numbers[4], columns[5..8]);
    }
}
