/*
 * Supplies the numbers for conditions that are measured by running totals. StoryStatistic answers
 * for story quests and ListStatistic for daily, weekly and achievement rows; the story version
 * overrides three kinds and passes the rest on. Null from either tells the caller to use its own
 * counter, so it differs from a total of 0. Both turn enum ranges into indexes by subtraction, so
 * the order of the kinds matters.
 */
using static Sproutlight.RequirementQuest;

namespace Sproutlight;

// The "Total" kinds are judged from lifetime statistics instead of from reports.
public partial class QuestTracker
{
    static AccumulatedData Totals => Game.accumulatedData;

    /// <summary>
    /// Counts the recorded acquisitions for story quests, whereas ListStatistic reads the stored
    /// totalGetCreature for the same kind.
    /// </summary>
    public int TotalGetcrature() => Game.CountAcquisitions(_ => true);

    /// <summary>
    /// ListStatistic passes the kind's distance from TotalGetCreatureFire as the property, so
    /// Property must number its elements from 0 in the same order as the kinds.
    /// </summary>
    public int TotalGetCreatureProperty(Property proper) => Game.CountAcquisitions(creature => creature.property == proper);

    /// <summary>
    /// Rarities run against the order of the kinds: ListStatistic subtracts the kind from
    /// TotalGetCreatureCommon, so common gives 0 and legendary the highest value.
    /// </summary>
    public int TotalGetCreatureRarity(Rarity rarity) => Game.CountAcquisitions(creature => creature.rarity == rarity);

    /// <summary>
    /// Adds up the four separate bomb counters, as no single total is read for them.
    /// </summary>
    public double TotalRemoveSpascial() => Totals.remove_line + Totals.remove_bee + Totals.remove_bomb + Totals.remove_laser;

    public int TotalPlantingSeedProperty(Property proper) => Totals.SeedsPlanted(proper);

    /// <summary>
    /// Expects the same reversed numbering as the creature rarities, counted back from
    /// TotalPlantingSeedCommon.
    /// </summary>
    public int TotalPlantingSeedRarity(Rarity rarity) => Totals.SeedsPlanted(rarity);

    /// <summary>The statistic behind a story condition; null for a kind that counts reports.</summary>
    public double? StoryStatistic(RequirementQuest kind) => kind switch
    {
        TotalGetCreature => TotalGetcrature(),
        TotalUseDia => Totals.use_dia + Totals.use_freedia,
        TotalPlantingSeed => Totals.totalPlantingSeed,
        _ => ListStatistic(kind),
    };

    /// <summary>The statistic behind a list row; null for a kind that counts reports.</summary>
    public double? ListStatistic(RequirementQuest kind) => kind switch
    {
        TotalGold => Totals.have_gold,
        TotalGetCreature => Totals.totalGetCreature,
        >= TotalRemoveFire and <= TotalRemoveDark => Totals.Removed(kind - TotalRemoveFire + 1),
        TotalRemoveSpacial => TotalRemoveSpascial(),
        TotalAddturnItem => Totals.use_addturn_item,
        TotalChangebombItem => Totals.use_changebomb_item,
        TotalChangeLaserItem => Totals.use_changelaser_item,
        TotalRemoveblockItem => Totals.use_removeblock_item,
        TotalCrossItem => Totals.use_cross_item,
        TotalBombItem => Totals.use_bomb_item,
        TotalGetDia => Totals.have_dia,
        TotalUseDia => Totals.use_dia,
        TotalUseGold => Totals.use_gold,
        >= TotalGetCreatureFire and <= TotalGetCreatureDark => TotalGetCreatureProperty((Property)(kind - TotalGetCreatureFire)),
        >= TotalGetCreatureLegendary and <= TotalGetCreatureCommon =>
            TotalGetCreatureRarity((Rarity)(TotalGetCreatureCommon - kind)),
        >= TotalPlantingSeedFire and <= TotalPlantingSeedDark =>
            TotalPlantingSeedProperty((Property)(kind - TotalPlantingSeedFire)),
        >= TotalPlantingSeedLegendary and <= TotalPlantingSeedCommon =>
            TotalPlantingSeedRarity((Rarity)(TotalPlantingSeedCommon - kind)),
        TotalDecorationBook => Totals.deco_book,
        TotalPlantingSeed => Totals.TotalPlantingSeed(),
        TotalComplateExplore => Totals.complate_explore,
        TotalStorePurchase => Totals.totalStorePurchase,
        _ => null,
    };
}
