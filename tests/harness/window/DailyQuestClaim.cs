/*
 * Completes three daily rows but claims only the first, by its own button, and leaves the choice
 * of claim flags to QuestClaim.
 */
namespace Sproutlight.Harness;

/// <summary>A daily quest's reward.</summary>
sealed class DailyQuestClaim() : QuestClaim<DailyQuestData>("DailyQuestData")
{
    protected override TestSave Player => Traveller;

    protected override void Progress(GameManager manager) => ThreeDailyRowsDone(manager);

    internal override IEnumerable<Func<Node>> Route =>
        [() => MainManager.Instance.btn_quest, () => Scene.Find<UI_DailyQuest>()!._VerticalScrollView.RowOf(0)!.Btn_Read];
}
