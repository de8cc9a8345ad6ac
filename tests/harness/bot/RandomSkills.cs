/*
 * Builds random skill lists for a creature or an enemy from one seeded generator. ForCreature and
 * ForEnemy choose the type and trigger, and Skill draws the remaining values to suit them. The
 * order of the draws, including that of the initializer in Skill, decides what a seed yields.
 */
namespace Sproutlight.Harness;

/// <summary>Makes up skills of every type, trigger and option, quick to fall due, to shake faults out of the turn loop.</summary>
public sealed class RandomSkills(int seed)
{
    /// <summary>
    /// Trap stands here three times so that Pick takes it in three of five draws.
    /// </summary>
    static readonly SkillType[] EnemyTypes = [SkillType.Trap, SkillType.Trap, SkillType.Trap, SkillType.ChangeElment,
        SkillType.SkillTurn];
    static readonly ChanceOption[] Bombs = [.. Options(ChanceOption.Random, ChanceOption.Laser)];
    static readonly ChanceOption[] Elements = [.. Options(ChanceOption.NA, ChanceOption.Random)];
    static readonly ChanceOption[] Traps = [ChanceOption.Random, .. Options(ChanceOption.Box, ChanceOption.Pipe)];

    readonly Random random = new(seed);

    public CreatureSkillList[] ForCreature()
    {
        // The first skill is always triggered by turns, and half the time it loses the autoUse
        // that Skill sets.
        var first = Skill(Pick(Enum.GetValues<SkillType>()), ChanceType.Turn);
        first.autoUse = random.Next(2) == 0;
        return [first,
            .. Enumerable.Range(0, 2).Select(_ => Skill(Pick(Enum.GetValues<SkillType>()), Pick(Enum.GetValues<ChanceType>())))];
    }

    public CreatureSkillList[] ForEnemy() =>
        [.. Enumerable.Range(0, random.Next(1, 4)).Select(_ => Skill(Pick(EnemyTypes), ChanceType.Turn))];

    /// <summary>
    /// Takes a range by enum value, both ends included, so reordering ChanceOption changes the
    /// three lists above.
    /// </summary>
    static IEnumerable<ChanceOption> Options(ChanceOption first, ChanceOption last) =>
        Enum.GetValues<ChanceOption>().Where(option => option >= first && option <= last);

    /// <summary>
    /// A turn trigger gets a chanceValue of 2 to 4, any other 0. The value is 1 to 3, made negative
    /// in a quarter of the SkillTurn and Trap skills.
    /// </summary>
    CreatureSkillList Skill(SkillType type, ChanceType trigger) => new()
    {
        autoUse = true,
        skillType = type,
        chanceType = trigger,
        chanceValue = trigger == ChanceType.Turn ? random.Next(2, 5) : 0,
        chanceOption = Pick(type switch { SkillType.AddBomb => Bombs, SkillType.Trap => Traps, _ => Elements }),
        skillTarget = Pick(Enum.GetValues<SkillTarget>()),
        prob = random.Next(4) == 0 ? 60 : 100,
        value = random.Next(1, 4) * (type is SkillType.SkillTurn or SkillType.Trap && random.Next(4) == 0 ? -1 : 1),

        // Unlimited, these would keep a stage going for ever or wall the board in.
        max = type is SkillType.AddTurn or SkillType.SkillTurn or SkillType.Trap ? random.Next(1, 4) : random.Next(3),
    };

    T Pick<T>(T[] options) => options[random.Next(options.Length)];
}
