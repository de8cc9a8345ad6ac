namespace Sproutlight.BoardLegacy;

/// <summary>
/// The objects of the earlier board: a block with its layers, a cell, and the twenty pieces of the board's outline.
/// </summary>
public static class BlockTemplates
{
    public const string Block = "BoardLegacy/Block", Cell = "BoardLegacy/Cell", Outline = "BoardLegacy/Outline_";
    public const int OutlinePieces = 20;

    /// <summary>Marks the parts of a block object that its own effects must never take away.</summary>
    public const string PartTag = "BlockPart";

    // The sorting scale of the block layers: back ice under the block, covers and chains over it.
    public const int BackOrder = 1, BlockOrder = 2, CoverOrder = 3, ChainOrder = 4, TileOrder = -2, RimOrder = -3;

    // Pictures are 200 units wide: a piece fills most of its cell, a cover all of it.
    const float PiecePixels = 222, CoverPixels = 200, TilePixels = 200;
    const float RimWidth = 0.09f;
    static readonly Color RimColor = Color.Hex(0xb4a0ff), RimShade = Color.Hex(0x5a3fb8);

    public static void Register(Catalog catalog)
    {
        catalog.Template(Block, () => BuildBlock(BlockConfig.LoadLegacy()));
        catalog.Template(Cell, BuildCell);
        for (var piece = 0; piece < OutlinePieces; piece++)
        {
            var index = piece;
            catalog.Template(Outline + index, () => BuildOutline(index));
        }
    }

    public static Template[] Outlines() =>
        [.. Enumerable.Range(0, OutlinePieces).Select(piece => Assets.Template(Outline + piece)!)];

    public static Node BuildBlock(BlockConfig config)
    {
        var (view, action) = (new BlockBehaviour { m_BlockConfig = config }, new BlockActionBehaviour { m_BlockConfig = config });
        var picture = Layer("Picture", BlockOrder, PiecePixels, out view.m_SpriteRenderer);
        view.m_animator = action.m_animator = BlockClips.Build(picture, () => action.bumpDirection);
        return new Node("Block").With(
                Layer("BackIce", BackOrder, CoverPixels, out view.m_BacksideIceSpriteRenderer),
                picture,
                Layer("Box", CoverOrder, CoverPixels, out view.m_FrontsideBoxSpriteRenderer),
                Layer("Ice", CoverOrder, CoverPixels, out view.m_FrontsideIceSpriteRenderer),
                Layer("Chain1", ChainOrder, CoverPixels, out view.m_FrontsideChainSpriteRenderer1),
                Layer("Chain2", ChainOrder, CoverPixels, out view.m_FrontsideChainSpriteRenderer2),
                new Node("Effects") { Tag = PartTag }.As(out view.blockeffect))
            .With(view).With(action).With(view.m_animator)
            .With(new BlockObjectController { blockBehaviour = view, blockActionBehaviour = action });
    }

    static Node BuildCell() =>
        Node.Of(new SpriteRenderer(Assets.Sprite("Board/Cells/backing")) { Order = RimOrder - 1, PixelsPerUnit = TilePixels },
                "Cell")
            .With(new CellBehaviour());

    /// <summary>
    /// A tile with a rim on the sides that border no playable cell; 16 to 19 are the corners that a hole bites in.
    /// </summary>
    static Node BuildOutline(int piece)
    {
        var cell = new CellBehaviour();
        if (piece >= 16)
            return new Node("Corner").With(cell).With(InnerCorner(piece - 16));
        var picture = new SpriteRenderer(Assets.Sprite("Board/Cells/tile_1")) { Order = TileOrder, PixelsPerUnit = TilePixels };
        var tile = Node.Of(picture, "Tile");
        var sides = OutlineSides(piece);
        return tile.With(cell).With(Sides(sides, RimShade, RimWidth * 1.6f, RimOrder - 1))
            .With(Sides(sides, RimColor, RimWidth, RimOrder));
    }

    /// <summary>The border sides of a piece, in the order left, up, right, down.</summary>
    public static bool[] OutlineSides(int piece) => piece switch
    {
        0 => [false, false, false, false],
        1 => [true, false, false, false],
        2 => [false, false, true, false],
        3 => [false, true, false, false],
        4 => [false, false, false, true],
        5 => [true, true, false, false],
        6 => [false, true, true, false],
        7 => [true, false, false, true],
        8 => [false, false, true, true],
        9 => [false, true, false, true],
        10 => [true, false, true, false],
        11 => [true, true, true, false],
        12 => [true, false, true, true],
        13 => [true, true, false, true],
        14 => [false, true, true, true],
        _ => [true, true, true, true],
    };

    static IEnumerable<Node> Sides(bool[] sides, Color color, float width, int order)
    {
        var half = 0.5f + width / 2;
        var length = 1 + 2 * width;
        (Vector2 At, Vector2 Size)[] bars =
        [
            (new(-half, 0), new(width, length)), (new(0, half), new(length, width)),
            (new(half, 0), new(width, length)), (new(0, -half), new(length, width)),
        ];
        for (var side = 0; side < 4; side++)
        {
            if (sides[side])
                yield return Bar(bars[side].At, bars[side].Size, color, order);
        }
    }

    // Upper-left, upper-right, lower-right, lower-left: a small square that closes the rim around a hole's corner.
    static Node InnerCorner(int corner)
    {
        var x = corner is 0 or 3 ? -0.5f - RimWidth / 2 : 0.5f + RimWidth / 2;
        var y = corner is 0 or 1 ? 0.5f + RimWidth / 2 : -0.5f - RimWidth / 2;
        return Bar(new(x, y), new(RimWidth * 1.6f), RimColor, RimOrder);
    }

    static Node Bar(Vector2 at, Vector2 size, Color color, int order) =>
        Node.Of(new Box { Radius = MathF.Min(size.X, size.Y) / 2, Color = color, Order = order }, "Rim")
            .Sized(size.X, size.Y).At(at.X, at.Y);

    static Node Layer(string name, int order, float pixels, out SpriteRenderer renderer)
    {
        var node = Node.Of(new SpriteRenderer { Order = order, PixelsPerUnit = pixels }, name);
        node.Tag = PartTag;
        renderer = node.Get<SpriteRenderer>();
        return node;
    }
}
