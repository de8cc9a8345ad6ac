/*
 * Checks a level's data and returns a readable reason for the first problem it meets. It looks for
 * a colour weight above zero, then goes board by board and cell by cell, following the way pieces
 * would fall from each playing cell. A teleport to a place that is not in play and a path without
 * an end are refused.
 */
namespace Sproutlight;

/// <summary>Finds what would hang or crash a board, so that such a level is refused before it is built.</summary>
public static class LevelCheck
{
    /// <summary>The first reason to refuse the level, or null.</summary>
    public static string? FindFault(LevelData level)
    {
        if (!level.colorProb.Any(weight => weight > 0))
            return "colorProb: at least one colour needs a weight";
        return level.fields.Select(FindFault).FirstOrDefault(fault => fault is not null);
    }

    /// <summary>Where pieces go from a cell, fences aside.</summary>
    public static GridPoint NextPlace(SquareBlocks cell) => cell.teleportCoordinatesLinked != GridPoint.None
        ? cell.teleportCoordinatesLinked
        : cell.position + GridPoint.Step(cell.direction);

    static string? FindFault(FieldData board, int index)
    {
        foreach (var cell in board.levelSquares.Where(IsPlaying))
        {
            var reason = cell.teleportCoordinatesLinked != GridPoint.None && !IsPlaying(board.At(NextPlace(cell)))
                ? "its teleport leads off the board"
                : RunsInCircles(board, cell) ? "its pieces would fall in a circle" : null;
            if (reason is not null)
                return $"board {index + 1}, cell {cell.position}: {reason}";
        }
        return null;
    }

    static bool IsPlaying(SquareBlocks? cell) => cell is { TopKind: not (SquareTypes.NONE or SquareTypes.BushSpread) };

    static bool RunsInCircles(FieldData board, SquareBlocks start)
    {
        var cell = start;
        // A path with more steps than there are cells must visit one twice, and since the next
        // place depends only on the cell, it then repeats for good.
        for (var steps = 0; steps <= board.levelSquares.Length; steps++)
        {
            var next = board.At(NextPlace(cell));
            // Fences do not stop a teleport, so they are tested only for a step to the adjoining
            // cell.
            if (!IsPlaying(next) || (cell.teleportCoordinatesLinked == GridPoint.None && IsFenced(cell, next!)))
                return false;
            cell = next!;
        }
        return true;
    }

    /// <summary>
    /// Cells that point at each other block too: direction (0, -1) into a cell with (0, 1) counts
    /// as fenced, not as a circle.
    /// </summary>
    static bool IsFenced(SquareBlocks from, SquareBlocks to) =>
        from.direction == -to.direction || HasSeparator(from, from.direction) || HasSeparator(to, -from.direction);

    static bool HasSeparator(SquareBlocks cell, Vector2 side) =>
        Enumerable.Range(0, 4).Any(i => cell.separatorIndexes[i] && SquareBlocks.GetSeparatorOffsetSimple(i) == side);
}
