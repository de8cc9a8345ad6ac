/*
 * Builds the node tree of the quest board and wires its components together. Build makes one
 * register, one popup and a recycling list whose rows come from Line, which builds its cards
 * through Card, Layout and Condition. The quest's own texts and icon start blank; they come once
 * the register has loaded the quests and the list binds a line through onUpdateItem. A click on a
 * card fills the popup and shows it, and closing the popup marks the quest in the register and
 * refreshes the list.
 */
namespace Sproutlight.Tools.QuestBoard;

/// <summary>The early quest board: a list of quest cards, two a line, and the detail popup that a card opens.</summary>
static class QuestBoardScene
{
    const float CardWidth = 470, CardHeight = 640, ListWidth = 1000, ListHeight = 1260;
    const int ConditionRows = 3, LogLines = 2;

    public static Node[] Build()
    {
        var (register, detail) = (new Quest_ItemList_Register(), new Quest_Detail());
        // Register and popup must share this one list: the register gives it its items, the popup
        // refreshes it. The items are the line numbers 0, 1, 2 and so on, from which a row works
        // out its quests.
        var list = register.list = detail._DynamicVScrollView = new RecyclingList<int, Quest_ScrollViewMulti_List>(
            new(ListWidth - 40, CardHeight), () => Line(register, detail), (line, index, _) => line.onUpdateItem(index))
        {
            Gap = 24,
        };
        detail._Quest_ItemList_Register = register;
        return DemoScreen.Build(ToolScenes.QuestBoard, Text.Key("QuestBoard_Title"),
            Ui.List(ListWidth, ListHeight, list, inPanel: false).With(register).Pin(Anchor.Bottom, 0, ListHeight / 2 + 360),
            DemoLog.Build(ListWidth, LogLines, wraps: true).Pin(Anchor.Bottom, 0, 190),
            Ui.Screen("Detail", SortingLayer.UI, Theme.PopupOrder, Detail(detail)));
    }

    static Node Line(Quest_ItemList_Register register, Quest_Detail detail)
    {
        var line = new Quest_ScrollViewMulti_List { _IconListView = register };
        // Set before the row is built, since the cards' nodes are made from it. Its length is also
        // the number of quests a line covers in onUpdateItem.
        line._LineItemList =
            [.. Enumerable.Range(0, Quest_ScrollViewMulti_List.Cards).Select(_ => new Quest_ScrollViewMulti_ListInfo())];
        return Ui.Row(24, line._LineItemList.Select(card => Card(card, detail))).With(line).Named("Line");
    }

    static Node Card(Quest_ScrollViewMulti_ListInfo card, Quest_Detail detail)
    {
        card._UI_Quest_Detail = detail;
        // The position is the quest type: 0 shows the pink layout, 1 the blue one. Fill clamps
        // other types, so 5 shows the blue one and -1 the pink.
        card._type_vs_obj = [Layout(Theme.Pink, "Icons/Star"), Layout(Theme.Blue, "Icons/Quest").Hidden()];
        return Ui.ListRow(CardWidth, CardHeight, card._type_vs_obj)
            .With(Ui.Layer("Cover",
                Node.Of(new Box { Color = Theme.Ink.WithAlpha(0.45f), Radius = 32 }).Stretch(),
                Ui.Tag(Text.Key("QuestBoard_Done"), Theme.Green, 220).Turned(-12)).Hidden().As(out card._cover))
            .Clickable(card.Item_Click).With(card).Named("Card");
    }

    static Node Layout(Hue hue, string deco)
    {
        var contents = new Quest_Contents();
        // Fill stops at the end of this array, so a card shows at most three conditions; the popup
        // writes them all out.
        contents._Quest_Area = [.. Enumerable.Range(0, ConditionRows).Select(_ => new Quest_Area())];
        return Ui.Layer("Layout",
                Ui.Tag("", hue, 160).As(out contents._QuestType).Pin(Anchor.TopLeft, 100, -50),
                Ui.Picture(deco, 64).As(out contents._Deco).Pin(Anchor.TopRight, -52, -50),
                Ui.Well(180, 180, Ui.Picture((Sprite?)null, 140, 140).As(out contents._Icon)).Pin(Anchor.Top, 0, -190),
                Ui.Label("", CardWidth - 40, 64, Theme.BodyText).OneLine().As(out contents._QuestName).Pin(Anchor.Top, 0, -322),
                Ui.Column(8, contents._Quest_Area.Select(row => Condition(row, hue)))
                    .Pivoted(Anchor.Top).Pin(Anchor.Top, 0, -370),
                new Node("Button").As(out contents._Btn_Area))
            .With(contents);
    }

    static Node Condition(Quest_Area row, Hue hue) =>
        Ui.Group(CardWidth - 30, 76,
            Ui.Picture("Icons/Check", 40).Tinted(hue.Main).As(out row._icon).Pin(Anchor.Left, 24),
            Ui.Label("", CardWidth - 110, 76, Theme.SmallText).Aligned(Anchor.Left).As(out row._Quest).Pin(Anchor.Left, 230),
            Ui.Label("", 0, 0, Theme.SmallText).As(out row._Count)).With(row).Named("Condition");

    // However long a quest's texts run, they scroll within their place.
    static Node Scrolled(float width, float height, float size, out Label label) =>
        Ui.Scroll(width, height,
            Ui.Label("", width - 20, 0, size).Set<Label>(text => text.Fit = TextFit.GrowHeight).Aligned(Anchor.TopLeft)
                .As(out label), inPanel: false);

    static Node Detail(Quest_Detail detail)
    {
        // A factory, as GetItem needs a new cell for each reward; icon and count belong to that
        // one call.
        detail._Item = () => Ui.RewardCell(size: 150).With(new PopIn { From = 0, Seconds = 0.3f })
            .As(out Image icon).As(out Label count).With(new QuestRewardItem { _icon_01 = icon, _reward_count = count });
        var popup = Ui.Popup("", detail.Close_Click,
            Ui.Label("", 808, 0, Theme.SmallText).As(out detail._explain_ext).Named("Explain"),
            Scrolled(808, 190, Theme.BodyText, out detail._description),
            Ui.Tag(Text.Key("QuestBoard_Conditions"), Theme.Purple, 300).As(out Label conditions),
            Scrolled(808, 200, Theme.SmallText, out detail._close_values),
            Ui.Well(808, 200, Ui.Scroll(768, 180, Ui.Row(20).As(out detail._Content), Axis.Horizontal)),
            Ui.Button(Text.Key("QuestBoard_Take"), detail.Close_Click, width: 440));
        // The title label is made inside Ui.Popup, so it is fetched by path; if "Panel/Title" is
        // not there, building the scene fails here.
        detail._title_Text = popup.Find("Panel/Title")!.FindInChildren<Label>()!;
        detail._name_tag = conditions;
        return popup.With(detail).Named("Quest_Detail").Hidden();
    }
}
