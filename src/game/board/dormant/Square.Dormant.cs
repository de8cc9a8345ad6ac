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

    /// <summary>A snapshot of the fields and of the piece; it is not part of the scene.</summary>
    public Square DeepCopy()
    {
        var copy = (Square)MemberwiseClone();
        copy.Item = item?.DeepCopy();
        return copy;
    }

    public void SetDontDestroyOnMove() => LevelManager.OnTurnEnd.Listen(this, OnNextMove);

    public void OnNextMove() => LevelManager.OnTurnEnd.Forget(OnNextMove);
}
