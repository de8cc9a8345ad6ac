namespace Sproutlight;

// The notices that every screen shares. They live on the manager's own canvas, above everything else.
public partial class GameManager
{
    public Canvas gameManagerCanvas = null!;
    public Node popup_Blackout = null!;
    public UIToastComponent toastComponent = null!;
    public UIToastComponent GameManagerToastForExp = null!;
    public RewardPopup rewardPopup = null!;
    public UILoadingComponent loadingComponent = null!;

    /// <summary>The error popup's backdrop.</summary>
    public Node popup_toast = null!;
    public Node go_popupError = null!;
    public Label text_error = null!;

    /// <summary>The shop panel that was created last, which reveals the creatures of a reward.</summary>
    public Node? shop;

    bool toldOfFailingSaves;

    public void ErrorMessagePopUp(string message)
    {
        text_error.Text = message;
        gameManagerCanvas.Node.Show();
        popup_toast.Show();
        go_popupError.Show();
    }

    /// <summary>Tells once that saves fail, and again only after one has gone through since.</summary>
    void WatchSaves()
    {
        var failing = World.Current.HasUnwrittenFiles;
        if (failing && !toldOfFailingSaves)
            ErrorMessagePopUp(Text.Both("Save_Failing"));
        toldOfFailingSaves = failing;
    }

    public void CloseErrorPopUp()
    {
        popup_toast.Hide();
        go_popupError.Hide();
    }

    public void CloseRewardPopup()
    {
        rewardPopup.Node.Hide();
        popup_Blackout.Hide();
    }
}
