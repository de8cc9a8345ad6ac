/*
 * Runs two helpers on a resting board. LookForMoves, which EndTurn calls once a turn is through,
 * starts the AI's search for possible moves. IdleItemsDirection loops for as long as it runs and
 * nudges the fall groups one after another, holding back while matches are being settled or drags
 * are blocked.
 */
namespace Sproutlight;

// Help for the idle player: the hint search, and the nudge that shows which way pieces fall.
public sealed partial class LevelManager
{
    RoutineHandle? moveSearch;
    RoutineHandle? idleDirectionHint;

    void LookForMoves()
    {
        // Stops the previous search first, so that repeated calls don't leave two running.
        moveSearch?.Stop();
        moveSearch = AI.THIS.Run(AI.THIS.CheckPossibleCombines());
    }

    Routine IdleItemsDirection()
    {
        // With a single fall direction on the board there is nothing to point out.
        if (field.squaresArray.Select(square => square.direction).Distinct().Count() < 2)
            yield break;
        while (true)
        {
            yield return Wait.Seconds(3);
            if (GameStatus == GameState.Playing && !findMatchesStarted)
                foreach (var group in PiecesByFallGroup())
                    yield return Wait.For(NudgeAlongFall(group));
            yield return Wait.Seconds(1);
        }
    }

    List<Item[]> PiecesByFallGroup() =>
    [
        .. field.GetItems(false, null, true)
            .GroupBy(item => item.square.squaresGroup)
            .OrderByDescending(group => group.Max(item => item.square.orderInSequence))
            .Select(group => group.ToArray()),
    ];

    Routine NudgeAlongFall(Item[] group)
    {
        if (DragBlockedLiftingStale())
            yield break;
        // Set by the first piece to report, which ends the wait for its whole group.
        var finished = false;
        foreach (var item in group.Where(item => item.Node.Active && !item.destroying))
            item.Run(item.DirectionAnimation(() => finished = true));
        // Pieces that are matched in the meantime never report back.
        yield return Wait.Until(() => finished || findMatchesStarted);
    }
}
