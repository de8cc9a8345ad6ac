/*
 * Holds the planting slots and turns a grown plant into a creature. PlantSeed and RemoveSeed
 * change a slot and its entry in the player record together, while growth in between is added to
 * the seed object itself. FloweringSeed ends the cycle: it draws a rarity, then a creature of that
 * rarity, passes the number to the reveal, empties the slot and saves. The last two methods choose
 * the figure that shows a plant at its growth.
 */
namespace Sproutlight;

public partial class GameManager
{
    public const int PlantingSlots = 6;
    public const int FirstPartner = 4103;

    const float FullyGrown = 99.9f;
    const float HalfGrown = 50;

    /// <summary>The planting slots; null is an empty one.</summary>
    public readonly ConsumptionItems?[] plantedSeed = new ConsumptionItems?[PlantingSlots];
    /// <summary>The slot that a stage credits with growth points.</summary>
    public int seedIndex;

    public void PlantSeed(int slot, ConsumptionItems seed)
    {
        // Growth sits on the seed object, so points left from an earlier planting would otherwise
        // count for this one.
        seed.currentPoint = 0;
        plantedSeed[slot] = seed;
        Record.SetPlantedSeedData(slot, seed.id, 0);
    }

    /// <summary>
    /// Also accepts an empty slot: the seed's own reset is skipped, and the record still gets id 0
    /// with 0 points.
    /// </summary>
    public void RemoveSeed(int slot)
    {
        if (plantedSeed[slot] is { } seed)
        {
            seed.property = Property.NA;
            seed.currentPoint = 0;
        }
        plantedSeed[slot] = null;
        Record.SetPlantedSeedData(slot, 0, 0);
    }

    public void AddSeedPoint(int slot, int point)
    {
        SeedIn(slot).currentPoint += point;
        SaveGame();
    }

    /// <returns>False, changing nothing, when the pouch holds fewer.</returns>
    public bool DecreaseSeedItem(int id, int count)
    {
        if (!UseConsumptionItem(id, count))
            return false;
        SaveGame();
        return true;
    }

    /// <summary>Blooms a grown plant: draws its creature, hands it to the reveal and empties the slot.</summary>
    public void FloweringSeed(int place, Node showup, MainManager mainManager)
    {
        // Drawn before RemoveSeed, because the draw reads the seed in the slot and throws once
        // that is empty.
        var number = SetPropertyWeight(place);
        if (!creatureDic[number].IsOwned())
            mainManager.imageCreatureNew.Show();
        showup.Get<CreatureShowUpMono>().AcquisitionOfCreature(number);
        RemoveSeed(place);
        SoundManager.Instance.bgmPlayer.Hold();
        SoundManager.Instance.UISFXPlay(SfxUI.GetCreature);
        mainManager.PlantingSeedUpdate();
        SaveRecord();
    }

    /// <summary>Draws the number of the creature that the seed in a slot blooms into.</summary>
    public int SetPropertyWeight(int place)
    {
        var seed = SeedIn(place);
        // These two seeds skip both draws and yield creature 4103.
        return seed.id is SeedId.First or 9402 ? FirstPartner : Pickproperty(Getrarity(seed.index), seed.index);
    }

    /// <summary>
    /// The place of a weight in the row is the rarity. Zero weights are left out without moving the
    /// others: 0, 70, 30 offers rarities 1 and 2.
    /// </summary>
    public int Getrarity(int row)
    {
        var picker = new WeightedRandomPicker<int>();
        foreach (var (rarity, weight) in seedconfig.ReturnWeight(row).Index())
            if (weight > 0)
                picker.Add(rarity, weight);
        return picker.GetRandomPick();
    }

    /// <summary>
    /// Pairs two comma lists by position, so every weight needs a creature number at the same
    /// place; a shorter number list throws.
    /// </summary>
    public int Pickproperty(int rarity, int row)
    {
        var table = seedconfig.seedGachaData[row].creatures;
        var numbers = table.creatures[rarity].Split(',');
        var picker = new WeightedRandomPicker<int>();
        foreach (var (position, weight) in table.probs[rarity].Split(',').Index())
            picker.Add(Invariant.Int(numbers[position]), Invariant.Float(weight));
        return picker.GetRandomPick();
    }

    /// <summary>The figure of a seed's plant at a growth in percent.</summary>
    public RigData? ReturnPlantRig(int id, float point)
    {
        // A negative element is raised to 0, since it is used as an array index.
        if (id < SeedId.First)
            return PopUpPlantInfo_RigData(point, SeedId.Grade(id), Math.Max((int)SeedId.Element(id), 0));

        var plant = id switch
        {
            9701 => seedconfig._PlantedSeed_Rare[(int)Property.dark],
            9501 => seedconfig._PlantedSeed_Rare[(int)Property.grass],
            9702 => seedconfig._PlantedSeed_Normal[(int)Property.dark],
            _ => seedconfig._PlantedSeed_Normal[(int)Property.earth],
        };
        return plant._RigData[point < FullyGrown ? 0 : 1];
    }

    /// <summary>
    /// Grades 1 and 3 have two figures, grade 5 has three: 50 percent gives figure 0, 60 gives 1
    /// and 99.9 gives 2. Any other grade gives null.
    /// </summary>
    public RigData? PopUpPlantInfo_RigData(float seedpointpercent, int grade_type, int attr_index)
    {
        var grown = seedpointpercent < FullyGrown ? 0 : 1;
        return grade_type switch
        {
            1 => seedconfig._PlantedSeed_Normal[attr_index]._RigData[grown],
            3 => seedconfig._PlantedSeed_Rare[attr_index]._RigData[grown],
            5 => seedconfig._PlantedSeed_Legendary[attr_index]._RigData[seedpointpercent <= HalfGrown ? 0 : 1 + grown],
            _ => null,
        };
    }

    ConsumptionItems SeedIn(int slot) =>
        plantedSeed[slot] ?? throw new InvalidOperationException($"Nothing is planted in slot {slot}.");
}
