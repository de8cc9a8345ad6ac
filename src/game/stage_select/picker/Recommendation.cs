namespace Sproutlight;

/// <summary>Finds the creatures whose skills suit a level.</summary>
public static class Recommendation
{
    /// <summary>Why a creature suits, from the best reason down.</summary>
    enum Fit { Goal, General, Colour, None }

    /// <summary>What a skill must work on to help with each goal kind, in the order of the goal catalogue.</summary>
    static readonly ChanceOption[] Helpful =
    [
        ChanceOption.Fire, ChanceOption.Wind, ChanceOption.Earth, ChanceOption.Grass, ChanceOption.Water, ChanceOption.Light,
        ChanceOption.Dark, ChanceOption.Pot, ChanceOption.Lawn, ChanceOption.Honey, ChanceOption.Box, ChanceOption.Chain,
        ChanceOption.NA, ChanceOption.NA, ChanceOption.NA, ChanceOption.NA, ChanceOption.NA,
        ChanceOption.Apple, ChanceOption.Ice, ChanceOption.Bush,
    ];

    /// <summary>Owned creatures before the others, and within each by how they suit. Empty when any lacks its skills.</summary>
    public static List<SelectCreatureData> For(LevelContainer level, List<SelectCreatureData> candidates)
    {
        if (candidates.Exists(item => SkillsOf(item.creatureData) is null))
            return [];

        var wanted = level.goals.targets.Select(goal => Helpful.ElementAtOrDefault(goal.targetType.type)).ToHashSet();
        wanted.Remove(ChanceOption.NA);
        // Owned and by fit, each in the strongest-first order. A loop: query operators over a pair with an enum in it are
        // generic code that only the first opening of the picker would compile.
        var ranks = new List<SelectCreatureData>?[2 * (int)Fit.None];
        foreach (var item in StrongestFirst(candidates))
        {
            if (FitOf(item.creatureData, level.levelData, wanted) is var fit and not Fit.None)
                (ranks[(item.creatureData.IsOwned() ? 0 : (int)Fit.None) + (int)fit] ??= []).Add(item);
        }
        var ranked = new List<SelectCreatureData>();
        foreach (var rank in ranks)
            ranked.AddRange(rank ?? []);
        return ranked;
    }

    public static IEnumerable<SelectCreatureData> StrongestFirst(IEnumerable<SelectCreatureData> items) =>
        items.OrderByDescending(item => item.creatureData.star).ThenByDescending(item => item.creatureData.rarity);

    /// <summary>A creature's skills at its present stars; for one that is not owned, those it would begin with.</summary>
    public static CreatureSkill? SkillsOf(CreatureData creature) =>
        GameManager.Instance.creatureconfig.creatureSkill.GetValueOrDefault(
            Invariant.Text(creature.num * 10 + Math.Max(0, (int)creature.star)));

    static Fit FitOf(CreatureData creature, LevelData level, HashSet<ChanceOption> wanted)
    {
        if (level.isRestrictStage && (int)creature.property != level.propertyRestrict)
            return Fit.None;
        var options = SkillsOf(creature)!.creatureSkill.ConvertAll(skill => skill.chanceOption);
        if (options.Exists(wanted.Contains))
            return Fit.Goal;
        if (options.Exists(option => option is >= ChanceOption.Random and <= ChanceOption.Laser))
            return Fit.General;
        return options.Exists(option => StageLevels.HasColour(level, (int)option - 1)) ? Fit.Colour : Fit.None;
    }
}
