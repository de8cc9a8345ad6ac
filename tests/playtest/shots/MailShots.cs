namespace Sproutlight.Playtest;

static class MailShots
{
    [Tour]
    static void Mailbox(Studio studio)
    {
        using var server = new LoopbackServer();
        using var game = TestGame.LoggedIn(TestSave.Settled(), server.Connect(studio.Setup));
        var main = MainManager.Instance;
        server.Answer("/user_info", Text.Pick(
            "1/어서 와요, 정원사님!/첫 씨앗이 싹을 틔웠다는 소식을 들었어요. 작은 선물을 보내요./1003,100|1001,5|3501,1/2027-03-09"
            + "<br>2/점검 안내/오늘 밤에는 별들도 잠깐 쉬어요.//2027-03-10",
            "1/Welcome, gardener!/We heard that your first seed has sprouted. Here is a little present."
            + "/1003,100|1001,5|3501,1/2027-03-09<br>2/A short rest/Even the stars take a break tonight.//2027-03-10"));
        game.Click(main.btn_post);
        LoopbackServer.Await(game, () => game.Manager._Mail_List.Count > 0);
        game.Click(Scene.Find<DynamicSV_For_Mail>()!.Node.AllInChildren<Button>()[0]);
        studio.Shoot(game, "mail-letter", settle: 1);
        game.ClickKey("Mail_GetReward");
        studio.Shoot(game, "mail-list");
        game.ClickKey("Mail_DeleteAll");
        LoopbackServer.Await(game, () => game.Manager._Mail_List.Count == 0);
        studio.Shoot(game, "mail-empty");
    }

    [Tour]
    static void Coupons(Studio studio)
    {
        using var server = new LoopbackServer();
        server.AnswerLate("/CheckCoupon", "S_7001");
        using var game = TestGame.LoggedIn(TestSave.Settled(), server.Connect(studio.Setup));
        game.Click(MainManager.Instance.btn_setting);
        game.ClickKey("Coupon");
        game.Click(Scene.Find<TextField>()!);
        game.Type("SPROUT27");
        studio.Shoot(game, "mail-coupon");
        game.ClickKey("Coupon_Redeem");
        studio.Shoot(game, "mail-coupon-waiting");
    }
}
