namespace Sproutlight;

/// <summary>The marker that adds five seconds to a timed level when its piece is destroyed.</summary>
public class PlusFiveBonus : Component
{
    const int Seconds = 5;

    public void Destroy()
    {
        Node.SetParent(null);
        Node.MoveTo(Node.Position + Vector2.Up, 1);
        Node.FadeTo(0, 1).With(Ease.InCubic);
        Node.Destroy(1);
        if (LevelManager.GetGameStatus() == GameState.Playing)
            LevelManager.THIS.levelData.limit += Seconds;
    }
}
