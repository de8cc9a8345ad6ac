/*
 * Holds the fixed table of rules that tells the kinds of block apart. Four base designs carry the
 * shared rules, and an entry copies one and overrides what differs, so SugarSquare keeps Floor's
 * Rank of 2 and the default Score of 20. BlockView asks Of for a design and copies its rules onto
 * the layer that it builds.
 */
namespace Sproutlight;

/// <summary>The rules and looks of one kind of block. Looks run from the bottom layer up.</summary>
public sealed record BlockDesign(params string[] Looks)
{
    /// <summary>
    /// The bases must stay above designs: static fields are initialised in textual order, and
    /// copying a base that is still null would throw.
    /// </summary>
    static readonly BlockDesign Floor = new() { Rank = 2 };
    /// <summary>
    /// A piece can enter such a cell, as CanMoveIn keeps its default, but it cannot leave.
    /// </summary>
    static readonly BlockDesign Cover = new() { CanMoveOut = false, AboveItem = true, Rank = 6 };
    static readonly BlockDesign Solid = new() { CanMoveIn = false, CanMoveOut = false, Rank = 5 };
    static readonly BlockDesign Treasure = new() { Buried = true, Rank = 1, Score = 100, Effect = "Effects/FX_Block_Treasure" };

    /// <summary>
    /// BlockView gives no sprite to a look past the end of Looks, so NullBlock, which lists none,
    /// has no picture.
    /// </summary>
    static readonly Dictionary<SquareTypes, BlockDesign> designs = new()
    {
        [SquareTypes.SugarSquare] = Floor with { Looks = ["grass_1", "grass_2"], Effect = "Effects/FX_Block_Grass" },
        [SquareTypes.JellyBlock] = Floor with { Looks = ["honey"], Rank = 0, Score = 10 },
        [SquareTypes.WireBlock] = Cover with { Looks = ["chain"], Effect = "Effects/FX_Block_Chain" },
        [SquareTypes.ObstacleChain] = Cover with { Looks = ["padlock"], BarsMatches = true, Effect = "Effects/FX_Block_Chain" },
        [SquareTypes.IceBlock] = Cover with
        {
            Looks = ["block_obs_ice03", "block_obs_ice02", "block_obs_ice01"],
            Effect = "Effects/FX_Block_Ice",
        },
        [SquareTypes.SolidBlock] = Solid with
        {
            Looks = ["game_item_c_1", "game_item_c_2", "game_item_c_3"],
            Effect = "Effects/FX_Block_Box",
        },
        [SquareTypes.Marshmello] = Solid with
        {
            Looks = ["marshmallow_1", "marshmallow_2"],
            OnlyBlasts = true,
            Effect = "Effects/FX_Block_Sweet",
        },
        [SquareTypes.Cake] = Solid with { Looks = ["cake", "cake_berry", "cake_candle"], Effect = "Effects/FX_Block_Sweet" },
        [SquareTypes.BushBlock] = Solid with { Looks = ["bush"], Effect = "Effects/FX_Block_Bush" },
        [SquareTypes.BushSpread] = Solid with { Looks = ["bush_machine"] },
        [SquareTypes.UndestrBlock] = Solid with { Looks = ["stone"], Undestroyable = true },
        [SquareTypes.NullBlock] = Solid,
        [SquareTypes.BigBlock] = Treasure with { Looks = ["treasure"], Size = (2, 2) },
        [SquareTypes.BigBlock1y1] = Treasure with { Looks = ["treasure_1y1"] },
        [SquareTypes.BigBlock1y2] = Treasure with { Looks = ["treasure_1y2"], Size = (1, 2) },
        [SquareTypes.BigBlock2y2] = Treasure with { Looks = ["treasure_2y2"], Size = (2, 2) },
    };

    public bool CanMoveIn { get; init; } = true;
    public bool CanMoveOut { get; init; } = true;
    public bool AboveItem { get; init; }
    /// <summary>
    /// Becomes itemDontCombine on the layer. It is the one rule in which ObstacleChain differs from
    /// WireBlock.
    /// </summary>
    public bool BarsMatches { get; init; }
    public bool OnlyBlasts { get; init; }
    public bool Undestroyable { get; init; }

    /// <summary>Hits leave it alone; it is collected once uncovered.</summary>
    public bool Buried { get; init; }

    /// <summary>Decides where in a stack a trap of this kind goes.</summary>
    public int Rank { get; init; }

    public int Score { get; init; } = 20;
    public GridPoint Size { get; init; } = (1, 1);
    public string? Effect { get; init; }

    /// <summary>
    /// A kind missing from the table, such as EmptySquare, gets the plain Floor: open both ways,
    /// with no looks and no effect.
    /// </summary>
    public static BlockDesign Of(SquareTypes kind) => designs.GetValueOrDefault(kind, Floor);
}
