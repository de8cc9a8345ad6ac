/*
 * Shows one milestone bonus of a repeating quest list and handles taps on it. The screen supplies
 * the reward and the state to Draw; a tap asks the screen for the state again and hands over to
 * TakeBonus only while the bonus waits.
 */
namespace Sproutlight;

public enum BonusState { Locked, Waiting, Taken }

/// <summary>One milestone bonus of the daily or the weekly list.</summary>
public sealed class G_Icons : Component
{
    public RepeatingQuestScreen screen = null!;
    public int Slot_Index;
    public string G_Icon_Reward = "";
    public Image icon = null!;
    public Label text_num = null!;
    public Node G_Box = null!, lockMark = null!, claimMark = null!, takenMark = null!, rays = null!;

    public void Draw(string reward, BonusState state)
    {
        G_Icon_Reward = reward;
        // Only the first entry of the reward string is pictured, so the string must hold at least
        // one.
        var first = RewardString.Parse(reward)[0];
        icon.Sprite = GameManager.Instance.ReturnItemSprite(first.id);
        text_num.Text = GameManager.Instance.ThreeCommaDigit(first.quantity);
        lockMark.Shown = state == BonusState.Locked;
        claimMark.Shown = rays.Shown = state == BonusState.Waiting;
        takenMark.Shown = G_Box.Grey = state == BonusState.Taken;
    }

    public void Click_G_Icon()
    {
        Log.Info(Node.Name);
        // Asked anew because the state may have changed since the last Draw.
        var state = screen.StateOf(Slot_Index);
        if (state == BonusState.Waiting)
        {
            SoundManager.Play(sounds => sounds.sfx_sub_reward_popup);
            screen.TakeBonus(this);
            return;
        }
        SoundManager.Play(sounds => sounds.sfx_main_btn);
        if (state == BonusState.Taken)
            Log.Info("이미 보상을 받으셨습니다.");
    }
}
