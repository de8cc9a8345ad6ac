/*
 * Marks a square found from its lower-left cell as one match whose blocks share a target block.
 * SquareBlocksIfMatched asks CheckRight about the lower pair and CheckRightHigh about the upper
 * one, then takes in neighbours through AddSquareBlockSuport. The result is written into the
 * blocks' own match fields. Three-runs have to be marked beforehand, since below, above and to the
 * right a neighbour joins only if it already carries THREE.
 */
namespace Sproutlight.BoardLegacy;

// Two by two squares of one element. Only element blocks form them: objects and thickets share the empty element.
public partial class Board
{
    /// <summary>The square whose lower-left cell is (<paramref name="nRow"/>, <paramref name="nCol"/>).</summary>
    public bool SquareBlocksIfMatched(int nRow, int nCol, bool isSwipe)
    {
        // The corner needs a row above it and a column to its right: with 8 rows, nRow can be at
        // most 6. Negative indexes are not checked. A corner already marked TWO_TWO is refused, so
        // the same square is not taken twice.
        if (nRow >= m_nRow - 1 || nCol >= m_nCol - 1 || m_Blocks[nRow, nCol] is not { } corner || !IsSquarePiece(corner)
            || corner.match is not (MatchType.NONE or MatchType.THREE))
            return false;
        if (!CheckRight(nRow, nCol))
            return false;
        List<Block> group = [corner, m_Blocks[nRow, nCol + 1]!];
        if (CheckRightHigh(nRow, nCol))
            group.AddRange([m_Blocks[nRow + 1, nCol]!, m_Blocks[nRow + 1, nCol + 1]!]);
        if (group.Count < 3)
            return false;
        group.AddRange(AddSquareBlockSuport(nRow, nCol + 1));

        // On a swipe, a swiped block anywhere in the group, support included, becomes the centre.
        // Otherwise the square's cells are tried, lower right first, and group[1] is that same
        // lower-right block.
        var centre = isSwipe ? group.FirstOrDefault(IsSwipeCellBlockOffOrigin) : null;
        centre ??= new[] { (nRow, nCol + 1), (nRow, nCol), (nRow + 1, nCol), (nRow + 1, nCol + 1) }
            .Select(cell => m_Blocks[cell.Item1, cell.Item2])
            .FirstOrDefault(block => block is not null && !block.ObstacleIdentification())
            ?? group[1];
        foreach (var block in group)
            (block.checkdblock, block.match, block.status, block.targetblock, block.reference) =
                (true, MatchType.TWO_TWO, BlockStatus.MATCH, centre, false);
        // Comes after the loop, which clears reference on the centre too.
        centre.reference = true;
        return true;
    }

    public bool CheckRight(int nRow, int nCol) =>
        IsInside(nRow, nCol + 1) && m_Cells[nRow, nCol + 1].type != CellType.EMPTY && m_Blocks[nRow, nCol + 1] is { } right
        && IsSquarePiece(right) && m_Blocks[nRow, nCol] is { } corner && right.property == corner.property
        && corner.match is MatchType.NONE or MatchType.THREE;

    /// <summary>
    /// Does not look at the lower-right block, so CheckRight has to hold as well.
    /// </summary>
    public bool CheckRightHigh(int nRow, int nCol)
    {
        if (!IsInside(nRow + 1, nCol + 1) || m_Blocks[nRow, nCol] is not { } corner)
            return false;
        return Fits(nRow + 1, nCol) && Fits(nRow + 1, nCol + 1);

        bool Fits(int r, int c) =>
            m_Cells[r, c].type != CellType.EMPTY && m_Blocks[r, c] is { } block && IsSquarePiece(block)
            && block.property == corner.property && block.match is MatchType.NONE or MatchType.THREE;
    }

    /// <summary>The neighbouring members of three-runs of the square's element, taken into its group.</summary>
    public List<Block> AddSquareBlockSuport(int nRow, int nCol)
    {
        var element = m_Blocks[nRow, nCol]?.property ?? Property.NA;
        // The column passed in is the square's right one. A square on rows 2 and 3, columns 4 and
        // 5, arrives as (2, 5), and its candidates lie in rows 1 and 4 and columns 3 and 6.
        var candidates = new List<(int Row, int Col, bool AnyShape)>();
        if (nRow - 1 >= 0)
            candidates.AddRange([(nRow - 1, nCol, false), (nRow - 1, nCol - 1, false)]);
        if (nRow + 2 < m_nRow)
            candidates.AddRange([(nRow + 2, nCol, false), (nRow + 2, nCol - 1, false)]);
        if (nCol - 2 >= 0)
            candidates.AddRange([(nRow, nCol - 2, true), (nRow + 1, nCol - 2, true)]);
        if (nCol + 1 < m_nCol)
            candidates.AddRange([(nRow, nCol + 1, false), (nRow + 1, nCol + 1, false)]);
        var support = new List<Block>();
        // A left neighbour needs only the MATCH status, whatever its match type.
        foreach (var (r, c, anyShape) in candidates)
            if (IsInside(r, c) && m_Blocks[r, c] is { } block && block.type != BlockType.EMPTY && block.property == element
                && (anyShape ? block.status == BlockStatus.MATCH : block.match == MatchType.THREE))
                support.Add(block);
        return support;
    }

    static bool IsSquarePiece(Block block) =>
        block.type == BlockType.ElementBlock && block.ObstacleIdentificationimpossibleMatching()
        && !block.checkdDouble && !block.checkdtwotwo;

    // The cell (0, 0) stands for "no swipe cell" here, so a swipe there leaves the choice to the fallback list.
    bool IsSwipeCellBlockOffOrigin(Block block) =>
        (m_keepbaseRow, m_keepbaseCol) != (0, 0) && IsInside(m_keepbaseRow, m_keepbaseCol)
            && m_Blocks[m_keepbaseRow, m_keepbaseCol] == block
        || (m_keepfixRow, m_keepfixCol) != (0, 0) && IsInside(m_keepfixRow, m_keepfixCol)
            && m_Blocks[m_keepfixRow, m_keepfixCol] == block;
}
