/*
 * Pays out what the placed creatures have earned and shows when a reward is ready. Idle_Reward_Get
 * collects, grants and saves; ShowIdleRewardState follows the getRewardAble flag that collecting
 * clears.
 */
namespace Sproutlight;

// What the placed creatures have earned.
public sealed partial class MainManager
{
    public Node obj_idleRewaard = null!, _IdleRedDot = null!;
    public RewardPopup _IdleRewardUI = null!;

    static CreatureTimeChecker TimeChecker => Game.creatureTimeChecker;

    public void Idle_Reward_Get()
    {
        var earned = rigObjs.Where(creature => creature.IsPlaced).Select(creature => creature.GetReward());
        // Creatures without a reward return an empty string, which is dropped so that no stray
        // separator appears: "a", "" and "b" give "a|b".
        var total = string.Join('|', earned.Where(reward => reward != ""));
        if (total == "")
        {
            Game.toastComponent.StartToast(Text.Key(NoGiftsWhy()));
            return;
        }

        Play(Sounds.sfx_sub_reward_popup);
        _IdleRewardUI.Present(total);
        Game.SetIncreaseItems(total);
        _IdleRedDot.Hide();
        TimeChecker.getRewardAble = false;
        Game.QuestProgressUpdate(RequirementQuest.GetCareReward, 0, 1);
        LocalLoadSave.Instance.SaveData();
    }

    // With nobody in the garden yet, looking after it would not help: the player is told how creatures get there.
    string NoGiftsWhy() =>
        rigObjs.Any(creature => creature.IsPlaced) ? "Toast_NoCareGifts"
        : BookManager.CanPlace ? "Toast_NobodyInGarden"
        : "Toast_PlacementLocked";

    void ShowIdleRewardState()
    {
        if (GameManager.Current is null)
            return;
        obj_idleRewaard.Grey = !TimeChecker.getRewardAble;
        // This can only turn the dot on. Idle_Reward_Get hides it and clears the flag as well, or
        // the next frame would show it again.
        _IdleRedDot.Shown |= TimeChecker.getRewardAble;
    }
}
