namespace Sproutlight;

/// <summary>The wobble of a piece whose swap is blocked, on either board.</summary>
public static class Wobble
{
    public const float Seconds = 0.32f;

    /// <summary>
    /// Its scale, offset and turn in degrees at <paramref name="t"/> from 0 to 1, for a picture <paramref name="halfHeight"/>
    /// from its middle to its edge: it pushes toward <paramref name="direction"/>, the way it could not go, squashes against
    /// it, and shakes it off.
    /// </summary>
    public static (Vector2 Scale, Vector2 Offset, float Turn) Blocked(Vector2 direction, float t, float halfHeight)
    {
        var push = MathF.Sin(MathF.Min(t * 3, 1) * MathF.PI) * (1 - t);
        var along = Vector2.Abs(direction);
        var shake = 9 * MathF.Sin(t * 3 * MathF.Tau) * (1 - t) * (1 - t);
        var scale = Vector2.One - along * 0.14f * push + (Vector2.One - along) * 0.1f * push;
        return (scale, direction * 0.19f * halfHeight * push, shake);
    }
}
