/*
 * Builds the node trees for the story tab and connects them to the components that run them. Build
 * creates the QuestViewManager, and DetailPopup must be given that same manager, since it fills
 * the popup_quest that a row's button presents. The recycling list makes rows through Row and
 * hands each its data through UpdateData, so a row is built blank and filled later.
 */
namespace Sproutlight;

/// <summary>Lays out the story tab's list and its detail popup.</summary>
public static class StoryQuestListView
{
    /// <summary>
    /// The number of condition boxes in a row. UpdateData hides the boxes a quest doesn't need, and
    /// a quest with more visible conditions than this lists the first two.
    /// </summary>
    const int Lines = 2;
    const float RowHeight = 280, TextLeft = 224;

    public static Node Build(MainManager main, Vector2 size)
    {
        var manager = main.questmanager = new QuestViewManager();
        var cell = new Vector2(size.X - 32, RowHeight);
        manager.verticalScrollList = new(cell, () => Row(cell.X), (row, data, _) => row.UpdateData(data));
        return Ui.Well(size.X, size.Y, Ui.List(size.X, size.Y - 8, manager.verticalScrollList)).With(manager);
    }

    public static Node DetailPopup(QuestViewManager manager) =>
        QuestCardView.Build(Text.Key("DetailInfo"), manager.ShutdownQuestPopup).As(out manager.popup_quest);

    /// <summary>
    /// With a tab 840 wide, a cell is 808, which leaves 808 - 224 - 28 = 556 for the title and
    /// conditions.
    /// </summary>
    static Node Row(float width)
    {
        // The arrays need their full length before the tree is built, because Condition writes its
        // nodes into them by index.
        var row = new QuestUiMono
        {
            obj_textbox = new Node[Lines], text_questTarget = new Label[Lines], text_questScore = new Label[Lines],
        };
        var textWidth = width - TextLeft - 28;
        return Node.Of(row).With(
            Node.Of(new Box { Color = Theme.Yellow.Main, Radius = 40 }, "Outline").Stretch(-8).As(out row.outline),
            Ui.Layer("Content",
                Node.Of(new Image()).Stretch().As(out row.img_background),
                Ui.Picture("", 156).Pin(Anchor.Left, 114, -14).As(out row.img_questImage),
                Ui.Picture("", 190, 60).Pin(Anchor.TopLeft, 114, -42).As(out row.img_typeRibon)
                    .With(Ui.Caption(Text.Key("Main"), 130, 46, Theme.SmallText).At(0, 3)),
                Ui.Picture("", textWidth, 72).Pivoted(Anchor.Left).Pin(Anchor.TopLeft, TextLeft, -56).As(out row.img_titleRabel)
                    .With(Ui.Caption("", 0, 0, 42).Stretch(new Edges(26, 4, 20, 4)).Aligned(Anchor.Left).As(out row.text_title)),
                Ui.Column(0, Enumerable.Range(0, Lines).Select(line => Condition(row, line, textWidth)))
                    .Pivoted(Anchor.Left).Pin(Anchor.Left, TextLeft, 0)).As(out row.content),
            Ui.Group(240, 60,
                    Ui.Tag(Text.Key("Progress"), Theme.Green, 240).As(out row.obj_inProgress),
                    Ui.Tag(Text.Key("Quest_Met"), Theme.Yellow, 240).Hidden().As(out row.obj_met))
                .Pin(Anchor.BottomLeft, TextLeft + 120, 54).As(out row.nowQuest),
            Ui.Picture("Icons/Check", 110).Pin(Anchor.Left, 160, -66).As(out row.img_complete),
            Ui.Button(Text.Key("DetailInfo"), row.ShowUpQuestPopup, Theme.Blue, 220, 86).Pin(Anchor.BottomRight, -134, 58));
    }

    /// <summary>
    /// Fills the same index in all three arrays, which ListConditions relies on when it walks them
    /// together.
    /// </summary>
    static Node Condition(QuestUiMono row, int line, float width) =>
        Ui.Group(width, 44,
            Ui.Label("", 0, 0, 36).Stretch(new Edges(10, 0, 150, 0)).Aligned(Anchor.Left).As(out row.text_questTarget[line]),
            Ui.Label("", 160, 44, Theme.SmallText).Tinted(Theme.SoftInk).Aligned(Anchor.Right).Pin(Anchor.Right, -86)
                .As(out row.text_questScore[line])).As(out row.obj_textbox[line]);
}
