/*
 * Decides which bonus piece a group of matched pieces makes by comparing its outline with patterns
 * loaded from an asset. FillPatterns expands each drawing into its rotations and keeps them in
 * priority order, and Match returns the first that fits. Pieces are first shifted so that their
 * smallest column and row become 0, which makes the comparison independent of their place on the
 * board. GetBonusCombine shifts them by the same corner again to pick out those that belong to the
 * shape.
 */
namespace Sproutlight;

/// <summary>
/// The shapes that make one kind of piece, each drawn as rows with '#' for a piece. Lower priorities are tried first.
/// </summary>
public class ItemCombineBehaviour
{
    public ItemsTypes itemType;
    public int priority;
    public List<string[]> matrix = [];
}

/// <summary>Recognises the shape of a combination, and with it the bonus piece that it makes.</summary>
public class BonusItemCombiner
{
    readonly List<Pattern> bonusCombinesPatterns = [];

    record Pattern(ItemsTypes Kind, Shape Cells, GridPoint Anchor, GridPoint Size);

    public BonusItemCombiner() => FillPatterns();

    public void FillPatterns()
    {
        bonusCombinesPatterns.Clear();
        // A kind with a grid that has no '#' is dropped whole, since measuring an empty pattern
        // would throw. Of entries with the same priority and type only the first counts, and equal
        // priorities keep the asset's order.
        var kinds = (Assets.Json<List<ItemCombineBehaviour>>("Scriptable/MatchShapes") ?? [])
            .Where(kind => kind.matrix.TrueForAll(grid => CellsOf(grid).Count > 0))
            .DistinctBy(kind => (kind.priority, kind.itemType))
            .OrderBy(kind => kind.priority);
        bonusCombinesPatterns.AddRange(
            kinds.SelectMany(kind => kind.matrix.SelectMany(grid => RotatePatternMatrices(CellsOf(grid), kind.itemType))));
    }

    /// <summary>The place of a kind's first pattern; kinds without one come last.</summary>
    public int PriorityOf(ItemsTypes kind) =>
        bonusCombinesPatterns.FindIndex(pattern => pattern.Kind == kind) is >= 0 and var index ? index : int.MaxValue;

    public bool Fits(List<Item> pieces) => Match(ConvertCombine(pieces, CornerOf(pieces))) is not null;

    /// <param name="foundItems">The pieces of the recognised shape, row by row; null when no pattern fits.</param>
    public ItemsTypes GetBonusCombine(Combine combine, out List<Item>? foundItems)
    {
        var corner = CornerOf(combine.items);
        var match = Match(ConvertCombine(combine.items, corner));
        var inOrder = combine.items.Distinct().OrderBy(piece => (piece.square.row, piece.square.col));
        // Cells are relative to the corner: with the corner at column 3, row 5, a piece at column
        // 4, row 5 is looked up as (1,0).
        foundItems = match is { Cells: var cells } ? [.. inOrder.Where(piece => cells[piece.square.Place + -corner])] : null;
        return match?.Kind ?? ItemsTypes.NONE;
    }

    (ItemsTypes Kind, Shape Cells)? Match(Shape shape)
    {
        var (row, column) = (shape.GetLinearMatrix(horizontal: true), shape.GetLinearMatrix(horizontal: false));
        var anchor = shape.GetBaseNode();
        foreach (var pattern in bonusCombinesPatterns)
        {
            // A straight pattern needs a line at least as long as itself and returns the shape's
            // whole line, not just the pattern's length. Other patterns are first laid with their
            // anchor on the shape's, then tried at every offset.
            var cells = pattern.Size switch
            {
                (1, var height) => height <= column.Count ? column : null,
                (var width, 1) => width <= row.Count ? row : null,
                _ => shape.Holds(pattern.Cells, anchor + -pattern.Anchor) ?? FindAnywhere(shape, pattern.Cells),
            };
            if (cells is { } found)
                return (pattern.Kind, found);
        }
        return null;
    }

    static Shape? FindAnywhere(Shape shape, Shape pattern)
    {
        // Offsets run row by row and the first hit wins. A shape with fewer pieces than the
        // pattern skips the search.
        for (var i = 0; i < Shape.Side * Shape.Side && shape.Count >= pattern.Count; i++)
        {
            if (shape.Holds(pattern, (i % Shape.Side, i / Shape.Side)) is { } found)
                return found;
        }
        return null;
    }

    static GridPoint CornerOf(List<Item> pieces)
    {
        var corner = new GridPoint(int.MaxValue, int.MaxValue);
        foreach (var piece in pieces)
            corner = (Math.Min(corner.x, piece.square.col), Math.Min(corner.y, piece.square.row));
        return corner;
    }

    static Shape ConvertCombine(List<Item> pieces, GridPoint corner)
    {
        var shape = default(Shape);
        foreach (var piece in pieces)
            shape = shape.With(piece.square.Place + -corner);
        return shape;
    }

    static List<GridPoint> CellsOf(string[] grid) =>
        [.. grid.SelectMany(
            (row, y) => row.Index().Where(cell => cell.Item == '#').Select(cell => new GridPoint(cell.Index, y)))];

    /// <summary>A striped piece's line keeps its orientation; every other shape counts in all four.</summary>
    static IEnumerable<Pattern> RotatePatternMatrices(List<GridPoint> cells, ItemsTypes kind)
    {
        // Negating is a half turn, so the drawing itself comes up at quarter 2. This sets the
        // order in which rotations are tried.
        cells = cells.ConvertAll(cell => -cell);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var shape = Shape.Of(cells);
            // Coordinates can be negative here, so the extent is measured from both ends: -3 to 0
            // is 4 cells.
            var size = new GridPoint(cells.Max(cell => cell.x) - cells.Min(cell => cell.x) + 1,
                cells.Max(cell => cell.y) - cells.Min(cell => cell.y) + 1);
            // Even quarters differ by a half turn, which leaves a line lying the same way.
            if (!kind.IsStriped() || quarter % 2 == 0)
                yield return new Pattern(kind, shape, shape.GetBaseNode(), size);
            cells = cells.ConvertAll(cell => new GridPoint(-cell.y, cell.x));
        }
    }
}
