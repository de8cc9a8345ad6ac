namespace Sproutlight.BoardLegacy;

// The "three" sends a projectile to a block that a goal needs; that block takes its hit when the projectile is gone.
public partial class Board
{
    // The projectiles are watched from the stage, so that they outlive the board's own routines.
    Component ProjectileHost => m_stageController ?? Runner;

    /// <summary>A single three: one projectile, to a block that the first open goal needs, else to any candidate.</summary>
    public Routine FireThree(Block nblock, int nRow, int nCol)
    {
        var target = GoalWalk(ThreeCandidates(nRow, nCol));
        var origin = new BlockReMove(nRow, nCol, m_Blocks[nRow, nCol]);
        if (target is null)
        {
            SingleBlockRemover(origin, false);
            yield break;
        }
        var targets = new List<BlockReMove> { Target(target) };
        var projectile = Launch(nblock, targets[0]);
        SingleBlockRemover(origin, true);
        yield return ProjectileHost.Run(BoombExam([projectile], targets));
        yield return Wait.Frame;
    }

    /// <summary>
    /// A three swiped with a line or circle special: the projectile carries the partner's effect, which fires where it
    /// lands. With nothing to aim at, the effect fires where the pair stands.
    /// </summary>
    public Routine FireRandomSpecial(Block nblock, int nRow, int nCol, int zRow, int zCol, BlockQuestType blockQuestType)
    {
        var target = GoalWalk(ThreeCandidates(nRow, nCol)) ?? Candidate(zRow, zCol);
        var (origin, partner) =
            (new BlockReMove(nRow, nCol, m_Blocks[nRow, nCol]), new BlockReMove(zRow, zCol, m_Blocks[zRow, zCol]));
        var targets = new List<BlockReMove> { Target(target) };
        var projectile = Launch(nblock, targets[0]);
        SingleBlockRemover(origin, false);
        SingleBlockRemover(partner, false);
        yield return ProjectileHost.Run(BoombSpecial([projectile], targets, blockQuestType));
        yield return Wait.Frame;
    }

    /// <summary>Two threes: three projectiles, to what the open goals need, or anywhere once they are all met.</summary>
    public Routine FireNine(Block nblock, int nRow, int nCol)
    {
        var candidates = new List<BlockReMove> { new(nRow, nCol, nblock) };
        for (var row = 0; row < m_nRow; row++)
            for (var col = 0; col < m_nCol; col++)
                if (m_Blocks[row, col] is { m_BlockType: not (BlockType.EMPTY or BlockType.PASS) } block && block != nblock
                    && (block.m_BlockType == BlockType.ElementBlock || block.obstacle is Obstacle.ICE or Obstacle.BOX
                        || block.ObstacleIdentification()))
                    candidates.Add(new BlockReMove(row, col, block));

        var picks = new List<BlockReMove>();
        if (Goals.Count(IsComplete) < Goals.Count)
        {
            foreach (var goal in Goals)
                if (IsOpen(goal) && GoalTest(goal.clearType) is { } test)
                    picks.AddRange(candidates.Where(candidate => test(candidate.block!)));
        }
        else
            picks.AddRange(candidates);
        ShuffleList(picks);

        var cells = new List<(int Row, int Col)>();
        for (var i = 0; i < 3; i++)
        {
            if (picks.Count == i)
            {
                picks.AddRange(candidates);
                ShuffleList(picks);
            }
            cells.Add((picks[i].row, picks[i].col));
        }

        Hit(m_keepfixRow, m_keepfixCol, false);
        var targets = cells.Select(cell => new BlockReMove(cell.Row, cell.Col, m_Blocks[cell.Row, cell.Col])).ToList();
        // The fix three may already be on its way to its goal, its view parked off the board: the shots leave from its cell.
        var projectiles = targets.Select(target => Launch(nblock, target, from: (nRow, nCol))).ToList();
        yield return ProjectileHost.Run(BoombExam(projectiles, targets));
        yield return Wait.Frame;
    }

    /// <summary>Each target takes its hit once its projectile is gone; one already flying to its goal is spared.</summary>
    public Routine BoombExam(List<Node?> boomb, List<BlockReMove> remover)
    {
        Log.Info("remover.Count " + remover.Count);
        while (true)
        {
            // Info lines stay out of the player's log; a test or a developer can follow the shots by them.
            Log.Info("BoombExam: waiting for the shots to land");
            for (var i = 0; i < boomb.Count; i++)
            {
                if (!HasEnded(boomb[i]))
                    continue;
                if (remover[i].block is { isQuest: false })
                    SingleBlockRemover(remover[i], true);
                boomb.RemoveAt(i);
                remover.RemoveAt(i--);
            }
            if (boomb.Count == 0)
                break;
            yield return Wait.Seconds(0.01f);
        }
        yield return Wait.Frame;
    }

    /// <summary>Where the first projectile ends, the partner's line or circle fires; its first cell is the target.</summary>
    public Routine BoombSpecial(List<Node?> boomb, List<BlockReMove> remover, BlockQuestType questType)
    {
        var (row, col) = (remover[0].row, remover[0].col);
        while (boomb.Count > 0)
        {
            if (HasEnded(boomb[0]))
            {
                var effect = questType switch
                {
                    BlockQuestType.CLEAR_CIRCLE => FireCircle(m_Blocks[row, col], row, col, row, col),
                    BlockQuestType.CLEAR_HORZ => FireHorz(m_Blocks[row, col], row, col),
                    BlockQuestType.CLEAR_VERT => FireVert(m_Blocks[row, col], row, col),
                    _ => null,
                };
                if (effect is not null)
                    yield return Wait.For(effect);
                boomb.RemoveAt(0);
                remover.RemoveAt(0);
            }
            if (boomb.Count > 0)
                yield return Wait.Seconds(0.01f);
        }
        yield return Wait.Frame;
    }

    static bool HasEnded(Node? projectile) => projectile is null || !projectile.Exists() || !projectile.Active;

    BlockReMove Target(ClearBlock cell) => new(cell.row, cell.col, m_Blocks[cell.row, cell.col]);

    /// <summary>The firing block's view makes the projectile; this board aims it at the target's cell.</summary>
    Node? Launch(Block? nblock, BlockReMove target, (int Row, int Col)? from = null)
    {
        if (nblock?.m_BlockActionBehaviour?.FireThree() is not { } projectile)
            return null;
        if (from is var (row, col))
            projectile.Position = CellCentre(row, col);
        projectile.Get<Projectile>()?.Aim(WorldCentre(target.row, target.col));
        return projectile;
    }

    Vector2 WorldCentre(int nRow, int nCol) => m_Container?.ToWorld(CellCentre(nRow, nCol)) ?? CellCentre(nRow, nCol);
}
