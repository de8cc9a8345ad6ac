/*
 * Builds the main scene and, when it starts, has GameManager load the quests and the game before
 * the music plays. OnCreate registers the manager ahead of that.
 */
namespace Sproutlight;

public class MainManager : Singleton<MainManager>
{
    public Node imageCreatureNew = new();
    public Node? _Shop;
    /// <summary>
    /// This first instance keeps the field from being null until StagePanelView.Build replaces it.
    /// </summary>
    public StageManager stagemanager = new();
    public SeedSceneManager seedmanager = new();
    public ItemManager itemmanager = new();

    public static Node[] BuildScene() => [Ui.Camera(), Node.Of(new MainManager(), "MainSceneManager")];

    protected override void OnCreate() => Register();

    protected override void OnStart()
    {
        var game = GameManager.Instance;
        // The quest data and both base times are in place before DailyAndWeeklyReset is called;
        // keep that order.
        game.LoadAchievementInfo();
        game.LoadWeekQuestInfo();
        game.LoadDailyQuestInfo();
        game.BaseTimeDay_Set();
        game.BaseTimeWeek_Set();
        game.DailyAndWeeklyReset();
        game.LoadGame();
        SoundManager.Instance.BGMPlay(Bgm.Main);
    }

    public void ViewTreasure() { }
    public void PlantingSeedUpdate() { }
    public void TutorialEvent(int num) { }
    public void AchievementExOkAndReadNo_Check() { }
    public void DaillyWeekQuestExOkAndReadNo_Check() { }
}
