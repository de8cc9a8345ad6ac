namespace Sproutlight.BoardLegacy;

// Whether the move that a lesson teaches can still be made: an extra turn or a skill may have changed the board under it.
public partial class Board
{
    /// <summary>
    /// True when trading the block at <paramref name="from"/> towards <paramref name="way"/> is played as a turn: it fires a
    /// special or lines up a run. With no way given, any trade of that block will do.
    /// </summary>
    public bool PlaysAsTurn(BlockPos from, Swipe way)
    {
        if (way == Swipe.NA)
            return Array.Exists([Swipe.UP, Swipe.DOWN, Swipe.LEFT, Swipe.RIGHT], dir => PlaysAsTurn(from, dir));
        var to = new BlockPos(from.row + SwipeDirMethod.GetTargetRow(way), from.col + SwipeDirMethod.GetTargetCol(way));
        if (!IsTradable(from.row, from.col) || !IsTradable(to.row, to.col))
            return false;
        var (a, b) = (m_Blocks[from.row, from.col]!, m_Blocks[to.row, to.col]!);
        if (a.type == BlockType.SpecialBlock || b.type == BlockType.SpecialBlock)
            return true;
        (m_Blocks[from.row, from.col], m_Blocks[to.row, to.col]) = (b, a);
        var runs = LinesUp(from) || LinesUp(to);
        (m_Blocks[from.row, from.col], m_Blocks[to.row, to.col]) = (a, b);
        return runs;
    }

    // Three in a line or a square through the cell, counting chained blocks, which a match takes along.
    bool LinesUp(BlockPos cell)
    {
        var element = m_Blocks[cell.row, cell.col]!.property;
        bool Same(int r, int c) => IsInside(r, c) && m_Blocks[r, c] is { } block && IsMatchableElement(block)
            && m_Cells[r, c].type != CellType.PASS && block.property == element;
        int Count(int dr, int dc)
        {
            var n = 0;
            for (var (r, c) = (cell.row + dr, cell.col + dc); Same(r, c); r += dr, c += dc)
                n++;
            return n;
        }
        if (!Same(cell.row, cell.col))
            return false;
        if (Count(0, 1) + Count(0, -1) >= 2 || Count(1, 0) + Count(-1, 0) >= 2)
            return true;
        foreach (var (dr, dc) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
            if (Same(cell.row + dr, cell.col) && Same(cell.row, cell.col + dc) && Same(cell.row + dr, cell.col + dc))
                return true;
        return false;
    }
}
