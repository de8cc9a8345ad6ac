/*
 * Switches the quest menu between its tabs and updates the dots on the daily and weekly ones.
 * QuestPanelView.Build fills the three arrays, so it has to run before these methods.
 */
namespace Sproutlight;

// The three tabs of the quest menu.
public sealed partial class MainManager
{
    public const int QuestTabs = 3;

    public readonly Node[] Btn_QuestType = new Node[QuestTabs];
    public readonly Node[] QuestScrollView_Id = new Node[QuestTabs];
    public readonly Node[] questTabDots = new Node[QuestTabs];
    public UI_Achievement _UI_Achievement = null!;
    public int QuestType_Index;

    public void Set_Btn_QuestType(int index)
    {
        QuestType_Index = index;
        // The tab button and its page change together, so one index can't leave two pages open.
        for (var tab = 0; tab < QuestTabs; tab++)
            Btn_QuestType[tab].Get<Tab>().Selected = QuestScrollView_Id[tab].Shown = tab == index;
        // Story data is reset each time its tab is chosen, even if it was already selected.
        if (index == StoryTab)
            questmanager.ResetData();
    }

    public void Set_DailyQuestExOkAndReadNo_Icon() => questTabDots[DailyTab].Shown = DailyQuestExOkAndReadNo() > 0;

    public void Set_WeekQuestExOkAndReadNo_Icon() => questTabDots[WeeklyTab].Shown = WeekQuestExOkAndReadNo() > 0;

    public void Start_Quest_Menu()
    {
        Set_DailyQuestExOkAndReadNo_Icon();
        Set_WeekQuestExOkAndReadNo_Icon();
    }
}
