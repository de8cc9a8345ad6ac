namespace Sproutlight.BoardLegacy;

// The end of a won stage: each turn left becomes a bomb, and every special on the board goes off.
public partial class Board
{
    public Routine LastBomb(int turn)
    {
        List<BlockReMove> candidates = [], bombblock = [];
        for (var nRow = 0; nRow < m_nRow; nRow++)
        {
            for (var nCol = 0; nCol < m_nCol; nCol++)
            {
                var block = m_Blocks[nRow, nCol];
                if (IsPlainElementBlock(block))
                    candidates.Add(new BlockReMove(nRow, nCol, block));
                else if (IsReadyToFire(block))
                    bombblock.Add(new BlockReMove(nRow, nCol, block));
            }
        }
        var shufflelist = ShuffleList(candidates);
        var left = Math.Max(turn, 0);
        foreach (var record in shufflelist.Take(left))
        {
            CountingChageBlockProper(record.block!);
            FlyFromTurns(record.block!, --left);
            record.block!.ChangeBlockLastBomb();
            bombblock.Add(record);
            yield return Wait.Seconds(0.1f);
        }
        yield return Wait.For(FireAll(bombblock, 0.1f));
    }

    /// <summary>
    /// A turn left leaves its counter as a streak of light and lands on the block that it turns into a bomb. Only the counter
    /// shown counts down: the clear's score is reckoned from the turns that were left.
    /// </summary>
    void FlyFromTurns(Block block, int left)
    {
        if (m_stageController?.m_puzzleManager?.text_turn is not { } label || block.blockObj is not { } node)
            return;
        var counter = label.Node;
        label.Text = Invariant.Text(left);
        EffectCatalog.Shine(counter.Position, node.Position, Theme.Yellow.Light, m_Container);
        EffectCatalog.Play(EffectCatalog.Landing, node.Position, m_Container);
    }

    public Routine SpacialBlockBomb()
    {
        List<BlockReMove> changeblock = [];
        for (var nRow = 0; nRow < m_nRow; nRow++)
        {
            for (var nCol = 0; nCol < m_nCol; nCol++)
            {
                if (m_Blocks[nRow, nCol] is { } block && IsReadyToFire(block))
                {
                    block.m_BlockBehaviour?.m_animator?.Speed = m_stageController!.cleargameAccelerationSpeed;
                    changeblock.Add(new BlockReMove(nRow, nCol, block));
                }
            }
        }
        succeceCoroutines.Clear();
        yield return Wait.For(FireAll(changeblock, 0.05f));
    }

    public bool CheckSpacialBlock()
    {
        foreach (var block in m_Blocks)
        {
            if (IsReadyToFire(block))
                return true;
        }
        return false;
    }

    /// <summary>
    /// An uncovered special that has not gone off yet; one that has is past firing, and must not hold up the clear.
    /// </summary>
    static bool IsReadyToFire(Block? block) => IsBareSpecial(block) && !block!.actionTrigger;

    /// <summary>Fires the block in each listed cell that still holds one, then waits for every chain to report.</summary>
    Routine FireAll(List<BlockReMove> records, float gap)
    {
        foreach (var record in records)
        {
            if (m_Blocks[record.row, record.col] is not { } block)
                continue;
            succeceCoroutines.Add(false);
            var chainindex = succeceCoroutines.Count - 1;
            m_RoutineHost!.Run(block.questType == BlockQuestType.CLEAR_LAZER
                ? FireLazer(block, record.row, record.col, chainindex)
                : FireChainExplosion(block, record.row, record.col, chainindex));
            yield return Wait.Seconds(gap);
        }
        while (succeceCoroutines.Contains(false))
            yield return Wait.Seconds(0.005f);
        succeceCoroutines.Clear();
        yield return Wait.Frame;
    }
}
