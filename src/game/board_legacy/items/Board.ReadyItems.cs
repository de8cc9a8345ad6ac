/*
 * Picks random plain blocks and turns them into a circle, a line and a laser.
 * UseReadyItemChangeBlock gathers the candidates, spends each item that is due and starts a
 * UseReadyItemBlockChageEvent for each chosen block. Those run by themselves on the routine host,
 * so the first routine ends a frame later while the blocks are still changing. The two static
 * tests at the top also serve the board's skills and the bombs at the end of a stage.
 */
namespace Sproutlight.BoardLegacy;

// Ready items 102 and 103: plain blocks that turn into specials as the stage opens.
public partial class Board
{
    /// <summary>
    /// The circle's and laser's numbers serve both as the item asked for and as the index of its
    /// block among the shuffled candidates. The line is no item of its own: it comes along with the
    /// circle.
    /// </summary>
    const int LineSig = 0, CircleSig = 1, LaserSig = 2;
    /// <summary>
    /// Indexes 1 and 2 belong to the circle and the laser, so the extra line takes the next one and
    /// needs at least four candidates.
    /// </summary>
    const int SecondLineCandidate = 3;

    /// <summary>A block with an element and no chain, ice or box over it.</summary>
    public static bool IsPlainElementBlock(Block? block) =>
        block is { type: BlockType.ElementBlock } && !block.ObstacleIdentification();

    public static bool IsBareSpecial(Block? block) =>
        block is { type: BlockType.SpecialBlock } && !block.ObstacleIdentification();

    BlockConfig Config => m_stageController!.m_puzzleManager.blockconfig;

    public Routine UseReadyItemChangeBlock()
    {
        // Without stage info all weights are 0, so no block qualifies and no item is spent.
        var weights = m_stageController!.m_Stage.m_StageBuilder.m_StageInfo?.Weights ?? new float[7];
        List<Block> candidates = [];
        for (var nRow = 0; nRow < m_nRow; nRow++)
        {
            for (var nCol = 0; nCol < m_nCol; nCol++)
            {
                // The element is checked before it indexes the weights; one that the stage does
                // not drop is left alone.
                if (m_Blocks[nRow, nCol] is { } block && IsPlainElementBlock(block) && block.property >= 0
                    && weights[(int)block.property] > 0)
                    candidates.Add(block);
            }
        }
        if (candidates.Count == 0)
            yield break;

        ShuffleList(candidates);
        var delay = 0f;
        // An item needs a candidate at its own index: with two candidates the circle can be
        // placed, but the laser is neither placed nor spent.
        for (var sig = CircleSig; sig <= LaserSig && sig < candidates.Count; sig++)
        {
            if (StageController.IsReadyItemDue(sig))
            {
                // Only an item that finds its block is spent.
                m_stageController.SpendReadyItem(sig);
                m_RoutineHost!.Run(UseReadyItemBlockChageEvent(candidates[sig], delay, sig));
                if (sig == CircleSig && candidates.Count > SecondLineCandidate)
                    m_RoutineHost.Run(UseReadyItemBlockChageEvent(candidates[SecondLineCandidate], delay, LineSig));
            }
            // The laser starts 0.1 seconds after the circle and its line, and waits that long even
            // when no circle was due.
            if (sig == CircleSig)
                delay += 0.1f;
        }
        yield return Wait.Frame;
    }

    public Routine UseReadyItemBlockChageEvent(Block block, float wait, int sig)
    {
        Aim(block);
        // The type changes before the first wait, so a scan for plain blocks no longer finds this
        // one while its picture and kind are still to come.
        block.type = BlockType.SpecialBlock;
        yield return Wait.Seconds(wait);
        block.m_BlockBehaviour?.m_animator?.Trigger(BlockClips.ChangeBlock);
        yield return Wait.Seconds(0.1f);

        var config = Config;
        switch (sig)
        {
            case LaserSig:
                // Only the laser gives up its element here; the circle and the line keep theirs.
                block.property = Property.NA;
                Show(block, config.basicBlockSprites.ElementAtOrDefault(7), BlockQuestType.CLEAR_LAZER);
                break;
            case CircleSig:
                Show(block, config.threexthreesprite, BlockQuestType.CLEAR_CIRCLE);
                break;
            default:
                if (Rng.Range(0, 2) == 0)
                    Show(block, config.horizentalsprite, BlockQuestType.CLEAR_HORZ);
                else
                    Show(block, config.virticalsprite, BlockQuestType.CLEAR_VERT);
                break;
        }
        block.m_BlockActionBehaviour?.ChangeSpacial();
        if (sig == CircleSig)
            block.m_BlockActionBehaviour?.MakeAFire();
        block.m_BlockBehaviour?.m_animator?.Trigger(BlockClips.SpecialIdle);
        yield return Wait.Frame;
    }

    /// <summary>
    /// Sets kind and picture together, so that a block looks like what it fires. Without a view the
    /// kind is still set.
    /// </summary>
    static void Show(Block block, Sprite? sprite, BlockQuestType kind)
    {
        block.questType = kind;
        block.m_BlockBehaviour?.m_SpriteRenderer?.Sprite = sprite;
    }
}
