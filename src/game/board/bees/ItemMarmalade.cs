/*
 * Turns the destruction of a bee piece into a flight of its bees. Destroy settles how many fly and
 * what they carry, CreateMarmalade launches them and frees the cell, and WaitForBees holds back
 * the piece's own end until no bee is shown. When two bee pieces are swapped, one leads and sets
 * off the other through SendOff.
 */
namespace Sproutlight;

/// <summary>
/// The bee piece. Its bees fly to what the goals need most, carrying the special piece that it was swapped with.
/// </summary>
public class ItemMarmalade : Item
{
    public MarmaladeFly[] marmalades = [];
    public bool noMarmaladeLaunch;
    public bool destroyStarted;

    /// <summary>One bee stays home; only the leader of two bee pieces sends all.</summary>
    public bool soloBomb;

    public override void InitItem()
    {
        (destroyStarted, soloBomb, noMarmaladeLaunch) = (false, false, false);
        base.InitItem();
    }

    /// <summary>
    /// A multicolour partner takes the lead, so the check is handed to it with the two pieces
    /// exchanged. A plain partner sets nothing off here.
    /// </summary>
    public override void Check(Item item1, Item item2)
    {
        base.Check(item1, item2);
        if (item2.currentType == ItemsTypes.MULTICOLOR)
            item2.Check(item2, item1);
        else if (item2.currentType != ItemsTypes.NONE)
            Destroy(item1, item2);
    }

    public override void Destroy(Item item1, Item? item2)
    {
        // On a wire or ice block the hit is spent on the block. This comes before destroyStarted
        // is set, so a later hit can still send the bees.
        if (square.type is SquareTypes.WireBlock or SquareTypes.IceBlock)
        {
            square.DestroyBlock();
            StopDestroy();
            return;
        }
        if (destroyStarted)
            return;
        destroyStarted = destroying = true;
        soloBomb = item2 is not ItemMarmalade;
        Stage.destroyingMarmalade.Add(this);
        if (item2 is ItemMarmalade twin)
            SendOff(twin);
        // The partner's type is passed to the bees before the partner itself is destroyed. A bee
        // piece is no cargo, as SendOff has already set it going.
        CreateMarmalade(item2 is { Combinable: true } and not ItemMarmalade ? item2.currentType : ItemsTypes.NONE);
        if (item2 is { Combinable: true } and not ItemMarmalade)
            item2.DestroyBehaviour();
    }

    public void CreateMarmalade(ItemsTypes itemsType)
    {
        // With two bees in each piece, a lone piece sends one. Of a swapped pair the leader sends
        // two and its twin one, three in all.
        var flying = noMarmaladeLaunch ? 0 : marmalades.Length - (soloBomb ? 1 : 0);
        foreach (var bee in marmalades.Take(flying))
            bee.StartFly(itemsType, CarriesHoney);
        BoardBook.Play(BoardBook.Landing, Node.Position);
        HideSprites(true);
        ReleaseCell();
        DestroyWith(WaitForBees());
    }

    internal override void OnDestroyItem()
    {
        if (IsOnBoard)
            Stage.destroyingMarmalade.Remove(this);
        foreach (var bee in marmalades)
            bee.Node.Hide();
        base.OnDestroyItem();
    }

    /// <summary>
    /// The twin is destroyed with no partner, so it keeps one bee home and does not send the leader
    /// off again. Both share the jelly before any bee starts.
    /// </summary>
    void SendOff(ItemMarmalade twin)
    {
        twin.explodedItem = this;
        jellySpread = twin.jellySpread = jellySpread || twin.jellySpread;
        twin.Destroy(twin, null);
    }

    /// <summary>
    /// Ends at its first check if no bee was launched, as bees are built hidden.
    /// </summary>
    Routine WaitForBees()
    {
        while (Array.Exists(marmalades, static bee => bee.Node.Shown))
            yield return Wait.Frame;
        DestroyBehaviour();
    }
}
