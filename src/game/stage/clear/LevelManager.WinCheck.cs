namespace Sproutlight;

// The verdict at the end of a turn.
public sealed partial class LevelManager
{
    /// <summary>The score and the moves left at the moment of the win.</summary>
    public int clearScore;
    public int remainTurnCount;

    /// <summary>A check fell due while the exit popup was open.</summary>
    bool winCheckDue;

    /// <summary>Wins, fails or moves on to the next board. True when the stage has ended or is ending.</summary>
    public bool CheckWinLose()
    {
        if (GameStatus == GameState.ExitGame)
        {
            winCheckDue = true;
            return false;
        }

        var outOfMoves = levelData.limit < 1 && !AreMovesOnTheWay;
        var won = levelData.IsTotalTargetReached() && (outOfMoves || !levelData.WaitForMoveOut());
        if (!won && !outOfMoves)
            return MoveOnOrExplode();

        levelData.limit = Math.Max(levelData.limit, 0);
        if (!won)
            EnterState(GameState.PreFailed);
        else if (GameStatus == GameState.Playing)
            Win();
        if (DebugSettings.AI)
            RestartLevel();
        return true;
    }

    /// <summary>A goal has just come down to nothing. Between turns, no turn end would notice.</summary>
    public void GoalReached()
    {
        if (!DragBlockedLiftingStale() && GameStatus is GameState.Playing or GameState.ExitGame)
            CheckWinLose();
    }

    public void CheckStars()
    {
        if (Score >= levelData.star1 && stars < 1)
            stars = 1;
        if (Score >= levelData.star2 && stars < 2)
            stars = 2;
        if (Score >= levelData.star3 && stars < 3)
            stars = 3;
    }

    bool MoveOnOrExplode()
    {
        var stuck = noTip && field.fieldData.switchSublevelNoMatch;
        if (!IsOnLastBoard && (levelData.IsTargetReachedSublevel() || stuck))
        {
            noTip = false;
            EnterState(GameState.ChangeSubLevel);
        }
        if (!Scene.FindAll<itemTimeBomb>().Any(bomb => bomb.timer <= 0))
            return false;
        EnterState(GameState.BombFailed);
        return true;
    }

    void Win()
    {
        clearScore = Score;
        remainTurnCount = levelData.limit;
        EnterState(GameState.PreWinAnimations);
        Log.Info($"클리어 스코어 : {clearScore}");
        Log.Info($"클리어 후 남은 턴 : {remainTurnCount}");
    }
}
