namespace Sproutlight;

/// <summary>Holds all falling until it is removed or its object is hidden.</summary>
public class GameBlocker : Component
{
    List<GameBlocker> holds = [];

    public static void Hold(Node node)
    {
        if (node.Active && node.Find<GameBlocker>() is null)
            node.Add(new GameBlocker());
    }

    protected override void OnEnable() => (holds = LevelManager.THIS._stopFall).Add(this);

    protected override void OnDisable()
    {
        holds.Remove(this);
        Remove();
    }
}
