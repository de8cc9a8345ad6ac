namespace Sproutlight;

/// <summary>Pieces of one colour that go together, and the bonus piece that they leave.</summary>
public class Combine
{
    public List<Item> items = [];
    public int vCount;
    public int hCount;
    public int color;
    public ItemsTypes nextType;

    int latestRow = -1;
    int latestColumn = -1;

    public bool IsLine => hCount > 2 || vCount > 2;

    /// <summary>Adds a piece and extends the run that it continues.</summary>
    public Item AddingItem
    {
        get => PreviousItem();
        set
        {
            color = value.color;
            if (CompareColumns(value))
                Extend(ref hCount, ref latestRow, value.square.row);
            else if (CompareRows(value))
                Extend(ref vCount, ref latestColumn, value.square.col);
            vCount = Math.Max(vCount, 1);
            items.Add(value);
        }
    }

    public Item PreviousItem() => items[^1];

    public bool CompareColumns(Item item) => items.Count == 0 || item.square.col != PreviousItem().square.col;

    public bool CompareRows(Item item) => items.Count == 0 || item.square.row != PreviousItem().square.row;

    public Combine ConvertToCombine(List<Item> list)
    {
        foreach (var piece in list)
            AddingItem = piece;
        CorrectCombine();
        return this;
    }

    public void CorrectCombine()
    {
        var columns = items.CountBy(piece => piece.square.col).Select(column => column.Value).ToList();
        var rows = items.CountBy(piece => piece.square.row).Select(row => row.Value).ToList();
        (hCount, vCount) = columns.Count == rows.Count && rows.Count > 0
            ? (rows.Max(), columns.Max())
            : (columns.Count, rows.Count);
    }

    /// <summary>
    /// Lets one piece carry the bonus, unless one already does: the preferred piece, or else any that is not chained.
    /// </summary>
    public void ChooseCarrier(Item? preferred = null)
    {
        if (items.Exists(piece => piece.NextType != ItemsTypes.NONE))
            return;
        var free = items.FindAll(piece => piece.square.type != SquareTypes.WireBlock);
        var carrier = preferred is not null && items.Contains(preferred) ? preferred : free.Count > 0 ? Rng.Pick(free) : null;
        carrier?.NextType = nextType;
    }

    static void Extend(ref int count, ref int latestLine, int line) =>
        (count, latestLine) = (latestLine > -1 && latestLine != line ? 1 : count + 1, line);
}
