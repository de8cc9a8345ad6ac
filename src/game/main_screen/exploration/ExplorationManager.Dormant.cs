namespace Sproutlight;

// Operations that no control of the scene is bound to.
public sealed partial class ExplorationManager
{
    public Node? btnPopUpShopCancel;

    public void OnGetExplorationReward() => Open(btnClosePopUpReward);

    public void OnOpenShopEnergyButtonClicked() => OnOpenShopDiamondButtonClicked();

    public void OnOpenShopDiamondButtonClicked()
    {
        SoundManager.Play(sounds => sounds.sfx_popup_btn);
        Scene.Load("Shop");
    }

    public void OnClosePopUpShopEnergyButtonClicked() => btnPopUpShopCancel?.Hide();
}
