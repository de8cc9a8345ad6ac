namespace Sproutlight;

/// <summary>Sends a typed code to the server and grants the reward that it answers with.</summary>
public sealed class Coupon : Component
{
    const int ShortestCode = 5, LongestCode = 20;
    const string NoReward = "X", Unanswered = "Toast_CouponUnreachable";

    public TextField CouponNumberField = null!;
    /// <summary>Takes the panel's clicks while a request is under way.</summary>
    public Node _Coupon_Cover = null!;
    public RewardPopup _IdleRewardUI = null!;

    static GameManager Game => GameManager.Instance;

    public void Coupon_Process()
    {
        SoundManager.Play(sounds => sounds.sfx_popup_btn);
        if (CouponNumberField.Text.Length is < ShortestCode or > LongestCode)
        {
            Log.Info("길이 제한....");
            return;
        }
        Log.Info("고고");
        _Coupon_Cover.Show();
        Run(Coupon_Check());
    }

    Routine Coupon_Check() => ConnectionDB.Instance.CheckCoupon(ConnectionDB.Instance.mailUserid, CouponNumberField.Text, Redeem);

    /// <param name="reply">"S_" and a reward's id, perhaps with "," and more after it; anything else is a refusal.</param>
    void Redeem(string reply)
    {
        _Coupon_Cover.Hide();
        var code = reply.Split('_').ElementAtOrDefault(1)?.Split(',')[0];
        if (code == NoReward)
        {
            OpenRewardPopup();
            Log.Info("보상이 존재하지 않음 .");
        }
        else if (Invariant.TryInt(code, out var id)
            && Game.rewardconfig.rewards.GetValueOrDefault(id) is { rewardstr: not "" } found)
        {
            Grant(found.rewardstr);
        }
        else
        {
            Log.Info("실패");
            // Without an answer nobody knows whether the code was good, so it is not called refused.
            var why = WhyRefused(reply);
            Game.toastComponent.StartToast(
                why == Unanswered ? Text.Key(why) : $"{Text.Get("Toast_Unclaimable")}\n{Text.Get(why)}");
        }
    }

    /// <summary>"E" is no answer at all, which in a game without a server address is all there can be.</summary>
    static string WhyRefused(string reply) => reply switch
    {
        "E" when string.IsNullOrEmpty(ConnectionDB.Instance.connetip) => "Toast_CouponNoServer",
        "E" => Unanswered,
        "F" => "Toast_CouponRefused",
        _ => "Toast_CouponUnknownGift",
    };

    void Grant(string rewardstr)
    {
        OpenRewardPopup();
        _IdleRewardUI.Present(rewardstr);
        Game.SetIncreaseItems(rewardstr);
    }

    void OpenRewardPopup()
    {
        SoundManager.Play(sounds => sounds.sfx_main_reward_popup);
        _IdleRewardUI.Node.Show();
    }
}
