/*
 * Photographs the exploration of the planets, its tutorial, and the town. Each tour logs in on a
 * save that has cleared just enough stages, or stands at the right quest, for its screens to
 * appear. It then clicks through them in an order in which each step needs the state left by the
 * last.
 */
namespace Sproutlight.Playtest;

static class ExplorationShots
{
    [Tour]
    static void Planets(Studio studio)
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Cleared(102030).Diamonds(40), studio.Setup);
        game.OpenExploration();
        var cards = game.Planets.objs_btn;
        studio.Shoot(game, "exploration-planets");
        game.Click(cards[1]._btn_ExplorationReward);
        studio.Shoot(game, "exploration-reward-table");
        game.ClickAt(Screen.Size / 2);

        game.Click(cards[0].btnExploration);
        // The first planet's trip gets an hour's lead on the second's, so that one picture can
        // show the first ready to finish and the second still under way.
        game.LeaveFor(TimeSpan.FromHours(1));
        game.Click(cards[1].btnExploration);
        studio.Shoot(game, "exploration-under-way", settle: 2);
        game.Click(cards[0].buttonFinish);
        studio.Shoot(game, "exploration-finds", settle: 1);
        game.ClickAt(Screen.Size / 2);

        game.Click(cards[1].buttonImmediateFinish);
        studio.Shoot(game, "exploration-finish-now");
        // The save's 40 diamonds do not cover this cost, which brings up the shop's notice.
        game.Click(game.Planets.textImmediateFinishCost);
        studio.Shoot(game, "exploration-too-few-diamonds");

        // Closes the shop's notice and then the question beneath it, before the list is scrolled.
        game.Planets.OnClosePopUpShopFinishButtonClicked();
        game.Planets.OnClosePopUpFinishButtonClicked();
        game.Planets._TargetScrollView.Progress = 1;
        studio.Shoot(game, "exploration-locked", settle: 5);
    }

    [Tour]
    static void FarPlanets(Studio studio)
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Cleared(108020), studio.Setup);
        game.OpenExploration();
        foreach (var page in (int[])[1, 2, 3])
        {
            // Progress runs from 0 to 1, so the pages stand at 1/3, 2/3 and the end. The names
            // start at 2, as the top of the list is in the Planets tour.
            game.Planets._TargetScrollView.Progress = page / 3f;
            studio.Shoot(game, $"exploration-planets-{page + 1}");
        }
        // The last but one of the characters found, with the list still at its end from the loop.
        game.World.Input.Press(TestGame.CentreOf(Scene.FindAll<NPC_Rig_UI>()[^2].Node));
        studio.Shoot(game, "exploration-quote", settle: 1);
    }

    [Tour]
    static void ExplorationTutorial(Studio studio)
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Cleared(101030).AtQuest(110006), studio.Setup);
        game.OpenExploration();
        game.Run(0.5);
        foreach (var step in (string[])["1-rewards", "2-tickets", "3-start", "4-finish-now", "5-confirm", "6-finds", "7-leave"])
        {
            studio.Shoot(game, "exploration-tutorial-" + step);
            // The click on the focus leads to the next step, so the names must keep the tutorial's
            // order.
            game.ClickAt(game.Planets.t_Focus.Node.ScreenPosition);
        }
    }

    [Tour]
    static void Town(Studio studio)
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Cleared(102030), studio.Setup);
        game.OpenTown();
        studio.Shoot(game, "town-arrival");
        foreach (var npc in (int[])[20202, 20201, 20203, 20205])
        {
            game.TalkTo(npc);
            studio.Shoot(game, $"town-{npc}");
        }
    }

    [Tour]
    static void TownQuest(Studio studio)
    {
        // The quest makes the difference from the Town tour, which also talks to 20201 but on a
        // save without it.
        using var game = TestGame.LoggedIn(TestSave.Settled().Cleared(102030).AtQuest(130002), studio.Setup);
        game.OpenTown();
        game.Hold(new(180, 300), seconds: 2.6);
        studio.Shoot(game, "town-quest-mark");
        game.TalkTo(20201);
        studio.Shoot(game, "town-conversation", settle: 2);
    }
}
