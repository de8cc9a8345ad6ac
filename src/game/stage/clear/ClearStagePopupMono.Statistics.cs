namespace Sproutlight;

public sealed partial class ClearStagePopupMono
{
    /// <summary>Adds what the stage has removed to the lifetime statistics and reports it to the quests.</summary>
    public void Accumulatedpoints(LevelManager levelManager)
    {
        for (int element = 0; element <= (int)Property.dark; element++)
            Report(element + 1, levelManager.RemoveCount((Property)element), RequirementQuest.RemoveFire + element);

        var removed = levelManager.Removed;
        Report(8, removed.Of(ItemsTypes.VERTICAL_STRIPED) + removed.Of(ItemsTypes.HORIZONTAL_STRIPED),
            RequirementQuest.RemoveLine);
        Report(9, removed.Of(ItemsTypes.MARMALADE), RequirementQuest.RemoveBee);
        Report(10, removed.Of(ItemsTypes.PACKAGE), RequirementQuest.RemoveCircle);
        Report(11, removed.Of(ItemsTypes.MULTICOLOR), RequirementQuest.RemoveLaser);
        Report(12, removed.Of(SquareTypes.IceBlock));
        Report(14, removed.Of(SquareTypes.SugarSquare));
        Report(15, removed.Of(SquareTypes.WireBlock));
        Report(13, removed.Of(SquareTypes.SolidBlock));
        Report(16, removed.Of(ItemsTypes.INGREDIENT));
        Log.Info($"스테이지 아이디 확인{Game.selecteStage.id}");
    }

    static void Report(int statistic, int count, RequirementQuest? quest = null)
    {
        Game.accumulatedData.AccumulateData(AccumulateType.Puzzle, statistic, count);
        if (quest is { } kind)
            Game.QuestProgressUpdate(kind, 0, count);
    }
}
