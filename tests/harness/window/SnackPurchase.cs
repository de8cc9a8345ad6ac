namespace Sproutlight.Harness;

/// <summary>
/// A thousand gold for diamonds in the snack store of a stage, where a booster too dear for the diamonds held sends the
/// player.
/// </summary>
sealed class SnackPurchase : TakenBackPayment
{
    const string ThousandGold = "3010002";

    TestGame twin = null!;

    protected override string[] Fields => ["dia", "free_dia", "gold", "stemina", "last_use_stemina"];

    internal override TestGame Begin(TestSetup setup) =>
        twin = TestGame.LoggedIn(TestSave.Settled().Cleared(StageId.BoostersUnlock).Diamonds(200), setup);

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
        () => Shown(Text.Get("Stage_ToStore")),
        () => Shown(Text.Get("Snack_Gold")),
        () => Scene.FindAll<BuyGoldBtn>().Single(offer => offer.id == ThousandGold).priceTxt.Node,
    ];

    static Node Shown(string text) => Scene.FindAll<Label>().Last(label => label.Text == text && label.Node.Active).Node;
}
