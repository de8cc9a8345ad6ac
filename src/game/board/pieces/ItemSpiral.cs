/*
 * Keeps the count of hits left on a falling obstacle and shows it as a wrapper picture. Placing
 * the piece on a cell refills the count; each destruction then asks Absorbs, which spends a life
 * or lets the piece go.
 */
namespace Sproutlight;

/// <summary>The apple: an obstacle that falls like a piece and is broken by matches beside it.</summary>
public class ItemSpiral : Item
{
    public const int MostHits = 2;

    /// <summary>The hits that it survives, 0 or 1.</summary>
    public int life;

    public void TakeHits(int hits)
    {
        // With MostHits of 2 life becomes 1, so the first hit is survived and the second destroys;
        // TakeHits(1) leaves 0.
        life = hits > 1 ? 1 : 0;
        LifeSet();
    }

    public void LifeSet() => Node.Children[1].Shown = life > 0;

    public void LifeDown(bool particles)
    {
        // The flag set below limits the loss to one life until it is cleared, however many matches
        // touch the piece.
        if (destroying || dontDestroyForThisCombine)
            return;
        life--;
        LifeSet();
        LevelManager.Score += scoreForItem;
        dontDestroyForThisCombine = true;
        anim.Trigger(PieceClips.Land);
        if (particles)
            ShowBurst();
    }

    public override void Destroy(Item item1, Item? item2) => DestroyBehaviour();

    internal override void PlaceOn(Square cell, int colour)
    {
        base.PlaceOn(cell, colour);
        TakeHits(MostHits);
    }

    protected override bool Absorbs()
    {
        // Read before LifeDown: at life 1 the count drops to 0, yet this hit must still report
        // survival.
        var survives = life > 0;
        if (survives)
            LifeDown(particles: true);
        Target.CheckItems([this]);
        return survives;
    }

    protected override void ShowBurst()
    {
        BoardSound.Play(BoardSound.Clips.sfx_apple);
        BoardEffects.Spawn(BurstViews.Apple, Node.Position);
    }
}
