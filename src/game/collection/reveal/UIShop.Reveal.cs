namespace Sproutlight;

// The shop's side of a reveal. RevealView.ShopStage fills the stage's references.
public sealed partial class UIShop
{
    /// <summary>The shop's own interface, which gives way to the reveal.</summary>
    public Node[] uiObjs = [];
    public Node? shopDetail;

    public Node gachaObj = null!, skip = null!;
    public Rig rig_Gacha = null!;
    public CreatureShowUpGacha showUp = null!;
    public bool isGacha;

    bool interruptedRewards;

    public void StartCreatureGacha(int creatureID)
    {
        if (GameManager.Instance.rewardPopup.Node.Shown)
        {
            interruptedRewards = true;
            GameManager.Instance.CloseRewardPopup();
        }
        SoundManager.Instance.AllSFXStop();
        shopDetail?.Hide();
        Reveal(creatureID);
        isGacha = true;
    }

    public void ShowUpSkip() => showUp.Skip();

    /// <summary>Shows a creature that has already been counted.</summary>
    public void Reveal(int creatureID)
    {
        ShowRevealStage(true);
        rig_Gacha.Play(CreatureShowUp.BloomClip, loop: false);
        showUp.AcquisitionOfCreature(creatureID);
        showUp.uiRig_seed.Node.Hide();
        SoundManager.Instance.bgmPlayer.Hold();
        SoundManager.Instance.UISFXPlay(SfxUI.GetCreature);
    }

    public void ResumeRewardPopup()
    {
        if (interruptedRewards)
            GameManager.Instance.rewardPopup.Node.Shown = GameManager.Instance.popup_Blackout.Shown = true;
        interruptedRewards = false;
    }

    public void ShowRevealStage(bool shown)
    {
        // On the way out the stage goes first, so that the rows coming back find the reveal over and keep time again.
        if (!shown)
            gachaObj.Shown = skip.Shown = false;
        foreach (var part in uiObjs)
            part.Shown = !shown;
        gachaObj.Shown = skip.Shown = shown;
    }
}
