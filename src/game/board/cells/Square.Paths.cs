/*
 * Holds a cell's place in the fall path and answers where its piece can go and what may still come
 * down to it. SetTeleports has to run on the whole board before SetDirection, because a portal's
 * far end is filled in by the other cell. After that, falling follows nextSquare downstream, with
 * FindFallTarget choosing the cell and CheckFallOut starting the move. Questions about what lies
 * above walk the upstream cells, which end at an enter point.
 */
namespace Sproutlight;

public partial class Square
{
    const float NearEnoughToLeave = 0.3f;

    public Vector2 direction;
    public bool isEnterPoint;
    public Square? enterSquare;
    public Square? nextSquare;
    public GridPoint teleportDestinationCoord = GridPoint.None;
    public Square? teleportDestination;
    public Square? teleportOrigin;
    public bool linkedEnterSquare;
    public bool bottomRow;
    public List<Square> squaresGroup = [];

    /// <summary>The cell's fall path from its resting end, place 0, back to where pieces enter.</summary>
    public List<Square> sequence = [];
    public int orderInSequence;

    /// <summary>The cells upstream, nearest first.</summary>
    public Square[] sequenceBeforeThisSquare = [];

    /// <summary>
    /// An enter point counts as having nothing upstream, even if its array holds cells.
    /// </summary>
    ReadOnlySpan<Square> Upstream => isEnterPoint ? [] : sequenceBeforeThisSquare;

    public void SetTeleports()
    {
        teleportDestination = field.GetSquare(teleportDestinationCoord);
        teleportDestination?.teleportOrigin = this;
    }

    public void SetDirection()
    {
        // A portal wins over the neighbour in the fall direction. A cell with neither has no next
        // cell, and its piece stays.
        nextSquare = teleportDestination ?? (direction == Vector2.Zero ? null : GetNeighbor(direction));
        CreateTeleports();
        CreateSpawner();
    }

    public Square? GetNextSquare(bool safe = false) => nextSquare;

    public Square? GetPreviousSquare(bool safe = false)
    {
        if (teleportOrigin is not null)
            return teleportOrigin;
        foreach (var side in Cross)
        {
            // A neighbour feeds this cell when it falls towards it: the one above must point down.
            // Neighbours with a portal are passed over, as their pieces leave through it.
            if (GetNeighbor(side, safe: safe) is { teleportDestination: null } neighbour && neighbour.direction == -side)
                return neighbour;
        }
        return null;
    }

    /// <summary>
    /// A cell without a direction is treated as falling down, so its reverse is up.
    /// </summary>
    public Vector2 GetReverseDirection() => direction == Vector2.Zero ? Vector2.Up : -direction;

    /// <summary>
    /// Place 0 is the resting end, so higher places lie upstream: from place 2 of 6 this gives
    /// places 3, 4 and 5.
    /// </summary>
    public Square[] GetSeqBeforeFromThis() => [.. sequence.Skip(orderInSequence + 1)];

    /// <summary>The farthest empty cell that a piece leaving <paramref name="originSquare"/> can slide to.</summary>
    public Square GetNextSquareRecursively(Square originSquare)
    {
        var cell = this;
        while (cell.CanGoOut() && cell.nextSquare is { item: null } next && !next.IsNone() && next.CanGoInto())
        {
            // Two cells this far apart are joined by a portal. A piece crosses it only from the
            // cell right before it: from place 5 to an exit at 4 the difference is 1 and it goes
            // through, but from place 6 it is 2, so the slide stops at 5.
            var jumps = Vector2.Distance(cell.GetPosition(), next.GetPosition()) >= 2;
            if (jumps && originSquare.orderInSequence - next.orderInSequence >= 2)
                break;
            cell = next;
        }
        return cell;
    }

    public void CheckFallOut()
    {
        // A target is found only for a cell with a piece, which is why item cannot be null here.
        if (FindFallTarget() is { } target && !Stage.StopFall)
            item!.ReplaceCurrentSquareToFalling(target);
    }

    /// <summary>Where this cell's piece would fall now; null when it stays.</summary>
    internal Square? FindFallTarget()
    {
        if (item is null || nextSquare is not { item: null } || IsDirectionRestricted(direction))
            return null;
        var target = GetNextSquareRecursively(this);
        // A piece more than 0.3 from its cell is still arriving and may not leave yet.
        return target != this && Vector2.Distance(item.Node.Position, Node.Position) <= NearEnoughToLeave ? target : null;
    }

    public bool IsHaveItemsAbove() => AnyUpstream(static cell => cell.item is not null);

    /// <summary>True when a piece upstream is at rest.</summary>
    public bool IsHaveFallingItemsAbove() => AnyUpstream(static cell => cell.item is { falling: false });

    public bool IsHaveSolidAbove() => AnyUpstream(static cell => !cell.IsFree());

    /// <summary>
    /// The length test keeps out GetItemAbove's fallback to the previous cell, so a cell with no
    /// upstream answers false.
    /// </summary>
    public bool IsItemAbove() => Upstream.Length > 0 && GetItemAbove() is not null;

    /// <summary>The nearest piece that could still come down to this cell.</summary>
    public Item? GetItemAbove()
    {
        if (!isEnterPoint && Upstream.IsEmpty)
            return GetPreviousSquare()?.item;
        foreach (var cell in Upstream)
        {
            // Tested before the piece, so a blocked cell hides its own piece and whatever is
            // behind it.
            if (!cell.IsFree())
                return null;
            if (cell.item is not null)
                return cell.item;
        }
        return null;
    }

    /// <summary>Files this cell, and its neighbours that fall the same way, under one of the groups.</summary>
    public List<List<Square>> GetGroupsSquare(List<List<Square>> groups, List<Square>? group, bool forPair)
    {
        var candidates = GetAllNeghborsCross().FindAll(other => other.direction == direction && (!forPair || IsAbreast(other)));
        // Only the last candidate is looked up among the known groups; if it is in none, a new
        // group is started.
        group ??= candidates.Count > 0 ? groups.Find(known => known.Contains(candidates[^1])) : null;
        if (group is null)
            groups.Add(group = []);
        if (!group.Contains(this))
            group.Add(this);
        // Cells already in the group are left out, which ends the recursion. The list is fixed
        // beforehand, so a candidate may have joined through another one by its turn; the Contains
        // test above then keeps it from being added twice. From here on the group spreads only
        // sideways to the fall.
        foreach (var candidate in candidates.Except(group).ToList())
            candidate.GetGroupsSquare(groups, group, true);
        return groups;
    }

    bool IsAbreast(Square other) => direction.Y != 0 ? other.row == row : other.col == col;

    bool AnyUpstream(Predicate<Square> test)
    {
        foreach (var cell in Upstream)
        {
            if (test(cell))
                return true;
        }
        return false;
    }
}
