namespace Sproutlight;

/// <summary>The planting slots as a stage sees them: three, whatever the length of the player's array.</summary>
public static class PlantedSeeds
{
    public const int Slots = 3;
    const int UnplantedId = 999;

    /// <summary>The seed that grows in the slot, or null.</summary>
    public static ConsumptionItems? At(int slot) =>
        GameManager.Current?.plantedSeed.ElementAtOrDefault(slot) is
        { id: not (0 or UnplantedId), consumption: not ConsumptionItem.NONE } seed ? seed : null;

    public static IEnumerable<(int Slot, ConsumptionItems Seed)> All()
    {
        for (var slot = 0; slot < Slots; slot++)
            if (At(slot) is { } seed)
                yield return (slot, seed);
    }

    public static float GrowthPercent(ConsumptionItems seed) => Math.Min(100f * seed.currentPoint / seed.requiredPoint, 100);
}
