/*
 * Spreads bushes on a board without a machine, and plants them for one. On the turn event, a bush
 * with open ground beside it grows and sets thrivingBlockCreated, which stops the others; one that
 * finds none leaves the flag alone, so another can try. Disabling a bush sets
 * thrivingBlockDestroyed, which bars growth here and in ChocoSpawner.
 */
namespace Sproutlight;

/// <summary>A bush. After a move that broke none, one bush on the board grows over a plain piece.</summary>
public class ThrivingBlock : Square
{
    public int lastMoveID = -1;

    /// <summary>The key of the machine that grew this bush.</summary>
    public string Th = "";

    public void RegisterToChocoSpawner(string key)
    {
        Th = key;
        if (LevelManager.THIS.thrivingBlockMachine)
            LevelManager.THIS.IfanythrivingBlock.GetValueOrDefault(key)?.Add(this);
    }

    public void OnTurnEnd()
    {
        var stage = LevelManager.THIS;
        if (stage.thrivingBlockMachine || stage.moveID == lastMoveID)
            return;
        lastMoveID = stage.moveID;
        if (stage.thrivingBlockDestroyed || stage.thrivingBlockCreated || stage.field != field)
            return;
        if (mainSquare!.type != SquareTypes.ObstacleChain && mainSquare.GetAllNeghborsCross().Find(IsOpenGround) is { } cell)
        {
            GrowOn(cell);
            stage.thrivingBlockCreated = true;
        }
    }

    public static ThrivingBlock GrowOn(Square cell)
    {
        // The cast below relies on the new layer being the cell's sub square. Item is cleared
        // after DestroyBehaviour, which is reached through it.
        cell.CreateObstacle(SquareTypes.BushBlock, 1);
        cell.Item?.DestroyBehaviour();
        cell.Item = null;
        return (ThrivingBlock)cell.GetSubSquare();
    }

    protected override void OnEnable() => LevelManager.OnTurnEnd.Listen(this, OnTurnEnd);

    protected override void OnDisable()
    {
        LevelManager.OnTurnEnd.Forget(OnTurnEnd);
        field.Stage.thrivingBlockDestroyed = true;
        // Keeps ChocoSpawner from picking a bush that is gone as the end of its hedge.
        field.Stage.IfanythrivingBlock.GetValueOrDefault(Th)?.Remove(this);
    }

    /// <summary>
    /// A cell without a piece fails too, since null does not equal NONE.
    /// </summary>
    static bool IsOpenGround(Square cell) =>
        cell.CanGoInto() && !cell.GetSubSquare().aboveItem && cell.Item?.currentType == ItemsTypes.NONE;
}
