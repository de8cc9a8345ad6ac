/*
 * Grants a reward and reveals it after a short delay. Pay adds the items at once, opens the popup
 * with the prize hidden and starts a routine that fills in and shows the prize. The subclasses
 * give each list its own popup type, and only the daily one adds a sound on closing.
 */
namespace Sproutlight;

/// <summary>Grants the one-entry reward of a row or a bonus, and shows it.</summary>
public abstract class QuestRewardPopup : Component
{
    const float RevealDelay = 0.25f;

    public Node prize = null!;
    public Image _RewardIcon = null!;
    public Label _RewardCount = null!, rewardName = null!;

    /// <summary>Only the display waits, so closing the popup early loses nothing.</summary>
    public void Pay(string reward)
    {
        GameManager.Instance.SetIncreaseItems(reward);
        prize.Hide();
        Node.Show();
        // A second claim within the delay would otherwise let the earlier routine reveal its own
        // reward first.
        StopRoutines();
        Run(GetItem_Reward_Item(RewardString.Parse(reward)[0]));
    }

    public virtual void Close_Pop() => Node.Hide();

    Routine GetItem_Reward_Item(RewardData reward)
    {
        yield return Wait.Seconds(RevealDelay);
        var game = GameManager.Instance;
        _RewardIcon.Sprite = game.ReturnItemSprite(reward.id);
        _RewardCount.Text = game.ThreeCommaDigit(reward.quantity);
        rewardName.Text = game.itemconfig.ReturnItemName(reward.id);
        // Shown only after icon, count and name are set, so the previous prize never flashes up.
        prize.Show();
    }
}

public sealed class UI_DailyQuest_Detail : QuestRewardPopup
{
    public override void Close_Pop()
    {
        SoundManager.Play(sounds => sounds.sfx_close_btn);
        base.Close_Pop();
    }
}

public sealed class UI_WeekQuest_Detail : QuestRewardPopup;

public sealed class UI_Achievement_Detail : QuestRewardPopup;
