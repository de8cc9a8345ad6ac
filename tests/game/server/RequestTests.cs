/*
 * Runs the server requests directly and checks what replies, good and bad, do to the player's
 * record, token, stamina and mail. The constructor logs in a player with 77 gold and waits for the
 * first csrf token, since later checks compare against it. Send starts one request on the client
 * and steps the game until it ends, so requests never overlap within a test. Some tests replace
 * the server's answers between sends, so their order matters.
 */
namespace Sproutlight.Tests;

public sealed class RequestTests : IDisposable
{
    readonly LoopbackServer server = new();
    readonly TestGame game;

    public RequestTests()
    {
        game = TestGame.LoggedIn(TestSave.Settled().Gold(77), server.Connect());
        LoopbackServer.Await(game, () => Client.csrf_token != "");
    }

    static ConnectionDB Client => ConnectionDB.Instance;

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    void Send(Routine request)
    {
        var running = Client.Run(request);
        LoopbackServer.Await(game, () => !running.Running);
    }

    /// <summary>
    /// The third body starts like a connect reply, with a separator and line breaks, but its JSON
    /// breaks off. Null stands for a garbled reply, where no status applies.
    /// </summary>
    [Theory]
    [InlineData(LoopbackServer.ErrorPage, 500)]
    [InlineData("", 200)]
    [InlineData("|\n\n\n\n\n{\"gold\":[9,\"\u0001", 200)]
    [InlineData("{\"message\":\"Server Error\"}", 500)]
    [InlineData("Error401", 200)]
    [InlineData(null, 0)]
    public void No_bad_reply_to_any_request_changes_the_player(string? body, int status)
    {
        if (body is null)
            server.Garble("/");
        else
            server.Answer("/", body, status);
        // One letter is put in the list so that a bad mail reply which clears or replaces it is
        // noticed.
        game.Manager._Mail_List.Add(new(0, "1", "kept", "", "", ""));
        // The whole record is compared as JSON, both in memory and as stored, so a change to any
        // written field fails.
        var before = Json.Write(game.Record);
        var callbacks = new List<bool>();

        Routine[] requests =
        [
            Client.ConnectUserCo("tester"), Client.LatestUserInfoCo("tester", "code"), Client.DownDataCo(), Client.SaveDataCo(),
            Client.ReturnTimeCo(), Client.TimeCo(), Client.Issue_UID_Co(_ => { }), Client.GetIngameItemCo(0, null),
            Client.UseIngameItemCo(201, 0, null), Client.UseSteminaCo(), Client.Callaback_Get_Mail_List(callbacks.Add),
            Client.Get_Mail_List(), Client.Callback_Mail_List(callbacks.Add), Client.Callback_Mail_Delete(_ => { }),
            Client.Check_NoticeMail_List(), Client.start_co_api_net_check(_ => { }),
        ];
        foreach (var request in requests)
            Send(request);

        Assert.Equal((before, before), (Json.Write(game.Record), Json.Write(game.Stored)));
        Assert.Equal((LoopbackServer.Token, 5), (Client.csrf_token, game.Manager.stemina));
        Assert.Equal("kept", Assert.Single(game.Manager._Mail_List).mail_title);
        // Two of the requests report to this list, and each must answer false exactly once.
        Assert.Equal([false, false], callbacks);
        Assert.DoesNotContain(game.Logged, line => line.Contains("token-1") || line.Contains("creatureInventory"));
    }

    [Fact]
    public void Connecting_takes_the_token_and_the_whole_record_or_makes_a_new_player()
    {
        // The round trip through JSON makes a separate copy, so the edits do not touch the
        // player's own record.
        var theirs = Json.Read<UserData>(Json.Write(game.Record));
        (theirs.gold, theirs.uid) = (900, "a|b");
        // The reply is token, separator, line breaks, record. The uid "a|b" holds the separator as
        // well, so cutting at each one would damage the record.
        server.Answer("/connectuser/known", $"second|\n\n\n\n\n{Json.Write(theirs)}");
        server.Answer("/connectuser/new", "third|0");

        Send(Client.ConnectUserCo("known"));
        // The fetched record is used in memory only; the stored one still has 77 gold.
        Assert.Equal(("second", 900, "a|b", 77), (Client.csrf_token, game.Record.gold, game.Record.uid, game.Stored.gold));
        Send(Client.ConnectUserCo("new"));
        Assert.Equal(("third", 0, true), (Client.csrf_token, game.Record.gold, Prefs.Has("new")));
        Send(Client.ConnectUserCo("Guest"));
        Assert.DoesNotContain("GET /connectuser/Guest", server.Requests);

        (theirs.gold, theirs.seedInventory[0]) = (900, -5);
        // One negative seed count makes the whole reply void: neither the token "fourth" nor the
        // 900 gold is taken.
        server.Answer("/connectuser/owing", $"fourth|\n\n\n\n\n{Json.Write(theirs)}");
        Send(Client.ConnectUserCo("owing"));
        Assert.Equal(("third", 0), (Client.csrf_token, game.Record.gold));
    }

    /// <summary>
    /// Stamina starts at 5. A plain "false" changes nothing and stays quiet, and "Error401" must
    /// match exactly, since a trailing space turns it into a network error. A bad date, -2 or 99
    /// rejects the pair as a whole.
    /// </summary>
    [Theory]
    [InlineData("[3,\"2027-03-10 09:59:00\"]", 3, null)]
    [InlineData("false", 5, null)]
    [InlineData("Error401", 5, "Error Code : 401")]
    [InlineData("Error401 ", 5, "Network error")]
    [InlineData("[3,\"soon\"]", 5, "Network error")]
    [InlineData("[-2,\"2027-03-10 09:59:00\"]", 5, "Network error")]
    [InlineData("[99,\"2027-03-10 09:59:00\"]", 5, "Network error")]
    public void A_stamina_reply_counts_whole_or_not_at_all_whatever_its_status(string reply, int stamina, string? popup)
    {
        server.Answer("/usestemina", reply, status: 500);
        Send(Client.UseSteminaCo());
        var manager = game.Manager;
        Assert.Equal((stamina, popup), (manager.stemina, manager.go_popupError.Active ? manager.text_error.Text : null));
    }

    [Fact]
    public void The_echo_check_alone_minds_the_status()
    {
        // The first check runs before the echo page has an answer and gives false; the second gets
        // "hello" and gives true.
        var results = new List<bool>();
        Send(Client.start_co_api_net_check(results.Add));
        server.Answer("//echo.php", "hello");
        Send(Client.start_co_api_net_check(results.Add));
        Assert.Equal([false, true], results);
    }

    [Fact]
    public void A_test_login_that_gets_no_record_falls_back_to_the_players_own()
    {
        // The override is read at a start, hence the relaunch before the login screen is used.
        game.Setup.Overrides["Config/LoginConfig"] = """{"offersTestAccount": true, "testAccount": "tester"}""";
        game.Relaunch();
        game.WaitForTitle();
        game.Click(Scene.Find<Login_Manager>()!.toggle);
        game.ClickKey("TouchToStart");
        LoopbackServer.Await(game, () => Scene.Name == "Main");
        Assert.Contains("GET /connectuser/tester", server.Requests);
        Assert.Equal((LocalLoadSave.PlayerKey, 77), (game.Manager.user_id, game.Manager.ReturnGold()));
    }

    [Fact]
    public void A_server_that_never_answers_does_not_hold_up_the_start()
    {
        // The returned action is dropped, so the token request stays open for the whole test.
        server.AnswerLate("/leaderboard/token", "never sent");
        game.Restart();
        Assert.Equal(("", 77, false), (Client.csrf_token, game.Manager.ReturnGold(), game.Manager.go_popupError.Active));
    }
}
