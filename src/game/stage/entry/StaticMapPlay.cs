/*
 * Runs when its object is enabled. OnEnable picks the event or the story path; both use
 * CopyForPlay to put a private copy of the level into LevelManager and then set up its goals.
 * PressPlay must follow, because InitScript.OpenMenuPlay loads from that copy. GameStart then
 * waits for GUIUtils, shows the tip and starts the stage behind it.
 */
namespace Sproutlight;

/// <summary>The way into a stage: loads the selected story stage or the handed-over event stage and starts it.</summary>
public sealed class StaticMapPlay : Component
{
    /// <summary>The level number of the story stage; 0 in an event dungeon.</summary>
    public int level;
    public Node _DebugBtns = null!;
    public Node tipUI = null!;
    public Label stageTxt = null!;

    protected override void OnEnable()
    {
        if (GameManager.Current is not { } game || LevelManager.Current is null)
            return;
        if (game.eventDungeonLoad)
            EventStageAllocation(game.eventStageLevelPath, game.eventStageTargetPath);
        else
            StageAllocation();
        PressPlay();
        SoundManager.Instance.effectPlayer.Stop();
    }

    void StageAllocation()
    {
        var game = GameManager.Instance;
        // A null selection and an id of 0 both count as no stage; level and levelData then stay as
        // they were.
        if (game.selecteStage is not { id: not 0 and var id })
            return;
        Log.Info($"스테이지 아이디 가져옴 :   {id}");
        level = game.GetLevelNumber(id);
        // The number picks the asset by name: level 12 loads "Levels/Level_12".
        CopyForPlay($"Levels/Level_{level}", level).InitTargetObjects(true);
        stageTxt.Text = $"STAGE {game.Get_Chater_Info(id)}-{game.Get_Stage_Info(id)}";
        game.eventDungeonLoad = false;
        game.QuestProgressUpdate(RequirementQuest.EnterStage, id, 1);
        game.QuestProgressUpdate(RequirementQuest.StageChallenge, 0, 1);
    }

    void EventStageAllocation(string levelPath, string targetPath)
    {
        var game = GameManager.Instance;
        CopyForPlay(levelPath, 0).InitTargetObjects(targetPath);
        stageTxt.Text = game.eventPlanetName;
        game._DailyPlanet_Handle.Save();
        // Clears the request, so the next enabling takes the story path unless an event is handed
        // over again.
        game.eventDungeonLoad = false;
        game.QuestProgressUpdate(RequirementQuest.EnterStage, game.eventDungeon!.id, 1);
    }

    static LevelData CopyForPlay(string path, int number)
    {
        var asset = LevelContainer.Load(path) ?? throw new InvalidDataException($"There is no level \"{path}\".");
        // Play changes the level, for example by removing empty goals and setting the enemy, so it
        // works on a deep copy and the loaded asset keeps its values.
        var copy = asset.levelData.DeepCopyForPlay(number);
        LevelManager.THIS.levelData = copy;
        copy.LoadTargetObject();
        return copy;
    }

    void PressPlay()
    {
        InitScript.OpenMenuPlay(level);
        Run(GameStart());
    }

    Routine GameStart()
    {
        // GUIUtils registers itself only in its OnStart, which may come after this component is
        // enabled; using THIS earlier would find no instance.
        while (GUIUtils.Current is null)
            yield return Wait.EndOfFrame;
        _DebugBtns.Shown = LevelManager.THIS.DebugSettings.debugBtnsOnOff;
        tipUI.Show();
        yield return Wait.Seconds(1);

        MenuReference.THIS.Cover.Show();
        // Only the tip's first child goes now; the tip node itself stays for another second while
        // the stage is being prepared.
        tipUI.Children[0].Hide();
        GUIUtils.THIS.StartGame();
        yield return Wait.Seconds(1);
        tipUI.Hide();
    }
}
