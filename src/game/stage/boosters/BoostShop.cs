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

    BoostProduct product = null!;
    Action? callback;

    public void SetBoost(BoostProduct offered, Action? afterPurchase)
    {
        product = offered;
        callback = afterPurchase;
        icon.Sprite = GameManager.Instance.ReturnItemSprite(product.index);
        boostName.Text = product.GetName();
        description.Text = product.GetDescription();
        text_count.Text = $"x{product.count}";
        text_price.Text = $"{product.GemPrices}";
        Node.Show();
    }

    public void BuyBoost()
    {
        if (!GameManager.Instance.UseDia(product.GemPrices, DiaToUsed.TotalDia))
        {
            LevelManager.THIS.OfferSnackStore();
            return;
        }
        SoundManager.Play(sounds => sounds.sfx_purchase_Completed);
        SoundBase.Instance.PlayOneShot(SoundBase.Instance.cash);
        InitScript.Instance.BuyBoost(product.boostType, product.GemPrices, product.count);
        callback?.Invoke();
        Node.Hide();
    }

    public void Close()
    {
        SoundManager.Play(sounds => sounds.sfx_close_btn);
        Node.Hide();
    }
}
