namespace Sproutlight.BoardLegacy;

/// <summary>
/// The earlier board: a grid of cells and a grid of blocks, [row, col] with row 0 at the bottom, one unit a cell and
/// the board centred on the origin, plus what one turn shares.
/// </summary>
public partial class Board
{
    public float comboPoint;
    public List<bool> succeceCoroutines = [];
    public int m_nRow, m_nCol;
    public Cell[,] m_Cells;
    public Block?[,] m_Blocks;
    public Queue<Block> blocksPool = new();
    public int m_Count;
    public Node? m_Container;
    public Template? m_CellPrefab, m_BlockPrefab;
    public StageBuilder? m_StageBuilder;
    public BoardEnumerator m_Enumerator;
    public int m_keepfixRow, m_keepfixCol;
    public int m_keepbaseRow, m_keepbaseCol;
    public bool spacialswipe, swipelazer;
    public List<BlockGeneration> blockGenerations = [];
    public List<MatchType> matches = [];
    public List<ClearBlock> chainexplosion = [];
    public StageController? m_stageController;
    public Component? m_RoutineHost;
    public CameraShake? cameraShake;

    /// <summary>Left, up, right, down: "1" where the side meets the edge or a hole.</summary>
    public Dictionary<string, int> BlockOutline = new()
    {
        ["0000"] = 0, ["1000"] = 1, ["0010"] = 2, ["0100"] = 3, ["0001"] = 4, ["1100"] = 5, ["0110"] = 6, ["1001"] = 7,
        ["0011"] = 8, ["0101"] = 9, ["1010"] = 10, ["1110"] = 11, ["1011"] = 12, ["1101"] = 13, ["0111"] = 14, ["1111"] = 15,
    };

    public Board(int nRow, int nCol)
    {
        (m_nRow, m_nCol) = (nRow, nCol);
        m_Cells = new Cell[nRow, nCol];
        m_Blocks = new Block?[nRow, nCol];
        m_Enumerator = new BoardEnumerator(this);
    }

    public int maxRow => m_nRow;
    public int maxCol => m_nCol;
    public Cell[,] cells => m_Cells;
    public Block?[,] blocks => m_Blocks;
    public int keepFixRow => m_keepfixRow;
    public int keepFixCol => m_keepfixCol;
    public int keepbaseRow => m_keepbaseRow;
    public int keepbaseCol => m_keepbaseCol;

    public float CalcInitX(float offset) => -m_nCol * 0.5f + offset;

    public float CalcInitY(float offset) => -m_nRow * 0.5f + offset;

    /// <summary>The centre of a cell in board space.</summary>
    public Vector2 CellCentre(int nRow, int nCol) =>
        new(CalcInitX(Constants.BLOCK_ORG) + nCol, CalcInitY(Constants.BLOCK_ORG) + nRow);

    public bool IsInside(int nRow, int nCol) => nRow >= 0 && nRow < m_nRow && nCol >= 0 && nCol < m_nCol;

    public bool CanShuffle(int nRow, int nCol, bool bLoading) => CellTypeMethod.IsBlockMovableType(m_Cells[nRow, nCol].type);

    public bool IsSwipeable(int nRow, int nCol) => CellTypeMethod.IsBlockMovableType(m_Cells[nRow, nCol].type);

    public List<T> ShuffleList<T>(List<T> list) => Rng.Shuffle(list);
}

public class BoardEnumerator(Board board)
{
    public Board m_Board = board;

    public bool IsCageTypeCell(int nRow, int nCol) => false;

    public void IsSpecial(int nRow, int nCol) { }
}
