namespace Sproutlight.BoardLegacy;

// Asking to leave the stage, and leaving it.
public partial class StageController
{
    /// <summary>Whether the board took input when the exit popup opened over it, and will again once it closes.</summary>
    bool openUnderExit;

    bool ExitShown => m_puzzleManager.UI_exitGame.Shown;

    public void SetEXITGame()
    {
        if (!ExitShown)
            openUnderExit = !endgame;
        endgame = true;
        m_puzzleManager.ClickExitBtn();
        m_puzzleManager.SetEXITGameUIIcon(this);
    }

    public void ExitGame() => m_puzzleManager.ExitGame();

    /// <summary>
    /// The exit popup's way back to the stage, as it was: still starting, still clearing, or open to input. The board
    /// stays closed when the stage ended behind the popup.
    /// </summary>
    public void StayInStage()
    {
        if (!ExitShown)
            return;
        m_puzzleManager.UI_exitGame.Hide();
        m_puzzleManager.pannel_blackout.Hide();
        endgame = !openUnderExit || clear;
    }

    /// <summary>The board takes input again; while the exit popup stands, only once it closes.</summary>
    void OpenToInput()
    {
        if (ExitShown)
            openUnderExit = true;
        else
            endgame = false;
    }
}
