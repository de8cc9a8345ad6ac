namespace Sproutlight;

/// <summary>One offer of the snack store, filled from a line of its table: id, price text, "item,count".</summary>
public abstract class SnackOffer : Component
{
    public Label amountTxt = null!, priceTxt = null!;
    public string id = "";
    /// <summary>The offer's reward string.</summary>
    public string amount = "";

    /// <summary>Fills as many offers as the table has lines, and hides the rest.</summary>
    public static void Fill(IReadOnlyList<SnackOffer> offers, string tablePath)
    {
        var lines = Table.Rows(tablePath);
        foreach (var (index, offer) in offers.Index())
        {
            offer.Node.Shown = index < lines.Length;
            if (index >= lines.Length)
                continue;
            (offer.id, offer.priceTxt.Text, offer.amount) = (lines[index][0], lines[index][1], lines[index][2]);
            offer.amountTxt.Text = "X " + offer.amount.Split(',')[^1];
        }
    }
}

/// <summary>The snack store's diamonds, which are sold through the store.</summary>
public sealed class BuyDiaSetter : Component
{
    public const string TablePath = "TxtData/SnackStoreDiaData";

    public BuyDiaBtn[] buyDiaBtns = [];
    public Label nowDiaTxt = null!;
    public Node? buyComplete;

    protected override void OnCreate() => SnackOffer.Fill(buyDiaBtns, TablePath);

    protected override void OnEnable() => UpdateDia();

    public void UpdateDia() => nowDiaTxt.Text = GameManager.Instance.ThreeCommaDigit(GameManager.Instance.ReturnDia());
}

/// <summary>A diamond offer. The store grants the goods of its id; its own amount is only shown.</summary>
public sealed class BuyDiaBtn : SnackOffer
{
    public void BuyDia()
    {
        // The store hands over the goods of the id, before which nothing could be refused.
        if (GameManager.Instance.GoodsWouldPassCeiling(id + ",1"))
            Checkout.Refuse("Toast_HoldingFull");
        else
            IAPManager.Instance.Purchase(id);
    }

    /// <summary>Grants the shown amount without the store. Nothing calls it at present.</summary>
    public void BuyComplete()
    {
        GameManager.Instance.toastComponent.StartToast(amount);
        GameManager.Instance.SetIncreaseItems(amount);
        var diaSetter = Node.FindInParents<BuyDiaSetter>()!;
        diaSetter.UpdateDia();
        diaSetter.buyComplete?.Show();
    }
}

/// <summary>The snack store's gold, which is sold for diamonds.</summary>
public sealed class BuyGoldSetter : Component
{
    public const string TablePath = "TxtData/SnackStoreData";

    public BuyGoldBtn[] buyGoldBtns = [];
    public Label nowGoldTxt = null!;

    protected override void OnCreate() => SnackOffer.Fill(buyGoldBtns, TablePath);

    protected override void OnEnable() => UpdateGold();

    public void UpdateGold() => nowGoldTxt.Text = GameManager.Instance.ThreeCommaDigit(GameManager.Instance.ReturnGold());
}

/// <summary>A gold offer. Its price text is a number of diamonds.</summary>
public sealed class BuyGoldBtn : SnackOffer
{
    public void BuyGold()
    {
        if (GameManager.Instance.WouldPassCeiling(amount))
        {
            Checkout.Refuse("Toast_HoldingFull");
            return;
        }
        if (!GameManager.Instance.UseDia(Invariant.Int(priceTxt.Text)))
        {
            Checkout.Refuse("LackGoods");
            return;
        }
        Log.Info(amount);
        GameManager.Instance.SetIncreaseItems(amount);
        SoundManager.Play(sounds => sounds.sfx_purchase_Completed);
        Node.FindInParents<BuyGoldSetter>()!.UpdateGold();
    }
}
