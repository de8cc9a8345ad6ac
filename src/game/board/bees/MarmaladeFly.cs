namespace Sproutlight;

/// <summary>One bee in flight: it loops beside its piece, picks a target, and dives at it.</summary>
public partial class MarmaladeFly : Component
{
    const float CirclingSpeed = 6.5f;
    const float HuntingSpeed = 13;
    const float DegreesPerUnit = 100;
    const float CirclingSeconds = 0.26f;
    const float Reach = 0.7f;
    const float DiveSeconds = 0.1f;
    const float LoopOffset = 1.5f;
    const float BoardEdge = 2.35f;
    const int MostSearches = 70;
    const float LongestFlight = 8;

    public ItemMarmalade thisItem = null!;
    public AudioSource audio = null!;
    public SpriteRenderer cargo = null!;

    /// <summary>The special kind that the bee carries to its target.</summary>
    public ItemsTypes nextItemType;
    public bool setJelly;
    public IMarmaladeTargetable? TargetItem;

    Vector2 steeringPoint;
    float giveUpAt;
    int loopCount;

    FieldBoard Board => thisItem.field;

    bool HasArrived => Vector2.Distance(Node.Position, steeringPoint) <= Reach;

    bool HasTimeLeft => Time.Now < giveUpAt;

    public void StartFly(ItemsTypes carried, bool honey)
    {
        (nextItemType, setJelly, giveUpAt) = (carried, honey, Time.Now + LongestFlight);
        (Node.LocalPosition, Node.Rotation) = (Vector2.Zero, 0);
        cargo.Sprite = PieceArt.Of(carried);
        Node.Show();
        if (Board.Stage.GameStatus != GameState.Win)
            BoardSound.Buzz(audio);
        Claim(FindDesignedTarget());
        Run(Send_Bee());
    }

    protected override void OnDisable() => Claim(null);

    /// <summary>Loops once beside the piece, then hunts.</summary>
    Routine Send_Bee()
    {
        Set_RotateAround_Position(turn: true);
        for (var until = Time.Now + CirclingSeconds; Time.Now < until;)
            yield return Steer(CirclingSpeed);
        Set_RotateAround_Position(turn: false);
        while (!HasArrived && HasTimeLeft)
            yield return Steer(CirclingSpeed);
        yield return Wait.For(FindTargetLoop());
        DestroyMarmalade();
    }

    /// <summary>Ends with a sting, or when the searches or the time have run out.</summary>
    Routine FindTargetLoop()
    {
        loopCount = 0;
        while (HasTimeLeft && CheckTargetUpdate())
        {
            steeringPoint = TargetItem?.Node.Position ?? steeringPoint;
            if (IsTargetValid() && HasArrived)
            {
                yield return Node.MoveTo(steeringPoint, DiveSeconds);
                ReachItem();
                yield break;
            }
            yield return Steer(TargetItem is null ? CirclingSpeed : HuntingSpeed);
        }
    }

    /// <summary>Replaces a target that fell or went; false when the bee may search no more.</summary>
    bool CheckTargetUpdate()
    {
        if (IsTargetValid())
            return true;
        if (loopCount++ >= MostSearches)
            return false;
        Claim(FindTarget());
        if (IsTargetValid())
            BoardEffects.Spawn(BurstViews.LockOn, TargetItem!.Node.Position);
        return true;
    }

    /// <summary>Picks a corner beside the piece to loop round, away from the screen's edge.</summary>
    void Set_RotateAround_Position(bool turn)
    {
        var home = thisItem.Node.Position;
        var x = home.X - Board.GetPosition().X;
        float side = MathF.Abs(x) >= BoardEdge ? -MathF.Sign(x) : Rng.Range(0, 2) * 2 - 1;
        var upper = thisItem.soloBomb ? Rng.Range(0, 2) == 1 : thisItem.marmalades[0] != this;
        var paired = thisItem.explodedItem is ItemMarmalade;
        steeringPoint = home + new Vector2(side, paired ? 0 : upper ? 1 : -1) * LoopOffset;
        if (turn)
            Node.Rotation = paired ? -side * (upper ? 45 : 135) : upper ? 0 : 180;
    }

    // The turn grows with the speed, so the circle is always tight enough to come within reach.
    Wait Steer(float speed)
    {
        var heading = Vector2.Up.Turned(Node.Rotation);
        var error = MathF.IEEERemainder((steeringPoint - Node.Position).Angle - heading.Angle, 360);
        Node.Rotation += Maths.MoveTowards(0, error, speed * DegreesPerUnit * Time.Delta);
        Node.Position += heading * speed * Time.Delta;
        return Wait.Frame;
    }

    bool IsTargetValid() =>
        TargetItem is { Node.Active: true } target && target.GetMarmaladeTarget == Node
        && target.GetItem is null or { destroying: false, falling: false, dontDestroyForThisCombine: false };

    void Claim(IMarmaladeTargetable? target)
    {
        if (TargetItem is not null && (TargetItem.GetMarmaladeTarget ?? Node) == Node)
            TargetItem.GetMarmaladeTarget = null;
        TargetItem = target;
        target?.GetMarmaladeTarget = Node;
    }

    void ReachItem()
    {
        if (TargetItem is not { Node.Active: true } target || (target as Square ?? target.GetItem?.square) is not { } cell)
            return;
        if (setJelly)
            cell.SpreadHoney();
        cell.destroyBySpecialBlock = true;
        if (nextItemType != ItemsTypes.NONE)
            CreateItem(cell);
        else if (target is Item piece)
            piece.DestroyItem(showScore: true, explodedItem: thisItem);
        else
            cell.Blast();
    }

    /// <summary>Turns a plain piece into the carried kind, or drops that kind onto anything else, and sets it off.</summary>
    void CreateItem(Square cell)
    {
        if (cell.Item is { currentType: ItemsTypes.NONE, destroying: false } piece && !cell.IsCovered)
        {
            piece.NextType = nextItemType;
            piece.ChangeType(SetOff, false, true);
        }
        else if (cell.GenLooseItem(nextItemType) is { } loose)
        {
            SetOff(loose);
        }
    }

    void SetOff(Item special)
    {
        special.jellySpread = setJelly;
        special.DestroyItem();
        if (Board.Stage is { GameStatus: GameState.Playing, levelData.limit: <= 0 } && special.destroying)
            GameBlocker.Hold(special.Node);
    }

    void DestroyMarmalade()
    {
        BoardBook.Play(BoardBook.Landing, Node.Position);
        Board.Stage.FindMatches();
        Node.Hide();
    }
}
