/*
 * Answers questions about the cells and pieces of a board without changing the board itself. Cells
 * lie row by row in squaresArray, and the lookups by column, row, point or vector all end in the
 * same index calculation. Item searches start from the pieces that sit in cells, while the falling
 * and destroying checks read the pieces list, which also holds pieces outside any cell. Lists are
 * built anew per call, but GetSquares hands out the board's own array.
 */
namespace Sproutlight;

public partial class FieldBoard
{
    /// <summary>Null outside the board, unless <paramref name="safe"/> asks for the nearest cell.</summary>
    public Square? GetSquare(int col, int row, bool safe = false)
    {
        var (cols, rows) = (fieldData.maxCols, fieldData.maxRows);
        if (safe)
            return squaresArray[Math.Clamp(row, 0, rows - 1) * cols + Math.Clamp(col, 0, cols - 1)];
        // The casts turn a negative index into a huge number, so one comparison per axis rejects
        // both ends: -1 becomes 4294967295, which is not below 9 columns. Without the column
        // check, column 9 of row 0 would read the first cell of row 1.
        return (uint)col < cols && (uint)row < rows ? squaresArray[row * cols + col] : null;
    }

    public Square? GetSquare(GridPoint place) => GetSquare(place.x, place.y);

    public Square? GetSquare(Vector2 vector) => GetSquare(Maths.Round(vector.X), Maths.Round(vector.Y));

    /// <summary>Every cell, holes included.</summary>
    public Square[] GetSquares(bool withUndestroyble = false) => squaresArray;

    /// <summary>The cells left, right, above and below, fences or not.</summary>
    public List<Square> GetAllNeighborSquare(Square square)
    {
        var neighbours = new List<Square>(4);
        foreach (var step in (ReadOnlySpan<GridPoint>)[(-1, 0), (1, 0), (0, -1), (0, 1)])
        {
            if (GetSquare(square.Place + step) is { } neighbour)
                neighbours.Add(neighbour);
        }
        return neighbours;
    }

    public List<Square> GetBottomRow() => [.. squaresArray.Where(cell => cell.bottomRow)];

    public List<Item> GetItems(bool onlySimple = false, Item[]? exceptItems = null, bool nonDestroying = true)
    {
        var items = new List<Item>(squaresArray.Length);
        foreach (var cell in squaresArray)
        {
            // A null exceptItems excludes nothing, since null is not equal to true.
            if (cell.Item is not { } piece || (nonDestroying && piece.destroying) || exceptItems?.Contains(piece) == true)
                continue;
            if (!onlySimple || piece is { currentType: ItemsTypes.NONE, NextType: ItemsTypes.NONE })
                items.Add(piece);
        }
        return items;
    }

    public List<Item> GetRandomItems(int count) => Draw(GetItems(onlySimple: true), count);

    public List<Item> GetItemsByColor(int color) =>
        GetItems().FindAll(piece => piece.currentType == ItemsTypes.NONE && piece.color == color);

    public List<Item> GetAllExtaItems() => GetItems().FindAll(piece => piece.currentType != ItemsTypes.NONE && piece.Combinable);

    public Item[] GetLonelyItemsOrCage() => [.. GetItems(nonDestroying: false).Where(piece => !piece.square.CanGoOut())];

    public List<TargetComponent> GetTargetObjects() =>
        Scene.FindAll<TargetComponent>().FindAll(marker => marker.Node.Find<IField>()?.GetField() == this);

    public bool AnyFalling() => pieces.Exists(static piece => piece.falling);

    public bool AnyDestroying() => pieces.Exists(static piece => piece.destroying);

    /// <summary>True until every piece rests and no cell is about to be filled, also in the frames between two falls.</summary>
    public bool IsMoving() =>
        pieces.Exists(static piece => piece.falling || piece.destroying || piece.IsSettling)
        || (IsLive && (pieces.Exists(static piece => piece.CanMoveOn) || Array.Exists(inlets, static cell => cell.AwaitsRefill)));

    static List<Item> Draw(List<Item> pool, int count)
    {
        List<Item> drawn = [];
        // Removing each pick keeps a piece from being drawn twice, and a pool smaller than count
        // ends the loop early. The pool is used up, so callers pass a list of their own.
        while (drawn.Count < count && pool.Count > 0)
        {
            drawn.Add(Rng.Pick(pool));
            pool.Remove(drawn[^1]);
        }
        return drawn;
    }
}
