namespace Sproutlight;

public partial class GameManager
{
    /// <summary>A condition in words, in the current language.</summary>
    public string ReturnQuestTargetString(QuestTarget target) => QuestConditionText.Describe(target);

    /// <summary>How far a condition has come.</summary>
    public string ReturnQuestProgressString(QuestTarget target)
    {
        if (target.requirement is < RequirementQuest.ClearStage or > RequirementQuest.TotalComplateExplore)
            return "";
        return Invariant.Text(QuestTracker.Instance.StoryStatistic(target.requirement) ?? target.progress, "0");
    }

    public string ReturnNpcName(int npcid) => Text.Get(Invariant.Text(npcid));

    public string ReturnSeedName(int seedid) => itemconfig.seedItem[seedid].name;

    /// <summary>An item's Korean name; <see cref="ItemConfig.ReturnItemName"/> follows the language.</summary>
    public string ReturnItemName(int itemid) => itemconfig.Counted(itemid)?.name ?? "";

    public string ReturnPlanetNames(int id) => id == 0 ? "" : explorationConfig.planetNames[id - 101];
}
