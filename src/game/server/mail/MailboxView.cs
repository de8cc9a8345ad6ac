/*
 * Builds the mailbox popup, its recycled letter rows and the popup for a single letter. Build
 * creates one UI_Mail, which the rows and the detail popup all receive, so their actions reach the
 * same mailbox. Rows and reward cells are made blank, and the lists fill them through onUpdateItem
 * as letters come into view.
 */
namespace Sproutlight;

/// <summary>The mailbox's list of letters, and the popup of one.</summary>
static class MailboxView
{
    public const float TitleHeight = 130;

    const float Width = 808;

    /// <summary>
    /// A letter is 784 wide, and three rewards side by side take 3 * 248 = 744 of that; any more
    /// are reached by scrolling the row sideways.
    /// </summary>
    static readonly Vector2 Letter = new(Width - 24, 336), Reward = new(248, 92);

    public static Node Build(MainManager main)
    {
        var mailbox = new UI_Mail(main);
        mailbox._VerticalScrollView =
            new(Letter, () => Row(mailbox), (row, letter, _) => row.onUpdateItem(letter)) { Margin = 4 };
        var webPage = Ui.Button(Text.Key("Mail_Web"), mailbox.ClickMailUpWeb, Theme.Blue);
        // Without a configured mail page the button has nowhere to lead, so it is hidden.
        webPage.Shown = Config.Load<WebPages>().mail != "";
        return Ui.Popup(Text.Key("Mail_Title"), mailbox.ClickClose,
                Ui.Well(Width, 1060,
                    Ui.List(Letter.X, 1036, mailbox._VerticalScrollView),
                    Ui.Column(24,
                        Ui.Picture("Icons/Mail", 240).With(new Idle { Sway = 5, Period = 2.4f }),
                        Ui.Label("", 700, 120).Tinted(Theme.SoftInk).As(out mailbox.emptyText)).As(out mailbox.emptyNotice)),
                Ui.Row(28,
                    webPage,
                    Ui.Button(Text.Key("Mail_DeleteAll"), mailbox.ClickAllDelete, Theme.Red).As(out mailbox.deleteAll)))
            .With(Detail(mailbox)).With(mailbox).Hidden();
    }

    static Node Row(UI_Mail mailbox)
    {
        // The inner list is set in the initializer because the tree below takes it as an argument.
        // It belongs to the row and is reused with it for other letters.
        var row = new DynamicSV_For_Mail(mailbox)
        {
            _HorizontalScrollView_Inner =
                new(Reward, RewardCell, (cell, reward, _) => cell.onUpdateItem(reward)) { Gap = 0, Margin = 0 },
        };
        return Ui.ListRow(Letter.X, Letter.Y,
            Ui.Picture("Icons/Mail", 124).Pin(Anchor.TopLeft, 84, -76)
                .With(Ui.Picture("Icons/Check", 84).At(34, -30).As(out row._Get_Ok)),
            Line(600, 46).At(72, 120).As(out row._mail_title),
            Line(600, Theme.SmallText).Tinted(Theme.SoftInk).At(72, 68).As(out row._mail_contents),
            Ui.List(3 * Reward.X, Reward.Y, row._HorizontalScrollView_Inner, Axis.Horizontal).At(0, -8),
            Line(400, Theme.SmallText).Tinted(Theme.Frame).Pin(Anchor.BottomLeft, 228, 60).As(out row._mail_date),
            Ui.Button(Text.Key("Mail_Open"), row.Click_UI_Mail_Detail, Theme.Green, 220, 92).Pin(Anchor.BottomRight, -234, 64),
            Ui.IconButton("Icons/Trash", row.Click_UI_Mail_Delete, Theme.Red, 92).Pin(Anchor.BottomRight, -66, 64)
                .As(out row.deleteButton)).With(row);
    }

    /// <summary>
    /// The box is 8 taller than the text size, so a size of 46 gives a height of 54.
    /// </summary>
    static Node Line(float width, float size) =>
        Ui.Label("", width, size + 8, size).Aligned(Anchor.Left).OneLine();

    static Node RewardCell()
    {
        var cell = new DynamicScrollViewItemMail();
        // The cast picks the overload that takes a sprite, since Picture also accepts an icon's
        // name. The icon stays empty until onUpdateItem sets it.
        return Ui.Group(Reward.X, Reward.Y,
            Ui.Picture((Sprite?)null, 76, 76).Pin(Anchor.Left, 40).As(out cell.Icon),
            Ui.Label("", 164, Reward.Y, Label.SmallestSize).Aligned(Anchor.Left).At(42, 0).As(out cell.title)).With(cell);
    }

    static Node Detail(UI_Mail mailbox)
    {
        // Stored on the mailbox as well as kept here, so that a row's open button can reach it.
        // The rewardRow template holds DetailReward as its factory, and _Content is the row its
        // cells go into.
        var detail = mailbox.detail = new UI_Mail_Detail(mailbox) { rewardRow = new("ContentRewardMail", DetailReward) };
        // The heading's picture, gap and title take 130 + 20 + 650 = 800, just inside the 808 of
        // the wells below, so widening one means narrowing another.
        return Ui.Popup(Text.Key("Mail_Letter"), detail.ClickClose,
                // A title too long to shrink into its place scrolls there.
                Ui.Row(20,
                    Ui.Picture("Icons/Mail", TitleHeight),
                    Ui.Scroll(650, TitleHeight, Ui.Paragraph("", 650, Theme.LargeText).Aligned(Anchor.Left)
                        .As(out detail.TitleText))),
                Ui.ListRow(Width, 420,
                    Ui.Scroll(Width - 64, 372,
                        Ui.Paragraph("", Width - 64, 42).Aligned(Anchor.TopLeft).As(out detail.DescriptionText))),
                Ui.Well(Width, 220, Ui.Scroll(Width - 40, 180, Ui.Row(14).As(out detail._Content), Axis.Horizontal))
                    .As(out detail.rewardArea),
                Ui.Button(Text.Key("Mail_GetReward"), detail.ClickGetReward, width: 460))
            .With(detail).Hidden();
    }

    /// <summary>
    /// Each call makes a separate component and cell, so rewards in one letter don't share an icon
    /// or a count.
    /// </summary>
    static Node DetailReward()
    {
        var row = new ContentRewardMail();
        return Ui.RewardCell().As(out row.imageIcon).As(out row.textCount).With(row).With(new PopIn());
    }
}
