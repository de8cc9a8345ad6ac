namespace Sproutlight.BoardLegacy;

// The colour laser removes every element block of one colour and damages the obstacles around each of them.
public partial class Board
{
    /// <summary>
    /// Swiped with a plain block it takes that block's colour, else the board's top colour. It owns the flag at
    /// <paramref name="chainindex"/>, and everything it marks takes its hit together at the end.
    /// </summary>
    public Routine FireLazer(Block? nblock, int nRow, int nCol, int chainindex)
    {
        var (targets, removerObstacle) = (new List<BlockReMove>(), new List<BlockReMove>());
        Property colour;
        var swiped = swipelazer;
        var source = (nRow, nCol);
        if (swiped)
        {
            var laserAtFix = m_Blocks[m_keepfixRow, m_keepfixCol]?.questType == BlockQuestType.CLEAR_LAZER;
            var (laser, partner) = laserAtFix
                ? ((m_keepfixRow, m_keepfixCol), m_Blocks[m_keepbaseRow, m_keepbaseCol])
                : ((m_keepbaseRow, m_keepbaseCol), m_Blocks[m_keepfixRow, m_keepfixCol]);
            // The partner may already be gone, taken by a run that the same swipe made.
            colour = partner is { property: not Property.NA } ? partner.property : ReturnTopProperty();
            source = laser;
            Hit(laser.Item1, laser.Item2, false);
            FourdirectionClearForLaser(laser.Item1, laser.Item2, removerObstacle);
        }
        else
        {
            colour = ReturnTopProperty();
            FourdirectionClearForLaser(nRow, nCol, removerObstacle);
            Hit(nRow, nCol, false);
        }

        for (var row = 0; row < m_nRow; row++)
            for (var col = 0; col < m_nCol; col++)
            {
                // A chain does not shield a block from the laser; ice and boxes do.
                if (m_Blocks[row, col]
                    is not { m_BlockType: BlockType.ElementBlock, m_nIceDurability: 0, m_nBoxDurability: 0 } block
                    || block.property != colour)
                    continue;
                if (!swiped)
                    FourdirectionClearForLaser(row, col, removerObstacle);
                targets.Add(new BlockReMove(row, col, block));
                Trigger(block.m_BlockActionBehaviour, "signsofexplosion");
                Shine(source.nRow, source.nCol, row, col);
                yield return Wait.Seconds(0.05f);
                if (swiped)
                    FourdirectionClearForLaser(row, col, removerObstacle);
            }
        if (swiped)
            swipelazer = false;

        succeceCoroutines[chainindex] = true;
        Blockremoval(removerObstacle, true);
        Blockremoval(targets, true);
        yield return Wait.Frame;
    }
}
