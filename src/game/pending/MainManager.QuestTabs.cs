/*
 * Adds quest tab and icon methods to MainManager; their bodies are empty.
 */
namespace Sproutlight;

public sealed partial class MainManager
{
    public void Set_Btn_QuestType(int index) { }
    public void Set_DailyQuestExOkAndReadNo_Icon() { }
    public void Set_WeekQuestExOkAndReadNo_Icon() { }
}
