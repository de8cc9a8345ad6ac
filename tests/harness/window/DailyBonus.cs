namespace Sproutlight.Harness;

/// <summary>The bonus for the first three daily quests done.</summary>
sealed class DailyBonus() : QuestClaim<DailyQuestData>("DailyQuestData")
{
    protected override TestSave Player => TestSave.Settled().Cleared(StageId.EventUnlock);

    protected override void Progress(GameManager manager)
    {
        manager.QuestProgressUpdate(RequirementQuest.StageChallenge, 0, 5);
        manager.QuestProgressUpdate(RequirementQuest.PlantingSeed, 0, 1);
    }

    protected override int[] Claims(DailyQuestData flags) => flags.Get_Plus_Reward;

    internal override IEnumerable<Func<Node>> Route => [() => MainManager.Instance.btn_quest, () => Scene.Find<UI_DailyQuest>()!.G_Icons[0].Node];
}
