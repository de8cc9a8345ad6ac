namespace Sproutlight;

/// <summary>The popup that lists what a product holds, and the purchase itself.</summary>
public sealed class ShopProductDetail(UIShop shop) : Component
{
    public const int StaminaProduct = 2010006;

    public ShopProduct selectedProduct = null!;
    public Node _Content = null!, buyButton = null!;
    public Template _Item = null!;
    public Label _title_Text = null!, _description = null!, price = null!;

    /// <summary>The last day of a sale that ends so far ahead that a count of days says little.</summary>
    public Label endsOn = null!;

    /// <summary>Past this, the row's count of days left is joined here by the day that the sale ends.</summary>
    public static readonly TimeSpan FarOff = TimeSpan.FromDays(30);
    public Image picture = null!, currencyImg = null!;
    /// <summary>The pause between two goods lines, in seconds.</summary>
    public float _get_speed = 0.5f;
    /// <summary>The goods are listed in views 0 and 2.</summary>
    public int _view_type;

    public int _good_id => Product.Id;

    static GameManager Game => GameManager.Instance;
    StoreRow Product => selectedProduct.shopData;

    protected override void OnEnable()
    {
        _title_Text.Text = Product.Title;
        picture.Sprite = selectedProduct.productImg.Sprite;
        price.Text = selectedProduct.price.Text;
        currencyImg.Sprite = selectedProduct.currencyImg.Sprite;
        currencyImg.Node.Shown = currencyImg.Sprite is not null;
        ShowLimit();
        if (_view_type is 0 or 2)
            Run(ListGoods());
        SoundManager.Play(sounds => sounds.sfx_popup_btn);
    }

    protected override void OnDisable()
    {
        // Also when it is the shop that goes, so that the next opening starts without the popup.
        Node.Hide();
        _Content.DestroyChildren();
        SoundManager.Play(sounds => sounds.sfx_close_btn);
    }

    public void Close_Click() => Node.Hide();

    public void Buy()
    {
        if (selectedProduct.IsSoldOut)
            return;

        // The popup may have stayed open past the sale's end: the row only looks once a minute.
        if (Product.HasEnded)
            EndSale();
        else if (Game.GoodsWouldPassCeiling(Product.Goods))
            Checkout.Refuse("Toast_HoldingFull");
        else if (Product.Cost is CostType.Won or CostType.Dollars)
            IAPManager.Instance.Purchase(Invariant.Text(_good_id));
        else if (Product is { Cost: CostType.Diamonds, Id: StaminaProduct } && Game.stemina >= GameManager.MaxStamina)
            Game.toastComponent.StartToast(Text.Key("Toast_HeartsFull"));
        else if (Pay())
            BuyComplete();
        else
            Checkout.Refuse("LackGoods");
    }

    bool Pay() => Product.Cost switch
    {
        CostType.Gold => Game.UseGold(Product.Price),
        CostType.Fruit => Game.UseFruit(Product.Price),
        CostType.Diamonds => Game.UseDia(Product.Price),
        CostType.Free => true,
        _ => false,
    };

    void EndSale()
    {
        Checkout.Refuse("Toast_SaleEnded");
        Node.Hide();
        selectedProduct.UpdateData();
    }

    void BuyComplete()
    {
        SoundManager.Play(sounds => sounds.sfx_purchase_Completed);
        if (Product.Limit != PurchaseLimit.None)
            Game._ShopBuyData_Handle.CountPurchase(_good_id);
        Game.BuyStoreItem(Product.Goods);
        Checkout.ReportPurchase();

        selectedProduct.UpdateQuantityTxt();
        selectedProduct.ShowBuyComplete();
        shop.reddotActivator.UpdateRedDot(selectedProduct.categoryNum);
        ShowLimit();
    }

    void ShowLimit()
    {
        _description.Text = selectedProduct.quantity.Text;
        _description.Node.Shown = _description.Text != "";
        var end = Product.PeriodEnd;
        endsOn.Node.Shown = end - Game.LocalNow > FarOff;
        if (end is { } last)
            endsOn.Text = Text.Get("Shop_OnSaleUntil", last.Year, last.Month, last.Day);
        buyButton.Grey = selectedProduct.IsSoldOut;
    }

    Routine ListGoods()
    {
        foreach (var item in Product.Contents())
        {
            _Item.Spawn(_Content).Get<ShopRewardItem>().Fill(item);
            yield return Wait.Seconds(_get_speed);
        }
    }
}

/// <summary>One item of the detail popup.</summary>
public sealed class ShopRewardItem : RewardItem;
