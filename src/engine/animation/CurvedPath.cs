namespace Sproutlight.Engine;

/// <summary>A smooth line through points (a Catmull-Rom curve), walked at an even speed.</summary>
public sealed class CurvedPath
{
    readonly Vector2[] points;
    readonly float[] lengths;

    /// <param name="resolution">Straight pieces measured in each span, which keep the speed even.</param>
    public CurvedPath(IReadOnlyList<Vector2> through, int resolution = 10)
    {
        if (through.Count == 0)
            throw new ArgumentException("A path needs a point.", nameof(through));
        var spans = Math.Max(1, through.Count - 1);
        points = new Vector2[spans * resolution + 1];
        for (var i = 0; i < points.Length; i++)
            points[i] = Bend(through, (float)i / resolution);
        lengths = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            lengths[i] = lengths[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    public float Length => lengths[^1];
    public Vector2 Start => points[0];
    public Vector2 End => points[^1];

    /// <summary>The point at a share of the length, held within 0 and 1.</summary>
    public Vector2 At(float share)
    {
        var length = Maths.Clamp01(share) * Length;
        var index = Array.BinarySearch(lengths, length);
        if (index >= 0)
            return points[index];
        index = Math.Clamp(~index, 1, points.Length - 1);
        var piece = lengths[index] - lengths[index - 1];
        return Vector2.Lerp(points[index - 1], points[index], piece > 0 ? (length - lengths[index - 1]) / piece : 1);
    }

    // The ends are repeated, so the curve starts and stops on its first and last point.
    static Vector2 Bend(IReadOnlyList<Vector2> through, float along)
    {
        var last = through.Count - 1;
        var span = Math.Clamp((int)along, 0, Math.Max(0, last - 1));
        var t = Maths.Clamp01(along - span);
        Vector2 P(int i) => through[Math.Clamp(i, 0, last)];
        var (p0, p1, p2, p3) = (P(span - 1), P(span), P(span + 1), P(span + 2));
        var (t2, t3) = (t * t, t * t * t);
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }
}
