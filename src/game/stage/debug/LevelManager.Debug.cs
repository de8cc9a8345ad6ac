/*
 * Gives developers keys that reshuffle, win, lose, restart or switch the board. Update calls
 * HandleHotkeys while enableHotkeys is set, and the keys come from DebugSettings.
 */
namespace Sproutlight;

public sealed partial class LevelManager
{
    const int HotkeyWinScore = 100000;

    public bool test_on;
    public float blockDropSpeedMultiply;
    public Node? speedSlider;

    /// <summary>The debug panel, whose label a type change from code sets back.</summary>
    public SpecialBlockTest? specialBlockTest;

    void HandleHotkeys()
    {
        if (Input.KeyPressed(DebugSettings.Regen) && !findMatchesStarted && !DragBlockedLiftingStale())
            NoMatches();
        if (Input.KeyPressed(DebugSettings.Win))
            WinAtOnce();
        // Enters no state itself; it only cuts the limit to 1.
        if (Input.KeyPressed(DebugSettings.Lose))
            levelData.limit = 1;
        if (Input.KeyPressed(DebugSettings.Restart))
            RestartLevel();
        if (Input.KeyPressed(DebugSettings.SubSwitch))
            EnterState(GameState.ChangeSubLevel);
    }

    void WinAtOnce()
    {
        clearScore = lastClearScore = HotkeyWinScore;
        // Guarantees one star for the forced win but keeps a higher count already earned.
        stars = Math.Max(stars, 1);
        EnterState(GameState.PreWinAnimations);
    }
}
