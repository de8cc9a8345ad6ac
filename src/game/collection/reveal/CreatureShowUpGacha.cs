namespace Sproutlight;

/// <summary>The shop's reveal of a creature that a grant has already counted. It is shown again for each creature.</summary>
public sealed class CreatureShowUpGacha(UIShop shop) : CreatureShowUp
{
    protected override Node SkipButton => shop.skip;
    protected override Rig Flower => shop.rig_Gacha;

    public override void AcquisitionOfCreature(int num)
    {
        var creature = Game.creatureDic[num];
        Begin();
        Present(creature);
        if (creature.accumulateAcquisition >= GameManager.FruitFromAcquisition)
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
        shop.ResumeRewardPopup();
        SoundManager.Instance.bgmPlayer.Resume();
    }
}
