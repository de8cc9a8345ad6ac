namespace Sproutlight.Puzzle;

/// <summary>Teaches the board at fixed turns of fixed stages, by guided moves and by framing what is new.</summary>
public sealed partial class TutorialManager : Component
{
    const int Lift = 4;
    const float OverClearPopup = 720;

    public TutorialOverlay overlay = null!;

    // The one move that the board accepts in state Tutorial.
    public MoveDirection moveDirection = MoveDirection.NONE;
    public Item? tutorialMoveItem;

    /// <summary>The highlighted pieces and their cells.</summary>
    public readonly List<Item> items = [];
    public readonly List<Square> squares = [];

    /// <summary>The name of the step that the next tap or guided move runs.</summary>
    public string connectTutorial = "";

    public T_Focus t_Focus => overlay.focus;

    static LevelManager Stage => LevelManager.THIS;
    static GameManager Game => GameManager.Instance;

    /// <summary>Shows the step for this stage and turn, if there is one.</summary>
    public Routine TutorialEvent()
    {
        if (Stage.levelData.isEventDungeon)
            yield break;

        var (id, turn) = (Game.selecteStage.id, Stage.currentTurn);
        var boostersAreNew = Game.CheckStageClear(BoosterStage) && !Game.Record.tutorialClear[TutorialFlag.Boosters];
        if (id < BoosterStage && ShowStep(id, turn))
            yield break;
        if (boostersAreNew)
            IntroduceBoosters();
        else if (id > BoosterStage)
            ShowStep(id, turn);
    }

    /// <summary>Takes the present step away and runs the one that <see cref="connectTutorial"/> names.</summary>
    public void ConnectionTutorialEvent()
    {
        DestroyOtherObject();
        t_Focus.Node.Hide();
        if (items.Count > 0)
            ChangeLayerNum(0);
        RunNamedStep();
    }

    public void DestroyOtherObject() => overlay.DestroyOtherObject();

    public void OnSkillButton()
    {
        if (t_Focus.Node.Active)
            ConnectionTutorialEvent();
    }

    /// <summary>Shows the way out of the clear popup.</summary>
    public void PointAtExit(Node button, string? bubbleKey)
    {
        overlay.Clear();
        overlay.Frame(button, T_Focus.Pill);
        overlay.Point(turned: true);
        if (bubbleKey is not null)
            overlay.Say(bubbleKey, OverClearPopup);
    }

    public Item? GetTutorialItem(int col, int row) => Stage.field.GetSquare(col, row)?.Item;

    /// <summary>Lifts the highlighted pieces and the layers of their cells over the dim panel, or with 0 lowers them.</summary>
    public void ChangeLayerNum(int num)
    {
        var pieces = items.Where(piece => piece.Exists()).SelectMany(piece => piece.GetSpriteRenderers());
        foreach (var picture in pieces.Concat(squares.SelectMany(cell => cell.subSquares).Select(layer => layer.picture)))
        {
            picture.Layer = num > 0 ? SortingLayer.UI : SortingLayer.Default;
            picture.Order += num > 0 ? Lift : -Lift;
        }
    }

    public void SetSquare()
    {
        squares.Clear();
        squares.AddRange(items.Select(piece => piece.square));
    }

    /// <summary>The first two stages teach while their quests are open, the others until they are first cleared.</summary>
    static bool Teaches(int stageId) => stageId switch
    {
        FirstStage => FirstQuests.BloomIsOpen,
        PartnerStage => FirstQuests.PartnerIsOpen && Stage.mainStageCreature.Node.Active,
        _ => Game.selecteStage.clearNum == 0 && Game.AllStages.ElementAt(Game.GetLevelNumber(stageId) - 2).clearNum != 0,
    };

    bool ShowStep(int stageId, int turn) =>
        Teaches(stageId) && (GuidedMove.At(stageId, turn) is { } move ? Guide(move) : ShowExplanation(stageId, turn));

    bool Guide(GuidedMove move)
    {
        // State Tutorial accepts this move alone, so one that cannot be made would hold the stage for ever.
        if (!move.IsPossibleOn(Stage.field))
        {
            if (Stage.GameStatus == GameState.Tutorial)
                Stage.EnterState(GameState.Playing);
            return false;
        }

        Highlight(move.Cells);
        (tutorialMoveItem, moveDirection, connectTutorial) = (items[0], move.Direction, move.Next ?? connectTutorial);
        overlay.Spawn(move.Hand, tutorialMoveItem.Node);
        overlay.Say(move.Text, move.BubbleY);
        Stage.EnterState(GameState.Tutorial);
        return true;
    }

    void Highlight(GridPoint[] cells)
    {
        Stage.GamePauseClear();
        items.Clear();
        items.AddRange(cells.Select(cell => GetTutorialItem(cell.x, cell.y)).OfType<Item>());
        SetSquare();

        // This panel sorts with the HUD, just under the lifted pieces.
        overlay.Spawn("BlackPannel").Add(new Canvas(CanvasMode.World, order: Theme.ScreenOrder));
        ChangeLayerNum(Lift);
    }
}
