namespace Sproutlight;

// Rows, columns and areas of the board in play, for special pieces and boosters.
public sealed partial class LevelManager
{
    public Square? GetSquare(int col, int row, bool safe = false) => field.GetSquare(col, row, safe);

    /// <summary>The nine cells around and including the cell; at an edge, cells are listed more than once.</summary>
    public List<Square> GetSquaresAroundSquare(Square square)
    {
        List<Square> squares = new(9);
        for (var row = square.row - 1; row <= square.row + 1; row++)
            for (var col = square.col - 1; col <= square.col + 1; col++)
                squares.Add(NearestSquare(col, row));
        return squares;
    }

    /// <summary>The pieces to the right of the cell, then those to its left. The cell's own piece starts both halves.</summary>
    public List<Item> GetRow(Square square) =>
        PiecesOn(Walk(square.col, square.row, 1, 0).Concat(Walk(square.col, square.row, -1, 0)));

    /// <summary>The pieces below the cell, then those above it. The cell's own piece starts both halves.</summary>
    public List<Item> GetColumn(Square square) =>
        PiecesOn(Walk(square.col, square.row, 0, 1).Concat(Walk(square.col, square.row, 0, -1)));

    public List<Item> GetColumn(int col) =>
        PiecesOn(Enumerable.Range(0, levelData.maxRows).Select(row => NearestSquare(col, row)));

    public List<Square> GetRowSquare(int row) => [.. Walk(0, row, 1, 0).Where(square => !square.IsNone())];

    public List<Square> GetColumnSquare(int col) => [.. Walk(col, 0, 0, 1).Where(square => !square.IsNone())];

    /// <summary>For each of the nine cells, the piece nearest to it on the line that leads there from the middle.</summary>
    public List<Item> GetItemsAround8(Square square)
    {
        List<Item> items = [];
        foreach (var around in GetSquaresAroundSquare(square))
        {
            var end = around.Node.Position;
            var nearest = Physics.Line(square.Node.Position, end, ItemLayer)
                .Select(hit => hit.Collider.Node).MinBy(node => Vector2.DistanceSquared(node.Position, end));
            if (nearest?.Find<Item>() is { } item)
                items.Add(item);
        }
        return items;
    }

    public List<Item> GetItemsAround9(Square square)
    {
        var items = GetItemsAround8(square);
        if (square.Item is { } own)
            items.Add(own);
        return items;
    }

    Square NearestSquare(int col, int row) => field.GetSquare(col, row, true)!;

    IEnumerable<Square> Walk(int col, int row, int colStep, int rowStep)
    {
        for (; GetSquare(col, row) is { } square; col += colStep, row += rowStep)
        {
            if (AdditionalSettings.StripedStopByUndestroyable && square.type == SquareTypes.UndestrBlock)
                yield break;
            yield return square;
        }
    }

    static List<Item> PiecesOn(IEnumerable<Square> squares) => [.. squares.Select(square => square.Item).OfType<Item>()];
}
