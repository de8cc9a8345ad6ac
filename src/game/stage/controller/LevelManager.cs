/*
 * Holds the data, boards and settings of a stage and ties its start, frame updates and shutdown to
 * the scene. OnCreate checks that the game's services exist, registers the instance and loads the
 * settings; OnStart then connects the input and sets up the seed area and skills. Update runs the
 * debug hotkeys and sets the time scale. The other parts of the class work on the board that field
 * picks by the current sub-level.
 */
namespace Sproutlight;

/// <summary>The controller of a running stage. It sits on the camera of the scene "Game".</summary>
public sealed partial class LevelManager : Singleton<LevelManager>
{
    static readonly PerWorld<int> score = new();

    public int currentLevel = 1;
    /// <summary>
    /// Counts from 1, while fieldBoards counts from 0; field subtracts the difference.
    /// </summary>
    int currentSubLevel = 1;
    public int stars;
    public int currentTurn;
    public List<FieldBoard> fieldBoards = [];
    public LevelData levelData = null!;
    public List<int> colorList = [];
    public int[] colorProb = [];

    public float squareWidth = 1.2f;
    public float clearDelayTime = 0.1f;
    public Curve fallingCurve = new((0, 0), (1, 0));
    public float waitAfterFall = 0.02f;
    public float trailDuration = 0.5f;

    public DebugSettings DebugSettings = null!;
    public AdditionalSettings AdditionalSettings = null!;
    public BlockConfig blockConfig = null!;
    public Template dispenserSpawner = null!;
    public Puzzle.TutorialManager tutorialManager = null!;
    public InputHandler inputHandler = null!;

    public static LevelManager THIS => Instance;

    public static int Score
    {
        get => score.Value;
        set => score.Value = value;
    }

    /// <summary>The board in play.</summary>
    public FieldBoard field => fieldBoards[currentSubLevel - 1];

    public int CurrentSubLevel
    {
        get => currentSubLevel;
        set
        {
            // Both numbers must change together: board 2 is index 1 in the level data. Change
            // boards through this property, and only once levelData is set.
            currentSubLevel = value;
            levelData.currentSublevelIndex = value - 1;
        }
    }

    public bool enableMarmalade => levelData.enableMarmalade;

    public static bool HasServices => KX_TextManager.Current is not null && GameManager.Current is not null;

    static MenuReference Menu => MenuReference.THIS;
    static SoundManager Sounds => SoundManager.Instance;
    static SoundConfig Clips => Sounds.soundconfig;

    public int GetLastSubLevel() => fieldBoards.Count;

    /// <summary>Reorders the list in place by as many random swaps as it has elements.</summary>
    public List<T> ShuffleList<T>(List<T> list) => Rng.Shuffle(list);

    protected override void OnCreate()
    {
        // Without the services the stage cannot run, so it switches itself off and loads the logo
        // scene. Returning here also skips Register and the loading of settings.
        if (!HasServices)
        {
            Enabled = false;
            Scene.Load(Scenes.Logo);
            return;
        }
        Register();
        _enemy = Assets.Template("EventDungeon/Enemy")!;
        DebugSettings = DebugSettings.Load();
        AdditionalSettings = Assets.Json<AdditionalSettings>("Scriptable/AdditionalSettings")!;
    }

    protected override void OnStart()
    {
        ListenToInput();
        Menu.seedArea.Show();
        // The skill activator is taken from the camera's first child, so the order of the children
        // in the scene matters.
        SkillActivator.Instance = Node.Children[0].Get<SkillActivator>();
        PuzzlePlantingSeed();
        if (!levelData.isEventDungeon)
            SetSdCreatureRig();
    }

    protected override void Update()
    {
        if (DebugSettings.enableHotkeys)
            HandleHotkeys();
        // Written on every update, so a time scale set elsewhere lasts only until the next one. It
        // comes after the hotkeys and thus follows a state they have just entered.
        Time.Scale = GameStatus == GameState.Playing ? DebugSettings.TimeScaleItems : DebugSettings.TimeScaleUI;
    }

    protected override void OnDisable() => StopListeningToInput();
}
