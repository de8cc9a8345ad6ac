namespace Sproutlight;

/// <summary>The book's list of every active creature, with its two filters and five orders.</summary>
public sealed partial class InfiniteScrollSample : Component
{
    public const int ResetChoices = 0, KeepChoices = 1;

    public static readonly string[] m_DropOptions_rarity = ["All", "Common", "Rare", "Legendary"];
    public static readonly string[] m_DropOptions_property = ["All", "Fire", "Water", "Wind", "Earth", "Grass", "Light", "Dark"];
    public static readonly string[] m_DropOptions_sortings = ["None", "Rarity", "RarityRev", "Star", "StarRev"];

    public RecyclingList<CreatureData, BookItem> verticalScrollList = null!;
    public Dropdown _Dropdown_filter_rarity = null!, _Dropdown_filter_property = null!, _Dropdown_sorting = null!;
    public Label _dataCount = null!;

    /// <summary>Every creature that the book knows.</summary>
    public List<CreatureData> _myStructs = [];

    /// <summary>The rows as they are shown: filtered and ordered.</summary>
    public List<CreatureData> _MystructList_Sort_Condition = [];

    protected override void OnStart()
    {
        Offer(_Dropdown_filter_rarity, m_DropOptions_rarity);
        Offer(_Dropdown_filter_property, m_DropOptions_property);
        Offer(_Dropdown_sorting, m_DropOptions_sortings);
        LoadBookInfo();
        InsertDataAll(ResetChoices);
    }

    public void LoadBookInfo() =>
        _myStructs = [.. GameManager.Instance.creatureDic.Values.Where(creature => creature.activation != 0)];

    public void InsertDataAll(int choices)
    {
        if (choices == ResetChoices)
            _Dropdown_filter_rarity.Value = _Dropdown_filter_property.Value = _Dropdown_sorting.Value = 0;
        _MystructList_Sort_Condition = [.. Ordered(_myStructs.Where(PassesFilters))];
        ShowRows();
    }

    public void Search_Fillter_Sort()
    {
        verticalScrollList.View.Offset = 0;
        InsertDataAll(KeepChoices);
    }

    void ShowRows()
    {
        verticalScrollList.SetItems(_MystructList_Sort_Condition);
        _dataCount.Text = Invariant.Text(_MystructList_Sort_Condition.Count);
    }

    void Offer(Dropdown dropdown, string[] options)
    {
        dropdown.Options = [.. options.Select(option => Text.Get("Book_" + option))];
        dropdown.Changed += _ => Search_Fillter_Sort();
    }

    bool PassesFilters(CreatureData creature) =>
        Admits(_Dropdown_filter_rarity, (int)creature.rarity) && Admits(_Dropdown_filter_property, (int)creature.property);

    // The first option is "All".
    static bool Admits(Dropdown filter, int value) => filter.Value == 0 || filter.Value == value + 1;

    IEnumerable<CreatureData> Ordered(IEnumerable<CreatureData> rows) => m_DropOptions_sortings[_Dropdown_sorting.Value] switch
    {
        "Rarity" => rows.OrderByDescending(creature => creature.rarity),
        "RarityRev" => rows.OrderBy(creature => creature.rarity),
        "Star" => rows.OrderByDescending(creature => creature.star),
        "StarRev" => rows.OrderBy(creature => creature.star),
        _ => rows.OrderByDescending(creature => creature.star).ThenByDescending(creature => creature.rarity),
    };
}
