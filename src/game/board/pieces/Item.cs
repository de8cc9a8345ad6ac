namespace Sproutlight;

/// <summary>A piece on the board. Each one swaps, falls and is destroyed by itself; its kind decides how it goes off.</summary>
public abstract partial class Item : Component, ISquareItemCommon, IField, IMarmaladeTargetable
{
    const float ProtectionSeconds = 0.5f;

    // Starts above the colours, since a piece without a colour reports its number instead.
    static readonly PerWorld<int> lastInstanceID = new(() => 100);

    public int instanceID;
    public ItemsTypes currentType;
    ItemsTypes nextType;
    public bool Combinable;
    public bool CombinableWithBonus;
    public bool DestroyByNeighbour;
    public bool Explodable;
    public int scoreForItem = 10;

    /// <summary>The piece's cell; while it falls, the cell that it falls to. Unset only in the pool.</summary>
    public Square square = null!;
    public FieldBoard field = null!;

    /// <summary>The piece joins colour matches.</summary>
    public bool attributeActive;

    /// <summary>The designer placed this piece.</summary>
    public bool tutorialItem;
    public bool tutorialUsableItem;
    public ItemForEditor? itemForEditor;
    public bool jellySpread;
    public bool canBePooled = true;

    /// <summary>Set to another kind by a debug tool, it converts the piece.</summary>
    public ItemsTypes debugType;

    public ClipPlayer anim = null!;
    public Node itemAnimTransform = null!;
    public SpriteRenderer[] sprRenderer = [];
    public IColorableComponent? colorableComponent;

    Node? marmaladeTarget;
    TimedFlag protection;

    public int color
    {
        get => colorableComponent?.color ?? instanceID;
        set => colorableComponent?.SetColor(value);
    }

    /// <summary>The kind that the piece turns into instead of vanishing.</summary>
    public ItemsTypes NextType { get => nextType; set => nextType = value; }

    /// <summary>Refuses destruction for a moment, so that one match or blast does not count twice.</summary>
    public bool dontDestroyForThisCombine { get => protection.IsSet; set => protection.Set(value, ProtectionSeconds); }

    public Node? GetMarmaladeTarget
    {
        get => marmaladeTarget is { Active: true } ? marmaladeTarget : null;
        set => marmaladeTarget = value;
    }

    public Item? GetItem => this;

    public bool IsOnBoard => square is not null;

    public bool IsAtRest => !falling && !destroying && !swapping;

    public bool CanBeMoved => IsOnBoard && IsAtRest && square.CanGoOut();

    /// <summary>The way in which the hint nudges this piece.</summary>
    public Vector2 TipDirection { get; private set; }

    protected bool CarriesHoney => jellySpread || square.type == SquareTypes.JellyBlock;

    protected LevelManager Stage => this.field.Stage;

    /// <summary>True when this piece can be part of a match of that colour.</summary>
    public bool Matches(int colour) => attributeActive && color == colour && Combinable && !square.BarsMatches;

    public FieldBoard GetField() => field;

    public bool IsBottom() => IsOnBoard && square.IsBottom();

    public Sprite? GetSprite() => sprRenderer[0].Sprite;

    public SpriteRenderer GetSpriteRenderer() => sprRenderer[0];

    public SpriteRenderer[] GetSpriteRenderers() => sprRenderer;

    public Item? GetLeftItem() => square.GetNeighborLeft()?.Item;

    public Item? GetTopItem() => square.GetNeighborTop()?.Item;

    public void GenColor()
    {
        colorableComponent?.RandomizeColor(square);
        Stage.levelData.SetItemTarget(this);
    }

    public void HideSprites(bool hide)
    {
        itemAnimTransform.Alpha = hide ? 0 : 1;
        foreach (var renderer in sprRenderer)
            renderer.Enabled = !hide;
    }

    public void Hide(bool hide) => Node.Shown = !hide;

    public void SetOrder(int order)
    {
        foreach (var renderer in sprRenderer)
            renderer.Order = order++;
    }

    public void ShowTip(Vector2 direction)
    {
        TipDirection = direction;
        if (IsOnBoard && IsAtRest)
            anim.Trigger(PieceClips.Tip);
    }

    /// <summary>A drag that no swap can follow: the piece wobbles toward the finger and stays.</summary>
    public void Bump(Vector2 direction)
    {
        TipDirection = direction;
        if (IsOnBoard && IsAtRest)
            anim.Trigger(PieceClips.Bump);
    }

    public void StopTip()
    {
        if (anim.Current?.Name == PieceClips.Tip)
            anim.Reset();
    }

    /// <summary>Clears whatever the piece was doing.</summary>
    public virtual void InitItem()
    {
        destroying = falling = swapping = awaitsLandingMatch = destroyNext = JustCreatedItem = false;
        dragThis = doubleClick = absItemDestroy = jellySpread = changeByMulticolor = false;
        (switchDirection, previousSquare, marmaladeTarget, explodedItem, switchItem) = (Vector2.Zero, null, null, null, null);
        (debugType, tapWindow) = (currentType, default);
        attributeActive = currentType is ItemsTypes.NONE or ItemsTypes.TimeBomb;
        (Node.Alpha, Node.Zoom, held) = (1, 1, false);
        HideSprites(false);
        anim.Reset();
    }

    /// <summary>Brings a piece from the pool onto a cell, in the given colour or in a drawn one (-1).</summary>
    internal virtual void PlaceOn(Square cell, int colour)
    {
        (square, field, canBePooled) = (cell, cell.field, false);
        field.pieces.Add(this);
        InitItem();
        (Node.Position, Node.Scale) = (cell.Node.Position, new Vector2(CellView.Scale));
        SetOrder(BoardOrder.Piece);
        foreach (var renderer in sprRenderer)
            renderer.Layer = BoardOrder.Layer;
        CheckPlusFive();
        if (colour >= 0)
            color = colour;
        else
            colorableComponent?.RandomizeColor(cell);
        Stage.levelData.SetItemTarget(this);
    }

    internal void MarkDesigned(ItemForEditor design) => (tutorialItem, itemForEditor) = (true, design);

    /// <summary>Drops every link to the board on the way back to the pool.</summary>
    internal virtual void OnDestroyItem()
    {
        if (!IsOnBoard)
            return;
        ReleaseCell();
        field.pieces.Remove(this);
        plusTimeObj?.Node.Destroy();
        (square, canBePooled, nextType, protection, plusTimeObj) = (null!, true, ItemsTypes.NONE, default, null);
        (tutorialItem, tutorialUsableItem, itemForEditor) = (false, false, null);
        destroying = swapping = dragThis = false;
    }

    /// <summary>Frees the cell while the piece itself still plays out.</summary>
    protected void ReleaseCell()
    {
        falling = false;
        if (square.Item == this)
            square.Item = null;
    }

    protected override void OnCreate()
    {
        instanceID = ++lastInstanceID.Value;
        Node.Name = $"item {currentType}{instanceID}";
    }

    protected override void Update()
    {
        if (!IsOnBoard)
            return;
        if (square.Item != this && !destroying)
            ObjectPooler.Instance.PutBack(Node);
        else if (debugType != currentType && currentType != ItemsTypes.INGREDIENT && nextType == ItemsTypes.NONE)
            ConvertForDebugging();
        else if (falling)
            Fall();
        else if (IsAtRest)
            Rest();
    }

    void Rest()
    {
        ShowHold();
        if (dragThis)
            FollowDrag();
        if (!swapping && field.IsLive)
            CheckSquareBelow();
        if (awaitsLandingMatch)
            CheckLandingMatch();
    }

    void ConvertForDebugging()
    {
        (nextType, debugType) = (debugType, currentType);
        ChangeType(null, true, true);
    }
}
