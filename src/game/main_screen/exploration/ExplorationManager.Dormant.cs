namespace Sproutlight;

// Operations that no control of the scene is bound to.
public sealed partial class ExplorationManager
{
    public Node? btnPopUpShopCancel;

    public void OnGetExplorationReward() => Open(btnClosePopUpReward);

    public void OnOpenShopEnergyButtonClicked() => OnOpenShopDiamondButtonClicked();

    public void OnClosePopUpShopEnergyButtonClicked() => btnPopUpShopCancel?.Hide();
}
