namespace Sproutlight;

/// <summary>The phases of a stage; entering one runs its action in <see cref="LevelManager"/>.</summary>
public enum GameState
{
    Map,
    PrepareGame,
    RegenLevel,
    Tutorial,
    Pause,
    Playing,
    PreFailed,
    GameOver,
    ChangeSubLevel,
    PreWinAnimations,
    Win,
    WaitForPopup,
    WaitAfterClose,
    BlockedGame,
    BombFailed,
    ExitGame,
    WaitSkill,
}
