namespace Sproutlight;

/// <summary>A hand on a piece that shows a swipe over and over, or without a direction a double tap.</summary>
public sealed class GuideGesture(Vector2 direction) : Component
{
    const float Period = 1.4f, Stroke = 118;

    public Node hand = null!, ripple = null!;

    float age;

    public Vector2 Direction => direction;

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        // It is measured in screen pixels, whatever its piece does.
        (Node.WorldScale, Node.WorldRotation) = (new(Screen.Pixel), 0);
        age += Time.UnscaledDelta;
        var t = age / Period % 1;
        if (direction == Vector2.Zero)
            TapTwice(t);
        else
            Swipe(t);
    }

    void Swipe(float t)
    {
        hand.AnchoredPosition = direction * Stroke * Ease.InOutQuad.At((t - 0.25f) / 0.45f);
        hand.Zoom = Maths.Lerp(1.2f, 1, t / 0.2f);
        hand.Alpha = Maths.Clamp01(MathF.Min(t, 1 - t) * 8);
        Ripple((t - 0.15f) / 0.4f);
    }

    void TapTwice(float t)
    {
        var tap = t < 0.5f ? t * 4 % 1 : 0;
        hand.Zoom = 1.15f - 0.25f * MathF.Sin(tap * MathF.PI);
        Ripple(tap);
    }

    void Ripple(float t) => (ripple.Zoom, ripple.Alpha) = (0.4f + Maths.Clamp01(t), t is > 0 and < 1 ? 1 - t : 0);
}
