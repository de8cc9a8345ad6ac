namespace Sproutlight.BoardLegacy;

// Puts a built stage on screen: the first deal, one view per cell and block, the outline and the pool.
public partial class Board
{
    const int PoolSize = 20;
    const int UpperLeftCorner = 16, UpperRightCorner = 17, LowerRightCorner = 18, LowerLeftCorner = 19;
    static readonly Vector2 Parking = new(0, 20);

    public void ComposeStage(
        Template cellPrefab, Template[] _BackOutlineTile, Template blockPrefab, Node container, StageBuilder stageBuilder) =>
        Compose(cellPrefab, _BackOutlineTile, blockPrefab, container, stageBuilder);

    public void ComposeStage(Template cellPrefab, Template blockPrefab, Node container, StageBuilder stageBuilder) =>
        Compose(cellPrefab, null, blockPrefab, container, stageBuilder);

    void Compose(Template cellPrefab, Template[]? outline, Template blockPrefab, Node container, StageBuilder stageBuilder)
    {
        (m_Container, m_CellPrefab, m_BlockPrefab, m_StageBuilder) = (container, cellPrefab, blockPrefab, stageBuilder);
        new BoardShuffler(this, true).Shuffle(false);
        for (var r = 0; r < m_nRow; r++)
            for (var c = 0; c < m_nCol; c++)
            {
                var (x, y) = (CalcInitX(Constants.BLOCK_ORG) + c, CalcInitY(Constants.BLOCK_ORG) + r);
                m_Cells[r, c].InstantiateCellObj(cellPrefab, container).Move(x, y);
                if (outline is not null)
                    m_Cells[r, c].InstantiateCellObj(outline[BlockOutline[OutlineKey(r, c)]], container).Move(x, y);
                m_Blocks[r, c]?.InstantiateBlockObj(blockPrefab, container).Move(x, y);
            }
        if (outline is not null)
            AddInnerCorners(outline, container);
        for (var i = 0; i < PoolSize; i++)
        {
            var block = new Block(BlockType.ElementBlock).InstantiateBlockObj(blockPrefab, container);
            Park(block);
            blocksPool.Enqueue(block);
        }
    }

    /// <summary>Left, up, right, down: "1" where that side meets the edge or a hole.</summary>
    public string OutlineKey(int nRow, int nCol)
    {
        if (IsHole(nRow, nCol))
            return "0000";
        return string.Concat(Side(nRow, nCol - 1), Side(nRow + 1, nCol), Side(nRow, nCol + 1), Side(nRow - 1, nCol));

        string Side(int r, int c) => !IsInside(r, c) || IsHole(r, c) ? "1" : "0";
    }

    bool IsHole(int nRow, int nCol) => m_Blocks[nRow, nCol] is not { property: not Property.NA };

    void AddInnerCorners(Template[] outline, Node container)
    {
        for (var r = 0; r < m_nRow; r++)
            for (var c = 0; c < m_nCol; c++)
            {
                if (!IsHole(r, c))
                    continue;
                var (x, y) = (CalcInitX(Constants.BLOCK_ORG) + c, CalcInitY(Constants.BLOCK_ORG) + r);
                var corners = new[]
                {
                    (UpperLeftCorner, 1, -1), (UpperRightCorner, 1, 1), (LowerRightCorner, -1, 1), (LowerLeftCorner, -1, -1),
                };
                foreach (var (piece, dr, dc) in corners)
                    if (IsInside(r + dr, c + dc) && !IsHole(r + dr, c) && !IsHole(r, c + dc) && !IsHole(r + dr, c + dc))
                        m_Cells[r, c].InstantiateCellObj_for_Blank(outline[piece], container, 1).Move(x, y);
            }
    }

    /// <summary>Puts a block back into the pool as a fresh element block, its view hidden and parked.</summary>
    public void ReturnObjectPool(Block block)
    {
        block.isQuest = false;
        if (block.m_BlockBehaviour is { } view)
        {
            if (view.m_SpriteRenderer is { } sprite)
                sprite.Order = 2;
            view.m_animator?.Reset();
            view.m_Coroutine = null;
        }
        // A block hidden in the middle of a fall would keep its moving mark and never fall again once reused.
        if (block.m_BlockActionBehaviour is { } action)
        {
            action.DropRoutine?.Stop();
            action.m_MovementQueue.Clear();
            action.isMoving = false;
        }
        blocksPool.Enqueue(block);
        block.InitBlock(m_StageBuilder?.m_WeightedRandomPicker ?? DefaultPicker);
        Park(block);
    }

    /// <summary>A block from the pool, or a new one with its view when the pool is empty; its view is shown.</summary>
    public Block ReturnAvailableBlock()
    {
        if (!blocksPool.TryDequeue(out var block))
        {
            block = m_StageBuilder?.SpawnBlock() ?? BlockFactory.SpawnBlock(BlockType.ElementBlock, DefaultPicker);
            if (m_BlockPrefab is { } prefab && m_Container is { } container)
                block.InstantiateBlockObj(prefab, container);
        }
        block.blockObj?.Show();
        return block;
    }

    static void Park(Block block)
    {
        block.blockObj?.Hide();
        block.Move(Parking.X, Parking.Y);
    }

    // A board that was never composed still draws from the six colours that re-breeding knows.
    static WeightedRandomPicker<int> DefaultPicker
    {
        get
        {
            var picker = new WeightedRandomPicker<int>();
            for (var element = 0; element < 6; element++)
                picker.Add(element, 1);
            return picker;
        }
    }
}
