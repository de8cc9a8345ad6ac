/*
 * Holds the story stages by chapter, the stage being played and the chapter rewards. CreateStages
 * fills the lists once at creation, and everything else looks stages up by an id that StageId
 * splits into chapter and number, both counted from 1. A clear is counted on the selected stage,
 * which is the same object as in the chapter list, so the star check for a chapter's reward sees
 * the new score at once.
 */
namespace Sproutlight;

public partial class GameManager
{
    /// <summary>The stages of each chapter in play order; entry 0 is chapter 1.</summary>
    public readonly List<StageInformation[]> _chapter_list = [];
    /// <summary>
    /// An empty placeholder until SelectStage puts a stage from the chapter list here.
    /// </summary>
    public StageInformation selecteStage = new();
    public readonly bool[] isChapterRewardReceived = new bool[StageId.ChapterCount];
    public ChapterInformation[] chapterInformations = [];

    public static readonly WorldEvent chapterRewardReceived = new();

    /// <summary>Every story stage, in the order of their level numbers.</summary>
    public IEnumerable<StageInformation> AllStages => _chapter_list.SelectMany(stages => stages);

    public int Get_Chater_Info(int stage_id) => StageId.Chapter(stage_id);

    public int Get_Stage_Info(int stage_id) => StageId.Number(stage_id);

    public int[] Get_Chater_And_Stage_Info(int stage_id) => [StageId.Chapter(stage_id), StageId.Number(stage_id)];

    /// <summary>
    /// Relies on each chapter's array being in number order without gaps: chapter 2, number 3 is
    /// read from [1][2]. An id outside the lists throws, which is why ReturnStage checks the
    /// chapter first.
    /// </summary>
    public StageInformation FindStageInfo(int id) => _chapter_list[StageId.Chapter(id) - 1][StageId.Number(id) - 1];

    /// <summary>A chapter's stages; chapter 1's for an unknown number.</summary>
    public StageInformation[] RrturnChapter(int chapter) => _chapter_list[IsChapter(chapter) ? chapter - 1 : 0];

    /// <summary>A stage's name.</summary>
    public string ReturnStage(int stageid) => IsChapter(StageId.Chapter(stageid)) ? FindStageInfo(stageid).name : "";

    public int GetStageCount() => _chapter_list.Sum(stages => stages.Length);

    /// <summary>The stage's place among all stages, from 1, which numbers its level asset.</summary>
    public int GetLevelNumber(int stageId) =>
        _chapter_list.Take(StageId.Chapter(stageId) - 1).Sum(stages => stages.Length) + StageId.Number(stageId);

    public bool CheckStageClear(int id) => FindStageInfo(id).clearNum != 0;

    public void SelectStage(int id)
    {
        // Selecting the current stage again writes neither file.
        if (id == selecteStage.id)
            return;
        selecteStage = FindStageInfo(id);
        Record.SetSelectStage();
        SaveRecord();
        SaveGame();
    }

    public void OpenStage(int id)
    {
        FindStageInfo(id).open = true;
        SaveGame();
    }

    /// <summary>Counts a clear of the selected stage. The caller saves.</summary>
    public void SetCurrentStageScore(int score)
    {
        // Decided before the score is overwritten, because the answer is needed again for the save
        // below. An equal score is not a new best.
        var isBest = score > selecteStage.score;
        selecteStage.clearNum = Balance.Add(selecteStage.clearNum, 1);
        if (isBest)
            selecteStage.score = score;
        Record.SetStageData(selecteStage.id);
        if (isBest)
            SaveGame();
    }

    /// <summary>
    /// Plays the button sound too, so it suits a click rather than a silent query. An unknown
    /// chapter throws.
    /// </summary>
    public ChapterReward[] GetChapterRewards(int chapter)
    {
        SoundManager.Play(sounds => sounds.sfx_popup_btn);
        return chapterInformations[chapter - 1].rewards;
    }

    /// <summary>Opens the popup that shows and grants a chapter's reward.</summary>
    public void ReceiveChapterReward(int chapter)
    {
        ShowQuestCompletePopup();
        questPopUpMono.ReceiveChapterReward(chapter);
    }

    /// <summary>
    /// Raises the count that IsChapterRewardAvailable checks, which closes the reward. An unknown
    /// chapter raises nothing.
    /// </summary>
    public void SetChapterRewardReceived(int chapter)
    {
        if (IsChapter(chapter))
            accumulatedData.ChapterRewards(chapter)++;
        SaveGame();
    }

    public bool HasAvailableChapterReward() => Enumerable.Range(1, isChapterRewardReceived.Length).Any(IsChapterRewardAvailable);

    /// <summary>Every stage of the chapter has three stars, and its reward has not been taken.</summary>
    public bool IsChapterRewardAvailable(int chapter)
    {
        // Either mark is enough to close the reward: the flag by chapter index or the accumulated
        // count.
        if (isChapterRewardReceived[chapter - 1] || accumulatedData.ChapterRewards(chapter) != 0)
            return false;
        var stages = RrturnChapter(chapter);
        // All is true for an empty array, so without the length check a chapter with no stages
        // would offer its reward.
        return stages.Length > 0 && stages.All(HasThreeStars);
    }

    /// <summary>
    /// Appends without clearing, so a second call would double the list and GetStageCount with it.
    /// </summary>
    public void Chapter_List_Add()
    {
        var chapters = Config.Load<ChapterConfig>();
        for (var chapter = 1; chapter <= StageId.ChapterCount; chapter++)
            _chapter_list.Add(chapters.NewStages(chapter));
    }

    void CreateStages()
    {
        Chapter_List_Add();
        // Entry 0 of the reward table is skipped. Entry 1 therefore lands at index 0 with id 1,
        // which is where GetChapterRewards looks for chapter 1.
        chapterInformations = [.. rewardconfig.chapterReward.Skip(1).Select(Describe)];

        static ChapterInformation Describe(Reward reward, int index) => new()
        {
            id = index + 1,
            rewards = Array.ConvertAll(reward.rewards,
                item => new ChapterReward { isEquipment = ItemId.IsEquipment(item.id), id = item.id, count = item.quantity }),
        };
    }

    bool HasThreeStars(StageInformation stage)
    {
        // Levels are numbered across chapters: with 10 stages in chapter 1, the third stage of
        // chapter 2 is level 13. A level without an asset counts as not having three stars and so
        // holds back the chapter's reward.
        var level = GetLevelNumber(stage.id);
        if (LevelContainer.Load(level) is { } asset)
            return stage.score >= asset.levelData.star3;
        Log.Info(level + "Leveldata 없음");
        return false;
    }

    static bool IsChapter(int chapter) => chapter is >= 1 and <= StageId.ChapterCount;
}
