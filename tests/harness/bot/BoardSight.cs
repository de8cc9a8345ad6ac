/*
 * Reads the colours of a settled board into a table once, at construction, and answers from it
 * which matches a swap would make. A swap is tried by exchanging two entries of that table,
 * looking for lines and blocks around both cells, and exchanging them back, so no piece on the
 * board moves. The areas that blasts reach are picked from the cells by distance. Since the table
 * is not refreshed, a new instance is needed once the board has changed.
 */
namespace Sproutlight.Harness;

/// <summary>
/// What a player sees on a settled board: the colours, the matches a swap would make, the reach of each special.
/// </summary>
sealed class BoardSight
{
    /// <summary>
    /// Marks a cell that can join no match. MatchAt gives up on it at once, and MoveChooser relies
    /// on its being negative.
    /// </summary>
    const int NoColor = -1;

    /// <summary>
    /// Indexed by column first, then row.
    /// </summary>
    readonly int[,] colors;

    public BoardSight(FieldBoard board)
    {
        Board = board;
        (Columns, Rows) = (board.fieldData.maxCols, board.fieldData.maxRows);
        Cells = [.. board.squaresArray.Where(square => !square.IsNone())];
        colors = new int[Columns, Rows];
        foreach (var square in board.squaresArray)
            colors[square.col, square.row] = MatchingColor(square);
    }

    public FieldBoard Board { get; }
    public Square[] Cells { get; }
    public int Columns { get; }
    public int Rows { get; }

    /// <summary>
    /// A range test over the enum, so it depends on the order in which ItemsTypes declares its
    /// values.
    /// </summary>
    public static bool IsSpecial(Item item) => item.currentType is >= ItemsTypes.MULTICOLOR and <= ItemsTypes.HORIZONTAL_STRIPED;

    public static bool IsFree(Square square) => square.Item is not null && square.CanGoOut();

    public int ColorOf(Square square) => colors[square.col, square.row];

    /// <summary>Every pair of neighbours that a drag could exchange, once.</summary>
    public IEnumerable<(Square First, Square Second)> Swaps() =>
        from square in Cells
        where IsFree(square)
        from neighbour in new[] { square.GetNeighborRight(true, false), square.GetNeighborBottom(true, false) }
        where neighbour is not null && IsFree(neighbour)
        select (square, neighbour);

    /// <summary>The matches that would stand after the swap, around each of its two cells.</summary>
    public List<Match> MatchesAfterSwap(Square first, Square second)
    {
        // Only the colour table changes here. The list below is filled before the second exchange;
        // a lazy query would run after it and see the old colours.
        Exchange(first, second);
        List<Match> matches = [.. new[] { MatchAt(first), MatchAt(second) }.OfType<Match>()];
        Exchange(first, second);
        return matches;
    }

    /// <summary>
    /// A rectangle that reaches this far to either side, so 0 rows with the full column count gives
    /// the centre's whole row.
    /// </summary>
    public IEnumerable<Square> Within(Square centre, int columns, int rows) =>
        Cells.Where(cell => Math.Abs(cell.col - centre.col) <= columns && Math.Abs(cell.row - centre.row) <= rows);

    /// <summary>
    /// Thickness counts to either side: 0 gives one row and one column, 1 gives three of each. The
    /// union keeps the crossing from counting twice.
    /// </summary>
    public IEnumerable<Square> Cross(Square centre, int thickness) =>
        Within(centre, Columns, thickness).Union(Within(centre, thickness, Rows));

    /// <summary>A square of the given reach without its corners.</summary>
    public IEnumerable<Square> Disc(Square centre, int reach) =>
        Within(centre, reach, reach)
            .Where(cell => Math.Abs(cell.col - centre.col) + Math.Abs(cell.row - centre.row) < reach + 2);

    static int MatchingColor(Square square) =>
        square.Item is { attributeActive: true, Combinable: true } item && !square.BarsMatches
            ? item.color
            : NoColor;

    /// <summary>
    /// The right-hand tuple is read before either entry is written, and a second call with the same
    /// squares undoes the first.
    /// </summary>
    void Exchange(Square first, Square second) =>
        (colors[first.col, first.row], colors[second.col, second.row]) = (ColorOf(second), ColorOf(first));

    Match? MatchAt(Square square)
    {
        var color = ColorOf(square);
        if (color == NoColor)
            return null;
        List<Square> row = [.. Run(square, -1, 0), square, .. Run(square, 1, 0)];
        List<Square> column = [.. Run(square, 0, -1), square, .. Run(square, 0, 1)];
        var block = BlockAt(square);
        // Lines shorter than three add nothing, while a two by two block counts even without a
        // line. A row and a column of three that cross here give five cells, not six.
        List<Square> cells = [.. (row.Count >= 3 ? row : []).Union(column.Count >= 3 ? column : []).Union(block)];
        if (cells.Count == 0)
            return null;

        // The order decides: a row of four crossing a column of three leaves a PACKAGE, not a
        // stripe, and a block counts only when no line exceeds three and no two lines cross.
        var longest = Math.Max(row.Count, column.Count);
        var bonus = longest >= 5 ? ItemsTypes.MULTICOLOR
            : row.Count >= 3 && column.Count >= 3 ? ItemsTypes.PACKAGE
            : longest == 4 ? ItemsTypes.HORIZONTAL_STRIPED
            : block.Length > 0 ? ItemsTypes.MARMALADE
            : ItemsTypes.NONE;
        return new Match(cells, color, bonus);
    }

    /// <summary>
    /// Leaves out the start itself and ends at the first missing or differently coloured square.
    /// </summary>
    IEnumerable<Square> Run(Square start, int colStep, int rowStep)
    {
        for (var step = 1; SameColorAt(start, colStep * step, rowStep * step) is { } next; step++)
            yield return next;
    }

    Square[] BlockAt(Square corner)
    {
        // The first block found is returned, so a cell that belongs to several still yields four
        // cells.
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(1, 1), (1, -1), (-1, 1), (-1, -1)])
        {
            if (SameColorAt(corner, x, 0) is { } beside && SameColorAt(corner, 0, y) is { } below
                && SameColorAt(corner, x, y) is { } across)
                return [corner, beside, below, across];
        }
        return [];
    }

    /// <summary>
    /// Two cells without a colour compare as equal here; MatchAt keeps that out by returning early.
    /// </summary>
    Square? SameColorAt(Square origin, int colOffset, int rowOffset) =>
        Board.GetSquare(origin.col + colOffset, origin.row + rowOffset, false) is { } other
            && ColorOf(other) == ColorOf(origin) ? other : null;
}

/// <summary>Cells of one colour that go together, and the special that they leave behind.</summary>
sealed record Match(List<Square> Cells, int Color, ItemsTypes Bonus);
