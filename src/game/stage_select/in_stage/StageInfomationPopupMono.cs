namespace Sproutlight;

/// <summary>The stage panel inside the puzzle scene, shown before the stage is played again or the next one begins.</summary>
public sealed class StageInfomationPopupMono(IStagePanelScene stage) : ReadyPanel
{
    const int GiftStage = 101013, GiftCount = 3;
    const string GiftTutorial = "110013";

    public SelectCreatureManager selectCreatureManager = null!;
    public Label text_startpuzzle = null!;
    public Node obj_stars = null!, obj_partner = null!, obj_team = null!;
    public OpeningTime obj_date = null!;

    public override CreatureChoice Choice => Dungeon is { } dungeon ? new TeamChoice(dungeon) : StoryChoice(Game.selecteStage.id);

    EventDungeon? Dungeon => stage.PlaysEventDungeon ? Game.eventDungeon : null;

    public void OpenStageInformation(StageInformation stageInformation)
    {
        SetStageInfomationData(stageInformation);
        Node.Show();
        TutorialEvent();
        SetGameItemUI();
    }

    public void SetStageInfomationData(StageInformation stageInformation)
    {
        obj_stars.Shown = obj_partner.Shown = Dungeon is null;
        obj_date.Node.Shown = obj_team.Shown = Dungeon is not null;
        if (Dungeon is { } dungeon)
        {
            SetDungeon(dungeon);
            SetPath();
            SetTarget();
        }
        else if (OnStagePlanetSkelDataLoaded(stageInformation))
        {
            if (stage.PreviewOf(stageInformation) is { } preview)
                ShowPreview(preview);
            var id = stageInformation.id;
            Log.Info($"맵번호 : {id}   챕터 번호 : {StageId.Chapter(id)}   스테이지번호 :{StageId.Number(id)}");
        }
        selectCreatureManager.SelectCreature();
    }

    /// <summary>Takes up a dungeon and its stage for today, which is a new one after a clear.</summary>
    public void SetDungeon(EventDungeon eventDungeon)
    {
        obj_date.dungeon = eventDungeon;
        eventDungeon.TodaysLevel();
        ShowPlanet(eventDungeon.IsWeekly ? eventDungeon.Planet : rig_planet.Data, eventDungeon.name);
    }

    /// <summary>Hands today's stage to the next play.</summary>
    public void SetPath()
    {
        if (Dungeon is not { IsWeekly: true } dungeon)
            return;
        var level = dungeon.TodaysLevel();
        (Game.eventStageLevelPath, Game.eventStageTargetPath) = (dungeon.LevelPath(level), dungeon.TargetPath(level));
    }

    public void SetTarget() => ShowLevel(LevelContainer.Load(Game.eventStageLevelPath));

    public override void SetGameItem()
    {
        Log.Info("값 변경 확인");
        base.SetGameItem();
    }

    /// <summary>
    /// The first stage that allows ready items comes with a few of each. The lesson's flag is what marks them given, so it is
    /// set and saved with them: a window closed before the lesson's bubble is tapped must not give them again.
    /// </summary>
    public void TutorialEvent()
    {
        if (Game.selecteStage is not { id: GiftStage, score: 0 } || Game.Record.tutorialClear[TutorialFlag.ReadyItems])
            return;
        for (var slot = 0; slot < itemSlots.Length; slot++)
            Game.Update_ConsumptionItem(ItemOf(slot), GiftCount);
        Game.Record.tutorialClear[TutorialFlag.ReadyItems] = true;
        LocalLoadSave.Instance.SaveData();
        stage.RunTutorialStep(GiftTutorial);
    }

    /// <summary>Goes back to the clear popup. After a failure there is nothing behind this one to go back to.</summary>
    public void Close()
    {
        if (!stage.StageCleared)
        {
            Leave();
            return;
        }
        SoundManager.Play(sounds => sounds.sfx_close_btn);
        ResetReadyItemStatus();
        Node.Hide();
    }

    public void Leave()
    {
        ResetReadyItemStatus();
        stage.LeaveStage();
    }

    protected override void OfferDiamonds() => stage.OfferDiamonds();
}
