namespace Sproutlight;

// After every change the board is settled: matches are destroyed pass after pass until nothing moves.
public sealed partial class LevelManager
{
    const int LastComboSound = 5;

    public readonly List<AnimateItems> animateItems = [];
    public readonly List<ItemMarmalade> destroyingMarmalade = [];
    public readonly List<GameBlocker> _stopFall = [];
    public int moveID;
    public bool onlyFalling;
    public bool findMatchesStarted;
    public bool checkMatchesAgain;
    public bool checkTarget;
    public int destLoopIterations;

    /// <summary>The summed score of the pieces matched in this turn; it decides the praise.</summary>
    public int combo;
    public int comboCount;

    CombineManager? combineManager;
    int turnsRunning;

    public bool StopFall => _stopFall.Count > 0;

    public CombineManager CombineManager => combineManager ??= new CombineManager();

    /// <summary>True until the settling and everything that ends the turn are through.</summary>
    public bool IsTurnRunning => turnsRunning > 0;

    /// <summary>Asks for the board to be settled. While it already is, this only adds another pass.</summary>
    public void FindMatches()
    {
        if (findMatchesStarted)
            checkMatchesAgain = true;
        else
            Run(FallingDown());
    }

    public void CheckBigBlocksCleared()
    {
        foreach (var square in field.squaresArray)
            square.CheckBigBlockCleared();
    }

    Routine FallingDown()
    {
        turnsRunning++;
        BeginSettling();
        yield return Wait.For(ClearMatchesUntilStable());
        CollectUncoveredGoals();
        Praise();
        if (levelData.limit <= 0 && GameStatus == GameState.Playing)
            yield return Wait.For(WaitOutLastMove());

        findMatchesStarted = false;
        checkMatchesAgain = false;
        yield return Wait.For(EndTurn());
        turnsRunning--;
    }

    void BeginSettling()
    {
        findMatchesStarted = true;
        thrivingBlockDestroyed = false;
        combo = 0;
        comboCount = 0;
        destLoopIterations = 0;
        DragBlocked = true;
        AI.THIS.StopCheckTip();
    }

    Routine ClearMatchesUntilStable()
    {
        Queue<List<Item>> matched = [];
        while (true)
        {
            checkMatchesAgain = false;
            destLoopIterations++;
            DestroyGroups(matched);
            yield return Wait.For(WaitForStillBoard());

            // Renewed, or a long cascade would outlast the block and let a move in before the verdict.
            DragBlocked = true;
            var combines = CombineManager.GetAllAmatches(field);
            if (!combines.Exists(combine => combine.items.Count > 0) && !field.IsMoving() && !checkMatchesAgain)
                yield break;

            if (destLoopIterations >= 2)
                QueueMatches(combines, matched);
            if (animateItems.Count == 0)
                levelData.TargetCounters.ForEach(goal => goal.GetCount());
            CollectUncoveredGoals();
            yield return Wait.EndOfFrame;
        }
    }

    void DestroyGroups(Queue<List<Item>> groups)
    {
        if (groups.Count > 0)
            Sounds.SFXPuzzleSimplePlay(Clips.sfx_combo[comboCount]);
        while (groups.TryDequeue(out var group))
        {
            // A frame has passed, in which a landing match or a blast may have taken some of them.
            group.RemoveAll(item => !item.destroyNext || !item.IsOnBoard || item.destroying);
            Target.CheckSquares([.. group.Select(item => item.square.GetSubSquare())]);
            combo += group.Sum(item => item.scoreForItem);
            comboCount = Math.Min(comboCount + 1, LastComboSound);
            foreach (var item in group)
                item.DestroyItem(false, true, null, false);
        }
    }

    static void QueueMatches(List<Combine> combines, Queue<List<Item>> groups)
    {
        var free = combines.FindAll(combine => !combine.items.Exists(item => item.dontDestroyForThisCombine));
        foreach (var combine in free)
        {
            combine.ChooseCarrier();
            groups.Enqueue([.. combine.items]);
        }
        foreach (var item in free.SelectMany(combine => combine.items))
            item.destroyNext = true;
    }

    Routine WaitForStillBoard()
    {
        yield return new WaitWhileDestroying();
        while (destroyingMarmalade.Count > 0 || StopFall || field.IsMoving())
            yield return Wait.Frame;
        yield return new WaitWhileCollect();
    }

    /// <summary>The stage must not fail over a goal that is only a moment from being counted.</summary>
    Routine WaitOutLastMove()
    {
        Log.Info("마지막턴");
        yield return Wait.Seconds(0.2f);
        yield return Wait.For(WaitForStillBoard());
        yield return Wait.Frame;
        CollectUncoveredGoals();
    }

    void CollectUncoveredGoals()
    {
        CheckBigBlocksCleared();
        levelData.CheckBottom();
    }
}
