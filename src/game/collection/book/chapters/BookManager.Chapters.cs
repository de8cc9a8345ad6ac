/*
 * Narrows and orders the cells of the chapter grid. The filter has two states: the switches change
 * editedFilter, and ClickFilterApply copies it to appliedFilter, which decides what cells are
 * shown. Closing the panel redraws the switches from appliedFilter, so edits that were not applied
 * disappear from view. Ordering runs as a routine that rearranges the cells' nodes and rewrites
 * viewlist, while a second routine closes the shared panel shortly after.
 */
namespace Sproutlight;

/// <summary>The ten switches of the filter panel, in the order of its buttons.</summary>
[Flags]
public enum BookFilter
{
    None = 0,
    /// <summary>
    /// The bit's position is also the button's index, and SetFilter reaches a bit by shifting from
    /// fire or common. The order must therefore match the values of Property and Rarity.
    /// </summary>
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

    /// <summary>
    /// The first two are results of cases / 2. The directions are factors for the sort keys:
    /// OrderBy puts small keys first, so stars of 3 and 1 become -3 and -1 to put 3 in front.
    /// </summary>
    const int ByAllRarities = 1, ByStar = 2, Descending = -1, Ascending = 1;

    static readonly string[] OrderLabels = ["Order_Rarity", "Order_RarityAll", "Order_Growth"];

    public readonly List<Node> starlist = [];
    public readonly List<BookCreatureButtonMono> gridCells = [];

    /// <summary>The creatures' numbers in the order of the grid.</summary>
    public List<int> viewlist = [];

    public ScrollView? bookScrollView;
    public Node? pannel_filter, sortgroup, filtergroup, img_rarity_btn, img_filter_btn, img_updown;
    public Label? text_rarity_btn;
    public Image[] btn_Filter = [];
    public Node[] img_soltbtn = [];
    /// <summary>
    /// What the grid obeys, and what the open panel is changing.
    /// </summary>
    public BookFilter appliedFilter, editedFilter;

    /// <summary>The last ordering by rarity kept the undiscovered within their rarity.</summary>
    public bool m_undiscoveredLook;

    public void OnStarBtnPressed(Node starBtn)
    {
        // Opening the last chapter adds its entries below the end of the view, so the view follows
        // them; folding it, or pressing another header, does not scroll.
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
        SetMomeryProper();
        SetShown(true, pannel_filter, filtergroup, img_filter_btn);
    }

    /// <summary>
    /// Starts a new edit from the filter in force, dropping what an earlier visit left unapplied.
    /// </summary>
    public void SetMomeryProper() => editedFilter = appliedFilter;

    public void ClickFilterProperty(int cases)
    {
        if (cases is < 0 or > 9)
            return;
        // Flips one switch: 8 gives 1 << 8, which is rare. The check above keeps out numbers that
        // have no switch.
        editedFilter ^= (BookFilter)(1 << cases);
        DrawFilter(editedFilter);
    }

    /// <summary>
    /// Clears the edit alone; the grid keeps its filter until ClickFilterApply.
    /// </summary>
    public void ClickFilterReset() => DrawFilter(editedFilter = BookFilter.None);

    public void ClickFilterApply()
    {
        appliedFilter = editedFilter;
        // Cells are hidden, not removed, so viewlist still holds their numbers.
        foreach (var cell in gridCells)
            cell.Node.Shown = SetFilter(cell.creatureData);
        CloseFilter();
    }

    /// <summary>A group of switches with none on lets everything through.</summary>
    public bool SetFilter(CreatureData data)
    {
        // Null data, or a property or rarity outside these ranges, is turned away even when no
        // switch is on.
        if (data is not { property: >= Property.fire and <= Property.dark, rarity: >= Rarity.Common and <= Rarity.Legendary })
            return false;
        // Switches within a group widen the choice and the two groups narrow each other: fire,
        // water and rare together let through rare creatures of fire or water.
        return (LookAllProperty() || IsOn(BookFilter.fire, (int)data.property))
            && ((appliedFilter & BookFilter.Rarities) == BookFilter.None || IsOn(BookFilter.common, (int)data.rarity));

        // With common as the first bit and a place of 1, 1 << 7 becomes 1 << 8, which is rare.
        bool IsOn(BookFilter first, int place) => appliedFilter.HasFlag((BookFilter)((int)first << place));
    }

    public bool LookAllProperty() => (appliedFilter & BookFilter.Elements) == BookFilter.None;

    public void CloseFilter()
    {
        SetShown(false, sortgroup, pannel_filter, filtergroup, img_rarity_btn, img_filter_btn);
        ReSetFilterStatusButton();
    }

    public void ReSetFilterStatusButton() => DrawFilter(appliedFilter);

    public void ClickSoltMenuButton() => SetShown(true, pannel_filter, sortgroup, img_rarity_btn);

    /// <param name="cases">Pairs of descending and ascending: by rarity, by rarity with the undiscovered, by star.</param>
    public void ClickSoltAction(int cases)
    {
        // Takes 0 to 5: 3 splits into order 1 and ascending, 4 into order 2 and descending.
        var (order, descending) = (cases / 2, cases % 2 == 0);
        text_rarity_btn?.Text = Text.Get(OrderLabels[order]);
        img_updown?.Rotation = descending ? 180 : 0;
        foreach (var (index, marker) in img_soltbtn.Index())
            marker.Shown = index == cases;

        Run(order switch
        {
            ByStar => descending ? SoltDescendingStar() : SoltAscendinStar(),
            _ => descending ? SoltDescendingRarity(order == ByAllRarities) : SoltAscendingRarity(order == ByAllRarities),
        });
        Run(DelayColoseFilter());
    }

    public Routine DelayColoseFilter()
    {
        yield return Wait.Seconds(0.1f);
        CloseFilter();
    }

    public Routine SoltDescendingRarity(bool undiscoveredLook) => ArrangeByRarity(Descending, undiscoveredLook);

    public Routine SoltAscendingRarity(bool undiscoveredLook) => ArrangeByRarity(Ascending, undiscoveredLook);

    public Routine SoltDescendingStar() => ArrangeByStar(Descending);

    public Routine SoltAscendinStar() => ArrangeByStar(Ascending);

    Routine ArrangeByRarity(int direction, bool undiscoveredLook)
    {
        m_undiscoveredLook = undiscoveredLook;
        // False sorts before true, so undiscovered creatures go last unless they are to stay
        // within their rarity. Within a rarity, more stars come first in both directions.
        return Arrange(direction, data => (!undiscoveredLook && !data.IsOwned(), (int)data.rarity * direction, -(int)data.star));
    }

    Routine ArrangeByStar(int direction) =>
        Arrange(direction, data => (!data.IsOwned(), (int)data.star * direction, (int)data.rarity * direction));

    /// <summary>An ascending order also reverses the cells of equal rank.</summary>
    Routine Arrange(int direction, Func<CreatureData, (bool GoesLast, int First, int Second)> rank)
    {
        // OrderBy is stable, so reversing its input is what reverses equal cells. AsEnumerable
        // selects the Reverse that returns a new sequence; the list's own would turn gridCells
        // round in place.
        var cells = (direction == Descending ? gridCells : gridCells.AsEnumerable().Reverse())
            .OrderBy(cell => rank(cell.creatureData)).ToList();
        // Bringing the cells to the front one after another leaves the nodes in sorted order.
        cells.ForEach(cell => cell.Node.BringToFront());
        viewlist = cells.ConvertAll(cell => cell.creatureData.num);
        bookScrollView?.Offset = 0;
        yield return Wait.Frame;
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
