/*
 * Builds the hidden achievement layer: a framed, scrolling list with a counter, and a reward
 * popup. Build creates the screen component first, because the counter, the list and the popup
 * each store themselves in it while the tree is put together. Row makes one empty row for the
 * list, and the row component fills it when an achievement is bound to it.
 */
namespace Sproutlight;

/// <summary>The list of achievements, opened from the profile.</summary>
static class AchievementListView
{
    public static Node Build(MainManager main)
    {
        // MainManager keeps the same instance that is attached to the layer, so calls through
        // _UI_Achievement reach the screen on show.
        var screen = main._UI_Achievement = new UI_Achievement { _MainSceneManager = main };
        return Ui.Layer("Achievements",
            Ui.Dim(),
            QuestListView.Frame("Achievements", "Icons/Trophy", main.itemmanager.Close_UI_Achievement).With(
                Ui.Label(Text.Key("Achievement_Hint"), 570, 96, Theme.SmallText).Aligned(Anchor.Left).Tinted(Theme.SoftInk)
                    .At(-155, 630),
                Ui.Pill("Icons/Trophy", out screen.count, 290).At(300, 630),
                Ui.Group(900, 1300, QuestListView.List(screen, 1300, rowHeight: 300, () => Row(screen))).At(0, -85)),
            QuestListView.RewardPopup(screen, new UI_Achievement_Detail())).With(screen).Hidden();
    }

    static Node Row(UI_Achievement screen)
    {
        // The component must exist before the tree, since each As call writes a node or part into
        // one of its fields.
        var row = new DynamicSV_For_Achievement { screen = screen };
        // The claim button, the wear hint and the worn ribbon share one spot, and Draw shows at
        // most one of them. The plate under the bar stays when Draw hides the bar, so the mission
        // text keeps its background. The whole row is also a button, for wearing the achievement.
        return Ui.ListRow(0, 0,
                Ui.Picture((Sprite?)null, 200, 250).At(-326, 0).As(out row.Achievement_Icon),
                Ui.Label("", 540, 56).Aligned(Anchor.Left).At(54, 106).As(out row.TxtTitle),
                QuestListView.Details(out row.Txt_Details).At(102, 56),
                Ui.Plate(634, 58).Tinted(Theme.Ink).At(100, -2),
                Ui.Bar(634, 58, Theme.Green).At(100, -2).As(out row._Slider),
                Ui.Caption("", 590, 54, Label.SmallestSize).Aligned(Anchor.Left).At(100, -2).As(out row.Txt_Mission),
                Ui.Caption("", 590, 54, Label.SmallestSize).Aligned(Anchor.Right).At(100, -2).As(out row.TxtProgress),
                Ui.Picture((Sprite?)null, 88, 88).At(-170, -84).As(out row.RewardIcon),
                Ui.Count("", 100).At(-150, -116).As(out row.RewardCount),
                Ui.Label("", 300, 84, Theme.SmallText).Aligned(Anchor.Left).At(54, -88).As(out row.RewardName),
                QuestListView.ClaimButton(row).At(318, -88),
                Ui.Tag(Text.Key("Achievement_Wear"), Theme.Blue, 200).At(318, -88).As(out row.wearHint),
                Ui.Tag(Text.Key("Equiped"), Theme.Pink, 200).At(318, -88).As(out row.EquipRibbon),
                Ui.Picture("Icons/Check", 76).At(378, 106).As(out row.IconGetOk))
            .As(out row.Achievement_Content).With(row).With(new Button(row.Click_Btn_Equip) { SunkZoom = 0.98f });
    }
}
