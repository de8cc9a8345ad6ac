namespace Sproutlight.Tools.QuestBoard;

/// <summary>One line of the list: as many quest cards as it holds, filled from the register.</summary>
public sealed class Quest_ScrollViewMulti_List : Component
{
    public const int Cards = 2;

    public Quest_ItemList_Register _IconListView = null!;
    public Quest_ScrollViewMulti_ListInfo[] _LineItemList = [];

    /// <summary>Fills the cards of list line <paramref name="index"/>; a card past the last quest is hidden.</summary>
    public void onUpdateItem(int index)
    {
        var register = _IconListView;
        foreach (var (i, card) in _LineItemList.Index())
        {
            var q = index * _LineItemList.Length + i;
            card.Node.Shown = q < register.Count;
            if (q < register.Count)
                card.Fill(register, q);
        }
    }
}

/// <summary>A quest card: its layout by type, and the quest that it opens.</summary>
public sealed class Quest_ScrollViewMulti_ListInfo : Component
{
    public int _get_ok;
    public int _quest_type;
    public Node[] _type_vs_obj = [];
    public string _reward_list = "";
    public int _my_index;
    public Quest_Detail _UI_Quest_Detail = null!;
    public string _title_Text = "", _description = "", _close_values = "", _close_values_str = "", _close_type = "";

    /// <summary>Laid over a card whose reward has been taken.</summary>
    public Node _cover = null!;

    public string _quest_id = "";

    public void Fill(Quest_ItemList_Register register, int q)
    {
        foreach (var layout in _type_vs_obj)
            layout.Hide();
        _quest_type = register._quest_type[q];
        var shown = _type_vs_obj[Math.Clamp(_quest_type, 0, _type_vs_obj.Length - 1)];
        shown.Show();
        (_my_index, _reward_list, _title_Text, _description) =
            (q, register._reward_list[q], register._title[q], register._description[q]);
        (_close_values, _close_values_str, _close_type, _quest_id) =
            (register._close_values[q], register._close_values[q], register._close_type[q], register._quest_id[q]);
        _get_ok = register._get_ok[q];
        _cover.Shown = _get_ok != 0;

        var contents = shown.Get<Quest_Contents>();
        FittedTitle.Show(contents._QuestName, _title_Text);
        if (_quest_type is 0 or 1)
            contents._QuestType.Text = StaticVariables.Dic_Normal_Text_View(_quest_type == 1 ? "Sub" : "Main", 0);
        contents._Icon.Sprite = QuestPictures.Icon(Invariant.Int(_quest_id));
        foreach (var row in contents._Quest_Area)
        {
            (row._Quest.Text, row._Count.Text) = ("", "");
            row.Node.Hide();
        }
        var (types, values) = (_close_type.Split('|'), _close_values.Split('|'));
        for (var j = 0; j < types.Length && j < contents._Quest_Area.Length; j++)
        {
            contents._Quest_Area[j].Node.Show();
            var condition = StaticVariables.Dic_Key_Value_Print(values.ElementAtOrDefault(j) ?? "", types[j]);
            contents._Quest_Area[j]._Quest.Text = condition.TrimEnd('\n');
        }
    }

    public void Item_Click()
    {
        if (_get_ok != 0)
        {
            DemoLog.Line("이미 구매하셨습니다.");
            return;
        }
        var detail = _UI_Quest_Detail;
        (detail._reward_list, detail._my_index, detail._close_values_str, detail._quest_type, detail._close_type) =
            (_reward_list, _my_index, _close_values_str, _quest_type, _close_type);
        (detail._description.Text, detail._close_values.Text) = (_description, _close_values);
        FittedTitle.Show(detail._title_Text, _title_Text);
        detail.Node.Show();
    }
}

/// <summary>The parts of a card's layout.</summary>
public sealed class Quest_Contents : Component
{
    public Label _QuestName = null!, _QuestType = null!;
    public Image _Icon = null!, _Deco = null!;
    public Quest_Area[] _Quest_Area = [];
    public Node _Btn_Area = null!;
}

/// <summary>A condition line of a card.</summary>
public sealed class Quest_Area : Component
{
    public Image _icon = null!;
    public Label _Quest = null!, _Count = null!;
}

/// <summary>A reward of the detail popup.</summary>
public sealed class QuestRewardItem : Component
{
    public int _index;
    public Image _icon_01 = null!;
    public Label _reward_count = null!;
}

/// <summary>Pictures from the game manager when there is one, else straight from the item pictures.</summary>
static class QuestPictures
{
    public static Sprite? Icon(int id) => GameManager.Current?.ReturnIconSprite(id) ?? Assets.Sprite(ItemId.IconOf(id));

    public static Sprite[] GameItems => (GameManager.Current?.itemconfig ?? Config.Load<ItemConfig>()).gameitemSprites;
}
