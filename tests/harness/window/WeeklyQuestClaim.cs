namespace Sproutlight.Harness;

/// <summary>A weekly quest's reward, for creatures gathered.</summary>
sealed class WeeklyQuestClaim() : QuestClaim<WeekQuestData>("WeekQuestData")
{
    protected override TestSave Player => TestSave.Settled();

    protected override void Progress(GameManager manager) => manager.QuestProgressUpdate(RequirementQuest.GetCreatureCount, 0, 4);

    // The menu opens on the list with a claim waiting.
    internal override IEnumerable<Func<Node>> Route =>
        [() => MainManager.Instance.btn_quest, () => Scene.Find<UI_WeekQuest>()!._VerticalScrollView.RowOf(0)!.Btn_Read];
}
