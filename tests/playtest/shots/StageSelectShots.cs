/*
 * Photographs the panel in front of a stage, the chapter map with its reward, the same panel
 * inside a stage, and the event dungeons. The tours swap in sample levels through the setup, so
 * the goals and restrictions shown do not depend on the real ones. Much of each tour is order: a
 * popup or toast has to be closed before the next picture, or it would cover it.
 */
namespace Sproutlight.Playtest;

static class StageSelectShots
{
    const string ThreeGoals = "goal Water 30\ngoal Light 25\ngoal Ingredients 2\n" + SampleLevels.Board;
    const string Restricted = "isRestrictStage\npropertyRestrict fire\nreadyItemRestrict\n" + SampleLevels.WonInOneMove;

    static StageManager Panel => MainManager.Instance.stagemanager;

    /// <summary>
    /// The 450 diamonds matter: StagePanel clicks a price of 600 and needs to fall short of it. The
    /// item counts fill the slots of the panel.
    /// </summary>
    static TestSave Collector() => TestSave.Settled().Creatures(1101, 2201, 5102, 7301).Creature(3301, 4).Creature(6201, 2)
        .Item(101, 12).Item(102, 3).Diamonds(450).Gold(1200);

    [Tour]
    static void StagePanel(Studio studio)
    {
        // Stages up to 101014 are cleared, and level 14 is replaced by the restricted one, which
        // the tour opens at the end as 1-14.
        using var game = TestGame.LoggedIn(Collector().Cleared(101014, 6000),
            studio.Setup.WithStory(ThreeGoals).WithLevel(14, Restricted));
        game.Manager.SetIncreaseItems("121,1");
        game.Click(MainManager.Instance.btn_play);
        game.Click(Panel.itemSlots[0]);
        studio.Shoot(game, "select-panel");
        game.Click(Panel.itemSlots[2]);
        studio.Shoot(game, "select-buy");
        game.ClickText("600");
        studio.Shoot(game, "select-short");
        game.ClickKey("Back");
        // The shop panel and the toast are hidden by hand, since they would lie over the pictures
        // that follow.
        Panel.panel_BuyItem.Hide();
        game.Manager.toastComponent.Node.Hide();
        game.Click(Panel.selectedCreatureManager.partnerSlot);
        studio.Shoot(game, "select-picker");
        game.ClickKey("OK");
        game.ClickKey("Chapter");
        game.Wheel(new(540, 400), 1);
        studio.Shoot(game, "select-chapter", settle: 1.5);
        game.ClickText("1-14");
        studio.Shoot(game, "select-restricted");
    }

    [Tour]
    static void ChapterReward(Studio studio)
    {
        // With the first chapter's 30 stages cleared at three stars, the map opens on chapter two,
        // and the tour has to step back to reach the finished one.
        using var game = TestGame.LoggedIn(Collector().Cleared(101030, SampleLevels.ThreeStars),
            studio.Setup.WithStory(ThreeGoals));
        game.ClickKey("Chapter");
        studio.Shoot(game, "select-chapter-two");
        game.Click(Panel.btn_previousChapter);
        studio.Shoot(game, "select-chapter-complete");
        game.Click(Panel.buttonGetReward);
        // Closes the popup of the claimed reward, so that the map shows behind it.
        game.Manager.questPopUpMono.QuestCompletePopDown();
        studio.Shoot(game, "select-chapter-claimed");
        game.ClickText("1-2");
        studio.Shoot(game, "select-replay");
    }

    [Tour]
    static void PanelInStage(Studio studio)
    {
        using var game = TestGame.InStage(101009, TestSave.Settled().NoPartner(), studio.Setup.WithStory(ThreeGoals));
        game.Stage.OpenStageInformation(false);
        studio.Shoot(game, "select-in-stage");
    }

    [Tour]
    static void EventDungeons(Studio studio)
    {
        // The cleared flag makes the dungeon's introduction play, which the loop below taps
        // through.
        var save = Collector().Cleared(102030).Planted(0, 1301, 40).Planted(1, 5101, 100)
            .With(record => record.tutorialClear[TutorialFlag.EventDungeon] = false);
        using var game = TestGame.LoggedIn(save, studio.Setup);
        game.Click(MainManager.Instance.btn_event);
        game.RunUntilScene(Scenes.EventDungeon);
        var scene = EventDungeonManager.Instance;
        for (var step = 1; step <= 4; step++)
        {
            // Each step's mask comes a moment after the tap on the one before.
            game.Run(0.3);
            game.ClickAt(new(540, 100));
            // Only steps 2 and 4 are photographed; the fifth picture follows the Enter click.
            if (step % 2 == 0)
                studio.Shoot(game, $"event-tutorial-{step}");
        }
        game.ClickKey("Enter");
        studio.Shoot(game, "event-tutorial-5");
        game.ClickAt(new(540, 100));
        // Writes the team straight into the record with the middle place empty. The popup does not
        // follow the record by itself, hence the redraw on the next line.
        game.Record.eventCreature[2].eventCreature = [3301, 0, 7301];
        scene.GetPopUp().SetEventCreatureUI();
        studio.Shoot(game, "event-ready");
        scene.GetPopUp().Close();
        studio.Shoot(game, "event-list");

        var cell = scene.parser.eventPlanetVerticalScroll.RowOf(0)!;
        game.Click(cell.Node.FindInChildren<EventDungeonRewardInfoBtn>()!);
        studio.Shoot(game, "event-rewards");
        game.ClickAt(new(540, 100));
        game.Click(cell.Node.FindInChildren<EventDungeonEnemyInfoBtn>()!);
        studio.Shoot(game, "event-enemy");
        scene._EventDungeon_Enemy_Popup.Close();
        // Sets the day's clears of this dungeon to 2 so that it shows as used up. The list is
        // rebuilt from that data before the click.
        game.Manager._DailyPlanet_Handle._DailyPlanetData._planetClearCount[cell.eventDungeon.id] = 2;
        scene.parser.UpdateAllData();
        game.Click(cell.levelDropdown);
        studio.Shoot(game, "event-used-up");
    }
}
