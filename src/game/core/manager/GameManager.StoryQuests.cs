namespace Sproutlight;

public partial class GameManager
{
    /// <summary>The open story quests, in the order of the player record's list.</summary>
    public readonly List<QuestInformation> quest = [];
    public QuestCompleteStateDic questCompleteState = [];

    public QuestCompletePopUp questPopUpMono = null!;
    /// <summary>The popup that presents a newly accepted quest.</summary>
    public QuestCard go_popupQuest = null!;
    public QuestInformation? savequestInfo;

    /// <summary>Reports something the player did to the story quests and the three lists. The caller saves.</summary>
    public void QuestProgressUpdate(RequirementQuest requilrementType, int target, int num)
    {
        QuestTracker.Instance.QuestProgressUpdate(requilrementType, target, num, quest);
        QuestListCheckAndUpdate(requilrementType, target, num);
    }

    /// <summary>Whether a main quest is waiting to be completed.</summary>
    public bool CheckCompletedQuestforMain() => QuestTracker.Instance.CheckCompletedQuestforMain(quest);

    public void ShowAcceptingQuestPopup(QuestInformation accepted)
    {
        savequestInfo = accepted;
        gameManagerCanvas.Node.Show();
        popup_Blackout.Show();
        go_popupQuest.Present(accepted);
    }

    public void ShutdownQuestPopup()
    {
        SoundManager.Play(sounds => sounds.sfx_close_btn);
        go_popupQuest.Node.Hide();
        TutorialConnection();
        savequestInfo = null;
        popup_Blackout.Hide();

        if (quest is [{ id: 120015 }, ..] && !Record.tutorialClear[0])
            MainManager.Current?.TutorialEvent(14);
        else if (quest is [{ id: 120001 }, ..])
            MainManager.Current?.TutorialEvent(99);
        QuestTracker.Instance.CheckCompletedQuestforMain();
    }

    /// <summary>Starts the tutorial step that belongs to the quest just accepted.</summary>
    public void TutorialConnection()
    {
        int? step = savequestInfo?.id switch { 110001 => 0, 110002 => 9, 110006 => 13, _ => null };
        if (step is not null)
            MainManager.Current?.TutorialEvent(step.Value);
    }

    /// <summary>Pays a finished quest, puts its successor in its place and saves.</summary>
    public void CompleteQuest(int index, QuestInformation succecequest)
    {
        var finished = succecequest.FreshCopy();
        QuestCompletePopup(finished);
        var reward = SetRewardDetail(rewardconfig.rewards[finished.reward].rewardstr);
        SetIncreaseItems(reward);
        SetRewardItemOnThePopup(reward);

        questCompleteState[finished.id] = true;
        if (finished.nextQuest == 0)
        {
            quest.RemoveAt(index);
            Record.ComplateQuest(index);
        }
        else
        {
            quest[index] = QuestTracker.Instance.questConfig.quests[finished.nextQuest].FreshCopy();
            Record.SetQuestData(index, quest[index]);
        }
        SaveRecord();
    }

    public void QuestCompletePopup(QuestInformation questInformation)
    {
        toastComponent.Node.Hide();
        ShowQuestCompletePopup();
        questPopUpMono.QuestCompletePopup(questInformation);
    }

    public void SetRewardItemOnThePopup(string data) => questPopUpMono.SetRewardItemOnThePopup(data);

    public void QuestCompletePopDown()
    {
        popup_Blackout.Hide();
        questPopUpMono.Node.Hide();
    }

    void ShowQuestCompletePopup()
    {
        gameManagerCanvas.Node.Show();
        popup_Blackout.Show();
        questPopUpMono.Node.Show();
    }
}
