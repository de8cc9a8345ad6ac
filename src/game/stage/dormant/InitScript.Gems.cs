namespace Sproutlight;

// Gems are the currency of a store that the game never opens. They are not the diamonds.
public sealed partial class InitScript
{
    public int Gems;
    public int waitedPurchaseGems;

    public void AddGems(int count) => Gems += count;

    public void PurchaseSucceded()
    {
        SoundBase.Instance.PlayOneShot(SoundBase.Instance.cash);
        AddGems(waitedPurchaseGems);
        waitedPurchaseGems = 0;
    }
}
