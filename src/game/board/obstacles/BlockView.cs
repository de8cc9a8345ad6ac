/*
 * Registers a builder for the looks of the block kinds under the paths that PathOf gives. When the
 * catalog runs one, Build turns the kind's BlockDesign into a node with a sprite renderer and a
 * Square that carries the rules.
 */
namespace Sproutlight;

/// <summary>The templates of block layers: "Blocks/" and the kind, with "_2" and "_3" for the looks above the first.</summary>
static class BlockView
{
    /// <summary>
    /// SugarSquare gives "Blocks/SugarSquare" for look 0 and "Blocks/SugarSquare_2" for look 1.
    /// </summary>
    public static string PathOf(SquareTypes kind, int look) => look == 0 ? $"Blocks/{kind}" : $"Blocks/{kind}_{look + 1}";

    public static void Register(Catalog catalog)
    {
        foreach (var kind in Enum.GetValues<SquareTypes>().Where(kind => kind != SquareTypes.NONE))
        {
            foreach (var look in Enumerable.Range(0, Square.GetLayersCount(kind)))
                catalog.Template(PathOf(kind, look), () => Build(kind, look));
        }
    }

    static Node Build(SquareTypes kind, int look)
    {
        var design = BlockDesign.Of(kind);
        // ThrivingBlock.GrowOn casts the layer that it makes from BushBlock to ThrivingBlock, so
        // that pairing must hold.
        var layer = kind switch
        {
            SquareTypes.BushBlock => new ThrivingBlock(),
            SquareTypes.BushSpread => new ChocoSpawner(),
            _ => new Square(),
        };
        (layer.type, layer.score, layer.sizeInSquares, layer.subSquareLayer) = (kind, design.Score, design.Size, design.Rank);
        (layer.canMoveIn, layer.canMoveOut, layer.aboveItem) = (design.CanMoveIn, design.CanMoveOut, design.AboveItem);
        (layer.undestroyable, layer.cannotBeDestroy) = (design.Undestroyable, design.Buried);
        (layer.destroyOnlySpecial, layer.itemDontCombine) = (design.OnlyBlasts, design.BarsMatches);

        // GetLayersCount, not Looks, sets how many looks are registered, hence the length check.
        var sprite = look < design.Looks.Length ? Assets.Sprite("Board/Blocks/" + design.Looks[look]) : null;
        var node = new Node().With(new SpriteRenderer(sprite), out layer.picture).With(layer);
        // NullBlockDestroyer fetches the Square from its own node, so it must share the layer's
        // node.
        return kind == SquareTypes.NullBlock ? node.With(new NullBlockDestroyer()) : node;
    }
}
