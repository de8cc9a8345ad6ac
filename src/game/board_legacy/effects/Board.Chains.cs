namespace Sproutlight.BoardLegacy;

// A special that another effect reaches fires its own effect in a chained form, which waits for nothing it starts and
// reports its end through its flag.
public partial class Board
{
    /// <summary>
    /// Started by whoever appended the flag at <paramref name="chainindex"/>; every way out of it sets that flag, so a
    /// wait for chains always ends.
    /// </summary>
    public Routine FireChainExplosion(Block? nblock, int nRow, int nCol, int chainindex)
    {
        var batch = new List<BlockReMove>();
        if (nblock is null || nblock.actionTrigger
            || (nblock.questType == BlockQuestType.CLEAR_LAZER && m_stageController is not { endgame: true }))
        {
            Report(chainindex, batch);
            yield break;
        }
        if (nblock.ObstacleIdentification())
        {
            SingleBlockRemover(new BlockReMove(nRow, nCol, nblock), true);
            Report(chainindex, batch);
            yield break;
        }

        nblock.actionTrigger = true;
        var form = nblock.questType switch
        {
            BlockQuestType.CLEAR_VERT => ChainedLine(nRow, nCol, alongRow: true),
            BlockQuestType.CLEAR_HORZ => ChainedLine(nRow, nCol, alongRow: false),
            BlockQuestType.CLEAR_CIRCLE => ChainedCircle(nRow, nCol, batch),
            BlockQuestType.CLEAR_LAZER => ChainedLaser(nRow, nCol, batch),
            BlockQuestType.CLEAR_THREE => ChainedThree(nblock, nRow, nCol, batch),
            BlockQuestType.CLEAR_ALL => ChainedAll(nRow, nCol, batch),
            _ => null,
        };
        if (form is not null)
            yield return Wait.For(form);
        Report(chainindex, batch);
    }

    void Report(int chainindex, List<BlockReMove> batch)
    {
        // The list is only cleared once every flag is set, and this one was not, so the entry is still there.
        succeceCoroutines[chainindex] = true;
        BatchHit(batch);
    }

    Routine ChainedLine(int nRow, int nCol, bool alongRow)
    {
        if (m_Blocks[nRow, nCol] is not { m_BlockType: not (BlockType.EMPTY or BlockType.PASS) } firing)
            yield break;
        StartFiring(firing, alongRow);
        yield return Wait.Seconds(0.5f / Action2D.cleargameAccelerationSpeed);

        Play(Sfx.SpecialLine);
        if (m_Blocks[nRow, nCol] is not { } block)
            yield break;
        block.m_BlockActionBehaviour?.FireEffect(block, false);
        Hit(nRow, nCol, true);
        yield return Wait.For(LineSweep(nRow, nCol, alongRow, ChainOrHit, waitAfterLast: true));
    }

    Routine ChainedCircle(int nRow, int nCol, List<BlockReMove> batch)
    {
        if (m_Blocks[nRow, nCol] is not { } marked)
            yield break;
        Trigger(marked.m_BlockActionBehaviour, "signsofexplosion");
        yield return Wait.Seconds(0.15f);

        // Another effect may have taken the block meanwhile; then the circle has nothing left to fire.
        if (m_Blocks[nRow, nCol] is not { } block)
            yield break;
        block.m_BlockActionBehaviour?.FireCircle();
        SingleBlockRemover(new BlockReMove(nRow, nCol, block), true);
        Play(Sfx.Boom);
        block.m_BlockBehaviour?.FireCircleEffect();
        cameraShake?.VibrateForTime(0.3f);

        ReachCircle(nRow, nCol, batch);
    }

    // Only the end-of-stage bonus lets a laser take part in a chain.
    Routine ChainedLaser(int nRow, int nCol, List<BlockReMove> batch)
    {
        Hit(nRow, nCol, false);
        var colour = ReturnTopProperty();
        for (var row = 0; row < m_nRow; row++)
            for (var col = 0; col < m_nCol; col++)
            {
                if (m_Blocks[row, col] is not { m_BlockType: BlockType.ElementBlock } block || block.property != colour
                    || block.ObstacleIdentification())
                    continue;
                Collect(batch, row, col, block);
                Trigger(block.m_BlockActionBehaviour, "signsofexplosion");
                yield return Wait.Seconds(0.01f);
            }
    }

    Routine ChainedThree(Block nblock, int nRow, int nCol, List<BlockReMove> batch)
    {
        Trigger(nblock.m_BlockActionBehaviour, "signsofexplosion");
        yield return Wait.Seconds(0.3f);
        if (m_Blocks[nRow, nCol] is null)
            yield break;

        var candidates = ThreeCandidates(nRow, nCol);
        var origin = new BlockReMove(nRow, nCol, m_Blocks[nRow, nCol]);
        if (ChainedGoalWalk(candidates) is not { } target)
        {
            if (candidates.Count == 0)
            {
                SingleBlockRemover(origin, true);
                yield break;
            }
            target = Rng.Pick(candidates);
        }

        batch.Add(Target(target));
        if (batch[0].block?.m_BlockBehaviour is not null && Launch(nblock, batch[0]) is { } projectile)
        {
            SingleBlockRemover(origin, true);
            yield return ProjectileHost.Run(BoombExam([projectile], batch));
        }
        else
            SingleBlockRemover(origin, true);
    }

    /// <summary>
    /// The chained three's walk: the first goal decides. When it is met, or has no test, the target is any candidate,
    /// whatever the later goals need.
    /// </summary>
    ClearBlock? ChainedGoalWalk(List<ClearBlock> candidates)
    {
        var (goalList, marked) = (new List<ClearBlock>(), false);
        foreach (var goal in Goals)
        {
            if (IsOpen(goal) && GoalTest(goal.clearType) is { } test)
            {
                goalList.AddRange(candidates.Where(candidate => test(m_Blocks[candidate.row, candidate.col]!)));
                marked = true;
            }
            else if (!marked && candidates.Count > 0)
                goalList.Add(Rng.Pick(candidates));
            if (goalList.Count > 0)
                return Rng.Pick(goalList);
        }
        return null;
    }

    Routine ChainedAll(int nRow, int nCol, List<BlockReMove> batch)
    {
        Hit(nRow, nCol, true);
        for (var row = 0; row < m_nRow; row++)
            for (var col = 0; col < m_nCol; col++)
            {
                if (m_Blocks[row, col] is not { } block)
                    continue;
                if (!IsSpecial(block))
                    Collect(batch, row, col, block);
                else if (block != m_Blocks[nRow, nCol])
                    ChainFire(row, col);
            }
        yield return Wait.Seconds(0.1f);
    }
}
