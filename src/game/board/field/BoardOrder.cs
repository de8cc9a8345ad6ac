/*
 * Fixes what covers what on a board: a higher order is drawn in front.
 */
namespace Sproutlight;

/// <summary>The drawing orders of everything on a board, from the back.</summary>
static class BoardOrder
{
    public const SortingLayer Layer = SortingLayer.Default;
    public const int Rim = -9, Backing = -8, Cell = -7, Honey = -3, Treasure = -2, Floor = 0;
    public const int Piece = 6, Lifted = 9, Cover = 12, Marker = 22, Pipe = 25, Spawner = 26, Effect = 40, Bee = 200;

    /// <summary>
    /// Only the last case adds the index: a cover at index 2 gets 14, a floor layer 2.
    /// </summary>
    public static int OfLayer(Square layer, int index) =>
        layer.type == SquareTypes.JellyBlock ? Honey
        : layer.cannotBeDestroy ? Treasure
        : (layer.aboveItem ? Cover : Floor) + index;
}
