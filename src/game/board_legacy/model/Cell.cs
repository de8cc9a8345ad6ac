namespace Sproutlight.BoardLegacy;

/// <summary>One square of the earlier board.</summary>
public class Cell(CellType cellType)
{
    public CellType m_CellType = cellType;
    CellBehaviour? cellView;

    public CellType type
    {
        get => m_CellType;
        set => m_CellType = value;
    }

    /// <summary>The cell's newest view; storing one points it back at the cell.</summary>
    public CellBehaviour? m_CellBehaviour
    {
        get => cellView;
        set
        {
            cellView = value;
            value?.SetCell(this);
        }
    }

    public CellBehaviour? cellBehaviour
    {
        get => m_CellBehaviour;
        set => m_CellBehaviour = value;
    }

    /// <summary>Earlier view objects stay in the scene: an outline piece is a second view of the same cell.</summary>
    public Cell InstantiateCellObj(Template cellPrefab, Node containerObj)
    {
        var node = cellPrefab.Spawn(Vector2.Zero, containerObj);
        m_CellBehaviour = node.Find<CellBehaviour>() ?? node.Add(new CellBehaviour());
        return this;
    }

    public Cell InstantiateCellObj_for_Blank(Template cellPrefab, Node containerObj, int type)
    {
        var node = cellPrefab.Draft();
        var view = node.Find<CellBehaviour>() ?? node.Add(new CellBehaviour());
        view.CellBlankType = type;
        m_CellBehaviour = view;
        node.Hide();
        containerObj.Adopt(node).Position = Vector2.Zero;
        node.Show();
        return this;
    }

    public void Move(float x, float y)
    {
        if (m_CellBehaviour is { } view)
            view.Node.Position = new(x, y);
    }

    public bool IsObstracle() => type == CellType.EMPTY;
}

/// <summary>Draws a cell; holes show nothing unless the piece is one of their inner corners.</summary>
public class CellBehaviour : Component
{
    public Cell? m_Cell;
    public SpriteRenderer? m_SpriteRenderer;
    public int CellBlankType;

    protected override void OnCreate()
    {
        m_SpriteRenderer = Node.Find<SpriteRenderer>();
        UpdateView(false);
    }

    public void UpdateView(bool bValue)
    {
        if (CellBlankType == 0 && m_Cell?.type is CellType.EMPTY or CellType.PASS && m_SpriteRenderer is { } sprite)
            sprite.Sprite = null;
    }

    public void SetCell(Cell cell)
    {
        m_Cell = cell;
        UpdateView(false);
    }
}
