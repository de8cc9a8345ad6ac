namespace Sproutlight;

public partial class Square
{
    /// <summary>
    /// The connected pieces of this piece's colour, when there are enough of them. Their shape is judged later.
    /// </summary>
    public List<Item> FindMatchesAround(FindSeparating separating = FindSeparating.NONE, int matches = 3)
    {
        var group = FindGroup();
        field.countedSquares.UnionWith(group);
        return group.Count >= matches ? [.. group] : [];
    }

    /// <summary>The same group in the board's scratch list, which the next search overwrites.</summary>
    internal List<Item> FindGroup()
    {
        var group = field.scratchGroup;
        group.Clear();
        if (item is { Combinable: true })
            FindMoreMatches(item.color, group);
        return group;
    }

    public void FindMoreMatches(int color, List<Item> group)
    {
        if (item is not { IsAtRest: true } || !item.Matches(color) || group.Contains(item))
            return;
        if (field.Stage.onlyFalling && !item.JustCreatedItem)
            return;
        group.Add(item);
        GetNeighborTop()?.FindMoreMatches(color, group);
        GetNeighborBottom()?.FindMoreMatches(color, group);
        GetNeighborLeft()?.FindMoreMatches(color, group);
        GetNeighborRight()?.FindMoreMatches(color, group);
    }

    /// <summary>Above 1 where a new piece of that colour would likely complete a line.</summary>
    public int GetMatchColorAround(int color)
    {
        var count = 0;
        foreach (var side in (ReadOnlySpan<Vector2>)[Vector2.Down, Vector2.Up, Vector2.Right, Vector2.Left])
        {
            var near = GetNeighbor(side);
            if (near?.item?.color == color)
                count = 1;
            if (near?.GetNeighbor(side)?.item?.color == color)
                count++;
        }
        return count;
    }
}
