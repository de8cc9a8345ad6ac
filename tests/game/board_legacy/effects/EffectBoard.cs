using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

/// <summary>
/// A bare board of the earlier engine, sketched as <see cref="StageText"/> reads it, on which the effects run in simulated
/// time with a stage controller for their goals and routines.
/// </summary>
sealed class EffectBoard : IDisposable
{
    readonly HeadlessHost host = new(TestGame.Catalog);

    EffectBoard(string sketch)
    {
        host.World.Enter();
        Board = BareBoard.Of(sketch);
        Stage = new StageController { Enabled = false };
        host.World.Root.Adopt(new Node("Stage").With(Stage));
        (Board.m_RoutineHost, Board.m_stageController) = (Stage, Stage);
    }

    public Board Board { get; }
    public StageController Stage { get; }

    /// <summary>The board as a sketch, with each block's layers: what is gone shows as <c>_</c>.</summary>
    public string Text
    {
        get
        {
            var rows = Board.Sketch().Split('\n');
            return string.Join('\n', rows.Select((line, top) => string.Join(' ', line.Split(' ').Select((token, col) =>
                token + Layers(Board.blocks[Board.maxRow - 1 - top, col])))));
        }
    }

    public static EffectBoard Of(string sketch) => new(sketch);

    public Block At(int row, int col) => Board.blocks[row, col]!;

    public string TokenAt(int row, int col) => Text.Split('\n')[Board.maxRow - 1 - row].Split(' ')[col];

    public int Count(Func<Block, bool> which) => Board.blocks.Cast<Block?>().Count(block => block is not null && which(block));

    /// <summary>Runs the routine on the board's host until it ends; one that never ends fails the test.</summary>
    public void Run(Routine routine, double timeout = 20)
    {
        var handle = Stage.Run(routine);
        host.RunUntil(() => !handle.Running, timeout, "done with the effect");
    }

    /// <summary>Starts the routine and tells how long, in simulated seconds, until <paramref name="done"/> holds.</summary>
    public double SecondsUntil(Routine routine, Func<bool> done)
    {
        var start = Time.Now;
        Stage.Run(routine);
        host.RunUntil(done, timeout: 5);
        return Time.Now - start;
    }

    /// <summary>Lets a special dragged onto the special next to it fire their pair at the fix cell.</summary>
    public void Pair((int Row, int Col) from, (int Row, int Col) to)
    {
        (Board.m_keepbaseRow, Board.m_keepbaseCol, Board.m_keepfixRow, Board.m_keepfixCol) = (from.Row, from.Col, to.Row, to.Col);
        Board.spacialswipe = true;
        Run(Board.DoSpacial(to.Row, to.Col, BlockBreed.NA));
    }

    public void Dispose() => host.Dispose();

    static string Layers(Block? block) => block is null ? "" :
        string.Concat(new[] { ('c', block.m_nChainDurability), ('i', block.m_nIceDurability), ('b', block.m_nBoxDurability) }
            .Where(layer => layer.Item2 > 0).Select(layer => $"{layer.Item1}{layer.Item2}"));
}
