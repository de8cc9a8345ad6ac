namespace Sproutlight.BoardLegacy;

// Effects that the stage's item use would start; it starts nothing yet, so nothing calls these.
public partial class Board
{
    /// <summary>Three whole rows and three whole columns through the fix cell, all at once; where they cross, twice.</summary>
    public Routine FireThreeXThreeLine(int nRow, int nCol)
    {
        Hit(m_keepbaseRow, m_keepbaseCol, false);
        Hit(m_keepfixRow, m_keepfixCol, false);

        var batch = new List<BlockReMove>();
        void Visit(int row, int col)
        {
            if (m_Blocks[row, col] is not { } block)
                return;
            if (!IsSpecial(block))
                Collect(batch, row, col, block);
            else if (block != m_Blocks[m_keepbaseRow, m_keepbaseCol] && block != m_Blocks[m_keepfixRow, m_keepfixCol])
                ChainFire(row, col);
        }
        for (var col = m_keepfixCol - 1; col <= m_keepfixCol + 1; col++)
            if (col >= 0 && col < m_nCol)
                for (var row = 0; row < m_nRow; row++)
                    Visit(row, col);
        for (var row = m_keepfixRow - 1; row <= m_keepfixRow + 1; row++)
            if (row >= 0 && row < m_nRow)
                for (var col = 0; col < m_nCol; col++)
                    Visit(row, col);
        BatchHit(batch);
        yield return Wait.Frame;
    }

    /// <summary>The hammer: the cell, then its row and its column outward.</summary>
    public Routine FireHammerItem(Block nblock, int nRow, int nCol)
    {
        nblock.m_BlockActionBehaviour?.FireEffect(nblock, false);
        nblock.m_BlockActionBehaviour?.FireEffect(nblock, false);
        if (m_Blocks[nRow, nCol] is { } block && IsSpecial(block) && !block.ObstacleIdentification())
            ChainFire(nRow, nCol);
        else
            Hit(nRow, nCol, true);
        yield return Wait.For(CrossSweep(nRow, nCol, 0.08f));
        yield return Wait.For(WaitForChains(0.01f));
        yield return Wait.Frame;
    }

    /// <summary>The bomb: one hit on the 5 x 5 square around the cell.</summary>
    public Routine FireBoombItem(int nRow, int nCol)
    {
        FireOrCollect(Square(nRow, nCol, 2), [], skipHoles: true);
        yield return Wait.For(WaitForChains(0.01f));
        yield return Wait.Frame;
    }
}
