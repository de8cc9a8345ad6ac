namespace Sproutlight;

/// <summary>What a skill does.</summary>
public enum SkillType { NA, AddTurn, AddBomb, BlockHit, Exp1, Exp2, Trap, SkillTurn, ChangeElment }

/// <summary>When a skill is considered.</summary>
public enum ChanceType { NA, Turn, Start, Clear, Fail, End }

/// <summary>What a skill works on. An element's value is its <see cref="Property"/> plus one.</summary>
public enum ChanceOption
{
    NA, Fire, Water, Wind, Earth, Grass, Light, Dark, Random,
    Line, Bee, Circle, Laser,
    Box, Chain, Lawn, Apple, Ice, Bush, Honey, Pot, Pipe,
}

/// <summary>Whose counters a <see cref="SkillType.SkillTurn"/> skill shifts.</summary>
public enum SkillTarget { NA, Self, TeamRandomOne, TeamAllExceptionSelf, TeamAll, EnemyAll, EnermyOne, EnermyTwo }

/// <summary>The skills of a creature at one star level, or of one enemy slot. An id of 0 marks an empty set.</summary>
public class CreatureSkill
{
    public int id;
    public List<CreatureSkillList> creatureSkill = [];
}

/// <summary>One skill.</summary>
public class CreatureSkillList
{
    public int id;
    public string name = "";
    public string name_Eng = "";
    /// <summary>Fires by itself instead of waiting for a tap.</summary>
    public bool autoUse;
    public SkillType skillType;
    public ChanceType chanceType;
    /// <summary>The turns it takes to charge.</summary>
    public int chanceValue;
    public ChanceOption chanceOption;
    /// <summary>The chance in percent.</summary>
    public float prob;
    public int value;
    /// <summary>Uses per stage; 0 for no limit.</summary>
    public int max;
    public SkillTarget skillTarget;
    public string skillinfo = "";
    public string skillinfo_Eng = "";
}

/// <summary>Skill sets by creature number x 10 + star, or by an enemy's skill id, as decimal text.</summary>
public class CreatureSkillDic : Dictionary<string, CreatureSkill>;
