/*
 * Answers questions about the board, largely by filtering squaresArray, the pieces or the falling
 * sequences into new lists. Several answers depend on the order in which squaresArray is stored.
 * DestroyItemsAround and CreateTestItems change the board, and GetMatches resets the shared
 * countedSquares.
 */
namespace Sproutlight;

// Queries that the game does not ask.
public partial class FieldBoard
{
    public List<Square> GetCurrentSequence(Square square) =>
        [.. GetSquareSequence().Where(sequence => sequence.Contains(square)).SelectMany(sequence => sequence)];

    /// <summary>
    /// Needs at least one cell, since it measures from the first node to the last.
    /// </summary>
    public Rect GetFieldRect() =>
        new(squaresArray[0].Node.Position, Vector2.Abs(squaresArray[^1].Node.Position - squaresArray[0].Node.Position));

    /// <summary>
    /// Both corners are included: (3, 3) to (4, 4) gives four entries, row by row. An entry may be
    /// null.
    /// </summary>
    public List<Square?> GetFieldSeqment(GridPoint min, GridPoint max) =>
    [
        .. from row in Enumerable.Range(min.y, max.y - min.y + 1)
           from col in Enumerable.Range(min.x, max.x - min.x + 1)
           select GetSquare(col, row),
    ];

    /// <summary>
    /// DistinctBy keeps the first cell met in each column, which is the top one as long as the
    /// array starts with the top row.
    /// </summary>
    public List<Square> GetTopRow() =>
        [.. squaresArray.Where(cell => !cell.IsNone()).DistinctBy(cell => cell.col).OrderBy(cell => cell.col)];

    public Square? GetTopSquareInCol(int col) => Array.Find(squaresArray, cell => cell.col == col && cell.IsFree());

    public List<Square> GetSimpleItemsInRow(int count)
    {
        // A cell counts when the cells above and below it are both free. One such row is drawn at
        // random, and it may give fewer cells than asked for.
        var rows = squaresArray.Where(cell => cell.IsFree() && cell.GetVerticalNeghbors().Count(other => other.IsFree()) == 2)
            .GroupBy(cell => cell.row).ToList();
        return rows.Count > 0 ? [.. Rng.Pick(rows).Take(count)] : [];
    }

    public List<Item> GetJustCreatedItems() => pieces.FindAll(piece => piece.JustCreatedItem && !piece.IsStaticOnStart());

    /// <summary>
    /// Union appends pieces that no sequence reaches and drops repeats, so each piece appears once.
    /// </summary>
    public List<Item> GetItemsFromBottomOrder() =>
        [.. GetSquareSequence().SelectMany(sequence => sequence).Select(cell => cell.Item).WhereNotNull().Union(GetItems())];

    public List<Square> GetEmptySquares() =>
        [.. squaresArray.Where(cell => cell.IsFree() && cell.Item is null && !cell.IsHaveSolidAbove() && cell.linkedEnterSquare)];

    public List<List<Item>> GetMatches(FindSeparating separating = FindSeparating.NONE, int matches = 3)
    {
        countedSquares.Clear();
        return
        [
            .. squaresArray.OrderBy(cell => cell.col)
                .Where(cell => cell.Item is not null && !countedSquares.Contains(cell.Item))
                .Select(cell => cell.FindMatchesAround(separating, matches))
                .Where(group => group.Count > 0),
        ];
    }

    public int CountSquaresByType(SquareTypes type) =>
        squaresArray.Sum(cell => cell.subSquares.Count(layer => layer.type == type));

    public void DestroyItemsAround(Square square, Item item1)
    {
        var area = Stage.GetSquaresAroundSquare(square).Distinct().ToList();
        // The whole area is marked before the first piece goes, and the blocks are hit after the
        // pieces.
        area.ForEach(cell => cell.destroyBySpecialBlock = true);
        foreach (var piece in area.Select(cell => cell.Item).WhereNotNull().Where(piece => piece.Combinable || piece.Explodable))
            piece.DestroyItem(showScore: true, explodedItem: item1);
        area.ForEach(cell => cell.DestroyBlock());
    }

    public void CreateTestItems() => GetFieldSeqment((3, 3), (4, 4)).ForEach(cell => cell?.ChangeElement(0));

    /// <summary>A snapshot of the cells and their pieces; it is not part of the scene.</summary>
    public FieldBoard DeepCopy()
    {
        var copy = (FieldBoard)MemberwiseClone();
        // MemberwiseClone copies just the reference to the array, so without this step both boards
        // would share their cells.
        copy.squaresArray = Array.ConvertAll(squaresArray, cell => cell.DeepCopy());
        return copy;
    }
}
