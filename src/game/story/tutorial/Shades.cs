namespace Sproutlight;

/// <summary>The corner radius of a hole, in screen pixels.</summary>
public readonly record struct HoleShape(float Radius)
{
    public static readonly HoleShape Round = new(10_000), Soft = new(36), Plump = new(58);

    /// <summary>The breathing golden line around a hole.</summary>
    public void DrawRim(Painter painter, Rect hole)
    {
        var breath = 8 + 5 * MathF.Sin(Time.UnscaledNow * 5);
        painter.Border(hole.Inset(-6 - breath), Radius + 6 + breath, 6 + breath, Theme.Yellow.Main.WithAlpha(0.3f));
        painter.Border(hole.Inset(-6), Radius + 6, 7, Theme.Yellow.Light);
    }
}

/// <summary>Shades everything but its node's rectangle, in one piece so that no seams show.</summary>
public sealed class Spotlight : Graphic
{
    const float Reach = 2 * Screen.Height;

    public HoleShape Shape { get; set; } = HoleShape.Round;
    public Color Shade { get; set; } = Theme.Dim;

    protected override Look? Look => new(A: new(Shape.Radius, 0, 0, 0), B: Engine.Look.Of(Shade));

    protected override void Draw(Painter painter)
    {
        using (painter.Clip(Node.Rect, Shape.Radius, outside: true))
            painter.Box(Node.Rect.Inset(-Reach), 0, Shade);
        Shape.DrawRim(painter, Node.Rect);
    }
}

/// <summary>An opening in every <see cref="CutOutShade"/>, around its node and measured in screen pixels.</summary>
public sealed class ShadeHole(Vector2 size, HoleShape shape) : Component
{
    static readonly PerWorld<List<ShadeHole>> open = new(() => []);

    public static List<ShadeHole> Open => open.Value;

    public Vector2 Size { get; set; } = size;
    public HoleShape Shape => shape;

    protected override void OnEnable() => Open.Add(this);

    protected override void OnDisable() => Open.Remove(this);
}

/// <summary>Shades its node's rectangle, but for any number of holes.</summary>
public sealed class CutOutShade : Graphic
{
    protected override void Draw(Painter painter)
    {
        ShadeOutside(painter, firstHole: 0);
        foreach (var hole in ShadeHole.Open)
            hole.Shape.DrawRim(painter, AreaOf(hole));
    }

    void ShadeOutside(Painter painter, int firstHole)
    {
        if (firstHole == ShadeHole.Open.Count)
        {
            painter.Box(Node.Rect, 0, Theme.Dim);
            return;
        }
        var hole = ShadeHole.Open[firstHole];
        using (painter.Clip(AreaOf(hole), hole.Shape.Radius, outside: true))
            ShadeOutside(painter, firstHole + 1);
    }

    Rect AreaOf(ShadeHole hole) => Rect.Around(Node.ToLocal(hole.Node.Position), hole.Size);
}
