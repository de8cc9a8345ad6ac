namespace Sproutlight;

/// <summary>A spark that flies in an arc to a piece or a cell, and reports when it lands.</summary>
public class TrailEffect : Component
{
    const float LongestLife = 5;
    const float Bend = 2.5f;

    public Item? target;
    public Square? targetObj;
    public Template explosion = null!;
    public bool reached;
    public SpriteRenderer FlySprite = null!;

    /// <summary>A trail that has vanished counts as arrived.</summary>
    public bool Arrived => reached || !this.Exists();

    public void StartAnim(Action<Item>? callback) => Launch(target!, callback);

    public void StartAnimSq(Action<Square>? callback) => Launch(targetObj!, callback);

    /// <summary>Shows the special piece that the target is about to become.</summary>
    public void SetSprite(Item? item)
    {
        if (item is not null && item.NextType.IsBonus())
            FlySprite.Sprite = PieceArt.Of(item.NextType) ?? FlySprite.Sprite;
    }

    void Launch<T>(T goal, Action<T>? callback) where T : Component
    {
        SoundManager.Instance.SFXPlay(BoardSound.Clips.sfx_skill_shoot);
        Node.Destroy(LongestLife);
        Run(Fly(goal, callback));
    }

    Routine Fly<T>(T goal, Action<T>? callback) where T : Component
    {
        var (from, to, start) = (Node.Position, goal.Node.Position, Time.Now);
        var bulge = new Vector2(Rng.Range(-Bend, Bend), Rng.Range(-Bend, Bend));
        for (float t = 0; t < 1;)
        {
            yield return Wait.Frame;
            t = Maths.Progress(Time.Now - start, LevelManager.THIS.trailDuration);
            Node.Position = Vector2.Lerp(from, to, t) + bulge * 4 * t * (1 - t);
            FlySprite.Node.Rotation = 360 * t;
        }
        explosion.Spawn(to);
        reached = true;
        Node.Destroy();
        callback?.Invoke(goal);
    }
}
