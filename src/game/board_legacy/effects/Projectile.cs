namespace Sproutlight.BoardLegacy;

/// <summary>
/// The shot of a "three": a ring locks on the block it was aimed at, and it arcs there, lands and is gone. The board only
/// waits for it to go, so it goes in any case: unaimed it rises and fades, and it never outlives its longest flight.
/// </summary>
public class Projectile(float longest) : Component
{
    const float Speed = 7, Shortest = 0.35f, Rise = 1.6f;

    Vector2? target;

    public void Aim(Vector2 to) => target = to;

    protected override void OnCreate() => Node.Destroy(longest);

    protected override void OnStart()
    {
        var from = Node.Position;
        var to = target ?? from + new Vector2(0, 3);
        if (target is { } aimed)
            EffectCatalog.Play(EffectCatalog.LockOn, aimed, Node.Parent);
        var seconds = Math.Clamp(Vector2.Distance(from, to) / Speed, Shortest, longest - 0.1f);
        // It rises first and comes down on its target, leaning away from where it is going.
        var side = to.X >= from.X ? -1 : 1;
        var bend = (from + to) / 2 + new Vector2(side * 0.8f, Rise);
        Tween.Run(Node, seconds, t =>
            {
                var (a, b) = (Vector2.Lerp(from, bend, t), Vector2.Lerp(bend, to, t));
                Node.Position = Vector2.Lerp(a, b, t);
                Node.Rotation = 360 * 2 * t;
            })
            .With(Ease.InOutSine)
            .Then(() => Land(target is not null));
    }

    void Land(bool hit)
    {
        if (hit)
            EffectCatalog.Play(EffectCatalog.Landing, Node.Position, Node.Parent);
        Node.Destroy();
    }
}
