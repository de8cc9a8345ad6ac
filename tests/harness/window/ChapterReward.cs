/*
 * Claims a chapter's reward from the stage screen, reached through the new-reward badge and one
 * step back to the previous chapter, and tells from a counter in the record whether it was given.
 */
namespace Sproutlight.Harness;

/// <summary>The first chapter's reward, given once, with the mark that it has been given.</summary>
sealed class ChapterReward : TakenBackPayment
{
    /// <summary>
    /// accumulatedData is listed as it holds chapter1_reward, the mark that Marked reads.
    /// </summary>
    protected override string[] Fields =>
    [
        "gold", "free_dia", "dia", "fruit", "seedInventory", "gameItemInventory", "equipInventory", "creatureFragment",
        "creatureInventory", "accumulatedData",
    ];

    static StageManager Chapters => MainManager.Instance.stagemanager;

    protected override bool? Marked(UserData record) => record.accumulatedData.chapter1_reward > 0;

    internal override TestGame Begin(TestSetup setup) =>
        TestGame.LoggedIn(TestSave.Settled().Cleared(101030, score: 500_000), setup);

    internal override IEnumerable<Func<Node>> Route =>
        [() => Chapters.imgRewardNew_main.Parent!, () => Chapters.btn_previousChapter.Node, () => Chapters.buttonGetReward.Node];
}
