namespace Sproutlight.BoardLegacy;

public readonly record struct BlockPos(int row, int col)
{
    public override string ToString() => $"(row = {row}, col = {col})";
}

/// <summary>A special block waiting to be created after an evaluation.</summary>
public class BlockGeneration
{
    public Property property = Property.NA;
    public BlockQuestType blockType = BlockQuestType.NONE;
    public MatchType matchType;
    public int Row, Col;

    public void AddProperty(BlockQuestType type, MatchType matchtype, int row, int col, Property proper) =>
        (blockType, matchType, Row, Col, property) = (type, matchtype, row, col, proper);
}

/// <summary>A chain explosion waiting its turn.</summary>
public class ClearBlock
{
    public int row, col;
    public BlockQuestType QuestType = BlockQuestType.NONE;
    public Property property = Property.NA;

    public void SetClearBlock(int nRow, int nCol, BlockQuestType nQestType, Property prop) =>
        (row, col, QuestType, property) = (nRow, nCol, nQestType, prop);
}

/// <summary>One hit to deal: the block it was aimed at, and the cell to empty if it breaks.</summary>
public class BlockReMove
{
    public int row, col;
    public Block? block;

    public BlockReMove() { }

    public BlockReMove(int nRow, int nCol, Block? nblock = null) => (row, col, block) = (nRow, nCol, nblock);

    public void Setblock(int nRow, int nCol) => (row, col) = (nRow, nCol);

    public void SetBlockReMover(int nRow, int nCol, Block? nblock) => (row, col, block) = (nRow, nCol, nblock);
}

/// <summary>Holds the two components of a block object, for templates that look them up in one place.</summary>
public class BlockObjectController : Component
{
    public BlockBehaviour? blockBehaviour;
    public BlockActionBehaviour? blockActionBehaviour;
}

public static class BlockMethod
{
    /// <summary>Equal by picture and free of every layer: what the fill and the merges compare.</summary>
    public static bool IsSafeEqual(Block? block, Block targetBlock) =>
        block is not null && !block.ObstacleIdentification() && block.type != BlockType.EMPTY
        && block.breed == targetBlock.breed && targetBlock.type != BlockType.SpecialBlock;
}

public static class BlockFactory
{
    public static Block SpawnBlock(BlockType blockType, WeightedRandomPicker<int>? picker)
    {
        var block = new Block(blockType);
        switch (blockType)
        {
            case BlockType.EMPTY or BlockType.SpecialBlock or BlockType.PASS:
                block.breed = BlockBreed.NA;
                break;
            case BlockType.ElementBlock:
                var breed = picker?.GetRandomPick() ?? 0;
                block.breed = (BlockBreed)breed;
                block.property = (Property)breed;
                break;
        }
        return block;
    }

    public static Block SpawnSpecialBlockBlock(BlockType blockType) => new(blockType);
}

public static class CellFactory
{
    public static Cell SpawnCell(StageInfo stageInfo, int nRow, int nCol) => new((CellType)stageInfo.GetCellType(nRow, nCol));

    public static Cell SpawnCell(CellType cellType) => new(cellType);
}
