namespace Sproutlight.BoardLegacy;

// The steps of one turn, each a thin routine around the board's operations, and the tests the input asks of the stage.
public partial class Stage
{
    const float DropPoll = 0.05f;
    // As long as a block's creation clip: the board is tested again once the blocks grown in sealed gaps stand.
    const float SealedGapGrowth = 0.34f;
    const int TradeOrder = 3;

    /// <summary>Both edges count as inside.</summary>
    public bool IsInsideBoard(Vector2 point)
    {
        var (x, y) = (point.X + maxCol / 2f, point.Y + maxRow / 2f);
        return x >= 0 && x <= maxCol && y >= 0 && y <= maxRow;
    }

    /// <summary>The cell under a board point, and whether its block may be touched.</summary>
    public bool IsOnValideBlock(Vector2 point, out BlockPos blockPos)
    {
        var (row, col) = ((int)(point.Y + maxRow / 2f), (int)(point.X + maxCol / 2f));
        if (row >= 0 && row < maxRow && col >= 0 && col < maxCol && blocks[row, col] is not null)
        {
            blockPos = new(row, col);
            return m_Board.IsSwipeable(row, col);
        }
        blockPos = new(0, 0);
        return false;
    }

    public bool IsValideSwipe(int nRow, int nCol, Swipe swipeDir) => swipeDir switch
    {
        Swipe.RIGHT => nCol < maxCol - 1,
        Swipe.UP => nRow < maxRow - 1,
        Swipe.LEFT => nCol > 0,
        Swipe.DOWN => nRow > 0,
        _ => false,
    };

    public void ClickBlock(int nRow, int nCol) => blocks[nRow, nCol]?.Thouch();

    /// <summary>
    /// Trades the block of a cell with its neighbour in <paramref name="swipeDir"/>; the result says whether it did.
    /// </summary>
    public Routine CoDoSwipeAction(int nRow, int nCol, Swipe swipeDir, Returnable<bool> actionResult, bool firstmove)
    {
        actionResult.value = false;
        if (!IsValideSwipe(nRow, nCol, swipeDir))
            yield break;
        var (targetRow, targetCol) = (nRow + SwipeDirMethod.GetTargetRow(swipeDir), nCol + SwipeDirMethod.GetTargetCol(swipeDir));
        // A gap under an obstacle has no block to trade, and a thicket may not be moved from either side.
        if (blocks[nRow, nCol] is not { } baseBlock || blocks[targetRow, targetCol] is not { } targetBlock
            || baseBlock.type is BlockType.ObstacleBlock or BlockType.Thicket
            || targetBlock.type is BlockType.ObstacleBlock or BlockType.Thicket
            || baseBlock.ObstacleIdentification() || targetBlock.ObstacleIdentification()
            || !m_Board.IsSwipeable(targetRow, targetCol))
            yield break;
        var basePosition = baseBlock.blockObj?.Position ?? m_Board.CellCentre(nRow, nCol);
        var targetPosition = targetBlock.blockObj?.Position ?? m_Board.CellCentre(targetRow, targetCol);
        if (m_isSwipe)
            (m_Board.m_keepbaseRow, m_Board.m_keepbaseCol, m_Board.m_keepfixRow, m_Board.m_keepfixCol) =
                (nRow, nCol, targetRow, targetCol);
        keepbreed = targetBlock.breed;
        if (!targetBlock.IsSwipeable(baseBlock))
            yield break;
        if (!firstmove)
        {
            if (baseBlock.type == BlockType.SpecialBlock && targetBlock.type == BlockType.SpecialBlock)
            {
                if (baseBlock.m_BlockBehaviour?.m_SpriteRenderer is { } sprite)
                    sprite.Order = TradeOrder;
                baseBlock.MoveTo(new(targetPosition, 0), Constants.SWIPE_DURATION, 0);
                m_Board.spacialswipe = true;
                yield return Wait.Seconds(Constants.SWIPE_DURATION);
                actionResult.value = true;
                yield break;
            }
            if (baseBlock.questType == BlockQuestType.CLEAR_LAZER || targetBlock.questType == BlockQuestType.CLEAR_LAZER)
                m_Board.swipelazer = true;
        }
        // The dragged block passes in front of the one it pushes away.
        if (baseBlock.m_BlockBehaviour?.m_SpriteRenderer is { } front)
            front.Order = TradeOrder;
        baseBlock.ChangeBaseBlock(swipeDir);
        baseBlock.MoveTo(new(targetPosition, 0), Constants.SWIPE_DURATION, 0);
        targetBlock.ChangeTargetBlock();
        targetBlock.MoveTo(new(basePosition, 0), Constants.SWIPE_DURATION, 0);
        yield return Wait.Seconds(Constants.SWIPE_DURATION);
        (blocks[nRow, nCol], blocks[targetRow, targetCol]) = (targetBlock, baseBlock);
        if (baseBlock.m_BlockBehaviour?.m_SpriteRenderer is { } back)
            back.Order = 2;
        baseBlock.m_BlockActionBehaviour?.SetIdleAnimation();
        targetBlock.m_BlockActionBehaviour?.SetIdleAnimation();
        actionResult.value = true;
    }

    public Routine Evaluate(Returnable<bool> matchResult, Swipe swipeDir)
    {
        yield return Wait.For(m_Board.Evaluate(matchResult, m_isSwipe, swipeDir));
        m_isSwipe = false;
    }

    /// <summary>Creates the specials earned, then lets the board fall, slide and refill until it has settled.</summary>
    public Routine PostprocessAfterEvaluate()
    {
        var unfilled = new List<BlockPos>();
        var moving = new List<Block>();
        yield return Wait.For(m_Board.SpawnSpecialBlock());
        yield return Wait.For(m_Board.ArrangeBlocksAfterClean(unfilled, moving));
        yield return Wait.For(m_Board.SpawnBlocksAfterClean(moving));
        yield return Wait.For(WaitForDropping(moving));
        yield return Wait.For(m_Board.ArrangeBlocksAfterClean(unfilled, moving));
        while (true)
        {
            yield return Wait.For(m_Board.DiagonallyMoving());
            yield return Wait.For(m_Board.ArrangeBlocksAfterClean(unfilled, moving));
            yield return Wait.For(WaitForDropping(moving));
            yield return Wait.For(m_Board.SpawnBlocksAfterClean(moving));
            yield return Wait.For(WaitForDropping(moving));
            var settled = m_Board.CheckBoard();
            moving.Clear();
            if (settled)
            {
                // What nothing could reach grows a block of its own, and the board is tested once more.
                if (!m_Board.FillSealedGaps())
                    yield break;
                yield return Wait.Seconds(SealedGapGrowth);
            }
            yield return Wait.For(m_Board.ArrangeBlocksAfterClean(unfilled, moving));
        }
    }

    public Routine DoSpacial(int nRow, int nCol)
    {
        yield return Wait.For(m_Board.DoSpacial(nRow, nCol, keepbreed));
    }

    public Routine ObstacleEvent()
    {
        yield return Wait.For(m_Board.ObstacleEvent());
    }

    public Routine DropBlock(int nCol, List<Block> movingBlocks)
    {
        yield return Wait.For(m_Board.DropBlock(nCol, movingBlocks));
    }

    public Routine LastBomb()
    {
        yield return Wait.For(m_Board.LastBomb(m_LimitedTunrn - m_CurrentTurn));
    }

    public Routine SpacialBlockBomb()
    {
        yield return Wait.For(m_Board.SpacialBlockBomb());
    }

    public Routine UseIngameItem(int nRow, int nCol)
    {
        yield return Wait.Frame;
    }

    /// <summary>Waits until no block of the list moves any more, then empties it.</summary>
    public Routine WaitForDropping(List<Block> movingBlocks)
    {
        while (movingBlocks.Exists(block => block.isMoving))
            yield return Wait.Seconds(DropPoll);
        movingBlocks.Clear();
    }

    public void ResetCount() => m_Board.comboPoint = 0;

    public bool CheckSpacialBlock() => m_Board.CheckSpacialBlock();

    public void SetBehaviourForBoard(Component host) => m_Board.m_RoutineHost = host;

    public void SetcameraShake(CameraShake? cameraShake) => m_Board.cameraShake = cameraShake;

    public void ComposeStage(Template cellPrefab, Template[] _BackOutlineTile, Template blockPrefab, Node container) =>
        m_Board.ComposeStage(cellPrefab, _BackOutlineTile, blockPrefab, container, m_StageBuilder);

    public void ComposeStage(Template cellPrefab, Template blockPrefab, Node container) =>
        m_Board.ComposeStage(cellPrefab, blockPrefab, container, m_StageBuilder);

    /// <summary>A random index, each as likely as its value; -1 for no values.</summary>
    public float Choose(float[] probs)
    {
        var total = probs.Sum();
        var point = Rng.Value * total;
        for (var i = 0; i < probs.Length; i++)
        {
            if (point < probs[i])
                return i;
            point -= probs[i];
        }
        return probs.Length - 1;
    }
}
