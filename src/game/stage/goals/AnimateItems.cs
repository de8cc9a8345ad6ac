namespace Sproutlight;

/// <summary>The picture of a collected piece or big block on its way to the goal's widget.</summary>
public sealed class AnimateItems : Component
{
    const float Arrival = 0.5f;
    const float DegreesPerSecond = 1000;

    public int linkObjectHash;

    /// <summary>A big block is flying; the turn waits for it before it looks for matches again.</summary>
    public bool target;

    public Sprite? Sprite => Node.Find<SpriteRenderer>()?.Sprite;

    /// <summary>A new flight, which the turn waits for from now on.</summary>
    public static AnimateItems Create()
    {
        var flight = Scene.Add(new Node("Fly_Object")).Add(new AnimateItems());
        LevelManager.THIS.animateItems.Add(flight);
        return flight;
    }

    public void InitAnimation(Node origin, Vector2 destination, Vector2 scale, Action? callback, Sprite? sprite = null)
    {
        if (origin.Name.Contains("SugarSquare") || origin.Name.Contains("SolidBlock"))
        {
            Node.Destroy();
            return;
        }
        var bigBlock = origin.Name.Contains("BigBlock");
        if (bigBlock)
            SoundManager.Instance.SFXPlay(Sfx.BigBlock);
        Node.Position = origin.Position;
        Node.Scale = bigBlock ? new Vector2(0.5f) : scale * 1.4f;
        sprite ??= origin.FindInChildren<SpriteRenderer>()?.Sprite;
        Node.Add(new SpriteRenderer(sprite) { Layer = SortingLayer.UI, Order = 10 });
        Run(Fly(destination, callback));
    }

    protected override void OnDestroy() => LevelManager.Current?.animateItems.Remove(this);

    Routine Fly(Vector2 destination, Action? callback)
    {
        var (start, scale) = (Node.Position, Node.Scale);
        Curve x = new((0, start.X), (0.4f, destination.X));
        Curve y = new((0, start.Y), (0.2f, start.Y + Rng.Range(-2f, 0.5f)), (Arrival, destination.Y));
        var speed = Rng.Range(0.4f, 0.6f);
        for (float progress = 0; progress < Arrival; progress += Time.Delta * speed)
        {
            Node.Position = new Vector2(x.At(progress), y.At(progress));
            Node.Rotation -= DegreesPerSecond * Time.Delta;
            Node.Scale = Vector2.Lerp(scale, scale / 2, progress / Arrival);
            yield return Wait.Frame;
        }
        Node.Destroy();
        callback?.Invoke();
        LevelManager.THIS.animateItems.Remove(this);
    }
}
