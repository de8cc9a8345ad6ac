namespace Sproutlight.Harness;

public sealed partial class TestGame
{
    /// <summary>Wins stage 1-12 for the first time and presses Next, which brings the gift of ready items.</summary>
    public static TestGame AtReadyItemGift(TestSetup? setup = null)
    {
        var save = TestSave.Settled().Before(101012).With(record => record.tutorialClear[TutorialFlag.ReadyItems] = false);
        var game = OnBoard(moves: 5, """
            goal Fire 3
            F W G L
            W G L W
            F F W F
            """, save, setup);
        game.Drag((3, 2), (2, 2));
        var follower = new Follower(game);
        follower.PlayUntil(() => follower.Wanted == "reward");
        follower.FollowAll();
        game.Click(Scene.Find<ClearStagePopupMono>()!.btn_next);
        return game;
    }
}
