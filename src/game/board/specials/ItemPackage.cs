namespace Sproutlight;

/// <summary>The round bomb: it clears 21 cells, and 37 with a second one. Nothing falls until it is gone.</summary>
public class ItemPackage : Item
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
        if (IsHeld)
        {
            square.DestroyBlock();
            StopDestroy();
            return;
        }
        GameBlocker.Hold(Node);
        DestroyWith(Explode(item2), item2);
    }

    Routine Explode(Item? partner)
    {
        yield return partner is null ? Wait.EndOfFrame : Wait.For(Blast.Merge());
        BoardEffects.Pooled(PoolTag.PackageBlast, square.Node.Position)?.Scaled(partner is null ? 1 : 1.4f);
        Stage.Obj_Shaking();
        Blast.Hit(Area(reach: partner is null ? 2 : 3), CarriesHoney);
        if (partner != null)
            Blast.Spend(partner);
        square.DestroyBlock();
        BoardSound.Play(BoardSound.Clips.sfx_boom);
        HideSprites(true);
        ReleaseCell();
        yield return Wait.Seconds(LingerSeconds);
        DestroyBehaviour();
    }

    /// <summary>The square of that reach without its corners.</summary>
    IEnumerable<Square> Area(int reach) =>
        from cell in field.squaresArray
        let across = Math.Abs(cell.col - square.col)
        let along = Math.Abs(cell.row - square.row)
        where across <= reach && along <= reach && across + along <= reach + 1
        select cell;
}
