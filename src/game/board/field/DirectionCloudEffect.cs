/*
 * Groups cells in two passes: pair groups with at least as many cells as the field has enter
 * points are kept, then the cells still in smaller groups are regrouped singly.
 */
namespace Sproutlight;

/// <summary>Sorts cells into the groups that sway together when the board shows its fall directions.</summary>
public static class DirectionCloudEffect
{
    public static void SetGroupSquares(Square[] squares)
    {
        // Needs at least one cell; the first one's field speaks for them all.
        var lanes = squares[0].field.enterPoints;
        Assign(Group(squares, forPair: true).FindAll(group => group.Count >= lanes));
        Assign(Group(squares.Where(cell => cell.squaresGroup.Count < lanes), forPair: false));
    }

    static List<List<Square>> Group(IEnumerable<Square> cells, bool forPair)
    {
        List<List<Square>> groups = [];
        foreach (var cell in cells)
            cell.GetGroupsSquare(groups, null, forPair);
        return groups;
    }

    static void Assign(List<List<Square>> groups) => groups.ForEach(group => group.ForEach(cell => cell.squaresGroup = group));
}
