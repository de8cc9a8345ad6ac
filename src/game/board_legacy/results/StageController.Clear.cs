namespace Sproutlight.BoardLegacy;

// The clear screen, which records the result once, however many ways lead to it.
public partial class StageController
{
    bool puzzleCleared;

    public void PuzzleClear()
    {
        if (puzzleCleared)
            return;
        puzzleCleared = true;
        EndTutorial();
        var hud = m_puzzleManager;
        hud.ClearGame();
        var game = GameManager.Current;
        if (game is not null)
        {
            hud.text_endgamestage.Text = game.selecteStage.name;
            SoundManager.Current?.BGMStop();
            SoundManager.Current?.UISFXPlay(SfxUI.PuzzelWin);
        }
        else
            hud.text_endgamestage.Text = EditMode;

        var score = m_Stage.LimitedTurn - m_Stage.CurrentTurn + 1;
        hud.SetclearData(this, score);
        hud.SetPlanetSkelData();
        hud.pannel_blackout.Show();
        hud.UI_exitGame.Hide();
        hud.clearEffect.Hide();
        hud.UI_clrerGame.Show();
        if (game is null)
            return;

        // The grown seeds are in the record by now; the score joins them before it is saved again.
        hud.Accumulatedpoints(this);
        game.SetCurrentStageScore(score);
        LocalLoadSave.Instance.SaveData();
        if (game.CheckCompletedQuestforMain())
        {
            hud.btn_next.SetAvailable(false);
            hud.btn_retry.SetAvailable(false);
        }
        ClearScreenFocus();
    }

    /// <summary>The removals of one element.</summary>
    public int RemovedOf(Property element) => element switch
    {
        Property.fire => fireRemove,
        Property.water => waterRemove,
        Property.wind => windRemove,
        Property.earth => earthRemove,
        Property.grass => grassRemove,
        Property.light => lightRemove,
        Property.dark => darkRemove,
        _ => 0,
    };
}
