/*
 * Starts a settled player whose daily reward is untaken, clicks the reward icon, and lists the
 * three traces that a claim leaves in the save.
 */
namespace Sproutlight.Harness;

/// <summary>The day's attendance reward, and the mark that it was taken today.</summary>
sealed class Attendance : MarkedGrant
{
    internal override TestGame Begin(TestSetup setup) =>
        TestGame.LoggedIn(TestSave.Settled().With(record => record.dailyRewardGet = false), setup);

    internal override IEnumerable<Func<Node>> Route => [() => Scene.Find<DailyRewardIcon>()!.Node];

    /// <summary>
    /// The mark is read from the new save alone, since Begin clears it; the other two need a
    /// comparison.
    /// </summary>
    protected override IEnumerable<(string What, bool Held)> Sides(SavedGeneration now, SavedGeneration before) =>
    [
        ("the day marked taken", now.Record.dailyRewardGet),
        ("the day's reward", Got(now, before)),
        ("the sheet moved on", now.Store<DailyRewardData>("DailyRewardData")._Recent_Day
            != before.Store<DailyRewardData>("DailyRewardData")._Recent_Day),
    ];
}
