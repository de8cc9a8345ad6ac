namespace Sproutlight.BoardLegacy;

// A block that a match or the colour laser removes damages the obstacles on the four cells around it.
public partial class Board
{
    enum Damage { None, Obstacle, Direct }

    /// <summary>
    /// For a matched cell: layered neighbours take their hit at once, obstacle blocks are listed for the caller to hit.
    /// </summary>
    public void FourdirectionClear(int nRow, int nCol, List<BlockReMove> removerObstacle)
    {
        foreach (var (row, col, block, damage) in Neighbours(nRow, nCol))
        {
            if (damage == Damage.Obstacle)
                removerObstacle.Add(new BlockReMove(row, col, block));
            else
            {
                SingleBlockRemover(new BlockReMove(row, col, block), true);
                if (m_Blocks[row, col] is { m_BlockType: BlockType.SpecialBlock } freed && !freed.ObstacleIdentification())
                    Trigger(freed.m_BlockActionBehaviour, "specialidle");
            }
        }
    }

    /// <summary>
    /// For the colour laser, which hits everything it lists at its end: each neighbour is listed once per call.
    /// </summary>
    public void FourdirectionClearForLaser(int nRow, int nCol, List<BlockReMove> removerObstacle)
    {
        var recorded = new Dictionary<string, BlockReMove>();
        foreach (var (row, col, block, _) in Neighbours(nRow, nCol))
            recorded.TryAdd($"{row}{col}", new BlockReMove(row, col, block));
        removerObstacle.AddRange(recorded.Values);
    }

    /// <summary>The damaged neighbours, below, above, left and right. A chain shields a block from all of it.</summary>
    IEnumerable<(int Row, int Col, Block Block, Damage Damage)> Neighbours(int nRow, int nCol)
    {
        IEnumerable<(int, int)> around = [(nRow - 1, nCol), (nRow + 1, nCol), (nRow, nCol - 1), (nRow, nCol + 1)];
        foreach (var (row, col) in around)
            if (BlockAt(row, col) is { } block && DamageTo(block) is not Damage.None and var damage)
                yield return (row, col, block, damage);
    }

    static Damage DamageTo(Block block)
    {
        if (block is { m_BlockType: BlockType.ObstacleBlock, obstacle: Obstacle.ICE or Obstacle.GUM or Obstacle.BOX })
            return Damage.Obstacle;
        var layered = block.m_BlockType is BlockType.EMPTY or BlockType.ElementBlock or BlockType.SpecialBlock or BlockType.OBJECT
            or BlockType.Thicket;
        if (layered && (block.m_nIceDurability > 0 || block.m_nBoxDurability > 0) && block.m_nChainDurability == 0)
            return Damage.Direct;
        return block is { m_BlockType: BlockType.Thicket, m_nChainDurability: 0 } ? Damage.Direct : Damage.None;
    }
}
