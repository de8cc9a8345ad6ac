namespace Sproutlight;

// The reward for three stars on every stage of a chapter.
public sealed partial class StageManager
{
    const int FirstUncounted = 11001, LastUncounted = 31499;

    public Node obj_rewardArea = null!, obj_rewardHint = null!;
    public Label text_Img_Bosang = null!;
    public Node[] elementRewards = [];
    public Image[] imageRewardIcons = [];
    public Label[] textRewardCounts = [];
    public Button buttonGetReward = null!;
    public Node img_completestamp = null!;

    /// <summary>The badges that say a reward waits in some chapter: on the main screen, and on the way to the chapters.</summary>
    public Node imgRewardNew_main = null!, imgRewardNew = null!;

    /// <summary>The marks on the arrows, for a reward that waits in that direction.</summary>
    public Node imgRewardNewPrevious = null!, imgRewardNewNext = null!;

    public void ViewChapterRewards()
    {
        var reward = Game.rewardconfig.chapterReward.ElementAtOrDefault(viewchapter);
        var entries = reward?.rewards ?? [];
        foreach (var (index, slot) in elementRewards.Index())
        {
            slot.Shown = index < entries.Length;
            if (!slot.Shown)
                continue;
            var (id, count) = entries[index];
            imageRewardIcons[index].Sprite = Game.ReturnItemSprite(id);
            textRewardCounts[index].Text = Game.ThreeCommaDigit(count);
            textRewardCounts[index].Node.Shown = id is < FirstUncounted or > LastUncounted;
        }
        if (reward is not null)
            SetCompleteStamp(viewchapter);
    }

    public void SetCompleteStamp(int chapter)
    {
        var received = Game.accumulatedData.ChapterRewards(chapter) != 0;
        img_completestamp.Shown = received;
        OfferReward(!received && slider_star.Value >= StageLevels.StarsPerStage * Game.RrturnChapter(chapter).Length);
    }

    public void ClickGetRewardButton()
    {
        // Counted first, so that the save which holds the items also knows that they have been given.
        Game.SetChapterRewardReceived(viewchapter);
        Game.ReceiveChapterReward(viewchapter);
        OnChapterRewardReceived(viewchapter);
        UpdateAvailableRewardIcon();
        LocalLoadSave.Instance.SaveData();
    }

    public void OnChapterRewardReceived(int chapter)
    {
        if (chapter != viewchapter)
            return;
        SoundManager.Play(sounds => sounds.sfx_mount_achivement);
        img_completestamp.Show();
        OfferReward(false);
    }

    public void UpdateAvailableRewardIcon() => imgRewardNew_main.Shown = imgRewardNew.Shown = Game.HasAvailableChapterReward();

    public void AnotherChapterRewardCheck(int num)
    {
        var waiting = Enumerable.Range(1, Game._chapter_list.Count).Where(Game.IsChapterRewardAvailable).ToList();
        imgRewardNewPrevious.Shown = waiting.Exists(chapter => chapter < num);
        imgRewardNewNext.Shown = waiting.Exists(chapter => chapter > num);
    }

    void OfferReward(bool offered)
    {
        buttonGetReward.Node.Shown = buttonGetReward.Interactable = offered;
        obj_rewardHint.Shown = !offered && !img_completestamp.Shown;
    }
}
