/*
 * Builds the hidden quest menu with a tab and a page each for the story, the daily and the weekly
 * quests. Build creates the two repeating screens, then gives each one to its page and to its
 * reward popup, so a claim in the list opens the right popup. Tabs and pages are stored in
 * MainManager's arrays under the same index, which Set_Btn_QuestType uses to switch between them.
 * Header, Bonus and Row write their labels, bars and marks into the screen, bonus or row component
 * that later draws them.
 */
namespace Sproutlight;

/// <summary>The quest menu: the story, today's quests and this week's.</summary>
static class QuestPanelView
{
    /// <summary>The room that a tab's page has.</summary>
    public static readonly Vector2 ListSize = new(900, 1290);

    /// <summary>
    /// TrackLeft is the bar's left end. Bar and bonuses are both placed from it, so the two stay
    /// aligned when it or TrackWidth changes.
    /// </summary>
    const float HeaderHeight = 310, TrackWidth = 750, TrackLeft = -410;

    /// <summary>
    /// The order must match the pages in Build, since a key's position becomes the index of its
    /// tab.
    /// </summary>
    static readonly string[] TabKeys = ["Quest_Story", "Quest_Daily", "Quest_Weekly"];

    public static Node Build(MainManager main)
    {
        var daily = new UI_DailyQuest { _MainSceneManager = main };
        var weekly = new UI_WeekQuest { _MainSceneManager = main };
        // The order decides which page a tab opens. The row type argument sets which
        // Click_Btn_Read the page's rows use.
        Node[] pages =
        [
            StoryQuestListView.Build(main, ListSize),
            Page<DynamicSV_For_DailyQuest>(daily, Theme.Blue),
            Page<DynamicSV_For_WeekQuest>(weekly, Theme.Purple),
        ];
        // Each page starts hidden and is stored by index; none appears until Set_Btn_QuestType
        // picks one. The popups stand beside the frame rather than inside a page, so hiding a page
        // doesn't hide its popup.
        return Ui.Layer("Quests",
            Ui.Dim(),
            QuestListView.Frame("Quest", "Icons/Quest", main.Click_btn_quest)
                .With(Ui.Row(12, TabKeys.Select((key, index) => Tab(main, key, index))).At(0, 630))
                .With(pages.Select((page, index) => page.At(0, -90).Hidden().As(out main.QuestScrollView_Id[index]))),
            QuestListView.RewardPopup(daily, new UI_DailyQuest_Detail()),
            QuestListView.RewardPopup(weekly, new UI_WeekQuest_Detail())).Hidden();
    }

    /// <summary>
    /// The dot starts hidden and is stored under the tab's index, where the MainManager methods for
    /// the daily and weekly dots find it.
    /// </summary>
    static Node Tab(MainManager main, string key, int index) =>
        Ui.Tab(Text.Key(key), () => main.Set_Btn_QuestType(index), 292)
            .With(Ui.Dot().Pin(Anchor.TopRight, -16, -6).Hidden().As(out main.questTabDots[index]))
            .As(out main.Btn_QuestType[index]);

    /// <summary>
    /// The list gets what the header leaves, less a gap of 16: 1290 - 310 - 16 = 964. The factory
    /// creates a new TRow for each row node, because a component holds the parts of just one row.
    /// </summary>
    static Node Page<TRow>(RepeatingQuestScreen screen, Hue hue) where TRow : RepeatingQuestRow, new() =>
        Ui.Group(ListSize.X, ListSize.Y,
            Header(screen, hue).Pin(Anchor.Top, 0, -HeaderHeight / 2),
            QuestListView.List(screen, ListSize.Y - HeaderHeight - 16, rowHeight: 226, () => Row(new TRow { screen = screen })))
        .With(screen);

    /// <summary>
    /// A bar is placed by its centre, so half the track is added to its left end: -410 + 375 = -35.
    /// </summary>
    static Node Header(RepeatingQuestScreen screen, Hue hue) =>
        Node.Of(new Card(hue.Deep, hue.Outline), "Milestones").Sized(ListSize.X, HeaderHeight).With(
                Ui.Twinkles(820, 240, 4),
                Ui.Caption(Text.Key("Quest_Done"), 170, 60, 42).Aligned(Anchor.Left).At(-325, 104),
                Ui.Caption("", 200, 60, 46).Aligned(Anchor.Left).At(-175, 104).As(out screen.count),
                Ui.Pill("Icons/Clock", out screen._RemainTime, 440).At(205, 104),
                Ui.Bar(TrackWidth, 52).At(TrackLeft + TrackWidth / 2, -48).As(out screen._Slider))
            .With(Enumerable.Range(0, RepeatingQuestScreen.Milestones).Select(slot => Bonus(screen, slot)));

    static Node Bonus(RepeatingQuestScreen screen, int slot)
    {
        // Stored in the screen under its slot, the number by which Click_G_Icon later asks for the
        // state.
        var bonus = screen.G_Icons[slot] = new G_Icons { screen = screen, Slot_Index = slot };
        // Bonuses divide the track evenly, the last at its right end. With three, they stand at
        // -410 + 250 = -160, then 90 and 340. The single reward cell supplies the box, the icon
        // and the number.
        return Ui.Group(160, 160,
                Ui.Rays(300, Theme.Yellow.Main).As(out bonus.rays),
                Ui.RewardCell(size: 156).As(out bonus.G_Box).As(out bonus.icon).As(out bonus.text_num),
                Ui.Picture("Icons/Lock", 62).Pin(Anchor.TopRight, -10, -10).As(out bonus.lockMark),
                Ui.Dot().Pin(Anchor.TopRight, -10, -10).As(out bonus.claimMark),
                Ui.Picture("Icons/Check", 124).At(4, 14).As(out bonus.takenMark))
            .Named("Bonus").With(bonus).Clickable(bonus.Click_G_Icon)
            .At(TrackLeft + TrackWidth * (slot + 1) / RepeatingQuestScreen.Milestones, -48);
    }

    /// <summary>
    /// The reward cell fills both the icon and the count. The cover stretches over the whole row
    /// and is shown together with the stamp, once the quest is done and claimed.
    /// </summary>
    static Node Row(RepeatingQuestRow row) =>
        Ui.ListRow(0, 0,
            Ui.RewardCell(size: 180).Set<Card>(card => card.Fill = Theme.Tan).At(-324, 0)
                .As(out row.RewardIcon).As(out row.RewardCount),
            Ui.Label("", 420, 60).Aligned(Anchor.Left).At(-6, 64).As(out row.TxtTitle),
            Ui.Label("", 200, 80, Label.SmallestSize).Aligned(Anchor.Right).Tinted(Theme.Brown.Deep).At(312, 64)
                .As(out row.RewardName),
            QuestListView.Details(out row.Txt_Details).At(102, 2),
            Ui.Bar(634, 62, Theme.Green).At(100, -62).As(out row._Slider),
            Ui.Caption("", 610, 56, Theme.SmallText).At(100, -62).As(out row.Txt_Mission),
            QuestListView.ClaimButton(row).At(318, 62),
            Node.Of(new Box { Color = Theme.Tan.WithAlpha(0.6f), Radius = 32 }, "Cover").Stretch().As(out row.cover),
            Ui.Picture("Quests/Stamp", 170).At(330, 20).Turned(12).As(out row.IconGetOk)).With(row);
}
