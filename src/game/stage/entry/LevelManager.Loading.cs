/*
 * Turns levelData, which must be set beforehand, into boards ready for play. EnterPrepareGame
 * drives it: PrepareGame clears the state of the last stage and calls LoadLevel, which derives the
 * colour tables and spawns a board per field. GenerateLevel then positions and fills those boards,
 * drops empty goals, parks the stage node past the last board and places an enemy if there is one.
 * The boards travel between these steps in fieldBoards.
 */
namespace Sproutlight;

// From the level definition to built boards.
public sealed partial class LevelManager
{
    const int ColorCount = 7;
    const float BoardSpacing = 15;
    const float FirstBoardX = -0.9f;
    const float CameraRunUp = 10;
    const float PreparingCameraSize = 6.5f;
    const float EnemyY = -405;

    public Node Level = null!;
    public Node LevelsMap = null!;
    public Node FieldsParent = null!;
    public Template FieldBoardPrefab = null!;
    public Camera stageCamera = null!;
    public OrientationGameCameraHandle orientationGameCameraHandle = null!;

    public Template _enemy = null!;
    public Node enemyTrans = null!;
    public Node? stageEnemy;
    public Node enemySkillTurn = null!;
    public Node obj_skilInfo = null!;
    public Node stageCaption = null!;

    /// <summary>The move counter's frame without an enemy, and with one.</summary>
    public Node[] movesFrames = [];
    public Node _Fly_Point = null!;

    /// <summary>
    /// Boards are counted from 1 here, so with three boards this turns true at sub-level 3.
    /// </summary>
    bool IsOnLastBoard => currentSubLevel >= fieldBoards.Count;

    public void MenuPlayEvent() => OnMenuPlay.Raise();

    public void LoadLevel()
    {
        // An event stage stores 0 as its number, which becomes 1 here; a missing or negative
        // number is treated alike.
        currentLevel = Math.Max(Prefs.GetInt(InitScript.OpenLevelKey), 1);
        LoadLevel(currentLevel);
    }

    /// <summary>
    /// Prepares the colours of the level already in <see cref="levelData"/> and, once a stage runs, its boards.
    /// </summary>
    public void LoadLevel(int level)
    {
        levelLoaded = false;
        // Without probabilities the level gets seven zeros, which leaves colorList empty.
        if (levelData.colorProb is not { Length: > 0 })
            levelData.colorProb = new int[ColorCount];
        colorProb = [.. levelData.colorProb];
        // Keeps the indices of colours with a non-zero probability: [20, 0, 30] gives [0, 2].
        colorList = [.. Enumerable.Range(0, colorProb.Length).Where(color => colorProb[color] != 0)];
        levelData.colorList = [.. colorList];
        // On the map only the colours are needed. PrepareGame calls this again for the stage, and
        // the boards are spawned then.
        if (GameStatus == GameState.Map)
            return;

        foreach (var fieldData in levelData.fields)
        {
            var board = FieldBoardPrefab.Spawn(FieldsParent).Get<FieldBoard>();
            board.fieldData = fieldData;
            fieldBoards.Add(board);
        }
    }

    void EnterPrepareGame()
    {
        Menu.bottomArea.Show();
        PrepareGame();
        gameStart = false;
        GenerateLevel();
        // Set before the event is raised, so that its listeners already find the level marked as
        // loaded.
        levelLoaded = true;
        OnLevelLoaded.Raise();
    }

    void PrepareGame()
    {
        ActivatedBoost = null;
        Score = 0;
        stars = 0;
        moveID = 0;
        fieldBoards = [];
        thrivingBlockDestroyed = false;
        // Has to come before LoadLevel: EnableMap destroys the boards listed in fieldBoards and
        // would otherwise take the newly spawned ones.
        EnableMap(false);
        LoadLevel();
        CurrentSubLevel = 1;
        if (ProgressBarScript.Current is { } bar)
        {
            bar.InitBar();
            bar.Node.Parent!.Shown = !levelData.isEventDungeon;
        }
        OnEnterGame.Raise();
    }

    public void EnableMap(bool enable)
    {
        if (enable)
            OpenMap();
        else
            LeaveMap();
        LevelsMap.Shown = enable;
        Level.Shown = !enable;
        foreach (var board in fieldBoards)
            board.Node.Destroy();
    }

    void LeaveMap()
    {
        stageCamera.Size = PreparingCameraSize;
        Node.Get<MapCamera>().Enabled = false;
        Node.Position = -orientationGameCameraHandle.offsetFieldPosition;
    }

    void GenerateLevel()
    {
        BuildBoards();
        // Only goals that take their count from the level are dropped at zero; a goal with another
        // setCount stays.
        levelData.TargetCounters.RemoveAll(goal => goal.targetLevel.setCount == SetCount.FromLevel && goal.GetCount() == 0);
        // Parks the stage 10 units beyond the last board, so the opening slide runs back past the
        // later boards to the first.
        var pastLastBoard = fieldBoards[^1].GetPosition() + new Vector2(CameraRunUp, 0);
        Node.Position = pastLastBoard - orientationGameCameraHandle.offsetFieldPosition;
        if (DebugSettings.speedSliderOnOff)
            speedSlider?.Show();
        PrepareSeedSharing();

        // The event's first enemy replaces the level's own. No dungeon, an empty list or a first
        // id of 0 leaves levelData.enemyId as it is.
        if (levelData.isEventDungeon && GameManager.Instance.eventDungeon?.Enemy is [not 0 and var enemyId, ..])
            levelData.enemyId = enemyId;
        if (levelData.enemyId != 0)
            PlaceEnemy();
    }

    void BuildBoards()
    {
        for (var i = 0; i < fieldBoards.Count; i++)
        {
            // Boards stand in a row 15 units apart: x is -0.9, 14.1 and 29.1 for the first three.
            fieldBoards[i].Node.Position = new Vector2(FirstBoardX + BoardSpacing * i, 0);
            fieldBoards[i].CreateField();
        }
    }

    void PlaceEnemy()
    {
        // Placed hidden; ShowCombatants reveals it after the opening slide. The fly point moves to
        // the label of the second moves frame, because the first frame is hidden from here on.
        stageEnemy = enemyTrans.Adopt(_enemy.Draft().Hidden().At(0, EnemyY));
        movesFrames[0].Hide();
        movesFrames[1].Show();
        _Fly_Point = movesFrames[1].Get<MovesLabel>().label.Node;
        if (!levelData.isEventDungeon && ProgressBarScript.Current is { } bar)
            HudView.MakeRoomForEnemy(bar, stageCaption);
    }
}
