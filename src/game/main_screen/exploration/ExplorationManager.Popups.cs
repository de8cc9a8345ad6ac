/*
 * Runs the popups for finishing an exploration early, collecting its finds and listing what a
 * planet can yield. An early finish goes from OnImmediateFinishButtonClicked, which shows the
 * price, to OnOpenPopUpFinishButtonClicked, which takes the diamonds for the planet in holdingId
 * and hands the finish to its card. Collecting goes through OnGetExplorationReward. Open and Close
 * share one blackout, and several steps also move the tutorial on.
 */
namespace Sproutlight;

public sealed partial class ExplorationManager
{
    const int OpenShop = 1;
    /// <summary>
    /// Each started five minutes costs 5 diamonds: 300 seconds give 5, 301 give 10, and 0 or less
    /// gives 0.
    /// </summary>
    const int SecondsPerCharge = 300, DiaPerCharge = 5;

    public Node panelBlackout = null!;
    public Node popUpImmediateFinish = null!, btnClosePopUpShopFinish = null!, btnClosePopUpReward = null!, BtnRewardInfo = null!;
    public Label textImmediateFinishPlanetName = null!, textImmediateFinishCost = null!;
    public Rig imageImmediateFinishPlanet = null!;
    public ExplorationRewardPop RewardScrollView = null!, RewardInfoScrollView = null!;

    /// <summary>The planet that the finish-now popup asks about.</summary>
    public int holdingId;

    /// <summary>The price in diamonds of finishing now.</summary>
    public static int Needed_Dia(float remain_sec) =>
        (int)MathF.Ceiling(Math.Max(remain_sec, 0) / SecondsPerCharge) * DiaPerCharge;

    /// <summary>
    /// The cost is only shown here; the charge is worked out again from holdingId, which must be
    /// this planet's id by then.
    /// </summary>
    public void OnImmediateFinishButtonClicked(Exploration exploration, int cost)
    {
        SoundManager.Play(sounds => sounds.sfx_popup_btn);
        Log.Info("즉시완료! 여부 문의!");
        textImmediateFinishPlanetName.Text = Planets.PlanetName(exploration.id);
        textImmediateFinishCost.Text = $"{cost}";
        imageImmediateFinishPlanet.Data = Planets.planetRigs[exploration.id];
        imageImmediateFinishPlanet.Play("Idle");
        Open(popUpImmediateFinish);
        // Comes after the price is set, because the Confirm step overwrites it with 0.
        TutorialEventAt(progress: 0, Step.Confirm);
    }

    public void OnOpenPopUpFinishButtonClicked()
    {
        SoundManager.Play(sounds => sounds.sfx_main_reward_popup);
        var price = isTutorial ? 0 : Needed_Dia(Game.explorations[holdingId].remainTime);
        if (!Game.UseDia(price))
        {
            Game.GameManagerToastForExp.StartToast(Text.Key("Explore_No_Dia"));
            // Shown without Open, as the finish popup and its blackout stay up behind it.
            btnClosePopUpShopFinish.Show();
            return;
        }
        Log.Info("즉시완료! 여부 문의후 처리.");
        Close(popUpImmediateFinish);
        // Cards stand in the order of the explorations, so the id finds the card.
        objs_btn[holdingId].OnFinishButtonClicked();
    }

    public void OnClosePopUpFinishButtonClicked()
    {
        SoundManager.Play(sounds => sounds.sfx_close_btn);
        Close(popUpImmediateFinish);
        // Without this, cancelling during the tutorial would leave the planet list locked against
        // scrolling.
        LiftTutorialFrame();
    }

    public void OnFinishButtonClicked(Exploration exploration) => OnGetExplorationReward(exploration);

    /// <summary>Grants the finds at once; the popup only shows them, so it may be closed at any moment.</summary>
    public void OnGetExplorationReward(Exploration exploration)
    {
        var finds = Game.CollectExploration(exploration);
        DimSpentPlanets();
        Open(btnClosePopUpReward);
        RewardScrollView.GetItem_Reward_Item(finds);
        LiftTutorialFrame();
    }

    public void OnClosePopUpRewardButtonClicked()
    {
        SoundManager.Play(sounds => sounds.sfx_close_btn);
        Close(btnClosePopUpReward);
        TutorialEventAt(progress: 1, Step.Leave);
    }

    public void OnBtnRewardInfoClicked(Exploration exploration) => OnGetExplorationRewardInfo(exploration);

    public void OnGetExplorationRewardInfo(Exploration exploration)
    {
        Open(BtnRewardInfo);
        RewardInfoScrollView._Content.DestroyChildren();
        // Each entry ends in "|", so "a|b|" becomes "a|b"; a table without entries becomes empty
        // and is caught below.
        var table = Planets.rewards[exploration.id]._list.TrimEnd('|');
        if (table == "")
        {
            Log.Info("리워드 데이터를  확인해주세요!");
            return;
        }
        RewardInfoScrollView._Explorationid = exploration.id;
        RewardInfoScrollView.GetItem(table);
    }

    public void OnClosePopUpRewardInfoButtonClicked() => Close(BtnRewardInfo);

    public void OnOpenShopFinishButtonClicked()
    {
        Scene.Load(Scenes.Main);
        Game.ShopOpenCase = OpenShop;
    }

    public void OnClosePopUpShopFinishButtonClicked() => btnClosePopUpShopFinish.Hide();

    /// <summary>
    /// Closing one popup lifts the blackout for all of them, so only one at a time may be open
    /// through this pair.
    /// </summary>
    void Open(Node popup) => panelBlackout.Shown = popup.Shown = true;

    void Close(Node popup) => panelBlackout.Shown = popup.Shown = false;
}
