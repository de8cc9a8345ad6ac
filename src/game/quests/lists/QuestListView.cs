/*
 * Builds the pieces common to the quest menu and the achievement list: frame, scrolling list,
 * details line, claim button and reward popup. Besides returning nodes, List and RewardPopup store
 * what they build in the screen, and Details and ClaimButton in the row. The screen's Refresh and
 * Claim use those fields, so both pieces must be built before either runs.
 */
namespace Sproutlight;

/// <summary>The pieces that the quest menu and the achievement list are both made of.</summary>
static class QuestListView
{
    const float Width = 900, RowWidth = 872;

    public static Node Frame(string titleKey, string icon, Action onClose) =>
        Ui.Panel(980, 1560,
            Ui.Title(Text.Key(titleKey)).Pin(Anchor.Top, 0, 6),
            Ui.Picture(icon, 170).Pin(Anchor.Top, -330, 22).With(new Idle { Sway = 5, Period = 2.6f }),
            Ui.CloseButton(onClose).Pin(Anchor.TopRight, -30, -24)).At(0, -50)
            .With(new PopIn { From = 0.9f }).With(new Stacked());

    /// <summary>The screen's list, at the bottom of its parent.</summary>
    public static Node List(QuestListScreen screen, float height, float rowHeight, Func<Node> makeRow)
    {
        // makeRow only builds an empty row; the second function binds a quest to it, which lets
        // one row serve many quests as the list scrolls.
        screen._VerticalScrollView =
            new(new(RowWidth, rowHeight), makeRow, (row, quest, _) => row.onUpdateItem(quest)) { Gap = 14 };
        // The offset of half the height rests the well on its parent's lower edge: a height of
        // 1300 puts its centre 650 above it.
        return Ui.Well(Width, height, Ui.List(Width, height - 8, screen._VerticalScrollView)).Pin(Anchor.Bottom, 0, height / 2);
    }

    public static Node Details(out Label label) =>
        Ui.Label("", 636, 44, Theme.SmallText).Aligned(Anchor.Left).Tinted(Theme.SoftInk).As(out label);

    /// <summary>
    /// Binds the row's own override of Click_Btn_Read, so each list keeps its own response to a
    /// claim.
    /// </summary>
    public static Node ClaimButton(QuestListRow row) =>
        Ui.Button(row.Click_Btn_Read, Theme.Green, 200, 86,
            Ui.Caption(Text.Key("Quest_Claim"), 170, 60, 42, Theme.Green).At(0, 6),
            Ui.Dot().Pin(Anchor.TopRight, -6, -8).As(out row.RewradIExclamationMark)).As(out row.Btn_Read);

    public static Node RewardPopup(QuestListScreen screen, QuestRewardPopup popup)
    {
        // Claim pays through this field, so each screen needs a popup of its own.
        screen.detail = popup;
        // The prize is a layer of its own, so that Pay can open the popup with the prize still
        // hidden and reveal it later.
        return Ui.Popup(Text.Key("Reward_Received"), onClose: null,
                Ui.Group(808, 440,
                    Ui.Rays(520, Theme.Yellow.Main.WithAlpha(0.7f)).At(0, 40),
                    Ui.Layer("Prize",
                        Ui.Picture((Sprite?)null, 260, 260).At(0, 60).As(out popup._RewardIcon),
                        Ui.Caption("", 500, 90, Theme.TitleText).At(0, -100).As(out popup._RewardCount),
                        Ui.Label("", 780, 60, 48).At(0, -190).As(out popup.rewardName),
                        Ui.Confetti(380)).With(new PopIn { From = 0.2f }).As(out popup.prize)),
                Ui.Button(Text.Key("OK"), popup.Close_Pop).ClosesOnEscape())
            .Named("QuestReward").With(popup).Hidden();
    }
}
