namespace Sproutlight;

/// <summary>How many pieces and block layers of each kind have left the board in this stage.</summary>
public sealed class RemovalTally
{
    readonly Dictionary<ItemsTypes, int> pieces = [];
    readonly Dictionary<SquareTypes, int> layers = [];

    public void Add(ItemsTypes kind) => pieces[kind] = Of(kind) + 1;

    public void Add(SquareTypes kind) => layers[kind] = Of(kind) + 1;

    public int Of(ItemsTypes kind) => pieces.GetValueOrDefault(kind);

    public int Of(SquareTypes kind) => layers.GetValueOrDefault(kind);
}
