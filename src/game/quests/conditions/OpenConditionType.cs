/*
 * Names the kinds of event that can open a quest. OpenCondition.AttainmentConditions has a case
 * for PrecedentQuestClear and one for ClearStage, and answers false for the others.
 */
namespace Sproutlight;

/// <summary>What has to happen before a quest opens.</summary>
public enum OpenConditionType
{
    /// <summary>
    /// Numbers follow position: NA is -1, ClearStage 0, PrecedentQuestClear 1. A name inserted in
    /// the middle shifts the later ones, and an unset field reads as ClearStage.
    /// </summary>
    NA = -1, ClearStage, PrecedentQuestClear, ClearChapter, SelectNPC, EnterStage, ChoiceSeed, TotalPlantingSeed,
    GetCreature, ChangeClothes, ClickButton, GetItem, TotalGold, TotalGetCreature, TotalGetDia, TotalRemoveFire,
    TotalRemoveWater, TotalRemovewind, TotalRemoveEarth, TotalRemoveGrass, TotalRemoveLight, TotalRemoveDark,
    TotalRemoveSpacial, TotalAddturnItem, TotalChangebombItem, TotalChangeLaserItem, TotalRemoveblockItem, TotalCrossItem,
    TotalBombItem, TotalUseDia, TotalUseGold, TotalGetCreatureFire, TotalGetCreatureWater, TotalGetCreatureWind,
    TotalGetCreatureEarth, TotalGetCreatureGrass, TotalGetCreatureLight, TotalGetCreatureDark, TotalGetCreatureLegendary,
    TotalGetCreatureRare, TotalGetCreatureCommon, TotalPlantingSeedFire, TotalPlantingSeedWater, TotalPlantingSeedWind,
    TotalPlantingSeedEarth, TotalPlantingSeedGrass, TotalPlantingSeedLight, TotalPlantingSeedDark,
    TotalPlantingSeedLegendary, TotalPlantingSeedRare, TotalPlantingSeedCommon, TotalDecorationBook, TotalComplateExplore,
}
