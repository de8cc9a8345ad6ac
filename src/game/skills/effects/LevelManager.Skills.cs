namespace Sproutlight;

// What skills and traps need of the turn loop.
public sealed partial class LevelManager
{
    /// <summary>Lifts a skill's block, unless the skill has set the board going: that turn lifts it when it ends.</summary>
    public void ReleaseAfterSkill()
    {
        if (findMatchesStarted)
            return;
        DragBlocked = false;

        // A goal that was met behind the block has had no verdict.
        if (levelData.IsTotalTargetReached())
            GoalReached();
    }

    /// <summary>After a continue or on a new board the enemy acts outside any turn, so no turn end reopens the board.</summary>
    public void ReleaseAfterEnemy()
    {
        if (IsTurnRunning)
            return;
        DragBlocked = false;
        if (GameStatus == GameState.Playing)
            LookForMoves();
    }

    /// <summary>Adds moves a frame from now; the stage cannot fail in between.</summary>
    public Routine AddMovesNextFrame(int moves)
    {
        movesOnTheWay += moves;
        yield return Wait.Frame;
        levelData.limit += moves;
        movesOnTheWay -= moves;
    }

    /// <summary>Settles the board and lasts until it is still.</summary>
    public Routine Settle()
    {
        FindMatches();
        while (findMatchesStarted)
            yield return Wait.Frame;
    }
}
