/*
 * Runs the round bomb alone or fused with a second one. Destroy puts a hold on falling and starts
 * DestroyPackage, which blasts the cells chosen by Area, frees its own cell and is torn down after
 * a short linger. Swaps with other special kinds are handed to the partner's Check.
 */
namespace Sproutlight;

/// <summary>The round bomb: it clears 21 cells, and 37 with a second one. Nothing falls until it is gone.</summary>
public partial class ItemPackage : Item
{
    const float LingerSeconds = 0.2f;

    public override void Check(Item item1, Item item2)
    {
        base.Check(item1, item2);
        if (item2.currentType == ItemsTypes.PACKAGE)
            Destroy(item1, item2);
        else if (item2.currentType.IsBonus())
            item2.Check(item2, item1);
    }

    public override void Destroy(Item item1, Item? item2)
    {
        // A held bomb spends the hit on its cell and stays, without a blast.
        if (IsHeld)
        {
            square.DestroyBlock();
            StopDestroy();
            return;
        }
        GameBlocker.Hold(Node);
        if (Stage.DebugSettings.DestroyLog)
            Log.Info($" pre destroy  type {currentType}{instanceID} {item1.instanceID} : {item2?.instanceID}");
        DestroyWith(DestroyPackage(item2), item2);
    }

    Routine DestroyPackage(Item? partner)
    {
        yield return partner is null ? Wait.EndOfFrame : Wait.For(Blast.Merge());
        BoardBook.Play(partner is null ? BoardBook.Round : BoardBook.Round2, square.Node.Position);
        Stage.Obj_Shaking();
        // Alone, reach is 2 and the steps across and along may add up to 3, so 25 cells lose 4
        // corners: 21. With a partner, reach is 3 and the sum 4, so 49 lose 12: 37. Cells beyond
        // the board's edge are simply absent.
        Blast.Hit(Area(extendIndex: partner is null ? 0 : 1), CarriesHoney);
        if (partner is not null)
            Blast.Spend(partner);
        square.DestroyBlock();
        BoardSound.Play(BoardSound.Clips.sfx_boom);
        HideSprites(true);
        // The cell is given up before the linger, while the hold on this node still keeps pieces
        // from falling.
        ReleaseCell();
        yield return Wait.Seconds(LingerSeconds);
        DestroyBehaviour();
    }

    /// <summary>Five cells square without the corners, grown by that many rings.</summary>
    IEnumerable<Square> Area(int extendIndex) =>
        from cell in field.squaresArray
        let reach = 2 + extendIndex
        let across = Math.Abs(cell.col - square.col)
        let along = Math.Abs(cell.row - square.row)
        where across <= reach && along <= reach && across + along <= reach + 1
        select cell;
}
