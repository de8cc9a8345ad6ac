namespace Sproutlight;

/// <summary>The pictures that stand for the enemies' skills.</summary>
public static class EnemySkillIcons
{
    /// <summary>For a skill without a picture of its own.</summary>
    public const string Other = Folder + "Trap";
    const string Folder = "Skills/Enemy/";
    static readonly string[] Names = ["Apple", "Pot", "Box", "Chain", "Element", "Lawn", "Honey", "Turn"];

    public static Sprite?[] Load() => [.. Names.Select(name => Assets.Sprite(Folder + name))];

    /// <summary>The skill's own icon; null for a kind that has none.</summary>
    public static Sprite? Of(CreatureSkillList skill) => IndexOf(skill) is { } icon ? Assets.Sprite(Folder + Names[icon]) : null;

    public static int? IndexOf(CreatureSkillList skill) => (skill.skillType, skill.chanceOption) switch
    {
        (SkillType.Trap, ChanceOption.Apple) => 0,
        (SkillType.Trap, ChanceOption.Pot) => 1,
        (SkillType.Trap, ChanceOption.Box) => 2,
        (SkillType.Trap, ChanceOption.Chain) => 3,
        (SkillType.ChangeElment, _) => 4,
        (SkillType.Trap, ChanceOption.Lawn) => 5,
        (SkillType.Trap, ChanceOption.Honey) => 6,
        (SkillType.SkillTurn, _) => 7,
        _ => null,
    };
}
