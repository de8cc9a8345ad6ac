/*
 * Changes this cell on behalf of an enemy, with EnemyTrapSkill choosing one of three branches by
 * obstacle kind. Honey and laid traps change the subSquares stack through RemoveLayer and
 * AddLayer, while the apple changes the piece in item. A branch that finds nothing to work on,
 * such as no honey, no piece or a full stack, ends without effect.
 */
namespace Sproutlight;

public partial class Square
{
    /// <summary>
    /// The enemy's trap: honey is taken away, an apple replaces the piece, any other kind is laid or thickened.
    /// </summary>
    public void EnemyTrapSkill(SquareTypes obstacleType, int obLayer)
    {
        // The meaning of obLayer depends on the branch: ignored for honey, hits for the apple,
        // number of layers for the rest.
        if (obstacleType == SquareTypes.JellyBlock)
            StealHoney();
        else if (obstacleType == SquareTypes.SpiralBlock)
            TurnPieceIntoApple(obLayer);
        else
            LayTrap(obstacleType, obLayer);
    }

    public void ChangeElement(int property) => item?.color = property;

    void StealHoney()
    {
        // The list runs bottom first, so Find gives the lowest honey layer, and one call removes
        // one layer.
        if (subSquares.Find(layer => layer.type == SquareTypes.JellyBlock) is not { } honey)
            return;
        SoundManager.Instance.SFXPlay(BoardSound.Clips.sfx_honey_delete);
        // The splash takes its look from the honey's node, so it is set up before RemoveLayer.
        BoardEffects.Pooled(PoolTag.Splash, Node.Position)?.Get<SplashParticles>().SetSprite(honey.Node);
        SoundManager.Instance.SFXPlay(Sfx.Apple);
        RemoveLayer(honey);
    }

    void TurnPieceIntoApple(int hits)
    {
        if (item is null)
            return;
        item.NextType = ItemsTypes.SPIRAL;
        // The callback casts its piece to ItemSpiral, so ChangeType must yield that class.
        if (hits is 1 or 2)
            item.ChangeType(apple => ((ItemSpiral)apple).TakeHits(hits), true, false);
    }

    void LayTrap(SquareTypes kind, int layers)
    {
        // The count is taken once, before adding, and fixes the end of the loop. With 1 layer
        // there, 3 asked for and a maximum of 2, look runs from 1 to 1 and one layer is added.
        // TrapPlace is asked again each time because the stack has grown.
        var existing = subSquares.Count(layer => layer.type == kind);
        for (var look = existing; look < Math.Min(existing + layers, GetLayersCount(kind)); look++)
            AddLayer(kind, look, TrapPlace(kind));
    }

    /// <summary>
    /// A layer of the same kind draws the new one directly above its topmost twin: with twins at 1
    /// and 2 the answer is 3. Without a twin, the new layer goes to 1 if the bottom layer's
    /// subSquareLayer reaches the kind's rank, else on top; an empty stack gives 0.
    /// </summary>
    int TrapPlace(SquareTypes kind)
    {
        if (IndexOfLayer(kind) is >= 0 and var twin)
            return twin + 1;
        return subSquares.Count > 0 && subSquares[0].subSquareLayer >= BlockDesign.Of(kind).Rank ? 1 : subSquares.Count;
    }
}
