/*
 * Turns a FieldData into a grid of cells, fills it with pieces and recolours them until play can
 * begin. CreateField sets the order: cells, pivot, layers, links, then pieces, after which
 * DeleteMatches runs as a routine across frames and reports to the stage. The fieldData must be
 * set before that call. Later, LateUpdate lets the inlet cells check for refills while the board
 * is live. SetPosition moves the board by shifting its node and the pieces by the same distance.
 */
namespace Sproutlight;

/// <summary>The board of one sub-level: it builds the cells, fills and refills them, and answers for them.</summary>
public partial class FieldBoard : Component
{
    const float PivotLift = 0.3f;
    const int MostClearingPasses = 300;

    public float squareWidth = 1.2f;
    public float squareHeight = 1.2f;
    public Vector2 firstSquarePosition;
    public Square[] squaresArray = [];
    public FieldData fieldData = null!;
    public Node? pivot;
    public int enterPoints;
    public bool IngredientsByEditor;

    /// <summary>The pieces that a match search has grouped.</summary>
    public readonly HashSet<Item> countedSquares = [];

    /// <summary>Every piece out of the pool for this board, also those going off outside any cell.</summary>
    internal readonly List<Item> pieces = [];
    internal readonly List<Item> scratchGroup = [];

    Square[] inlets = [];

    /// <summary>The stage that built this board; still readable while the scene is torn down.</summary>
    public LevelManager Stage { get; private set; } = null!;

    /// <summary>Pieces fall and refill only on the board in play, and not while it is reshuffled.</summary>
    public bool IsLive => Stage.GameStatus != GameState.RegenLevel && Stage.field == this;

    public void CreateField()
    {
        Stage = LevelManager.THIS;
        // The order is row by row, because CreateSquare derives row and column from the index and
        // GetSquare computes the index back. Entries beyond rows times columns are cut off, as
        // levelSquares can be longer than the board.
        squaresArray = [.. fieldData.levelSquares.Take(fieldData.maxRows * fieldData.maxCols).Select(CreateSquare)];
        SetPivot();
        SetPosY(0);
        BuildLayers();
        LinkCells();
        GenerateNewItems(falling: false);
        Run(DeleteMatches());
        if (Stage.enableMarmalade)
            CreateMarmalade();
    }

    public void GenerateNewItems(bool falling)
    {
        IngredientsByEditor = !Stage.levelData.SpawnerExits
            || Stage.levelData.target?.name.Contains("Ingredients") == true
            || squaresArray.Any(cell => fieldData.At(cell.Place)!.item?.ItemType == ItemsTypes.INGREDIENT);
        foreach (var cell in squaresArray)
        {
            // When falling, a cell below something solid is passed over; in a fill without falling
            // it still counts as open. A covered cell gets its piece in both cases, even if
            // nothing can enter it.
            var open = !cell.IsNone() && cell.CanGoInto() && !(falling && cell.IsHaveSolidAbove());
            if (cell.Item is not null || !(open || cell.IsCovered))
                continue;
            // Designed pieces belong to the fill without falling; with falling set, the cell goes
            // to GenSimpleItem even where the level names a piece.
            if (!falling && fieldData.At(cell.Place)!.item is { } designed)
                cell.GenItem(false, designed.ItemType, designed.Color, designed, noAnim: true)?.MarkDesigned(designed);
            else
                GenSimpleItem(falling, cell);
        }
    }

    public static void GenSimpleItem(bool falling, Square square) => square.GenItem(falling);

    /// <summary>Recolours until the board has no match and at least one move, then tells the stage that it is ready.</summary>
    public Routine DeleteMatches()
    {
        var passes = 0;
        bool ready;
        // Recolouring can create new matches, so the board is searched again after each pass, one
        // pass per frame. The cap of 300 ends the loop on a board that never comes right; play
        // then starts with a warning in the log.
        do
        {
            ready = ClearMatchesOnce();
            yield return Wait.EndOfFrame;
        }
        while (!ready && ++passes < MostClearingPasses);

        if (!ready)
            Log.Warning($"{Stage.levelData.Name}, board {fieldData.subLevel + 1}: starts with a ready match or without a move");
        yield return new WaitWhileFall();
        if (!Stage.gameStart)
            Stage.EnterState(GameState.WaitForPopup);
    }

    public void ChangeFoundCombines(IEnumerable<Combine> combines)
    {
        foreach (var piece in combines.SelectMany(combine => combine.items).Where(piece => !piece.tutorialItem))
            piece.GenColor();
    }

    /// <summary>Turns up to two of the random plain pieces into bees.</summary>
    public void CreateMarmalade()
    {
        foreach (var piece in Draw(GetItems(onlySimple: true).FindAll(piece => !piece.tutorialItem), 2))
            piece.SetType(ItemsTypes.MARMALADE, true);
    }

    public void RegenItems(bool falling = false)
    {
        foreach (var cell in squaresArray)
        {
            if (cell.Item is { currentType: ItemsTypes.NONE } piece && !cell.IsCovered && !cell.IsHaveSolidAbove())
                piece.GenColor();
        }
    }

    public void SetPivot()
    {
        pivot = Node.Adopt(new Node("Pivot"));
        pivot.Position = GetCenter() + Vector2.Up * PivotLift;
    }

    public Vector2 GetCenter() => (squaresArray[0].Node.Position + squaresArray[^1].Node.Position) / 2;

    public Vector2 GetPosition() => pivot?.Position ?? Vector2.Zero;

    public void SetPosY(int y) => SetPosition(GetPosition() with { Y = y });

    public void SetPosition(Vector2 pos)
    {
        // The target is where the pivot should end up, so the distance is measured from the pivot
        // and applied to the node. Before SetPivot has run, GetPosition gives zero and pos acts as
        // a plain offset.
        var shift = pos - GetPosition();
        Node.Position += shift;
        foreach (var piece in pieces)
            piece.Node.Position += shift;
    }

    protected override void LateUpdate()
    {
        if (inlets.Length == 0 || !IsLive || Stage.StopFall)
            return;
        foreach (var cell in inlets)
            cell.CheckNullItem();
    }

    Square CreateSquare(SquareBlocks definition, int index)
    {
        // With 9 columns, index 11 gives row 1, column 2. The chess sum is then 1 + 2 + 9 + 1 =
        // 13, which is odd, so chess is true; the cells beside, above and below get the other
        // value.
        var (row, col) = Math.DivRem(index, fieldData.maxCols);
        var cell = CellView.Build(chess: (row + col + fieldData.maxCols + 1) % 2 == 1);
        cell.Node.Name = $"Square_{col}_{row}";
        // Rows count downwards while y points up, hence the minus sign.
        cell.Node.LocalPosition = firstSquarePosition + new Vector2(squareWidth * col, -squareHeight * row);
        (cell.field, cell.row, cell.col, cell.hashCode) = (this, row, col, index);
        cell.type = definition.TopKind == SquareTypes.NONE ? SquareTypes.NONE : SquareTypes.EmptySquare;
        cell.picture.Enabled = !cell.IsNone();
        cell.direction = definition.direction;
        cell.isEnterPoint = definition.enterSquare;
        cell.SpawnerType = definition.spawners.FirstOrDefault() ?? cell.SpawnerType;
        cell.isSpawnerPoint = cell.SpawnerType.SpawnersType != Spawners.None;
        cell.teleportDestinationCoord = definition.teleportCoordinatesLinked;
        Node.Adopt(cell.Node);
        return cell;
    }

    void BuildLayers()
    {
        foreach (var cell in squaresArray)
        {
            if (fieldData.At(cell.Place) is { } definition && definition.TopKind.IsBlock())
                cell.SetType(definition);
        }
    }

    bool ClearMatchesOnce()
    {
        Stage.CombineManager.GetCombines(this, out var lines);
        var matches = lines.ToList();
        if (AI.THIS.GetMarmaladeCombines(this) is { } block)
            matches.Add(block);
        ChangeFoundCombines(matches);
        // After recolouring, the search result is out of date, so any match reports not ready and
        // leaves the verdict to the next pass. The check for a move runs only when no match was
        // found.
        if (matches.Count > 0 || AI.THIS.CheckPossibleCombineNoMatch(this))
            return matches.Count == 0;

        // The designer's pieces keep their marks, which a lesson's hints go by.
        foreach (var piece in GetItems())
            piece.GenColor();
        return false;
    }
}
