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

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(20, true)]
    [InlineData(21, false)]
    public void Without_a_server_a_code_of_the_right_length_is_not_answered_and_any_other_is_silent(int length, bool sent)
    {
        using var game = AtCoupons();
        Redeem(game, new string('A', length));
        game.Step(2);
        Assert.Equal((sent, false, false, 0),
            (game.SeesKey("Coupon_NoAnswer"), game.Sees(Refusal), game.Manager.go_popupError.Active, game.Stored.gold));
    }

    [Theory]
    [InlineData("S_7001", 500, true, null)]
    [InlineData("S_7001,thanks_again", 500, true, null)]
    [InlineData("S_X", 0, true, null)]
    [InlineData("S", 0, false, "Toast_Unclaimable")]
    [InlineData("S_99", 0, false, "Toast_Unclaimable")]
    [InlineData("S_gold", 0, false, "Toast_Unclaimable")]
    [InlineData("SS_7001", 0, false, "Toast_Unclaimable")]
    [InlineData("", 0, false, "Coupon_NoAnswer")]
    public void The_reply_decides_what_is_granted_and_the_cover_lifts(string reply, int gold, bool popup, string? toast)
    {
        using var server = new LoopbackServer();
        var answer = server.AnswerLate("/CheckCoupon", reply);
        using var game = AtCoupons(server.Connect());
        LoopbackServer.Await(game, () => ConnectionDB.Instance.csrf_token != "");
        Redeem(game, "A&B C=");
        game.Run(1);
        Assert.False(HeadlessHost.CanClick(Panel.CouponNumberField.Node));

        answer();
        LoopbackServer.Await(game, () => !Panel._Coupon_Cover.Shown);
        Assert.Equal((gold, popup), (game.Stored.gold, Panel._IdleRewardUI.Node.Shown));
        Assert.Equal(toast, new[] { "Toast_Unclaimable", "Coupon_NoAnswer" }.SingleOrDefault(game.SeesKey));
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

        var asked = DateTime.UtcNow;
        LoopbackServer.Await(game, () => DateTime.UtcNow - asked > TimeSpan.FromSeconds(16));
        Assert.True(Panel._Coupon_Cover.Shown && game.SeesKey("Coupon_Checking"));
        answer();
        LoopbackServer.Await(game, () => !Panel._Coupon_Cover.Shown);
        Assert.Equal((500, false), (game.Stored.gold, game.Sees(Refusal)));
    }
}
