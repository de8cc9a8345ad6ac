using static Sproutlight.RequirementQuest;

namespace Sproutlight.Tests;

public sealed class ShippedQuestRowTests
{
    [Fact]
    public void Every_row_can_be_completed_and_pays_one_thing_that_exists()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled());
        var manager = game.Manager;
        foreach (var stage in manager.AllStages)
            (stage.score, stage.clearNum) = (1, 1);
        foreach (var row in manager._DailyQuest_List.Concat(manager._WeekQuest_List).Concat(manager._Achievements_List))
        {
            for (var times = 0; times < row.Goal && !row.IsDone; times++)
                Play(manager, row);
            Assert.True(row.IsDone, $"\"{row.TitleEng}\" ({row.Type}) never completes");
            Assert.NotNull(manager.ReturnItemSprite(Assert.Single(RewardString.Parse(row.Reward)).id));
        }
        Assert.Equal(manager._Achievements_List.Count, manager.itemconfig.achiementSprite.Distinct().Count());
    }

    // Only kinds that some screen reports belong here: a row of any other kind could never be finished.
    static void Play(GameManager game, GameManager.Achievements row)
    {
        switch (row.Kind)
        {
            case StageChallenge or PlantingSeed or CareAction or GetCareReward or ComplateExplore or weekstageClear
                or StorePurchase or DecorationBook:
                game.QuestProgressUpdate(row.Kind, 0, 1);
                break;
            case ClearChapter:
                game.QuestProgressUpdate(ClearChapter, row.Goal, row.Goal);
                break;
            case TotalComplateExplore:
                game.accumulatedData.complate_explore++;
                game.QuestProgressUpdate(TotalComplateExplore, 0, 1);
                break;
            case TotalGold or UseGold:
                game.SetIncreaseItems($"{ItemId.Gold},{row.Goal}");
                game.UseGold(row.Goal);
                break;
            case GetCreature:
                game.GetCreature(row.Goal);
                break;
            case GetCreatureCount or TotalGetCreature or GetCreatureRare or GetCreatureLegendary:
                game.GetCreature(row.Kind == GetCreatureRare ? 1201 : 1301);
                break;
        }
    }
}
