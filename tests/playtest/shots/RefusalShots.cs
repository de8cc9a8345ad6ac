/*
 * Clicks controls that cannot be used yet and photographs the toasts that answer. The saves are
 * chosen so that a condition is missing: too few creatures, no stage cleared far enough, or no
 * server connected. Several games run one after another in a tour, each in its own using scope, so
 * that one is disposed before the next logs in where they follow in blocks.
 */
namespace Sproutlight.Playtest;

/// <summary>The toasts that tell why a greyed-out control does nothing.</summary>
static class RefusalShots
{
    /// <summary>
    /// Made to be won by one swap. Positions are column, then row: moving (0, 1) to (0, 0) lifts
    /// the F of the second row into the corner, and the top row then starts F F F, which meets the
    /// goal of 3.
    /// </summary>
    const string Board = """
        goal Fire 3
        colorProb 0 20 20 20 20 20 20
        item
        W F F G . . .
        F L D . . . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        """;

    [Tour]
    static void Refusals(Studio studio)
    {
        using (var game = TestGame.LoggedIn(TestSave.Settled(), studio.Setup))
        {
            game.Click(MainManager.Instance.obj_idleRewaard);
            studio.Shoot(game, "refusal-care-gifts", settle: 0.4);
            game.ClickKey("Chapter");
            game.Click(MainManager.Instance.stagemanager.btn_nextChapter);
            studio.Shoot(game, "refusal-next-planet", settle: 0.4);
        }

        // A main quest that asks for one clear of the very stage played below, so the win meets
        // it. It is stored in the save as JSON.
        var waiting = new QuestInformation
        {
            id = 1, questType = QuestType.MAIN, icon = 1003, reward = 110001, title = "-", clear = "-",
            target =
            [
                new() { requirement = RequirementQuest.ClearStage, target = $"{TestGame.BoardStageId}", targetquantity = 1 },
            ],
        };
        var save = TestSave.Settled().Selected(TestGame.BoardStageId).With(record =>
        {
            record.questprogerrsdata = [Json.Write(waiting)];
            var fire = GameManager.Instance.itemconfig.seedItems.First(seed => seed.property == Property.fire);
            record.SetPlantedSeedData(0, fire.id, 40);
        });
        using var stage = TestGame.OnBoard(moves: 1, Board, save, studio.Setup);
        stage.Drag((0, 1), (0, 0));
        stage.RunUntilSettled();
        // The reward popup comes some time after the board has settled. It has to be up before the
        // click that dismisses it, and only then is the retry button reached.
        stage.RunUntil(() => stage.Stage.clearStageMono.rewardPopup.Node.Active);
        stage.Click(stage.Stage.clearStageMono.rewardPopup);
        stage.Click(stage.Stage.clearStageMono.btn_retry);
        studio.Shoot(stage, "refusal-retry", settle: 0.6);
    }

    /// <summary>What a beginner is told by the controls of what opens later, and by the mail and coupons of a game with no
    /// server.</summary>
    [Tour]
    static void NotYet(Studio studio)
    {
        // Owns a single creature and has not yet been through the book's introduction. The three
        // games below that use it differ only in what is added to it or clicked.
        var beginner = TestSave.Settled().Creature(1101).With(record => record.tutorialClear[TutorialFlag.Book] = false);
        using (var game = TestGame.LoggedIn(beginner, studio.Setup))
        {
            game.Click(MainManager.Instance.obj_idleRewaard);
            studio.Shoot(game, "refusal-garden-empty", settle: 0.4);
            game.Click(MainManager.Instance.btn_post);
            studio.Shoot(game, "refusal-mail", settle: 0.4);
            game.Click(MainManager.Instance.btn_play);
            game.Click(MainManager.Instance.stagemanager.itemSlots[0]);
            studio.Shoot(game, "refusal-ready-item", settle: 0.4);
            game.ClickKey("Back");
            game.Click(MainManager.Instance.btn_setting);
            game.ClickKey("Coupon");
            game.Click(Scene.Find<TextField>()!);
            game.Type("SPROUT27");
            game.ClickKey("Coupon_Redeem");
            studio.Shoot(game, "refusal-coupon", settle: 0.4);
        }

        using (var book = TestGame.LoggedIn(beginner, studio.Setup))
        {
            book.Click(book.OpenBook().slots[1].Node);
            studio.Shoot(book, "refusal-placement", settle: 0.4);
        }

        // Two creatures are already placed here, and another slot is clicked, which brings up a
        // different toast from the one above.
        using (var book = TestGame.LoggedIn(TestSave.Settled().Placed(1101, 2101), studio.Setup))
        {
            book.Click(book.OpenBook().slots[3].Node);
            studio.Shoot(book, "refusal-placement-how", settle: 0.4);
        }

        // The seed is planted at 100 percent, so that it can be brought to flower at once. Skip
        // cuts the bloom short to reach the placement.
        using var bloom = TestGame.LoggedIn(beginner.Planted(0, 9401, percent: 100), studio.Setup);
        bloom.Click(MainManager.Instance.prantedseed[0]!);
        bloom.Click(MainManager.Instance.btn_flowering);
        bloom.ClickKey("Skip");
        studio.Shoot(bloom, "refusal-bloom-placement", settle: 2.5);
    }
}
