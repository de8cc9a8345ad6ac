/*
 * Keeps the progress of story quests and decides when their conditions are met. Reports arrive at
 * QuestProgressUpdate, which adds to matching conditions and saves the quest;
 * ConfirmQuestCompleteCondition then compares the progress, or a statistic where one exists, with
 * the wanted quantity. CheckCompletedQuestforMain uses that verdict to complete a main quest or
 * open its end conversation. ReturnQuestProgressNum serves the repeating lists and achievements,
 * whose counters are in the game's record.
 */
namespace Sproutlight;

/// <summary>Advances the story quests and judges when they are finished.</summary>
public partial class QuestTracker : Singleton<QuestTracker>
{
    public QuestConfig questConfig = Config.Load<QuestConfig>();

    /// <summary>The live tracker, under the name by which quest code reaches it; the same as <c>Instance</c>.</summary>
    public static QuestTracker instance => Instance;

    static GameManager Game => GameManager.Instance;

    protected override void OnCreate() => ClaimForRun();

    public void QuestProgressUpdate(RequirementQuest requilrementType, int target, int num, List<QuestInformation> quest)
    {
        foreach (var (index, open) in quest.Index())
        {
            foreach (var condition in open.target)
            {
                // The kind is compared first, so the targets of other kinds, which need not be
                // numbers, are not parsed.
                if (condition.requirement != requilrementType || Invariant.Int(condition.target) != target)
                    continue;
                condition.progress += num;
                // Saved under the quest's position in the given list, so that list must be in the
                // order the record uses.
                Game.Record.SetQuestData(index, open);
            }
        }
    }

    /// <summary>
    /// Kinds outside the known range can never be met. Stage clears are counted from the stage
    /// itself; other kinds use their statistic, and only a null one falls back to the reported
    /// progress, so a statistic of 0 counts as 0.
    /// </summary>
    public bool ConfirmQuestCompleteCondition(QuestTarget target) => target.requirement switch
    {
        < RequirementQuest.ClearStage or > RequirementQuest.StageChallenge => false,
        RequirementQuest.ClearStage => ReturnStageTotalClearNum(Invariant.Int(target.target)) >= target.targetquantity,
        _ => (StoryStatistic(target.requirement) ?? target.progress) >= target.targetquantity,
    };

    /// <summary>
    /// All is true for an empty array, so a quest without conditions counts as finished.
    /// </summary>
    public bool CheckCompletedConditionQuest(QuestInformation qeust) => qeust.target.All(ConfirmQuestCompleteCondition);

    public bool CheckCompletedQuest(QuestInformation quest) => CheckCompletedConditionQuest(quest);

    public bool CheckCompletedQuestforMain(List<QuestInformation> quests) => quests.Exists(IsFinishedMainQuest);

    /// <summary>Completes the first finished main quest, after its end conversation if it has one.</summary>
    public void CheckCompletedQuestforMain()
    {
        Log.Info("검사 진입 확인");
        // Takes one quest per call, the first in list order; others that are finished wait for a
        // later call.
        var index = Game.quest.FindIndex(IsFinishedMainQuest);
        if (index < 0)
            return;

        var finished = Game.quest[index];
        // With an end conversation the quest is not completed here but handed to the dialogue,
        // together with its index.
        if (finished.endConversation != 0)
            DialogueManager.Instance.OpenDialogueForQuest(index, finished, conversationswitch: false);
        else
            Game.CompleteQuest(index, finished);
    }

    /// <summary>
    /// Looks only at the chapter's last stage, which must have a score above 0. Chapters count from
    /// 1, and an empty one is not cleared.
    /// </summary>
    public bool CheckClearChapter(int chapternum) => Game._chapter_list[chapternum - 1] is [.., { score: > 0 }];

    /// <summary>
    /// Chapter and stage numbers both count from 1. A stage number beyond the chapter's list gives
    /// 0 clears, but the chapter itself must exist.
    /// </summary>
    public int ReturnStageTotalClearNum(int stageid) =>
        Game._chapter_list[StageId.Chapter(stageid) - 1].ElementAtOrDefault(StageId.Number(stageid) - 1)?.clearNum ?? 0;

    /// <summary>Whether the chapter that holds a stage is open.</summary>
    public bool CheckClearStage(int stageid) => Game._chapter_list[StageId.Chapter(stageid) - 1][0].open;

    public bool CheckClearQuest(int questnum) => false;

    /// <summary>The progress of a daily, weekly or achievement row, whose counter is at <paramref name="index"/>.</summary>
    public double ReturnQuestProgressNum(QuestType questType, string type, int value, int index)
    {
        var counters = questType switch
        {
            QuestType.DAILY => Game.Record.dailyQuest,
            QuestType.WEEKLY => Game.Record.weekQuest,
            QuestType.Achievement => Game.Record.achievement,
            _ => null,
        };
        // Throws on a name that is not in the enum, even for quest types that have no counters.
        var kind = Enum.Parse<RequirementQuest>(type);
        if (counters is null || kind is < RequirementQuest.ClearStage or > RequirementQuest.StageChallenge)
            return 0;
        // A chapter has no counter; value is its number, and the progress is 1 or 0.
        if (kind == RequirementQuest.ClearChapter)
            return CheckClearChapter(value) ? 1 : 0;
        return ListStatistic(kind) ?? counters[index];
    }

    public void LogQuests()
    {
        foreach (var quest in questConfig.quests.Values)
            Log.Info(Json.Write(quest));
    }

    bool IsFinishedMainQuest(QuestInformation quest) => quest.questType == QuestType.MAIN && CheckCompletedConditionQuest(quest);
}
