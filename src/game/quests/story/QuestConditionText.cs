/*
 * Turns a QuestTarget into a sentence for the player, in the current language. Describe picks a
 * pattern by the kind of requirement: some name a subject taken from the target's id, some name an
 * element, and the rest have one fixed text found by PlainKey. The small helpers join the
 * translated pieces, colour the subject and put the word for a running total in front.
 */
using static Sproutlight.RequirementQuest;

namespace Sproutlight;

/// <summary>Puts a quest condition into words.</summary>
public static class QuestConditionText
{
    /// <summary>
    /// In the same order as the elemental kinds of RequirementQuest, because OfElement uses a
    /// kind's distance from its fire kind as the index. A kind two places after RemoveFire
    /// therefore gets "D_Wind".
    /// </summary>
    static readonly string[] ElementKeys = ["D_Fire", "D_Water", "D_Wind", "D_Land", "D_Grass", "D_Light", "D_Dark"];

    static GameManager Game => GameManager.Instance;

    public static string Describe(QuestTarget condition)
    {
        var kind = condition.requirement;
        // The range arms rely on each group of elemental kinds being consecutive in the enum, from
        // fire to dark. A kind matched by no arm goes to PlainKey, and one unknown there too gives
        // an empty text instead of an error.
        return kind switch
        {
            NA => condition.target,
            ClearStage => $"{Text.Get("D_Puzzle")} {Blue(Game.ReturnStage(Id()))} {Text.Get("D_Clear")}",
            EnterStage => $"{Text.Get("D_Puzzle")} {Blue(Game.ReturnStage(Id()))} {Text.Get("D_Play")}",
            ClearChapter => About(condition.target, "D_Chapter_complete"),
            ClearQuest => About(QuestTitle(QuestTracker.Instance.questConfig.quests[Id()]), "D_Quest_clear"),
            SelectNPC => TalkTo(Game.ReturnNpcName(Id())),
            PlantingSeed or ChoiceSeed => About(SeedName(Id()), "D_Plant"),
            GetCreature => About(Game.creatureconfig.Return_Creature_Name(Game.creatureDic[Id()].index), "D_Acquisition"),
            ClickButton => About(">{0}", "D_Button_Touch"),
            GetItem => About(Game.itemconfig.ReturnItemName(Id()), "D_Acquisition"),
            >= RemoveFire and <= RemoveDark => OfElement(RemoveFire, "D_Attribute_block_destruction"),
            >= TotalRemoveFire and <= TotalRemoveDark => Total(OfElement(TotalRemoveFire, "D_Attribute_block_destruction")),
            >= GetCreatureFire and <= GetCreatureDark => OfElement(GetCreatureFire, "D_Attribute_creature_acquisition"),
            >= TotalGetCreatureFire and <= TotalGetCreatureDark =>
                Total(OfElement(TotalGetCreatureFire, "D_Attribute_creature_acquisition")),
            >= PlantingSeedFire and <= PlantingSeedDark => OfElement(PlantingSeedFire, "D_Attribute_planting_seeds"),
            >= TotalPlantingSeedFire and <= TotalPlantingSeedDark =>
                Total(OfElement(TotalPlantingSeedFire, "D_Attribute_planting_seeds")),
            UseCrossItem => Total(Text.Get("D_Use_cross-hitting_items")),
            UseBombItem => Total(Text.Get("D_Use_range_hitting_items")),
            ComplateExplore => Explore(Id()),
            TotalComplateExplore => Total(Explore(Id())),
            _ => PlainKey(kind) is { } key ? Text.Get(key) : "",
        };

        // Reads the part before the first comma, so a talk target of "12,3" gives 12. It runs only
        // in the arms that call it, which lets the other kinds, such as NA with its plain text,
        // hold a target that is no number.
        int Id() => Invariant.Int(condition.target.Split(',')[0]);
        // The caller passes the first kind of its group, so one key list serves all the elemental
        // groups.
        string OfElement(RequirementQuest fire, string key) => $"{Text.Get(ElementKeys[kind - fire])} {Text.Get(key)}";
    }

    /// <summary>
    /// Wraps the text in a rich-text colour tag, so the label that shows it must understand such
    /// tags.
    /// </summary>
    static string Blue(string text) => $"<color=#0073FF>{text}</color>";

    static string About(string subject, string key) => $"{Blue(subject)} {Text.Get(key)}";

    /// <summary>
    /// Goes around a sentence that lacks the word for a total. Kinds whose own key already says so
    /// are listed in PlainKey and do not pass through here.
    /// </summary>
    static string Total(string text) => $"{Text.Get("D_Accumulate")} {text}";

    /// <summary>
    /// Word order depends on the language: English puts the verb before the name, the other puts
    /// the name first. Both versions are built, then Pick chooses.
    /// </summary>
    static string TalkTo(string name) => Text.Pick(About(name, "D_Talk_to"), $"{Text.Get("D_Talk_to")} {Blue(name)}");

    /// <summary>
    /// Planet ids start at 101 while PlanetName counts from 0, so 103 asks for name 2. Id 0 stands
    /// for no particular planet and leaves the name out.
    /// </summary>
    static string Explore(int planet) =>
        $"{(planet == 0 ? "" : Game.explorationConfig.PlanetName(planet - 101))} {Text.Get("D_Exploration_complete")}";

    static string QuestTitle(QuestInformation quest) => Text.Pick(quest.title, quest.title_eng);

    /// <summary>
    /// An id that is not among the seeds gives an empty name, unlike a quest id, whose lookup
    /// throws when it is missing.
    /// </summary>
    static string SeedName(int id) =>
        Game.itemconfig.seedItem.TryGetValue(id, out var seed) ? Text.Pick(seed.name, seed.name_eng) : "";

    /// <summary>
    /// Kinds whose sentence needs nothing from the target. Null tells Describe that there is no
    /// text, so a new kind without an arm in either switch shows as blank.
    /// </summary>
    static string? PlainKey(RequirementQuest kind) => kind switch
    {
        ChangeClothes => "D_Change_clothes",
        TotalGold => "D_Accumulated_gold_acquisition",
        TotalGetCreature => "D_Accumulated_creature_acquisition",
        RemoveLine => "D_Use_straight_bombs",
        RemoveBee => "D_Use_bee_bomb",
        RemoveCircle => "D_Use_round_bomb",
        RemoveLaser => "D_use_color_bomb",
        UseAddturnItem => "D_Use_3_turn_increase_item",
        UseChangebombItem => "D_Use_circular_and_straight_bomb_items",
        UseChangeLaserItem => "D_Use_color_bomb_item",
        UseRemoveblockItem => "D_Use_item_to_remove_1_space",
        TotalRemoveSpacial => "D_Use_cumulative_bombs",
        TotalAddturnItem => "D_Use_items_that_increase_cumulative_3_turns",
        TotalChangebombItem => "D_Use_cumulative_circular_and_straight_bomb_items",
        TotalChangeLaserItem => "D_Use_cumulative_color_bomb_items",
        TotalRemoveblockItem => "D_Use_item_to_remove_cumulative_1_space",
        TotalCrossItem => "D_Use_cumulative_cross-hitting_Items",
        TotalBombItem => "D_Use_cumulative_range_hitting_items",
        TotalGetDia => "D_Accumulated_diamond_acquisition",
        UseDia => "D_Get_diamonds",
        TotalUseDia => "D_Cumulative_use_of_diamonds",
        UseGold => "D_Gold_use",
        TotalUseGold => "D_Accumulated_use_of_gold",
        GetCreatureLegendary => "D_Obtain_legendary_grade_creature",
        GetCreatureRare => "D_Acquire_rare_grade_creature",
        GetCreatureCommon => "D_Obtain_a_normal_grade_creature",
        TotalGetCreatureLegendary => "D_Acquired_cumulative_legendary_grade_creature",
        TotalGetCreatureRare => "D_Accumulated_rare_grade_creature_acquisition",
        TotalGetCreatureCommon => "D_Accumulated_normal_grade_creature_acquisition",
        PlantingSeedLegendary => "D_Plant_legendary_seeds",
        PlantingSeedRare => "D_Plant_rare_seeds",
        PlantingSeedCommon => "D_Planting_regular_grade_seeds",
        TotalPlantingSeedLegendary => "D_Plant_cumulative_legendary_seeds",
        TotalPlantingSeedRare => "D_Plant_cumulative_rare_seeds",
        TotalPlantingSeedCommon => "D_Plant_cumulative_normal_seeds",
        DecorationBook => "D_Decorating_an_encyclopedia",
        TotalDecorationBook => "D_Decorating_the_cumulative_encyclopedia",
        TotalPlantingSeed => "D_Planting_seeds_stacked",
        GetCreatureCount => "D_Creature_acquisition",
        _ => null,
    };
}
