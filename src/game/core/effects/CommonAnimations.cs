namespace Sproutlight;

/// <summary>Bounces its object in from nothing whenever it is shown.</summary>
public class CommonAnimations : Component
{
    public float _target = 1;
    public float _duration = 0.5f;
    public float _last_scale = 1;
    /// <summary>Also flips it over, like a card.</summary>
    public bool _rotation;
    Tween? popIn;

    protected override void OnEnable()
    {
        Node.Scale = Vector2.Zero;
        popIn?.Stop();
        popIn = Tween.Run(Node, _duration, Pose).With(Ease.Linear).Unscaled();
    }

    /// <summary>Grows at an even pace.</summary>
    public Routine Scale_Up(float current, float target, float duration)
    {
        var speed = (target - current) / duration;
        while ((current += speed * Time.Delta) < target)
        {
            Node.Scale = new Vector2(current);
            yield return Wait.Frame;
        }
        Node.Scale = new Vector2(_last_scale);
    }

    void Pose(float progress)
    {
        var flip = _rotation ? -MathF.Cos(Ease.OutQuad.At(progress) * MathF.PI) : 1;
        Node.Scale = new Vector2(1, flip) * _target * Ease.OutBounce.At(progress);
    }
}
