namespace Sproutlight.BoardLegacy;

// The two board-wide steps between turns: a new deal when no move is left, and the spread of thickets.
public partial class Board
{
    const int ShuffleAttempts = 101;
    /// <summary>How long the dealt blocks take to slide to their new cells.</summary>
    public const float ShuffleSlide = 0.2f;

    /// <summary>Set when the last reshuffle gave up: no deal of the blocks makes a move.</summary>
    public bool shuffleGaveUp;

    /// <summary>Deals the plain element blocks out again, with new elements, until a move exists and no run stands.</summary>
    public Routine ShuffleBlock()
    {
        shuffleGaveUp = false;
        var blocks = new List<Block>();
        var rows = new List<int>();
        var cols = new List<int>();
        for (var r = 0; r < m_nRow; r++)
            for (var c = 0; c < m_nCol; c++)
                if (m_Blocks[r, c] is { type: BlockType.ElementBlock } block && !block.ObstacleIdentification())
                {
                    blocks.Add(block);
                    rows.Add(r);
                    cols.Add(c);
                }
        var earlier = blocks.Select(block => (block, block.property)).ToList();
        var picker = m_StageBuilder?.m_WeightedRandomPicker ?? DefaultPicker;

        var attempts = 0;
        while (true)
        {
            var unplaced = new List<Block>(blocks);
            for (var i = 0; i < rows.Count; i++)
            {
                var k = Rng.Range(0, unplaced.Count);
                var block = m_Blocks[rows[i], cols[i]] = unplaced[k];
                block.property = (Property)picker.GetRandomPick();
                unplaced.RemoveAt(k);
            }
            if (MatchingInspection() && !SameBlockCheck() && !DealsIntoLayeredLine(rows, cols))
            {
                for (var i = 0; i < rows.Count; i++)
                {
                    var block = m_Blocks[rows[i], cols[i]]!;
                    block.breed = (BlockBreed)block.property;
                    block.MoveTo(new(CellPosition(rows[i], cols[i]), 0), ShuffleSlide, 0);
                }
                break;
            }
            if (++attempts >= ShuffleAttempts)
            {
                // The player loses on the board as it was drawn, not on a deal that was never shown.
                for (var i = 0; i < rows.Count; i++)
                {
                    var (block, property) = earlier[i];
                    m_Blocks[rows[i], cols[i]] = block;
                    block.property = property;
                }
                // Whoever asked for the deal decides what a board without a move means: the goals may stand already.
                shuffleGaveUp = true;
                break;
            }
        }
        foreach (var block in blocks)
            if (block.m_BlockBehaviour?.m_SpriteRenderer is { } sprite)
                sprite.Order = 1;
        yield return Wait.Frame;
    }

    // The move check counts only free blocks, while a chain does not stop a match: a dealt block may not line up with a
    // chained one, or the next evaluation would clear a run the deal handed out.
    bool DealsIntoLayeredLine(List<int> rows, List<int> cols)
    {
        var kept = new HashSet<BlockPos>();
        for (var r = 0; r < m_nRow; r++)
            for (var c = 0; c < m_nCol; c++)
                kept.Add(new(r, c));
        for (var i = 0; i < rows.Count; i++)
            kept.Remove(new(rows[i], cols[i]));
        for (var i = 0; i < rows.Count; i++)
            if (StandsInMatch(rows[i], cols[i], kept))
                return true;
        return false;
    }

    /// <summary>One thicket, drawn at random, overgrows one plain element block beside it.</summary>
    public Routine ObstacleEvent()
    {
        var thickets = new List<BlockPos>();
        for (var r = 0; r < m_nRow; r++)
            for (var c = 0; c < m_nCol; c++)
                if (m_Blocks[r, c]?.type == BlockType.Thicket)
                    thickets.Add(new(r, c));
        var eligible = new List<BlockPos>();
        foreach (var thicket in thickets)
            foreach (var (dr, dc) in new[] { (0, -1), (0, 1), (1, 0), (-1, 0) })
            {
                var (r, c) = (thicket.row + dr, thicket.col + dc);
                // Only a plain element block is overgrown: a box, an object or a special would keep its hit points under
                // the thicket and count for the thicket's goal, leaving its own goal short. A hole's piece is no block either.
                if (IsInside(r, c) && m_Blocks[r, c] is { type: BlockType.ElementBlock } block && !block.ObstacleIdentification()
                    && m_Cells[r, c].type == CellType.BASIC)
                    eligible.Add(new(r, c));
            }
        // Drawing a thicket and a direction until the pair fits makes every fitting pair equally likely, as this does.
        if (eligible.Count > 0)
        {
            var chosen = eligible[Rng.Range(0, eligible.Count)];
            m_Blocks[chosen.row, chosen.col]!.TransGum();
        }
        yield break;
    }
}
