/*
 * Takes a stage from its loading tip to victory or defeat and photographs the states between. The
 * two board texts leave out the move limit, and the tours put extra goals or settings in front of
 * them. Gardener supplies the save for most tours. Moves are made by a fixed swap where the result
 * must be known, and by a bot where any play will do; the pictures then wait on the stage's own
 * state.
 */
namespace Sproutlight.Playtest;

static class StageShots
{
    const int Chapter2 = 102010;

    /// <summary>
    /// Has no goal of its own, so each user puts one in front. The swap of (0, 1) with (0, 0)
    /// completes three F in the top row. The blank line at the end gives the text a closing line
    /// break, which TimeBomb counts on.
    /// </summary>
    const string Fires = """
        star1 300
        star2 1500
        star3 2400
        item
        W F F G . . . . .
        F L D . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .

        """;

    /// <summary>
    /// Keep each goal on a line of its own: TwoGoals and Failing change this text by exact
    /// replacement, and a changed spelling would silently leave it as it was.
    /// </summary>
    const string Garden = """
        goal Fire 20
        goal SolidBlock
        goal IceBlock
        star1 600
        star2 1500
        star3 2400
        blocks
        _  .  .  .  .  .  .  .  _
        .  .  .  .  .  .  .  .  .
        .  .  .  .  .  .  .  .  .
        .  .  .  .  .  .  .  .  .
        .  .  .  .  .  .  .  .  .
        .  .  .  .  .  .  .  .  .
        .  .  .  .  .  .  .  .  .
        i  i  .  .  .  .  .  i  i
        i2 i2 .  x  x3 x  .  i2 i2
        """;

    /// <summary>
    /// Builds a new save on each read, so tours that run at the same time do not share one.
    /// </summary>
    static TestSave Gardener => TestSave.Settled().Cleared(Chapter2 - 1).Diamonds(1450).Item(201, 3).Item(202, 2).With(record =>
    {
        foreach (var (slot, element) in new[] { Property.fire, Property.water, Property.grass }.Index())
        {
            var seed = GameManager.Instance.itemconfig.seedItems.First(seed => seed.property == element);
            // The three seeds stand at none, one third and two thirds of their need: with 300
            // points required, that is 0, 100 and 200.
            record.SetPlantedSeedData(slot, seed.id, seed.requiredPoint * slot / 3);
        }
    });

    [Tour]
    static void Opening(Studio studio)
    {
        using var game = TestGame.Prepared(TestSave.Settled().Selected(TestGame.BoardStageId), studio.Setup);
        // The level has to be provided before the scene loads, as loading reads it. The scene is
        // loaded by hand, so that the tip and the mission can be caught on the way.
        game.ProvideLevel(TestGame.BoardStageId, "limit 1\ngoal Fire 3\n" + Fires);
        game.World.LoadScene("Game");
        studio.Shoot(game, "stage-tip");
        game.RunUntil(() => MenuReference.THIS.PrePlay.Active);
        studio.Shoot(game, "stage-mission", settle: 1.2);
        game.RunUntilSettled();
        studio.Shoot(game, "stage-hud-new-player");
        game.Click(game.Stage.settingBtn.Children[^1]);
        studio.Shoot(game, "stage-settings");
        game.ClickKey("Exit");
        studio.Shoot(game, "stage-exit-goals");
        game.ClickKey("Continue");
        // The level allows one move, and this swap meets the goal of 3 with it.
        game.Drag((0, 1), (0, 0));
        game.RunUntilSettled();
        studio.Shoot(game, "stage-clear-no-seeds", settle: 1.5);
    }

    [Tour]
    static void Playing(Studio studio)
    {
        using var game = TestGame.OnBoard(moves: 24, Garden, Gardener, studio.Setup);
        var bot = new Bot(game);
        for (var move = 0; move < 3; move++)
            bot.PlayMove();
        studio.Shoot(game, "stage-hud", settle: 1, width: 1080);
        game.Stage.gratzWords[4].Show();
        studio.Shoot(game, "stage-praise", settle: 0.4);
        // Lets the praise pass before the reshuffle is called, so that the two do not overlap in
        // the picture.
        game.Run(1);
        game.Stage.NoMatches();
        studio.Shoot(game, "stage-reshuffle");
        game.RunUntilSettled();

        game.Click(game.Stage.InGameBoosts[1]);
        studio.Shoot(game, "stage-booster-armed");
        game.Tap((4, 3));
        studio.Shoot(game, "stage-booster-hammer", settle: 0.7);
        game.RunUntilSettled();
        game.Click(game.Stage.InGameBoosts[2]);
        studio.Shoot(game, "stage-booster-shop");
        // The price is 1500 and the save holds 1450 diamonds, so the click leads to the notice of
        // too few.
        game.ClickText("1500");
        studio.Shoot(game, "stage-short-of-diamonds");
        game.ClickKey("Stage_NotNow");
        game.Click(MenuReference.THIS.BoostShop.Find("Panel/Close")!);
        game.Stage.ClickExitGameButton();
        studio.Shoot(game, "stage-exit-seeds");
    }

    [Tour]
    static void TwoGoals(Studio studio)
    {
        // Taking out the SolidBlock goal leaves two, Fire and IceBlock, beside the enemy.
        var level = "enemyId 14\n" + Garden.Replace("goal SolidBlock\n", "");
        using var game = TestGame.OnBoard(moves: 24, level, Gardener, studio.Setup);
        new Bot(game).PlayMove();
        studio.Shoot(game, "stage-hud-enemy", settle: 1, width: 1080);
    }

    [Tour]
    static void Clearing(Studio studio)
    {
        using var game = TestGame.OnBoard(moves: 6, "goal Fire 3\n" + Fires, Gardener, studio.Setup);
        game.Drag((0, 1), (0, 0));
        // The waits follow the order of a win: celebration, bonus that can be skipped, settled
        // result, reward popup. Each picture needs its own state reached first.
        game.RunUntil(() => game.Stage.clearEffect.Active);
        studio.Shoot(game, "stage-celebration", settle: 1.2);
        game.RunUntil(() => game.Stage.tapToSkip.Active);
        studio.Shoot(game, "stage-win-bonus");
        game.RunUntilSettled();
        studio.Shoot(game, "stage-clear", settle: 1.2);
        game.RunUntil(() => game.Stage.clearStageMono.rewardPopup.Node.Active);
        studio.Shoot(game, "stage-clear-reward");
        game.Click(game.Stage.clearStageMono.rewardPopup);
        studio.Shoot(game, "stage-clear-grown", settle: 2);
    }

    [Tour]
    static void Failing(Studio studio)
    {
        // With 200 Fire asked for in 2 moves, the bot cannot win, so the defeat is certain.
        using var game = TestGame.OnBoard(moves: 2, "goal Water 1\n" + Garden.Replace("Fire 20", "Fire 200"),
            Gardener, studio.Setup);
        var bot = new Bot(game);
        bot.PlayStage();
        studio.Shoot(game, "stage-failed", settle: 2.4);
        game.Manager.toastComponent.StartToast(Text.Get("Toast_NoGoods"));
        studio.Shoot(game, "stage-failed-toast", settle: 0.5);
        game.Manager.toastComponent.Node.Hide();
        game.ClickKey("Continue");
        studio.Shoot(game, "stage-added-moves");
        // Set after the first continue and before the second defeat, so that the second failure
        // screen shows the bonus offer.
        game.Stage.addTurnCnt = 2;
        bot.PlayStage();
        studio.Shoot(game, "stage-failed-bonus", settle: 2.4);
        game.ClickKey("Stage_GiveUp");
        studio.Shoot(game, "stage-failed-seeds");
    }

    [Tour]
    static void TimeBomb(Studio studio)
    {
        // The slice drops the last 18 characters, nine cells with eight spaces and a line break,
        // and a row with the bomb in column 4 takes their place. Goals of 500 keep the swap from
        // winning.
        using var game = TestGame.OnBoard(moves: 30,
            $"goal Fire 500\ngoal Water 500\nbombTimer 10\n{Fires[..^18]}_ _ _ _ Dt _ _ _ _", Gardener, studio.Setup);
        ((itemTimeBomb)game.Piece(4, 8)!).timer = 1;
        // The timer was just set to 1, so this single move is enough to run it out.
        game.Drag((0, 1), (0, 0));
        game.RunUntilSettled();
        studio.Shoot(game, "stage-bomb");
        game.ClickKey("Stage_GiveUp");
        game.RunUntil(() => game.State == GameState.GameOver);
        studio.Shoot(game, "stage-lost");
    }
}
