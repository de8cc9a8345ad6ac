namespace Sproutlight.Harness;

/// <summary>Three hammers bought for diamonds on the board, as a stage starts.</summary>
sealed class BoosterPurchase : TakenBackPayment
{
    protected override string[] Fields => ["dia", "free_dia", "gameItemInventory", "stemina", "last_use_stemina"];

    TestGame twin = null!;

    internal override TestGame Begin(TestSetup setup) =>
        twin = TestGame.LoggedIn(TestSave.Settled().Cleared(StageId.BoostersUnlock).Diamonds(100_000), setup);

    internal override IEnumerable<Func<Node>> Route =>
    [
        () => MainManager.Instance.btn_play,
        () => MainManager.Instance.stagemanager.btn_gameStart,
        () =>
        {
            // The stage's goals are shown first, and the boosters answer once the board is in play.
            twin.RunUntilSettled();
            return LevelManager.THIS.InGameBoosts.Single(button => button.type == BoostType.Cross).Node;
        },
        () => Scene.Find<BoostShop>()!.text_price.Node,
    ];
}
