/*
 * Chooses what a bee flies to. FindTarget walks kinds of candidates from the most urgent on, takes
 * the first kind with a free one, and draws among its members with a lean to the nearer. The
 * helpers turn each level goal into the pieces or cells that serve it. A candidate claimed by
 * another bee or already being destroyed is passed over at each stage by MarmaladeCondition.
 */
using Candidates = System.Collections.Generic.IEnumerable<Sproutlight.IMarmaladeTargetable>;

namespace Sproutlight;

public partial class MarmaladeFly
{
    IEnumerable<Square> Cells => Board.squaresArray.Where(cell => !cell.IsNone());

    List<Item> Pieces => Board.GetItems();

    Candidates Apples => Pieces.Where(piece => piece.currentType == ItemsTypes.SPIRAL);

    /// <summary>
    /// One of the nearer candidates of the most urgent kind; special pieces count as nearer, the farthest is never taken.
    /// </summary>
    public IMarmaladeTargetable? FindTarget()
    {
        var candidates = FirstFree(CandidatesByUrgency());
        if (candidates.Count == 0)
        {
            Log.Info("타겟 최후 지정");
            if (!Pieces.Exists(CanBeStung))
                Log.Info("타겟 최후 지정 실패");
            return null;
        }
        // Drawing twice favours the front of the order. Five candidates give a limit of 0 to 4,
        // then an index of 3 at most, with 0 the likeliest.
        var choices = Rng.Range(0, candidates.Count);
        // The type's number is taken off the distance, so a piece whose type has the number 3,
        // lying 5 away, ranks as if 2 away. An empty cell keeps its plain distance.
        return candidates
            .OrderBy(candidate =>
                Vector2.Distance(Node.Position, candidate.Node.Position) - (int)(candidate.GetItem?.currentType ?? 0))
            .ElementAt(Rng.Range(0, choices));
    }

    /// <summary>
    /// Takes the first place in the listed order whose piece is free, and gives null where the
    /// piece has no editor data or no place qualifies.
    /// </summary>
    Item? FindDesignedTarget() => thisItem.itemForEditor?.TargetMarmaladePositions
        .Select(place => Board.GetSquare(place)?.Item)
        .FirstOrDefault(piece => piece is not null && MarmaladeCondition(piece));

    /// <summary>
    /// The order of the yields is the order of urgency: unmet goals as the level lists them, then
    /// ever more general kinds. FirstFree stops at the first list with a free candidate, so the
    /// later ones are not even gathered.
    /// </summary>
    IEnumerable<Candidates> CandidatesByUrgency()
    {
        foreach (var goal in Board.Stage.levelData.TargetCounters.Where(goal => goal.count > 0 && !goal.IsTargetStars()))
            yield return CandidatesFor(goal);
        yield return Board.GetLonelyItemsOrCage();
        yield return Apples;
        yield return Cells.Where(IsBreakable);
        yield return Pieces.Where(piece => piece.Explodable
            && piece.currentType is ItemsTypes.NONE or ItemsTypes.VERTICAL_STRIPED or ItemsTypes.SPIRAL or ItemsTypes.TimeBomb);
        yield return Pieces.Where(CanBeStung);
    }

    /// <summary>
    /// A goal is told apart by its action first, then by whether its prefab's name is a square
    /// type. If it is not, the goal collects plain pieces, matched by their sprite.
    /// </summary>
    Candidates CandidatesFor(TargetCounter goal)
    {
        if (goal.collectingAction == CollectingTypes.Spread)
            return Pieces.Where(piece => setJelly && CanBeStung(piece) && piece.square.type != SquareTypes.JellyBlock);
        if (goal.collectingAction == CollectingTypes.ReachBottom)
            return InTheWayOfIngredients();
        if (!Enum.TryParse(goal.targetPrefab?.Name, out SquareTypes kind))
            return Pieces.Where(piece => piece.currentType == ItemsTypes.NONE && piece.GetSprite() == goal.extraObject);

        var cells = Cells.Where(cell => cell.IsTypeExist(kind));
        // Spiral goals are met by pieces, not cells. Sugar squares count only with a piece on them
        // that can be stung, and buried kinds only where the cell holds more than one sub-square.
        return kind switch
        {
            SquareTypes.SpiralBlock => Apples,
            SquareTypes.SugarSquare => cells.Where(cell => cell.Item is { } piece && CanBeStung(piece)),
            _ when BlockDesign.Of(kind).Buried => Burying([.. cells.Where(cell => cell.subSquares.Count > 1)]),
            _ => cells,
        };
    }

    /// <summary>
    /// Pieces lying on the cells come before empty cells. The cell is tested here and its piece
    /// again in FirstFree, so both must be free.
    /// </summary>
    Candidates Burying(List<Square> cells) => FirstFree(
    [
        cells.Where(MarmaladeCondition).Select(cell => cell.Item).OfType<Item>().Where(CanBeStung),
        cells.Where(cell => cell.Item is null && cell.type != SquareTypes.SugarSquare),
    ]);

    /// <summary>
    /// Frees the way down in order: chained ingredients, then loose pieces in the squares next
    /// after them, then chained squares there that hold a free piece, then obstacles there that can
    /// be broken.
    /// </summary>
    Candidates InTheWayOfIngredients()
    {
        var ingredients = Pieces.FindAll(piece => piece.currentType == ItemsTypes.INGREDIENT);
        var below = ingredients.Select(piece => piece.square.nextSquare).OfType<Square>().Where(cell => !cell.IsNone()).ToList();
        return FirstFree(
        [
            ingredients.Where(piece => IsChained(piece.square)),
            below.Where(cell => !IsChained(cell)).Select(cell => cell.Item).OfType<Item>().Where(CanBeStung),
            below.Where(cell => IsChained(cell) && cell.Item is { } piece && MarmaladeCondition(piece)),
            below.Where(IsBreakable),
        ]);
    }

    /// <summary>
    /// Gives an empty list, never null, when no list has a free candidate. Each list is copied
    /// before it is judged, so callers may count and sort the result without running the queries
    /// again.
    /// </summary>
    List<IMarmaladeTargetable> FirstFree(IEnumerable<Candidates> lists) =>
        lists.Select(list => list.Where(MarmaladeCondition).ToList()).FirstOrDefault(list => list.Count > 0) ?? [];

    /// <summary>No other bee has claimed the candidate, and it is not already going.</summary>
    bool MarmaladeCondition(IMarmaladeTargetable candidate) =>
        (candidate.GetMarmaladeTarget ?? Node) == Node && candidate.GetItem is not { destroying: true };

    /// <summary>
    /// Multicolour pieces and ingredients are refused even when they can explode.
    /// </summary>
    static bool CanBeStung(Item piece) =>
        piece is { Explodable: true, currentType: not (ItemsTypes.MULTICOLOR or ItemsTypes.INGREDIENT) };

    static bool IsChained(Square cell) => cell.type == SquareTypes.WireBlock;

    static bool IsBreakable(Square cell) => cell.IsObstacle() && cell.IsHaveDestroybleObstacle();
}
