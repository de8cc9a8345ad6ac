namespace Sproutlight;

// The moves left over become striped pieces and every special goes off, unless a tap skips it all.
public sealed partial class LevelManager
{
    const int PointsPerSpareMove = 400;
    const int BonusColorWeight = 25;

    public float preWinLoopDelay;

    /// <summary>The colour that was added for the bonus, to keep its cascades short; -1 without one.</summary>
    public int addColor = -1;

    void AddBonusColor()
    {
        int[] unused = [.. Enumerable.Range(0, ColorCount).Except(colorList)];
        if (!levelData.skipAddColor || unused.Length == 0)
            return;
        addColor = Rng.Pick(unused);
        colorList.Add(addColor);
        colorProb[addColor] = BonusColorWeight;
    }

    Routine PreWinLoop(int limit)
    {
        yield return Wait.For(SpendSpareMoves(limit));
        if (skipWin)
            yield break;
        levelData.limit = 0;
        yield return Wait.Seconds(0.2f);
        yield return Wait.For(SetOffSpecials());
        if (skipWin)
            yield break;

        FindMatches();
        yield return Wait.While(() => DragBlockedLiftingStale() && !skipWin);
        var pauseEnd = Time.Now + 0.5f;
        yield return Wait.While(() => Time.Now < pauseEnd && !skipWin);
    }

    Routine SpendSpareMoves(int moves)
    {
        List<TrailEffect> trails = [];
        foreach (var item in field.GetRandomItems(moves))
        {
            trails.Add(SendSpecial(item, RandomStripe(), hitsCell: false));
            if (levelData.limitType == LIMIT.MOVES)
            {
                levelData.limit--;
                Score += PointsPerSpareMove;
            }
            if (skipWin)
                yield break;
            yield return Wait.Seconds(preWinLoopDelay);
        }
        yield return Wait.While(() => !skipWin && trails.Exists(trail => !trail.Arrived));
    }

    Routine SetOffSpecials()
    {
        // A time bomb or a caged special may shrug a hit off; asking it for ever would never end the bonus.
        const int hitsPerPiece = 5;
        Dictionary<(Item, Square), int> hits = [];
        Item? Next() => field.GetAllExtaItems()
            .FirstOrDefault(item => hits.GetValueOrDefault((item, item.square)) < hitsPerPiece);

        while (!skipWin && Next() is not null)
        {
            while (!skipWin && Next() is { } special)
            {
                hits[(special, special.square)] = hits.GetValueOrDefault((special, special.square)) + 1;
                SetOff(special);
                DragBlocked = true;
                yield return Wait.Seconds(0.1f);
                FindMatches();
            }
            yield return Wait.While(() => findMatchesStarted && !skipWin);
        }
    }

    static void SetOff(Item special)
    {
        if (special is ItemMulticolor colorBomb)
            colorBomb.CallDestroyColor(ColorGenerator.GenColor(special.square));
        else
            special.DestroyItem(false, true, null, false);
    }

    /// <summary>Replaces whatever the bonus has earned so far by a draw for each move that was left.</summary>
    void DrawSkippedBonus()
    {
        var bonus = 0;
        for (var move = 0; move < remainTurnCount; move++)
        {
            var points = Rng.Range(levelData.minScore, levelData.maxScore + 1);
            bonus += points - points % 10;
        }
        Score = clearScore + bonus;
        Log.Info($"스킵 최종 클리어 점수 : {Score}");
        CheckStars();
        skipWin = false;

        for (var move = 0; move < remainTurnCount; move++)
            ShareSeedPoints(Rng.Range(levelData.minSeedCount, levelData.maxSeedCount + 1));
        levelData.limit = 0;
    }
}
