/*
 * Opens an event dungeon for play: it looks up today's stage, draws it through the base panel,
 * checks the team and the stamina, and hands the stage over to the puzzle scene.
 * OpenStageInformation runs the whole set-up and has to come before GameStart, since it fills
 * selectDungeon, the two paths and holdinglevelcontainer. The hand-over goes through fields of
 * Game, from which the stage panel inside the puzzle scene takes the dungeon and its paths.
 */
namespace Sproutlight;

/// <summary>The panel in front of an event dungeon: today's stage, the team of three and the way into the puzzle.</summary>
public sealed class EventDungeonReadyMono : ReadyPanel
{
    public EventDungeon selectDungeon = new();
    public OpeningTime go_date = null!;
    public Node obj_creatureArea = null!;
    public CreatureSlot[] teamSlots = [];
    public SelectCreatureMono selectCreatureMono = null!;

    /// <summary>Where today's stage lies; empty for a dated event, which has none.</summary>
    public string _levelPath = "", _targetPath = "";

    /// <summary>
    /// Made anew on each read, so it follows selectDungeon when another dungeon is opened.
    /// </summary>
    public override CreatureChoice Choice => new TeamChoice(selectDungeon);

    /// <summary>
    /// Sets aside the level's isRestrictStage, as the two properties below set aside story progress
    /// and the level's readyItemRestrict.
    /// </summary>
    public override Property? RequiredElement => null;

    protected override bool ItemsUnlocked => true;

    protected override bool ItemsBanned => false;

    public void OpenStageInformation(EventDungeon eventDungeon)
    {
        // Has to come first: the later steps read selectDungeon, and the countdown reads the same
        // object as soon as it is enabled.
        SetDungeon(eventDungeon);
        SetTarget();
        SetStageInfomationData(eventDungeon);
        SetGameItemUI();
        SetEventCreatureUI();
        Node.Show();
        TutorialEvent();
    }

    public void SetDungeon(EventDungeon eventDungeon)
    {
        selectDungeon = go_date.dungeon = eventDungeon;
        eventDungeon.TodaysLevel();
    }

    public void SetTarget()
    {
        SetPath();
        ShowLevel(selectDungeon.IsWeekly ? LevelContainer.Load(_levelPath) : null);
    }

    public void SetStageInfomationData(EventDungeon eventDungeon) =>
        ShowPlanet(eventDungeon.IsWeekly ? eventDungeon.Planet : rig_planet.Data, eventDungeon.name);

    public override void SetGameItem()
    {
        Log.Info("값 변경 확인");
        base.SetGameItem();
    }

    public void SetPath()
    {
        var level = selectDungeon.TodaysLevel();
        // A number from 1 to LevelsPerDay takes the place of the level's last digit: level 23 with
        // 1 forced gives 23 + 1 - 3 = 21. Other numbers leave today's level as it is.
        if (Game.eventDungeonStageNum is >= 1 and <= EventDungeon.LevelsPerDay and var forced)
            level += forced - level % 10;
        (_levelPath, _targetPath) =
            selectDungeon.IsWeekly ? (selectDungeon.LevelPath(level), selectDungeon.TargetPath(level)) : ("", "");
    }

    public void SetEventCreatureUI()
    {
        CreatureSlot.ShowAll(teamSlots, Choice);
        LocalLoadSave.Instance.SaveData();
    }

    /// <param name="signal">The team slot that was pressed, from 1.</param>
    public void EnableSelectCreaturePopup(int signal) => selectCreatureMono.Open(signal);

    public void TutorialEvent()
    {
        if (EventDungeonManager.IsTutorialDue)
            EventDungeonManager.Instance.ConnectionTutorialEvent(EventDungeonManager.TeamStep);
    }

    /// <summary>Stamina is needed here but spent only by a stage that is left without a clear.</summary>
    public void GameStart()
    {
        SoundManager.Play(sounds => sounds.sfx_popup_btn);
        // A 0 is an empty slot, and one creature is enough: 0, 5, 0 passes.
        if (Choice.Slots.All(creature => creature == 0))
            Game.toastComponent.StartToast(Text.Key("Request_Creature"));
        else if (Game.stemina <= 0 && !Game.steminaItemActive)
            EventDungeonManager.Instance.GotoShop.Show();
        else if (holdinglevelcontainer is { } level)
            HandOver(level.levelData);
        else if (selectDungeon.IsWeekly)
            Game.toastComponent.StartToast(Text.Key("Stage_Missing"));
    }

    public void Close()
    {
        SoundManager.Play(sounds => sounds.sfx_close_btn);
        // Disarms what is not in timed use. The flags live in Game, so they would otherwise stay
        // set after the panel is hidden.
        ResetReadyItemStatus();
        Node.Hide();
    }

    public void BackToEventDungeonScene() => Scene.Load(Scenes.EventDungeon);

    protected override void OfferDiamonds() => EventDungeonManager.Instance.popupGoToShop.Show();

    void HandOver(LevelData level)
    {
        // An empty list or a leading 0 keeps the level's own enemy.
        if (selectDungeon.Enemy is [not 0 and var enemy, ..])
            level.enemyId = enemy;
        Game.eventPlanetName = selectDungeon.name;
        (Game.eventStageLevelPath, Game.eventStageTargetPath) = (_levelPath, _targetPath);
        Game.eventDungeonLoad = true;
        Game.eventDungeon = selectDungeon.DeepCopy();
        Game._DailyPlanet_Handle.Save();
        Scene.Load(Scenes.Game);
    }
}
