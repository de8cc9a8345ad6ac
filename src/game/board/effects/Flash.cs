namespace Sproutlight;

/// <summary>
/// A picture that grows, travels and fades once each time it is shown. It is a function of time, and costs nothing unseen.
/// </summary>
public sealed class Flash(Sprite? sprite, float seconds) : Graphic
{
    float shownAt;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Its size at the start and at the end, in its node's space.</summary>
    public Vector2 From { get; init; }
    public Vector2 To { get; init; }
    public Vector2 Travel { get; init; }
    public Ease Ease { get; init; } = Ease.OutCubic;
    public float Delay { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The share of its time for which it stays opaque.</summary>
    public float Hold { get; init; } = 0.3f;

    protected override void OnEnable() => shownAt = Time.Now;

    protected override void Draw(Painter painter)
    {
        var age = Time.Now - shownAt - Delay;
        if (Sprite is null || age < 0 || age >= seconds)
            return;
        var eased = Ease.At(age / seconds);
        painter.Tint *= Color.White.WithAlpha(Maths.Progress(1 - age / seconds, 1 - Hold));
        painter.Transform =
            Matrix3x2.CreateRotation(float.DegreesToRadians(Spin * age)) * Matrix3x2.CreateTranslation(Travel * eased);
        painter.Sprite(Sprite, Rect.Around(Vector2.Zero, Vector2.Lerp(From, To, eased)));
    }
}
