/*
 * Builds the reward popup and the enemy popup, both hidden and without content. Each method
 * creates the popup's component first, lets the views store themselves in its fields, and attaches
 * it to the finished node. The component's Present later fills those views and shows the node.
 */
namespace Sproutlight;

/// <summary>The two popups that tell about a dungeon: its rewards, and its enemy.</summary>
static class DungeonInfoView
{
    /// <summary>
    /// Sizes the label and icon arrays as well as the rows; the popup loops over the lengths, so
    /// they have to stay equal.
    /// </summary>
    const int SkillRows = 3;

    public static Node Rewards()
    {
        var popup = new EventDungeonRewardPopup { _Item = new("DungeonReward", RewardRow) };
        // There is no close button: a tap calls the popup's OnClick, which hides it.
        return Ui.Popup(Text.Key("Rewards_Information"), onClose: null,
                RewardPopupView.Gift(),
                Ui.Well(808, 320, Ui.Row(10).At(0, -6).As(out popup._Content)),
                Ui.CloseHint())
            .With(Ui.TapToClose(popup.OnClick)).With(popup).Hidden();
    }

    public static Node Enemy()
    {
        var popup = new EventDungeonEnemyInfo
        {
            skillName = new Label[SkillRows],
            skillDescription = new Label[SkillRows],
            skillTurn = new Label[SkillRows],
            skillIcon = new Image[SkillRows],
        };
        // The arrays above must exist by now, since SkillRow stores its labels and icon in their
        // elements. The spread builds the rows at once, before the popup takes them as children.
        popup.skillRows = [.. Enumerable.Range(0, SkillRows).Select(row => SkillRow(popup, row))];
        // Korean joins the two words directly, English puts a space between them.
        var title = Text.Get("Skill") + Text.Pick("", " ") + Text.Get("Info");
        return Ui.Popup(title, popup.Close, [Portrait(popup), .. popup.skillRows]).With(popup).Hidden();
    }

    /// <summary>
    /// The popup's template calls this to make a row, which EventDungeonRewardPopup fills after
    /// spawning it.
    /// </summary>
    static Node RewardRow() => RewardPopupView.Item().With(new PopIn { From = 0 });

    static Node Portrait(EventDungeonEnemyInfo popup) => Ui.Group(808, 420,
        Ui.Backdrop("Backgrounds/Night"),
        Ui.Figure(null, 460).At(-240, 40).As(out popup.planetRig),
        Ui.Figure(null, 370).At(-130, -20).As(out popup.enemyRig),
        Ui.Caption("", 350, 110, 40).At(215, 110).As(out popup.planetName),
        Ui.Caption("", 350, 140, 62).Tinted(Theme.Yellow.Main).At(215, -10).As(out popup.enemyName),
        Ui.Tag("", Theme.Blue, 220).At(215, -130).As(out popup.level)).With(new Mask(radius: 32));

    static Node SkillRow(EventDungeonEnemyInfo popup, int row) => Ui.ListRow(808, 190,
        Ui.Picture((Sprite?)null, 140, 140).Pin(Anchor.Left, 92).As(out popup.skillIcon[row])
            .With(Ui.Badge("").Pin(Anchor.BottomRight, -12, 14).As(out popup.skillTurn[row])),
        Ui.Label("", 590, 56).Aligned(Anchor.Left).At(90, 52).As(out popup.skillName[row]),
        Ui.Label("", 590, 100, Theme.SmallText).Aligned(Anchor.TopLeft).Tinted(Theme.SoftInk).At(90, -30)
            .As(out popup.skillDescription[row]));
}
