namespace Sproutlight;

/// <summary>The popup that sells a pack of the booster whose button was tapped at a count of nothing.</summary>
public sealed class BoostShop : Component
{
    /// <summary>One product for each booster, by the number of its type.</summary>
    public BoostProduct[] boostProducts = [];
    public Image icon = null!;
    public Label boostName = null!;
    public Label description = null!;
    public Label text_count = null!;
    public Label text_price = null!;
    public BoostType boostType;

    Action? callback;

    public void SetBoost(BoostProduct? product, Action? afterPurchase)
    {
        if (product is null)
        {
            Log.Info("Boost is Null");
            return;
        }
        boostType = product.boostType;
        callback = afterPurchase;
        icon.Sprite = GameManager.Instance.ReturnItemSprite(product.index);
        boostName.Text = product.GetName();
        description.Text = product.GetDescription();
        text_count.Text = "x" + GameManager.Instance.ThreeCommaDigit(product.count);
        text_price.Text = $"{product.GemPrices}";
        Node.Show();
    }

    public void BuyBoost()
    {
        var product = boostProducts[(int)boostType];
        Node.Get<AnimationEventManager>().BuyBoost(boostType, product.GemPrices, product.count, callback);
    }
}
