namespace Sproutlight;

public partial class Item
{
    const float FlickDistance = 0.1f;
    const float SlowDragCells = 1f / 3;
    const float HeldZoom = 1.14f;
    const float DoubleTapSeconds = 0.5f;

    static readonly PerWorld<Item?> dragged = new();

    public bool dragThis;
    public Vector2 mousePos;
    public Vector2 deltaPos;

    /// <summary>The direction of the drag as the pointer reports it: from where it is to where it was.</summary>
    public Vector2 switchDirection;
    public Item? switchItem;
    public bool doubleClick;

    TimedFlag tapWindow;
    bool held;

    /// <summary>The piece being dragged.</summary>
    public static Item? usedItem { get => dragged.Value; set => dragged.Value = value; }

    bool InTutorial => Stage.GameStatus == GameState.Tutorial;

    /// <summary>The move that the tutorial wants of this piece; null when it waits for another.</summary>
    MoveDirection? TutorialMove => Stage.tutorialManager.tutorialMoveItem == this ? Stage.tutorialManager.moveDirection : null;

    /// <summary>Turns a drag into a swap with the neighbour that the finger moved to.</summary>
    public void SwitchDirection(Vector2 delta)
    {
        deltaPos = delta;
        if (delta.Length() <= FlickDistance)
            return;
        var (across, along) = (MathF.Abs(delta.X), MathF.Abs(delta.Y));
        switchDirection = new Vector2(across > along ? MathF.Sign(delta.X) : 0, along > across ? MathF.Sign(delta.Y) : 0);
        if (InTutorial && !TutorialAllows(-switchDirection))
        {
            switchDirection = Vector2.Zero;
            return;
        }

        switchItem = switchDirection == Vector2.Zero ? null : square.GetNeighbor(-switchDirection)?.Item;
        if (switchItem is { CanBeMoved: true } partner && CanBeMoved)
            Stage.Run(Switching(partner));
        else
        {
            // The drag points from the finger to the press.
            Bump(-switchDirection);
            ResetDrag();
        }
    }

    public void ResetDrag()
    {
        (dragThis, switchDirection, switchItem) = (false, Vector2.Zero, null);
        if (!Stage.findMatchesStarted)
            Stage.DragBlocked = false;
    }

    /// <summary>One tap; a second one soon after fires the piece.</summary>
    public void ClickItem()
    {
        if (!IsOnBoard || square.IsCovered || Stage.findMatchesStarted)
            return;
        doubleClick = tapWindow.IsSet;
        tapWindow.Set(!doubleClick, DoubleTapSeconds);
        if (doubleClick)
            DoubleClickBomb();
        else if (IsAtRest)
            anim.Trigger(PieceClips.Land);
    }

    public void DoubleClickBomb()
    {
        if (!doubleClick || Stage.DragBlockedLiftingStale() || destroying || dontDestroyForThisCombine)
            return;
        if (InTutorial && TutorialMove != MoveDirection.DOUBLECLICK)
            return;
        jellySpread |= square.type == SquareTypes.JellyBlock;
        AdvanceTutorial();
        switchItem = null;
        TurnDown();
        DestroyItem(showScore: true);
        Stage.dragBlockedUnstamped = true;
        Stage.levelData.CheckBottom();
        Stage.FindMatches();
    }

    /// <summary>Counts one move. Nothing else does.</summary>
    public void TurnDown()
    {
        if (Stage.levelData.limitType == LIMIT.MOVES)
            Stage.levelData.limit--;
        Stage.moveID++;
        Stage.currentTurn++;
        (Stage.lastDraggedItem, Stage.lastSwitchedItem) = (this, switchItem);
        Stage.CreatureTurnEnd = Stage._TurnEnd = Stage.thrivingBlockCreated = false;
        SkillActivator.Instance.UpdateTextSlider();
        AI.THIS.StopCheckTip();
    }

    /// <summary>A piece swells under the finger.</summary>
    void ShowHold()
    {
        if (held != dragThis)
            (held, Node.Zoom) = (dragThis, dragThis ? HeldZoom : 1);
    }

    void FollowDrag()
    {
        // A release over a button never reaches the piece, and its drag must not outlive the next press.
        dragThis = Stage.lastTouchedItem == this && InputHandler.Instance.down;
        if (!dragThis || Stage.findMatchesStarted || Stage.DragBlockedLiftingStale() || switchDirection != Vector2.Zero)
            return;
        var flick = InputHandler.Instance.GetMouseDelta();
        var sincePress = mousePos - InputHandler.Instance.GetMousePosition();
        var slow = flick.Length() <= FlickDistance && sincePress.Length() >= field.squareWidth * SlowDragCells;
        SwitchDirection(slow ? sincePress : flick);
    }

    bool TutorialAllows(Vector2 move) => TutorialMove switch
    {
        null => false,
        MoveDirection.UP => move == Vector2.Up,
        MoveDirection.DOWN => move == Vector2.Down,
        MoveDirection.LEFT => move == Vector2.Left,
        MoveDirection.RIGHT => move == Vector2.Right,
        _ => false,
    };

    void AdvanceTutorial()
    {
        if (!InTutorial)
            return;
        Stage.tutorialManager.ConnectionTutorialEvent();
        Stage.EnterState(GameState.Playing);
    }
}
