/*
 * Carries the shared state and drives the other parts of the class through the life of the
 * program. Creation claims the run, starts the clock, builds stages and creatures and opens the
 * stores; the start then sets the day and week and begins loading the player's data. From then on
 * each frame watches the saves and, once a user is known, moves the clock and the stamina. Pausing
 * and quitting store the time.
 */
namespace Sproutlight;

/// <summary>The player's state in memory and the operations that every screen shares. A logout replaces it.</summary>
public partial class GameManager : Singleton<GameManager>
{
    public readonly string version = "1.0.0.0";
    public string? uid;
    /// <summary>The preference key of the player record; null until somebody has logged in.</summary>
    public string? user_id;
    public string? created_at;
    public string? updated_at;

    /// <summary>
    /// The tables load while the object is being constructed, so they are ready when OnCreate
    /// builds the stages from them.
    /// </summary>
    public NpcConfig npcConfig = Config.Load<NpcConfig>();
    public ItemConfig itemconfig = Config.Load<ItemConfig>();
    public SeedConfig seedconfig = Config.Load<SeedConfig>();
    public RewardConfig rewardconfig = Config.Load<RewardConfig>();
    public CreatureConfig creatureconfig = Config.Load<CreatureConfig>();
    public StageSelectconfig stageselectconfig = Config.Load<StageSelectconfig>();
    public ExplorationConfig explorationConfig = Config.Load<ExplorationConfig>();
    public TownConfig townConfig = Config.Load<TownConfig>();
    public EnemyConfig enemyConfig = Config.Load<EnemyConfig>();
    public DebugSettings debugSettings = DebugSettings.Load();

    /// <summary>
    /// Constructed with the object but opened only in OpenStores, after the run has been claimed.
    /// </summary>
    public readonly AchievementData_Handle _AchievementData_Handle = new();
    public readonly DailyQuestData_Handle _DailyQuestData_Handle = new();
    public readonly WeekQuestData_Handle _WeekQuestData_Handle = new();
    public readonly DailyReward_Handle _DailyRewardData_Handle = new();
    public readonly DailyPlanet_Handle _DailyPlanet_Handle = new();
    public readonly ShopBuyData_Handle _ShopBuyData_Handle = new();

    /// <summary>The same object as the player record's, once that is loaded.</summary>
    public AccumulatedData accumulatedData = new();
    public CreatureTimeChecker creatureTimeChecker = null!;

    // What one scene leaves for the next.
    public EventDungeon? eventDungeon;
    public bool eventDungeonLoad;
    public string eventStageLevelPath = "";
    public string eventStageTargetPath = "";
    public string eventPlanetName = "";
    public int eventDungeonStageNum;
    public int currentTownID;
    public bool ExplorationNpcClicked;
    /// <summary>The shop opening that the main screen is asked for at its next start.</summary>
    public int ShopOpenCase;
    public readonly Vector2[] mainRigCreaturePos = new Vector2[5];
    public readonly Vector2[] mainRigCreatureScale = new Vector2[5];
    public MailList[] _MailList = [];
    public List<MailList> _Mail_List = [];

    /// <summary>One letter of the mailbox.</summary>
    public record struct MailList(
        int mail_get_ok, string mail_id, string mail_title, string mail_contents, string mail_reward_list, string mail_date);

    /// <summary>The player record.</summary>
    public UserData Record => LocalLoadSave.Instance._U;

    protected override void OnCreate()
    {
        // Without the claim nothing below runs: the clock stays unstarted, the chapter list empty
        // and the stores unopened.
        if (!ClaimForRun())
            return;
        StartClock();
        CreateStages();
        CreateCreatures();
        OpenStores();
    }

    protected override void OnStart()
    {
        TakeBackDaysNotYetShown();
        BaseTimeDay_Set();
        BaseTimeWeek_Set();
        Run(LoadData());
        DailyAndWeeklyReset();
    }

    protected override void Update()
    {
        // Runs even before a login; the steps after the check need a user.
        WatchSaves();
        if (user_id is null)
            return;
        TickClock();
        // Refills at most one heart per call and moves the period on by 20 minutes. With 2 hearts
        // and a period begun 65 minutes ago, three frames bring the count to 5.
        UpdateStemina();
    }

    protected override void OnQuit() => StoreTime();

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            bPaused = true;
            StopExplorationTimer();
            StoreTime();
        }
        else if (bPaused)
        {
            ExplorationResume();
            StartExplorationTimer();
        }
        // True while pausing as well, since bPaused was set just above, so the clock is synced in
        // both directions. A resume that finds bPaused false does nothing at all.
        if (bPaused)
            SyncClock();
    }

    public void Logout()
    {
        CloseErrorPopUp();
        Login_Manager.PlayLogout();
    }

    void OpenStores()
    {
        _AchievementData_Handle.Open();
        _DailyQuestData_Handle.Open();
        _WeekQuestData_Handle.Open();
        _DailyRewardData_Handle.Open();
        _DailyPlanet_Handle.Open();
        _ShopBuyData_Handle.Open();
    }

    /// <summary>
    /// Writes the player record, while SaveGame writes the settings file. A change that touches
    /// both needs both calls, as in SelectStage.
    /// </summary>
    static void SaveRecord() => LocalLoadSave.Instance.SaveData();
}
