namespace Sproutlight.BoardLegacy;

// A stage file that fails its check is never built into a board: the player reads why, and goes back.
public partial class StageController
{
    /// <summary>Why the stage file was refused; none for a stage that plays.</summary>
    public StageFileProblem? refusal;

    void RefuseStage(string path, StageFileProblem problem)
    {
        refusal = problem;
        endgame = true;
        Log.Warning($"The stage file \"{path}\" is refused: {problem.LogText}");
        m_puzzleManager.ShowRefusal(path, problem);
    }
}
