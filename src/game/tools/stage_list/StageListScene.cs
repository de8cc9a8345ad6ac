/*
 * Builds the stage-list screen around one StageScrollManager, which owns the list and handles the
 * buttons. The builder hands the manager its labels, dropdowns, time field and log view through
 * out arguments, and the manager's OnStart then loads the table and fills the list through them.
 * Rows are made by Row without data; Fill binds one to an item whenever the list puts it on show.
 */
namespace Sproutlight.Tools.StageList;

/// <summary>The stage list over the demo's buttons, its move settings and its log.</summary>
static class StageListScene
{
    const float Width = 1000, RowWidth = 940;
    const int Icons = 5;

    public static Node[] Build()
    {
        var manager = new StageScrollManager();
        // The list goes into the manager's field as well as the local, because Fill and the
        // manager's own methods reach it through the field.
        var list = manager.verticalScrollList =
            new RecyclingList<StageItemData, StageItem>(new(RowWidth, StageItem.Length), () => Row(manager), Fill) { Gap = 14 };
        // Arguments are evaluated in order, so each out field is set before the manager gets its
        // node in the last one; its OnStart relies on them. The move-type names must keep the
        // order of MoveTypes, since MoveTo uses the dropdown's value as an index into that array.
        return DemoScreen.Build(ToolScenes.StageList, Text.Key("StageList_Title"),
            Ui.List(Width, 820, list, inPanel: false).Pin(Anchor.Top, 0, -640),
            Ui.Caption("", 600, 56, Theme.BodyText).OneLine().As(out manager.dataCount).Pin(Anchor.Top, 0, -1086),
            Ui.Grid(3, new(316, 100), 14,
                    Button("StageList_Insert", manager.InsertData), Button("StageList_Remove", manager.Remove),
                    Button("StageList_Clear", manager.Clear, Theme.Red),
                    Button("StageList_UpdateOne", manager.UpdateData, Theme.Blue),
                    Button("StageList_UpdateAll", manager.UpdateAllData, Theme.Blue),
                    Button("StageList_Reload", manager.InsertDataAll, Theme.Blue),
                    Button("StageList_First", manager.MoveToFirstData, Theme.Purple),
                    Button("StageList_Last", manager.MoveToLastData, Theme.Purple),
                    Button("StageList_Resize", manager.ResizeScrollVeiw, Theme.Purple))
                .Pin(Anchor.Top, 0, -1290),
            Ui.Row(20,
                    Ui.Caption(Text.Key("StageList_MoveTo"), 150, 60, Theme.SmallText).OneLine(),
                    Ui.Dropdown(170).As(out manager.moveDataSelect),
                    Ui.Dropdown(300).Set<Dropdown>(types =>
                            types.Options = [.. StageScrollManager.MoveTypes.Select(type => type.Name)])
                        .As(out manager.moveDataTypeSelect),
                    Ui.TextField(Text.Key("StageList_Seconds"), 260, 84).As(out manager.moveDataTime))
                .Pin(Anchor.Top, 0, -1520),
            Ui.Plate(Width, 290, Ui.Scroll(Width - 40, 260,
                    Ui.Caption("", Width - 80, 0, Theme.SmallText).Set<Label>(label => label.Fit = TextFit.GrowHeight)
                        .Aligned(Anchor.TopLeft).As(out manager.logText), inPanel: false).As(out manager.logScrollRect))
                .Pin(Anchor.Bottom, 0, 175),
            Node.Of(manager, "StageScrollManager"));

        // Rows are reused, so the index is set anew on each fill; a stale one would make the row's
        // buttons log or resize another item.
        void Fill(StageItem row, StageItemData item, int index)
        {
            (row.list, row.shownIndex) = (manager.verticalScrollList, index);
            row.UpdateData(item);
        }
    }

    static Node Row(StageScrollManager manager)
    {
        var row = new StageItem();
        row.star = [.. Enumerable.Range(0, StageScrollManager.MostStars).Select(_ => Ui.Picture("Icons/Star", 70))];
        // One icon for each of the Property values 0 to 4, in that order. UpdateData shows them
        // from the left by count, so a quest with three parts between bars shows the first three.
        row.properties = [.. Enumerable.Range(0, Icons).Select(element =>
            Ui.Picture($"Icons/Elements/{(Property)element}", 64))];
        // The group captured as content is what UpdateData scales, while the outer node keeps the
        // length the list gave it: at 75 of 150 the content shrinks to 0.5, and at 300 it stays at
        // 1. The StageItem is attached to the outer node because it reads that node's height.
        return Ui.ListRow(RowWidth, StageItem.Length,
                Ui.Group(RowWidth, StageItem.Length,
                    Node.Of(new Candy(Theme.Blue), "Number").Sized(200, 110).Pin(Anchor.Left, 120)
                        .With(Ui.Caption("", 170, 80, Theme.LargeText, Theme.Blue).OneLine().At(0, 6)
                            .As(out row.textStageInfoOpened)),
                    Ui.Row(4, row.properties).Pivoted(Anchor.Left).Pin(Anchor.Left, 244),
                    Ui.Row(0, row.star).Pivoted(Anchor.Right).Pin(Anchor.Right, -140),
                    Ui.IconButton("Icons/Plus", row.OnChangeSizeClick, Theme.Yellow, 96).Pin(Anchor.Right, -70))
                    .As(out row.content))
            .OnTap(row.OnClick).With(row).Named("StageItem");
    }

    /// <summary>
    /// The size repeats the 316 by 100 cell of the button grid; change both together.
    /// </summary>
    static Node Button(string key, Action onClick, Hue? hue = null) => Ui.Button(Text.Key(key), onClick, hue, 316, 100);
}
