/*
 * Builds the popups hidden and stores their roots, and the parts that change, in the
 * ExplorationManager, whose handlers their buttons call. The blackout is first in the array so
 * that it lies beneath them all. The popup of finds and the reward table share RewardList and
 * RewardRow, and differ in pace and text size. Their rows aren't made here: ExplorationRewardPop
 * spawns them from the template whenever it is given a list.
 */
namespace Sproutlight;

/// <summary>The popups of the exploration screen, over one shared blackout.</summary>
static class ExplorationPopupsView
{
    const float TextWidth = 780;
    static readonly Vector2 RowSize = new(382, 128);

    public static Node[] Build(ExplorationManager screen) =>
    [
        Ui.Dim().Hidden().As(out screen.panelBlackout),
        FinishNow(screen).Hidden().As(out screen.popUpImmediateFinish),
        TooFewDiamonds(screen).Hidden().As(out screen.btnClosePopUpShopFinish),
        Finds(screen).Hidden().As(out screen.btnClosePopUpReward),
        RewardTable(screen).Hidden().As(out screen.BtnRewardInfo),
    ];

    /// <summary>
    /// PopUpImmediateFinish sits on the popup itself and watches the card in _tmpExploration, so
    /// that the popup closes when the time runs out by itself.
    /// </summary>
    static Node FinishNow(ExplorationManager screen) =>
        Ui.Popup(Text.Key("Completed_immediately"), screen.OnClosePopUpFinishButtonClicked,
                Ui.Well(808, 400,
                    Ui.Figure(null, 340).At(0, 30).As(out screen.imageImmediateFinishPlanet),
                    Ui.Label("", TextWidth, 70, Theme.LargeText).Pin(Anchor.Bottom, 0, 52)
                        .As(out screen.textImmediateFinishPlanetName)),
                Ui.Paragraph(Text.Key("Explore_Completed_OK"), TextWidth),
                Ui.PriceButton(ItemId.FreeDia, out screen.textImmediateFinishCost, screen.OnOpenPopUpFinishButtonClicked))
            .Undimmed().With(new PopUpImmediateFinish(screen));

    static Node TooFewDiamonds(ExplorationManager screen) =>
        Ui.Popup(Text.Key("Notice"), screen.OnClosePopUpShopFinishButtonClicked,
            Ui.Row(0, Ui.Picture("Character/ZizFace", 200), Ui.Picture(ItemId.IconOf(ItemId.FreeDia), 150).Turned(-12)),
            Ui.Paragraph(Text.Key("Explore_Visit_Shop"), TextWidth),
            Ui.Button(Text.Key("Shop"), screen.OnOpenShopFinishButtonClicked));

    /// <summary>
    /// The popup has no close handler of its own. TapToClose comes last, over everything else, so
    /// that a tap anywhere closes the layer.
    /// </summary>
    static Node Finds(ExplorationManager screen) =>
        Ui.Layer("Finds",
            Ui.Rays(1700, Theme.Yellow.Main.WithAlpha(0.3f)),
            Ui.Popup(Text.Key("Explore_Completed"), onClose: null,
                Ui.Figure(Assets.Rig(CharacterView.NpcRig("Zeduviz")), 300, "Happy"),
                Ui.Paragraph(Text.Key("Explore_Msg"), TextWidth),
                RewardList(out screen.RewardScrollView, secondsPerRow: 0.2f, textSize: 54),
                Ui.CloseHint()).Undimmed(),
            Ui.Confetti().At(0, 260),
            Ui.TapToClose(screen.OnClosePopUpRewardButtonClicked));

    /// <summary>
    /// RewardList must stand before the label: it sets RewardInfoScrollView, and the label is then
    /// stored in that object's _TextCanGetCount. Arguments are evaluated in order, so swapping the
    /// two would use the field before it is set.
    /// </summary>
    static Node RewardTable(ExplorationManager screen) =>
        Ui.Popup(Text.Key("Rewards_Information"), onClose: null,
                RewardList(out screen.RewardInfoScrollView, secondsPerRow: 0.04f, textSize: 36),
                Ui.Label("", TextWidth, 56).As(out screen.RewardInfoScrollView._TextCanGetCount),
                Ui.CloseHint())
            .Undimmed().With(Ui.TapToClose(screen.OnClosePopUpRewardInfoButtonClicked));

    static Node RewardList(out ExplorationRewardPop list, float secondsPerRow, float textSize)
    {
        list = new ExplorationRewardPop { _get_speed = secondsPerRow, rewardRow = new("RewardRow", () => RewardRow(textSize)) };
        // Two columns, the gap and the padding fill the well exactly: 2 * 382 + 12 + 2 * 16 = 808.
        // The well's height of 0 is only a start, since FitsHeight makes it follow the rows.
        var grid = new GridLayout(columns: 2, RowSize, gap: new(12)) { Padding = new(16), FitsHeight = true };
        return Ui.Well(808, 0).With(grid).With(list).As(out list._Content);
    }

    static Node RewardRow(float textSize)
    {
        var row = new ContentRewardMono();
        // The outer node stays shown and holds the row's place in the grid while the ListRow
        // inside starts hidden. ExplorationRewardPop.Reveal shows the parent of imageIcon, so the
        // picture must remain a direct child of the ListRow.
        return Node.Of(row).With(
            Ui.ListRow(RowSize.X, RowSize.Y,
                    Ui.Picture((Sprite?)null, 100, 100).Pin(Anchor.Left, 68).As(out row.imageIcon),
                    Ui.Label("", 240, 110, textSize).Pin(Anchor.Right, -134).As(out row.textCount))
                .With(new PopIn()).Hidden());
    }
}
