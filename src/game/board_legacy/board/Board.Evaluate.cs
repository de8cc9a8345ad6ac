/*
 * Runs one round of matching on the board as two routines that share the list blockGenerations.
 * Evaluate has the match finding mark the blocks, then walks the grid twice: first to start
 * slides, note specials and collect cells, then to empty those cells and pass on the hits to
 * obstacles beside them. SpawnSpecialBlock afterwards puts the noted specials into the emptied
 * cells, so it has to run before blocks fall into them. A separate check measures straight runs
 * through a single cell and works without the marks of a group.
 */
namespace Sproutlight.BoardLegacy;

// Turns the marks of the match finding into removals and the specials to create.
public partial class Board
{
    const float SlideSeconds = 0.2f, PauseBefore = 0.02f, PauseAfter = 0.08f, SpawnPause = 0.2f;

    /// <summary>The special a shape earns for its group's centre, and the pauses and slide it asks for.</summary>
    readonly record struct ShapeRule(BlockQuestType Special, bool Slides, bool Before, bool After);

    /// <summary>
    /// Reads the block's own marks, so they must be set first. A four takes the kind already stored
    /// in questType, and a three slides only when checkdDouble is set; a match not listed earns
    /// nothing and asks for no pause.
    /// </summary>
    static ShapeRule RuleOf(MatchType match, Block block) => match switch
    {
        MatchType.THREE => new(BlockQuestType.NONE, block.checkdDouble, false, true),
        MatchType.FOUR => new(block.questType, true, true, false),
        MatchType.FIVE or MatchType.SIX => new(BlockQuestType.CLEAR_LAZER, true, true, true),
        MatchType.THREE_THREE => new(BlockQuestType.CLEAR_CIRCLE, false, true, true),
        MatchType.THREE_FOUR => new(BlockQuestType.CLEAR_CIRCLE, true, true, false),
        MatchType.FOUR_FOUR => new(BlockQuestType.CLEAR_CIRCLE, true, true, true),
        MatchType.TWO_TWO => new(BlockQuestType.CLEAR_THREE, true, true, true),
        _ => new(BlockQuestType.NONE, false, false, false),
    };

    /// <summary>Removes every marked block and records the specials its groups earn; reports whether anything matched.</summary>
    public Routine Evaluate(Returnable<bool> matchResult, bool isSwipe, Swipe swipeDir)
    {
        if (!UpdateAllBlocksMatchedStatus(isSwipe, swipeDir))
        {
            matchResult.value = false;
            yield break;
        }
        CountPass();
        var removeBlock = new List<BlockReMove>();
        var removerObstacle = new List<BlockReMove>();
        var (ismatch, pauseBefore) = (false, false);
        for (var r = 0; r < m_nRow; r++)
            for (var c = 0; c < m_nCol; c++)
            {
                if (m_Blocks[r, c] is not { status: BlockStatus.MATCH } block)
                    continue;
                // A block without a target becomes its own, and the assignment stays on the block,
                // where SpecialCell compares it.
                var target = block.targetblock ??= block;
                var rule = RuleOf(block.match, block);
                // A chained block keeps its cell, so its view must not travel to the centre.
                if (rule.Slides && block.m_nChainDurability <= 0 && target.blockObj is { } to)
                    block.MoveTo(new(to.Position, 0), SlideSeconds, 0);
                // Only noted here, because the cell still holds its matched block until the second
                // loop empties it.
                if (block.reference && rule.Special != BlockQuestType.NONE && SpecialCell(block, r, c) is { } cell)
                {
                    var generation = new BlockGeneration();
                    generation.AddProperty(rule.Special, block.match, cell.row, cell.col, block.property);
                    blockGenerations.Add(generation);
                }
                // Both flags gather over the whole pass, so all groups share one pause of each
                // kind. A lone four waits 0.02 s before the removal and not after it; with a three
                // elsewhere, 0.08 s follows as well.
                pauseBefore |= rule.Before;
                ismatch |= rule.After;
                removeBlock.Add(new BlockReMove(r, c));
            }
        if (pauseBefore)
            yield return Wait.Seconds(PauseBefore);
        foreach (var remove in removeBlock)
        {
            // The cell is read again after the pause, and one that has become empty is skipped.
            if (m_Blocks[remove.row, remove.col] is not { } block)
                continue;
            FourdirectionClear(remove.row, remove.col, removerObstacle);
            // A chained block takes the hit like any other: it loses a link and stays.
            if (block.m_nChainDurability > 0)
            {
                SingleBlockRemover(new BlockReMove(remove.row, remove.col, block), false);
                continue;
            }
            m_stageController?.CountRemoveBlock(block);
            // The empty slot is what the falling code and the refill recognise as a gap.
            m_Blocks[remove.row, remove.col] = null;
            block.Destroy(this, false);
        }
        // Hits on neighbours are collected over all removed blocks and handled in one call, once
        // the matched cells are done.
        Blockremoval(removerObstacle, true);
        if (ismatch)
            yield return Wait.Seconds(PauseAfter);
        // Set only at the end, so a caller must let the routine finish before reading it. It is
        // true for any match, whatever ismatch says about the pause.
        matchResult.value = true;
    }

    /// <summary>The centre's cell, or, for a chained centre that stays, the first unchained member of its group.</summary>
    BlockPos? SpecialCell(Block centre, int nRow, int nCol)
    {
        if (centre.m_nChainDurability <= 0)
            return new(nRow, nCol);
        // Scans from row 0 up and from column 0 on. With a chained centre at row 2, column 3 and
        // free members in columns 1 and 2, the special goes to column 1. If all members are
        // chained, the result is null and no special is noted.
        for (var r = 0; r < m_nRow; r++)
            for (var c = 0; c < m_nCol; c++)
                if (m_Blocks[r, c] is { status: BlockStatus.MATCH, m_nChainDurability: <= 0 } member
                    && member.targetblock == centre)
                    return new(r, c);
        return null;
    }

    /// <summary>Creates the recorded specials in their cells.</summary>
    public Routine SpawnSpecialBlock()
    {
        foreach (var generation in blockGenerations)
        {
            var block = m_StageBuilder?.SpawnSpecialBlock() ?? BlockFactory.SpawnBlock(BlockType.SpecialBlock, null);
            if (m_BlockPrefab is { } prefab && m_Container is { } container)
                block.InstantiateBlockObj(prefab, container);
            if (generation.blockType == BlockQuestType.NONE)
                SingleMatchCheck(generation.Row, generation.Col);
            m_Blocks[generation.Row, generation.Col] = block;
            var centre = CellCentre(generation.Row, generation.Col);
            block.Move(centre.X, centre.Y);
            (block.type, block.questType, block.property) = (BlockType.SpecialBlock, generation.blockType, generation.property);
            // The view was built before the kind and property were set, so it has to be redrawn
            // now.
            block.m_BlockBehaviour?.UpdateView(false);
            block.ChangeSpacial();
        }
        if (blockGenerations.Count > 0)
            yield return Wait.Seconds(SpawnPause);
        // Without this the next call would create the same specials again.
        blockGenerations.Clear();
        yield return Wait.Frame;
    }

    /// <summary>Turns the block of a cell into the special that a straight run of four to six through it earns.</summary>
    public void SingleMatchCheck(int nRow, int nCol)
    {
        if (m_Blocks[nRow, nCol] is not { } target
            || target.type is BlockType.SpecialBlock or BlockType.ObstacleBlock or BlockType.EMPTY
            || target.match != MatchType.NONE || m_Cells[nRow, nCol].IsObstracle() || target.ObstacleIdentification())
            return;
        // Line leaves out the block itself, hence the 1: two equal blocks to the right and one to
        // the left give 1 + 2 + 1 = 4, which earns CLEAR_VERT.
        var across = 1 + Line(0, 1) + Line(0, -1);
        var along = 1 + Line(1, 0) + Line(-1, 0);
        Become(across switch
        {
            6 => BlockQuestType.CLEAR_ALL,
            5 => BlockQuestType.CLEAR_LAZER,
            4 => BlockQuestType.CLEAR_VERT,
            _ => BlockQuestType.NONE,
        });
        // Runs second, so when both directions earn a special, the kind from the column replaces
        // the one from the row.
        Become(along switch
        {
            6 => BlockQuestType.CLEAR_ALL,
            5 => BlockQuestType.CLEAR_LAZER,
            4 => BlockQuestType.CLEAR_HORZ,
            _ => BlockQuestType.NONE,
        });

        int Line(int dr, int dc)
        {
            var count = 0;
            for (int r = nRow + dr, c = nCol + dc; IsInside(r, c); r += dr, c += dc, count++)
            {
                var block = m_Blocks[r, c];
                // The access after the null-forgiving mark relies on IsSafeEqual refusing an empty
                // cell.
                if (!BlockMethod.IsSafeEqual(block, target) || block!.ProgressInspection()
                    || block.checkdDouble || block.checkdtwotwo || block.match is MatchType.FIVE or MatchType.SIX)
                    break;
            }
            return count;
        }

        void Become(BlockQuestType kind)
        {
            if (kind == BlockQuestType.NONE)
                return;
            // The kind is stored even on a block without a view; only the picture needs one.
            target.questType = kind;
            if (target.m_BlockBehaviour is { m_SpriteRenderer: { } sprite } view)
                sprite.Sprite = kind switch
                {
                    BlockQuestType.CLEAR_ALL => view.m_BlockConfig.basicBlockSprites.ElementAtOrDefault(12),
                    BlockQuestType.CLEAR_LAZER => view.m_BlockConfig.basicBlockSprites.ElementAtOrDefault(7),
                    BlockQuestType.CLEAR_VERT => view.m_BlockConfig.virticalsprite,
                    _ => view.m_BlockConfig.horizentalsprite,
                };
        }
    }
}
