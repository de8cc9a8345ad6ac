/*
 * Names the conditions by which a quest's progress is counted. No member is given a number, so
 * each one's value is its position: NA is 0, ClearStage is 1, GetItem is 11. Moving, removing or
 * inserting a name renumbers everything after it.
 */
namespace Sproutlight;

/// <summary>The kinds of quest condition. Saves hold the numbers and the quest tables the names, so neither may change.</summary>
public enum RequirementQuest
{
    NA,
    ClearStage, ClearChapter, ClearQuest, SelectNPC, EnterStage, PlantingSeed, ChoiceSeed, GetCreature, ChangeClothes,
    ClickButton, GetItem,
    TotalGold, TotalGetCreature,
    RemoveFire, RemoveWater, RemoveWind, RemoveEarth, RemoveGrass, RemoveLight, RemoveDark, RemoveLine, RemoveBee,
    RemoveCircle, RemoveLaser,
    UseAddturnItem, UseChangebombItem, UseChangeLaserItem, UseRemoveblockItem, UseCrossItem, UseBombItem,
    /// <summary>
    /// The Total names have no fixed distance from their plain partners: RemoveFire is 14 and
    /// TotalRemoveFire 31, but UseAddturnItem is 25 and TotalAddturnItem 39. Map between them by
    /// name, not by adding an offset.
    /// </summary>
    TotalRemoveFire, TotalRemoveWater, TotalRemoveWind, TotalRemoveEarth, TotalRemoveGrass, TotalRemoveLight,
    TotalRemoveDark, TotalRemoveSpacial,
    TotalAddturnItem, TotalChangebombItem, TotalChangeLaserItem, TotalRemoveblockItem, TotalCrossItem, TotalBombItem,
    TotalGetDia, UseDia, TotalUseDia, UseGold, TotalUseGold,
    GetCreatureFire, GetCreatureWater, GetCreatureWind, GetCreatureEarth, GetCreatureGrass, GetCreatureLight,
    GetCreatureDark,
    TotalGetCreatureFire, TotalGetCreatureWater, TotalGetCreatureWind, TotalGetCreatureEarth, TotalGetCreatureGrass,
    TotalGetCreatureLight, TotalGetCreatureDark,
    GetCreatureLegendary, GetCreatureRare, GetCreatureCommon, TotalGetCreatureLegendary, TotalGetCreatureRare,
    TotalGetCreatureCommon,
    PlantingSeedFire, PlantingSeedWater, PlantingSeedWind, PlantingSeedEarth, PlantingSeedGrass, PlantingSeedLight,
    PlantingSeedDark,
    TotalPlantingSeedFire, TotalPlantingSeedWater, TotalPlantingSeedWind, TotalPlantingSeedEarth, TotalPlantingSeedGrass,
    TotalPlantingSeedLight, TotalPlantingSeedDark,
    PlantingSeedLegendary, PlantingSeedRare, PlantingSeedCommon, TotalPlantingSeedLegendary, TotalPlantingSeedRare,
    TotalPlantingSeedCommon,
    DecorationBook, TotalDecorationBook, TotalPlantingSeed, GetCreatureCount, ComplateStage, ComplateExplore,
    /// <summary>
    /// A new kind belongs after StageChallenge, the one place where it leaves the existing numbers
    /// alone.
    /// </summary>
    TotalComplateExplore, StorePurchase, TotalStorePurchase, weekstageClear, GetCareReward, CareAction, StageChallenge,
}
