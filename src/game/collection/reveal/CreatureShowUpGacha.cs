namespace Sproutlight;

/// <summary>The shop's reveal of a creature that a grant has already counted. It is shown again for each creature.</summary>
public sealed class CreatureShowUpGacha(UIShop shop) : CreatureShowUp
{
    /// <summary>From this count on, which is one less than the copies obtained, a copy turns into fruit.</summary>
    public const int FruitFrom = 4;

    protected override Node SkipButton => shop.skip;
    protected override Rig Flower => shop.rig_Gacha;

    public override void AcquisitionOfCreature(int num)
    {
        var creature = Game.creatureDic[num];
        Begin();
        Present(creature);
        if (creature.accumulateAcquisition >= FruitFrom)
            PayFruit(creature);
        LocalLoadSave.Instance.SaveData();
    }

    protected override void OnDisable() => shop.isGacha = false;
}

/// <summary>Closes the shop's reveal once it has ended, and brings back the rewards that it interrupted.</summary>
public sealed class ShopGachaClose(UIShop shop) : Component
{
    public void OnClick()
    {
        if (!shop.showUp.isAnimationEnded)
            return;
        shop.ShowRevealStage(false);
        GameManager.Instance.ShowRewardPopupAgain();
        SoundManager.Instance.bgmPlayer.Resume();
    }
}
