/*
 * Clears lines in one of three ways: ClearLine for a single piece, ExplosionStripes for two
 * striped ones, CheckStripePackage for a striped one with a package. Both pair routines show the
 * merge first and end in FinishPair, which blasts the area and spends both pieces. Colour bombs
 * and marmalades run the swap themselves.
 */
namespace Sproutlight;

/// <summary>Clears its row or its column; with a second one both, with a package three of each.</summary>
public class ItemStriped : Item
{
    const float LingerSeconds = 0.2f;

    public override void Check(Item item1, Item item2)
    {
        base.Check(item1, item2);
        if (item2.currentType.IsStriped())
            DestroyWith(ExplosionStripes(item2), item2);
        else if (item2.currentType == ItemsTypes.PACKAGE)
            DestroyWith(CheckStripePackage(item2), item2);
        else if (item2.currentType is ItemsTypes.MULTICOLOR or ItemsTypes.MARMALADE)
            item2.Check(item2, item1);
    }

    public override void Destroy(Item item1, Item? item2) => DestroyWith(ClearLine());

    Routine ClearLine()
    {
        yield return Wait.EndOfFrame;
        square.destroyBySpecialBlock = true;
        // Checked after the wait, so a hold that is still there at the end of the frame cancels
        // the blast.
        if (IsHeld)
        {
            StopDestroy();
            yield break;
        }
        var horizontal = currentType == ItemsTypes.HORIZONTAL_STRIPED;
        Stage.StripedShow(square.Node, horizontal);
        Blast.Hit(horizontal ? Stage.GetRowSquare(square.row) : Stage.GetColumnSquare(square.col), CarriesHoney);
        square.DestroyBlock();
        HideSprites(true);
        BoardSound.Play(BoardSound.Clips.sfx_stripe);
        yield return Wait.Seconds(LingerSeconds);
        DestroyBehaviour();
    }

    Routine ExplosionStripes(Item partner)
    {
        yield return Wait.For(Blast.Merge());

        // The partner goes as in a match, so it also breaks the blocks beside it.
        partner.square?.DestroyBlock();
        Stage.StripedShow(square.Node, false);
        Stage.StripedShow(square.Node, true);
        BoardBook.Play(BoardBook.Cross, square.Node.Position);
        FinishPair(partner, CrossThrough(square));
    }

    Routine CheckStripePackage(Item package)
    {
        // This is the dragged piece's cell, whichever of the two was dragged, and it is fixed
        // before the merge, when both still have their squares.
        var centre = Stage.lastDraggedItem == this ? square : package.square;
        yield return Wait.For(Blast.Merge());
        Stage.Obj_Shaking();
        BoardBook.Play(BoardBook.BigCross, centre.Node.Position);
        List<Square> hubs = [.. field.GetAllNeighborSquare(centre), centre];
        foreach (var hub in hubs)
        {
            // Hubs in the centre's column each show a row streak, and those in its row a column
            // streak. For a centre at column 4, row 4, that is rows 3 to 5 and columns 3 to 5; the
            // centre shows both.
            if (hub.col == centre.col)
                Stage.StripedShow(hub.Node, true);
            if (hub.row == centre.row)
                Stage.StripedShow(hub.Node, false);
        }
        // The crosses overlap heavily, but Blast.Hit removes duplicates, so each cell is hit once.
        FinishPair(package, hubs.SelectMany(CrossThrough));
    }

    IEnumerable<Square> CrossThrough(Square cell) => Stage.GetRowSquare(cell.row).Concat(Stage.GetColumnSquare(cell.col));

    /// <summary>
    /// The area is blasted first and both pieces are counted for the goals before Spend pools them.
    /// Spend skips a piece that the blast has already taken off the board. Matches are searched
    /// last, when the pair is gone.
    /// </summary>
    void FinishPair(Item partner, IEnumerable<Square> area)
    {
        Blast.Hit(area, jellySpread);
        Target.CheckItems([this, partner]);
        Blast.Spend(partner);
        Blast.Spend(this);
        BoardSound.Play(BoardSound.Clips.sfx_stripeBoom);
        Stage.FindMatches();
    }
}
