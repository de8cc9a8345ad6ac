/*
 * Tracks how far one quest goal has come and announces changes and completion through events.
 * CreateQuestConditionInstance picks the subclass for the goal's type; its On... method filters a
 * game event and passes the new total to UpdateProgress, which notifies, saves and, once the goal
 * count is reached, calls FinishProgress.
 */
namespace Sproutlight;

/// <summary>The progress of one <see cref="QuestCondition"/>.</summary>
public class QuestConditionInstance(QuestCondition goal)
{
    public readonly QuestCondition condition = goal;
    public bool isCompleted;
    public int progress;
    public int index;

    /// <summary>Carries the index and the new progress.</summary>
    public event Action<int, int>? conditionUpdated;
    public event Action? conditionCompleted;

    /// <summary>
    /// Types without a subclass get the base class, which filters no events itself; its progress
    /// moves only when other code calls UpdateProgress or FinishProgress.
    /// </summary>
    public static QuestConditionInstance CreateQuestConditionInstance(QuestCondition condition) => condition.type switch
    {
        QuestCondition.Type.StageClear => new QuestClearStageInstance(condition),
        QuestCondition.Type.DestroyBlock => new QuestDestroyBlockInstance(condition),
        QuestCondition.Type.PlantSeed => new QuestPlantSeedInstance(condition),
        _ => new QuestConditionInstance(condition),
    };

    /// <summary>
    /// Takes the new total, not an increment. With a goal of 3 and progress 2, a caller passes 3,
    /// and 3 &gt;= 3 finishes the condition.
    /// </summary>
    public void UpdateProgress(int value)
    {
        progress = value;
        conditionUpdated?.Invoke(index, value);
        GameManager.Instance.SaveGame();
        if (progress >= condition.GetGoalCount())
            FinishProgress();
    }

    public void FinishProgress()
    {
        isCompleted = true;
        conditionCompleted?.Invoke();
    }
}

public class QuestClearStageInstance(QuestCondition goal) : QuestConditionInstance(goal)
{
    public void OnStageCleared(int chapter, int stage)
    {
        Log.Info($"QuestInstanceClearStage::OnStageCleared(int) - currentID = {StageId.Of(chapter, stage)}, "
            + $"targetID = {StageId.Of(condition.chapter, condition.stage)}");
        if (chapter == condition.chapter && stage == condition.stage)
            UpdateProgress(progress + 1);
    }
}

public class QuestDestroyBlockInstance(QuestCondition goal) : QuestConditionInstance(goal)
{
    public void OnBlockDestroyed(StageClearType clearType, int count)
    {
        // An event that carries NONE counts towards any block goal; otherwise the type must equal
        // the goal's.
        if (clearType == StageClearType.NONE || clearType == condition.blockType)
            UpdateProgress(progress + count);
    }
}

public class QuestPlantSeedInstance(QuestCondition goal) : QuestConditionInstance(goal)
{
    public void OnSeedPlanted(Property property, Rarity rarity)
    {
        if (property == condition.seedProperty && rarity == condition.seedRarity)
            UpdateProgress(progress + 1);
    }
}
