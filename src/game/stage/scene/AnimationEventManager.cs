namespace Sproutlight;

/// <summary>Takes a popup's or a banner's reports: the end of its animation, a booster bought, its closing.</summary>
public sealed class AnimationEventManager : Component
{
    /// <summary>The stage flow waits for the banners to go. The mission card is timed by the stage and must not report.</summary>
    public void OnFinished()
    {
        if (Node.Name == "PrePlay")
            EndMission();
        else if (Node.Name.Contains("gratzWord") || Node.Name is "NoMoreMatches" or "Stage_Clear")
            Node.Hide();
    }

    public void BuyBoost(BoostType type, int price, int count, Action? callback)
    {
        if (GameManager.Current is not { } game)
        {
            Scene.Find<UIToastComponent>()?.StartToast(Text.Key("Toast_NoPurchase"));
            return;
        }
        if (!game.UseDia(price, DiaToUsed.TotalDia))
        {
            LevelManager.THIS.OfferSnackStore();
            return;
        }
        SoundManager.Play(sounds => sounds.sfx_purchase_Completed);
        SoundBase.Instance.PlayOneShot(SoundBase.Instance.cash);
        InitScript.Instance.BuyBoost(type, price, count);
        callback?.Invoke();
        CloseMenu();
    }

    public void CloseMenu()
    {
        SoundManager.Play(sounds => sounds.sfx_close_btn);
        Node.Hide();
    }

    void EndMission()
    {
        CloseMenu();
        LevelManager.THIS.EnterState(GameState.Tutorial);
        if (LevelManager.THIS.levelData.limitType == LIMIT.TIME)
            SoundBase.Instance.PlayOneShot(SoundBase.Instance.timeOut);
    }
}
