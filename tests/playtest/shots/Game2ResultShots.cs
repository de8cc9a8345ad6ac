/*
 * Plays short games on the legacy board until a result, a refusal or a lesson is on screen, then
 * photographs it through Studio. Many of the tours share one route: Open deals a board with a fire
 * match ready, MakeTheFireMove plays it, RunUntil waits for a HUD node to become active, and Shoot
 * lets the settle seconds pass before it takes the picture. Several shots often come from one
 * game, so each starts from where the clicks and waits before it left the screen.
 */
using Sproutlight.BoardLegacy;

namespace Sproutlight.Playtest;

/// <summary>The popups that end a stage of "Game2", and its first tutorials.</summary>
static class Game2ResultShots
{
    /// <summary>
    /// Game2NextStagePanel provides its stage file at Stage + 1, here 101021, so a new number here
    /// moves that file too.
    /// </summary>
    const int Stage = 101020;

    /// <summary>
    /// The save is put together again at each read, so no two tours share one. It plants three
    /// seeds at rising growth, and tours that must avoid seeds start from TestSave.Settled()
    /// directly.
    /// </summary>
    static TestSave Gardener => TestSave.Settled().NoPartner().With(record =>
    {
        // Fire stands twice, so slots 0 and 2 hold the same seed at different growth.
        foreach (var (slot, element) in new[] { Property.fire, Property.water, Property.fire }.Index())
        {
            // First takes the earliest seed of that element in the item config and throws if there
            // is none.
            var seed = GameManager.Instance.itemconfig.seedItems.First(seed => seed.property == element);
            // Growth is (slot + 1) / 5 of what the seed requires: one that requires 100 points
            // gets 20, 40 and 60 in slots 0, 1 and 2, so none is full before the stage starts.
            record.SetPlantedSeedData(slot, seed.id, seed.requiredPoint * (slot + 1) / 5);
        }
    });

    /// <summary>
    /// The fire and water numbers are goal quantities. A water of 0 still passes a water goal, only
    /// with nothing to collect, which lets the single fire move be enough for a clear.
    /// </summary>
    static TestGame Open(Studio studio, TestSave save, int turns, int fire, int water = 3, int stage = Stage) =>
        TestGame.InGame2OnOneFireMove(stage, turns, [(StageClearType.FireBlock, fire), (StageClearType.WaterBlock, water)], save,
            studio.Setup);

    [Tour]
    static void Game2Clear(Studio studio)
    {
        // Water keeps its default goal of 3, which a fire match does not collect, so the counters
        // below are raised to 40 and 3 before the move is made.
        using var game = Open(studio, Gardener, turns: 8, fire: 3);
        game.Game2.fireRemove = 40;
        game.Game2.waterRemove = 3;
        game.MakeTheFireMove();
        game.RunUntil(() => game.Game2Hud.UI_clrerGame.Active, 30);
        studio.Shoot(game, "game2-clear", settle: 0.4);
        // The settle times add up: this picture is taken about 3 seconds after the popup became
        // active, 0.4 for the first shot and 2.6 more.
        studio.Shoot(game, "game2-clear-grown", settle: 2.6);
    }

    [Tour]
    static void Game2ClearWithoutSeeds(Studio studio)
    {
        // The save has no planted seeds, in contrast to Gardener, and the fire goal of 3 is the
        // only one with anything to collect.
        using var game = Open(studio, TestSave.Settled().NoPartner(), turns: 3, fire: 3, water: 0);
        game.MakeTheFireMove();
        game.RunUntil(() => game.Game2Hud.UI_clrerGame.Active, 30);
        studio.Shoot(game, "game2-clear-no-seeds", settle: 1.5);
    }

    /// <summary>The focus on the clear popup's way back, after the first lessons.</summary>
    [Tour]
    static void Game2ClearInATutorial(Studio studio)
    {
        var save = TestSave.Settled().NoPartner().AtQuest(110002);
        // The braces dispose this game before the next one is opened. Scene is static, so lookups
        // such as Scene.Find must have just one running game behind them.
        using (var game = Open(studio, save, turns: 20, fire: 3, water: 0, stage: 101002))
        {
            game.MakeTheFireMove();
            game.RunUntil(() => game.Game2Hud.UI_clrerGame.Active, 30);
            studio.Shoot(game, "game2-clear-tutorial", settle: 1.5);
        }

        // The first lesson's stage, cleared once its words are read.
        using var first = TestGame.InGame2(101001, TestSave.Settled().NoPartner().AtQuest(110001), studio.Setup);
        // While endgame is true the stage is still opening, so the swipe has to wait until it
        // turns false.
        first.RunUntil(() => !first.Game2.endgame, 5);
        first.Step(40);
        first.SwipeGame2(3, 2, Swipe.RIGHT);
        // The swipe brings up two steps that wait for a tap, the ones Game2Tutorials photographs
        // as turns and items. The step is looked up afresh for each tap.
        for (var words = 0; words < 2; words++)
        {
            first.RunUntil(() => Scene.Find<TutorialStep>() is { WaitsForTap: true }, 10);
            first.Click(Scene.Find<TutorialStep>()!.Node);
        }
        first.RunUntilGame2Settled();
        // The clear is called directly, so no goal has to be met; it comes after the board has
        // settled so that no cascade is still running.
        first.Game2.PuzzleClear();
        studio.Shoot(first, "game2-clear-first-lesson", settle: 1.5);
    }

    /// <summary>Stage files that the scene refuses: one that does not read, and one whose reason is long.</summary>
    [Tour]
    static void Game2StageRefused(Studio studio)
    {
        // The replacements below look for exact text in this file, such as the quantity 10 of its
        // goal. Replace returns the text unchanged when it finds nothing, so a change of goal,
        // default weights or JSON spacing would leave a file that is not refused.
        var good = StageText.Write(TestGame.OneFireMove, 20, [(StageClearType.FireBlock, 10)]);
        // The first third of the text breaks off before the JSON is closed, so it cannot be
        // parsed.
        using (var game = TestGame.Game2Opening(good[..(good.Length / 3)], withManager: true, studio.Setup))
            studio.Shoot(game, "game2-stage-refused", settle: 1);
        using (var layered = TestGame.Game2Opening(good.Replace("\"chain\":0", "\"chain\":7"), withManager: true, studio.Setup))
            studio.Shoot(layered, "game2-stage-refused-layers", settle: 1);
        // The weight stays above zero but is tiny: as a float, 1e-45 rounds to the smallest
        // positive value there is.
        var speck = good.Replace("\"water\":10", "\"water\":1e-45");
        using (var weights = TestGame.Game2Opening(speck, withManager: true, studio.Setup))
            studio.Shoot(weights, "game2-stage-refused-weight", settle: 1);
        // 2147483648 is one more than the largest int, so the JSON is well formed but the number
        // does not fit.
        var count = good.Replace("\"targetQuantity\":10", "\"targetQuantity\":2147483648");
        using (var number = TestGame.Game2Opening(count, withManager: true, studio.Setup))
            studio.Shoot(number, "game2-stage-refused-number", settle: 1);
    }

    /// <summary>A board whose every refill is fire, as no file may give, stopped in the middle of its cascade.</summary>
    [Tour]
    static void Game2StageStopped(Studio studio)
    {
        // A goal of 999 fire is far enough off that the cascade does not simply clear the stage.
        using var game = Open(studio, TestSave.Settled().NoPartner(), turns: 20, fire: 999);
        var picker = new WeightedRandomPicker<int>();
        picker.Add((int)Property.fire, 1);
        // The picker is swapped after the board has been dealt and before the move, so the dealt
        // board is the usual one and the refills that follow are fire alone.
        game.Game2.m_Stage!.m_StageBuilder.m_WeightedRandomPicker = picker;
        game.MakeTheFireMove();
        // With fire falling onto fire the board never comes to rest, so the wait is for the
        // refusal and not for a settled board, and it may take up to 600 seconds.
        game.RunUntil(() => game.Game2.refusal is not null, 600);
        studio.Shoot(game, "game2-stage-stopped", settle: 1);
    }

    [Tour]
    static void Game2Failure(Studio studio)
    {
        // The one turn is spent on a match that cannot bring ten fire, so the move ends in
        // failure.
        using var game = Open(studio, Gardener, turns: 1, fire: 10);
        game.MakeTheFireMove();
        game.RunUntil(() => game.Game2Hud.UI_gameOver.Active, 30);
        studio.Shoot(game, "game2-game-over", settle: 1);
        // Gardener has seeds planted, so a retry first brings the seed notice. Go_Back returns
        // from it to the game over popup, where Continue can be clicked.
        game.ClickKey("Stage_Retry");
        studio.Shoot(game, "game2-seed-notice", settle: 0.6);
        game.ClickKey("Go_Back");
        game.ClickKey("Continue");
        game.RunUntilGame2Settled();
        studio.Shoot(game, "game2-continued", settle: 0.3);
    }

    [Tour]
    static void Game2StagePanel(Studio studio)
    {
        // Nothing is planted in this save, so Stage_Retry leads to the stage panel without the
        // notice that Game2Failure meets.
        using var game = Open(studio, TestSave.Settled().NoPartner().Item(101, 2), turns: 1, fire: 10);
        game.MakeTheFireMove();
        game.RunUntil(() => game.Game2Hud.UI_gameOver.Active, 30);
        game.ClickKey("Stage_Retry");
        studio.Shoot(game, "game2-stage-panel", settle: 0.8);
    }

    /// <summary>The gauge of the last moves, with four left and then three: the third star is gone.</summary>
    [Tour]
    static void Game2LastMoves(Studio studio)
    {
        using var game = Open(studio, Gardener, turns: 4, fire: 10);
        game.MakeTheFireMove();
        game.RunUntilGame2Settled();
        studio.Shoot(game, "game2-last-moves", settle: 0.6, width: 1080);
    }

    /// <summary>The next stage after a clear, with the four goals that its file names.</summary>
    [Tour]
    static void Game2NextStagePanel(Studio studio)
    {
        using var game = Open(studio, TestSave.Settled().NoPartner(), turns: 8, fire: 3, water: 0);
        // The file for stage 101021 must be in place before btn_next is clicked, since the panel
        // takes its goals from it.
        StageFiles.Provide(StageFiles.PathOf(Stage + 1), StageText.Write(TestGame.OneFireMove, 20,
            [(StageClearType.WaterBlock, 22), (StageClearType.EarthBlock, 9), (StageClearType.IceObstacleBlock, 14),
                (StageClearType.LazerSpecialBlock, 1)], [0, 10, 0, 10, 10, 10, 0]));
        game.MakeTheFireMove();
        game.RunUntil(() => game.Game2Hud.UI_clrerGame.Active, 30);
        // The popup is active before its next button can be pressed, so the button gets a wait of
        // its own.
        game.RunUntil(() => game.Game2Hud.btn_next.Interactable, 10);
        game.Click(game.Game2Hud.btn_next);
        studio.Shoot(game, "game2-next-stage-panel", settle: 0.8);
    }

    [Tour]
    static void Game2Exit(Studio studio)
    {
        using var game = Open(studio, Gardener, turns: 20, fire: 10);
        game.Game2.SetEXITGame();
        studio.Shoot(game, "game2-exit-goals", settle: 0.6);
        game.ClickKey("Continue");
        game.MakeTheFireMove();
        game.RunUntilGame2Settled();
        // The same call as before the move: the first picture shows a stage where nothing has been
        // collected, this one a stage left after a match with seeds planted.
        game.Game2.SetEXITGame();
        studio.Shoot(game, "game2-exit-seeds", settle: 0.6);
    }

    [Tour]
    static void Game2Tutorials(Studio studio)
    {
        // The first four stages teach a lesson of the story; the later ones teach until they are cleared.
        foreach (var stage in new[] { 101001, 101002, 101003, 101004, 101005, 101006, 101007, 101018, 103001 })
        {
            // The quest number follows the stage number: 101003 gives 110001 + 101003 - 101001 =
            // 110003.
            var save = stage <= 101004
                ? TestSave.Settled().NoPartner().AtQuest(110001 + stage - 101001)
                : TestSave.Settled().NoPartner();
            using var game = TestGame.InGame2(stage, save, studio.Setup);
            game.RunUntil(() => !game.Game2.endgame, 5);
            studio.Shoot(game, $"game2-tutorial-{stage}", settle: 0.8);
            // Only the first stage is played on to its later steps; for the others the opening
            // picture is enough, and continue still disposes the game.
            if (stage != 101001)
                continue;
            game.SwipeGame2(3, 2, Swipe.RIGHT);
            game.RunUntil(() => Scene.Find<TutorialStep>() is { WaitsForTap: true }, 10);
            studio.Shoot(game, "game2-tutorial-101001-turns", settle: 0.6);
            game.Click(Scene.Find<TutorialStep>()!.Node);
            studio.Shoot(game, "game2-tutorial-101001-items", settle: 0.6);
        }
    }
}
