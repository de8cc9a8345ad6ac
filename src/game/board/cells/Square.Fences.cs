namespace Sproutlight;

public partial class Square
{
    const float BorderOffset = 0.1f;
    const float PipeOffset = 0.156f;
    const int BottomSide = 3;

    /// <summary>The fenced sides, as screen directions.</summary>
    public List<Vector2> directionRestriction = [];

    /// <summary>The sides with a separator, as board steps. Only separators close a corner to a diagonal fall.</summary>
    public List<GridPoint> seperatorDirList = [];

    public TeleportDirector? teleport;

    /// <summary>Degrees from falling down to this cell's direction.</summary>
    float FallAngle => direction == Vector2.Zero ? 0 : direction.Angle + 90;

    /// <summary>Fences this cell from the neighbours to its right and below that fall the opposite way.</summary>
    public void SetBorderDirection()
    {
        foreach (var side in (ReadOnlySpan<Vector2>)[Vector2.Right, Vector2.Down])
        {
            if (!IsNone() && GetNeighbor(side) is { } neighbour && !neighbour.IsNone() && neighbour.direction == -direction)
                SetBorderDirection(side);
        }
    }

    public void SetBorderDirection(Vector2 dir)
    {
        PlaceOnSide(CellView.Fence(), dir, BorderOffset);
        SetSquareRestriction(dir, false);
    }

    public void SetSquareRestriction(Vector2 dir, bool neibhour)
    {
        directionRestriction.Add(dir);
        if (dir == direction)
            nextSquare = null;
        if (!neibhour)
            GetNeighbor(dir, considerRestrictions: false)?.SetSquareRestriction(-dir, true);
    }

    public void SetSeparators()
    {
        for (var side = 0; side < Definition.separatorIndexes.Length; side++)
        {
            if (Definition.separatorIndexes[side])
                AddSeparator(SquareBlocks.GetSeparatorOffsetSimple(side));
        }
    }

    public void AddSeparator(Vector2 dir)
    {
        PopIn(PlaceOnSide(CellView.Pipe(), dir, PipeOffset));
        var step = GridPoint.Step(dir);
        seperatorDirList.Add(step);
        field.GetSquare(Place + step)?.seperatorDirList.Add(-step);
        SetSquareRestriction(dir, false);
    }

    public void CreateTeleports()
    {
        if (teleportOrigin is not null)
            teleport = PlacePortal(entrance: false);
        if (teleportDestination is not null)
            teleport = PlacePortal(entrance: true);
    }

    /// <summary>Marks the edge through which pieces come in, where the board's own top edge does not already say so.</summary>
    public void SetMask()
    {
        var obvious = direction == Vector2.Down && Enumerable.Range(0, row).All(above => field.GetSquare(col, above)!.IsNone());
        if (isEnterPoint && !obvious && !IsNone() && !isSpawnerPoint && teleportOrigin is null)
            PlaceAlongFall(CellView.Inlet(), CellView.Size / 2);
    }

    /// <summary>Draws the arrow at the end of a path, where ingredients leave or pieces fall an unusual way.</summary>
    public void MarkPathEnd()
    {
        var collects = Stage.levelData.IsTargetByActionExist(CollectingTypes.ReachBottom);
        if ((collects || direction != Vector2.Down) && !IsNone() && IsBottom() && !Definition.separatorIndexes[BottomSide])
            CreateArrow(isEnterPoint);
    }

    public void CreateArrow(bool enterPoint)
    {
        bottomRow = teleportDestination is null && !enterPoint;
        var collects = bottomRow && Stage.levelData.IsTargetByActionExist(CollectingTypes.ReachBottom);
        PlaceAlongFall(CellView.Arrow(collects), (enterPoint ? 1 : -1) * CellView.Size / 2);
    }

    TeleportDirector PlacePortal(bool entrance)
    {
        var pair = field.squaresArray.TakeWhile(cell => cell != (entrance ? this : teleportOrigin))
            .Count(cell => cell.teleportDestination is not null);
        var portal = PlaceAlongFall(TeleportView.Build(pair), (entrance ? -1 : 1) * CellView.Size / 2).Get<TeleportDirector>();
        portal.Node.Rotation += entrance ? 0 : 180;
        portal.SetTeleport(entrance);
        return portal;
    }

    Node PlaceAlongFall(Node marker, float upstream)
    {
        marker.LocalPosition = GetReverseDirection() * upstream;
        return Node.Adopt(marker.Turned(FallAngle));
    }

    Node PlaceOnSide(Node marker, Vector2 side, float offset)
    {
        marker.LocalPosition = side * (field.squareWidth + offset);
        return Node.Adopt(marker.Turned(side.X != 0 ? 90 : 0));
    }
}
