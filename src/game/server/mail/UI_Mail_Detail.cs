/*
 * Presents one letter handed over by the mailbox. Open fills the texts, clears the rows left by
 * the letter shown before, and starts a routine that adds the rewards one after another. Only the
 * letter's id is kept, which ClickGetReward hands to UI_Mail.MarkReceived before hiding the popup.
 */
namespace Sproutlight;

/// <summary>The popup of one letter and its rewards.</summary>
public sealed class UI_Mail_Detail(UI_Mail mailbox) : Component
{
    const float RowPause = 0.25f;

    public Label TitleText = null!, DescriptionText = null!;
    public Template rewardRow = null!;
    public Node _Content = null!, rewardArea = null!;

    string mailId = "";

    public void Open(GameManager.MailList letter)
    {
        (mailId, TitleText.Text, DescriptionText.Text) = (letter.mail_id, letter.mail_title, letter.mail_contents);
        FitTitle();
        _Content.DestroyChildren();
        // The pattern needs at least one element, so the area is hidden both for an empty list and
        // for a null result.
        rewardArea.Shown = MailText.Rewards(letter.mail_reward_list) is [_, ..];
        Node.Show();
        Run(GetItem_Reward_Item(letter.mail_reward_list));
    }

    public void ClickClose() => Node.Hide();

    // Whole lines, as large as its place allows, beside the icon: a title cut through a line reads as broken. One too
    // long even at the smallest size scrolls.
    void FitTitle()
    {
        // The label is reused, so each title starts from the large size again and not from the
        // size the last one shrank to.
        TitleText.FontSize = Theme.LargeText;
        while (TitleText.FontSize > Label.SmallestSize
            && TitleText.PreferredSize(TitleText.Node.Width).Y > MailboxView.TitleHeight)
            TitleText.FontSize -= 2;
        // Measured again because the loop ends either when the title fits or when the smallest
        // size is reached.
        var fits = TitleText.PreferredSize(TitleText.Node.Width).Y <= MailboxView.TitleHeight;
        TitleText.Fit = fits ? TextFit.Shrink : TextFit.GrowHeight;
        if (fits)
            TitleText.Node.Size = new(TitleText.Node.Width, MailboxView.TitleHeight);
        TitleText.Node.FindInParents<ScrollView>()?.Offset = 0;
    }

    public void ClickGetReward()
    {
        GetRewardProcessd();
        Node.Hide();
    }

    void GetRewardProcessd() => mailbox.MarkReceived(mailId);

    Routine GetItem_Reward_Item(string str)
    {
        foreach (var reward in MailText.Rewards(str) ?? [])
        {
            var row = rewardRow.Spawn(_Content).Get<ContentRewardMail>();
            row.SetSprite(GameManager.Instance.ReturnItemSprite(reward.id));
            row.SetCount(reward.quantity);
            // The pause follows each row: the first appears at once, the third after 0.5 seconds.
            yield return Wait.Seconds(RowPause);
        }
    }
}

/// <summary>One reward of the letter's popup.</summary>
public sealed class ContentRewardMail : Component
{
    public Image imageIcon = null!;
    public Label textCount = null!;

    public void SetSprite(Sprite? sprite) => imageIcon.Sprite = sprite;

    public void SetCount(int count) => textCount.Text = "x " + GameManager.Instance.ThreeCommaDigit(count);

    public void SetName(string name) => textCount.Text = name;
}
