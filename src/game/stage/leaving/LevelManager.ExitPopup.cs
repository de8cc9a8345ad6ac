/*
 * Holds the stage behind the exit popup and brings it back as it was. ToggleExitPopup remembers
 * the state it came from and shows the popup; CloseExitPopup hides it, returns to that state and
 * runs a win check if one is due.
 */
namespace Sproutlight;

public sealed partial class LevelManager
{
    public ExitPopUpMono exitpopup = null!;
    public Node ui_Mission = null!;
    public Node ui_Seed = null!;
    public SettingButtonController settingController = null!;

    GameState stateBehindExitPopup;

    bool CanToggleExitPopup => GameStatus is GameState.Playing or GameState.GameOver or GameState.ExitGame;

    public void ClickExitGameButton()
    {
        EnterState(GameState.ExitGame);
        Sounds.SFXPlay(Clips.sfx_popup_btn);
        GamePauseClear();
    }

    public void StayPlayGame()
    {
        Sounds.SFXPlay(Clips.sfx_close_btn);
        if (GameStatus == GameState.ExitGame)
            CloseExitPopup();
    }

    public void GamePauseClear() => settingController.SetOpen(false);

    void ToggleExitPopup(GameState previous)
    {
        // Asked for again while open, the popup closes; returning here keeps ExitGame from being
        // stored as the state to go back to.
        if (previous == GameState.ExitGame)
        {
            CloseExitPopup();
            return;
        }
        stateBehindExitPopup = previous;
        Menu.exitPuzzle.Show();
        SetEXITGameUIIcon();
    }

    void SetEXITGameUIIcon()
    {
        var havePoints = seedpoint.Any(points => points > 0);
        ui_Seed.Shown = havePoints;
        ui_Mission.Shown = !havePoints;
        exitpopup.SetEXITData(havePoints);
        exitpopup.ShowCost(GameManager.Current);
    }

    void CloseExitPopup()
    {
        Menu.exitPuzzle.Hide();

        // Time spent in the popup must not make a live block look stale.
        blockTime = Time.Now;
        EnterState(stateBehindExitPopup);
        // The state is restored first, so GoalReached does not run under ExitGame.
        if (winCheckDue)
            GoalReached();
        winCheckDue = false;
    }
}
