/*
 * Applies a booster's effect to the board once its wind-up is over. Blast and ClearCross collect
 * cells and pass each to Hit, while StripCell works on the target cell alone and does its own
 * scoring.
 */
namespace Sproutlight;

// What each booster does to the board.
public sealed partial class BoostAnimation
{
    void Blast()
    {
        Stage.Obj_Shaking();
        // Taking the neighbours of neighbours widens the blast by one step. Distinct keeps
        // overlapping cells from being hit twice, and ToList fixes the selection before the hits
        // change the board.
        foreach (var cell in Stage.GetSquaresAroundSquare(square).SelectMany(Stage.GetSquaresAroundSquare).Distinct().ToList())
        {
            cell.destroyBySpecialBlock = true;
            Hit(cell, cell.Item is { Explodable: true });
        }
    }

    void ClearCross()
    {
        // The squares of all pieces are marked before the first hit. Union counts the crossing
        // cell once.
        foreach (var item in Stage.GetRow(square).Union(Stage.GetColumn(square)))
            item.square.destroyBySpecialBlock = true;
        Stage.StripedShow(Node, horizontal: true);
        Stage.StripedShow(Node, horizontal: false);
        foreach (var cell in Stage.GetRowSquare(square.row).Union(Stage.GetColumnSquare(square.col)))
            Hit(cell, cell.Item is not null);
    }

    void Hit(Square cell, bool hitsPiece)
    {
        if (!hitsPiece || cell.Item is not { } item)
        {
            cell.DestroyBlock(false);
            return;
        }
        // The test is on the target cell, not the one being hit: a booster used on jelly spreads
        // honey to each hit cell that holds a piece.
        if (square.type == SquareTypes.JellyBlock)
            cell.SpreadHoney();
        item.DestroyItem(false, true, null, false);
    }

    void StripCell()
    {
        if (Stage.levelData.IsTargetByActionExist(CollectingTypes.Spread))
            square.AddHoney();
        RemoveLayers();
        square.destroyBySpecialBlock = true;
        if (square.Item is not { currentType: not ItemsTypes.INGREDIENT } item)
            return;

        // A spiral scores once more for each life left, so one with 2 lives pays three times its
        // score.
        var lives = (item as ItemSpiral)?.life ?? 0;
        LevelManager.Score += item.scoreForItem * (lives + 1);
        Target.CheckItems([item]);
        ObjectPooler.Instance.PutBack(item.Node);
    }

    void RemoveLayers()
    {
        // Layers come off from the end of the list until it is empty or the last one is jelly or
        // indestructible. Each is counted and scored before it is removed.
        while (square.subSquares is [.., { type: not SquareTypes.JellyBlock, cannotBeDestroy: false } layer])
        {
            Target.CheckSquare([layer]);
            Stage.ShowPopupScore(layer.score, Node.Position, 0);
            LevelManager.Score += layer.score;
            square.RemoveLayer(layer);
        }
    }
}
