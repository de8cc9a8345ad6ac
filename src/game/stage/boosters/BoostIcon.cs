/*
 * Handles a booster button's taps, lock and count. ActivateBoost is the entry point: it turns the
 * tap away, disarms an armed booster, or goes on to ArmOrOffer, which arms the booster or opens
 * the shop. Arming goes through the stage's ActivatedBoost, whose setter locks the other buttons.
 * The stage calls back into LockBoost and UnLockBoost to redraw them.
 */
namespace Sproutlight;

/// <summary>A booster's button on the HUD.</summary>
public sealed partial class BoostIcon : Component
{
    public BoostType type = BoostType.None;
    public Node obj_itemIcon = null!;
    public Label boostCount = null!;
    public Node plus = null!;
    public Node counter = null!;
    public Node choiceEffect = null!;
    public Node Lock = null!;

    /// <summary>Holds the count and the plus badge.</summary>
    public Node Indicator = null!;

    /// <summary>The booster is free in this stage.</summary>
    public bool isInfinity;

    /// <summary>
    /// The type's number is the position in the shop's array. None is -1, which lies outside it and
    /// gives null.
    /// </summary>
    public BoostProduct? boostProduct => BoostShop.boostProducts.ElementAtOrDefault((int)type);

    static BoostShop BoostShop => MenuReference.THIS.BoostShop.Get<BoostShop>();
    static LevelManager Stage => LevelManager.THIS;
    static SoundManager Sounds => SoundManager.Instance;
    /// <summary>
    /// Without a game manager the comparison with true fails, so the button counts as locked.
    /// </summary>
    static bool IsUnlocked => GameManager.Current?.CheckStageClear(StageId.BoostersUnlock) == true;

    public int BoostCount() => InitScript.BoostCount(type);

    public bool IsLocked() => Lock.Shown;

    public void ActivateBoost()
    {
        if (Stage.gameStop)
            return;
        if (!IsUnlocked)
        {
            GameManager.Instance.toastComponent.StartToastUntilCleared(StageId.BoostersUnlock);
            return;
        }
        if (Stage.tutorialTime || Stage.DragBlockedLiftingStale() || Stage.findMatchesStarted)
            return;
        // This comes before the lock and state checks, so a second tap can cancel the booster
        // regardless of them.
        if (checkOn || Stage.ActivatedBoost == this)
            UnCheckBoost();
        else if (!IsLocked() && Stage.GameStatus == GameState.Playing)
            ArmOrOffer();
    }

    /// <summary>Disarms the booster without spending it.</summary>
    public void UnCheckBoost()
    {
        checkOn = false;
        if (Stage.GameStatus == GameState.Map)
        {
            Check(false);
            return;
        }
        // Writing the field goes round the ActivatedBoost setter, which would spend the booster on
        // null. The setter's unlocking must then be done by hand.
        Stage.activatedBoostUnspent = null;
        Stage.UnLockBoosts();
    }

    public void OpenBoostShop(BoostProduct? product, Action? callback)
    {
        if (product is null)
            Log.Info("Boost is NUll!!!!!!!!");
        // A null product is only logged; SetBoost returns early and the popup stays closed.
        BoostShop.SetBoost(product, callback);
    }

    public void LockBoost() => SetLocked(true);

    public void UnLockBoost()
    {
        SetLocked(false);
        ShowPlus(BoostCount() < 1);
    }

    public void ShowPlus(bool show)
    {
        // Plus and counter exclude each other. A count of 0 shows the plus, while a free booster
        // shows "∞" whatever its count.
        plus.Shown = show && !isInfinity;
        counter.Shown = !plus.Shown;
        boostCount.Text = isInfinity ? "∞" : $"{BoostCount()}";
    }

    protected override void OnEnable()
    {
        if (IsUnlocked)
            UnLockBoost();
        else
            LockBoost();
    }

    void SetLocked(bool locked)
    {
        Lock.Shown = locked;
        obj_itemIcon.Shown = !locked;
        Indicator.Shown = !locked;
    }

    void ArmOrOffer()
    {
        if (isInfinity || BoostCount() > 0)
        {
            Sounds.SFXPlay(Sounds.soundconfig.sfx_main_btn);
            Stage.ActivatedBoost = this;
        }
        else
        {
            Sounds.SFXPlay(Sounds.soundconfig.sfx_popup_btn);
            // ActivateBoost is passed as the callback, so running it after a purchase goes through
            // all the checks of a normal tap again.
            OpenBoostShop(boostProduct, ActivateBoost);
        }
        ShowPlus(BoostCount() < 1);
    }
}
