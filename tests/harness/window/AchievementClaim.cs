/*
 * Reports 15 seeds planted, then clicks from the profile to the achievement list and claims the
 * row with id 8.
 */
namespace Sproutlight.Harness;

/// <summary>An achievement's reward, for seeds planted.</summary>
sealed class AchievementClaim() : QuestClaim<AchievementData>("AchievementData")
{
    const int FirstPlantings = 8;

    protected override TestSave Player => TestSave.Settled();

    protected override void Progress(GameManager manager) => manager.QuestProgressUpdate(RequirementQuest.PlantingSeed, 0, 15);

    /// <summary>
    /// Each node is looked up only when its turn comes, as the earlier clicks open the screen that
    /// holds it.
    /// </summary>
    internal override IEnumerable<Func<Node>> Route =>
    [
        () => MainManager.Instance.btn_profile,
        () => MainManager.Instance.itemmanager.btn_achievement,
        () => MainManager.Instance._UI_Achievement._VerticalScrollView.Rows.Single(row => row.Row.Id == FirstPlantings).Btn_Read,
    ];
}
