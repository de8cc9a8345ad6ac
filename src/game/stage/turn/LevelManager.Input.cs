namespace Sproutlight;

// Which touches reach the board, and what they start there.
public sealed partial class LevelManager
{
    const string ItemLayer = "Item";
    const string SquareLayer = "Square";
    const float StaleBlockSeconds = 10;

    /// <summary>A tutorial step lets only the pieces it has marked be touched.</summary>
    public bool tutorialTime;
    /// <summary>
    /// The block itself. Written here, as a double tap does, it neither stamps <see cref="blockTime"/> nor lets go of the
    /// piece in use.
    /// </summary>
    public bool dragBlockedUnstamped;
    public float blockTime;
    public Item? lastTouchedItem;
    public Square? lastTouchedSquare;
    public Item? lastDraggedItem;
    public Item? lastSwitchedItem;

    /// <summary>
    /// Keeps touches off the busy board. Reading changes nothing; <see cref="DragBlockedLiftingStale"/> is the reading that
    /// play uses.
    /// </summary>
    public bool DragBlocked
    {
        get => dragBlockedUnstamped;
        set
        {
            dragBlockedUnstamped = value;
            blockTime = Time.Now;
            if (!value)
                Item.usedItem = null;
        }
    }

    /// <summary>Whether touches are kept off the board, after lifting a block that nobody has lifted in 10 s of play.</summary>
    public bool DragBlockedLiftingStale()
    {
        if (dragBlockedUnstamped && blockTime > 0 && Time.Now - blockTime >= StaleBlockSeconds && GameStatus == GameState.Playing)
            dragBlockedUnstamped = false;
        return dragBlockedUnstamped;
    }

    bool IsBoardOpen => GameStatus is GameState.Playing or GameState.Tutorial;

    bool TouchReachesBoard => GameStatus == GameState.Tutorial || (GameStatus == GameState.Playing && !Input.OverUi);

    public void MouseDown(Vector2 pos)
    {
        if (gameStop)
            return;
        if (GameStatus is GameState.PreWinAnimations or GameState.WaitSkill && !clearEffect.Active)
            skipWin = true;
        if (!TouchReachesBoard)
            return;

        var item = PieceAt(pos);
        var square = item is null ? Physics.At(pos, SquareLayer)?.Node.Find<Square>() : null;
        if (item is not null)
            TouchPiece(item);
        else if (square is not null)
            lastTouchedSquare = square;
        else
            return;

        if ((tutorialTime && lastTouchedItem?.tutorialUsableItem != true) || DragBlockedLiftingStale() || !IsBoardOpen)
            return;
        tutorialTime = false;
        if (IsBoosterArmed)
            SelectItem(item);
        else if (item?.square?.CanGoOut() == true)
            StartDrag(item, pos);
    }

    public void MouseUp(Vector2 pos)
    {
        // A release counts wherever it happens: a piece that missed it would follow the next press anywhere.
        if (lastTouchedItem is not { } item)
            return;
        item.dragThis = false;
        item.switchDirection = Vector2.Zero;
    }

    public void MouseDownRight(Vector2 pos)
    {
        if (TouchReachesBoard && PieceAt(pos) is { } item && Node.Find<ItemChangerTest>() is { } tool)
            tool.item = item;
    }

    void ListenToInput()
    {
        inputHandler = Node.Add(new InputHandler());
        InputHandler.OnDown.Listen(this, MouseDown);
        InputHandler.OnUp.Listen(this, MouseUp);
        InputHandler.OnDownRight.Listen(this, MouseDownRight);
    }

    void StopListeningToInput()
    {
        InputHandler.OnDown.Forget(MouseDown);
        InputHandler.OnUp.Forget(MouseUp);
        InputHandler.OnDownRight.Forget(MouseDownRight);
    }

    static Item? PieceAt(Vector2 pos) => Physics.At(pos, ItemLayer)?.Node.Find<Item>();

    void TouchPiece(Item item)
    {
        lastTouchedItem = item;
        var firesOnDoubleTap = item.currentType switch
        {
            ItemsTypes.VERTICAL_STRIPED or ItemsTypes.HORIZONTAL_STRIPED or ItemsTypes.MARMALADE => true,
            ItemsTypes.PACKAGE => !item.destroying && !item.falling,
            _ => false,
        };
        if (firesOnDoubleTap)
            item.ClickItem();
    }

    static void StartDrag(Item item, Vector2 pos)
    {
        item.mousePos = pos;
        item.dragThis = true;
        item.deltaPos = Vector2.Zero;
    }
}
