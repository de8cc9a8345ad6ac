namespace Sproutlight.Engine;

/// <summary>A change over time. It goes on while its node is hidden and ends with the node. A routine can yield it.</summary>
public sealed class Tween : WaitCondition
{
    readonly Node owner;
    readonly float seconds;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? done, each;
    Ease ease = Ease.OutQuad;
    Curve? curve;
    float elapsed;
    int rounds = 1;
    bool backAndForth, unscaled, stopped;

    internal Tween(Node owner, float seconds, Func<Action<float>> begin)
    {
        (this.owner, this.seconds, this.begin) = (owner, seconds, begin);
        World.Current.Tweens.Add(this);
    }

    public bool Running => !stopped && owner.Exists();
    public override bool keepWaiting => Running;

    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress, last with 1.</summary>
    public static Tween Run(Node owner, float seconds, Action<float> apply) => new(owner, seconds, () => apply);

    public Tween With(Ease easing) => Change(() => ease = easing);

    /// <summary>Takes the progress from a curve over the times 0 to 1.</summary>
    public Tween With(Curve progress) => Change(() => curve = progress);

    public Tween Delay(float delay) => Change(() => elapsed = -delay);

    /// <summary>Runs after every step of the tween, its last included.</summary>
    public Tween Each(Action step) => Change(() => each += step);

    /// <summary>Runs when the tween reaches its end, not when it is stopped.</summary>
    public Tween Then(Action action) => Change(() => done += action);

    public Tween Loop(int times = int.MaxValue, bool backAndForth = false) =>
        Change(() => (rounds, this.backAndForth) = (times, backAndForth));

    /// <summary>Ignores the time scale.</summary>
    public Tween Unscaled() => Change(() => unscaled = true);

    public void Stop() => stopped = true;

    internal static void StopAll(Node owner)
    {
        foreach (var tween in World.Current.Tweens)
            tween.stopped |= tween.owner == owner;
    }

    internal static void AdvanceAll(World world)
    {
        for (int i = 0, count = world.Tweens.Count; i < count; i++)
        {
            var tween = world.Tweens[i];
            try
            {
                if (tween.Running)
                    tween.Advance(tween.unscaled ? world.UnscaledDelta : world.Delta);
            }
            catch (Exception exception)
            {
                tween.Stop();
                Log.Error(exception);
            }
        }
        world.Tweens.RemoveAll(static tween => !tween.Running);
    }

    void Advance(float delta)
    {
        elapsed += delta;
        if (elapsed < 0)
            return;
        var progress = (double)elapsed / seconds;
        stopped = elapsed + Wait.Tolerance >= (double)seconds * rounds;
        var round = stopped ? rounds - 1 : (int)progress;
        var t = stopped ? 1 : (float)(progress - round);
        if (backAndForth && round % 2 == 1)
            t = 1 - t;

        var finished = stopped;
        (apply ??= begin())(curve?.At(t) ?? ease.At(t));
        each?.Invoke();
        if (finished)
            done?.Invoke();
    }

    Tween Change(Action change)
    {
        change();
        return this;
    }
}

/// <summary>The usual tweens. Each starts from the value that it finds when its delay is over.</summary>
public static class Tweens
{
    /// <summary>Moves to a world position.</summary>
    public static Tween MoveTo(this Node node, Vector2 to, float seconds) =>
        Between(node, seconds, () => node.Position, to, value => node.Position = value);

    /// <summary>Moves to an anchored position, which outside a canvas is the local position.</summary>
    public static Tween SlideTo(this Node node, Vector2 to, float seconds) =>
        Between(node, seconds, () => node.AnchoredPosition, to, value => node.AnchoredPosition = value);

    /// <summary>Moves through world positions along a curve, from wherever the node is when it starts.</summary>
    public static Tween MoveAlong(this Node node, IReadOnlyList<Vector2> through, float seconds) =>
        new(node, seconds, () =>
        {
            var path = new CurvedPath([node.Position, .. through]);
            return t => node.Position = t == 1 ? path.End : path.At(t);
        });

    public static Tween ScaleTo(this Node node, Vector2 to, float seconds) =>
        Between(node, seconds, () => node.Scale, to, value => node.Scale = value);

    public static Tween ScaleTo(this Node node, float to, float seconds) => node.ScaleTo(new Vector2(to), seconds);

    public static Tween ZoomTo(this Node node, float to, float seconds) =>
        Between(node, seconds, () => new(node.Zoom), new(to), value => node.Zoom = value.X);

    public static Tween TurnTo(this Node node, float degrees, float seconds) =>
        Between(node, seconds, () => new(node.Rotation), new(degrees), value => node.Rotation = value.X);

    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        Between(node, seconds, () => new(node.Alpha), new(alpha), value => node.Alpha = value.X);

    public static void StopTweens(this Node node) => Tween.StopAll(node);

    static Tween Between(Node node, float seconds, Func<Vector2> read, Vector2 to, Action<Vector2> write) =>
        new(node, seconds, () =>
        {
            var from = read();
            return t => write(t == 1 ? to : from + (to - from) * t);
        });
}
