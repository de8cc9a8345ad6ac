using Sproutlight.BoardLegacy;

namespace Sproutlight.Harness;

/// <summary>
/// Watches the board frame by frame for what goes: a block that goes back to the pool, or that turns into another kind
/// where it stands, counts as gone for each kind it was, its colour and, for a special, its special kind. The goal
/// counters of the blocks may never run ahead of that. It errs on the side of more gone (a dealt block that changes
/// colour, a chained block, a special of a colour), never of less.
/// </summary>
public sealed class Game2Ledger
{
    static readonly StageClearType[] Watched =
    [
        StageClearType.FireBlock, StageClearType.WaterBlock, StageClearType.WindBlock, StageClearType.EarthBlock,
        StageClearType.GrassBlock, StageClearType.LightBlock, StageClearType.DarkBlock, StageClearType.VerticalSpecialBlock,
        StageClearType.HorizontalSpecialBlock, StageClearType.ThreeSpecialBlock, StageClearType.CircleSpecialBlock,
        StageClearType.AllSpecialBlock, StageClearType.LazerSpecialBlock, StageClearType.ObjectBlock,
    ];

    readonly StageController controller;
    readonly Dictionary<Block, Kinds> standing = new(ReferenceEqualityComparer.Instance);
    readonly HashSet<Block> pooled = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<StageClearType, int> gone = [];
    readonly Dictionary<StageClearType, int> counted = [];

    public Game2Ledger(StageController controller)
    {
        this.controller = controller;
        // What went before the ledger began is no part of it.
        foreach (var kind in Watched)
            counted[kind] = controller.CounterOf(kind);
        Look();
    }

    Board Board => controller.m_Stage!.board;

    /// <summary>Takes this frame's look at the board and the pool.</summary>
    public void Look()
    {
        var inPool = new HashSet<Block>(Board.blocksPool, ReferenceEqualityComparer.Instance);
        foreach (var block in inPool)
            if (pooled.Add(block) && standing.Remove(block, out var was))
            {
                Went(was.Colour);
                Went(was.Own);
            }
        pooled.IntersectWith(inPool);
        foreach (var block in Board.blocks)
        {
            if (block is null || pooled.Contains(block))
                continue;
            var kinds = KindsOf(block);
            if (standing.TryGetValue(block, out var was))
            {
                if (was.Colour != kinds.Colour)
                    Went(was.Colour);
                if (was.Own != kinds.Own)
                    Went(was.Own);
            }
            standing[block] = kinds;
        }
    }

    public static Action<StageClearType>? Spy;
    void Went(StageClearType kind)
    {
        Spy?.Invoke(kind);
        if (kind != StageClearType.NONE)
            gone[kind] = gone.GetValueOrDefault(kind) + 1;
    }

    /// <summary>What a block counts for when it goes: a colour, and a kind of its own.</summary>
    readonly record struct Kinds(StageClearType Colour, StageClearType Own);

    static Kinds KindsOf(Block block) => new(
        block.type is BlockType.ElementBlock or BlockType.SpecialBlock && block.property is >= Property.fire and <= Property.dark
            ? StageClearType.FireBlock + (int)block.property
            : StageClearType.NONE,
        OwnKind(block));

    static StageClearType OwnKind(Block block) => block switch
    {
        { type: BlockType.SpecialBlock } => block.questType switch
        {
            BlockQuestType.CLEAR_VERT => StageClearType.VerticalSpecialBlock,
            BlockQuestType.CLEAR_HORZ => StageClearType.HorizontalSpecialBlock,
            BlockQuestType.CLEAR_THREE => StageClearType.ThreeSpecialBlock,
            BlockQuestType.CLEAR_CIRCLE => StageClearType.CircleSpecialBlock,
            BlockQuestType.CLEAR_ALL => StageClearType.AllSpecialBlock,
            BlockQuestType.CLEAR_LAZER => StageClearType.LazerSpecialBlock,
            _ => StageClearType.NONE,
        },
        { type: BlockType.OBJECT } => StageClearType.ObjectBlock,
        _ => StageClearType.NONE,
    };

    /// <summary>A goal counter that has counted more blocks than went, or none.</summary>
    public string? Overcount()
    {
        foreach (var kind in Watched)
        {
            var (count, went) = (controller.CounterOf(kind) - counted[kind], gone.GetValueOrDefault(kind));
            if (count > went)
                return $"The goal counter of {kind} stands at {count}, though {went} such blocks went";
        }
        return null;
    }
}
