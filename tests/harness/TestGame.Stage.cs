namespace Sproutlight.Harness;

// Cells are (column, row) from the top left of the board in play.
public sealed partial class TestGame
{
    /// <summary>The stage in which <see cref="OnBoard"/> plays unless the save selects another. No tutorial runs in it.</summary>
    public const int BoardStageId = 101020;

    /// <summary>A goal that keeps a board without one of its own from being won.</summary>
    const string EndlessGoal = "goal Dark 9999";

    public LevelManager Stage
    {
        get
        {
            World.Enter();
            return LevelManager.THIS;
        }
    }

    public FieldBoard Board => Stage.field;
    public GameState State => Stage.GameStatus;
    public int MovesLeft => Stage.levelData.limit;
    public int Score => LevelManager.Score;

    /// <summary>Nothing moves, and the stage waits for the player or has ended in a popup.</summary>
    public bool IsSettled => !Stage.IsTurnRunning && State switch
    {
        GameState.Playing or GameState.Tutorial => !IsStageBusy,
        GameState.PreFailed => MenuReference.THIS.gameOver.Active,
        GameState.BombFailed => MenuReference.THIS.PreFailed.Active,
        GameState.Win or GameState.GameOver => true,
        _ => false,
    };

    bool IsStageBusy =>
        Stage.IsOpening || Stage.animStarted || Stage.DragBlocked || Stage.AreMovesOnTheWay || Stage.animateItems.Count > 0
        || Board.IsMoving() || SkillActivator.Instance.enemySkillActive || Scene.Find<TrailEffect>() is not null;

    /// <summary>A stage on a board written as in a level file, ready for its first move. The player has no partner.</summary>
    public static TestGame OnBoard(int moves, string level, TestSave? save = null, TestSetup? setup = null)
    {
        var game = Prepared(save ?? TestSave.Settled().NoPartner().Selected(BoardStageId), setup);
        game.ProvideLevel(game.Manager.selecteStage.id, Playable(moves, level));
        game.EnterStage();
        return game;
    }

    /// <summary>A shipped story stage, ready for its first move.</summary>
    public static TestGame InStage(int stageId, TestSave? save = null, TestSetup? setup = null)
    {
        var game = Prepared((save ?? TestSave.Settled()).Selected(stageId), setup);
        game.EnterStage();
        return game;
    }

    /// <summary>Has loaded the player's record but opened no screen yet; follow with <see cref="EnterStage"/>.</summary>
    public static TestGame Prepared(TestSave save, TestSetup? setup = null)
    {
        var game = AtTitle(save, setup);
        game.Manager.user_id = LocalLoadSave.PlayerKey;
        LocalLoadSave.Instance.UserData_Load();
        return game;
    }

    /// <summary>Serves a text in place of a story stage's level file.</summary>
    public void ProvideLevel(int stageId, string level) =>
        LevelContainer.Provide($"Levels/Level_{Manager.GetLevelNumber(stageId)}", level);

    /// <summary>Opens the puzzle scene on the selected or handed-over stage, and waits for the first move.</summary>
    public void EnterStage()
    {
        World.LoadScene("Game");
        Step();
        RunUntilSettled();
    }

    public Square Cell(int col, int row) =>
        Board.GetSquare(col, row) ?? throw new ArgumentException($"There is no cell ({col},{row}).");

    public Item? Piece(int col, int row) => Cell(col, row).Item;

    public int CountPieces(params ItemsTypes[] kinds) =>
        Board.GetItems().Count(piece => kinds.Length == 0 || kinds.Contains(piece.currentType));

    public void Drag((int Col, int Row) from, (int Col, int Row) to) => DragAt(PlaceOf(from), PlaceOf(to), frames: 3);

    public void Tap((int Col, int Row) cell) => ClickAt(PlaceOf(cell));

    public void DoubleTap((int Col, int Row) cell)
    {
        var place = PlaceOf(cell);
        ClickAt(place);
        ClickAt(place);
    }

    /// <summary>
    /// Runs until <see cref="IsSettled"/> has held for a few frames, which one routine needs to hand over to the next.
    /// </summary>
    public void RunUntilSettled(double timeout = 120)
    {
        var calmFrames = 0;
        try
        {
            RunUntil(() => (calmFrames = IsSettled ? calmFrames + 1 : 0) > 3, timeout, "settled");
        }
        catch (TimeoutException exception)
        {
            throw new TimeoutException($"{exception.Message}: {DescribeStage()}");
        }
    }

    string DescribeStage()
    {
        var busy = Scene.FindAll<Item>().Where(piece => piece.IsOnBoard && !piece.IsAtRest)
            .Select(piece => $"{piece.currentType}({piece.square.col},{piece.square.row}) {(piece.falling ? "falls" : "goes")}");
        return $"{State}, settling {Stage.findMatchesStarted}, pass {Stage.destLoopIterations}, blocked {Stage.DragBlocked}, "
            + $"holds {Stage._stopFall.Count}, bees {Stage.destroyingMarmalade.Count}, flights {Stage.animateItems.Count}, "
            + string.Join(", ", busy);
    }

    public Vector2 PlaceOf((int Col, int Row) cell) => Screen.FromWorld(Cell(cell.Col, cell.Row).Node.Position);
}
