/*
 * Supplies level texts, saves and short player actions, mostly as extension methods that read like
 * steps in a test. The board texts and the gestures belong together: MatchFires drags between
 * fixed squares, so it needs the corner layout of ThreeFires. InEvent takes its own way into a
 * stage and fills in the event fields that the scene reads when it loads.
 */
namespace Sproutlight.Tests;

/// <summary>Boards and players that the stage tests share.</summary>
static class StageFixtures
{
    public const int Shovel = 201, Hammer = 202, Bomb = 203;

    /// <summary>No fire is ever dealt, so the three in the corner are all that a stage can match.</summary>
    public const string ThreeFires = """
        colorProb 0 20 20 20 20 20 20
        star1 20
        star2 5000
        star3 9000
        item
        W F F G . . .
        F L D . . . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        """;

    public const string WonInOneMove = "goal Fire 3\n" + ThreeFires;

    /// <summary>
    /// Each row ends in a line break, so a keyword can follow the board directly.
    /// </summary>
    public static readonly string OpenBoard = string.Concat(Enumerable.Repeat(". . . . . . . . .\n", 9));

    public static TestSave Player() => TestSave.Settled().NoPartner().Selected(TestGame.BoardStageId);

    /// <summary>A player for whom ready items and boosters are unlocked.</summary>
    public static TestSave Veteran() => Player().Cleared(StageId.BoostersUnlock).Selected(TestGame.BoardStageId);

    /// <summary>
    /// The position of each element is its plot number. First throws if no seed has that element.
    /// </summary>
    public static TestSave Growing(this TestSave save, params Property[] elements) => save.With(record =>
    {
        foreach (var (slot, element) in elements.Index())
            record.SetPlantedSeedData(slot,
                GameManager.Instance.itemconfig.seedItems.First(seed => seed.property == element).id, 0);
    });

    /// <summary>
    /// Positions are column, then row: the fire at the start of the second row moves up beside the
    /// two in the top row. It returns at once, so a test can look at the pieces in flight.
    /// </summary>
    public static void MatchFires(this TestGame game) => game.Drag((0, 1), (0, 0));

    public static void MatchFiresAndSettle(this TestGame game)
    {
        game.MatchFires();
        game.RunUntilSettled();
    }

    public static void OpenExitPopup(this TestGame game)
    {
        game.ClickAt(HeadlessHost.CentreOf(game.Stage.settingBtn));
        game.ClickKey("Exit");
    }

    public static void CloseReward(this TestGame game)
    {
        var reward = game.Stage.clearStageMono.rewardPopup.Node;
        // The popup opens some time after the win, and a click before that would miss it.
        game.RunUntil(() => reward.Active);
        game.Click(reward);
    }

    public static BoostIcon Booster(this TestGame game, BoostType type) =>
        game.Stage.InGameBoosts.Single(button => button.type == type);

    /// <summary>Hands an event stage to the puzzle scene, as the event's ready popup does.</summary>
    public static TestGame InEvent(string level, TestSave save, string reward = "1004,7")
    {
        const string path = "Levels_EventDungeon/Level_1";
        var game = TestGame.Prepared(save);
        var manager = game.Manager;
        LevelContainer.Provide(path, "isEventDungeon\n" + level);
        // The key 1 has to agree with the rewards list of the dungeon below.
        manager.rewardconfig.rewards[1] = new Reward { id = 1, rewardstr = reward };
        manager.eventDungeon =
            new EventDungeon { id = 101, rewards = [1], addExp = { property = Property.fire, acquisitionRate = 50 } };
        (manager.eventStageLevelPath, manager.eventStageTargetPath, manager.eventPlanetName) = (path, path, "Ember Day");
        // This has to be set before EnterStage for the scene to load the event's level.
        manager.eventDungeonLoad = true;
        game.EnterStage();
        return game;
    }
}
