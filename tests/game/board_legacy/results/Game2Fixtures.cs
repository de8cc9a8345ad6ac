using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

/// <summary>A stage of "Game2" on a board written out whole, opened on a scratch save.</summary>
static class Game2Fixtures
{
    /// <summary>A story stage without a tutorial, whose next stage opens on a clear.</summary>
    public const int Stage = 101020, NextStage = 101021;

    public static TestGame Open(int turns, int fire, TestSave? save = null, int stage = Stage) =>
        TestGame.InGame2OnOneFireMove(stage, turns, [(StageClearType.FireBlock, fire)], save);

    public static void RunUntilShown(this TestGame game, Func<PuzzleManager, Node> popup, double timeout = 30) =>
        game.RunUntil(() => popup(game.Game2Hud).Active, timeout, "with the popup shown");
}
