namespace Sproutlight;

// Operations that the game does not call.
public partial class Square
{
    /// <summary>A negative colour stands for any.</summary>
    public bool AnyFallingItemsInSeq(int color) =>
        sequence.Exists(cell => cell.item is { falling: true } piece && (color < 0 || piece.color == color));

    public bool AnyFallingItemsAround(int color) => GetAllNeghborsCross().Exists(cell => cell.AnyFallingItemsInSeq(color));

    /// <summary>Removes an uncovered top layer without counting it for a goal.</summary>
    public Routine CheckClear(float time_)
    {
        yield return Wait.Seconds(time_);
        if (!GetSubSquare().IsCleared())
            yield break;
        recentlyHit = default;
        DestroyBlock(destroyTarget: true);
    }
}
