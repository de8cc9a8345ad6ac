namespace Sproutlight;

/// <summary>The mailbox. Letters are found by what they hold, because the list can change while a request is under way.</summary>
public sealed class UI_Mail(MainManager main) : Component
{
    public RecyclingList<GameManager.MailList, DynamicSV_For_Mail> _VerticalScrollView = null!;
    public UI_Mail_Detail detail = null!;
    public Node emptyNotice = null!;
    public Label emptyText = null!;
    public Button deleteAll = null!;

    static List<GameManager.MailList> Letters => GameManager.Instance._Mail_List;
    static ConnectionDB Server => ConnectionDB.Instance;

    // Later showings need no fetch of their own: every closing makes one.
    protected override void OnStart()
    {
        Run(Server.Callaback_Get_Mail_List(_ =>
        {
            Redraw();
            _VerticalScrollView.View.Offset = 0;
        }));
        Redraw();
    }

    protected override void OnEnable() => Redraw();

    public void ClickClose()
    {
        Node.Hide();
        // The mailbox may be open again before the answer comes, and must then show it.
        main.Run(main.MailCountCheck(fetched: () =>
        {
            if (Node.Shown)
                Redraw();
        }));
    }

    public void ClickMailUpWeb() => App.OpenUrl(Config.Load<WebPages>().mail);

    public void ClickAllDelete() => Run(Server.Callback_Mail_AllDel(deleted => Remove(deleted, Letters.Clear)));

    /// <summary>Asks the server to delete a letter, and then removes that one letter, not others of its id.</summary>
    public void Delete(GameManager.MailList letter)
    {
        if (Invariant.TryInt(letter.mail_id, out var id))
            Run(Server.Callback_Mail_Del(id, deleted => Remove(deleted, () => RemoveOne(letter))));
    }

    /// <summary>Only a mark, lost at the next fetch. The server knows of no claim, so a grant would pay for ever.</summary>
    public void MarkReceived(string mailId)
    {
        if (Letters.FindIndex(letter => letter.mail_id == mailId) is >= 0 and var index)
            Letters[index] = Letters[index] with { mail_get_ok = 1 };
        Redraw();
    }

    /// <summary>Empties the list without asking the server. No control starts it.</summary>
    public Routine ClickAllDelete_List()
    {
        Letters.Clear();
        yield return Wait.Seconds(0.1f);
        Redraw();
    }

    void Remove(bool deleted, Action removal)
    {
        if (!deleted)
        {
            GameManager.Instance.ErrorMessagePopUp(ConnectionDB.NetworkError);
            return;
        }
        removal();
        Redraw();
    }

    // The received mark may have changed since the row was filled; the rest of the letter tells it apart.
    static void RemoveOne(GameManager.MailList letter)
    {
        if (Letters.FindIndex(kept => kept with { mail_get_ok = 0 } == letter with { mail_get_ok = 0 }) is >= 0 and var index)
            Letters.RemoveAt(index);
    }

    void Redraw()
    {
        _VerticalScrollView.SetItems(Letters);
        emptyNotice.Shown = Letters.Count == 0;
        emptyText.Text = Text.Get(Server.MailUnderWay ? "Mail_Fetching" : Server.MailFetched ? "Mail_Empty" : "Mail_Unreachable");
        deleteAll.SetAvailable(Letters.Count > 0);
    }
}

/// <summary>One letter in the mailbox's list.</summary>
public sealed class DynamicSV_For_Mail(UI_Mail mailbox) : Component
{
    public Label _mail_title = null!, _mail_contents = null!, _mail_date = null!;
    public Node _Get_Ok = null!, deleteButton = null!;
    /// <summary>A letter without rewards has one empty cell.</summary>
    public RecyclingList<RewardData?, DynamicScrollViewItemMail> _HorizontalScrollView_Inner = null!;

    GameManager.MailList letter;

    public void onUpdateItem(GameManager.MailList shown)
    {
        const int PreviewWidth = 36, TitleWidth = 34;
        letter = shown;
        _mail_title.Text = Shortened(letter.mail_title, TitleWidth);
        _mail_contents.Text = Shortened(letter.mail_contents, PreviewWidth);
        _mail_date.Text = letter.mail_date;
        _Get_Ok.Shown = letter.mail_get_ok == 1;
        var rewards = MailText.Rewards(letter.mail_reward_list) ?? [];
        _HorizontalScrollView_Inner.SetItems(rewards.Cast<RewardData?>().DefaultIfEmpty());
    }

    public void Click_UI_Mail_Detail() => mailbox.detail.Open(letter);

    public void Click_UI_Mail_Delete() => mailbox.Delete(letter);

    /// <param name="width">In Latin letters; any other character takes the room of two.</param>
    static string Shortened(string text, int width)
    {
        var kept = string.Concat(text.EnumerateRunes().TakeWhile(rune => (width -= rune.IsAscii ? 1 : 2) >= 0));
        return kept.Length == text.Length ? text : kept.TrimEnd() + "...";
    }
}

/// <summary>One reward in a letter's row.</summary>
public sealed class DynamicScrollViewItemMail : Component
{
    public Label title = null!;
    public Image Icon = null!;

    public void onUpdateItem(RewardData? reward)
    {
        if (reward is null)
            Log.Info("데이터 확인해!!!");
        var game = GameManager.Instance;
        title.Text = reward is null ? "" : game.itemconfig.ReturnItemName(reward.Value.id);
        Icon.Sprite = reward is null ? null : game.ReturnItemSprite(reward.Value.id);
    }
}
