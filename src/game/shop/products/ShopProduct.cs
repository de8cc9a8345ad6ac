/*
 * Fills a product's labels from its StoreRow and leads its clicks to the detail popup. SetData has
 * to come first, because the updates read shopData; OnEnable does nothing until then. UpdateData
 * writes the fixed texts, calls Refresh for what changes with time or purchases, and starts a
 * timer that calls Refresh each minute. After a purchase or an ended sale the popup calls back
 * into the public update methods.
 */
namespace Sproutlight;

/// <summary>One product in the shop's list. It keeps its price, limit and sale period current while it is shown.</summary>
public class ShopProduct : Component
{
    const int RefreshSeconds = 60;

    public Label productName = null!, sale = null!, price = null!, quantity = null!, remainTime = null!;
    public Image productImg = null!, currencyImg = null!;
    public Node redDot = null!, purchaseComplete = null!, oddsButton = null!;
    public Label soldOutText = null!;
    /// <summary>Where the wider rows preview their items.</summary>
    public Node? contents;
    public ShopProductDetail _Shop_Detail = null!;
    public int categoryNum;
    public StoreRow shopData = null!;

    public int _id => shopData.Id;
    public bool IsSoldOut => IsAtLimit || IsOwned;

    static GameManager Game => GameManager.Instance;
    static ShopBuyData_Handle Purchases => Game._ShopBuyData_Handle;
    /// <summary>A shown row with a sale period counts it down, but not while a creature is being revealed.</summary>
    bool KeepsTime => Running && shopData.PeriodEnd is not null && Game.shop?.Find<UIShop>() is not { isGacha: true };
    bool IsAtLimit => Purchases.IsSoldOut(_id, shopData.Limit, shopData.Allowed);
    /// <summary>Outfits and cradles are also awarded, and a second one is of no use.</summary>
    bool IsOwned => shopData.Contents().All(item => ItemId.IsCradle(item.id)
        ? Game.Record.acquiredyoram[item.id - ItemId.FirstCradle] > 0
        : Game.equipmentiteminventory.ContainsKey(item.id));

    protected override void OnEnable()
    {
        if (shopData is not null)
            UpdateData();
    }

    protected override void OnPause(bool paused)
    {
        // A pause ends the timer. On return UpdateData brings the row up to date at once and
        // starts a new one, aligned to the clock again.
        StopRoutines();
        if (!paused && Running)
            UpdateData();
    }

    public void SetData(StoreRow row)
    {
        shopData = row;
        // Tiles and boxes leave contents null, and then no preview cells are made either.
        contents?.With(row.Contents().Select(ProductView.Preview));
        oddsButton.Shown = ShopGachaInfoBtn.BoxesIn(row.Goods).Length > 0;
        UpdateData();
    }

    public void UpdateData()
    {
        productName.Text = shopData.Title;
        productImg.Sprite = Game.ReturnItemResourceSprite(shopData.Picture);
        price.Text = ProductTexts.Price(shopData);
        currencyImg.Sprite = CurrencyIcon();
        currencyImg.Node.Shown = currencyImg.Sprite is not null;
        sale.Text = $"{shopData.SalePercent}%";
        sale.Node.Parent!.Shown = shopData.SalePercent is not null;
        remainTime.Node.Parent!.Shown = shopData.PeriodEnd is not null;
        Refresh();

        // Without this, each further call would leave one more timer loop running.
        StopRoutines();
        if (KeepsTime)
            Run(StartTimer(RefreshSeconds - Game.LocalNow.Second));
    }

    public virtual void ProductClick()
    {
        if (purchaseComplete.Shown)
            return;
        SetDetailData();
        _Shop_Detail.Node.Show();
    }

    /// <summary>
    /// Skips the popup but not its checks: Buy still tests the limit, the sale's end, the holding
    /// ceiling and the payment.
    /// </summary>
    public virtual void DirectPurchase()
    {
        if (purchaseComplete.Shown)
            return;
        SetDetailData();
        _Shop_Detail.Buy();
    }

    /// <summary>
    /// Has to run before the popup is shown or asked to buy, since both read selectedProduct.
    /// </summary>
    public void SetDetailData() => _Shop_Detail.selectedProduct = this;

    public void ShowBuyComplete()
    {
        purchaseComplete.Shown = IsSoldOut;
        // Ownership wins when the limit is reached as well.
        soldOutText.Text = Text.Get(IsOwned ? "Shop_Owned" : "Shop_SoldOut");
        // Depends on the veil set above. The category's dot is derived from this one, so
        // UpdateRedDot has to follow a change here.
        redDot.Shown = !purchaseComplete.Shown && (shopData.Price == 0 || shopData.Cost == CostType.Free);
    }

    /// <summary>
    /// The popup copies this text for its own limit line, so after a purchase this runs before
    /// ShowLimit.
    /// </summary>
    public void UpdateQuantityTxt()
    {
        quantity.Text = ProductTexts.Limit(shopData, Purchases.Bought(_id));
        quantity.Node.Shown = quantity.Text != "";
    }

    void SetRemainTime()
    {
        // A missing PeriodEnd compares as false, so a row without a sale period is neither hidden
        // nor given a time.
        if (shopData.HasEnded)
            Node.Hide();
        else if (shopData.PeriodEnd is { } end)
            remainTime.Text = ProductTexts.Remaining(end - Game.LocalNow);
    }

    void SetQuantity() => Purchases.RenewLimit(_id, shopData.Limit);

    /// <summary>
    /// The limit is renewed before the veil and the count are updated, because both read the
    /// purchase records.
    /// </summary>
    void Refresh()
    {
        SetRemainTime();
        SetQuantity();
        ShowBuyComplete();
        UpdateQuantityTxt();
    }

    Routine StartTimer(float seconds)
    {
        // Once KeepsTime turns false the loop ends for good; only another UpdateData starts a new
        // one.
        for (; KeepsTime; seconds = RefreshSeconds)
        {
            yield return Wait.Seconds(seconds);
            Refresh();
        }
    }

    /// <summary>
    /// Null for won, dollars and free products, whose picture UpdateData then hides.
    /// </summary>
    Sprite? CurrencyIcon() => shopData.Cost switch
    {
        CostType.Gold => Game.ReturnItemSprite(ItemId.Gold),
        CostType.Fruit => Game.ReturnItemSprite(ItemId.Fruit),
        CostType.Diamonds => Game.ReturnItemSprite(ItemId.FreeDia),
        _ => null,
    };
}

public sealed class ShopLargeProduct : ShopProduct;

public sealed class ShopMiddleProduct : ShopProduct;

public sealed class ShopGachaProduct : ShopProduct;

/// <summary>A tile, whose grid closes the gap when it goes.</summary>
public sealed class ShopSmallProduct : ShopProduct
{
    /// <summary>
    /// Also runs when SetRemainTime hides a tile whose sale has ended.
    /// </summary>
    protected override void OnDisable() => Node.FindInParents<ShopSmallContentList>()?.ResizeRect();
}
