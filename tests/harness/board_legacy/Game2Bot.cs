using Sproutlight.BoardLegacy;

namespace Sproutlight.Harness;

/// <summary>
/// Plays the earlier board's stage that "Game2" runs through real swipes, choosing among the moves that make a run or
/// fire a special. After every turn it checks what a turn must leave behind, and that no goal counter stands above what
/// has gone from the board. The same seed plays the same way.
/// </summary>
public sealed class Game2Bot(TestGame game, int seed = 1)
{
    static readonly Swipe[] Directions = [Swipe.RIGHT, Swipe.UP, Swipe.LEFT, Swipe.DOWN];

    readonly Random random = new(seed);

    (int Row, int Col, Swipe Towards) last;

    Game2Ledger? ledger;

    public int Turns { get; private set; }

    /// <summary>The most matches that one of its turns chained, the swipe's own included.</summary>
    public int LongestCascade { get; private set; }

    StageController Controller => game.Game2;
    Board Board => Controller.m_Stage!.board;

    /// <summary>The board has closed: cleared, failed or given up on by the reshuffle.</summary>
    public bool IsStageOver => Controller.endgame;

    /// <summary>Plays until the board closes or the turns run out; returns whether every goal was met.</summary>
    public bool PlayStage(int mostTurns = 200)
    {
        game.RunUntil(() => !Controller.endgame, timeout: 10, "the board opening to input");
        game.RunUntilGame2Settled();
        AssertSettledBoard();
        ledger ??= Game2Ledger.Watch(Controller);
        while (!IsStageOver && Turns < mostTurns)
            PlayTurn();
        return Controller.clear;
    }

    /// <summary>Makes one move that counts, waits until the turn has ended, and checks the board.</summary>
    public void PlayTurn()
    {
        var before = Controller.m_Stage!.CurrentTurn;
        var moves = Moves();
        if (moves.Count == 0)
            throw new InvalidOperationException($"The settled board offers no move:\n{Board.Sketch()}");
        var (row, col, towards) = moves[random.Next(moves.Count)];
        last = (row, col, towards);
        game.SwipeGame2(row, col, towards);
        game.RunUntilGame2Settled(timeout: 60);
        if (Controller.m_Stage.CurrentTurn == before && !IsStageOver)
            throw new InvalidOperationException($"The swipe of ({row}, {col}) {towards} was not played:\n{Board.Sketch()}");
        Turns++;
        LongestCascade = Math.Max(LongestCascade, Board.cascadePass);
        AssertSettledBoard();
        ledger?.AssertNoCounterAboveWhatWent($"the swipe of ({row}, {col}) {towards}");
    }

    /// <summary>Every swipe that trades two blocks into a run, or trades a special.</summary>
    public List<(int Row, int Col, Swipe Towards)> Moves()
    {
        var moves = new List<(int, int, Swipe)>();
        for (var row = 0; row < Board.maxRow; row++)
            for (var col = 0; col < Board.maxCol; col++)
                foreach (var towards in Directions)
                    if (Counts(row, col, towards))
                        moves.Add((row, col, towards));
        return moves;
    }

    bool Counts(int row, int col, Swipe towards)
    {
        var (toRow, toCol) = (row + SwipeDirMethod.GetTargetRow(towards), col + SwipeDirMethod.GetTargetCol(towards));
        if (!Board.IsInside(toRow, toCol) || !Tradable(row, col) || !Tradable(toRow, toCol))
            return false;
        var blocks = Board.blocks;
        if (blocks[row, col]!.type == BlockType.SpecialBlock || blocks[toRow, toCol]!.type == BlockType.SpecialBlock)
            return true;
        (blocks[row, col], blocks[toRow, toCol]) = (blocks[toRow, toCol], blocks[row, col]);
        var made = RunThrough(row, col) || RunThrough(toRow, toCol);
        (blocks[row, col], blocks[toRow, toCol]) = (blocks[toRow, toCol], blocks[row, col]);
        return made;
    }

    bool Tradable(int row, int col) =>
        Board.IsSwipeable(row, col) && Board.blocks[row, col] is { } block && !block.ObstacleIdentification()
        && block.type is BlockType.ElementBlock or BlockType.SpecialBlock or BlockType.OBJECT;

    bool RunThrough(int row, int col)
    {
        if (!Matchable(row, col))
            return false;
        var element = Board.blocks[row, col]!.property;
        int Reach(int dr, int dc)
        {
            var count = 0;
            for (int r = row + dr, c = col + dc;
                Board.IsInside(r, c) && Matchable(r, c) && Board.blocks[r, c]!.property == element;
                r += dr, c += dc)
                count++;
            return count;
        }
        if (1 + Reach(0, 1) + Reach(0, -1) >= 3 || 1 + Reach(1, 0) + Reach(-1, 0) >= 3)
            return true;
        foreach (var (dr, dc) in new[] { (0, 0), (-1, 0), (0, -1), (-1, -1) })
            if (Square(row + dr, col + dc, element))
                return true;
        return false;
    }

    bool Square(int row, int col, Property element) =>
        new[] { (row, col), (row + 1, col), (row, col + 1), (row + 1, col + 1) }
            .All(cell => Board.IsInside(cell.Item1, cell.Item2) && Matchable(cell.Item1, cell.Item2)
                && Board.blocks[cell.Item1, cell.Item2]!.property == element);

    bool Matchable(int row, int col) =>
        Board.cells[row, col].type != CellType.PASS && Board.blocks[row, col] is { type: BlockType.ElementBlock } block
        && block.ObstacleIdentificationimpossibleMatching();

    /// <summary>
    /// One block in every playable cell, no block in two cells, every block at rest in its cell, and no run or square left
    /// standing.
    /// </summary>
    public void AssertSettledBoard()
    {
        if (IsStageOver)
            return;
        var seen = new HashSet<Block>(ReferenceEqualityComparer.Instance);
        for (var row = 0; row < Board.maxRow; row++)
            for (var col = 0; col < Board.maxCol; col++)
            {
                if (Board.cells[row, col].type == CellType.BASIC && Board.blocks[row, col] is null)
                    throw new InvalidOperationException($"The settled board has a gap at ({row}, {col}):\n{LayeredSketch()}");
                if (Board.blocks[row, col] is { } held && !seen.Add(held))
                    throw new InvalidOperationException(
                        $"One block stands in two cells, one of them ({row}, {col}):\n{Board.Sketch()}");
                if (Board.blocks[row, col] is { blockObj: { } view } block && block.type != BlockType.EMPTY
                    && Vector2.Distance(view.Position, Board.cells[row, col].m_CellBehaviour!.Node.Position) > 0.01f)
                    throw new InvalidOperationException(
                        $"The {block.type} {block.questType} {block.breed} of ({row}, {col}) rests at {view.Position}, " +
                        $"away from its cell, after {last}:\n{Board.Sketch()}");
                if (RunThrough(row, col)
                    && (Stands(row, col, 0, 1) || Stands(row, col, 1, 0) || Square(row, col, Board.blocks[row, col]!.property)))
                    throw new InvalidOperationException(
                        $"A run stands at ({row}, {col}) on the settled board:\n{Board.Sketch()}");
            }
    }

    // The sketch with each block's layers, as a stage sketch writes them, since they decide what may fall.
    string LayeredSketch() => string.Join('\n', Board.Sketch().Split('\n').Select((line, top) =>
        string.Join(' ', line.Split(' ').Select((token, col) =>
            Board.blocks[Board.maxRow - 1 - top, col] is { } block
                ? token + (block.m_nChainDurability > 0 ? $"c{block.m_nChainDurability}" : "")
                    + (block.m_nIceDurability > 0 ? $"i{block.m_nIceDurability}" : "")
                    + (block.m_nBoxDurability > 0 ? $"b{block.m_nBoxDurability}" : "")
                : token))));

    bool Stands(int row, int col, int dr, int dc) =>
        Enumerable.Range(0, 3).All(step => Board.IsInside(row + step * dr, col + step * dc)
            && Matchable(row + step * dr, col + step * dc)
            && Board.blocks[row + step * dr, col + step * dc]!.property == Board.blocks[row, col]!.property);
}
