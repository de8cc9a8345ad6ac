namespace Sproutlight;

/// <summary>A row of the story tab. Its quest is the configuration's record, not the open copy.</summary>
public sealed record QuestData(int index, QuestInformation quest, QuestViewManager manager);

/// <summary>The story tab of the quest menu: the whole chain, opened at the quest in hand.</summary>
public sealed class QuestViewManager : Component
{
    public RecyclingList<QuestData, QuestUiMono> verticalScrollList = null!;
    public QuestCard popup_quest = null!;
    public List<QuestData> questDataList = [];

    public void ResetData()
    {
        Clear();
        SetBtnData();
    }

    public void SetBtnData()
    {
        if (GameManager.Current is not { } game)
            return;
        var quests = QuestTracker.Instance.questConfig.quests.Values;
        questDataList = [.. quests.Select((quest, index) => new QuestData(index, quest, this))];
        verticalScrollList.SetItems(questDataList);
        if (questDataList.Find(row => row.quest.id == game.quest.FirstOrDefault()?.id) is { } open)
            verticalScrollList.StartAt(open.index);
        else
            MoveToLastData();
    }

    public void MoveToFirstData() => verticalScrollList.StartAt(0);

    public void MoveToLastData() => verticalScrollList.StartAt(verticalScrollList.Items.Count - 1);

    public void Clear() => verticalScrollList.SetItems([]);

    public Routine ShowUpQuestPopupCo(QuestInformation quest)
    {
        SoundManager.Play(sounds => sounds.sfx_popup_btn);
        popup_quest.Present(quest);
        yield return Wait.Frame;
    }

    public void ShutdownQuestPopup()
    {
        SoundManager.Play(sounds => sounds.sfx_close_btn);
        popup_quest.Node.Hide();
    }
}

/// <summary>One row of the story tab.</summary>
public sealed class QuestUiMono : Component
{
    public Image img_titleRabel = null!, img_typeRibon = null!, img_questImage = null!, img_background = null!;
    public Label text_title = null!;
    public Node content = null!, img_complete = null!, outline = null!, nowQuest = null!;

    /// <summary>The two marks of the quest in hand: under way, or done and waiting for the garden to pay it.</summary>
    public Node obj_inProgress = null!, obj_met = null!;

    // One of each for every condition line.
    public Node[] obj_textbox = [];
    public Label[] text_questTarget = [], text_questScore = [];

    public QuestData data = null!;

    static GameManager Game => GameManager.Instance;

    public void UpdateData(QuestData scrollData)
    {
        data = scrollData;
        var quest = data.quest;
        img_questImage.Sprite = Game.ReturnIconSprite(quest.icon);
        text_title.Text = Text.Pick(quest.title, quest.title_eng);
        DressFor(quest.questType);

        var open = Game.quest.Find(held => held.id == quest.id);
        var done = FirstQuests.IsComplete(quest.id);
        ListConditions(open ?? quest);
        nowQuest.Shown = outline.Shown = open is not null;
        // A main quest completes only when the garden next looks, so until then its row says that it is done.
        obj_met.Shown = open is { questType: QuestType.MAIN } && QuestTracker.Instance.CheckCompletedConditionQuest(open);
        obj_inProgress.Shown = !obj_met.Shown;
        img_complete.Shown = done;
        MaterialChangeGray(done);
    }

    public void MaterialChangeGray(bool grey = true) => content.Grey = grey;

    public void ShowUpQuestPopup() => Run(data.manager.ShowUpQuestPopupCo(data.quest));

    void DressFor(QuestType type)
    {
        var (config, look) = (QuestTracker.Instance.questConfig, type == QuestType.SUB ? 1 : 0);
        img_titleRabel.Sprite = config.nameTag[look];
        img_typeRibon.Sprite = config.typeRibbon[look];
        img_background.Sprite = config.content_Bg[look];
    }

    void ListConditions(QuestInformation quest)
    {
        var listed = Array.FindAll(quest.target, condition => !condition.hide);
        foreach (var (line, box) in obj_textbox.Index())
        {
            box.Shown = line < listed.Length;
            if (!box.Shown)
                continue;
            var needed = listed[line].targetquantity;
            text_questTarget[line].Text = Text.Pick(quest.clear, quest.clear_en);
            text_questScore[line].Text = $"({Game.ReturnQuestProgressString(listed[line])}/{needed})";
            text_questScore[line].Node.Shown = !Text.IsKorean || quest.questType != QuestType.MAIN;
        }
    }
}
