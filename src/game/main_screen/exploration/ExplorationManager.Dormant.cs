namespace Sproutlight;

// Operations that no control of the scene is bound to.
public sealed partial class ExplorationManager
{
    public Node? btnPopUpShopCancel;

    public void OnGetExplorationReward() => Open(btnClosePopUpReward);

    public void OnOpenShopEnergyButtonClicked() => OnOpenShopDiamondButtonClicked();

    public void OnClosePopUpShopEnergyButtonClicked() => btnPopUpShopCancel?.Hide();

    public DateTime GetCurrentDate() => Game.GetCurrentDate();

    public DateTime GetSumEndDate(int sec) => Game.GetSumEndDate(sec);

    public int GetTimeSec(string endTime) => Game.GetTimeSec(endTime);

    /// <summary>Counted from 1970 on the local clock, whatever the zone.</summary>
    public int GetTimeStamp(DateTime time) => (int)(time - DateTime.UnixEpoch).TotalSeconds;

    public DateTime TimeStampToDateTime(long value) => Game.TimeStampToDateTime(value);
}
