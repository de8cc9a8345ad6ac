namespace Sproutlight.Harness;

/// <summary>A daily quest's reward.</summary>
sealed class DailyQuestClaim() : QuestClaim<DailyQuestData>("DailyQuestData")
{
    protected override TestSave Player => TestSave.Settled().Cleared(StageId.EventUnlock);

    // Three rows done: a stage tried five times and a seed planted.
    protected override void Progress(GameManager manager)
    {
        manager.QuestProgressUpdate(RequirementQuest.StageChallenge, 0, 5);
        manager.QuestProgressUpdate(RequirementQuest.PlantingSeed, 0, 1);
    }

    internal override IEnumerable<Func<Node>> Route =>
        [() => MainManager.Instance.btn_quest, () => Scene.Find<UI_DailyQuest>()!._VerticalScrollView.RowOf(0)!.Btn_Read];
}
