namespace Sproutlight;

// The placement tiers as this creature reads them; collecting goes through the shared table.
public sealed partial class RigAnimationController_For_Main
{
    public readonly List<int> rewardTime = [], goldMin = [], goldMax = [], diaMin = [], diaMax = [];

    /// <summary>The extra reward of each tier for this creature's rarity.</summary>
    public readonly List<string> rewards = [];

    /// <summary>Reads the tiers afresh, in minutes as the table gives them, each time the creature is shown.</summary>
    public void SetReward()
    {
        if (GameManager.Current is null || LocalLoadSave.Current is not { HasRecord: true } || !IsPlaced)
            return;
        var column = Game.creatureDic[Number].rarity switch { Rarity.Common => 0, Rarity.Rare => 1, _ => 2 };
        var tiers = Game.creatureTimeChecker.rewards.Tiers;
        Fill(rewardTime, tiers.Select(tier => tier.Seconds / 60));
        Fill(goldMin, tiers.Select(tier => tier.GoldMin));
        Fill(goldMax, tiers.Select(tier => tier.GoldMax));
        Fill(diaMin, tiers.Select(tier => tier.DiaMin));
        Fill(diaMax, tiers.Select(tier => tier.DiaMax));
        Fill(rewards, tiers.Select(tier => tier.Extras[column]));

        static void Fill<T>(List<T> list, IEnumerable<T> values)
        {
            list.Clear();
            list.AddRange(values);
        }
    }
}
