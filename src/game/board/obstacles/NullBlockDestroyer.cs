namespace Sproutlight;

/// <summary>Keeps a cell empty until play begins.</summary>
public class NullBlockDestroyer : Component
{
    protected override void Update()
    {
        var layer = Node.Get<Square>();
        if (LevelManager.GetGameStatus() == GameState.Playing)
            layer.mainSquare!.RemoveLayer(layer);
    }
}
