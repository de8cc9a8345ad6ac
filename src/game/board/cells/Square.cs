/*
 * Holds the state of a cell and answers what may enter, leave or be destroyed there, and which
 * cells adjoin it. Block layers are Squares too, kept in the owner's subSquares and pointing back
 * through mainSquare. Movement questions look through the whole stack, whereas picture and
 * destructibility come from the top layer that GetSubSquare returns. Neighbour lookups check this
 * cell's directionRestriction first and then ask the field.
 */
namespace Sproutlight;

/// <summary>A cell of the board, and also each block layer stacked on one.</summary>
public partial class Square : Component, ISquareItemCommon, IField, IMarmaladeTargetable
{
    public int score;
    /// <summary>
    /// The piece that owns the cell, or null. GenItem sets it, and GenLooseItem restores it after
    /// making a piece that must not own the cell.
    /// </summary>
    Item? item;
    public int row;
    public int col;
    public SquareTypes type;
    /// <summary>
    /// CanGoInto reads this flag on the layers and not on the cell itself, so a cell without layers
    /// lets pieces in.
    /// </summary>
    public bool canMoveIn = true;
    public bool canMoveOut = true;
    public bool cannotBeDestroy;
    public bool undestroyable;
    public bool aboveItem;
    public bool destroyOnlySpecial;
    public bool itemDontCombine;
    public GridPoint sizeInSquares = (1, 1);
    /// <summary>
    /// TrapPlace compares this with a block kind's rank to decide where a new layer goes.
    /// </summary>
    public int subSquareLayer = 1;
    public bool isClear;
    public int hashCode;
    public FieldBoard field = null!;
    public SpriteRenderer picture = null!;

    /// <summary>The layers, bottom first.</summary>
    public List<Square> subSquares = [];

    /// <summary>For a layer, the cell that owns it.</summary>
    public Square? mainSquare;

    Node? marmaladeTarget;

    public Item? Item { get => item; set => item = value; }

    public Item? GetItem => item;

    public Node? GetMarmaladeTarget
    {
        // An inactive node counts as no target, but the reference is kept, so the target returns
        // if the node becomes active again.
        get => marmaladeTarget is { Active: true } ? marmaladeTarget : null;
        set => marmaladeTarget = value;
    }

    public GridPoint Place => new(col, row);

    /// <summary>A layer lies above the piece and takes its hits.</summary>
    public bool IsCovered => AnyLayer(static layer => layer.aboveItem);

    /// <summary>A layer keeps the piece out of matches.</summary>
    public bool BarsMatches => AnyLayer(static layer => layer.itemDontCombine);

    SquareBlocks Definition => this.field.fieldData.At(Place)!;

    static LevelManager Stage => LevelManager.THIS;

    public FieldBoard GetField() => field;

    /// <summary>
    /// Board coordinates, column then row, and not a place in the scene.
    /// </summary>
    public Vector2 GetPosition() => new(col, row);

    /// <summary>
    /// The top layer, or the cell itself when it has none, so callers need no null check.
    /// </summary>
    public Square GetSubSquare() => subSquares.Count > 0 ? subSquares[^1] : this;

    public SpriteRenderer GetSpriteRenderer() => GetSubSquare().picture;

    public Sprite? GetSprite() => GetSpriteRenderer().Sprite;

    public SpriteRenderer[] GetSpriteRenderers() =>
        subSquares.Count == 0 ? [picture] : [.. subSquares.Select(layer => layer.picture)];

    public bool IsTypeExist(SquareTypes kind) => IndexOfLayer(kind) >= 0;

    public bool IsNone() => type == SquareTypes.NONE;

    /// <summary>
    /// A layer passes the question to its owning cell, so both give the same answer. One layer that
    /// bars entry is enough to refuse.
    /// </summary>
    public bool CanGoInto() => !(mainSquare ?? this).AnyLayer(static layer => !layer.canMoveIn);

    public bool CanGoOut() => !(mainSquare ?? this).AnyLayer(static layer => !layer.canMoveOut);

    /// <summary>
    /// A cell without layers is no obstacle, whatever its own flags say.
    /// </summary>
    public bool IsObstacle() => subSquares.Count > 0 && (!CanGoInto() || !CanGoOut() || IsUndestroyable());

    public bool IsFree() => !IsNone() && !IsObstacle();

    /// <summary>
    /// Unlike IsFree, this accepts a cell whose layers block movement, as long as the top one can
    /// be destroyed.
    /// </summary>
    public bool IsAvailable() => !IsNone() && !IsUndestroyable();

    public bool IsUndestroyable() => GetSubSquare().undestroyable;

    public bool IsHaveDestroybleObstacle() => GetSubSquare() is { undestroyable: false, canMoveIn: false };

    public bool IsBottom() => orderInSequence == 0;

    public Square? GetNeighborBottom(bool considerRestrictions = true, bool safe = false) =>
        GetNeighbor(Vector2.Down, considerRestrictions, safe);

    public Square? GetNeighborTop(bool considerRestrictions = true, bool safe = false) =>
        GetNeighbor(Vector2.Up, considerRestrictions, safe);

    public Square? GetNeighborLeft(bool considerRestrictions = true, bool safe = false) =>
        GetNeighbor(Vector2.Left, considerRestrictions, safe);

    public Square? GetNeighborRight(bool considerRestrictions = true, bool safe = false) =>
        GetNeighbor(Vector2.Right, considerRestrictions, safe);

    /// <summary>
    /// Rows count against the Y axis, so Y is subtracted: from row 4, a side with Y of 1 leads to
    /// row 3. Fences of this cell alone are checked, not those of the neighbour.
    /// </summary>
    public Square? GetNeighbor(Vector2 side, bool considerRestrictions = true, bool safe = false) =>
        considerRestrictions && IsDirectionRestricted(side) ? null : field.GetSquare(col + (int)side.X, row - (int)side.Y, safe);

    /// <summary>The playing cells below, above, left and right that no fence cuts off.</summary>
    public List<Square> GetAllNeghborsCross()
    {
        var neighbours = new List<Square>(4);
        foreach (var side in Cross)
        {
            if (GetNeighbor(side) is { } neighbour && !neighbour.IsNone())
                neighbours.Add(neighbour);
        }
        return neighbours;
    }

    /// <summary>
    /// Bottom first. Cells of type NONE stay in, unlike in GetAllNeghborsCross, so callers must
    /// test for them.
    /// </summary>
    public List<Square> GetVerticalNeghbors() => [.. new[] { GetNeighborBottom(), GetNeighborTop() }.OfType<Square>()];

    public bool IsDirectionRestricted(Vector2 dir) => directionRestriction.Count > 0 && directionRestriction.Contains(dir);

    internal static ReadOnlySpan<Vector2> Cross => cross;

    static readonly Vector2[] cross = [Vector2.Down, Vector2.Up, Vector2.Left, Vector2.Right];

    bool AnyLayer(Predicate<Square> test) => subSquares.Count > 0 && subSquares.Exists(test);

    /// <summary>
    /// Searches from the top down and so finds the topmost layer of the kind, or -1. TrapPlace
    /// relies on both.
    /// </summary>
    int IndexOfLayer(SquareTypes kind)
    {
        var index = subSquares.Count - 1;
        while (index >= 0 && subSquares[index].type != kind)
            index--;
        return index;
    }
}
