namespace Sproutlight;

public partial class Item
{
    const float FallFactor = 2;
    const float FollowingGapCells = 0.85f;
    const float LandingPause = 0.2f;
    const int TopComboSound = 5;

    // A beat before a fall and after it lets the eye follow a cascade.
    const float HangSeconds = 0.07f, SettleSeconds = 0.09f;

    public bool falling;
    public Square? previousSquare;

    readonly List<Waypoint> waypoints = [];
    int leg;
    float fallTime;
    float landedAt;
    bool awaitsLandingMatch;

    /// <summary>The piece is sinking into a teleport.</summary>
    bool leaving;

    /// <summary>The piece is still coming in from outside its cell, and fades in on the way.</summary>
    public bool JustCreatedItem { get; private set; }

    internal bool IsSettling => Time.Now < landedAt + SettleSeconds;

    internal bool CanMoveOn => IsAtRest && square.Item == this && (square.FindFallTarget() ?? FindSlideTarget()) is not null;

    Vector2 LegEnd => leaving
        ? waypoints[leg - 1].destPosition + waypoints[leg - 1].square.direction * this.field.squareHeight * FollowingGapCells
        : waypoints[leg].destPosition;

    public void CheckSquareBelow()
    {
        if (IsAtRest)
            square.CheckFallOut();
        if (IsAtRest)
            CheckNearEmptySquares();
    }

    /// <summary>Claims a cell further along the path at once, and sends the picture after it.</summary>
    public void ReplaceCurrentSquareToFalling(Square _square)
    {
        previousSquare = square;
        MoveInto(_square);
        StartFallingTo(from: previousSquare);
    }

    /// <summary>Falls into the cell from one cell back.</summary>
    internal void DropIn()
    {
        StandBefore(square);
        StartFallingTo(from: null);
    }

    /// <summary>The piece has come to rest and its matches are dealt with.</summary>
    public virtual void OnStopFall() { }

    /// <summary>Falls to the piece's cell along the path from another one, or else straight there.</summary>
    void StartFallingTo(Square? from)
    {
        GenerateWaypoints(from);
        (falling, leg, leaving, awaitsLandingMatch) = (true, 0, false, false);
        if (Time.Now > landedAt)
            fallTime = JustCreatedItem || Time.Now < landedAt + LandingPause ? 0 : -HangSeconds;
        Stage.FindMatches();
    }

    void GenerateWaypoints(Square? from)
    {
        waypoints.Clear();
        if (field.GetWaypoints(from, square, waypoints).Count == 0)
            waypoints.Add(new Waypoint(square));
    }

    void MoveInto(Square cell)
    {
        square.Item = null;
        (square, cell.Item) = (cell, this);
    }

    void StandBefore(Square cell)
    {
        Node.Position = cell.Node.Position + cell.GetReverseDirection() * field.squareHeight;
        (JustCreatedItem, Node.Alpha) = (true, 0);
    }

    void Fall()
    {
        if (Stage.StopFall)
            return;
        fallTime += Time.Delta;
        if (fallTime <= 0)
            return;
        var travel = MathF.Min(Stage.fallingCurve.At(fallTime) * FallFactor * Time.Delta, RoomAhead());
        if (travel <= 0)
            fallTime = 0;
        while (falling && travel > 0)
            travel = Advance(travel);
    }

    /// <summary>Moves along the present leg and returns the distance that is left over.</summary>
    float Advance(float travel)
    {
        var distance = Vector2.Distance(Node.Position, LegEnd);
        Node.Position = Vector2.MoveTowards(Node.Position, LegEnd, travel);
        var cellsLeft = MathF.Max(0, distance - travel) / field.squareHeight;
        Node.Alpha = leaving ? Maths.Clamp01(2 * cellsLeft - 0.5f) : JustCreatedItem ? Maths.Clamp01(1.6f - 2 * cellsLeft) : 1;
        if (cellsLeft <= 0.5f && !leaving)
            ClaimNextCell();
        if (cellsLeft > 0)
            return 0;
        EndLeg();
        return falling ? travel - distance : 0;
    }

    void EndLeg()
    {
        JustCreatedItem = false;
        if (leaving)
            ComeOutOfTeleport(waypoints[leg].square);
        else if (++leg == waypoints.Count)
            StopFallFinished();
        else if (waypoints[leg - 1].square is var from && from.teleportDestination == waypoints[leg].square)
            SinkIntoTeleport(from);
    }

    void SinkIntoTeleport(Square entrance)
    {
        leaving = true;
        entrance.teleport?.StartTeleport();
    }

    void ComeOutOfTeleport(Square exit)
    {
        leaving = false;
        StandBefore(exit);
        exit.teleport?.StartTeleport();
        SoundManager.Instance.SFXPlay(BoardSound.Clips.sfx_portal_in);
    }

    /// <summary>Extends the fall before its end, so that a piece never stops between free cells.</summary>
    void ClaimNextCell()
    {
        if (destroying || square.nextSquare is not { Item: null } next || !next.IsFree() || !square.CanGoOut())
            return;
        MoveInto(next);
        waypoints.Add(new Waypoint(next));
    }

    /// <summary>How far the piece may go without running into the one that falls ahead of it.</summary>
    float RoomAhead()
    {
        var cell = square.nextSquare;
        while (cell is { Item: null } && cell.IsFree())
            cell = cell.nextSquare;
        if (cell?.Item is not { falling: true } ahead)
            return float.MaxValue;
        var (heading, offset) = ((LegEnd - Node.Position).Normalized, ahead.Node.Position - Node.Position);
        var along = Vector2.Dot(offset, heading);
        var inLane = along > 0 && Vector2.Distance(offset, heading * along) < field.squareWidth / 2;
        return inLane ? along - field.squareHeight * FollowingGapCells : float.MaxValue;
    }

    void StopFallFinished()
    {
        (falling, landedAt, awaitsLandingMatch) = (false, Time.Now, true);
        if (field.IsLive)
            CheckSquareBelow();
        if (IsAtRest)
            anim.Trigger(PieceClips.Land);
    }

    void CheckLandingMatch()
    {
        if (!IsAtRest || Time.Now < landedAt + Stage.waitAfterFall + LandingPause || Stage.StopFall || field.AnyFalling())
            return;
        awaitsLandingMatch = false;
        if (Stage.CombineManager.GetCombineAround(square) is { } combine)
            DestroyLandingMatch(combine);
        OnStopFall();
    }

    void DestroyLandingMatch(Combine combine)
    {
        combine.ChooseCarrier(this);
        if (combine.items.Exists(piece => piece.square.type == SquareTypes.JellyBlock))
            Target.CheckSquares([.. combine.items.Select(piece => piece.square)]);
        SoundManager.Instance.SFXPuzzleSimplePlay(BoardSound.Clips.sfx_combo[Stage.comboCount]);
        Stage.comboCount = Math.Min(Stage.comboCount + 1, TopComboSound);
        foreach (var piece in combine.items)
        {
            Stage.combo += piece.scoreForItem;
            piece.DestroyItem();
        }
    }
}
