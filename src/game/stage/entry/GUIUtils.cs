namespace Sproutlight;

/// <summary>Starts the stage. It registers itself only once the scene has started, and the stage entry waits for that.</summary>
public sealed class GUIUtils : Singleton<GUIUtils>
{
    public DebugSettings DebugSettings = null!;

    public static GUIUtils THIS => Instance;

    public void StartGame() => LevelManager.THIS.EnterState(GameState.PrepareGame);

    protected override void OnStart()
    {
        DebugSettings = DebugSettings.Load();
        if (Current is null)
            Register();
    }
}
