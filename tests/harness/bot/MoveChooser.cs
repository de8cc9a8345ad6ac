/*
 * Rates each possible drag and double tap on a settled board, for the bot to pick from. BoardSight
 * supplies the swaps, matches and blast areas, and GoalSense puts a worth on them; this code
 * decides which of them a move sets off. Both are built in the constructor, whereas Moves is
 * evaluated lazily, so it should be read to its end before the board changes.
 */
namespace Sproutlight.Harness;

/// <summary>A drag from one cell to its neighbour, or a double tap when both are the same.</summary>
public readonly record struct Move((int Col, int Row) From, (int Col, int Row) To, float Worth);

/// <summary>Lists the moves of a settled board with what each is worth. It looks no further than the move itself.</summary>
sealed class MoveChooser
{
    readonly BoardSight sight;
    readonly GoalSense goals;
    readonly bool lastMove;

    public MoveChooser(LevelManager stage)
    {
        sight = new BoardSight(stage.field);
        goals = new GoalSense(sight, stage.levelData);
        // With no later move to use it in, a newly made special is worth nothing.
        lastMove = stage.levelData.limit <= 1;
    }

    public IEnumerable<Move> Moves()
    {
        foreach (var (first, second) in sight.Swaps())
        {
            // Swaps that achieve nothing score 0 and are left out.
            if (WorthOfSwap(first, second) is > 0 and var forward)
                yield return Between(first, second, forward);

            // Two specials go off where the drag ends.
            if (BoardSight.IsSpecial(first.Item!) && BoardSight.IsSpecial(second.Item!))
                yield return Between(second, first, WorthOfSwap(second, first));
        }
        foreach (var cell in sight.Cells.Where(BoardSight.IsFree))
        {
            // A MULTICOLOR is offered only as part of a swap, never as a double tap.
            if (BoardSight.IsSpecial(cell.Item!) && cell.Item!.currentType != ItemsTypes.MULTICOLOR)
                yield return Between(cell, cell, WorthOfFiring(cell.Item, cell));
        }
    }

    static Move Between(Square from, Square to, float worth) => new((from.col, from.row), (to.col, to.row), worth);

    float WorthOfSwap(Square from, Square to)
    {
        var (dragged, other) = (from.Item!, to.Item!);
        if (BoardSight.IsSpecial(dragged) && BoardSight.IsSpecial(other))
            return WorthOfPair(dragged.currentType, other.currentType, to);
        // Math.Max picks the partner's colour when the other cell has none, as that counts as -1.
        if (dragged.currentType == ItemsTypes.MULTICOLOR || other.currentType == ItemsTypes.MULTICOLOR)
            return WorthOfColorBomb(Math.Max(sight.ColorOf(from), sight.ColorOf(to)), to);

        var matches = sight.MatchesAfterSwap(from, to).Sum(match => goals.OfMatch(match) + WorthOfMaking(match.Bonus));
        // Each special is rated in the cell where it lands, and it counts even if the swap lines
        // nothing up.
        return matches + WorthOfFiring(dragged, to) + WorthOfFiring(other, from);
    }

    float WorthOfMaking(ItemsTypes special) => lastMove ? 0 : special switch
    {
        ItemsTypes.MULTICOLOR => 45,
        ItemsTypes.PACKAGE => 35,
        ItemsTypes.HORIZONTAL_STRIPED => 16,
        ItemsTypes.MARMALADE => 14,
        _ => 0,
    };

    /// <summary>
    /// On open ground the PACKAGE disc covers 21 cells: five by five without its four corners.
    /// </summary>
    float WorthOfFiring(Item item, Square cell) => item.currentType switch
    {
        ItemsTypes.HORIZONTAL_STRIPED => goals.OfBlast(cell, sight.Within(cell, sight.Columns, 0)),
        ItemsTypes.VERTICAL_STRIPED => goals.OfBlast(cell, sight.Within(cell, 0, sight.Rows)),
        ItemsTypes.PACKAGE => goals.OfBlast(cell, sight.Disc(cell, 2)),
        ItemsTypes.MARMALADE => goals.OfBees(2) + 1,
        _ => 0,
    };

    /// <summary>
    /// Without a colour to clear the worth is 0, and Moves then drops the swap.
    /// </summary>
    float WorthOfColorBomb(int color, Square cell) =>
        color < 0 ? 0 : goals.OfBlast(cell, sight.Cells.Where(other => sight.ColorOf(other) == color));

    float WorthOfPair(ItemsTypes first, ItemsTypes second, Square cell)
    {
        // Gives 0, 1 or 2, which makes the order of the pair irrelevant; only the cell where the
        // drag ends matters.
        int Count(ItemsTypes kind) => (first == kind ? 1 : 0) + (second == kind ? 1 : 0);

        // Tested first, so a MULTICOLOR with a MARMALADE is rated here, at 0.7 of a blast over all
        // cells.
        if (Count(ItemsTypes.MULTICOLOR) > 0)
            return goals.OfBlast(cell, sight.Cells) * (Count(ItemsTypes.MULTICOLOR) == 2 ? 1 : 0.7f);
        if (Count(ItemsTypes.MARMALADE) > 0)
            return goals.OfBees(5) + 10;
        // Only packages and stripes should be left. Away from the edges of a full nine by nine
        // board, two packages reach 37 cells, one with a stripe 45, and two stripes 17.
        return goals.OfBlast(cell, Count(ItemsTypes.PACKAGE) switch
        {
            2 => sight.Disc(cell, 3),
            1 => sight.Cross(cell, 1),
            _ => sight.Cross(cell, 0),
        });
    }
}
