namespace Sproutlight;

/// <summary>The main screen's way to a stage: the stage panel, and behind it the chapters with their stages.</summary>
public sealed partial class StageManager(MainManager main) : ReadyPanel
{
    // In English the garden's panel sets the planet two spaces off.
    protected override string PlanetGap => Text.IsKorean ? " " : "  ";

    public readonly MainManager mainManager = main;
    public SelectCreatureManager selectedCreatureManager = null!;
    public Node parentPanel = null!, chapterPanel = null!, stagePanel = null!;

    /// <summary>The notice that leads to the shop when there is no stamina.</summary>
    public Node go_gotoshop = null!;

    /// <summary>The selected stage's title on the main screen.</summary>
    public Label selectStageName_main = null!;

    /// <summary>The stage panel was opened without the chapters, so closing it returns to the garden.</summary>
    public bool isOnlyStageOpened;

    /// <summary>The stage on view, which becomes the selected one only when it is started.</summary>
    public StageInformation selectedStageInfo = new();

    public int holdingId => selectedStageInfo.id;

    public override CreatureChoice Choice => StoryChoice(holdingId);

    static int SelectedChapter => Game.selecteStage.id == 0 ? 1 : StageId.Chapter(Game.selecteStage.id);

    public void InitStageData()
    {
        selectedStageInfo = Game.selecteStage;
        viewchapter = SelectedChapter;
        ShowSelectedStage();
        SelectPlanetButtonController();
        SetSelectStageInformation(selectedStageInfo);
        UpdateAvailableRewardIcon();
        SetGameItem();
    }

    public void OnMainPlayButtonClicked()
    {
        SoundManager.Play(sounds => sounds.sfx_important_btn);
        if (!SetSelectStageInformation(Game.selecteStage))
        {
            Game.toastComponent.StartToast(Text.Key("Stage_Missing"));
            return;
        }
        isOnlyStageOpened = true;
        chapterPanel.Hide();
        Open();
        OtherEvent();
    }

    public void OpenStagePanel(SelectStageBtnMono targetBtn) => SetSelectStageInformation(targetBtn.stageInformation);

    /// <returns>False when the stage has no level; the panel is then not shown.</returns>
    public bool SetSelectStageInformation(StageInformation stageInformation)
    {
        if (!OnStagePlanetSkelDataLoaded(stageInformation))
            return false;
        selectedStageInfo = stageInformation;
        SetStageCreature();
        stagePanel.Show();
        return true;
    }

    public void SetStageCreature() => selectedCreatureManager.SelectCreature();

    public void OnStageCloseButtonClicked()
    {
        SoundManager.Play(sounds => sounds.sfx_close_btn);
        stagePanel.Hide();
        go_gotoshop.Hide();
        ResetReadyItemStatus();
        if (isOnlyStageOpened)
            Close();
    }

    /// <summary>Asks for the step of the first tutorial that belongs to the stage panel.</summary>
    public void OtherEvent()
    {
        var hasPartner = Game.selectedCreature.num == GameManager.FirstPartner;
        if (FirstQuests.BloomIsOpen)
            mainManager.TutorialEvent(MainStep.PressStart);
        else if (FirstQuests.PartnerIsOpen)
            mainManager.TutorialEvent(hasPartner ? MainStep.StartWithPartner : MainStep.PartnerSlot);
    }

    /// <summary>Starts timed use of item <paramref name="act"/> / 2: 15 minutes for an even number, 30 for an odd one.</summary>
    public void AddGameItemTime(int act) => Game.AddGameItemTime(act, this);

    protected override void OnStart()
    {
        InitStageData();
        SetGameItemUI();
        ReturnTime();
    }

    protected override void OfferDiamonds()
    {
        mainManager.popupGoToShop.Show();
        Game.toastComponent.StartToast(Text.Key("Toast_NoGoods"));
    }

    protected override void OnItemBought() => mainManager.ViewTreasure();

    void ShowSelectedStage() => selectStageName_main.Text = $"{Game.selecteStage.name} {Text.Get("Adventure")}";

    void Open()
    {
        if (!parentPanel.Shown)
            mainManager.MainButtonOut();
        parentPanel.Show();
    }

    void Close()
    {
        isOnlyStageOpened = false;
        parentPanel.Hide();

        // A start that is refused has selected its stage all the same.
        ShowSelectedStage();
        mainManager.MainButtonIn();
    }
}
