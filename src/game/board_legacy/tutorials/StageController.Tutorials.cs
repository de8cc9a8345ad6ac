namespace Sproutlight.BoardLegacy;

// The built-in tutorials of the first stages: a dark overlay with a word, a hand on the move, the move's pieces lit.
public partial class StageController
{
    const string Overlays = "TutorialResource/BlackScreen_puzzle";
    const string Hands = "TutorialResource/";
    const int LitOrder = 21, LitChainOrder = 22, RestOrder = 1, SunkChainOrder = 5;
    const int ItemCanvasUnderShade = TutorialCatalog.ShadeOrder - 1;

    /// <summary>One step of a stage's tutorial, for the turns used.</summary>
    /// <param name="Move">The cell whose swipe is played, with the way it must go; none for a step that moves nothing.</param>
    /// <param name="Presses">
    /// Whether a press on that cell presses its piece; the first lesson only lets the swipe through.
    /// </param>
    sealed record Step(int Stage, int Turn, string Overlay, string? Hand, BlockPos[] Lit, BlockPos? HandOn, BlockPos? Move,
        Swipe Way, bool Restricts = true, bool LocksExit = true, float Delay = 0, string? ThenSends = null, bool Presses = true);

    static BlockPos P(int row, int col) => new(row, col);

    static readonly Step[] Steps =
    [
        new(101001, 0, "110001", "SwipeHand", [P(3, 2), P(2, 3), P(4, 3)], P(3, 2), P(3, 2), Swipe.RIGHT, ThenSends: "110001",
            Presses: false),
        new(101002, 0, "110002", "SwipeHand_row", [P(2, 2), P(3, 3), P(2, 4)], P(3, 3), P(3, 3), Swipe.DOWN, Restricts: false),
        new(101003, 0, "110003", "SwipeHand", [P(5, 2), P(4, 3), P(4, 4), P(5, 4)], P(5, 2), P(5, 2), Swipe.RIGHT),
        new(101003, 1, "110003_1", "SwipeHand", [P(4, 4), P(4, 3)], P(4, 3), P(4, 3), Swipe.RIGHT, Delay: 0.5f),
        new(101003, 2, "110003_2", "SimpleFocusHans", [P(4, 0)], P(4, 0), P(4, 0), Swipe.NA, Delay: 0.5f),
        new(101004, 0, "110004", "SwipeHand_Up", [P(3, 1), P(3, 2), P(2, 3), P(3, 4)], P(2, 3), P(2, 3), Swipe.UP),
        new(101004, 1, "110004_1", "SwipeHand_Left", [P(3, 2), P(3, 3)], P(3, 3), P(3, 3), Swipe.LEFT, LocksExit: false,
            Delay: 0.5f),
        new(101005, 0, "110005", "SwipeHand_row", [P(6, 3), P(5, 2), P(5, 4), P(4, 3), P(3, 3)], P(6, 3), P(6, 3), Swipe.DOWN),
        new(101005, 1, "110005_1", "SwipeHand", [P(3, 3), P(3, 4)], P(3, 3), P(3, 3), Swipe.RIGHT),
        new(101006, 0, "110006", "SwipeHand_row", [P(6, 2), P(6, 3), P(7, 4), P(6, 5), P(6, 6)], P(7, 4), P(7, 4), Swipe.DOWN),
        new(101006, 1, "110006_1", "SwipeHand_row", [P(6, 4), P(5, 4)], P(6, 4), P(6, 4), Swipe.DOWN),
        new(101007, 0, "110007", "SwipeHand_row", [P(4, 3), P(3, 3)], P(4, 3), P(4, 3), Swipe.DOWN),
        new(101018, 0, "110018", null, [P(4, 3)], null, P(5, 4), Swipe.LEFT, LocksExit: false),
        new(101018, 1, "110018_1", "SwipeHand_row", [P(4, 3), P(5, 3)], P(5, 3), P(5, 3), Swipe.DOWN, LocksExit: false),
        new(103001, 0, "103001", "SwipeHand_row", [P(7, 1), P(7, 2), P(8, 3)], P(8, 3), P(8, 3), Swipe.DOWN, LocksExit: false),
        new(103001, 1, "103001_1", null, [], null, null, Swipe.NA, LocksExit: false),
    ];

    /// <summary>While set, only the current step's cell can be pressed.</summary>
    public bool isTutorial;

    /// <summary>The overlays and hands of the current step.</summary>
    public readonly List<Node> otherObj = [];

    Step? step;

    /// <summary>
    /// The turns that the player has made in this stage. Lessons follow these, not the turns used, which extra turns
    /// lower below zero.
    /// </summary>
    int turnsPlayed;
    readonly List<BlockPos> lit = [];
    bool itemsLocked;

    Board TutorialBoard => m_Stage.m_Board;

    public Routine TutorialEvent()
    {
        var next = CurrentStep();
        // A lesson whose move no longer plays on the board would hold the player on a move that does nothing.
        if (next is { Move: { } move } && !TutorialBoard.PlaysAsTurn(move, next.Way))
        {
            Log.Info($"The lesson {next.Overlay} is passed over: its move no longer plays.");
            if (step is not null)
                EndTutorial();
            yield break;
        }
        if (next is null)
        {
            // The move of the last step has been made: the tutorial is over, unless a chain of words follows.
            if (step is { ThenSends: { } chain } && turnsPlayed > step.Turn)
            {
                step = null;
                ConnectionTutorialEvent(chain);
            }
            else if (step is not null && turnsPlayed > step.Turn)
                EndTutorial();
            yield break;
        }
        EndStep();
        step = next;
        if (next.Restricts)
        {
            isTutorial = true;
            LockItems(true);
        }
        if (next.LocksExit)
            m_puzzleManager.btn_EXIT.Interactable = false;
        if (next is { Stage: 101018, Turn: 1 } or { Stage: 103001, Turn: 0 })
            ChainOrder(P(4, 3), SunkChainOrder);

        if (next.Delay > 0)
        {
            PlaceHand(next);
            yield return Wait.Seconds(next.Delay);
            if (!isTutorial || step != next)
                yield break;
            Show(next);
        }
        else
        {
            Show(next);
            PlaceHand(next);
        }
        if (next is { Stage: 101018, Turn: 0 })
            ChainOrder(P(4, 3), LitChainOrder);
        yield return Wait.Frame;
    }

    Step? CurrentStep()
    {
        if (stageId is not { } stage || GameManager.Current is not { } game)
            return null;
        bool Done(int quest) => game.questCompleteState.GetValueOrDefault(quest);
        bool Uncleared(int id) => game.AllStages.FirstOrDefault(info => info.id == id) is { clearNum: 0 };
        var ready = stage.id switch
        {
            101001 => !Done(110001),
            101002 => Done(110001) && !Done(110002),
            101003 => Done(110002) && !Done(110003),
            101004 => Done(110003) && !Done(110004),
            101005 or 101006 or 101007 or 101018 or 103001 => Uncleared(stage.id),
            _ => false,
        };
        return ready ? Array.Find(Steps, s => s.Stage == stage.id && s.Turn == turnsPlayed) : null;
    }

    void Show(Step shown)
    {
        if (Assets.Template(Overlays + shown.Overlay) is { } overlay)
            otherObj.Add(overlay.Spawn(Scene.Find("PnlSafe_item")));
        foreach (var cell in shown.Lit)
            Light(cell);
    }

    void PlaceHand(Step placed)
    {
        if (placed.Hand is null || placed.HandOn is not { } cell || Assets.Template(Hands + placed.Hand) is not { } hand)
            return;
        var made = hand.Spawn(Node);
        if (TutorialBoard.m_Blocks[cell.row, cell.col]?.m_BlockBehaviour is { } view)
            made.Position = view.Node.Position;
        otherObj.Add(made);
    }

    void Light(BlockPos cell)
    {
        lit.Add(cell);
        // A piece that landed in the last turn still waits to sink back to its resting order; it must stay lit.
        TutorialBoard.m_Blocks[cell.row, cell.col]?.m_BlockBehaviour?.m_Coroutine?.Stop();
        SetOrder(cell, LitOrder);
    }

    void SetOrder(BlockPos cell, int order)
    {
        if (TutorialBoard.m_Blocks[cell.row, cell.col]?.m_BlockBehaviour?.m_SpriteRenderer is { } picture)
            picture.Order = order;
    }

    void ChainOrder(BlockPos cell, int order)
    {
        if (TutorialBoard.m_Blocks[cell.row, cell.col]?.m_BlockBehaviour?.m_FrontsideChainSpriteRenderer1 is { } chain)
            chain.Order = order;
    }

    void Unlight()
    {
        foreach (var cell in lit)
            SetOrder(cell, RestOrder);
        lit.Clear();
    }

    /// <summary>The step's overlay and hand go, and its pieces sink back among the others.</summary>
    void EndStep()
    {
        DestroyOtherObject();
        Unlight();
    }

    /// <summary>The tutorial is over, also when the stage ends before its last step.</summary>
    void EndTutorial()
    {
        EndStep();
        step = null;
        isTutorial = false;
        m_puzzleManager.btn_EXIT.Interactable = true;
        if (itemsLocked)
            LockItems(false);
    }

    /// <summary>While a step guides the player, the item buttons lie under its shade and take no tap.</summary>
    void LockItems(bool locked)
    {
        itemsLocked = locked;
        foreach (var item in m_puzzleManager.btn_ingameitem)
            item.Find<Button>()?.Interactable = !locked;
        m_puzzleManager.canvas_item.Order = locked ? ItemCanvasUnderShade : ItemOrder;
    }

    public void DestroyOtherObject()
    {
        foreach (var made in otherObj)
            made.Destroy();
    }

    /// <summary>
    /// A press while a tutorial runs: only the step's cell is pressed, and a press elsewhere is let go. Where the step
    /// presses nothing, the press on its cell is held without touching the piece, so that its swipe still goes through.
    /// </summary>
    public void ClickForTutorial()
    {
        var cell = m_BlockDownPos;
        if (step is not { Move: { } allowed } || WaitsForTap() || allowed != cell)
            m_bTouchDown = false;
        else if (step.Presses)
        {
            m_Stage.ClickBlock(cell.row, cell.col);
            Run(SetCancelClick(cell.row, cell.col));
        }
    }

    /// <summary>Whether a handed-over swipe may be played: in a tutorial, only the move that the hand shows.</summary>
    public bool TutorialAllowsSwipe(BlockPos from, Swipe dir) =>
        !isTutorial
        || step is { Move: { } allowed } && !WaitsForTap() && allowed == from && (step.Way == Swipe.NA || step.Way == dir);

    bool WaitsForTap() => otherObj.Exists(made => made.Exists() && made.Find<TutorialStep>() is { WaitsForTap: true });

    public void ConnectionTutorialEvent(string objectid)
    {
        switch (objectid)
        {
            case "110001":
                DestroyOtherObject();
                Unlight();
                SpawnUnder("PnlSafe_GameUI", Overlays + "110001_1");
                Scene.Find("Score_Area")?.BringToFront();
                break;
            case "110001_1":
                DestroyOtherObject();
                SpawnUnder("PnlSafe_GameUI", Overlays + "110001_2");
                // The words are about the items: they come out of the shade, and a tap still goes to the words.
                m_puzzleManager.canvas_item.Order = ItemOrder;
                break;
            case "110001_2":
                EndTutorial();
                break;
            case "110002":
                DestroyOtherObject();
                break;
            case "103001_1":
                EndTutorial();
                break;
            case "110018":
                SetOrder(P(4, 3), RestOrder);
                ChainOrder(P(4, 3), RestOrder);
                lit.Remove(P(4, 3));
                DestroyOtherObject();
                SpawnUnder("PnlSafe_item", Overlays + "110018_1");
                if (Assets.Template(Hands + "SwipeHand_Left") is { } hand)
                {
                    var made = hand.Spawn(Node);
                    if (TutorialBoard.m_Blocks[5, 4]?.m_BlockBehaviour is { } view)
                        made.Position = view.Node.Position;
                    otherObj.Add(made);
                }
                Light(P(5, 3));
                Light(P(5, 4));
                break;
        }
    }

    void SpawnUnder(string parent, string template)
    {
        if (Assets.Template(template) is not { } overlay)
            return;
        var made = overlay.Spawn(Scene.Find(parent));
        Log.Info(made.Name);
        otherObj.Add(made);
    }

    /// <summary>The focus on the clear popup's exit, for the first stages: it is the only way on.</summary>
    void ClearScreenFocus()
    {
        if (stageId is not { } stage || GameManager.Current is not { } game)
            return;
        bool Done(int quest) => game.questCompleteState.GetValueOrDefault(quest);
        string? overlay = stage.id switch
        {
            101001 when !Done(110001) => "110001_3",
            101002 when Done(110001) && !Done(110002) && !Done(110003) => "110002_1",
            101003 when Done(110002) && !Done(110003) => "110002_1",
            101004 when Done(110003) && !Done(110004) => "110002_1",
            _ => null,
        };
        if (overlay is null)
            return;
        m_puzzleManager.btn_next.SetAvailable(false);
        m_puzzleManager.btn_retry.SetAvailable(false);
        // The exit keeps its place in the row of buttons; the hand on it is drawn above everything anyway.
        if (Assets.Template(Hands + "FX_Focus") is { } focus && Scene.Find("Btn_Exit_Clear") is { } exit)
            otherObj.Add(focus.Spawn(exit));
        SpawnUnder("Btn_Area_Clear", Overlays + overlay);
    }
}
