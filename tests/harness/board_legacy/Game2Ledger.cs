using Sproutlight.BoardLegacy;

namespace Sproutlight.Harness;

/// <summary>
/// Watches the board of "Game2" at the end of every frame and tallies, for each goal kind, what has gone from it: a piece
/// that has left the board, a layer that has broken, a piece turned into a special in its cell, which takes an object or a
/// thicket away. No goal counter may stand above its tally: a counter above it counted a piece twice, or one that never went.
/// </summary>
/// <remarks>
/// The tally is generous where the rules are: a piece that turns into a special counts for its colour, whether or not the
/// turn counted it, and one that leaves with a layer still on counts the layer too. A laser paired with another special
/// counts the pair's fix block for its colour as it turns it, also into a special of the kind it was, which shows nothing.
/// </remarks>
public sealed class Game2Ledger(StageController stage) : Component
{
    readonly record struct Look(BlockType Type, BlockQuestType Kind, Property Colour, int Chain, int Ice, int Box);

    readonly Dictionary<Block, Look> seen = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<Block> present = new(ReferenceEqualityComparer.Instance);
    readonly List<Block> gone = [];
    readonly HashSet<Block> turnedByLaser = new(ReferenceEqualityComparer.Instance);
    readonly int[] went = new int[(int)StageClearType.BoxObstacleBlock + 1];

    Board Board => stage.m_Stage!.board;

    /// <summary>Starts the tally on the board as it stands.</summary>
    public static Game2Ledger Watch(StageController stage)
    {
        var ledger = stage.Node.Add(new Game2Ledger(stage));
        ledger.Observe();
        return ledger;
    }

    public int Went(StageClearType kind) => went[(int)kind];

    protected override void LateUpdate() => Observe();

    /// <summary>Throws when a goal counter stands above what has gone of its kind.</summary>
    public void AssertNoCounterAboveWhatWent(string after)
    {
        Observe();
        var over = Enum.GetValues<StageClearType>()
            .Where(kind => kind != StageClearType.NONE && stage.CounterOf(kind) > Went(kind))
            .Select(kind => $"{kind} {stage.CounterOf(kind)} where {Went(kind)} went").ToList();
        if (over.Count > 0)
            throw new InvalidOperationException(
                $"Goal counters above what went, after {after}: {string.Join(", ", over)}:\n{Board.Sketch()}");
    }

    void Observe()
    {
        if (stage.m_Stage is null)
            return;
        NoteLaserPair();
        present.Clear();
        foreach (var block in Board.blocks)
        {
            if (block is null || !present.Add(block))
                continue;
            var now = LookOf(block);
            if (seen.TryGetValue(block, out var before))
                Changed(block, before, now);
            seen[block] = now;
        }
        gone.Clear();
        foreach (var block in seen.Keys)
            if (!present.Contains(block))
                gone.Add(block);
        foreach (var block in gone)
        {
            Left(seen[block]);
            if (turnedByLaser.Remove(block))
                Colour(seen[block].Colour);
            seen.Remove(block);
        }
    }

    void NoteLaserPair()
    {
        var board = Board;
        if (!board.spacialswipe || !board.IsInside(board.m_keepfixRow, board.m_keepfixCol)
            || !board.IsInside(board.m_keepbaseRow, board.m_keepbaseCol))
            return;
        var fix = board.blocks[board.m_keepfixRow, board.m_keepfixCol];
        var based = board.blocks[board.m_keepbaseRow, board.m_keepbaseCol];
        if (fix is not null && based is not null && Paired(fix) && Paired(based) && IsLaser(fix) != IsLaser(based))
            turnedByLaser.Add(fix);

        static bool Paired(Block block) =>
            block is { type: BlockType.SpecialBlock, questType: >= BlockQuestType.CLEAR_VERT and <= BlockQuestType.CLEAR_THREE };
        static bool IsLaser(Block block) => block.questType == BlockQuestType.CLEAR_LAZER;
    }

    void Changed(Block block, Look before, Look now)
    {
        if (before.Chain > 0 && now.Chain == 0)
            went[(int)StageClearType.ChainObstacleBlock]++;
        if (before.Ice > 0 && now.Ice == 0)
            went[(int)StageClearType.IceObstacleBlock]++;
        if (before.Box > 0 && now.Box == 0)
            went[(int)StageClearType.BoxObstacleBlock]++;
        if (now.Type == BlockType.SpecialBlock && (before.Type != BlockType.SpecialBlock || before.Kind != now.Kind))
        {
            Colour(now.Colour);
            turnedByLaser.Remove(block);
            // An object or a thicket turned into a special has gone as itself.
            if (before.Type == BlockType.OBJECT)
                went[(int)StageClearType.ObjectBlock]++;
            else if (before.Type == BlockType.Thicket)
                went[(int)StageClearType.GumObstacleBlock]++;
        }
    }

    void Left(Look last)
    {
        switch (last.Type)
        {
            case BlockType.ElementBlock:
                Colour(last.Colour);
                break;
            case BlockType.SpecialBlock when StageController.SpecialGoal(last.Kind) is { } goal:
                went[(int)goal]++;
                break;
            case BlockType.ObstacleBlock:
                went[(int)StageClearType.BoxObstacleBlock]++;
                break;
            case BlockType.OBJECT:
                went[(int)StageClearType.ObjectBlock]++;
                break;
            case BlockType.Thicket:
                went[(int)StageClearType.GumObstacleBlock]++;
                break;
        }
        went[(int)StageClearType.ChainObstacleBlock] += last.Chain > 0 ? 1 : 0;
        went[(int)StageClearType.IceObstacleBlock] += last.Ice > 0 ? 1 : 0;
        went[(int)StageClearType.BoxObstacleBlock] += last.Box > 0 ? 1 : 0;
    }

    void Colour(Property colour)
    {
        if (colour is >= Property.fire and <= Property.dark)
            went[(int)StageClearType.FireBlock + (int)colour]++;
    }

    static Look LookOf(Block block) => new(block.type, block.questType, block.property,
        block.m_nChainDurability, block.m_nIceDurability, block.m_nBoxDurability);
}
