using Sproutlight.BoardLegacy;

namespace Sproutlight.Harness;

// A stage of "Game2" whose end is known: one move of fire, on a board written out whole.
public sealed partial class TestGame
{
    /// <summary>Its one fire move is (3, 1) to the right, which lines up column 2; nothing else runs.</summary>
    public const string OneFireMove = """
        A G E E A F W
        W E W G A E G
        F G F A E G G
        E F W G A A W
        W E F F G W A
        G G A F E G G
        A F A A W F F
        """;

    /// <summary>
    /// "Game2" on <see cref="OneFireMove"/> with these goals, opened from a scratch save and ready for the move.
    /// </summary>
    public static TestGame InGame2OnOneFireMove(int stageId, int turns, (StageClearType Type, int Quantity)[] goals,
        TestSave? save = null, TestSetup? setup = null)
    {
        var game = Prepared((save ?? TestSave.Settled().NoPartner()).Selected(stageId), setup);
        StageFiles.Provide(StageFiles.PathOf(stageId), StageText.Write(OneFireMove, turns, goals, [10, 10, 10, 10, 10, 0, 0]));
        game.Manager.SelectStage(stageId);
        game.World.LoadScene(Scenes.Game2);
        game.Step(2);
        game.RunUntil(() => !game.Game2.endgame, 5);
        game.RunUntilGame2Settled();
        return game;
    }

    public void MakeTheFireMove() => SwipeGame2(3, 1, Swipe.RIGHT);
}
