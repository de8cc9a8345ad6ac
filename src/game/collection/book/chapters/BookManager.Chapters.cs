namespace Sproutlight;

/// <summary>The ten switches of the filter panel, in the order of its buttons.</summary>
[Flags]
public enum BookFilter
{
    None = 0,
    fire = 1 << 0, water = 1 << 1, wind = 1 << 2, earth = 1 << 3, grass = 1 << 4, light = 1 << 5, dark = 1 << 6,
    common = 1 << 7, rare = 1 << 8, legendary = 1 << 9,
    Elements = fire | water | wind | earth | grass | light | dark,
    Rarities = common | rare | legendary,
}

// Scrolling, filtering and ordering the chapter layout. The scene "Book" has no control that calls these.
public sealed partial class BookManager
{
    public static readonly string[] planetname =
    [
        "원시의 별 마랑게르", "꽃의 별 비에페스타", "물의 별 아쿠아피아", "밤의 별 루미노치",
        "패션의 별 아라크네", "미식의 별 앙코", "마법의 별 아르고", "기계장치의 별 크로노스",
    ];

    static readonly string[] OrderLabels = ["희귀도", "희귀도(전체)", "성장"];

    public readonly List<Node> starlist = [];
    public readonly List<BookCreatureButtonMono> gridCells = [];

    /// <summary>The creatures' numbers in the order of the grid.</summary>
    public List<int> viewlist = [];

    public ScrollView? bookScrollView;
    public Node? pannel_filter, sortgroup, filtergroup, img_rarity_btn, img_filter_btn, img_updown;
    public Label? text_rarity_btn;
    public Image[] btn_Filter = [];
    public Node[] img_soltbtn = [];
    public BookFilter appliedFilter, editedFilter;

    public void OnStarBtnPressed(Node starBtn)
    {
        if (starBtn == starlist.LastOrDefault() && starBtn.Get<StarinaBook>().contents.Shown)
            Run(ScrollBookViewDown());
    }

    public Routine ScrollBookViewDown()
    {
        yield return Wait.EndOfFrame;
        bookScrollView?.Progress = 1;
    }

    public void ClickFilterMenuButton()
    {
        editedFilter = appliedFilter;
        SetShown(true, pannel_filter, filtergroup, img_filter_btn);
    }

    public void ClickFilterProperty(int cases)
    {
        if (cases is < 0 or > 9)
            return;
        editedFilter ^= (BookFilter)(1 << cases);
        DrawFilter(editedFilter);
    }

    public void ClickFilterReset() => DrawFilter(editedFilter = BookFilter.None);

    public void ClickFilterApply()
    {
        appliedFilter = editedFilter;
        foreach (var cell in gridCells)
            cell.Node.Shown = SetFilter(cell.creatureData);
        CloseFilter();
    }

    /// <summary>A group of switches with none on lets everything through.</summary>
    public bool SetFilter(CreatureData data)
    {
        bool Passes(BookFilter group, BookFilter first, int value) =>
            value >= 0 && ((BookFilter)((int)first << value) & group) is var own and not BookFilter.None
            && ((appliedFilter & group) == BookFilter.None || appliedFilter.HasFlag(own));

        return Passes(BookFilter.Elements, BookFilter.fire, (int)data.property)
            && Passes(BookFilter.Rarities, BookFilter.common, (int)data.rarity);
    }

    public void CloseFilter()
    {
        SetShown(false, sortgroup, pannel_filter, filtergroup, img_rarity_btn, img_filter_btn);
        DrawFilter(appliedFilter);
    }

    public void ClickSoltMenuButton() => SetShown(true, pannel_filter, sortgroup, img_rarity_btn);

    /// <param name="cases">Pairs of descending and ascending: by rarity, by rarity with the undiscovered, by star.</param>
    public void ClickSoltAction(int cases)
    {
        var (order, descending) = (cases / 2, cases % 2 == 0);
        text_rarity_btn?.Text = OrderLabels[order];
        img_updown?.Rotation = descending ? 180 : 0;
        foreach (var (index, marker) in img_soltbtn.Index())
            marker.Shown = index == cases;

        var cells = (descending ? gridCells : gridCells.AsEnumerable().Reverse())
            .OrderBy(cell => Rank(cell.creatureData, order, descending ? -1 : 1)).ToList();
        cells.ForEach(cell => cell.Node.BringToFront());
        viewlist = cells.ConvertAll(cell => cell.creatureData.num);
        bookScrollView?.Offset = 0;
        After(0.1f, CloseFilter);
    }

    static (int, int, int) Rank(CreatureData creature, int order, int direction)
    {
        var (undiscovered, rarity, star) = (creature.IsOwned() ? 0 : 1, (int)creature.rarity * direction, (int)creature.star);
        return order switch
        {
            0 => (undiscovered, rarity, -star),
            1 => (0, rarity, -star),
            _ => (undiscovered, star * direction, rarity),
        };
    }

    void DrawFilter(BookFilter filter)
    {
        foreach (var (index, button) in btn_Filter.Index())
        {
            var on = filter.HasFlag((BookFilter)(1 << index));
            (button.Node.Scale, button.Alpha) = on ? (new Vector2(1.2f), 1) : (Vector2.One, 0.35f);
        }
    }

    static void SetShown(bool shown, params ReadOnlySpan<Node?> nodes)
    {
        foreach (var node in nodes)
            node?.Shown = shown;
    }
}
