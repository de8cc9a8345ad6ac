/*
 * Drives the coupon panel through real clicks and typing, without a server and against a loopback
 * one. AtCoupons logs in and opens the panel, and Redeem types a code and sends it. With a server,
 * a test first waits for the csrf token, then holds the reply back to look at the cover before
 * releasing it.
 */
namespace Sproutlight.Tests;

public class CouponTests
{
    const string Refusal = "수령불가!";

    static Coupon Panel => MainManager.Instance.ui_coupon.Get<Coupon>();

    static TestGame AtCoupons(TestSetup? setup = null)
    {
        var game = TestGame.LoggedIn(TestSave.Settled(), setup);
        game.Click(MainManager.Instance.btn_setting);
        game.ClickKey("Coupon");
        return game;
    }

    static void Redeem(TestGame game, string typed)
    {
        game.Click(Panel.CouponNumberField);
        game.Type(typed);
        game.ClickKey("Coupon_Redeem");
    }

    /// <summary>
    /// Lengths 5 to 20 are accepted as codes and, with no server, refused aloud. At 4 and 21
    /// nothing is shown, and no case grants gold.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(20, true)]
    [InlineData(21, false)]
    public void Without_a_server_a_code_of_the_right_length_is_refused_and_any_other_is_silent(int length, bool refused)
    {
        using var game = AtCoupons();
        Redeem(game, new string('A', length));
        game.Step(2);
        Assert.Equal((refused, false, 0), (game.Sees(Refusal), game.Manager.go_popupError.Active, game.Stored.gold));
        Assert.Equal(refused, game.SeesKey("Toast_CouponNoServer"));
    }

    /// <summary>
    /// A reply of "S_" and a known box id grants its contents; "S_X" opens the reward popup but
    /// adds no gold. The remaining replies open no popup and show the toast named in the last
    /// column.
    /// </summary>
    [Theory]
    [InlineData("S_7001", 500, null)]
    [InlineData("S_7001,thanks_again", 500, null)]
    [InlineData("S_X", 0, null)]
    [InlineData("S", 0, "Toast_CouponUnknownGift")]
    [InlineData("S_99", 0, "Toast_CouponUnknownGift")]
    [InlineData("S_gold", 0, "Toast_CouponUnknownGift")]
    [InlineData("SS_7001", 0, "Toast_CouponRefused")]
    [InlineData("", 0, "Toast_CouponUnreachable")]
    public void The_reply_decides_what_is_granted_or_why_not_and_the_cover_lifts(string reply, int gold, string? why)
    {
        var popup = why is null;
        using var server = new LoopbackServer();
        // AnswerLate returns an action that releases the reply, so the covered state can be
        // observed first.
        var answer = server.AnswerLate("/CheckCoupon", reply);
        using var game = AtCoupons(server.Connect());
        LoopbackServer.Await(game, () => ConnectionDB.Instance.csrf_token != "");
        Redeem(game, "A&B C=");
        game.Run(1);
        Assert.False(HeadlessHost.CanClick(Panel.CouponNumberField.Node));

        answer();
        LoopbackServer.Await(game, () => !Panel._Coupon_Cover.Shown);
        // No answer is not a refusal: nobody knows whether the code was good.
        var refused = !popup && why != "Toast_CouponUnreachable";
        Assert.Equal((gold, popup, refused), (game.Stored.gold, Panel._IdleRewardUI.Node.Shown, game.Sees(Refusal)));
        Assert.True(popup || game.SeesKey(why!));
        // The code must arrive form-encoded: & becomes %26, the space + and = %3D. The %0A is a
        // line break at the end of the token.
        Assert.Contains("POST /CheckCoupon userid=inbox&coupon=A%26B+C%3D&_token=token-1%0A", server.Requests);
    }

    [Fact]
    public void A_late_answer_is_waited_for_under_the_cover_and_then_granted()
    {
        using var server = new LoopbackServer();
        var answer = server.AnswerLate("/CheckCoupon", "S_7001");
        using var game = AtCoupons(server.Connect());
        LoopbackServer.Await(game, () => ConnectionDB.Instance.csrf_token != "");
        Redeem(game, "LATE-CODE");

        // The wait is measured on the real clock, so this test takes at least 16 seconds.
        var asked = DateTime.UtcNow;
        LoopbackServer.Await(game, () => DateTime.UtcNow - asked > TimeSpan.FromSeconds(16));
        Assert.True(Panel._Coupon_Cover.Shown && game.SeesKey("Coupon_Checking"));
        answer();
        LoopbackServer.Await(game, () => !Panel._Coupon_Cover.Shown);
        Assert.Equal((500, false), (game.Stored.gold, game.Sees(Refusal)));
    }
}
