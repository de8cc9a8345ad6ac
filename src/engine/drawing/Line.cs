namespace Sproutlight.Engine;

/// <summary>A stroke through world points.</summary>
public class Line : Graphic
{
    public List<Vector2> Points { get; } = [];

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>The width at the first point, as a share of that at the last.</summary>
    public float Taper { get; set; } = 1;

    protected override void Draw(Painter painter)
    {
        if (!Matrix3x2.Invert(Node.Matrix, out var worldToNode))
            return;
        painter.Transform = worldToNode;
        for (var i = 1; i < Points.Count; i++)
            painter.Stroke(Points[i - 1], Points[i], Width * float.Lerp(Taper, 1, i / (Points.Count - 1f)), Color.White);
    }
}

/// <summary>A line that thins out behind its moving node.</summary>
public sealed class Trail : Line
{
    public Trail() => Taper = 0;

    public float Seconds { get; set; } = 0.25f;

    protected override void OnEnable() => Points.Clear();

    protected override void LateUpdate()
    {
        Points.Add(Node.Position);
        if (Points.Count > Seconds / World.FrameSeconds)
            Points.RemoveAt(0);
    }
}
