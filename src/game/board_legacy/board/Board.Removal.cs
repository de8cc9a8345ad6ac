namespace Sproutlight.BoardLegacy;

// A hit is the one unit of damage: it takes the outermost layer (chain, then ice, then box), else the block's own point.
public partial class Board
{
    const float QuestCopyDelay = 0.1f, QuestFlight = 1.2f;

    /// <summary>One hit on the block of <paramref name="remove"/>, unless it is gone or its object is hidden.</summary>
    public void SingleBlockRemover(BlockReMove remove, bool isChaining) => Hit(remove, isChaining, inList: false);

    /// <summary>One hit on the block of every record, in order: a block listed twice takes two.</summary>
    public void Blockremoval(List<BlockReMove> remover, bool isChaining)
    {
        foreach (var remove in remover)
            Hit(remove, isChaining, inList: true);
    }

    void Hit(BlockReMove remove, bool isChaining, bool inList)
    {
        // A block that is gone takes no hit, however many effects were aimed at it.
        if (remove.block is not { } block || block.type == BlockType.PASS || block.isRemoved)
            return;
        if (!inList && block.blockObj is { Active: false })
            return;
        var layered = !inList
            || block.type
                is BlockType.EMPTY or BlockType.ElementBlock or BlockType.SpecialBlock or BlockType.OBJECT or BlockType.Thicket;
        if (layered && block.m_nChainDurability >= 1)
        {
            block.m_nChainDurability--;
            LayerHit(block);
            if (block.m_nChainDurability == 0)
            {
                Count(controller => controller.chainRemove++);
                StartQuestEffect(Obstacle.CHAIN, block);
            }
            AfterOuterLayer(remove, isChaining, inList);
        }
        else if (layered && block.m_nIceDurability >= 1)
        {
            block.m_nIceDurability--;
            block.m_BlockBehaviour?.SpecialExplosion(Obstacle.ICE);
            Sound(Sfx.Ice);
            LayerHit(block);
            if (block.m_nIceDurability == 0)
            {
                Count(controller => controller.iceRemove++);
                StartQuestEffect(Obstacle.ICE, block);
            }
            if (!inList)
                AfterOuterLayer(remove, isChaining, inList);
            else if (block.m_nIceDurability == 0 && block.m_nChainDurability == 0 && block.m_nBoxDurability == 0)
                AfterLastLayer(remove, isChaining, inList);
        }
        else if (layered && block.m_nBoxDurability >= 1)
        {
            block.m_nBoxDurability--;
            block.m_BlockBehaviour?.SpecialExplosion(Obstacle.BOX);
            Sound(Sfx.Box);
            LayerHit(block);
            if (block.m_nBoxDurability == 0)
            {
                Count(controller => controller.boxRemove++);
                StartQuestEffect(Obstacle.BOX, block);
            }
            if (!block.ObstacleIdentification())
                AfterLastLayer(remove, isChaining, inList);
        }
        else
        {
            PlainHit(remove, block, isChaining, inList);
        }
    }

    void PlainHit(BlockReMove remove, Block block, bool isChaining, bool inList)
    {
        block.m_nDurability--;
        var boxed = block.obstacle is Obstacle.ICE or Obstacle.BOX;
        if (block.m_nDurability >= 1)
        {
            if (!boxed)
                return;
            Sound(Sfx.Box);
            if (!inList)
                block.m_BlockBehaviour?.SpecialExplosion(Obstacle.BOX);
            if (block.m_nDurability <= 4 && block.m_BlockBehaviour is { m_SpriteRenderer: { } sprite } view)
                sprite.Sprite =
                    view.m_BlockConfig.ObstacleBoxSprites.ElementAtOrDefault(block.m_nDurability - 1) ?? sprite.Sprite;
            return;
        }
        if (inList && m_Blocks[remove.row, remove.col] is null)
            return;
        m_stageController?.CountRemoveBlock(block);
        if (boxed)
        {
            block.m_BlockBehaviour?.SpecialExplosion(Obstacle.BOX);
            if (inList || SoundManager.Current is not null)
            {
                Sound(Sfx.Box);
                StartQuestEffect(Obstacle.BOX, block);
            }
        }
        // The cell is emptied first: the clear may hand the block straight back to the pool.
        var destroyed = inList ? m_Blocks[remove.row, remove.col]! : block;
        m_Blocks[remove.row, remove.col] = null;
        destroyed.Destroy(this, isChaining);
    }

    /// <summary>What follows a chain hit, and a single ice hit.</summary>
    void AfterOuterLayer(BlockReMove remove, bool isChaining, bool inList)
    {
        var block = remove.block!;
        if (block.m_nChainDurability > 0 || block.m_nIceDurability > 0 || block.m_nBoxDurability > 0)
            block.Trigger(BlockClips.Click);
        else if (block.type is BlockType.OBJECT or BlockType.EMPTY)
            OwnHit(remove, isChaining, inList);
        else if (block.type == BlockType.SpecialBlock)
            block.Trigger(BlockClips.SpecialIdle);
        else
            block.Trigger(BlockClips.Click);
    }

    /// <summary>
    /// What follows the hit that took a block's last layer; the block stays unless it is an object or a hole's piece.
    /// </summary>
    void AfterLastLayer(BlockReMove remove, bool isChaining, bool inList)
    {
        var block = remove.block!;
        if (block.type is BlockType.OBJECT or BlockType.EMPTY)
            OwnHit(remove, isChaining, inList);
        else if (block.type == BlockType.SpecialBlock)
            block.Trigger(BlockClips.SpecialIdle);
    }

    /// <summary>An object or a hole's piece that has lost its last layer takes the hit on itself.</summary>
    void OwnHit(BlockReMove remove, bool isChaining, bool inList)
    {
        var block = remove.block!;
        block.m_nDurability--;
        if (block.m_nDurability > 0)
            return;
        m_stageController?.CountRemoveBlock(block);
        var destroyed = inList ? m_Blocks[remove.row, remove.col] : block;
        if (!inList || destroyed is not null)
            m_Blocks[remove.row, remove.col] = null;
        destroyed?.Destroy(this, isChaining);
    }

    static void LayerHit(Block block)
    {
        block.ViewObstacleLayer();
        (block.status, block.match, block.matchCount) = (BlockStatus.NORMAL, MatchType.NONE, 0);
    }

    void Count(Action<StageController> raise)
    {
        if (m_stageController is { } controller)
            raise(controller);
    }

    static void Sound(Sfx sfx) => SoundManager.Current?.SFXPlay(sfx);

    void StartQuestEffect(Obstacle obstacle, Block block) => m_stageController?.Run(ObstacleQuestEffect(obstacle, block));

    /// <summary>Flies a copy of a broken obstacle to the first goal of its kind.</summary>
    public Routine ObstacleQuestEffect(Obstacle obstacle, Block startblock)
    {
        var goalType = obstacle switch
        {
            Obstacle.ICE => StageClearType.IceObstacleBlock,
            Obstacle.CHAIN => StageClearType.ChainObstacleBlock,
            Obstacle.BOX => StageClearType.BoxObstacleBlock,
            _ => StageClearType.NONE,
        };
        var goal = goalType == StageClearType.NONE
            ? -1
            : m_stageController?.quests.FindIndex(quest => quest.clearType == goalType) ?? -1;
        if (goal < 0 || startblock.blockObj is not { } from)
            yield break;
        var copy = ReturnAvailableBlock();
        copy.isQuest = true;
        copy.Move(from.Position.X, from.Position.Y);
        yield return Wait.Seconds(QuestCopyDelay);
        if (copy.m_BlockBehaviour is { m_SpriteRenderer: { } sprite } view)
        {
            var config = view.m_BlockConfig;
            sprite.Sprite = obstacle switch
            {
                Obstacle.ICE => config.ObstacleIceSprites.ElementAtOrDefault(3),
                Obstacle.CHAIN => config.ObstacleChainSprites.ElementAtOrDefault(2),
                _ => config.ObstacleBoxSprites.ElementAtOrDefault(3),
            };
        }
        if (m_stageController?.m_puzzleManager?.clearcondition.ElementAtOrDefault(goal) is { } icon)
            copy.QuestSucceceMoveTo(new(icon.Position, 0), QuestFlight, this, goal);
    }
}
