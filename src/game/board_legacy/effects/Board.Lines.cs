namespace Sproutlight.BoardLegacy;

// The single effects of a swiped special: a row, a column, a circle of 21 cells and the whole board.
public partial class Board
{
    /// <summary>The row effect of a <c>CLEAR_VERT</c> special: outward from its cell, a cell each way every 0.06 s.</summary>
    public Routine FireVert(Block? nblock, int nRow, int nCol) => FireLine(nblock, nRow, nCol, alongRow: true);

    /// <summary>The column effect of a <c>CLEAR_HORZ</c> special.</summary>
    public Routine FireHorz(Block? nblock, int nRow, int nCol) => FireLine(nblock, nRow, nCol, alongRow: false);

    Routine FireLine(Block? nblock, int nRow, int nCol, bool alongRow)
    {
        StartFiring(nblock, alongRow);
        yield return Wait.Seconds(0.5f);
        nblock?.m_BlockActionBehaviour?.FireEffect(nblock, false);
        Play(Sfx.SpecialLine);
        Hit(nRow, nCol, false);
        yield return Wait.For(LineSweep(nRow, nCol, alongRow, FireLineCell, waitAfterLast: false));
        yield return Wait.For(WaitForChains(0.005f));
    }

    static void StartFiring(Block? block, bool alongRow)
    {
        if (alongRow)
            block?.m_BlockActionBehaviour?.FireVert();
        else
            block?.m_BlockActionBehaviour?.FireHorz();
    }

    /// <summary>
    /// Outward from the cell along its row or column, the lower side first, a step every 0.06 s. It goes on while either
    /// index is still on the board or just past its edge, so its last steps may reach nothing.
    /// </summary>
    Routine LineSweep(int nRow, int nCol, bool alongRow, Action<int, int> visit, bool waitAfterLast)
    {
        var (centre, count) = alongRow ? (nCol, m_nCol) : (nRow, m_nRow);
        for (var num = 1; ; num++)
        {
            foreach (var index in (IEnumerable<int>)[centre - num, centre + num])
                if (index >= 0 && index < count)
                    visit(alongRow ? nRow : index, alongRow ? index : nCol);
            if (waitAfterLast)
                yield return Wait.Seconds(LineStep);
            if (!SweepGoesOn(centre, num, count))
                break;
            if (!waitAfterLast)
                yield return Wait.Seconds(LineStep);
        }
    }

    // A box does not hold a special back from firing; chain or ice does, and it only takes the hit.
    void FireLineCell(int nRow, int nCol)
    {
        if (m_Blocks[nRow, nCol] is not { } block)
            return;
        if (IsSpecial(block) && block.m_nChainDurability == 0 && block.m_nIceDurability == 0)
            ChainFire(nRow, nCol);
        else
            Hit(nRow, nCol, true);
    }

    /// <summary>The circle effect of a <c>CLEAR_CIRCLE</c> special: the 5 x 5 square around it without its corners.</summary>
    public Routine FireCircle(Block? nblock, int nRow, int nCol, int zRow, int zCol)
    {
        var origin = new BlockReMove(nRow, nCol, m_Blocks[nRow, nCol]);
        origin.block?.m_BlockActionBehaviour?.FireCircle();
        SingleBlockRemover(origin, false);
        cameraShake?.VibrateForTime(0.3f);
        Play(Sfx.Boom);

        var batch = new List<BlockReMove>();
        ReachCircle(nRow, nCol, batch);
        BatchHit(batch);
        yield return Wait.For(WaitForChains(0.01f));
        yield return Wait.Frame;
    }

    /// <summary>Fires every special in the circle, whatever its layers, and collects every other block.</summary>
    void ReachCircle(int nRow, int nCol, List<BlockReMove> batch)
    {
        foreach (var (row, col) in CircleCells(nRow, nCol))
        {
            if (m_Blocks[row, col] is not { } block)
                continue;
            if (IsSpecial(block))
                ChainFire(row, col);
            else
                Collect(batch, row, col, block);
        }
    }

    /// <summary>
    /// The 21 cells of a circle on the board, in the order they are visited: the 3 x 3 square, then the four arms.
    /// </summary>
    IEnumerable<(int Row, int Col)> CircleCells(int nRow, int nCol)
    {
        foreach (var cell in Square(nRow, nCol, 1))
            yield return cell;
        foreach (var row in (int[])[nRow - 2, nRow + 2])
            for (var col = nCol - 1; col <= nCol + 1; col++)
                if (IsInside(row, col))
                    yield return (row, col);
        foreach (var col in (int[])[nCol - 2, nCol + 2])
            for (var row = nRow - 1; row <= nRow + 1; row++)
                if (IsInside(row, col))
                    yield return (row, col);
    }

    /// <summary>The cells on the board of the square of that reach around a cell, row by row from the lowest.</summary>
    IEnumerable<(int Row, int Col)> Square(int nRow, int nCol, int reach)
    {
        for (var row = nRow - reach; row <= nRow + reach; row++)
            for (var col = nCol - reach; col <= nCol + reach; col++)
                if (IsInside(row, col))
                    yield return (row, col);
    }

    /// <summary>
    /// The clear-all effect: one hit on every block, and every other special fired. It does not wait for those chains:
    /// its caller does.
    /// </summary>
    public Routine FireAll(Block nblock, int nRow, int nCol, int zRow, int zCol)
    {
        var origin = new BlockReMove(nRow, nCol, m_Blocks[nRow, nCol]);
        if (origin.block?.m_BlockBehaviour is { } view)
        {
            view.m_SpriteRenderer.Order = 5;
            Trigger(view, "bigcreation");
        }
        yield return Wait.Seconds(0.55f);
        ShowEffect(EffectCatalog.WholeBoard, nRow, nCol);
        SingleBlockRemover(origin, false);

        var batch = new List<BlockReMove>();
        for (var row = 0; row < m_nRow; row++)
            for (var col = 0; col < m_nCol; col++)
            {
                if (m_Blocks[row, col] is not { } block)
                    continue;
                if (!IsSpecial(block))
                    Collect(batch, row, col, block);
                else if (block != BlockAt(zRow, zCol))
                    ChainFire(row, col);
            }
        BatchHit(batch);
        yield return Wait.Seconds(0.1f);
    }
}
