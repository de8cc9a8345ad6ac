namespace Sproutlight;

/// <summary>Writes the gem store's prices on its labels. That store is never started, so they stay as they are.</summary>
public sealed class PriceLocalisation : Component
{
    const decimal LeastPrice = 0.01m;

    public Label[] prices = [];

    /// <summary>The running store's price of a product, as a number and as the player's country writes it.</summary>
    public Func<string, (decimal Amount, string Text)>? store;

    protected override void Update()
    {
        if (store is null)
            return;
        for (var i = 0; i < prices.Length; i++)
        {
            if (store(LevelManager.THIS.InAppIDs[i]) is ( > LeastPrice, var text))
                prices[i].Text = text;
        }
    }
}
