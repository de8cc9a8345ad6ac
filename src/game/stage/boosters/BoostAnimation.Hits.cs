namespace Sproutlight;

// What each booster does to the board.
public sealed partial class BoostAnimation
{
    void Blast()
    {
        Stage.Obj_Shaking();
        foreach (var cell in Stage.GetSquaresAroundSquare(square).SelectMany(Stage.GetSquaresAroundSquare).Distinct().ToList())
        {
            cell.destroyBySpecialBlock = true;
            Hit(cell, cell.Item is { Explodable: true });
        }
    }

    void ClearCross()
    {
        foreach (var item in Stage.GetRow(square).Union(Stage.GetColumn(square)))
            item.square?.destroyBySpecialBlock = true;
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
        if (square.type == SquareTypes.JellyBlock && cell.type == SquareTypes.EmptySquare && item.currentType != ItemsTypes.SPIRAL)
            PourHoney(cell);
        item.DestroyItem(false, true, null, false);
    }

    void StripCell()
    {
        if (Stage.levelData.IsTargetByActionExist(CollectingTypes.Spread))
            PourHoney(square);
        RemoveLayers();
        square.type = square.subSquares is [.., var top] ? top.type : SquareTypes.EmptySquare;
        square.destroyBySpecialBlock = true;
        if (square.Item is { currentType: ItemsTypes.INGREDIENT })
            return;

        if (square.Item is { } item)
        {
            int lives = item.Node.Find<ItemSpiral>()?.life ?? 0;
            LevelManager.Score += item.scoreForItem * (lives + 1);
            Target.CheckItems([item]);
            item.DestroyBehaviour();
        }
        square.Item = null;
    }

    void RemoveLayers()
    {
        while (square.subSquares is [.., { type: not SquareTypes.JellyBlock } layer])
        {
            if (layer.cannotBeDestroy)
                return;
            Target.CheckSquare([layer]);
            Stage.ShowPopupScore(layer.score, Node.Position, 0);
            LevelManager.Score += layer.score;
            square.subSquares.Remove(layer);
            layer.Node.Destroy();
        }
    }

    static void PourHoney(Square cell) => cell.SetType(SquareTypes.JellyBlock, 1, SquareTypes.NONE, 1);
}
