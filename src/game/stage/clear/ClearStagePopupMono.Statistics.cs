/*
 * Passes the stage's removal counts to the lifetime statistics and, where a quest kind is given,
 * to the quests. The counts are read from the LevelManager as they stand, so SetRemoveCnt must
 * have run before Accumulatedpoints.
 */
namespace Sproutlight;

public sealed partial class ClearStagePopupMono
{
    /// <summary>Adds what the stage has removed to the lifetime statistics and reports it to the quests.</summary>
    public void Accumulatedpoints(LevelManager levelManager)
    {
        // Needs Property and the quest kinds from RemoveFire on to keep the same order: the
        // element with value 2 goes to statistic 3 and to RemoveFire + 2.
        for (var element = 0; element <= (int)Property.dark; element++)
            Report(element + 1, levelManager.RemoveCount((Property)element), RequirementQuest.RemoveFire + element);

        Report(8, levelManager.verticalRemove + levelManager.horizontalRemove, RequirementQuest.RemoveLine);
        Report(9, levelManager.threeRemove, RequirementQuest.RemoveBee);
        Report(10, levelManager.circleRemove, RequirementQuest.RemoveCircle);
        Report(11, levelManager.lazerRemove, RequirementQuest.RemoveLaser);
        Report(12, levelManager.iceRemove);
        Report(14, levelManager.gumRemove);
        Report(15, levelManager.chainRemove);
        Report(13, levelManager.boxRemove);
        Report(16, levelManager.objectRemove);
        Log.Info($"스테이지 아이디 확인{Game.selecteStage.id}");
    }

    /// <summary>
    /// Without a quest kind the count reaches the statistics alone.
    /// </summary>
    static void Report(int statistic, int count, RequirementQuest? quest = null)
    {
        Game.accumulatedData.AccumulateData(AccumulateType.Puzzle, statistic, count);
        if (quest is { } kind)
            Game.QuestProgressUpdate(kind, 0, count);
    }
}
