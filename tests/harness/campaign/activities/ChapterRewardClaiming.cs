/*
 * Turns the chapter view to the lowest-numbered chapter whose reward is available and presses its
 * reward button, one claim per run. OpenChapter is static and takes the player, so that it can be
 * used without this activity.
 */
namespace Sproutlight.Harness;

/// <summary>Claims the reward of a chapter whose stages all have three stars.</summary>
sealed class ChapterRewardClaiming(Player player) : Activity(player)
{
    public override bool IsDue => Garden.stagemanager.imgRewardNew_main.Shown;

    public static void OpenChapter(Player player, int chapter)
    {
        var chapters = MainManager.Instance.stagemanager;
        player.Press(chapters.imgRewardNew_main.Parent!);
        // The number of clicks is fixed beforehand (from chapter 2 to 5, three on next), so a
        // button that does not turn the page ends in the failed expectation below, not an endless
        // loop.
        for (var turns = Math.Abs(chapter - chapters.viewchapter); turns > 0; turns--)
            player.Game.Click(chapter > chapters.viewchapter ? chapters.btn_nextChapter : chapters.btn_previousChapter);
        player.Expect(chapters.viewchapter == chapter, $"Chapter {chapter} cannot be opened.");
    }

    protected override void Perform()
    {
        OpenChapter(Player, Enumerable.Range(1, StageId.ChapterCount).First(Manager.IsChapterRewardAvailable));
        Player.Press(Garden.stagemanager.buttonGetReward.Node);
        Note(Deed.ChapterRewardClaimed);
    }
}
