namespace Sproutlight.BoardLegacy;

// A stage file that fails its check is never built into a board, and a board that keeps lining up by itself is stopped:
// the player reads why, and goes back.
public partial class StageController
{
    /// <summary>
    /// The most times a board may line up by itself while it settles before it is taken for one that never does. A turn on
    /// any shipped board stays far below it.
    /// </summary>
    public const int MaxCascade = 100;

    /// <summary>Why the stage file was refused, or its board stopped; none for a stage that plays.</summary>
    public StageFileProblem? refusal;

    /// <summary>The file the stage was read from, which a refusal names.</summary>
    string stagePath = StageFiles.Fallback;

    void RefuseStage(StageFileProblem problem)
    {
        refusal = problem;
        endgame = true;
        Log.Warning($"The stage file \"{stagePath}\" is refused: {problem.LogText}");
        m_puzzleManager.ShowRefusal(stagePath, problem);
    }

    /// <summary>Whether the board has lined up more often than a board that settles ever does; then the stage stops.</summary>
    bool StoppedAsRunaway(int cascade)
    {
        if (refusal is null && cascade > MaxCascade)
            RefuseStage(new("Game2_Refused_Runaway", MaxCascade));
        return refusal is not null;
    }
}
