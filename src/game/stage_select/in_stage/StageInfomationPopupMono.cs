namespace Sproutlight;

/// <summary>The stage panel inside the puzzle scene, shown before the stage is played again or the next one begins.</summary>
public sealed class StageInfomationPopupMono(LevelManager stage) : ReadyPanel
{
    const int GiftStage = 101013, GiftCount = 3;
    const string GiftTutorial = "110013";

    public SelectCreatureManager selectCreatureManager = null!;
    public Label text_startpuzzle = null!;
    public Node obj_stars = null!, obj_partner = null!, obj_team = null!;
    public OpeningTime obj_date = null!;

    public override CreatureChoice Choice => Dungeon is { } dungeon ? new TeamChoice(dungeon) : StoryChoice(Game.selecteStage.id);

    EventDungeon? Dungeon => stage.levelData.isEventDungeon ? Game.eventDungeon : null;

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
            SetDungeon(dungeon);
        else
            ShowStoryStage(stageInformation);
        selectCreatureManager.SelectCreature();
    }

    /// <summary>Shows today's stage of the dungeon, which is a new one after a clear, and hands it to the next play.</summary>
    public void SetDungeon(EventDungeon eventDungeon)
    {
        obj_date.dungeon = eventDungeon;
        var level = eventDungeon.TodaysLevel();
        if (eventDungeon.IsWeekly)
            (Game.eventStageLevelPath, Game.eventStageTargetPath) =
                (eventDungeon.LevelPath(level), eventDungeon.TargetPath(level));
        ShowPlanet(eventDungeon.IsWeekly ? eventDungeon.Planet : rig_planet.Data, eventDungeon.name);
        ShowLevel(LevelContainer.Load(Game.eventStageLevelPath));
    }

    /// <summary>The first stage that allows ready items comes with a few of each.</summary>
    public void TutorialEvent()
    {
        if (Game.selecteStage is not { id: GiftStage, score: 0 } || Game.Record.tutorialClear[TutorialFlag.ReadyItems])
            return;
        for (var slot = 0; slot < itemSlots.Length; slot++)
            Game.Update_ConsumptionItem(ItemOf(slot), GiftCount);
        stage.tutorialManager.connectTutorial = GiftTutorial;
        stage.tutorialManager.ConnectionTutorialEvent();
    }

    /// <summary>Goes back to the clear popup. After a failure there is nothing behind this one to go back to.</summary>
    public void Close()
    {
        if (!stage.cleargame)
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
        stage.EXITGame_Wexo();
    }

    protected override void OfferDiamonds() => stage.gotoSnackStore.Show();
}
