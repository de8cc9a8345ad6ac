namespace Sproutlight;

/// <summary>Holds while a piece that was on the board at the start still falls.</summary>
public sealed class WaitWhileFall : WaitCondition
{
    readonly List<Item> items = [.. LevelManager.THIS.field.pieces];

    public override bool keepWaiting => items.Exists(static piece => piece.falling && piece.Node.Active);
}

/// <summary>Holds while the goal blocks that were in the air at the start are still flying.</summary>
public sealed class WaitWhileCollect : WaitCondition
{
    readonly List<AnimateItems> items = LevelManager.THIS.animateItems.FindAll(static flight => flight.target);

    public override bool keepWaiting => items.Exists(static flight => flight.Exists());
}

/// <summary>
/// Holds while pieces are being destroyed. One that nothing works on any more is pooled, so it cannot hold the turn.
/// </summary>
public sealed class WaitWhileDestroying : WaitCondition
{
    const float Patience = 1;

    readonly float startTime = Time.Now;
    readonly List<Item> items = [.. LevelManager.THIS.field.pieces];

    public override bool keepWaiting
    {
        get
        {
            items.RemoveAll(static piece => !piece.Node.Active);
            if (Time.Now - startTime > Patience)
                items.ForEach(PoolIfStuck);
            return items.Exists(static piece => piece.destroying);
        }
    }

    static void PoolIfStuck(Item piece)
    {
        if (piece.IsStuck)
            ObjectPooler.Instance.PutBack(piece.Node);
    }
}

/// <summary>Holds until one of the stage's events is raised.</summary>
public abstract class WaitForStageEvent : WaitCondition
{
    readonly WorldEvent awaited;
    bool nextMove;

    protected WaitForStageEvent(WorldEvent awaited)
    {
        this.awaited = awaited;
        awaited.Listen(LevelManager.THIS, Notice);
    }

    public override bool keepWaiting => !nextMove;

    void Notice()
    {
        nextMove = true;
        awaited.Forget(Notice);
    }
}

/// <summary>Holds until the turn ends.</summary>
public sealed class WaitForNextMove() : WaitForStageEvent(LevelManager.OnTurnEnd);

/// <summary>Holds until the next board comes into play.</summary>
public sealed class WaitForSubLevelChange() : WaitForStageEvent(LevelManager.OnSublevelChanged);
