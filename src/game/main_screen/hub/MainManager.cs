/*
 * Starts the main screen and keeps it current. OnCreate leaves for an earlier scene when there is
 * no GameManager; otherwise it registers the controller and loads the saved game. OnStart loads
 * the quests, sets up the garden and its buttons, and then opens what is due, such as the
 * attendance sheet, the shop or a tutorial. Update refreshes the idle reward, and OnPause renews
 * the day and week when the player returns. The nodes and helper managers in the fields come from
 * MainScene and its views.
 */
namespace Sproutlight;

/// <summary>The controller of the main screen, the garden from which every other screen is reached.</summary>
public sealed partial class MainManager : Singleton<MainManager>
{
    public const string ObjectName = "MainSceneManager";

    const int AttendanceStage = 101002, ShopStage = StageId.ShopUnlock, ExplorationStage = StageId.ExplorationUnlock;
    const int EventStage = StageId.EventUnlock;

    public Label text_coin = null!, text_dia = null!;
    public Node imageCreatureNew = null!, _Message_On_Icon = null!;
    public Node ExplorationMark = null!, Exploration_Lock = null!, img_iconExploration = null!;

    public StageManager stagemanager = null!;
    public SelectCreatureManager creaturemanager = null!;
    public SeedSceneManager seedmanager = null!;
    public ItemManager itemmanager = null!;
    public RigAnimationController_For_Main[] rigObjs = [];

    public Canvas maincanvas = null!;
    public Node Canvas_main = null!, _CharacterArea = null!, bgArea = null!;
    public Node? go_yoram;

    /// <summary>A tutorial or a story quest has the player's attention, so the attendance sheet must wait.</summary>
    public bool isTutorial;

    static GameManager Game => GameManager.Instance;
    static UserData Record => Game.Record;
    static SoundConfig Sounds => SoundManager.Instance.soundconfig;

    protected override void OnCreate()
    {
        // MainScene then builds nothing but this controller's node, so the view fields stay null
        // and the component is switched off. The way leads to Logo if the text manager is missing
        // too, otherwise to Login.
        if (GameManager.Current is null)
        {
            Enabled = false;
            Scene.Load(KX_TextManager.Current is null ? Scenes.Logo : Scenes.Login);
            return;
        }

        Register();
        // The closet writes the settings file as it is created, so the file must have been read by then.
        Game.LoadGame();
    }

    protected override void OnStart()
    {
        // Comes before the quests are loaded and before CheckDaily, so that both work with the
        // current day and week.
        StartNewDayAndWeek();
        Game.LoadAchievementInfo();
        Game.LoadWeekQuestInfo();
        Game.LoadDailyQuestInfo();
        Set_DailyQuestExOkAndReadNo_Icon();
        Set_WeekQuestExOkAndReadNo_Icon();
        itemmanager.AchievementUpdate();

        SoundManager.Instance.BGMPlay(Bgm.Main);
        SetUpSettings();
        PlantingSeedUpdate();
        ViewTreasure();
        UpdateNewCreature();
        MainButtonIn();
        SetCharacter();
        UpdateTavoPosition(Game.isMainTavoVisible, isImmediate: true);

        // Must precede Check_ShopOpenCase: an open shop makes IsAttendanceDue false, which would
        // hold the sheet back.
        CheckDaily();
        CheckCompletedQuestforMain();
        Check_ShopOpenCase();
        AchievementExOkAndReadNo_Check();
        DaillyWeekQuestExOkAndReadNo_Check();
        CheckOpenCondition();
        DialogueManager.Current?.main_canvas = maincanvas;
        StartDueTutorials();
        Run(StageManager.ReadLevelsAhead());
    }

    protected override void Update() => ShowIdleRewardState();

    protected override void OnPause(bool paused)
    {
        if (paused || GameManager.Current is null)
            return;
        StartNewDayAndWeek();
        CheckDaily();
    }

    public void ViewTreasure()
    {
        if (GameManager.Current is not { } game)
            return;
        text_coin.Text = game.ThreeCommaDigit(game.ReturnGold());
        text_dia.Text = game.ThreeCommaDigit(game.ReturnDia());
    }

    public void UpdateNewCreature() => imageCreatureNew.Shown = Game.HasNewCreature();

    public void CheckDaily()
    {
        if (IsAttendanceDue())
            _Daily.Show();
        if (!Game.lovePointReset)
            return;

        // The points are reset before the creatures refresh their display, and the flag is cleared
        // last, so a later call, as after a pause, does not reset them again.
        Record.lovePointData.DailyReset();
        foreach (var creature in rigObjs.Where(creature => creature.IsPlaced))
            creature.UI_Set_Object_OnEnable();
        Game.lovePointReset = false;
    }

    /// <summary>Replaces the landscape with that of the chosen cradle.</summary>
    public void SetYoram()
    {
        // Null until a first landscape has been spawned. The old one goes first, so that two never
        // lie in bgArea together.
        go_yoram?.Destroy();
        go_yoram = Assets.Spawn(GardenView.TemplatePath(Game.yoram), bgArea);
        foreach (var creature in rigObjs)
            creature.Charater_Set_Direction();
    }

    /// <summary>
    /// The request runs as a routine of its own and this one ends after a frame, so its end does
    /// not mean that the mail has arrived; use fetched for that. Without a ConnectionDB, fetched is
    /// not called.
    /// </summary>
    public Routine MailCountCheck(Action? fetched = null)
    {
        if (ConnectionDB.Current is { } server)
        {
            Run(server.Callaback_Get_Mail_List(_ =>
            {
                _Message_On_Icon.Shown = Game._Mail_List.Count > 0;
                fetched?.Invoke();
            }));
        }
        yield return Wait.Frame;
    }

    static void StartNewDayAndWeek()
    {
        Game.BaseTimeDay_Set();
        Game.BaseTimeWeek_Set();
        Game.DailyAndWeeklyReset();
    }

    static void Play(AudioClip? effect) => SoundManager.Instance.SFXPlay(effect);

    /// <summary>
    /// A sheet held back here is not queued; it gets another chance at the next CheckDaily.
    /// </summary>
    bool IsAttendanceDue() =>
        !isTutorial && !Record.dailyRewardGet && Game.CheckStageClear(AttendanceStage)
        && !Game.CheckCompletedQuestforMain() && !_Shop.Shown;

    void Check_ShopOpenCase()
    {
        // The value 1 asks for the shop to open on arrival, and setting it to 0 makes that happen
        // once.
        if (Game.ShopOpenCase != 1)
            return;
        ShopOpen();
        Game.ShopOpenCase = 0;
    }

    void CheckOpenCondition()
    {
        // The shop and event buttons are hidden until their stages are cleared, while exploration
        // stays in view with a padlock.
        btn_shop.Shown = Game.CheckStageClear(ShopStage);
        btn_event.Shown = Game.CheckStageClear(EventStage);
        img_iconExploration.Shown = Game.CheckStageClear(ExplorationStage);
        Exploration_Lock.Shown = !img_iconExploration.Shown;
    }

    void StartDueTutorials()
    {
        // Matches only when this quest is first in the list; an empty list does not match.
        if (Game.quest is [{ id: FirstQuests.EventDungeon }, ..] && !Record.tutorialClear[TutorialFlag.EventDungeon])
            TutorialEvent(MainStep.EventButton);
        if (Record.tutorialClear[TutorialFlag.Book] && !Record.tutorialClear[TutorialFlag.Care])
            TutorialEvent(MainStep.Care);
    }
}
