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
        var tiers = Game.creatureTimeChecker.rewards;
        PlacementRewards.Fill(rewardTime, tiers.Tiers.Select(tier => tier.Seconds / 60));
        tiers.Read(Game.creatureDic[Number].rarity, goldMin, goldMax, diaMin, diaMax, rewards);
    }
}
