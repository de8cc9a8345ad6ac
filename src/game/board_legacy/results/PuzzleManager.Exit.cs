namespace Sproutlight.BoardLegacy;

// The exit popup, which shows the seed points gathered so far or, without any, how far each goal has come.
public partial class PuzzleManager
{
    public Node UI_exitGame = null!;
    public Node ui_Seed = null!, ui_Mission = null!;
    public Node[] obj_seed = [];
    public Image[] img_seedproperty = [];
    public Label[] text_seedpoint = [];
    public Rig[] rig_seed = [];
    public Node[] obj_mission = [];
    public Image[] img_mission = [], img_succece = [], img_failed = [];
    public Label[] text_mission = [];

    public void ClickExitBtn()
    {
        pennel_setting.Hide();
        pannel_blackout.Show();
        UI_exitGame.Show();
    }

    public void SetEXITGameUIIcon(StageController stageController)
    {
        var havepoint = seedpoint.Take(Slots).Any(points => points >= 1);
        SetEXITData(havepoint, stageController);
        ui_Seed.Shown = havepoint;
        ui_Mission.Shown = !havepoint;
    }

    public void SetEXITData(bool havepoint, StageController stageController)
    {
        if (havepoint)
        {
            if (Game is null)
                return;
            for (var slot = 0; slot < Slots; slot++)
                ShowSeed(slot, obj_seed, img_seedproperty, text_seedpoint, rig_seed);
            return;
        }
        var quests = stageController.quests;
        for (var i = 0; i < quests.Count && i < obj_mission.Length; i++)
        {
            var quest = quests[i];
            obj_mission[i].Show();
            if (quest.clearType == StageClearType.NONE)
                continue;
            img_mission[i].Sprite = GoalIcons.Of(blockconfig, quest.clearType) ?? img_mission[i].Sprite;
            var left = quest.targetQuantity - stageController.CounterOf(quest.clearType);
            img_succece[i].Node.Shown = left <= 0;
            img_failed[i].Node.Shown = left > 0;
            text_mission[i].Node.Shown = left > 0;
            if (left > 0)
                text_mission[i].Text = Invariant.Text(left);
        }
    }

    /// <summary>Fills one slot of a seed view with this attempt's points; growth is shown past full, as it stands.</summary>
    void ShowSeed(int slot, Node[] holder, Image[] element, Label[] points, Rig[] figure)
    {
        if (Planted(slot) is not { } seed)
        {
            holder[slot].Hide();
            return;
        }
        holder[slot].Show();
        element[slot].Sprite = blockconfig.property.ElementAtOrDefault((int)seed.property);
        points[slot].Text = Invariant.Text(seedpoint[slot]);
        figure[slot].Data = Game!.ReturnPlantRig(seed.id, Growth(seed, capped: false));
        figure[slot].Play("Idle", loop: true);
    }

    public void ExitGame()
    {
        Game?.SaveGame();
        Scene.Load(Scenes.Main);
    }

    public void ExitGameWithNextLevel() => ExitGame();

    public void NextPlay() => Scene.Load(Scenes.Game2);

    public void ClickRestart() => NextPlay();

    /// <summary>
    /// The clear popup's retry: the stage just played, through the stage panel, which disarms the ready items, so that a
    /// new play spends only what the player arms for it.
    /// </summary>
    public void OpenRetryInformation()
    {
        if (Game is { } game && playedStage is { } played && game.selecteStage.id != played)
            game.SelectStage(played);
        OpenStageInformation(false);
    }
}
