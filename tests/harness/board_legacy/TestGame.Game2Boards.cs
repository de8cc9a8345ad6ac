using Sproutlight.BoardLegacy;

namespace Sproutlight.Harness;

// Stages of the earlier board written as text, played in "Game2" on a scratch save.
public sealed partial class TestGame
{
    /// <summary>A stage without a tutorial, whose file the tests serve.</summary>
    public const int Game2BoardStageId = 101020;

    /// <summary>
    /// Fire in the middle row, two and one around a water block, so that moving the water right lines up three; with
    /// <see cref="Game2NoFire"/> no fire ever falls in, and nothing else lines up.
    /// </summary>
    public const string Game2Fires = """
        A E G L A
        E G L A E
        F F W F G
        G L A E L
        L A E G A
        """;

    /// <summary>Weights of the colours fire to dark that let no fire fall in.</summary>
    public static readonly float[] Game2NoFire = [0, 1, 1, 1, 1, 1, 1];

    /// <summary>"Game2" on a stage file served in place of the selected stage's, waiting for the first swipe.</summary>
    /// <param name="open">
    /// Waits for the board to take input; without it, only for the start to be over, as for a stage that ends at once.
    /// </param>
    public static TestGame Game2OnFile(string stageFile, int stageId = Game2BoardStageId, TestSave? save = null,
        TestSetup? setup = null, bool open = true)
    {
        var game = Prepared((save ?? TestSave.Settled().NoPartner()).Selected(stageId), setup);
        StageFiles.Provide(StageFiles.PathOf(stageId), stageFile);
        game.Manager.SelectStage(stageId);
        game.World.LoadScene(Scenes.Game2);
        game.Step(2);
        if (game.Game2.refusal is { } refusal)
            throw new InvalidOperationException($"The stage file is refused: {refusal.LogText}\n{stageFile}");
        if (open)
        {
            game.RunUntil(() => !game.Game2.endgame, timeout: 10, "the board opening to input");
            game.RunUntilGame2Settled();
        }
        else
        {
            game.RunUntil(() => game.Game2.m_ActionManager is { m_bRunning: false } && Scene.Find<AboveQuest>() is null,
                timeout: 10, "the start over");
        }
        return game;
    }

    /// <summary>
    /// "Game2" a few frames after it opened on a stage file that it may refuse: the selected stage's, or without a game
    /// manager, as the first scene, the file that it then plays.
    /// </summary>
    public static TestGame Game2Opening(string stageFile, bool withManager, TestSetup? setup = null)
    {
        TestGame game;
        if (withManager)
        {
            game = Prepared(TestSave.Settled().NoPartner().Selected(Game2BoardStageId), setup);
            StageFiles.Provide(StageFiles.PathOf(Game2BoardStageId), stageFile);
            game.Manager.SelectStage(Game2BoardStageId);
        }
        else
        {
            game = new TestGame(setup);
            game.World.Enter();
            StageFiles.Provide(StageFiles.Fallback, stageFile);
        }
        game.World.LoadScene(Scenes.Game2);
        game.Step(5);
        return game;
    }

    /// <summary>"Game2" on a board sketched as <see cref="StageText"/> reads it, waiting for the first swipe.</summary>
    public static TestGame Game2OnBoard(string sketch, int turns = 20, (StageClearType Type, int Quantity)[]? goals = null,
        float[]? weights = null) =>
        Game2OnFile(StageText.Write(sketch, turns, goals ?? [(StageClearType.FireBlock, 99)], weights));

    public Board Game2Board => Game2.m_Stage!.board;

    public int Game2TurnsLeft => Game2.m_Stage!.LimitedTurn - Game2.m_Stage.CurrentTurn;

    /// <summary>Swipes one cell towards a neighbour and waits until the turn has ended.</summary>
    public void PlayGame2(int row, int col, Swipe towards)
    {
        SwipeGame2(row, col, towards);
        RunUntilGame2Settled();
    }
}
