namespace Sproutlight;

public sealed partial class LevelManager
{
    const int HotkeyWinScore = 100000;

    public bool test_on;
    public float blockDropSpeedMultiply;
    public Node? speedSlider;

    void HandleHotkeys()
    {
        if (Input.Pressed(DebugSettings.Regen) && !findMatchesStarted && !DragBlocked)
            NoMatches();
        if (Input.Pressed(DebugSettings.Win))
            WinAtOnce();
        if (Input.Pressed(DebugSettings.Lose))
            levelData.limit = 1;
        if (Input.Pressed(DebugSettings.Restart))
            RestartLevel();
        if (Input.Pressed(DebugSettings.SubSwitch))
            gameStatus = GameState.ChangeSubLevel;
    }

    void WinAtOnce()
    {
        clearScore = lastClearScore = HotkeyWinScore;
        stars = Math.Max(stars, 1);
        gameStatus = GameState.PreWinAnimations;
    }
}
