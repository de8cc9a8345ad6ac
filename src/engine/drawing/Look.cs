namespace Sproutlight.Engine;

/// <summary>
/// What a graphic's drawing depends on beyond its node's place and size, its tint and its mask: two frames in which all of
/// these are equal draw the same pixels.
/// </summary>
public readonly record struct Look(object? What = null, Vector4 A = default, Vector4 B = default, Vector4 C = default)
{
    public static Vector4 Of(Color color) => new(color.R, color.G, color.B, color.A);

    public static Vector4 Of(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Width, rect.Height);
}
