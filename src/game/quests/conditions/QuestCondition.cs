/*
 * Holds the settings of one quest goal and tells how much progress completes it. The type picks
 * which count field matters, and GetGoalCount reads that field for QuestConditionInstance to
 * compare with its progress. The two converters search one shared table in opposite directions, so
 * a block breed and its clear type stay paired.
 */
namespace Sproutlight;

/// <summary>A goal that a <see cref="QuestConditionInstance"/> follows by listening to events.</summary>
public class QuestCondition
{
    public enum Type
    {
        NONE = -1, QuestClear, StageClear, DestroyBlock, PlantSeed, AchieveCreature, Attendance, Exploration, TalkNPC,
        Encyclopedia,
    }

    /// <summary>
    /// Both converters take the first match, so a breed or a goal entered twice would only ever
    /// give its first partner.
    /// </summary>
    static readonly (BlockBreed Breed, StageClearType Goal)[] Counterparts =
    [
        (BlockBreed.fire, StageClearType.FireBlock),
        (BlockBreed.water, StageClearType.WaterBlock),
        (BlockBreed.wind, StageClearType.WindBlock),
        (BlockBreed.earth, StageClearType.EarthBlock),
        (BlockBreed.grass, StageClearType.GrassBlock),
        (BlockBreed.light, StageClearType.LightBlock),
        (BlockBreed.dark, StageClearType.DarkBlock),
        (BlockBreed.clearvert, StageClearType.VerticalSpecialBlock),
        (BlockBreed.clearhorz, StageClearType.HorizontalSpecialBlock),
        (BlockBreed.clearcicle, StageClearType.CircleSpecialBlock),
        (BlockBreed.clearlazer, StageClearType.LazerSpecialBlock),
        (BlockBreed.clearthree, StageClearType.ThreeSpecialBlock),
        (BlockBreed.clearall, StageClearType.AllSpecialBlock),
        (BlockBreed.ice, StageClearType.IceObstacleBlock),
        (BlockBreed.box, StageClearType.BoxObstacleBlock),
        (BlockBreed.gum, StageClearType.GumObstacleBlock),
        (BlockBreed.chain, StageClearType.ChainObstacleBlock),
    ];

    public Type type;
    public bool stack;
    public int questID, chapter, stage, stageClearCount;
    public StageClearType blockType;
    public int blockCount;
    public Property seedProperty;
    public Rarity seedRarity;
    public int seedCount;
    public Property creatureProperty;
    public Rarity creatureRarity;
    public int creatureID, creatureCount, logInCount, explorationIndex, explorationCount, journalEditCount;

    /// <summary>
    /// A breed without a pair yields the default tuple, so the result is the StageClearType whose
    /// value is 0.
    /// </summary>
    public static StageClearType ConvertBlockBreedToStageClearType(BlockBreed breed) =>
        Counterparts.FirstOrDefault(pair => pair.Breed == breed).Goal;

    /// <summary>
    /// The explicit fallback makes a goal without a pair come back as NA instead of the breed
    /// numbered 0.
    /// </summary>
    public static BlockBreed ConvertStageClearTypeToBlockBreed(StageClearType clearType) =>
        Counterparts.FirstOrDefault(pair => pair.Goal == clearType, (Breed: BlockBreed.NA, Goal: clearType)).Breed;

    /// <summary>
    /// NONE and TalkNPC have no count and give -1, which a progress of 0 already reaches in
    /// UpdateProgress.
    /// </summary>
    public int GetGoalCount() => type switch
    {
        Type.QuestClear => 1,
        Type.StageClear => stageClearCount,
        Type.DestroyBlock => blockCount,
        Type.PlantSeed => seedCount,
        Type.AchieveCreature => creatureCount,
        Type.Attendance => logInCount,
        Type.Exploration => explorationCount,
        Type.Encyclopedia => journalEditCount,
        _ => -1,
    };
}
