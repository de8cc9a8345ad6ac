using Sproutlight.BoardLegacy;

namespace Sproutlight.Harness;

// The scene "Game2". Cells are (row, col) with row 0 at the bottom, as that board counts them.
public sealed partial class TestGame
{
    public StageController Game2
    {
        get
        {
            World.Enter();
            return Scene.Find<StageController>() ?? throw new InvalidOperationException("\"Game2\" is not open.");
        }
    }

    public PuzzleManager Game2Hud => Game2.m_puzzleManager!;

    /// <summary>No turn runs, no block moves or flies, and no goal popup stands in the way. A popup may have opened.</summary>
    public bool Game2Settled =>
        Game2 is var stage && stage.m_ActionManager is not { m_bRunning: true } && stage.m_Stage is { } running
        && !BlocksMove(running.board) && Scene.Find<AboveQuest>() is null;

    /// <summary>
    /// "Game2" opened as the first scene, without a game manager: it plays the scene's own stage, whose settings
    /// <paramref name="adjust"/> may change before it starts.
    /// </summary>
    public static TestGame Game2WithoutManager(TestSetup? setup = null, Action<StageController>? adjust = null)
    {
        var game = new TestGame(setup);
        game.World.LoadScene(Scenes.Game2);
        game.Step();
        adjust?.Invoke(game.Game2);
        game.Step();
        KX_TextManager.Current?.Set_Lang(game.Setup.Language);
        game.RunUntilGame2Settled();
        return game;
    }

    /// <summary>
    /// "Game2" opened the way the stage panel's start does, on a scratch save with the stage selected. It stands in the goal
    /// popup; <see cref="RunUntilGame2Opens"/> waits for the board.
    /// </summary>
    public static TestGame InGame2(int stageId, TestSave? save = null, TestSetup? setup = null)
    {
        var game = Prepared((save ?? TestSave.Settled().NoPartner()).Selected(stageId), setup);
        game.Manager.SelectStage(stageId);
        game.World.LoadScene(Scenes.Game2);
        game.Step(2);
        return game;
    }

    /// <summary>The screen point of a cell's centre.</summary>
    public Vector2 Game2Cell(int row, int col)
    {
        var board = Game2.m_Stage!.board;
        return Screen.FromWorld(Game2.m_Container.ToWorld(board.CellCentre(row, col)));
    }

    /// <summary>A finger on one cell, dragged onto its neighbour and lifted, over several frames.</summary>
    public void SwipeGame2(int row, int col, Swipe towards)
    {
        var from = Game2Cell(row, col);
        var to = Game2Cell(row + SwipeDirMethod.GetTargetRow(towards), col + SwipeDirMethod.GetTargetCol(towards));
        World.Input.Press(from);
        Step();
        World.Input.Move(Vector2.Lerp(from, to, 0.5f));
        Step();
        World.Input.Move(to);
        Step();
        World.Input.Release(to);
        Step(2);
    }

    /// <summary>The goal popup has gone, the start is over and the board at rest.</summary>
    public void RunUntilGame2Opens()
    {
        RunUntil(() => !Game2.endgame, 10, "with the board of \"Game2\" open");
        RunUntilGame2Settled();
    }

    /// <summary>Takes a frame first, so that a swipe just handed over has begun its turn.</summary>
    public void RunUntilGame2Settled(double timeout = 30)
    {
        Step();
        RunUntil(() => Game2Settled, timeout, "with the board of \"Game2\" at rest");
        Step();
    }

    static bool BlocksMove(Board board)
    {
        foreach (var block in board.blocks)
        {
            if (block is { isMoving: true } or { isQuest: true })
                return true;
        }
        return false;
    }
}

public static class Game2Moves
{
    /// <summary>A swap of two plain pieces that lines up three, found on the board as it stands.</summary>
    public static (int Row, int Col, Swipe Towards) FindGame2Move(this TestGame game)
    {
        var blocks = game.Game2.m_Stage!.blocks;
        var (rows, cols) = (blocks.GetLength(0), blocks.GetLength(1));
        bool Plain(int row, int col) => row >= 0 && row < rows && col >= 0 && col < cols
            && blocks[row, col] is { type: BlockType.ElementBlock } block && !block.ObstacleIdentification();
        BlockBreed At(int row, int col, (int, int) a, (int, int) b) =>
            (row, col) == a ? blocks[b.Item1, b.Item2]!.breed
            : (row, col) == b ? blocks[a.Item1, a.Item2]!.breed
            : Plain(row, col) ? blocks[row, col]!.breed
            : BlockBreed.NA;
        bool Runs((int, int) a, (int, int) b)
        {
            foreach (var (row, col) in new[] { a, b })
            {
                var breed = At(row, col, a, b);
                int Count(int dr, int dc)
                {
                    var n = 0;
                    for (var (r, c) = (row + dr, col + dc); Plain(r, c) && At(r, c, a, b) == breed; r += dr, c += dc)
                        n++;
                    return n;
                }
                if (Count(0, 1) + Count(0, -1) >= 2 || Count(1, 0) + Count(-1, 0) >= 2)
                    return true;
            }
            return false;
        }
        for (var row = 0; row < rows; row++)
        {
            for (var col = 0; col < cols; col++)
            {
                if (Plain(row, col) && Plain(row, col + 1) && Runs((row, col), (row, col + 1)))
                    return (row, col, Swipe.RIGHT);
                if (Plain(row, col) && Plain(row + 1, col) && Runs((row, col), (row + 1, col)))
                    return (row, col, Swipe.UP);
            }
        }
        throw new InvalidOperationException("The board of \"Game2\" has no move.");
    }
}
