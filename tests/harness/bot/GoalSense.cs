/*
 * Turns the open goals of a level into numbers that make moves comparable. The constructor works
 * out which sprites, piece colours and ingredient paths matter; the scoring methods then add up
 * the pieces hit, the layers and obstacles in their cells, and any honey spread. Colours come from
 * the BoardSight it is given, so both describe the same moment and must be rebuilt together after
 * a move.
 */
namespace Sproutlight.Harness;

/// <summary>How much a player wants each cell hit, given the goals that are still open. A plain piece is worth 1.</summary>
sealed class GoalSense
{
    const float GoalPiece = 5;
    const float GoalLayer = 10;
    const float Obstacle = 2;
    const float UnderIngredient = 9;
    const float BombAboutToGoOff = 60;

    readonly BoardSight sight;
    readonly HashSet<Sprite> wanted;
    readonly HashSet<int> wantedColors;
    readonly HashSet<Square> ingredientWays = [];
    readonly bool spreadsHoney;

    public GoalSense(BoardSight sight, LevelData level)
    {
        this.sight = sight;
        // Goals already reached drop out, so their pieces fall back to the worth of plain ones.
        var open = level.TargetCounters.FindAll(goal => !goal.IsTotalTargetReached());
        spreadsHoney = open.Exists(goal => goal.collectingAction == CollectingTypes.Spread);
        wanted = [.. open.Where(goal => goal.collectingAction != CollectingTypes.Spread).SelectMany(goal => goal.extraObjects)];
        // IsWanted reads the wanted sprites, so that set has to be filled first.
        var goalPieces = sight.Board.GetItems().FindAll(IsWanted);
        // Colours are learnt from plain pieces now on the board; a goal colour with no such piece
        // there is not noticed.
        wantedColors = [.. goalPieces.Where(item => item.currentType == ItemsTypes.NONE).Select(item => item.color)];
        foreach (var ingredient in goalPieces.OfType<ItemIngredient>())
        {
            // Follows nextSquare onwards from the ingredient. Add returns false on a square
            // already listed, which ends the walk where two paths join.
            for (var next = ingredient.square.nextSquare; next is not null && ingredientWays.Add(next);)
                next = next.nextSquare;
        }
    }

    public float OfMatch(Match match)
    {
        // Distinct lets an obstacle that touches several matched cells count once.
        var knocked = match.Cells.SelectMany(sight.Board.GetAllNeighborSquare).Distinct().Where(BreaksFromBeside);
        var pieces = match.Cells.Count * OfColor(match.Color);
        return pieces + match.Cells.Concat(knocked).Sum(OfCell) + OfHoney(match.Cells, match.Cells);
    }

    /// <summary>What a special is worth that goes off in <paramref name="source"/> and hits these cells.</summary>
    public float OfBlast(Square source, IEnumerable<Square> area)
    {
        List<Square> cells = [.. area];
        var pieces = cells.Where(cell => cell.Item is not null).Sum(cell => OfColor(sight.ColorOf(cell)));
        return pieces + cells.Sum(OfCell) + OfHoney([source], cells);
    }

    /// <summary>Bees find the goals by themselves.</summary>
    public float OfBees(int bees) =>
        sight.Cells.Select(cell => OfCell(cell) + OfColor(sight.ColorOf(cell))).OrderDescending().Take(bees).Sum();

    float OfColor(int color) => wantedColors.Contains(color) ? GoalPiece : 1;

    float OfCell(Square cell)
    {
        var worth = ingredientWays.Contains(cell) ? UnderIngredient : 0;
        // Only the last layer must be breakable, but HoldsUpAGoal looks through all of them, so a
        // wanted layer further down also raises the worth to 10.
        if (cell.subSquares is [.., { undestroyable: false, cannotBeDestroy: false, type: not SquareTypes.JellyBlock }])
            worth += HoldsUpAGoal(cell) ? GoalLayer : Obstacle;
        if (cell.Item is { currentType: ItemsTypes.SPIRAL } apple)
            worth += IsWanted(apple) ? GoalLayer : Obstacle;
        // The worth grows as the timer runs down: 20 at 3, 60 at 1. The lower bound of 1 avoids
        // dividing by zero.
        if (cell.Item is itemTimeBomb bomb)
            worth += BombAboutToGoOff / Math.Max(bomb.timer, 1);
        return worth;
    }

    /// <summary>
    /// One source with honey is enough. A match of three with honey under one cell gains 20 for the
    /// other two.
    /// </summary>
    float OfHoney(List<Square> sources, List<Square> reached) =>
        spreadsHoney && sources.Exists(HasHoney) ? GoalLayer * reached.Count(cell => !HasHoney(cell)) : 0;

    bool HoldsUpAGoal(Square cell) =>
        cell.subSquares.Exists(layer => wanted.Contains(layer.GetSprite()!)) || (spreadsHoney && !cell.IsFree());

    bool IsWanted(Item item) => item.GetSprite() is { } picture && wanted.Contains(picture);

    static bool HasHoney(Square cell) => cell.IsTypeExist(SquareTypes.JellyBlock);

    /// <summary>
    /// Decides which neighbours of a match are scored along with it.
    /// </summary>
    static bool BreaksFromBeside(Square cell) =>
        cell.Item is { currentType: ItemsTypes.SPIRAL } || (!cell.CanGoInto() && !cell.GetSubSquare().destroyOnlySpecial);
}
