/*
 * Waits for the player's turn, finds a possible move and animates its pieces as a hint.
 * CheckPossibleCombines makes the first search and hands over to showTip, whose routine repeats
 * the hint; if no move is left on a resting board, it tells the stage. The searches fill
 * currentPreCombine and TipItem, which the animation reads, and StopCheckTip ends the routines and
 * clears both.
 */
namespace Sproutlight;

/// <summary>Shows a possible move on an idle board, and reports a board that has none.</summary>
public partial class AI : Singleton<AI>
{
    const float Pause = 1;

    public bool allowShowTip;

    /// <summary>The screen direction in which <see cref="TipItem"/> should move.</summary>
    public Vector2 vDirection;

    readonly List<Item> currentPreCombine = [];
    RoutineHandle? tips;
    bool changeTipAI;

    public static AI THIS => Instance;

    public Item? TipItem { get; set; }

    static LevelManager Stage => LevelManager.THIS;

    /// <summary>
    /// The two states form one pattern, so the conditions after it apply to Playing as well as
    /// Tutorial.
    /// </summary>
    static bool IsPlayersTurn =>
        Stage.GameStatus is GameState.Playing or GameState.Tutorial && !Stage.findMatchesStarted
        && !Stage.DragBlockedLiftingStale();

    /// <summary>The pieces of the move found last.</summary>
    public List<Item> GetCombine() => currentPreCombine;

    /// <summary>
    /// Compares the row of the moving piece, which is first in the list, with those of the next
    /// two; a group of fewer than three gives false.
    /// </summary>
    public bool IsVerticalCombine() =>
        currentPreCombine is [var first, var second, var third, ..] && first.square.row != second.square.row
            && first.square.row != third.square.row;

    public Routine CheckPossibleCombines()
    {
        yield return Wait.Seconds(Pause);
        allowShowTip = true;
        while (!IsPlayersTurn)
            yield return Wait.Frame;

        var board = Stage.field;
        if (tips is { Running: true })
            yield break;
        // The first search may skip colours at random when changeTipAI is set, so the second,
        // complete one is needed before the board can count as stuck.
        if (FindMove(board, skipColours: changeTipAI) || FindMove(board))
            showTip();
        else if (!board.IsMoving() && !HasLoneSpecial(board) && !Stage.DebugSettings.AI)
            Stage.NoMatches();
    }

    public void showTip()
    {
        if (tips is not { Running: true })
            tips = Run(showTipCor());
    }

    public void StopCheckTip()
    {
        StopRoutines();
        foreach (var piece in currentPreCombine)
            piece.StopTip();
        currentPreCombine.Clear();
        allowShowTip = false;
        TipItem = null;
    }

    public bool CheckPossibleCombineNoMatch() => CheckPossibleCombineNoMatch(Stage.field);

    public bool CheckPossibleCombineNoMatch(FieldBoard board)
    {
        // Stopping comes first because FindMove overwrites the group, after which the pieces of
        // the old tip could not be reached to stop them. When a move is found, it stays in
        // currentPreCombine and TipItem.
        StopCheckTip();
        return FindMove(board) || HasLoneSpecial(board);
    }

    public Combine? GetMarmaladeCombines() => GetMarmaladeCombines(Stage.field);

    /// <summary>The first square of four pieces of one colour.</summary>
    public Combine? GetMarmaladeCombines(FieldBoard field)
    {
        // The piece is taken as the upper left corner, so the steps only go right and down.
        GridPoint[] steps = [(0, 0), (1, 0), (0, 1), (1, 1)];
        foreach (var corner in field.GetItems())
        {
            var block = steps.Select(step => field.GetSquare(corner.square.Place + step)?.Item);
            if (block.All(piece => piece?.Matches(corner.color) == true))
                return new Combine { items = [.. block.OfType<Item>()], color = corner.color };
        }
        return null;
    }

    protected override void OnCreate() => Register();

    // One routine serves a whole idle spell, so that a board at rest makes no garbage.
    Routine showTipCor()
    {
        do
        {
            yield return Wait.Seconds(Pause);
            if (IsPlayersTurn)
                PlayTip();
            yield return Wait.Seconds(2 * Pause);
            while (!IsPlayersTurn)
                yield return Wait.Frame;
        }
        while (FindMove(Stage.field, skipColours: changeTipAI));
        // The last search may have skipped colours, so the full check decides whether a move is
        // left. It pauses before it looks at tips, by which time this routine has ended.
        Run(CheckPossibleCombines());
    }

    void PlayTip()
    {
        foreach (var piece in currentPreCombine)
            piece.ShowTip(piece == TipItem ? vDirection : Vector2.Zero);
        changeTipAI = Stage.DebugSettings.AI;
        if (changeTipAI && Stage.GameStatus == GameState.Playing && TipItem is { IsAtRest: true, Node.Active: true } mover)
        {
            InputHandler.Instance.MouseDown(mover.Node.Position);
            InputHandler.Instance.MouseMove(mover.Node.Position + vDirection);
        }
    }

    static bool HasLoneSpecial(FieldBoard board) =>
        board.GetItems().Exists(piece => piece.currentType.FiresAlone() && !piece.square.IsCovered);
}
