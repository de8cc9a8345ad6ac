namespace Sproutlight.BoardLegacy;

// What the goal-seeking specials read of the stage's goals.
public partial class Board
{
    IReadOnlyList<PuzzleClearQuest> Goals => m_stageController?.quests ?? [];

    /// <summary>The goal's counter, for the kinds that the projectiles look at; the others have none here.</summary>
    int? Counter(StageClearType type) => m_stageController is not { } stage ? null : type switch
    {
        StageClearType.FireBlock => stage.fireRemove,
        StageClearType.WaterBlock => stage.waterRemove,
        StageClearType.WindBlock => stage.windRemove,
        StageClearType.EarthBlock => stage.earthRemove,
        StageClearType.GrassBlock => stage.grassRemove,
        StageClearType.LightBlock => stage.lightRemove,
        StageClearType.DarkBlock => stage.darkRemove,
        StageClearType.IceObstacleBlock => stage.iceRemove,
        StageClearType.GumObstacleBlock => stage.gumRemove,
        StageClearType.ChainObstacleBlock => stage.chainRemove,
        StageClearType.ObjectBlock => stage.objectRemove,
        StageClearType.BoxObstacleBlock => stage.boxRemove,
        _ => null,
    };

    bool IsOpen(PuzzleClearQuest goal) => Counter(goal.clearType) is { } counter && counter < goal.targetQuantity;

    bool IsComplete(PuzzleClearQuest goal) => Counter(goal.clearType) is { } counter && counter >= goal.targetQuantity;

    /// <summary>Which blocks serve a goal; a goal of another kind, gum included, has no test.</summary>
    static Func<Block, bool>? GoalTest(StageClearType type) => type switch
    {
        >= StageClearType.FireBlock and <= StageClearType.DarkBlock => block =>
            ColourOf(block) == type - StageClearType.FireBlock && !block.ObstacleIdentification(),
        StageClearType.IceObstacleBlock => block => block.m_nIceDurability > 0 || block.obstacle == Obstacle.ICE,
        StageClearType.ChainObstacleBlock => block => block.m_nChainDurability > 0 || block.obstacle == Obstacle.CHAIN,
        StageClearType.ObjectBlock => block => block.m_BlockType == BlockType.OBJECT,
        StageClearType.BoxObstacleBlock => block =>
            block.m_nBoxDurability > 0 || block.obstacle is Obstacle.BOX or Obstacle.ICE,
        _ => null,
    };

    /// <summary>
    /// The cells a firing three may aim at: element and obstacle blocks, and any other block with a layer, save the
    /// three's own cell. Specials, objects and thickets without a layer are never aimed at.
    /// </summary>
    List<ClearBlock> ThreeCandidates(int nRow, int nCol)
    {
        var candidates = new List<ClearBlock>();
        for (var row = 0; row < m_nRow; row++)
            for (var col = 0; col < m_nCol; col++)
                if (m_Blocks[row, col] is { } block && (row, col) != (nRow, nCol)
                    && (block.m_BlockType is BlockType.ElementBlock or BlockType.ObstacleBlock
                        || (block.m_BlockType is not (BlockType.EMPTY or BlockType.PASS) && block.ObstacleIdentification())))
                    candidates.Add(Candidate(row, col));
        return candidates;
    }

    static ClearBlock Candidate(int nRow, int nCol)
    {
        var candidate = new ClearBlock();
        candidate.SetClearBlock(nRow, nCol, BlockQuestType.NONE, Property.NA);
        return candidate;
    }

    /// <summary>The single three's walk: the first open goal with a test that some candidate serves decides.</summary>
    ClearBlock? GoalWalk(List<ClearBlock> candidates)
    {
        var goalList = new List<ClearBlock>();
        foreach (var goal in Goals)
        {
            if (IsOpen(goal) && GoalTest(goal.clearType) is { } test)
                goalList.AddRange(candidates.Where(candidate => test(m_Blocks[candidate.row, candidate.col]!)));
            if (goalList.Count > 0)
                return Rng.Pick(goalList);
        }
        return candidates.Count > 0 ? Rng.Pick(candidates) : null;
    }
}
