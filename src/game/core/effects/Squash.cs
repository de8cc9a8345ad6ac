namespace Sproutlight;

/// <summary>The squash of a piece that lands, on either board: flattened against its fall, springing back, and still.</summary>
public static class Squash
{
    /// <summary>
    /// Its scale and its offset at <paramref name="t"/> from 0 to 1, for a fall toward <paramref name="direction"/> and a picture
    /// <paramref name="halfHeight"/> from its middle to its edge.
    /// </summary>
    public static (Vector2 Scale, Vector2 Offset) Landing(Vector2 direction, float t, float halfHeight)
    {
        var squash = 0.3f * MathF.Sin(t * MathF.Tau) * (1 - t) * (1 - t / 2);
        var along = Vector2.Abs(direction);
        return (Vector2.One + (Vector2.One - along) * squash * 0.8f - along * squash, direction * squash * halfHeight);
    }
}
