/*
 * Photographs the mailbox and the coupon form while a loopback server stands in for the online
 * service. Each tour creates the server first, then logs a game in through a setup connected to
 * it, and drives the screen by clicks. Answers come over a connection rather than at once, so
 * after a request the code waits on a visible or stored result with AwaitStill before it goes on.
 * OpenFirstLetter and DeleteAll hold the two steps that the letter tours share.
 */
namespace Sproutlight.Playtest;

static class MailShots
{
    [Tour]
    static void Mailbox(Studio studio)
    {
        using var server = new LoopbackServer();
        using var game = TestGame.LoggedIn(TestSave.Settled(), server.Connect(studio.Setup));
        // The letters travel as one string: a br tag parts one letter from the next, and slashes
        // part the fields. The second letter has nothing between its two last slashes, so it
        // carries no gift, while the first lists three, parted by bars.
        OpenFirstLetter(game, server, Text.Pick(
            "1/어서 와요, 정원사님!/첫 씨앗이 싹을 틔웠다는 소식을 들었어요. 작은 선물을 보내요./1003,100|1001,5|3501,1/2027-03-09"
            + "<br>2/점검 안내/오늘 밤에는 별들도 잠깐 쉬어요.//2027-03-10",
            "1/Welcome, gardener!/We heard that your first seed has sprouted. Here is a little present."
            + "/1003,100|1001,5|3501,1/2027-03-09<br>2/A short rest/Even the stars take a break tonight.//2027-03-10"));
        studio.Shoot(game, "mail-letter", settle: 1);
        game.ClickKey("Mail_GetReward");
        studio.Shoot(game, "mail-list");
        DeleteAll(game);
        studio.Shoot(game, "mail-empty");
    }

    [Tour]
    static void LongTitleAndUnreachable(Studio studio)
    {
        using var server = new LoopbackServer();
        using var game = TestGame.LoggedIn(TestSave.Settled(), server.Connect(studio.Setup));
        var main = MainManager.Instance;
        OpenFirstLetter(game, server, Text.Pick(
            "1/봄맞이 정원 축제에 오신 것을 환영해요! 씨앗 주머니와 반짝이는 보석을 잔뜩 담아 보냈어요"
            + "/즐거운 축제 되세요./1003,100/2027-03-09",
            "1/Welcome to the spring garden festival! A pouch of seeds and some sparkling gems are on their way to you"
            + "/Enjoy the festival./1003,100/2027-03-09"));
        studio.Shoot(game, "mail-letter-long-title", settle: 1);
        game.ClickKey("Mail_GetReward");
        DeleteAll(game);

        // The new answer affects only requests made from here on. The mailbox is therefore closed
        // and opened again, which asks for the mail anew and meets the 500.
        server.Answer("/user_info", "<html>Internal Server Error</html>", 500);
        game.Click(main.ui_mail.Find("Panel/Close")!);
        game.Click(main.btn_post);
        LoopbackServer.AwaitStill(game, () => game.SeesKey("Mail_Unreachable"));
        studio.Shoot(game, "mail-unreachable");
    }

    /// <summary>Has the server hold these letters, opens the mailbox from the garden and the first letter in it.</summary>
    static void OpenFirstLetter(TestGame game, LoopbackServer server, string letters)
    {
        server.Answer("/user_info", letters);
        game.Click(MainManager.Instance.btn_post);
        // The click only starts the fetch. Without this wait the list could still be empty, and
        // taking the first button below would throw.
        LoopbackServer.AwaitStill(game, () => game.Manager._Mail_List.Count > 0);
        game.Click(Scene.Find<DynamicSV_For_Mail>()!.Node.AllInChildren<Button>()[0]);
    }

    /// <summary>
    /// Returns only once the game's own mail list is empty, so a caller may take a picture or close
    /// the mailbox right after it.
    /// </summary>
    static void DeleteAll(TestGame game)
    {
        game.ClickKey("Mail_DeleteAll");
        LoopbackServer.AwaitStill(game, () => game.Manager._Mail_List.Count == 0);
    }

    [Tour]
    static void Coupons(Studio studio)
    {
        using var server = new LoopbackServer();
        // The action that AnswerLate returns is dropped here, so this tour never releases the
        // answer and the last picture shows the form still waiting.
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

    /// <summary>A coupon sent where no server answers, and a mailbox whose letters are slow to come.</summary>
    [Tour]
    static void NoAnswer(Studio studio)
    {
        using var server = new LoopbackServer();
        // The returned action is kept because calling it is what lets the held answer go. That
        // fixes the order: the fetching picture first, then the letters.
        var letters = server.AnswerLate("/user_info", "");
        server.Garble("/CheckCoupon");
        using var game = TestGame.LoggedIn(TestSave.Settled(), server.Connect(studio.Setup));
        game.Click(MainManager.Instance.btn_post);
        studio.Shoot(game, "mail-fetching");
        letters();
        LoopbackServer.AwaitStill(game, () => !ConnectionDB.Instance.MailUnderWay);
        game.Click(MainManager.Instance.ui_mail.Find("Panel/Close")!);
        // Waits once more after closing, so that no mail request is under way when the coupon part
        // begins.
        LoopbackServer.AwaitStill(game, () => !ConnectionDB.Instance.MailUnderWay);

        game.Click(MainManager.Instance.btn_setting);
        game.ClickKey("Coupon");
        game.Click(Scene.Find<TextField>()!);
        game.Type("SPROUT27");
        game.ClickKey("Coupon_Redeem");
        LoopbackServer.AwaitStill(game, () => game.SeesKey("Toast_CouponUnreachable"));
        studio.Shoot(game, "mail-coupon-no-answer");
    }
}
