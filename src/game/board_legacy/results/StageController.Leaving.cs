namespace Sproutlight.BoardLegacy;

// Asking to leave the stage, and leaving it.
public partial class StageController
{
    public void SetEXITGame()
    {
        endgame = true;
        m_puzzleManager.ClickExitBtn();
        m_puzzleManager.SetEXITGameUIIcon(this);
    }

    public void ExitGame() => m_puzzleManager.ExitGame();

    /// <summary>The exit popup's way back to the board.</summary>
    public void StayInStage()
    {
        m_puzzleManager.UI_exitGame.Hide();
        m_puzzleManager.pannel_blackout.Hide();
        endgame = false;
    }
}
