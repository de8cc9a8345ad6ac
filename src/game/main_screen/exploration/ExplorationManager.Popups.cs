namespace Sproutlight;

public sealed partial class ExplorationManager
{
    const int OpenShop = 1;

    public Node panelBlackout = null!;
    public Node popUpImmediateFinish = null!, btnClosePopUpShopFinish = null!, btnClosePopUpReward = null!, BtnRewardInfo = null!;
    public Label textImmediateFinishPlanetName = null!, textImmediateFinishCost = null!;
    public Rig imageImmediateFinishPlanet = null!;
    public ExplorationRewardPop RewardScrollView = null!, RewardInfoScrollView = null!;

    /// <summary>The planet that the finish-now popup asks about.</summary>
    public int holdingId;

    public void OnImmediateFinishButtonClicked(Exploration exploration, int cost)
    {
        SoundManager.Play(sounds => sounds.sfx_popup_btn);
        textImmediateFinishPlanetName.Text = Planets.PlanetName(exploration.id);
        textImmediateFinishCost.Text = $"{cost}";
        imageImmediateFinishPlanet.Data = Planets.planetRigs[exploration.id];
        imageImmediateFinishPlanet.Play("Idle");
        Open(popUpImmediateFinish);
        TutorialEventAt(progress: 0, Step.Confirm);
    }

    public void OnOpenPopUpFinishButtonClicked()
    {
        SoundManager.Play(sounds => sounds.sfx_main_reward_popup);
        var price = isTutorial ? 0 : ExplorationConfig.Needed_Dia(Game.explorations[holdingId].remainTime);
        if (!Game.UseDia(price))
        {
            Game.GameManagerToastForExp.StartToast(Text.Get("Explore_No_Dia"));
            btnClosePopUpShopFinish.Show();
            return;
        }
        Close(popUpImmediateFinish);
        objs_btn[holdingId].OnFinishButtonClicked();
    }

    public void OnClosePopUpFinishButtonClicked()
    {
        SoundManager.Play(sounds => sounds.sfx_close_btn);
        Close(popUpImmediateFinish);
        LiftTutorialFrame();
    }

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

    public void OnGetExplorationRewardInfo(Exploration exploration)
    {
        Open(BtnRewardInfo);
        RewardInfoScrollView.GetItem(exploration.id);
    }

    public void OnClosePopUpRewardInfoButtonClicked() => Close(BtnRewardInfo);

    public void OnOpenShopFinishButtonClicked()
    {
        Scene.Load("Main");
        Game.ShopOpenCase = OpenShop;
    }

    public void OnClosePopUpShopFinishButtonClicked() => btnClosePopUpShopFinish.Hide();

    void Open(Node popup) => panelBlackout.Shown = popup.Shown = true;

    void Close(Node popup) => panelBlackout.Shown = popup.Shown = false;
}
