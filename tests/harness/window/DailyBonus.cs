/*
 * Completes three daily rows, then clicks the first bonus icon in the quest popup.
 */
namespace Sproutlight.Harness;

/// <summary>The bonus for the first three daily quests done.</summary>
sealed class DailyBonus() : QuestClaim<DailyQuestData>("DailyQuestData")
{
    protected override TestSave Player => Traveller;

    protected override void Progress(GameManager manager) => ThreeDailyRowsDone(manager);

    /// <summary>
    /// Overridden because the bonus is recorded in Get_Plus_Reward, not in the flags that
    /// QuestClaim reads by default.
    /// </summary>
    protected override int[] Claims(DailyQuestData flags) => flags.Get_Plus_Reward;

    internal override IEnumerable<Func<Node>> Route =>
        [() => MainManager.Instance.btn_quest, () => Scene.Find<UI_DailyQuest>()!.G_Icons[0].Node];
}
