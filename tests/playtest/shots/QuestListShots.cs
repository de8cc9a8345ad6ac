/*
 * Photographs the daily and weekly quests, the achievements and the attendance rewards. Each tour
 * first puts progress or a reward day straight into the game's data, then opens the list by
 * clicks, so that there is something to claim when the pictures are taken.
 */
namespace Sproutlight.Playtest;

static class QuestListShots
{
    [Tour]
    static void DailyAndWeekly(Studio studio)
    {
        using var game = TestGame.LoggedIn(TestSave.Settled(), studio.Setup);
        game.Manager.QuestProgressUpdate(RequirementQuest.StageChallenge, 0, 16);
        game.Manager.QuestProgressUpdate(RequirementQuest.CareAction, 0, 2);
        game.Manager.QuestProgressUpdate(RequirementQuest.PlantingSeed, 0, 2);
        game.ClickKey("Quest");
        studio.Shoot(game, "quests-daily");
        game.ClickKey("Quest_Claim");
        studio.Shoot(game, "quests-reward");
        game.ClickKey("OK");
        var daily = Scene.Find<UI_DailyQuest>()!;
        game.Click(daily.G_Icons[0]);
        game.ClickKey("OK");
        // Progress runs from 0 at the top to 1 at the end of the list.
        daily._VerticalScrollView.View.Progress = 1;
        studio.Shoot(game, "quests-daily-end");
        game.ClickKey("Quest_Weekly");
        studio.Shoot(game, "quests-weekly");
    }

    [Tour]
    static void Achievements(Studio studio)
    {
        using var game = TestGame.LoggedIn(TestSave.Settled(), studio.Setup);
        game.Manager.QuestProgressUpdate(RequirementQuest.PlantingSeed, 0, 60);
        var main = MainManager.Instance;
        game.Click(main.btn_profile);
        game.Click(main.itemmanager.btn_achievement);
        // Finds the top row afresh on each pass, as a claim may change what stands there. The OK
        // click closes the reward, which would otherwise cover the list.
        for (var claims = 0; claims < 2; claims++)
        {
            game.Click(main._UI_Achievement._VerticalScrollView.RowOf(0)!.Btn_Read);
            game.ClickKey("OK");
        }
        game.ClickKey("Achievement_Wear");
        studio.Shoot(game, "achievements");
        var list = main._UI_Achievement._VerticalScrollView.View;
        for (var page = 1; page <= 8; page++)
        {
            // The float divisor matters: the steps are 0.125, 0.25 and so on to 1, whereas
            // whole-number division would give 0 until the last page.
            list.Progress = page / 8f;
            studio.Shoot(game, $"achievements-{page}", settle: 0.1);
        }
    }

    [Tour]
    static void Attendance(Studio studio)
    {
        // The day's reward must be still unclaimed here, and the recent day is set before the icon
        // is clicked.
        using var game = TestGame.LoggedIn(TestSave.Settled().With(record => record.dailyRewardGet = false), studio.Setup);
        game.Manager._DailyRewardData_Handle._DailyRewardData._Recent_Day = 2;
        game.Click(Scene.Find<DailyRewardIcon>()!);
        studio.Shoot(game, "attendance", settle: 1.15);
        studio.Shoot(game, "attendance-reward");
    }
}
