/*
 * Turns reports of destroyed pieces and layers into flights to the goal's widget. The CheckTarget
 * overloads and CheckBottom choose what to examine, OnCheckTarget looks for a goal picture on it,
 * and Collect launches the flight. The counter drops only when the flight lands and calls
 * changeCount, so count lags behind the board meanwhile. Squares reported to a Spread goal take
 * another path: they may receive new layers and start no flight.
 */
namespace Sproutlight;

// How destroyed pieces and layers reach the counter.
public sealed partial class TargetCounter
{
    public void CheckTarget(IReadOnlyList<Item?> items)
    {
        foreach (var item in items)
            if (item.Exists())
                OnCheckTarget(item);
    }

    public void CheckTarget(IReadOnlyList<Square?> squares, bool afterDestroy)
    {
        // A Clear goal ignores reports made with afterDestroy, and otherwise scans the live
        // markers instead of the squares passed in.
        if (collectingAction == CollectingTypes.Spread)
            SpreadOver([.. squares.OfType<Square>()]);
        else if (collectingAction != CollectingTypes.Clear)
            CheckEach(squares);
        else if (!afterDestroy)
            CheckUncoveredLayers();
    }

    /// <summary>Collects the goal's ingredients that stand on the bottom row.</summary>
    public void CheckBottom()
    {
        foreach (var square in LevelManager.THIS.field.GetBottomRow())
        {
            if (square.Item is not { falling: false } item || square.IsCovered)
                continue;
            if (!extraObjects.Any(picture => picture.Name == item.GetSprite()?.Name))
                continue;
            // Must come before DestroyBehaviour, since the flight takes its picture and position
            // from the item.
            OnCheckTarget(item);
            LevelManager.Score += item.scoreForItem;
            SoundManager.Instance.SFXPuzzlePlay(SoundManager.Instance.soundconfig.sfx_ingredient);
            item.DestroyBehaviour();
            LevelManager.THIS.FindMatches();
        }
    }

    /// <summary>A match that touches the goal's layer lays it on the other cells of the match.</summary>
    void SpreadOver(List<Square> squares)
    {
        // A layer stands for the cell that holds it. If one cell of a match of three has the
        // goal's layer, the other two get honey, provided they are of type EmptySquare.
        var cells = squares.ConvertAll(square => square.mainSquare ?? square);
        if (!cells.Exists(HasGoalLayer))
            return;
        foreach (var square in squares.Where(square => square.type == SquareTypes.EmptySquare))
            square.AddHoney();
    }

    void CheckEach(IReadOnlyList<Square?> squares)
    {
        foreach (var square in squares)
        {
            if (square is null)
                Log.Info("Square is Null");
            else
                OnCheckTarget(square);
        }
    }

    void CheckUncoveredLayers()
    {
        // Walks a copy, because a marker that is enabled or disabled meanwhile changes Live.
        foreach (var marker in TargetComponent.Live.ToArray())
            if (marker.Node.Find<Square>() is { } layer && IsGoalPicture(layer.GetSprite()) && layer.IsCleared())
                OnCheckTarget(layer);
    }

    void OnCheckTarget<T>(T thing) where T : Component, ISquareItemCommon
    {
        if (collectingAction == CollectingTypes.ReachBottom && !thing.IsBottom())
            return;
        if (count >= 1 && TopGoalRenderer(thing) is { } top)
            Collect(thing, top);
        // Worked out afresh, not counted down: with Savecount 3 and 2 stars earned, 1 is left.
        if (IsTargetStars())
            count = Math.Max(0, Savecount - (showScores ? LevelManager.Score : LevelManager.THIS.stars));
    }

    SpriteRenderer? TopGoalRenderer(ISquareItemCommon thing)
    {
        SpriteRenderer? top = null;
        foreach (var renderer in thing.GetSpriteRenderers())
            if (IsGoalPicture(renderer.Sprite) && (top is null || renderer.Order > top.Order))
                top = renderer;
        return top;
    }

    void Collect(Component thing, SpriteRenderer picture)
    {
        var layer = picture.Node.Find<Square>();
        if (layer is not null && !ClaimBigBlock(layer))
            return;
        // A spiral gets no flight, and so no changeCount from here.
        if (thing is Item { currentType: ItemsTypes.SPIRAL })
            return;

        var flight = AnimateItems.Create();
        flight.target = layer is not null;
        flight.linkObjectHash = layer?.hashCode ?? 0;
        var widget = TargetGUI.GetTargetGUIPosition(extraObject?.Name);
        // InitAnimation multiplies this by 1.4, so an ingredient at world scale 1 starts at 2.8.
        var scale = picture.Node.WorldScale * (thing is Item { currentType: ItemsTypes.INGREDIENT } ? 2 : 1);
        flight.InitAnimation(picture.Node, widget, scale, () => changeCount(-1), picture.Sprite);
    }

    /// <summary>Of all layers only a big block flies to its widget, and only once; the others are counted on the board.</summary>
    static bool ClaimBigBlock(Square layer)
    {
        if (layer.isClear)
            return false;
        // Set for any layer that gets here, big block or not, so a second report of it is refused.
        // The ranges below rely on the order of the enum values.
        layer.isClear = true;
        return layer.type is SquareTypes.BigBlock or (>= SquareTypes.BigBlock1y1 and <= SquareTypes.BigBlock2y2);
    }
}
