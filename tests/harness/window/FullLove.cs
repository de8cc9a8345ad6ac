/*
 * Puts a dirty creature at 98 love points, clicks it and its menu's first entry, and leaves
 * MarkedGrant to count the reward from the saved love and belongings.
 */
namespace Sproutlight.Harness;

/// <summary>The care that fills a creature's love, the reward for full love, and the love spent on it.</summary>
sealed class FullLove : MarkedGrant
{
    const int NearlyFull = 98;

    internal override TestGame Begin(TestSetup setup) =>
        TestGame.LoggedIn(TestSave.Settled().Placed(GameManager.FirstPartner).With(record =>
            (record.selectedCreatures[0].state, record.lovePointData[GameManager.FirstPartner].lovePoint) =
            ((int)RigAnimationController_For_Main.Creature_Status.Dirty, NearlyFull)), setup);

    internal override IEnumerable<Func<Node>> Route =>
        [() => MainManager.Instance.rigObjs[0].Node, () => MainManager.Instance.rigObjs[0]._Act_Menu.Children[0]];

    /// <summary>
    /// Love at or above 98 still reads as unspent; a drop below it without a gained belonging makes
    /// Count throw.
    /// </summary>
    protected override IEnumerable<(string What, bool Held)> Sides(SavedGeneration now, SavedGeneration before) =>
    [
        ("the love spent", now.Record.lovePointData[GameManager.FirstPartner].lovePoint < NearlyFull),
        ("the love reward", Got(now, before)),
    ];
}
