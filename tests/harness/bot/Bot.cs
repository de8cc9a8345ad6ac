namespace Sproutlight.Harness;

/// <summary>How a stage ended. The score includes the win bonus; the moves left are those at the moment of the result.</summary>
public readonly record struct StageResult(bool Cleared, int Score, int Stars, int MovesMade, int MovesLeft);

/// <summary>
/// Plays the running stage through real drags and taps, as a sensible player would. The same seed plays the same way.
/// </summary>
public sealed class Bot(TestGame game, int seed = 1)
{
    const int MostFruitlessTries = 40;

    readonly Random random = new(seed);
    readonly LevelManager stage = game.Stage;

    /// <summary>How far the bot misjudges a move, as a share of its worth. 0 always finds the best that it can see.</summary>
    public float Carelessness { get; init; } = 0.3f;

    /// <summary>Runs before each move, on a settled board.</summary>
    public Action? BeforeMove { get; init; }

    /// <summary>True also once the stage has started again, as it does when no reshuffle finds a move.</summary>
    public bool IsStageOver =>
        game.Stage != stage || game.State is GameState.Win or GameState.PreFailed or GameState.BombFailed or GameState.GameOver;

    /// <summary>Plays until the clear popup or a failure popup is up.</summary>
    /// <exception cref="TimeoutException">A turn never ends, or the board offers no move.</exception>
    public StageResult PlayStage(int mostMoves = 500)
    {
        game.RunUntilSettled();
        while (!IsStageOver && stage.moveID < mostMoves)
            PlayMove();
        var cleared = game.State == GameState.Win;
        return new StageResult(cleared, game.Score, stage.stars, stage.moveID, cleared ? stage.remainTurnCount : game.MovesLeft);
    }

    /// <summary>Uses the skills that are ready, makes one move that counts, and lets the board settle.</summary>
    public void PlayMove()
    {
        BeforeMove?.Invoke();
        UseReadySkills();
        var moveBefore = stage.moveID;
        List<Move> tried = [];
        for (var tries = 0; stage.moveID == moveBefore && !IsStageOver; tries++)
        {
            if (tries == MostFruitlessTries)
                throw new TimeoutException($"The board offers no move that counts (move {moveBefore}, {game.State}).");
            if (Choose(tried) is { } move)
                Make(move, tried);
            else
                WaitForReshuffle(tried);
            game.RunUntilSettled();
        }
    }

    /// <summary>The move that the bot would make now.</summary>
    public Move? Choose(List<Move>? except = null) => new MoveChooser(stage).Moves()
        .Where(move => except?.Exists(tried => (tried.From, tried.To) == (move.From, move.To)) != true)
        .Select(move => (Move?)(move with { Worth = move.Worth * (1 + Carelessness * (2 * random.NextSingle() - 1)) }))
        .MaxBy(move => move!.Value.Worth);

    public void Make(Move move)
    {
        if (move.From == move.To)
            game.DoubleTap(move.From);
        else
            game.Drag(move.From, move.To);
    }

    void Make(Move move, List<Move> tried)
    {
        tried.Add(move);
        Make(move);
    }

    void WaitForReshuffle(List<Move> tried)
    {
        tried.Clear();
        game.Run(1.5);
    }

    void UseReadySkills()
    {
        foreach (var creature in Scene.FindAll<InGameCreature>())
        {
            if (creature.skillReady is not [true, ..] || game.State != GameState.Playing)
                continue;
            game.ClickAt(HeadlessHost.CentreOf(creature.actBtn.Node));
            game.RunUntilSettled();
        }
    }
}
