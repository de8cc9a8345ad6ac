namespace Sproutlight;

// The way into a stage.
public sealed partial class MainManager
{
    /// <summary>Offers the shop when diamonds are short on the stage panel.</summary>
    public Node popupGoToShop = null!;

    /// <summary>The stage panel's start button. The stamina point is spent later, by the stage.</summary>
    public void Click_btn_play()
    {
        if (Game.stemina <= 0 && !Game.steminaItemActive)
        {
            stagemanager.go_gotoshop.Show();
            return;
        }

        MainButtonOut();
        if (stagemanager.isThreeStar && Game.ReturnGold() < ReadyPanel.ReplayGold)
        {
            Game.toastComponent.StartToast(Text.Key("Toast_NoGoods"));
            return;
        }

        Game.selecteStage = stagemanager.selectedStageInfo;
        if (RefusalOf(Game.selecteStage.id) is { } refusal)
        {
            Game.toastComponent.StartToast(Text.Key(refusal));
            return;
        }

        if (stagemanager.isThreeStar)
            Game.UseGold(ReadyPanel.ReplayGold);
        Record.SetSelectStage();
        LocalLoadSave.Instance.SaveData();
        Play(Sounds.sfx_important_btn);
        Scene.Load(Scenes.Game);
    }

    public void ClickGotoShopforPuzzleReady()
    {
        stagemanager.go_gotoshop.Hide();
        ShopOpen();
    }

    /// <summary>The text key of the reason why a stage cannot start, or null when it can.</summary>
    static string? RefusalOf(int stageId)
    {
        if (LevelContainer.Load(Game.GetLevelNumber(stageId)) is not { } level)
            return "Stage_Missing";
        var hasPartner = level.levelData.isRestrictStage
            ? Record.saveStageCreature.GetValueOrDefault(stageId) != 0
            : Game.selectedCreature is { num: not 0 };
        return hasPartner || stageId == StageId.First ? null : "Request_Creature";
    }
}
