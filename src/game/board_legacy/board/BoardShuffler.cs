/*
 * Deals in three steps: Shuffle seeds the run counts, lists the movable blocks under random keys,
 * then fills the cells row by row from the bottom left. GetShuffledBlock draws candidates through
 * NextBlock and tests them with CalcDuplications, which relies on the counts kept in the blocks
 * themselves. An instance serves one Shuffle, because the list and m_bListComplete are not reset.
 */
namespace Sproutlight.BoardLegacy;

/// <summary>
/// Deals the blocks of a new stage back onto its cells in random order so that no three of one breed stand in a line,
/// holding back any block that would complete one; a block that fits nowhere at the end gets a new colour.
/// </summary>
public class BoardShuffler(Board board, bool bLoadingMode)
{
    /// <summary>
    /// Has to be at least the number of blocks dealt, or the search for a free key would not end.
    /// </summary>
    const int KeyRange = 10000;

    public Board m_Board = board;
    public bool m_bLoadingMode = bLoadingMode;
    public SortedList<int, (Block block, (int row, int col) home)> m_OrgBlocks = [];
    public IEnumerator<KeyValuePair<int, (Block block, (int row, int col) home)>>? m_it;
    /// <summary>
    /// Blocks refused at one cell wait here and are offered again at later cells.
    /// </summary>
    public Queue<(Block block, (int row, int col) home)> m_UnusedBlocks = new();
    public bool m_bListComplete;

    public void Shuffle(bool bAnimation)
    {
        PrepareDuplicationDatas();
        PrepareShuffleBlocks();
        RunShuffle();
    }

    bool Shufflable(int r, int c) => m_Board.CanShuffle(r, c, m_bLoadingMode);

    void PrepareDuplicationDatas()
    {
        var blocks = m_Board.blocks;
        for (var r = 0; r < m_Board.maxRow; r++)
            for (var c = 0; c < m_Board.maxCol; c++)
            {
                if (blocks[r, c] is not { } block)
                    continue;
                // Zero lets a movable block that is not yet dealt add nothing to a run; a fixed
                // block counts from the start.
                if (Shufflable(r, c))
                {
                    (block.horzDuplicate, block.vertDuplicate) = (0, 0);
                    continue;
                }
                (block.horzDuplicate, block.vertDuplicate) = (1, 1);
                // Two equal fixed neighbours both get 2, so a third equal block on either side
                // reaches 3 and is refused.
                if (c > 0 && !Shufflable(r, c - 1) && BlockMethod.IsSafeEqual(blocks[r, c - 1], block))
                    (blocks[r, c - 1]!.horzDuplicate, block.horzDuplicate) = (2, 2);
                if (r > 0 && !Shufflable(r - 1, c) && BlockMethod.IsSafeEqual(blocks[r - 1, c], block))
                    (blocks[r - 1, c]!.vertDuplicate, block.vertDuplicate) = (2, 2);
            }
    }

    void PrepareShuffleBlocks()
    {
        for (var r = 0; r < m_Board.maxRow; r++)
            for (var c = 0; c < m_Board.maxCol; c++)
            {
                if (!Shufflable(r, c) || m_Board.blocks[r, c] is not { } block)
                    continue;
                int key;
                // SortedList throws on a repeated key, so a taken key is drawn again.
                do
                    key = Rng.Range(0, KeyRange);
                while (m_OrgBlocks.ContainsKey(key));
                m_OrgBlocks.Add(key, (block, (r, c)));
            }
        // Taken after the last Add, since changing the list would invalidate the enumerator.
        m_it = m_OrgBlocks.GetEnumerator();
    }

    void RunShuffle()
    {
        for (var r = 0; r < m_Board.maxRow; r++)
            for (var c = 0; c < m_Board.maxCol; c++)
                if (Shufflable(r, c) && m_Board.blocks[r, c] is not null)
                    m_Board.blocks[r, c] = GetShuffledBlock(r, c);
    }

    (Block block, (int row, int col) home)? NextBlock(bool bUseQueue)
    {
        if (bUseQueue && m_UnusedBlocks.Count > 0)
            return m_UnusedBlocks.Dequeue();
        // The flag is set only once a draw finds the list exhausted, not when its last block is
        // handed out.
        if (!m_bListComplete && m_it!.MoveNext())
            return m_it.Current.Value;
        m_bListComplete = true;
        return null;
    }

    Block GetShuffledBlock(int nRow, int nCol)
    {
        var useQueue = true;
        BlockBreed? excluded = null;
        Block? firstSeen = null;
        while (true)
        {
            // Each cell dealt has one block listed for it and refused blocks return to the queue,
            // so the supply lasts to the last cell.
            var candidate = NextBlock(useQueue) ?? NextBlock(true)
                ?? throw new InvalidOperationException("No block is left to deal.");
            var block = candidate.block;
            excluded ??= block.breed;
            // With the list used up, only the queue turns. Meeting firstSeen again means every
            // waiting block was refused here, so that block is changed before being tested once
            // more.
            if (m_bListComplete)
            {
                if (firstSeen is null)
                    firstSeen = block;
                else if (firstSeen == block)
                    m_Board.ChangeBlock(block, excluded.Value);
            }
            var (horizontal, vertical) = CalcDuplications(nRow, nCol, block);
            if (horizontal <= 2 && vertical <= 2)
            {
                (block.vertDuplicate, block.horzDuplicate) = (vertical, horizontal);
                if (block.blockObj is not null)
                {
                    var centre = m_Board.CellCentre(nRow, nCol);
                    block.Move(centre.X, centre.Y);
                }
                return block;
            }
            m_UnusedBlocks.Enqueue(candidate);
            // Alternates between queue and list after each refusal, until the list is used up and
            // only the queue remains.
            useQueue = !useQueue || m_bListComplete;
        }
    }

    (int horizontal, int vertical) CalcDuplications(int nRow, int nCol, Block candidate)
    {
        var blocks = m_Board.blocks;
        var (horizontal, vertical) = (1, 1);
        if (nCol > 0 && BlockMethod.IsSafeEqual(blocks[nRow, nCol - 1], candidate))
            horizontal = blocks[nRow, nCol - 1]!.horzDuplicate + 1;
        if (nRow > 0 && BlockMethod.IsSafeEqual(blocks[nRow - 1, nCol], candidate))
            vertical = blocks[nRow - 1, nCol]!.vertDuplicate + 1;
        if (nCol < m_Board.maxCol - 1 && blocks[nRow, nCol + 1] is { } right && BlockMethod.IsSafeEqual(right, candidate))
        {
            // Joins the runs on both sides: one equal block on the left and one on the right give
            // 1 + 1 + 1 = 3, a refusal. A lone right neighbour is raised to 2 so that the cell
            // beyond it, dealt later, also counts the candidate.
            horizontal += right.horzDuplicate;
            if (right.horzDuplicate == 1)
                right.horzDuplicate = 2;
        }
        if (nRow < m_Board.maxRow - 1 && blocks[nRow + 1, nCol] is { } above && BlockMethod.IsSafeEqual(above, candidate))
        {
            vertical += above.vertDuplicate;
            if (above.vertDuplicate == 1)
                above.vertDuplicate = 2;
        }
        return (horizontal, vertical);
    }
}
