/*
 * Holds the phase of the running stage and starts what belongs to entering it. EnterState stores
 * the new state and passes it on with the previous one to Enter, which calls the matching method
 * of this class, starts a routine or raises an event. The static events let other components
 * follow the stage without holding a reference to it, as MusicBase does with OnEnterGame.
 */
namespace Sproutlight;

public sealed partial class LevelManager
{
    public static readonly WorldEvent OnMapState = new();
    public static readonly WorldEvent OnEnterGame = new();
    public static readonly WorldEvent OnLevelLoaded = new();
    public static readonly WorldEvent OnWaitForTutorial = new();
    public static readonly WorldEvent OnMenuPlay = new();
    public static readonly WorldEvent OnSublevelChanged = new();
    public static readonly WorldEvent OnMenuComplete = new();
    public static readonly WorldEvent OnStartPlay = new();
    public static readonly WorldEvent OnWin = new();
    public static readonly WorldEvent OnLose = new();
    public static readonly WorldEvent OnTurnEnd = new();
    public static readonly WorldEvent OnCombo = new();
    public static readonly WorldEvent OnEnemySkill = new();

    /// <summary>Touches are ignored while this is set: the settings bar is open or a skill is being used.</summary>
    public bool gameStop;
    public bool gameStart;
    public bool levelLoaded;

    public GameState GameStatus { get; private set; }

    /// <summary>Stores the state and then runs its entry action, also when the state is already current.</summary>
    public void EnterState(GameState state)
    {
        var previous = GameStatus;
        // A refused exit returns before anything is stored, so the current state stays and its
        // entry action does not run again.
        if (state == GameState.ExitGame && !CanToggleExitPopup)
            return;
        // The state is stored before its action runs, so the action already sees it. If the action
        // enters a further state, that one remains, because nothing is written afterwards.
        GameStatus = state;
        Enter(state, previous);
    }

    /// <summary>The state of the running stage; <see cref="GameState.Map"/> outside the puzzle scene.</summary>
    public static GameState GetGameStatus() => Current?.GameStatus ?? GameState.Map;

    void Enter(GameState state, GameState previous)
    {
        // States without a case, such as Pause or WaitSkill, are only stored.
        switch (state)
        {
            case GameState.PrepareGame:
                EnterPrepareGame();
                break;
            case GameState.Tutorial:
                OnWaitForTutorial.Raise();
                break;
            case GameState.Playing:
                LookForMoves();
                break;
            case GameState.PreFailed:
                addTurnCnt++;
                Run(PreFailedCor());
                break;
            case GameState.GameOver:
                OnLose.Raise();
                break;
            // On the last board the guard fails and no other case matches, so the state is stored
            // but no slide begins.
            case GameState.ChangeSubLevel when !IsOnLastBoard:
                ChangeSubLevel();
                break;
            case GameState.PreWinAnimations:
                EnterPreWinAnimations();
                break;
            case GameState.Win:
                EnterWin();
                break;
            case GameState.WaitForPopup:
                EnterWaitForPopup();
                break;
            case GameState.BombFailed:
                After(BombPopupDelay, ShowBombPopup);
                break;
            case GameState.ExitGame:
                // GameStatus already reads ExitGame at this point, so the state from before the
                // popup has to be handed over.
                ToggleExitPopup(previous);
                break;
        }
    }
}
