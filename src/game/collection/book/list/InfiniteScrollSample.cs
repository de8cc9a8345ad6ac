/*
 * Turns the game's creatures into the rows of the book's list, in stages. LoadBookInfo collects
 * the active creatures in _myStructs, InsertDataAll filters and orders them into
 * _MystructList_Sort_Condition, and ReplaceRows wraps those in dataList, which ShowRows hands to
 * the scrolling list. A change in one of the three dropdowns runs the later stages again through
 * Search_Fillter_Sort, without reloading the creatures. The list, dropdown and count fields must
 * be set before OnStart.
 */
namespace Sproutlight;

/// <summary>The book's list of every active creature, with its two filters and five orders.</summary>
public sealed partial class InfiniteScrollSample : Component
{
    public const int ResetChoices = 0, KeepChoices = 1;

    /// <summary>
    /// Positions matter: option n of either filter stands for the value n - 1, and "Book_" plus the
    /// name is the text key.
    /// </summary>
    public static readonly string[] m_DropOptions_rarity = ["All", "Common", "Rare", "Legendary"];
    public static readonly string[] m_DropOptions_property = ["All", "Fire", "Water", "Wind", "Earth", "Grass", "Light", "Dark"];
    /// <summary>
    /// Ordered matches these names, so a renamed option falls through to its default order.
    /// </summary>
    public static readonly string[] m_DropOptions_sortings = ["None", "Rarity", "RarityRev", "Star", "StarRev"];

    public RecyclingList<BookItemData, BookItem> verticalScrollList = null!;
    public Dropdown _Dropdown_filter_rarity = null!, _Dropdown_filter_property = null!, _Dropdown_sorting = null!;
    public Label _dataCount = null!;

    /// <summary>Every creature that the book knows.</summary>
    public List<MyStruct> _myStructs = [];

    /// <summary>The rows as they are shown: filtered and ordered.</summary>
    public List<MyStruct> _MystructList_Sort_Condition = [];

    public readonly List<BookItemData> dataList = [];
    /// <summary>
    /// Running totals, not sizes. Showing 30 rows and then filtering to 8 gives 38 inserted and 30
    /// removed; the difference is dataList.Count.
    /// </summary>
    public int insertCount, removeCount;

    protected override void OnStart()
    {
        Offer(_Dropdown_filter_rarity, m_DropOptions_rarity);
        Offer(_Dropdown_filter_property, m_DropOptions_property);
        Offer(_Dropdown_sorting, m_DropOptions_sortings);
        moveDataSelect?.Changed += MoveTo;
        LoadBookInfo();
        InsertDataAll(ResetChoices);
    }

    public void LoadBookInfo() => _myStructs =
    [
        .. from creature in GameManager.Instance.creatureDic.Values
           where creature.activation != 0
           select new MyStruct(creature),
    ];

    public void InsertDataAll(int choices)
    {
        if (choices == ResetChoices)
            _Dropdown_filter_rarity.Value = _Dropdown_filter_property.Value = _Dropdown_sorting.Value = 0;
        _MystructList_Sort_Condition = [.. Ordered(_myStructs.Where(PassesFilters))];
        ReplaceRows();
    }

    public void Search_Fillter_Sort()
    {
        // Returns to the top, as the old offset means nothing in a new selection. InsertDataAll
        // alone leaves the offset as it is.
        verticalScrollList.View.Offset = 0;
        InsertDataAll(KeepChoices);
    }

    public void UpdateDataCount() => _dataCount.Text = Invariant.Text(dataList.Count);

    void ReplaceRows()
    {
        // Must come before Clear, which would make the count 0.
        removeCount += dataList.Count;
        dataList.Clear();
        dataList.AddRange(_MystructList_Sort_Condition.Select((summary, place) => new BookItemData(summary, place)));
        insertCount += dataList.Count;
        ShowRows();
    }

    void ShowRows()
    {
        verticalScrollList.SetItems(dataList);
        // One option for each row, so the option's index is the row's index that MoveTo receives;
        // the text is the same for all.
        moveDataSelect?.Options = [.. dataList.Select(_ => JumpOption)];
        UpdateDataCount();
    }

    void Offer(Dropdown dropdown, string[] options)
    {
        dropdown.Options = [.. options.Select(option => Text.Get("Book_" + option))];
        dropdown.Changed += _ => Search_Fillter_Sort();
    }

    /// <summary>
    /// A row must pass both filters. With the rarity dropdown at 2, "Rare", Admits lets through
    /// rows whose _frame is 1.
    /// </summary>
    bool PassesFilters(MyStruct row) =>
        Admits(_Dropdown_filter_rarity, row._frame) && Admits(_Dropdown_filter_property, row._property);

    // The first option is "All".
    static bool Admits(Dropdown filter, int value) => filter.Value == 0 || filter.Value == value + 1;

    /// <summary>
    /// The sort is stable, so rows that tie keep their order from _myStructs. "None" still sorts:
    /// by stars, then by rarity, both from the highest.
    /// </summary>
    IEnumerable<MyStruct> Ordered(IEnumerable<MyStruct> rows) => m_DropOptions_sortings[_Dropdown_sorting.Value] switch
    {
        "Rarity" => rows.OrderByDescending(row => row._frame),
        "RarityRev" => rows.OrderBy(row => row._frame),
        "Star" => rows.OrderByDescending(row => row._starpoint),
        "StarRev" => rows.OrderBy(row => row._starpoint),
        _ => rows.OrderByDescending(row => row._starpoint).ThenByDescending(row => row._frame),
    };
}
