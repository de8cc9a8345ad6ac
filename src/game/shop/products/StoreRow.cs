namespace Sproutlight;

public enum StoreDisplay { Header, Large, Middle, Small, Gacha }

/// <summary>What a product is paid with. Won and dollars go through the store; the table leaves 2 unused.</summary>
public enum CostType { Gold, Fruit, Free = 3, Won, Dollars, Diamonds }

/// <summary>One line of the store table. A header has only a title, a display kind and a sort key.</summary>
public sealed class StoreRow(string[] columns)
{
    public const string TablePath = "TxtData/StoreData";
    const string None = "0";

    public int Id => Invariant.Int(columns[0]);
    public string Title => Text.Pick(columns[1], columns[2]);
    /// <summary>"goods id,number|...". The numbers multiply nothing.</summary>
    public string Goods => columns[3];
    public StoreDisplay? Display => Invariant.TryInt(columns[4], out var kind) ? (StoreDisplay)kind : null;
    /// <summary>Only a badge: the price is already the lowered one.</summary>
    public string? SalePercent => columns[5] == None ? null : columns[5];
    /// <summary>The start of a sale, in the column before, holds no row back.</summary>
    public DateTime? PeriodEnd => columns[7] == None ? null : Invariant.Date(columns[7], Invariant.Minute);
    public PurchaseLimit Limit => (PurchaseLimit)Invariant.Int(columns[8]);
    public int Allowed => Invariant.Int(columns[9]);
    public CostType Cost => (CostType)Invariant.Int(columns[12]);
    public int Price => Invariant.Int(columns[13]);
    public string Picture => columns[14];
    int SortKey => Invariant.Int(columns[^1]);

    /// <summary>By the game's clock, so that a clock set back does not open a sale that has ended.</summary>
    public bool HasEnded => PeriodEnd < GameManager.Instance.LocalNow;

    /// <summary>The lines in the order in which the shop shows them.</summary>
    public static IEnumerable<StoreRow> ReadTable() =>
        Table.Rows(TablePath).Select(line => new StoreRow(line)).OrderBy(row => row.SortKey);

    /// <summary>The items of all the goods, each once with its total. Boxes stay closed.</summary>
    public RewardData[] Contents() => RewardString.Merge(RewardString.Parse(Goods)
        .SelectMany(goods => RewardString.Parse(GameManager.Instance.rewardconfig.goodsData[goods.id].reward)));
}
