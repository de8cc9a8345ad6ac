namespace Sproutlight.Harness;

/// <summary>The reward of a quest, or of a day's or week's quests, and the mark of its claim in the list's flags.</summary>
abstract class QuestClaim<T>(string store) : MarkedGrant where T : QuestFlags
{
    protected abstract TestSave Player { get; }

    /// <summary>What the player has done towards the quests before the errand starts.</summary>
    protected abstract void Progress(GameManager manager);

    /// <summary>The marks that the claim sets.</summary>
    protected virtual int[] Claims(T flags) => flags.ReadOk;

    /// <summary>A player for whom the daily list has all its rows.</summary>
    protected static TestSave Traveller => TestSave.Settled().Cleared(StageId.EventUnlock);

    // A stage tried five times and a seed planted.
    protected static void ThreeDailyRowsDone(GameManager manager)
    {
        manager.QuestProgressUpdate(RequirementQuest.StageChallenge, 0, 5);
        manager.QuestProgressUpdate(RequirementQuest.PlantingSeed, 0, 1);
    }

    internal override TestGame Begin(TestSetup setup)
    {
        var game = TestGame.LoggedIn(Player, setup);
        Progress(game.Manager);
        game.Run(1);
        return game;
    }

    protected override IEnumerable<(string What, bool Held)> Sides(SavedGeneration now, SavedGeneration before) =>
    [
        ($"a claim in {store}", Claims(now.Store<T>(store)).Sum() > Claims(before.Store<T>(store)).Sum()),
        ("its reward", Got(now, before)),
    ];
}
