namespace Sproutlight;

/// <summary>Springs its node in whenever it is shown, also while time stands still. Until it has, it takes no press.</summary>
public sealed class PopIn : Component, IArriving
{
    Tween? spring;

    public float Seconds { get; init; } = 0.28f;
    public float From { get; init; } = 0.75f;
    public float Delay { get; init; }

    public bool Arriving => spring?.Running ?? false;

    protected override void OnEnable()
    {
        Pose(0);
        spring = Tween.Run(Node, Seconds, Pose).With(Ease.OutBack).Delay(Delay).Unscaled();
    }

    protected override void OnDisable()
    {
        spring?.Stop();
        Pose(1);
    }

    void Pose(float t) => (Node.Zoom, Node.Alpha) = (float.Lerp(From, 1, t), Maths.Clamp01(t * 2));
}

/// <summary>Keeps its node gently moving: any of a pulse, a bob, a sway and a steady turn.</summary>
public sealed class Idle : Component
{
    float lifted;

    public float Period { get; init; } = 1.6f;
    public float Phase { get; init; }

    /// <summary>How much larger the node grows, as a share of its size.</summary>
    public float Pulse { get; init; }

    public float Bob { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Sway { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    protected override void Update()
    {
        var wave = MathF.Sin((Time.UnscaledNow / Period + Phase) * MathF.Tau);
        if (Pulse != 0)
            Node.Zoom = 1 + Pulse * (wave + 1) / 2;
        if (Sway != 0 || Spin != 0)
            Node.Rotation = Sway * wave + Spin * Time.UnscaledNow % 360;
        Node.AnchoredPosition += new Vector2(0, Bob * wave - lifted);
        lifted = Bob * wave;
    }
}

/// <summary>Shrinks its node whenever it grows wider than <see cref="Width"/>.</summary>
public sealed class Within : Component
{
    public float Width { get; init; }

    protected override void Update() => Node.Zoom = MathF.Min(1, Width / MathF.Max(Node.Width, 1));
}
