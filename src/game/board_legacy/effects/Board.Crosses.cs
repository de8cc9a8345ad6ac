namespace Sproutlight.BoardLegacy;

// Two specials swiped together: two lines fire a cross, a line and a circle a cross three cells wide.
public partial class Board
{
    /// <summary>
    /// Two line specials: the row and the column of the fix cell (<paramref name="nRow"/>, <paramref name="nCol"/>).
    /// </summary>
    public Routine FireVertAndHorz(Block nblock, int zRow, int zCol, int nRow, int nCol)
    {
        nblock.m_BlockActionBehaviour?.FireHorz();
        nblock.m_BlockActionBehaviour?.FireVert();
        yield return Wait.Seconds(0.5f);
        nblock.m_BlockActionBehaviour?.FireEffect(nblock, false);
        nblock.m_BlockActionBehaviour?.FireEffect(nblock, false);
        ShowEffect(EffectCatalog.Cross, nRow, nCol);
        Hit(nRow, nCol, false);
        Hit(zRow, zCol, false);
        yield return Wait.For(CrossSweep(nRow, nCol, LineStep));
        yield return Wait.For(WaitForChains(0.01f));
        yield return Wait.Frame;
    }

    /// <summary>Outward from a centre, left, right, below and above at each distance; a special is fired, others hit.</summary>
    Routine CrossSweep(int nRow, int nCol, float step)
    {
        for (var num = 1; ; num++)
        {
            IEnumerable<(int, int)> ends = [(nRow, nCol - num), (nRow, nCol + num), (nRow - num, nCol), (nRow + num, nCol)];
            foreach (var (row, col) in ends)
                ChainOrHit(row, col);
            if (!SweepGoesOn(nRow, num, m_nRow) && !SweepGoesOn(nCol, num, m_nCol))
                break;
            yield return Wait.Seconds(step);
        }
    }

    /// <summary>A special without a layer is fired, any other block takes its hit with the rest of the batch.</summary>
    void FireOrCollect(IEnumerable<(int Row, int Col)> cells, List<BlockReMove> batch, bool skipHoles)
    {
        foreach (var (row, col) in cells)
        {
            if (m_Blocks[row, col] is not { } block || (skipHoles && block.m_BlockType == BlockType.EMPTY))
                continue;
            if (IsSpecial(block) && !block.ObstacleIdentification())
                ChainFire(row, col);
            else
                Collect(batch, row, col, block);
        }
        BatchHit(batch);
    }

    void ChainOrHit(int nRow, int nCol)
    {
        if (BlockAt(nRow, nCol) is not { } block)
            return;
        if (IsSpecial(block))
            ChainFire(nRow, nCol);
        else
            Hit(nRow, nCol, true);
    }

    /// <summary>
    /// A line and a circle: the two become a row and a column special and fire three rows and three columns from the fix
    /// cell, the square around it at once and the rest outward.
    /// </summary>
    public Routine FireBigThreeXThreeLineClear(int nRow, int nCol)
    {
        var first = new BlockReMove(m_keepbaseRow, m_keepbaseCol, m_Blocks[m_keepbaseRow, m_keepbaseCol]);
        var second = new BlockReMove(m_keepfixRow, m_keepfixCol, m_Blocks[m_keepfixRow, m_keepfixCol]);
        Trigger(first.block?.m_BlockBehaviour, "changetarget");
        Trigger(second.block?.m_BlockBehaviour, "changetarget");
        yield return Wait.Seconds(0.1f);

        Convert(first.block, BlockQuestType.CLEAR_HORZ);
        Convert(second.block, BlockQuestType.CLEAR_VERT);
        Trigger(first.block?.m_BlockBehaviour, "bigcreation");
        Trigger(second.block?.m_BlockBehaviour, "bigcreation");
        yield return Wait.Seconds(0.5f);

        foreach (var special in (ReadOnlySpan<BlockReMove>)[first, second])
            if (special.block is { } block)
                block.m_BlockActionBehaviour?.FireEffect(block, true);
        ShowEffect(EffectCatalog.BigCross, nRow, nCol);
        SingleBlockRemover(first, false);
        SingleBlockRemover(second, false);

        var batch = new List<BlockReMove>();
        FireOrCollect(Square(nRow, nCol, 1), batch, skipHoles: false);
        yield return Wait.Seconds(0.1f);

        for (var num = 2; ; num++)
        {
            WideLine(nRow, nCol - num, nCol - num >= 0, alongRow: false);
            WideLine(nRow, nCol + num, nCol + num < m_nCol, alongRow: false);
            WideLine(nRow - num, nCol, nRow - num >= 0, alongRow: true);
            WideLine(nRow + num, nCol, nRow + num < m_nRow, alongRow: true);
            if (!SweepGoesOn(nRow, num, m_nRow) && !SweepGoesOn(nCol, num, m_nCol))
                break;
            yield return Wait.Seconds(0.05f);
        }
        yield return Wait.For(WaitForChains(0.01f));
        yield return Wait.Frame;
    }

    /// <summary>
    /// One line of the wide sweep at one distance: the middle cell, and its two sides only when the middle holds a block.
    /// A line across a row (<paramref name="alongRow"/>) has its sides right and left, one across a column above and below.
    /// </summary>
    void WideLine(int row, int col, bool onBoard, bool alongRow)
    {
        if (!onBoard || m_Blocks[row, col] is null)
            return;
        ChainOrHit(row, col);
        if (alongRow)
        {
            ChainOrHit(row, col + 1);
            ChainOrHit(row, col - 1);
        }
        else
        {
            ChainOrHit(row + 1, col);
            ChainOrHit(row - 1, col);
        }
    }

    static void Convert(Block? block, BlockQuestType kind)
    {
        if (block is null)
            return;
        block.questType = kind;
        block.breed = kind == BlockQuestType.CLEAR_VERT ? BlockBreed.clearvert : BlockBreed.clearhorz;
    }
}
