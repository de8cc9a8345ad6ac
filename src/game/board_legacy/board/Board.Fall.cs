namespace Sproutlight.BoardLegacy;

// Closing the gaps. Every step moves blocks in the grid at once and gives their views a place to travel to.
public partial class Board
{
    const float SpawnInterval = 0.05f, SortingDelay = 1;

    /// <summary>Lets every movable block fall straight down as far as it can; the blocks above follow.</summary>
    public Routine ArrangeBlocksAfterClean(List<BlockPos> unfilledBlocks, List<Block> movingBlocks)
    {
        for (var c = 0; c < m_nCol; c++)
            for (var r = 1; r < m_nRow; r++)
            {
                if (m_Blocks[r, c] is not { } block || m_Blocks[r - 1, c] is not null && m_Cells[r - 1, c].type == CellType.BASIC
                    || !IsMovable(r, c))
                    continue;
                var target = -1;
                for (var below = r - 1; below >= 0; below--)
                {
                    if (m_Blocks[below, c] is null && m_Cells[below, c].type != CellType.EMPTY)
                        target = below;
                    else if (!(m_Cells[below, c].type == CellType.PASS && m_Blocks[below, c] is not null))
                        break;
                }
                if (target < 0)
                    continue;
                MoveBlock(block, r, c, target, c);
                movingBlocks.Add(block);
                r = target;
            }
        yield return Wait.Frame;
    }

    /// <summary>One pass of slides into gaps that nothing reaches from above, lower right first.</summary>
    public Routine DiagonallyMoving()
    {
        for (var c = 0; c < m_nCol; c++)
            for (var r = 1; r < m_nRow; r++)
            {
                if (m_Blocks[r, c] is not { } block || !IsMovable(r, c))
                    continue;
                if (m_Blocks[r - 1, c] is null && m_Cells[r - 1, c].type == CellType.BASIC)
                {
                    MoveBlock(block, r, c, LowestOpen(r, c), c);
                    continue;
                }
                foreach (var side in new[] { c + 1, c - 1 })
                {
                    if (!IsInside(r - 1, side) || m_Blocks[r - 1, side] is not null
                        || m_Cells[r - 1, side].type != CellType.BASIC)
                        continue;
                    MoveBlock(block, r, c, r - 1, side);
                    if (r - 1 > 0 && m_Blocks[r - 2, side] is null && m_Cells[r - 2, side].type == CellType.BASIC)
                        MoveBlock(block, r - 1, side, LowestOpen(r - 1, side), side);
                    break;
                }
            }
        yield return Wait.Frame;
    }

    /// <summary>Starts the refill of every column; the columns go on side by side.</summary>
    public Routine SpawnBlocksAfterClean(List<Block> movingBlocks)
    {
        for (var c = 0; c < m_nCol; c++)
        {
            if (m_stageController is { } controller)
                controller.DropBlock(c, movingBlocks);
            else
                m_RoutineHost?.Run(DropBlock(c, movingBlocks));
        }
        yield return Wait.Frame;
    }

    /// <summary>Refills one column above its highest blocking row, from the bottom up, one block every 0.05 s.</summary>
    public Routine DropBlock(int nCol, List<Block> movingBlocks)
    {
        var lowest = -1;
        for (var r = 0; r < m_nRow && lowest < 0; r++)
            if (m_Blocks[r, nCol] is null)
                lowest = r;
        if (lowest < 0)
        {
            yield return Wait.Frame;
            yield break;
        }
        var lastobstacleRow = -1;
        for (var r = 0; r < m_nRow; r++)
            if (BlocksRefill(r, nCol))
                lastobstacleRow = r;
        var contin = lastobstacleRow >= 0;
        var nSpawnBaseY = 0;
        for (var y = lowest; y < m_nRow; y++)
        {
            if (m_Blocks[y, nCol] is not null || !CanBlockBeAllocatable(y, nCol) || contin && y < lastobstacleRow)
                continue;
            movingBlocks.Add(SpawnBlockWithDrop(y, nCol, nSpawnBaseY, nCol));
            yield return Wait.Seconds(SpawnInterval);
            nSpawnBaseY++;
        }
        yield return Wait.Frame;
    }

    bool BlocksRefill(int r, int c) =>
        m_Cells[r, c].type == CellType.EMPTY
        || m_Blocks[r, c] is { } block && (block.type == BlockType.ObstacleBlock
            || block.type is BlockType.ElementBlock or BlockType.SpecialBlock or BlockType.OBJECT
                && block.ObstacleIdentification());

    /// <summary>
    /// Puts a fresh block into the cell, its view starting <paramref name="nSpawnedRow"/> rows above the board.
    /// </summary>
    public Block SpawnBlockWithDrop(int nRow, int nCol, int nSpawnedRow, int nSpawnedCol)
    {
        var block = FreshBlockIn(nRow, nCol);
        block.Move(Constants.BLOCK_ORG - m_nCol * 0.5f + nSpawnedCol, Constants.BLOCK_ORG - m_nRow * 0.5f + m_nRow + nSpawnedRow);
        block.dropDistance = CellPosition(nRow, nCol);
        return block;
    }

    /// <summary>
    /// Grows a fresh block in every gap that the refill passes over and that no fall or slide has reached once the board
    /// has settled. Walled in by thickets, a gap under a layered block or an obstacle would otherwise stay open until
    /// something broke the wall, a hole in the board that the stage never drew. True when it filled any.
    /// </summary>
    public bool FillSealedGaps()
    {
        var filled = false;
        for (var c = 0; c < m_nCol; c++)
        {
            var lastobstacleRow = -1;
            for (var r = 0; r < m_nRow; r++)
                if (BlocksRefill(r, c))
                    lastobstacleRow = r;
            for (var r = 0; r < lastobstacleRow; r++)
            {
                if (!CanBlockBeAllocatable(r, c))
                    continue;
                var block = FreshBlockIn(r, c);
                var place = CellPosition(r, c);
                block.Move(place.X, place.Y);
                block.m_BlockBehaviour?.m_animator?.Trigger(BlockClips.Creation);
                filled = true;
            }
        }
        return filled;
    }

    // A block from the pool made fresh, or a new one, shown in the cell's slot of the grid; its view is placed by the caller.
    Block FreshBlockIn(int nRow, int nCol)
    {
        Block block;
        if (blocksPool.TryDequeue(out var pooled))
        {
            block = pooled;
            block.InitBlock(m_StageBuilder?.m_WeightedRandomPicker ?? DefaultPicker);
        }
        else
        {
            block = m_StageBuilder?.SpawnBlock() ?? BlockFactory.SpawnBlock(BlockType.ElementBlock, DefaultPicker);
            if (m_BlockPrefab is { } prefab && m_Container is { } container)
                block.InstantiateBlockObj(prefab, container);
        }
        m_Blocks[nRow, nCol] = block;
        block.isRemoved = false;
        block.blockObj?.Show();
        return block;
    }

    public bool CanBlockBeAllocatable(int nRow, int nCol) =>
        CellTypeMethod.IsBlockAllocatableType(m_Cells[nRow, nCol].type) && m_Blocks[nRow, nCol] is null;

    /// <summary>True when no movable block has an empty playable cell below it or diagonally below it.</summary>
    public bool CheckBoard()
    {
        if (m_nRow < 2)
            return true;
        for (var r = 1; r < m_nRow; r++)
            for (var c = 0; c < m_nCol; c++)
            {
                if (m_Blocks[r, c] is not { } block
                    || block.type is BlockType.EMPTY or BlockType.ObstacleBlock or BlockType.Thicket
                    || block.ObstacleIdentification() || m_Cells[r, c].type != CellType.BASIC)
                    continue;
                if (IsOpen(r - 1, c) || c + 1 < m_nCol && IsOpen(r - 1, c + 1) || c > 0 && IsOpen(r - 1, c - 1))
                    return false;
            }
        return true;

        bool IsOpen(int r, int c) => m_Blocks[r, c] is null && m_Cells[r, c].type == CellType.BASIC;
    }

    bool IsMovable(int r, int c) =>
        m_Cells[r, c].type == CellType.BASIC && m_Blocks[r, c] is { } block
        && block.type is not (BlockType.ObstacleBlock or BlockType.PASS or BlockType.Thicket) && !block.ObstacleIdentification();

    /// <summary>The lowest cell reached going down from a cell through cells that hold nothing and are not holes.</summary>
    int LowestOpen(int r, int c)
    {
        while (r - 1 >= 0 && m_Blocks[r - 1, c] is null && m_Cells[r - 1, c].type != CellType.EMPTY)
            r--;
        return r;
    }

    void MoveBlock(Block block, int fromRow, int fromCol, int toRow, int toCol)
    {
        block.dropDistance = CellPosition(toRow, toCol);
        block.m_BlockBehaviour?.SetDelaySoltingLayer(SortingDelay);
        m_Blocks[fromRow, fromCol] = null;
        m_Blocks[toRow, toCol] = block;
    }

    /// <summary>Where a cell stands in the world: its view's place, or its centre for a board without views.</summary>
    Vector2 CellPosition(int nRow, int nCol) => m_Cells[nRow, nCol].m_CellBehaviour?.Node.Position ?? CellCentre(nRow, nCol);
}
