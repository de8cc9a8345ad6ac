/*
 * Plays the failure sound and a toast for a refused purchase, and counts a finished one towards
 * both store quests.
 */
namespace Sproutlight;

/// <summary>What all purchases share, wherever they are made.</summary>
static class Checkout
{
    public static void Refuse(string reason)
    {
        SoundManager.Play(sounds => sounds.sfx_purchase_Failed);
        GameManager.Instance.toastComponent.StartToast(Text.Key(reason));
    }

    public static void ReportPurchase()
    {
        GameManager.Instance.QuestProgressUpdate(RequirementQuest.StorePurchase, 0, 1);
        GameManager.Instance.QuestProgressUpdate(RequirementQuest.TotalStorePurchase, 0, 1);
        // Comes last, so that the save includes the quest progress.
        LocalLoadSave.Instance.SaveData();
    }
}
