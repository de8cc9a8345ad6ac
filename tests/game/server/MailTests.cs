/*
 * Tests the mailbox from the fetched list to reading, taking and deleting letters, with a loopback
 * server in place of the real one. Open waits for the csrf token, sets the list reply, clicks the
 * mail button and waits for rows. The static properties read the live panel at each use, so they
 * follow a refresh. Replies are set before the click that requests them, and closing the mailbox
 * fetches the list again, which several tests rely on.
 */
namespace Sproutlight.Tests;

public sealed class MailTests : IDisposable
{
    /// <summary>
    /// Letters are separated by &lt;br&gt; and their fields by slashes: id, title, text, goods,
    /// date. Goods are "id,count" pairs joined by |, so the first letter holds two and the second
    /// none.
    /// </summary>
    const string TwoLetters = "1/A/a/1003,100|1001,5/2026-01-01<br>2/B/b//2026-01-02";
    const string ListPath = "/user_info/inbox";

    readonly LoopbackServer server = new();
    readonly TestGame game;

    /// <summary>
    /// The server field is initialized before this constructor body runs, so Connect can already be
    /// called on it.
    /// </summary>
    public MailTests() => game = TestGame.LoggedIn(TestSave.Settled(), server.Connect());

    static MainManager Main => MainManager.Instance;
    static UI_Mail Mailbox => Main.ui_mail.Get<UI_Mail>();
    static DynamicSV_For_Mail[] Rows => [.. Mailbox._VerticalScrollView.Rows];
    static string Titles => string.Concat(Rows.Select(row => row._mail_title.Text));

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    void Open(string letters = TwoLetters)
    {
        LoopbackServer.Await(game, () => ConnectionDB.Instance.csrf_token != "");
        server.Answer(ListPath, letters);
        game.Click(Main.btn_post);
        LoopbackServer.Await(game, () => Rows.Length > 0);
    }

    [Fact]
    public void A_letter_is_read_marked_without_a_grant_and_deleted_and_the_badge_follows()
    {
        Open();
        Assert.Equal("AB", Titles);

        game.Click(Rows[0].Node.AllInChildren<Button>()[0]);
        // The goods appear one after another: the second is not there yet at the click, but is
        // after 0.3 seconds.
        Assert.Equal((true, false), (game.Sees("x 100"), game.Sees("x 5")));
        game.Run(0.3);
        Assert.True(game.Sees("x 5"));
        game.ClickKey("Mail_GetReward");
        Assert.Equal((true, false, 0), (Rows[0]._Get_Ok.Shown, Rows[1]._Get_Ok.Shown, game.Manager.ReturnGold()));

        game.Click(Rows[0].deleteButton);
        LoopbackServer.Await(game, () => Titles == "B");
        Assert.Contains("POST /delete _token=token-1%0A&userid=&id=1", server.Requests);
        // Row 0 now shows letter 2, which has no goods. Its single cell must be blank and keep
        // nothing of letter 1.
        var cell = Assert.Single(Rows[0]._HorizontalScrollView_Inner.Rows);
        Assert.Equal(("", null), (cell.title.Text, cell.Icon.Sprite));

        game.Click(Main.ui_mail.Find("Panel/Close")!);
        // The list reply still holds both letters, so the fetch on closing brings back unread mail
        // and the badge appears.
        LoopbackServer.Await(game, () => Main._Message_On_Icon.Shown);
        game.Click(Main.btn_post);
        game.ClickKey("Mail_DeleteAll");
        LoopbackServer.Await(game, () => game.SeesKey("Mail_Empty"));
        Assert.Contains("POST /all_delete _token=token-1%0A&userid=inbox", server.Requests);
        // Two list requests in all, although the mailbox was opened twice, closed once and two
        // deletes were sent.
        Assert.Equal(2, server.Requests.Count(request => request == $"GET {ListPath}"));
    }

    [Theory]
    [InlineData(0), InlineData(500)]
    public void A_mailbox_that_could_not_be_fetched_says_so_rather_than_that_it_is_empty(int status)
    {
        LoopbackServer.Await(game, () => ConnectionDB.Instance.csrf_token != "");
        if (status == 0)
            server.Garble(ListPath);
        else
            server.Answer(ListPath, "<html>Internal Server Error</html>", status);
        game.Click(Main.btn_post);
        LoopbackServer.Await(game, () => game.SeesKey("Mail_Unreachable"));
        Assert.False(game.SeesKey("Mail_Empty"));

        // An empty body is a valid answer meaning no letters, unlike the garbled reply or error
        // page before it. The fetch on closing picks it up, so the next opening can say that the
        // mailbox is empty.
        server.Answer(ListPath, "");
        game.Click(Main.ui_mail.Find("Panel/Close")!);
        LoopbackServer.Await(game, () => ConnectionDB.Instance.MailFetched);
        game.Click(Main.btn_post);
        LoopbackServer.Await(game, () => game.SeesKey("Mail_Empty"));
    }

    [Fact]
    public void A_slow_fetch_says_that_the_letters_are_on_their_way_until_they_come()
    {
        LoopbackServer.Await(game, () => ConnectionDB.Instance.csrf_token != "");
        var answer = server.AnswerLate(ListPath, TwoLetters);
        game.Click(Main.btn_post);
        game.Run(20);
        Assert.Equal((true, false), (game.SeesKey("Mail_Fetching"), game.SeesKey("Mail_Empty")));

        answer();
        LoopbackServer.Await(game, () => Titles == "AB");
        Assert.False(Mailbox.emptyNotice.Shown);
    }

    [Fact]
    public void A_mailbox_opened_again_before_the_closing_fetch_is_answered_shows_that_answer()
    {
        Open();
        // Set only after Open, so the held-back reply meets the closing fetch. Until it is
        // released, the reopened mailbox shows the old list.
        var answer = server.AnswerLate(ListPath, "3/C/c//2026-01-03");
        game.Click(Main.ui_mail.Find("Panel/Close")!);
        game.Click(Main.btn_post);
        Assert.Equal("AB", Titles);

        answer();
        LoopbackServer.Await(game, () => Titles == "C");
    }

    [Fact]
    public void A_long_title_stays_inside_the_letter()
    {
        // This makes 120 characters with spaces to break at, while the second title is 90 wide
        // letters with none.
        var korean = string.Concat(Enumerable.Repeat("아주 긴 편지 제목", 12));
        Open($"1/{korean}/a//today<br>2/{new string('W', 90)}/b//today");
        foreach (var row in Rows)
        {
            game.Click(row.Node.AllInChildren<Button>()[0]);
            game.Run(0.5);
            // Layout is brought up to date before Overflows is read.
            game.World.LayOut();
            Assert.False(Mailbox.detail.TitleText.Overflows);
            game.ClickKey("Mail_GetReward");
        }
    }

    [Fact]
    public void A_double_click_on_a_slow_delete_removes_one_letter()
    {
        Open();
        var answer = server.AnswerLate("/delete", "ok");
        game.Click(Rows[0].deleteButton);
        game.Click(Rows[0].deleteButton);
        // Both clicks reach the server, yet the list stays whole until an answer comes.
        LoopbackServer.Await(game, () => server.Requests.Count(request => request.StartsWith("POST /delete")) == 2);
        Assert.Equal("AB", Titles);

        answer();
        LoopbackServer.Await(game, () => Titles != "AB");
        // One more request is run to its end, giving the second delete's answer time to arrive.
        // Had it removed another letter, the title would no longer be "B".
        var later = Main.Run(ConnectionDB.Instance.TimeCo());
        LoopbackServer.Await(game, () => !later.Running);
        Assert.Equal("B", Titles);
    }

    [Theory]
    [InlineData("/delete")]
    [InlineData("/all_delete")]
    public void A_failed_delete_keeps_the_list_and_says_so(string path)
    {
        Open();
        server.Garble(path);
        game.Click(path == "/delete" ? Rows[0].deleteButton : Mailbox.deleteAll.Node);
        LoopbackServer.Await(game, () => game.Sees("Network error"));
        Assert.Equal("AB", Titles);
    }

    [Fact]
    public void Only_whole_letters_with_a_numeric_id_and_sane_counts_are_kept()
    {
        // Only the first and last letters survive. The first shows that a leading space, a line
        // break in the title and an extra field are tolerated; the last that id "08" is numeric.
        // The others fail on too few fields, a count of -5 or 1000001, a good that is not a pair,
        // item 7, a triple, an HTML page and unreadable bytes.
        Open(string.Join("<br>",
            " 1/Li\nne/a/1004,2|1003,10/today/more", "2/short", "3/Taken/a/1001,-5/today", "4/Huge/a/1003,1000001/today",
            "5/Odd/a/1003,10|x/today", "6/Nothing/a/7,1/today", "7/Loose/a/1003,10,9/today",
            "<html><head><title>Bad Gateway</title></head><body>oops</body></html>", "\uFFFD\uFFFD/\uFFFD/\uFFFD/\uFFFD/\uFFFD",
            "08/Plain/b//today\n"));
        Assert.Equal("LinePlain", Titles);

        game.Click(Rows[0].Node.AllInChildren<Button>()[0]);
        game.Run(1);
        Assert.Equal(["x 2", "x 10"], Scene.FindAll<ContentRewardMail>().Select(row => row.textCount.Text));
    }

    [Fact]
    public void Deleting_a_letter_removes_that_one_and_not_others_of_its_id()
    {
        // Both letters have id 5 and the request carries only that id, so the row clicked must
        // decide which one leaves the list.
        Open("5/First/a//today<br>5/Second/b//today");
        game.Click(Rows[1].deleteButton);
        LoopbackServer.Await(game, () => Titles == "First");
        Assert.Contains("POST /delete _token=token-1%0A&userid=&id=5", server.Requests);
    }
}
