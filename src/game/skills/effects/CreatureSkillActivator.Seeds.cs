namespace Sproutlight;

// Skills that feed a planted seed.
public sealed partial class CreatureSkillActivator
{
    /// <summary>The planting slot that is next when several seeds share the element.</summary>
    int cursor;

    public void PropertyPointAdd(CreatureSkillList creatureSkill)
    {
        var fixedAmount = creatureSkill.skillType == SkillType.Exp1;
        var element = ElementToFeed(creatureSkill.chanceOption, fixedAmount);
        var seeds = PlantedSeeds.All().Where(planted => planted.Seed.property == element);
        List<int> slots = [.. seeds.Select(planted => planted.Slot)];
        if (slots.Count == 0)
            return;
        var slot = slots.Count == 1 ? slots[0] : TakeTurns(slots);
        Stage.transScales[slot].TransScaleObject(slot);
        SetSeedPointCoefficient(slot, creatureSkill.value, fixedAmount);
    }

    /// <param name="mode">True adds the coefficient as points, false as a percentage of the slot's points.</param>
    public void SetSeedPointCoefficient(int socket, float coefficient, bool mode) =>
        Stage.SetSeedPoint(socket, (int)Math.Ceiling(mode ? coefficient : (double)coefficient * 0.01 * Stage.seedpoint[socket]));

    static Property? ElementToFeed(ChanceOption option, bool fixedAmount)
    {
        if (option != ChanceOption.Random)
            return option is >= ChanceOption.Fire and <= ChanceOption.Dark ? (Property)option.Element : null;
        var seeds = PlantedSeeds.All().Where(planted => fixedAmount || Stage.seedpoint[planted.Slot] != 0).ToList();
        return seeds.Count == 0 ? null : Rng.Pick(seeds).Seed.property;
    }

    int TakeTurns(List<int> slots)
    {
        var slot = slots.FirstOrDefault(candidate => candidate >= cursor, slots[0]);
        cursor = (slot + 1) % PlantedSeeds.Slots;
        return slot;
    }
}
