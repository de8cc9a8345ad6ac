/*
 * Grows a hedge from a machine, in answer to the turn event that it listens to while enabled. The
 * machine whose key equals the stage's Res acts: TargetSquare gives the cell to grow from, and
 * ThrivingBlock.GrowOn plants a bush that joins the stage's list under this key. While
 * thrivingBlockMachine is set, bushes do not spread by themselves.
 */
namespace Sproutlight;

/// <summary>A bush machine. After a move that broke no bush, one machine extends its own hedge by a cell.</summary>
public class ChocoSpawner : Square
{
    public int lastMoveID = -1;
    public string SpawnerKey = "";

    /// <summary>The cell that the hedge grew from last.</summary>
    public Square? NeghborSquare;

    public void OnTurnEnd()
    {
        var stage = LevelManager.THIS;
        if (SpawnerKey == "1")
            stage.GenerateRandom();
        if (SpawnerKey != Invariant.Text(stage.Res) || stage.moveID == lastMoveID)
            return;
        // Noted before the checks below, so a turn that they refuse is not tried again under the
        // same moveID.
        lastMoveID = stage.moveID;
        if (stage.thrivingBlockDestroyed || stage.field != field)
            return;
        var next = TargetSquare().GetAllNeghborsCross().Find(cell => cell.type == SquareTypes.EmptySquare && HoldsPlain(cell));
        if (next is null)
            return;
        ThrivingBlock.GrowOn(next).RegisterToChocoSpawner(SpawnerKey);
        NeghborSquare = next;
        Node.Zoom = 1.2f;
        Node.ZoomTo(1, 0.4f).With(Ease.OutElastic);
    }

    protected override void OnEnable()
    {
        SpawnerKey = field.Stage.SubScribeChocoSpread();
        field.Stage.thrivingBlockMachine = true;
        LevelManager.OnTurnEnd.Listen(this, OnTurnEnd);
    }

    protected override void OnDisable()
    {
        field.Stage.UnSubscribeChocoSpread(SpawnerKey);
        LevelManager.OnTurnEnd.Forget(OnTurnEnd);
        field.Stage.thrivingBlockDestroyed = true;
        field.Stage.thrivingBlockMachine = false;
    }

    Square TargetSquare()
    {
        var bushes = field.Stage.IfanythrivingBlock[SpawnerKey];
        // Before its first growth, or with its listed bushes gone, the machine starts from its own
        // cell.
        if (NeghborSquare is null || bushes.Count == 0)
            return mainSquare!;
        // New bushes join at the end of the list, so this finds the latest that still has a plain
        // piece beside it.
        var end = bushes.FindLast(bush => bush.mainSquare!.GetAllNeghborsCross().Exists(HoldsPlain));
        if (end is null)
            Log.Info("Got Null");
        return NeghborSquare = end?.mainSquare ?? NeghborSquare;
    }

    static bool HoldsPlain(Square cell) => cell.Item?.currentType == ItemsTypes.NONE;
}
