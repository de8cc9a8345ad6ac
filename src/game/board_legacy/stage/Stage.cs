namespace Sproutlight.BoardLegacy;

/// <summary>The running stage: its turns, its board and the swipe the input has handed over.</summary>
public partial class Stage(StageBuilder stageBuilder, int nRow, int nCol)
{
    public float m_score;
    public int m_LimitedTunrn;
    public int m_CurrentTurn;
    public StageBuilder m_StageBuilder = stageBuilder;
    public Board m_Board = new(nRow, nCol);
    public Swipe m_keepDir = Swipe.NA;
    public bool m_isSwipe;
    public BlockBreed keepbreed = BlockBreed.NA;

    public int maxRow => m_Board.maxRow;
    public int maxCol => m_Board.maxCol;
    public float score => m_score;
    public int LimitedTurn => m_LimitedTunrn;
    public int CurrentTurn => m_CurrentTurn;
    public Block?[,] blocks => m_Board.blocks;
    public Cell[,] cells => m_Board.cells;
    public Board board => m_Board;

    public Queue<Block> bloksPool
    {
        get => m_Board.blocksPool;
        set => m_Board.blocksPool = value;
    }

    public Swipe keepDir
    {
        get => m_keepDir;
        set => m_keepDir = value;
    }

    public bool isSwipe
    {
        get => m_isSwipe;
        set => m_isSwipe = value;
    }
}

/// <summary>The turn driver: plays each handed-over swipe as one turn, and refuses a second while one runs.</summary>
public class ActionManager
{
    public Node? m_Container;
    public Stage? m_Stage;
    public Component? m_RoutineHost;
    public bool m_bRunning;

    /// <summary>Plays the swipe that the input has just handed over.</summary>
    public void DoSwipeAction(StageController controller, BlockPos from, Swipe swipeDir)
    {
        if (!m_bRunning)
            (m_RoutineHost ?? controller).Run(controller.PlayTurn(from, swipeDir));
    }

    /// <summary>Run whenever the board opens to input: at the start and after every continue.</summary>
    public void CheckMoves(StageController controller)
    {
        if (!m_bRunning)
            (m_RoutineHost ?? controller).Run(controller.OpenBoard());
    }
}
