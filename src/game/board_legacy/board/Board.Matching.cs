/*
 * Finds lines of equal element blocks and records the result on the blocks: match type, shared
 * targetblock, the reference flag on the centre and the special in questType.
 * EvalBlocksIfMatchedHigh scans rows then columns for five or more, then rows and columns for
 * three or more, and each scan reads marks left by the ones before, so their order matters.
 * PretreatmentSetBlockStatusMatched marks a finished run; the last column scan also notes blocks
 * already marked by a row and passes them to AssambleDoubleMatching and BlockRecapitulation.
 * Squares are tested only after the lines are settled.
 */
namespace Sproutlight.BoardLegacy;

// Marks every run, crossing and square of the board in one synchronous pass; evaluation acts on the marks.
public partial class Board
{
    /// <summary>Runs the four run scans, then a square test at every cell; true when anything was marked.</summary>
    public bool UpdateAllBlocksMatchedStatus(bool isSwipe, Swipe swipeDir)
    {
        var matched = EvalBlocksIfMatchedHigh(isSwipe);
        // The |= does not short-circuit, so the square test runs at each cell even when a run was
        // already found.
        for (var r = 0; r < m_nRow; r++)
            for (var c = 0; c < m_nCol; c++)
                matched |= SquareBlocksIfMatched(r, c, isSwipe);
        return matched;
    }

    public bool EvalBlocksIfMatchedHigh(bool isSwipe)
    {
        var found = false;
        // Both lists are shared by the scans and local functions below, so each line of cells must
        // end with a flush or its blocks would leak into the next line.
        var run = new List<Block>();
        var crossings = new List<BlockPos>();

        // Rows and columns of five or more first, so that the threes cannot take their blocks.
        for (var r = 0; r < m_nRow; r++)
        {
            var element = Property.NA;
            for (var c = 0; c < m_nCol; c++)
                ScanStep(r, c, horizontal: true, minimum: 5, ref element);
            // A run that reaches the edge has no following block to end it, so it is closed here.
            Flush(horizontal: true, minimum: 5);
        }
        for (var c = 0; c < m_nCol; c++)
        {
            var element = Property.NA;
            for (var r = 0; r < m_nRow; r++)
            {
                // The column has met a block of its own element that a long row already owns. If
                // the column is longer, the gathered run carries on; otherwise it is dropped
                // unmarked and the row keeps its blocks. A long-row block that opens a column run
                // does not come this way, since element does not match it yet, and goes through
                // ScanStep.
                if (IsHighAppend(r, c, element))
                {
                    if (!CheckHighMatching(r, c))
                    {
                        run.Clear();
                        element = Property.NA;
                    }
                    continue;
                }
                ScanStep(r, c, horizontal: false, minimum: 5, ref element);
            }
            Flush(horizontal: false, minimum: 5);
        }
        for (var r = 0; r < m_nRow; r++)
        {
            var element = Property.NA;
            for (var c = 0; c < m_nCol; c++)
            {
                // A five or six of the current element closes the run instead of joining it. Along
                // a finished row of five the first block is gathered, the second flushes that run
                // of one and resets element, the third starts again, so the row never reaches
                // three and is not marked a second time.
                if (IsHighAppend(r, c, element))
                {
                    Flush(horizontal: true, minimum: 3);
                    element = Property.NA;
                    continue;
                }
                ScanStep(r, c, horizontal: true, minimum: 3, ref element);
            }
            Flush(horizontal: true, minimum: 3);
        }
        for (var c = 0; c < m_nCol; c++)
        {
            var element = Property.NA;
            for (var r = 0; r < m_nRow; r++)
            {
                var block = m_Blocks[r, c];
                // Blocks with checkdDouble already belong to a crossing group and break the run.
                // If a row of three has a column of three at both ends, the first column claims
                // the whole row, and the second column can no longer use the shared block.
                if (block is not null && IsMatchableElement(block) && m_Cells[r, c].type != CellType.PASS && !block.checkdDouble
                    && !IsFiveOrSix(block) && block.property == element)
                {
                    AppendWithCrossing(block, r, c);
                    continue;
                }
                FlushWithCrossings();
                if (block is not null && IsMatchableElement(block) && !IsFiveOrSix(block) && !block.checkdDouble)
                {
                    element = block.property;
                    AppendWithCrossing(block, r, c);
                }
                else
                {
                    element = Property.NA;
                }
            }
            FlushWithCrossings();
        }
        return found;

        void ScanStep(int r, int c, bool horizontal, int minimum, ref Property element)
        {
            var block = m_Blocks[r, c];
            if (block is null)
            {
                Flush(horizontal, minimum);
                element = Property.NA;
            }
            else if (IsMatchableElement(block) && m_Cells[r, c].type != CellType.PASS && block.property == element)
            {
                run.Add(block);
            }
            else
            {
                // The old run is closed before element changes, and the block that ended it may
                // open the next. For A A A B, the fourth step flushes three A blocks, which are
                // marked at minimum 3 but discarded at minimum 5, and leaves B as a run of one.
                Flush(horizontal, minimum);
                if (IsMatchableElement(block))
                {
                    element = block.property;
                    run.Add(block);
                }
                else
                {
                    element = Property.NA;
                }
            }
        }

        bool IsHighAppend(int r, int c, Property element) =>
            m_Blocks[r, c] is { } block && IsMatchableElement(block) && m_Cells[r, c].type != CellType.PASS
            && block.property == element && IsFiveOrSix(block);

        void Flush(bool horizontal, int minimum)
        {
            if (run.Count >= minimum)
            {
                PretreatmentSetBlockStatusMatched(run, horizontal, isSwipe);
                found = true;
            }
            run.Clear();
        }

        void AppendWithCrossing(Block block, int r, int c)
        {
            // This must be read before the column run is marked, because marking at the flush
            // updates match and would hide the earlier THREE or FOUR.
            if (block.match is MatchType.THREE or MatchType.FOUR)
                crossings.Add(new(r, c));
            run.Add(block);
        }

        void FlushWithCrossings()
        {
            if (run.Count >= 3)
            {
                PretreatmentSetBlockStatusMatched(run, false, isSwipe);
                if (crossings.Count > 0)
                {
                    // Only the crossing with the lowest row index becomes a group centre. In a
                    // column of four crossed at rows 0 and 3, row 0 gets the group and row 3 is
                    // reduced by BlockRecapitulation.
                    AssambleDoubleMatching(crossings[0].row, crossings[0].col);
                    foreach (var crossing in crossings.Skip(1))
                        BlockRecapitulation(crossing.row, crossing.col);
                }
                found = true;
            }
            run.Clear();
            crossings.Clear();
        }
    }

    static bool IsMatchableElement(Block block) =>
        block.type == BlockType.ElementBlock && block.ObstacleIdentificationimpossibleMatching();

    static bool IsFiveOrSix(Block block) => block.match is MatchType.FIVE or MatchType.SIX;

    /// <summary>
    /// Compares with the blocks now standing in the two kept cells, so the answer follows the
    /// current board; IsInside keeps a position off the board from being indexed.
    /// </summary>
    bool IsSwipeBlock(Block block) =>
        IsInside(m_keepbaseRow, m_keepbaseCol) && m_Blocks[m_keepbaseRow, m_keepbaseCol] == block
        || IsInside(m_keepfixRow, m_keepfixCol) && m_Blocks[m_keepfixRow, m_keepfixCol] == block;

    /// <summary>Marks one run and chooses its centre; true when the run crossed another and formed a crossing group.</summary>
    public bool PretreatmentSetBlockStatusMatched(List<Block> blockList, bool bHorz, bool isSwipe)
    {
        var n = blockList.Count;
        if (n >= 5)
        {
            foreach (var block in blockList)
                block.UpdateBlockStatusMatched((MatchType)n, true);
            // Takes the last swiped block in the run, or the first block when there is no swipe or
            // the swipe lies outside the run.
            var centre = (isSwipe ? blockList.LastOrDefault(IsSwipeBlock) : null) ?? blockList[0];
            foreach (var block in blockList)
                (block.targetblock, block.checkdblock) = (centre, true);
            centre.reference = true;
            return false;
        }

        var crossed = false;
        Block? doubleCentre = null, swipeCentre = null;
        foreach (var block in blockList)
        {
            block.UpdateBlockStatusMatched((MatchType)n, true);
            // Read after the update, which can turn a block that was already in another run into a
            // crossing type; if several qualify, the last one becomes the centre.
            if (block.match is MatchType.THREE_THREE or MatchType.THREE_FOUR or MatchType.FOUR_FOUR)
            {
                doubleCentre = block;
                block.checkdDouble = true;
                crossed = true;
            }
            else if (isSwipe && IsSwipeBlock(block))
            {
                swipeCentre = block;
            }
        }
        // The centre is chosen in this order: crossing, swiped block, first block without a chain,
        // first block. With chain durabilities 1, 0, 0 and no swipe, the second block is taken.
        var target = doubleCentre ?? swipeCentre
            ?? blockList.FirstOrDefault(block => block.m_nChainDurability <= 0) ?? blockList[0];
        foreach (var block in blockList)
        {
            block.targetblock = target;
            if (crossed)
                block.checkdDouble = true;
            else if (n == 4)
                block.checkdblock = true;
        }
        // Only a run of exactly four gives its centre a line special; a three leaves questType as
        // it was.
        if (n == 4)
            target.questType = bHorz ? BlockQuestType.CLEAR_HORZ : BlockQuestType.CLEAR_VERT;
        target.reference = true;
        return crossed;
    }

    /// <summary>For a block of a long row met by a column run: true when the column is the longer line through it.</summary>
    public bool CheckHighMatching(int nRow, int nCol)
    {
        var block = m_Blocks[nRow, nCol]!;
        // Walk omits the block itself, so both counts are one short and still compare fairly. A
        // row of five against a column of six gives 4 and 5, and the column wins; equal lengths
        // leave the row in place.
        var across = Walk(block, nRow, nCol, 0, 1).Concat(Walk(block, nRow, nCol, 0, -1)).ToList();
        var along = Walk(block, nRow, nCol, 1, 0).Concat(Walk(block, nRow, nCol, -1, 0)).ToList();
        if (across.Count >= along.Count)
            return false;
        // Only the row's other blocks are reset; the shared block keeps its mark.
        SetNoneMatchingBlockStatus(across);
        return true;
    }

    /// <summary>Joins the arms of both runs through a crossing into one group centred on it.</summary>
    public void AssambleDoubleMatching(int nRow, int nCol)
    {
        var centre = m_Blocks[nRow, nCol]!;
        List<Block> group =
        [
            centre,
            .. Walk(centre, nRow, nCol, 0, 1), .. Walk(centre, nRow, nCol, 0, -1),
            .. Walk(centre, nRow, nCol, 1, 0), .. Walk(centre, nRow, nCol, -1, 0),
        ];
        // Clears reference on the whole group, centre included, before setting it on the centre
        // again, so a centre chosen earlier for either run does not remain beside the new one.
        foreach (var block in group)
            (block.reference, block.targetblock, block.checkdblock, block.checkdDouble) = (false, centre, true, true);
        centre.reference = true;
    }

    /// <summary>A further crossing of one column run becomes a plain four; only layered blocks extend its segments.</summary>
    public void BlockRecapitulation(int nRow, int nCol)
    {
        var crossing = m_Blocks[nRow, nCol]!;
        crossing.reference = false;
        crossing.match = MatchType.FOUR;
        var above = new List<Block>();
        for (var r = nRow + 1; r < m_nRow && Extends(r); r++)
            above.Add(m_Blocks[r, nCol]!);
        var below = new List<Block>();
        for (var r = nRow - 1; r >= 0 && Extends(r); r--)
            below.Insert(0, m_Blocks[r, nCol]!);
        foreach (var segment in new[] { above, below })
        {
            // Each segment excludes the crossing and is reset first, so one of one or two blocks
            // ends up unmarked and only three or more are marked again as their own run.
            SetNoneMatchingBlockStatus(segment);
            if (segment.Count > 2)
                PretreatmentSetBlockStatusMatched(segment, true, false);
        }

        // Indexes the board directly, so callers must check the row range first, as both loops do.
        bool Extends(int r) =>
            m_Blocks[r, nCol] is { } block && block.property == crossing.property && block.type != BlockType.EMPTY
            && !IsFiveOrSix(block) && m_Cells[r, nCol].type != CellType.PASS && block.ObstacleIdentification();
    }

    /// <summary>
    /// Returns blocks to the unmatched state but leaves checkdblock as it stands.
    /// </summary>
    public void SetNoneMatchingBlockStatus(List<Block> blockList)
    {
        foreach (var block in blockList)
        {
            (block.match, block.status, block.questType, block.targetblock) =
                (MatchType.NONE, BlockStatus.NORMAL, BlockQuestType.NONE, null);
            (block.reference, block.checkdDouble, block.checkdtwotwo) = (false, false, false);
        }
    }

    /// <summary>The equal, unprogressed blocks next to a block in one direction, nearest first.</summary>
    IEnumerable<Block> Walk(Block from, int nRow, int nCol, int dRow, int dCol)
    {
        for (int r = nRow + dRow, c = nCol + dCol; IsInside(r, c); r += dRow, c += dCol)
        {
            var block = m_Blocks[r, c];
            // The walk ends at the first block that differs or is in progress, so equal blocks
            // beyond a gap are not reached. The null-forgiving access relies on IsSafeEqual
            // rejecting an empty cell.
            if (!BlockMethod.IsSafeEqual(block, from) || block!.ProgressInspection())
                yield break;
            yield return block;
        }
    }
}
