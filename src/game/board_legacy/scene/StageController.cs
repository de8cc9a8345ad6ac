namespace Sproutlight.BoardLegacy;

/// <summary>
/// Runs one stage of the scene "Game2": builds it from its file, shows the goals, opens the board after the goal popup,
/// turns touches into swipes for the turn driver, and keeps the turns, the item mode and the goal counters.
/// </summary>
public partial class StageController : Component
{
    const float StartDelay = 2;

    public PuzzleManager m_puzzleManager = null!;
    public CameraShake cameraShake = null!;
    public bool m_bInit;
    public Stage m_Stage = null!;
    public Node m_Container = null!;
    public Template? m_CellPrefab, m_BlockPrefab;
    public InputManager? m_InputManager;
    public ActionManager? m_ActionManager;
    public Node[] _back_tiles = [];
    public Template[] _BackOutlineTile = [];
    public bool m_bTouchDown;
    public BlockPos m_BlockDownPos;
    public Vector3 m_ClickPos;
    public bool endgame;
    public bool useitemMode;
    public int selectitem = NoItem;
    public float cleargameAccelerationSpeed = 2;
    /// <summary>The number the board is built with, whichever stage is played: the enum has one value.</summary>
    public StageID builderStage = StageID.stage00001;

    /// <summary>The record of the selected stage, not an id: set only when the stage's own file is loaded.</summary>
    public StageInformation? stageId;

    // Copied from the stage record with a game manager; the scene's own otherwise.
    public int LimitedTurn = 20;
    public bool addTurn, removeBlock, changeBlockElemental;
    public float hintTime = 5;
    public bool needHelp = true;
    public List<PuzzleClearQuest> quests = [];
    public List<SelectedBlockType> selectedBlockProperty = [];
    public List<SelectedObstacleBlockType> selectedObstacleProperty = [];
    public bool isSwipe;
    public bool clear;
    public float fire = 20, water = 20, wind = 20, earth = 20, grass = 20, light = 20, dark;

    public CreatureSkill? cretureSkill;
    public int skillTurn, usesSkill, skillcount;

    public const int NoItem = 99;

    /// <summary>What the stage's name reads when the scene plays without a game manager.</summary>
    public const string EditMode = "EDIT MODE";

    protected override void OnStart()
    {
        Action2D.SetDfaultSpeed();
        InitStage();
    }

    public void InitStage()
    {
        if (m_bInit)
            return;
        m_bInit = true;
        m_InputManager = new InputManager(m_Container!);
        var file = GetStageInformation(out stagePath);
        if (StageFileCheck.Read(file, out _) is { } problem)
        {
            RefuseStage(problem);
            return;
        }
        BuildStage(file);
        SetClearCondition();
        ChangeBlock();
        InitStageVariable();
        m_Stage!.SetcameraShake(cameraShake);
        m_ActionManager = new ActionManager { m_Container = m_Container, m_Stage = m_Stage, m_RoutineHost = this };
        m_Stage.SetBehaviourForBoard(this);
        EffectCatalog.Prepare(m_Container);

        if (GameManager.Current is not { } manager)
        {
            Run(OpenBoard());
            return;
        }
        cretureSkill = manager.selectedCreature is { num: not 0 } creature
            ? manager.creatureconfig.creatureSkill.GetValueOrDefault((creature.num * 10 + creature.star).ToString())
            : null;
        endgame = true;
        m_puzzleManager?.AboveQuest(manager.selecteStage.name, quests);
        Run(CoDelayGameProgress(StartDelay));
    }

    public Routine CoDelayGameProgress(float sleeptime)
    {
        yield return Wait.Seconds(sleeptime);
        yield return Wait.For(ReadyItemEventCo());
        foreach (var skill in cretureSkill?.creatureSkill ?? [])
        {
            if (skill.chanceType == ChanceType.Start && ChanceMaker.GetThisChanceResult_Percentage(skill.prob))
                yield return Wait.For(m_Stage!.board.CreatureSkillEvent(skill));
        }
        // A skill's hits may have set off a board that never settles: it stays stopped.
        if (refusal is not null)
            yield break;
        OpenToInput();
        m_puzzleManager?.PuzzleMusicStart();
        Run(OpenBoard());
        Run(TutorialEvent());
    }

    /// <summary>The refill of one column, run for the board.</summary>
    public void DropBlock(int nCol, List<Block> movingBlocks) => Run(m_Stage!.DropBlock(nCol, movingBlocks));

    public bool GetEndGame() => endgame;

    public void GameStop() => endgame = true;

    public void GameReset() => endgame = false;

    /// <summary>The stage's element weights, fire first; only positive ones count.</summary>
    public float[] Weights => [fire, water, wind, earth, grass, light, dark];

    public void SetSeedPoint(int socket) => AddSeedPoints(socket, 1);

    /// <summary>Adds a number of points, or with <paramref name="mode"/> clear a share of what the slot holds.</summary>
    public void SetSeedPointCoefficient(int socket, float coefficient, bool mode) =>
        AddSeedPoints(socket, mode
            ? (int)Math.Ceiling(coefficient)
            : (int)Math.Ceiling(coefficient * 0.01 * (m_puzzleManager?.seedpoint[socket] ?? 0)));

    /// <summary>Turns come back: the gauge fills, and a star lights again when its turn count is reached.</summary>
    public void OperationProgressBarAddTurn(int turn) => SetGauge(turn, Array.IndexOf(Game2HudView.StarTurns, turn), lit: true);

    /// <summary>A turn is used: past six the gauge is full, and a star goes out when too few turns are left for it.</summary>
    public void OperationProgressBarUseTurn(int turn)
    {
        if (turn > Game2HudView.StarTurns[^1])
            return;
        SetGauge(turn, Array.IndexOf(Game2HudView.StarTurns, turn + 1), lit: false);
    }

    void SetGauge(int turn, int star, bool lit)
    {
        if (m_puzzleManager is not { } hud)
            return;
        hud.turnslider.Value = turn;
        if (star < 0)
            return;
        hud.img_turn[star].Sprite = lit ? hud.blockconfig.star : hud.blockconfig.star_empty;
        hud.effect_turn[star].Show();
    }

    void AddSeedPoints(int socket, int points)
    {
        if (m_puzzleManager is not { } hud)
            return;
        hud.seedpoint[socket] += points;
        hud.seedpointScoreboard.ElementAtOrDefault(socket)?.Text = hud.seedpoint[socket].ToString();
    }

    void BuildStage(string? file)
    {
        var picker = new WeightedRandomPicker<int>();
        for (var element = 0; element < Weights.Length; element++)
        {
            if (Weights[element] > 0)
                picker.Add(element, Weights[element]);
        }
        m_Stage = StageBuilder.BuildStage((int)builderStage, file, picker);
        m_Stage.ComposeStage(m_CellPrefab!, _BackOutlineTile, m_BlockPrefab!, m_Container!);
    }

    void SetClearCondition()
    {
        if (GameManager.Current is not null && m_Stage?.m_StageBuilder.m_StageInfo is { } info)
        {
            quests = [.. info.quests];
            selectedBlockProperty = [.. info.selectedBlockProperty];
            selectedObstacleProperty = [.. info.selectedObstacleProperty];
            (LimitedTurn, addTurn, removeBlock, changeBlockElemental) =
                (info.LimitedTurn, info.addTurn, info.removeBlock, info.changeBlockElemental);
        }
        SetClearConditionView();
    }

    void InitStageVariable()
    {
        m_puzzleManager.text_stage.Text = GameManager.Current is { } manager ? "STAGE " + manager.selecteStage.name : EditMode;
        m_Stage!.m_score = 0;
        m_Stage.m_LimitedTunrn = LimitedTurn;
        m_puzzleManager?.text_score?.Text = "0";
        m_puzzleManager?.text_turn?.Text = LimitedTurn.ToString();
        m_Stage.board.m_stageController = this;
        ShowGaugeAtStart();
    }

    /// <summary>A stage of under six turns starts with the gauge at its turns and without the stars it cannot keep.</summary>
    void ShowGaugeAtStart()
    {
        if (m_puzzleManager is not { } hud || hud.turnslider is null)
            return;
        hud.turnslider.Value = Math.Min(LimitedTurn, Game2HudView.StarTurns[^1]);
        var (lit, unlit) = (hud.blockconfig.star, hud.blockconfig.star_empty);
        for (var star = 0; star < hud.img_turn.Length; star++)
            hud.img_turn[star].Sprite = LimitedTurn >= Game2HudView.StarTurns[star] ? lit : unlit;
    }
}
