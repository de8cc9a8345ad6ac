namespace Sproutlight.BoardLegacy;

/// <summary>The pieces and obstacles that a stage file lays over the first fill of its board.</summary>
public static class StageOverrides
{
    /// <summary>
    /// Lays the piece overrides, then the obstacle overrides, over the board; a later entry for a cell wins. A dealt block
    /// that a laid piece completes a line with is then given another colour.
    /// </summary>
    public static void Apply(Board board, IEnumerable<SelectedBlockType> selectedBlockProperty,
        IEnumerable<SelectedObstacleBlockType> selectedObstacleProperty)
    {
        var laid = new HashSet<BlockPos>();
        foreach (var entry in selectedBlockProperty)
            foreach (var cell in OverrideCells(board, entry.blockpositionid))
                if (board.blocks[cell.row, cell.col] is { } block)
                {
                    LayPiece(board, block, entry, cell);
                    laid.Add(cell);
                }
                else
                    Log.Warning($"The piece override of {cell} finds no piece there.");
        foreach (var entry in selectedObstacleProperty)
            foreach (var cell in OverrideCells(board, entry.blockpositionid))
            {
                laid.Add(cell);
                // An empty override before it may have taken the piece away; an obstacle needs one to sit on.
                if (board.blocks[cell.row, cell.col] is not { } block)
                {
                    Log.Warning($"The obstacle override of {cell} finds no piece there and is skipped.");
                    continue;
                }
                block.type = BlockType.ObstacleBlock;
                block.obstacle = entry.obstacletype;
                block.durability = Math.Max(entry.hp, 1);
                (block.questType, block.property) = (BlockQuestType.NONE, Property.NA);
                // An obstacle takes no part in the colour comparisons of the merges.
                block.breed = ObstacleBreed(entry.obstacletype);
            }
        board.BreakLinesThroughLaidPieces(laid);
    }

    static IEnumerable<BlockPos> OverrideCells(Board board, string blockpositionid)
    {
        foreach (var cell in StageFiles.Positions(blockpositionid))
            if (board.IsInside(cell.row, cell.col))
                yield return cell;
            else
                Log.Warning($"A stage override names {cell}, outside the board.");
    }

    static void LayPiece(Board board, Block block, SelectedBlockType entry, BlockPos cell)
    {
        (block.type, block.questType, block.property) = (entry.blocktype, entry.BlockQuestType, entry.Property);
        switch (entry.blocktype)
        {
            case BlockType.EMPTY:
                block.durability = 0;
                (block.questType, block.property) = (BlockQuestType.NONE, Property.NA);
                block.breed = BlockBreed.NA;
                break;
            case BlockType.ElementBlock:
                block.breed = (BlockBreed)entry.Property;
                break;
            case BlockType.SpecialBlock:
                block.breed = (BlockBreed)((int)entry.BlockQuestType + 6);
                break;
            case BlockType.OBJECT:
                (block.questType, block.property) = (BlockQuestType.NONE, Property.NA);
                block.breed = BlockBreed.NA;
                if (block.m_BlockBehaviour is { m_SpriteRenderer: { } sprite } view)
                    sprite.Sprite = view.m_BlockConfig.objectSprite.ElementAtOrDefault(0) ?? sprite.Sprite;
                break;
            case BlockType.Thicket:
                block.durability = 1;
                (block.questType, block.property, block.obstacle) = (BlockQuestType.NONE, Property.NA, Obstacle.GUM);
                block.breed = BlockBreed.gum;
                break;
        }
        (block.m_nBoxDurability, block.m_nIceDurability, block.m_nChainDurability) =
            ((int)entry.box, (int)entry.ice, (int)entry.chain);
        block.ViewObstacleLayer();
        if (entry.blocktype == BlockType.EMPTY && !block.ObstacleIdentification())
        {
            board.blocks[cell.row, cell.col] = null;
            board.ReturnObjectPool(block);
        }
    }

    static BlockBreed ObstacleBreed(Obstacle obstacle) => obstacle switch
    {
        Obstacle.ICE => BlockBreed.ice,
        Obstacle.GUM => BlockBreed.gum,
        Obstacle.CHAIN => BlockBreed.chain,
        Obstacle.BOX => BlockBreed.box,
        _ => BlockBreed.NA,
    };
}
