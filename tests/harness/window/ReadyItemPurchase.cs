namespace Sproutlight.Harness;

/// <summary>The third ready item, bought for diamonds at the stage panel of the home screen.</summary>
sealed class ReadyItemPurchase : TakenBackPayment
{
    protected override string[] Fields => ["dia", "free_dia", "gameItemInventory"];

    static StageManager Panel => MainManager.Instance.stagemanager;

    internal override TestGame Begin(TestSetup setup) =>
        TestGame.LoggedIn(TestSave.Settled().Cleared(101014).Diamonds(100_000), setup);

    internal override IEnumerable<Func<Node>> Route =>
        [() => MainManager.Instance.btn_play, () => Panel.itemSlots[2].Node, () => Panel.readyItemPrice.Node];
}
