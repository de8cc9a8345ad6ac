/*
 * Gives plain pieces a chance of a bonus marker on timed levels, and sways a piece's picture while
 * it rests.
 */
namespace Sproutlight;

public partial class Item
{
    const float SwaySeconds = 0.5f;
    const float SwayDistance = 0.1f;

    /// <summary>The +5 marker that this piece carries on a timed level.</summary>
    public PlusFiveBonus? plusTimeObj;

    public void CheckPlusFive()
    {
        if (Stage.levelData.limitType != LIMIT.TIME || currentType != ItemsTypes.NONE)
            return;
        // The shorter range while the game is being prepared makes a marker likelier than during
        // play.
        var lucky = Rng.Range(0, Stage.GameStatus == GameState.PrepareGame ? 5 : 30) == 1;
        if (lucky && field.pieces.Count(piece => piece.plusTimeObj is not null) < PieceTemplates.MarkersAtOnce.SpawnAmount)
            plusTimeObj = Node.Adopt(PieceTemplates.PlusFive()).Get<PlusFiveBonus>();
    }

    /// <summary>Sways the picture along the fall direction; <paramref name="callback"/> lets the next group follow.</summary>
    public Routine DirectionAnimation(Action? callback)
    {
        for (float t = 0; t < 1 && IsOnBoard && IsAtRest && !Stage.DragBlockedLiftingStale(); t += Time.Delta / SwaySeconds)
        {
            // Runs on each frame past a tenth of the sway and once more after the loop, so the
            // callback must bear repeated calls.
            if (t > 0.1f)
                callback?.Invoke();
            // The sine takes the offset from 0 to its peak at t = 0.5 and back.
            itemAnimTransform.LocalPosition = square.direction * SwayDistance / CellView.Scale * MathF.Sin(t * MathF.PI);
            yield return Wait.Frame;
        }
        itemAnimTransform.LocalPosition = Vector2.Zero;
        callback?.Invoke();
    }
}
