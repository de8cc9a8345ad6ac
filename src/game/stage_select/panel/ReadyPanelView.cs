/*
 * Builds the node tree of a ready panel and, on the way, stores the nodes in the fields of the
 * ReadyPanel it is given. The panel's own methods write to those fields later, so the tree has to
 * be built before a stage is shown. Build makes the parts common to all callers and takes the rest
 * as nodes; Stars, StartButtons and BuyPopup are separate, and the event dungeon's popup uses only
 * the last of them.
 */
namespace Sproutlight;

/// <summary>The panel in front of a stage, as the main screen, the puzzle scene and the event dungeons all show it.</summary>
static class ReadyPanelView
{
    /// <summary>
    /// The two sections above the items span this width together: Goals, 480 wide at -190, runs
    /// from -430 to 50, and Colours, 360 wide at 250, from 70 to 430, which leaves a gap of 20.
    /// </summary>
    public const float SectionWidth = 860;
    /// <summary>Three for a level; the earlier board's stage files name up to four.</summary>
    const int GoalSlots = 4;

    /// <param name="standing">What goes under the title: the stars, or an event's time.</param>
    /// <param name="creatures">The partner, or the team.</param>
    // The planet keeps to the panel, beside the stars or the time, so that the top bar's counters stay in sight.
    public static Node Build(ReadyPanel panel, Action onClose, Node standing, Node creatures, Node buttons) => Ui.Layer("Ready",
        Ui.Dim(),
        Ui.Group(960, 1540,
            Ui.Panel(960, 1500,
                Ui.Title("", 800).Pin(Anchor.Top, 0, -4).As(out panel.text_planet),
                Ui.CloseButton(onClose).Pin(Anchor.TopRight, -22, -20),
                Ui.Figure(null, 180).At(-345, 585).With(new Idle { Bob = 6, Period = 3 }).As(out panel.rig_planet),
                standing.At(0, 600),
                Goals(panel).At(-190, 385),
                Colours(panel).At(250, 385),
                creatures.At(0, 70),
                Items(panel).At(0, -285),
                buttons.At(0, -590)))
            .At(0, -170).With(new PopIn { From = 0.88f }).With(new Stacked { Crown = 300 }));

    public static Node Stars(ReadyPanel panel)
    {
        // The order is that of the star thresholds: SetStar passes each index to EarnsStar, so the
        // left star is the first to be judged and the right one the last.
        Node[] stars = [Star(118, -135, -10).Turned(12), Star(144, 0, 0), Star(118, 135, -10).Turned(-12)];
        panel.img_star = [.. stars.Select(star => star.Get<Image>())];
        return Ui.Group(420, 144, stars);

        static Node Star(float size, float x, float y) => Ui.Picture("Icons/StarEmpty", size).At(x, y);
    }

    /// <summary>The start button in its two forms: plain, and with the price of replaying a three-starred stage.</summary>
    public static Node StartButtons(ReadyPanel panel, Action onStart, out Label caption) => Ui.Group(460, 170,
        Ui.Button(Text.Key("Start_Game"), onStart, Theme.Green, 460, 170).As(out caption).As(out panel.btn_gameStart),
        Ui.Button(onStart, Theme.Yellow, 460, 170,
            Ui.Caption(Text.Key("Start_Game"), 400, 70, 58, Theme.Yellow).At(0, 36),
            Ui.Row(8,
                Ui.Picture(ItemId.IconOf(ItemId.Gold), 58),
                Ui.Caption(Invariant.Text(ReadyPanel.ReplayGold), 0, 0, 48, Theme.Yellow).Snug()).At(0, -28))
                    .Hidden().As(out panel.btn_ThreeStar));

    /// <summary>
    /// The picture, text and price stay blank until ActiveBuyItem fills them and notes the slot in
    /// keepItemnum; the 1 given to AddGameItem is an amount, not a slot. The closing action has to
    /// be a lambda that reads panel_BuyItem when pressed, because that field is set only at the end
    /// of this expression.
    /// </summary>
    public static Node BuyPopup(ReadyPanel panel) => Ui.Popup(Text.Key("ReadyItem"), () => panel.panel_BuyItem.Hide(),
            Ui.Well(808, 340,
                Ui.Rays(330, Color.White),
                Ui.Picture((Sprite?)null, 230, 230).With(new Idle { Bob = 8 }).As(out panel.img_buyItem),
                CurrencyPills.Diamonds().Pin(Anchor.TopRight, -150, -56)),
            Ui.Label("", 790, 130).As(out panel.readyItemDescription),
            Ui.PriceButton(ItemId.FreeDia, out panel.readyItemPrice, () => panel.AddGameItem(1)))
        .Hidden().As(out panel.panel_BuyItem);

    static Node Goals(ReadyPanel panel)
    {
        // All the slots are built once, and the panel hides those without a goal. Three take 3 *
        // 148 + 2 * 4 = 452 of the section's 480; four would take 604, so FitGoals scales the row
        // by 3 / 4 to 453.
        panel.goalSlots = [.. Enumerable.Range(0, GoalSlots).Select(_ => new GoalSlot())];
        // GoalSlot shows this only for a target named BigBlock; the others use their own first
        // picture.
        panel.bigBlockSpr = Assets.Sprite("Board/Blocks/treasure");
        return PanelParts.Section("Mission", Theme.Pink, 480, 220, Ui.Row(4, panel.goalSlots.Select(slot => Ui.Group(148, 160,
            Ui.Picture((Sprite?)null, 112, 112).At(0, 22).As(out slot.img_quest),
            Ui.Label("", 148, 50, 44).OneLine().At(0, -56).As(out slot.text_quest)).With(slot))).At(0, -14)
            .As(out panel.goalRow));
    }

    static Node Colours(ReadyPanel panel)
    {
        // An icon's index is its colour, and ShowPreview matches it with the preview's flags by
        // that index, so a new layout must not reorder the array.
        panel.img_property = PanelParts.ColourIcons(82);
        var grid = Ui.Group(340, 170, panel.img_property).With(new TwoRows(pitch: 82));
        return PanelParts.Section("Obtainable_Property", Theme.Blue, 360, 220, grid.At(0, -14));
    }

    static Node Items(ReadyPanel panel)
    {
        // A slot's index is also its offset from FirstReadyItem and its place in ReadyPanel's
        // Prices, which has three entries. A larger ReadyItemCount needs a price for each added
        // slot, or ActiveBuyItem would index past the end.
        panel.itemSlots = [.. Enumerable.Range(0, GameManager.ReadyItemCount).Select(_ => new ReadyItemSlot())];
        // Slots stay clickable when locked or banned, as ClickReadyItems decides what a press
        // does: a locked one answers with a toast, a banned one ignores it. The two headings share
        // one place, and SetReadyItemBen shows one of them at a time.
        return Ui.Well(SectionWidth, 300,
            Ui.Row(64, panel.itemSlots.Select((slot, num) => Item(slot, num).Clickable(() => panel.ClickReadyItems(num))))
                .At(0, -10),
            PanelParts.Heading("Preparation_Items", Theme.Purple, 340).As(out panel.obj_reayitem_Text),
            PanelParts.Heading("Preparation_Banned", Theme.Red, 680).Hidden().As(out panel.obj_closeGameItem_Text))
            .As(out panel.obj_readyItem);
    }

    /// <summary>
    /// The count and the check share the top right corner, which works because ReadyItemSlot.Show
    /// never shows both: the count belongs to Unarmed, the check to Armed and Timed. The count's
    /// label and frame fields come from the same badge, as do the two time fields from the one tag.
    /// </summary>
    static Node Item(ReadyItemSlot slot, int num) => Ui.Picture("Frames/Item", 200).As(out slot.selectFrame).With(slot).With(
        Ui.Picture(GameManager.Instance.ReturnItemSprite(ItemId.FirstReadyItem + num), 148, 148).As(out slot.img_readyitem),
        Ui.Picture("Icons/Lock", 120).Hidden().As(out slot.img_readyitem_rock),
        Ui.Picture("StageSelect/Banned", 170).Hidden().As(out slot.obj_closeGameItem),
        Ui.Badge("", 76).Pin(Anchor.TopRight, -14, -14).As(out slot.quantity).As(out slot.countFrame),
        Ui.Badge("", 80, Theme.Green).Set<Card>(card => (card.Fill, card.Frame) = (Theme.Cream, Theme.Green.Deep))
            .With(Ui.Picture("Icons/Check", 64).As(out slot.img_check)).Pin(Anchor.TopRight, -14, -14).With(new PopIn()).Hidden(),
        Ui.Tag("", Theme.Blue, 170).Pin(Anchor.Bottom, 0, 8).Hidden().As(out slot.timeFrameText).As(out slot.timeFrame));
}
