/*
 * Holds the creature and skill tables and turns their entries into text for the player. Names and
 * skill descriptions go through Text.Pick, which is handed both wordings, while the longer
 * explanations are lists indexed by the current language number. Labels for skill targets are
 * looked up by text key, either built from the enum name or chosen by a switch.
 */
namespace Sproutlight;

/// <summary>Every creature and every skill. Saves go by position, so the list is only ever appended to.</summary>
public class CreatureConfig
{
    public CreatureData[] creatures = [];
    public CreatureSkillDic creatureSkill = [];
    public Sprite[] sprite_skill = [];
    public Sprite[] sprite_skillIcon = [];
    /// <summary>The set being edited, which <see cref="CreatureSkillDicAdd"/> files.</summary>
    public CreatureSkill _creatureSkill = new();

    /// <summary>
    /// Read afresh at each call, so a language change shows the next time an explanation is asked
    /// for.
    /// </summary>
    static int Language => KX_TextManager.Instance.current_lang;

    /// <summary>
    /// The edited set stays in place afterwards, so assign a new one before filing under another
    /// key.
    /// </summary>
    public void CreatureSkillDicAdd(string key) => creatureSkill.Add(key, _creatureSkill);

    /// <summary>
    /// An index outside the set, negative or too high, gives the SK_No_Data text instead of
    /// throwing.
    /// </summary>
    public string ReturnSkillString(CreatureSkill skill, int index) =>
        skill.creatureSkill.ElementAtOrDefault(index) is { } entry
            ? Text.Pick(entry.skillinfo, entry.skillinfo_Eng)
            : Text.Get("SK_No_Data");

    /// <summary>What a skill works on.</summary>
    public string ReturnTargetString(SkillType skillType, ChanceOption chanceOption) =>
        OptionKey(skillType, chanceOption) is { } key ? Text.Get(key) : "";

    /// <summary>Whom a skill affects.</summary>
    public string ReturnTargetString(SkillTarget skillTarget) =>
        skillTarget == SkillTarget.NA ? "" : Text.Get($"SK_{skillTarget}");

    public string Return_Creature_Name(int index) => Text.Pick(creatures[index].name, creatures[index].name_eng);

    /// <summary>
    /// Throws if the creature has no entry for the current language, as with the empty default
    /// list; both other explanations do too.
    /// </summary>
    public string Return_Main_Explanation(int index) => creatures[index].Main_Explanation[Language];

    public string Return_Sub1_Explanation(int index) => creatures[index].Sub1_Explanation[Language];

    public string Return_Sub2_Explanation(int index) => creatures[index].Sub2_Explanation[Language];

    /// <summary>
    /// Keys don't follow the option names: Grass gives SK_Pool_Properties, while Lawn gives
    /// SK_Grass. The skill type matters only for Random, whose guarded cases must stay above the
    /// plain one. An option not listed gives null, which the caller turns into empty text.
    /// </summary>
    static string? OptionKey(SkillType type, ChanceOption option) => option switch
    {
        ChanceOption.Fire => "SK_Fire_Attribute",
        ChanceOption.Water => "SK_Water_Properties",
        ChanceOption.Wind => "SK_Wind_Properties",
        ChanceOption.Earth => "SK_Land_Attribute",
        ChanceOption.Grass => "SK_Pool_Properties",
        ChanceOption.Light => "SK_Light_Properties",
        ChanceOption.Dark => "SK_Darkness_Attribute",
        ChanceOption.Random when type == SkillType.Trap => "SK_Random_Obstruction",
        ChanceOption.Random when type == SkillType.AddBomb => "SK_Random_Bomb",
        ChanceOption.Random => "SK_Random",
        ChanceOption.Line => "SK_Straight_Bomb",
        ChanceOption.Bee => "SK_Bee_Bomb",
        ChanceOption.Circle => "SK_Round_Bomb",
        ChanceOption.Laser => "SK_Color_Bomb",
        ChanceOption.Box => "SK_Box",
        ChanceOption.Chain => "SK_Chain",
        ChanceOption.Lawn => "SK_Grass",
        ChanceOption.Apple => "SK_Apple",
        ChanceOption.Ice => "SK_Ice",
        ChanceOption.Bush => "SK_Bush",
        ChanceOption.Honey => "SK_Honey",
        ChanceOption.Pot => "SK_Watering_Can",
        ChanceOption.Pipe => "SK_Pipe",
        _ => null,
    };
}

/// <summary>The creatures' small figures by creature index: walking, and facing the player.</summary>
public class SD_Creature_Config
{
    /// <summary>
    /// A creature needs its entry at the same index in both arrays.
    /// </summary>
    public RigData[] _rigAssets_S = [];
    public RigData[] _rigAssets_F = [];
}
