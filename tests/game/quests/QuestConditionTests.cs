/*
 * Checks the small rules beneath quests without playing a level: when a stage condition is met,
 * how a block tracker counts, and how block kinds convert between two enums. The conditions and
 * trackers are built directly and asked for their result.
 */
namespace Sproutlight.Tests;

public class QuestConditionTests
{
    [Theory]
    [InlineData(103004, true)]
    [InlineData(103005, false)]
    [InlineData(109001, false)]
    public void A_stage_condition_asks_whether_that_stage_is_open(int stageId, bool open)
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Cleared(103003));
        var condition = new OpenCondition { type = OpenConditionType.ClearStage, requirementID = stageId };

        // Despite its name, ClearStage is met by a stage that is merely open: with 103003 cleared,
        // 103004 passes uncleared and 103005 does not.
        Assert.Equal(open, condition.AttainmentConditions());
    }

    [Fact]
    public void A_block_tracker_counts_its_own_kind_and_reports_of_no_kind()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled());
        var goal = new QuestCondition
        {
            type = QuestCondition.Type.DestroyBlock, blockType = StageClearType.FireBlock, blockCount = 5,
        };
        var tracker = (QuestDestroyBlockInstance)QuestConditionInstance.CreateQuestConditionInstance(goal);

        tracker.OnBlockDestroyed(StageClearType.WaterBlock, 9);
        tracker.OnBlockDestroyed(StageClearType.FireBlock, 3);
        Assert.False(tracker.isCompleted);
        // NONE counts towards whatever kind the goal has, so 3 and 2 reach the 5 wanted, while the
        // 9 water blocks added nothing.
        tracker.OnBlockDestroyed(StageClearType.NONE, 2);
        Assert.Equal((5, true), (tracker.progress, tracker.isCompleted));
    }

    [Fact]
    public void Kinds_without_a_counterpart_convert_to_none()
    {
        // The casts compare raw numbers: -1 stands for no counterpart, whereas 0 is a valid
        // result.
        Assert.Equal(-1, (int)QuestCondition.ConvertStageClearTypeToBlockBreed(StageClearType.ObjectBlock));
        Assert.Equal(0, (int)QuestCondition.ConvertBlockBreedToStageClearType(BlockBreed.square));
    }
}
