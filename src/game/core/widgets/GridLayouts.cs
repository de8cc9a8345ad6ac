/*
 * Lays out children in cells of equal size. CellLayout holds the settings, turns a cell's column
 * and row into a position, and arranges again when a setting changes while running.
 * GridLayOutGroupExtend works out how many cells fit or are fixed per line, then places each line
 * as a block of its own length. ZigzagGridLayoutGroup fills columns and shifts the odd rows. Both
 * count cells from zero at the start corner and leave the mirroring to PlaceCell.
 */
namespace Sproutlight;

public enum Corner { UpperLeft, UpperRight, LowerLeft, LowerRight }

public enum Constraint { Flexible, FixedColumnCount, FixedRowCount }

/// <summary>What the two grids share: equal cells that are counted from one corner.</summary>
public abstract class CellLayout : Layout
{
    public Corner startCorner { get; set => Change(ref field, value); }
    public Vector2 cellSize { get; set => Change(ref field, value); } = new(100, 100);
    public Vector2 spacing { get; set => Change(ref field, value); }
    /// <summary>
    /// Never below 1, because the grids divide by it.
    /// </summary>
    public int constraintCount { get; set => Change(ref field, Math.Max(value, 1)); } = 2;

    protected Vector2 Step => cellSize + spacing;

    protected bool FromRight => startCorner is Corner.UpperRight or Corner.LowerRight;

    /// <summary>
    /// Rounds up and gives at least one line: 7 cells at 3 per line need 3 lines, and 0 cells still
    /// give 1.
    /// </summary>
    protected static int LinesFor(int cells, int perLine) => Math.Max(1, (int)Math.Ceiling(cells / (double)perLine));

    /// <summary>
    /// Each cell brings a gap and the last gap is taken off: 3 columns of 100 with spacing 10 are 3
    /// * 110 - 10 = 320 wide.
    /// </summary>
    protected Vector2 SizeOf(int columns, int rows) => new Vector2(columns, rows) * Step - spacing;

    /// <summary>Puts a child into a cell of a block of this many columns and rows.</summary>
    protected void PlaceCell(Node child, (int Column, int Row) cell, (int Columns, int Rows) block, float shift = 0)
    {
        // Counting from the right mirrors the column: in a block of 3, column 0 becomes 2. Rows
        // are mirrored likewise for the lower corners.
        var column = FromRight ? block.Columns - 1 - cell.Column : cell.Column;
        var row = startCorner is Corner.LowerLeft or Corner.LowerRight ? block.Rows - 1 - cell.Row : cell.Row;
        child.Size = cellSize;
        Place(child, StartOf(SizeOf(block.Columns, block.Rows)) + new Vector2(column, row) * Step + new Vector2(shift, 0));
    }

    /// <summary>
    /// Before the component runs, a setting is only stored, so an initializer can set several
    /// without arranging each time.
    /// </summary>
    void Change<T>(ref T setting, T wanted)
    {
        setting = wanted;
        if (Running)
            Arrange();
    }
}

/// <summary>A grid whose last, incomplete line is aligned on its own.</summary>
public class GridLayOutGroupExtend : CellLayout
{
    public Axis startAxis { get; init; }
    public Constraint constraint { get; init; }

    protected override Vector2 Measure(IReadOnlyList<Node> children)
    {
        var perLine = CellsPerLine(children.Count);
        // The clamp needs perLine to be at least 1, which CellsPerLine ensures in each of its
        // branches.
        var (columns, rows) = Oriented(Math.Clamp(children.Count, 1, perLine), LinesFor(children.Count, perLine));
        return SizeOf(columns, rows);
    }

    protected override void Arrange(IReadOnlyList<Node> children)
    {
        var perLine = CellsPerLine(children.Count);
        var lines = LinesFor(children.Count, perLine);
        foreach (var (index, child) in children.Index())
        {
            var (line, place) = Math.DivRem(index, perLine);
            var length = Math.Min(perLine, children.Count - line * perLine);
            PlaceCell(child, Oriented(place, line), Oriented(length, lines));
        }
    }

    (int, int) Oriented(int along, int across) => startAxis == Axis.Horizontal ? (along, across) : (across, along);

    int CellsPerLine(int count)
    {
        var axis = (int)startAxis;
        if (constraint == Constraint.Flexible)
        {
            // One spacing is added because n cells need only n - 1 gaps: 320 of room with cells of
            // 100 and spacing 10 gives 330 / 110 = 3. The small extra keeps rounding from losing a
            // cell that just fits.
            var room = Node.Size.Along(axis) - Padding.Total.Along(axis) + spacing.Along(axis) + 0.001f;
            // A step of zero or less cannot be divided by, so everything goes on one line.
            return Step.Along(axis) <= 0 ? int.MaxValue : Math.Max(1, (int)(room / Step.Along(axis)));
        }
        var fixesThisAxis = constraint == (startAxis == Axis.Horizontal ? Constraint.FixedColumnCount : Constraint.FixedRowCount);
        // When the other axis is fixed, the children are spread over that many lines: 7 children
        // in 2 fixed rows make 4 per line.
        return fixesThisAxis ? constraintCount : LinesFor(count, constraintCount);
    }
}

/// <summary>Fills column after column; when the last one is incomplete, every other row moves by half a cell.</summary>
public class ZigzagGridLayoutGroup : CellLayout
{
    protected override Vector2 Measure(IReadOnlyList<Node> children) =>
        SizeOf(constraintCount, (children.Count + constraintCount - 1) / constraintCount);

    protected override void Arrange(IReadOnlyList<Node> children)
    {
        var count = children.Count;
        // One or two children stand side by side in a single row, whatever constraintCount says.
        var rows = count > 2 ? constraintCount : 1;
        var columns = count > 2 ? LinesFor(count, constraintCount) : count;
        // Five children in two rows leave a remainder of 1, so the odd row moves by half a cell:
        // 50 for a width of 100, or -50 when counting from the right. Full columns need no shift.
        var stagger = count % rows == 0 ? 0 : cellSize.X / (FromRight ? -2 : 2);
        foreach (var (index, child) in children.Index())
        {
            var (column, row) = columns >= 2 ? (index / rows, index % rows) : (index % rows, index / rows);
            PlaceCell(child, (column, row), (columns, rows), row % 2 == 1 ? stagger : 0);
        }
    }
}
