/*
 * Keeps in count what one goal still needs, and answers whether it is met. Where
 * IsCountedFromBoard holds, CountOnBoards recounts live markers or uncovered cells; otherwise it
 * hands back count, which changeCount lowers as flights land and OnCheckTarget sets for stars. For
 * layer goals that recount also overwrites count, so GetCount and the checks for a reached goal
 * can change the state they report.
 */
namespace Sproutlight;

/// <summary>One goal of the running stage and how much of it is left.</summary>
public sealed partial class TargetCounter
{
    public readonly Template? targetPrefab;
    public readonly TargetContainer targetLevel;
    public readonly CollectingTypes collectingAction;
    public readonly bool NotFinishUntilMoveOut;

    /// <summary>A star goal that counts points instead of stars.</summary>
    public readonly bool showScores;

    /// <summary>The picture on the goal's widget.</summary>
    public readonly Sprite? extraObject;

    /// <summary>A piece or layer counts while it shows one of these very pictures.</summary>
    public readonly Sprite[] extraObjects;
    public readonly int color;
    public readonly int Savecount;

    public int count;
    public int preCount;
    /// <summary>
    /// The available cells of all boards, as of the last CountUncovered.
    /// </summary>
    public int countALlsquares;
    public TargetGUI? TargetGui;

    public TargetCounter(Template? template, int amount, Sprite[]? sprites, int color, TargetContainer kind,
        bool notFinishUntilMoveOut, TargetObject goal)
    {
        targetPrefab = template;
        targetLevel = kind;
        collectingAction = kind.collectAction;
        NotFinishUntilMoveOut = notFinishUntilMoveOut;
        this.color = color;
        extraObjects = sprites ?? [];
        // Without a picture flagged for the widget, the first one that counts is shown.
        extraObject = extraObjects.Length == 0 ? null : goal.sprites.Find(sprite => sprite.uiSprite)?.icon ?? extraObjects[0];
        showScores = IsTargetStars() && goal.ShowTheScoreForStar.ShowTheScore;
        // For a score goal CountDrawer holds a star number: 2 gives the points of star2, and a
        // number outside 1 to 3 falls back to amount.
        count = showScores ? PointsForStar(goal.CountDrawer.count) ?? amount : amount;
        // count must be set before this call, because CountOnBoards returns it unchanged when the
        // goal is not counted from the board.
        count = Savecount = preCount = CountOnBoards();
    }

    public bool IsBigBlock => targetLevel.name.Contains("BigBlock");

    bool IsCountedFromBoard => targetLevel.setCount == SetCount.FromLevel && collectingAction != CollectingTypes.ReachBottom;

    public bool IsTargetStars() => targetLevel.name == "Stars";

    public string GetTargetName() => targetLevel.name;

    public void changeCount(int delta)
    {
        // Stops at 0, since more flights may be under way than are needed: with 1 left, two
        // landings both end at 0 and both call GoalReached.
        count = preCount = Math.Max(0, count + delta);
        if (count == 0)
            LevelManager.THIS.GoalReached();
    }

    /// <summary>What is left on the boards, or with <paramref name="game"/> what the counter itself holds.</summary>
    public int GetCount(bool game = false)
    {
        if (IsTargetStars())
            return count;
        if (!game)
            return Math.Max(0, CountOnBoards());
        // For Spread, count is the uncovered part, so the difference is the covered one: 60 cells
        // with 45 uncovered give 15.
        return collectingAction == CollectingTypes.Spread ? countALlsquares - count : count;
    }

    public bool IsTotalTargetReached() => CountOnBoards() < 1;

    public bool IsTargetReachedSublevel()
    {
        if (targetLevel.CanSwithSublevel)
            return true;
        var board = LevelManager.THIS.field;
        // With IngredientsByEditor the board is finished once no cell holds an ingredient,
        // whatever count says.
        if (collectingAction == CollectingTypes.ReachBottom && board.IngredientsByEditor)
            return !Array.Exists(board.squaresArray, square => square.Item?.currentType == ItemsTypes.INGREDIENT);
        return CountOnBoards(board) < 1;
    }

    public void BindGUI(TargetGUI widget)
    {
        TargetGui = widget;
        if (IsTargetStars() && !showScores)
            ProgressBarScript.Current?.PulseStar(Savecount - 1);
    }

    /// <summary>
    /// A picture listed twice counts twice: [a, a, b] gives 2 for a, so one renderer showing it
    /// adds 2 to a layer count.
    /// </summary>
    public static int Occurrences(Sprite[] pictures, Sprite? picture)
    {
        var found = 0;
        foreach (var candidate in pictures)
            if (candidate == picture)
                found++;
        return found;
    }

    static int? PointsForStar(int star) => star switch
    {
        1 => LevelData.THIS.star1,
        2 => LevelData.THIS.star2,
        3 => LevelData.THIS.star3,
        _ => null,
    };

    /// <summary>What is left on one board, or on all of them.</summary>
    int CountOnBoards(FieldBoard? only = null)
    {
        if (!IsCountedFromBoard)
            return count;
        if (collectingAction == CollectingTypes.Spread)
            return CountUncovered(only);
        // The total goes into count even when one board is asked for: 12 layers in all and 4 on
        // that board leave 12 in count and return 4.
        count = CountLayers(null);
        return only is null ? count : CountLayers(only);
    }

    int CountLayers(FieldBoard? only)
    {
        var layers = 0;
        foreach (var marker in TargetComponent.Live)
            if (only is null || marker.Board == only)
                layers += marker.CountShown(extraObjects);
        return layers;
    }

    int CountUncovered(FieldBoard? only)
    {
        countALlsquares = 0;
        if (LevelManager.Current is not { } stage)
            return 0;
        var uncovered = 0;
        foreach (var board in stage.fieldBoards)
        {
            foreach (var square in board.squaresArray)
            {
                if (!square.IsAvailable())
                    continue;
                // Comes before the board filter, so the total spans all boards while uncovered is
                // limited to the one asked for.
                countALlsquares++;
                if ((only is null || board == only) && !HasGoalLayer(square))
                    uncovered++;
            }
        }
        return uncovered;
    }

    bool IsGoalPicture(Sprite? picture) => Occurrences(extraObjects, picture) > 0;

    bool HasGoalLayer(Square square)
    {
        foreach (var layer in square.subSquares)
            if (IsGoalPicture(layer.GetSprite()))
                return true;
        return false;
    }
}
