namespace Sproutlight.BoardLegacy;

// Whether the board is fit to play on. A layered block is never free here, though a chain does not stop a match.
public partial class Board
{
    static readonly (int Row, int Col)[] Directions = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    /// <summary>True when some swipe makes a run, and no ready-made square stands anywhere.</summary>
    public bool MatchingInspection()
    {
        var moveExists = false;
        for (var r = 0; r < m_nRow; r++)
            for (var c = 0; c < m_nCol; c++)
            {
                if (FreeBlock(r, c) is not { } block)
                    continue;
                // A special walled in by thickets, obstacles, layers and holes cannot be traded, so it is no move.
                if (block.type == BlockType.SpecialBlock)
                {
                    moveExists |= Array.Exists(Directions, d => IsTradable(r + d.Row, c + d.Col));
                    continue;
                }
                if (block.type != BlockType.ElementBlock)
                    continue;
                var element = block.property;
                foreach (var (dr, dc) in Directions)
                    moveExists |= HasMoveAlong(r, c, dr, dc, element);
                if (IsFreeElementOf(r, c + 1, element) && IsFreeElementOf(r + 1, c, element)
                    && IsFreeElementOf(r + 1, c + 1, element))
                    return false;
            }
        return moveExists;
    }

    bool HasMoveAlong(int r, int c, int dr, int dc, Property element)
    {
        var (r1, c1, r2, c2) = (r + dr, c + dc, r + 2 * dr, c + 2 * dc);
        if (!IsFreeElement(r1, c1) || !IsFreeElement(r2, c2))
            return false;
        // Across the direction: for up or down the sides are left and right, and the other way round.
        var (sr, sc) = (dc, dr);
        if (IsFreeElementOf(r1, c1, element))
            return IsFreeElementOf(r + 3 * dr, c + 3 * dc, element)
                || IsFreeElementOf(r2 + sr, c2 + sc, element) || IsFreeElementOf(r2 - sr, c2 - sc, element);
        if (IsFreeElementOf(r2, c2, element))
            return IsFreeElementOf(r1 + sr, c1 + sc, element) || IsFreeElementOf(r1 - sr, c1 - sc, element);
        return false;
    }

    /// <summary>True when three free elements of one element already stand in a row or a column.</summary>
    public bool SameBlockCheck()
    {
        for (var r = 0; r < m_nRow; r++)
            if (HasStandingRun(r, 0, 0, 1))
                return true;
        for (var c = 0; c < m_nCol; c++)
            if (HasStandingRun(0, c, 1, 0))
                return true;
        return false;
    }

    bool HasStandingRun(int r, int c, int dr, int dc)
    {
        var (length, element) = (0, Property.NA);
        for (; IsInside(r, c); r += dr, c += dc)
        {
            if (!IsFreeElement(r, c))
            {
                (length, element) = (0, Property.NA);
                continue;
            }
            var block = m_Blocks[r, c]!;
            if (length > 0 && block.property == element)
                length++;
            else
                (length, element) = (1, block.property);
            if (length >= 3)
                return true;
        }
        return false;
    }

    // What a swipe may trade with: a free block in a playable cell that is neither an obstacle nor a thicket.
    bool IsTradable(int r, int c) =>
        FreeBlock(r, c) is { type: not (BlockType.ObstacleBlock or BlockType.Thicket or BlockType.EMPTY or BlockType.PASS) }
        && IsSwipeable(r, c);

    Block? FreeBlock(int r, int c) =>
        IsInside(r, c) && m_Blocks[r, c] is { } block && !block.ObstacleIdentification() ? block : null;

    bool IsFreeElement(int r, int c) => FreeBlock(r, c)?.type == BlockType.ElementBlock;

    bool IsFreeElementOf(int r, int c, Property element) =>
        FreeBlock(r, c) is { type: BlockType.ElementBlock } block && block.property == element;
}
