/*
 * Shows one quest in a popup and marks it as taken on closing. The clicked card must fill the
 * fields and the labels before it shows the node, because OnEnable reads them at once to start the
 * typing and the reward rows. Close_Click undoes all this for the next quest.
 */
namespace Sproutlight.Tools.QuestBoard;

/// <summary>The detail popup: it types out the description and the conditions and lays the rewards out one by one.</summary>
public sealed class Quest_Detail : Component
{
    public Quest_ItemList_Register _Quest_ItemList_Register = null!;
    public RecyclingList<int, Quest_ScrollViewMulti_List> _DynamicVScrollView = null!;
    public Label _name_tag = null!, _explain_ext = null!, _description = null!, _title_Text = null!, _close_values = null!;
    public Node _Content = null!;
    public Func<Node> _Item = null!;
    public float _get_speed = 0.5f;
    public float _type_speed = 0.05f;
    public string _reward_list = "";
    public int _my_index;
    public string[] Load_Data_Line = [];
    public string _out_str = "";
    public string _close_values_str = "";
    public int _quest_type;
    public string _close_type = "";

    /// <summary>0 and 2 lay out reward rows; 1 keeps the pacing without them.</summary>
    public int _view_type;

    /// <summary>
    /// The mark comes before the refresh, because a card copies _get_ok only when it is filled. The
    /// reward rows are destroyed since GetItem only adds to them.
    /// </summary>
    public void Close_Click()
    {
        _Quest_ItemList_Register._get_ok[_my_index] = Quest_ItemList_Register.Taken;
        _DynamicVScrollView.Refresh();
        Node.Hide();
        _Content.DestroyChildren();
        _explain_ext.Text = _description.Text = _title_Text.Text = _close_values.Text = "";
    }

    public Routine Typing(Label _ObjText, string Contents, float speed)
    {
        for (var i = 0; i < Contents.Length; i++)
        {
            _ObjText.Text = Contents[..(i + 1)];
            yield return Wait.Seconds(speed);
        }
        Log.Info(_ObjText.Text);
    }

    public Routine GetItem(float speed)
    {
        var sprites = QuestPictures.GameItems;
        foreach (var (i, entry) in Load_Data_Line.Index())
        {
            var fields = entry.Split(',');
            if (_view_type is 0 or 2)
            {
                var row = _Content.Adopt(_Item()).Get<QuestRewardItem>();
                row._index = i;
                // The picture is a random game item, not one chosen by the entry; only the count
                // comes from its third field.
                row._icon_01.Sprite = sprites.Length > 0 ? sprites[Rng.Range(0, sprites.Length)] : null;
                row._reward_count.Text = "x" + fields.ElementAtOrDefault(2);
            }
            yield return Wait.Seconds(speed);
        }
        yield return Wait.Frame;
    }

    protected override void OnEnable()
    {
        _explain_ext.Text = "";
        Load_Data_Line = _reward_list.Split('|');
        Run(GetItem(_get_speed));
        // The label's text is passed as a value here, before Typing overwrites that same label
        // with ever longer prefixes.
        Run(Typing(_description, _description.Text, _type_speed));
        var (types, values) = (_close_type.Split('|'), _close_values_str.Split('|'));
        // Types and values pair up by position; a value without a type gives an empty sentence.
        var conditions = string.Concat(values.Select((value, i) =>
            StaticVariables.Dic_Key_Value_Print(value, types.ElementAtOrDefault(i) ?? "")));
        Run(Typing(_close_values, conditions, _type_speed));
        StaticVariables.LoadTextFile("TxtData/Dic_Normal_Text_01", 0);
    }
}
