/*
 * Handles a board with no move left. NoMatches either asks for the verdict, where the field
 * forbids new colours, or shows a message and passes through NoMatchesCor and ReGenLevel to
 * RegenMatches. That hides the pieces and recolours them until a move exists but no match is
 * ready, then FinishReshuffle reopens the board. The RegenLevel state marks a reshuffle that began
 * in NoMatches.
 */
namespace Sproutlight;

// A board without a possible move gets new colours.
public sealed partial class LevelManager
{
    const int ReshuffleAttempts = 300;
    const float RegrowSeconds = 0.3f;

    public Node NoMoreMatches = null!;

    /// <summary>A board that may not be reshuffled has run out of moves.</summary>
    public bool noTip;

    public void NoMatches()
    {
        if (!field.fieldData.noRegenLevel)
        {
            Run(NoMatchesCor());
            return;
        }
        if (GameStatus != GameState.Playing)
            return;
        noTip = true;
        CheckWinLose();
    }

    public void ReGenLevel()
    {
        // Blocks drags here as well, because a direct call skips NoMatchesCor. The event below is
        // raised while the reshuffle is still under way, not at its end.
        DragBlocked = true;
        Run(RegenMatches());
        OnLevelLoaded.Raise();
    }

    Routine NoMatchesCor()
    {
        AI.THIS.StopCheckTip();
        if (GameStatus != GameState.Playing)
            yield break;
        DragBlocked = true;
        Sounds.UISFXPlay(SfxUI.NoMatch);
        NoMoreMatches.Show();
        EnterState(GameState.RegenLevel);
        yield return Wait.Seconds(1);
        ReGenLevel();
    }

    Routine RegenMatches()
    {
        if (GameStatus == GameState.RegenLevel)
            yield return Wait.Seconds(0.5f);
        field.RegenItems(false);
        List<Item> pieces = [.. field.GetItems(false, null, true).Where(CanBeRecoloured)];
        pieces.ForEach(piece => piece.Hide(true));
        yield return Wait.FixedStep;

        // Counts from 1 to 299, so the board gets 299 tries before the stage restarts.
        for (var attempt = 1; attempt < ReshuffleAttempts; attempt++)
        {
            pieces.ForEach(piece => piece.GenColor());
            yield return new WaitWhileFall();
            // A ready match would go off without the player's move, so such a colouring is
            // rejected.
            var hasMatch = HasReadyMatch();
            yield return Wait.EndOfFrame;
            if (AI.THIS.CheckPossibleCombineNoMatch() && !hasMatch)
            {
                yield return Wait.For(FinishReshuffle(pieces));
                yield break;
            }
        }
        GameManager.Instance.toastComponent.StartToast(Text.Key("Stage_Restarting"));
        After(2, RestartLevel);
    }

    Routine FinishReshuffle(List<Item> pieces)
    {
        DragBlocked = false;
        onlyFalling = false;
        if (GameStatus == GameState.RegenLevel)
            EnterState(GameState.Playing);
        yield return Wait.EndOfFrame;
        foreach (var piece in pieces)
        {
            piece.Hide(false);
            // Remembers the piece's own scale before zeroing it, so that it grows back to that
            // size.
            var scale = piece.Node.Scale;
            piece.Node.Scale = Vector2.Zero;
            piece.Node.ScaleTo(scale, RegrowSeconds).With(Ease.OutBack);
        }
    }

    static bool CanBeRecoloured(Item item) => item.Combinable && !item.square.IsCovered;

    bool HasReadyMatch() =>
        CombineManager.GetCombinedItems(field, false).Any(match => match.Count > 0) || AI.THIS.GetMarmaladeCombines() is not null;
}
