namespace Sproutlight;

/// <summary>A column and a row (row 0 on top), or a size in cells.</summary>
public readonly record struct GridPoint(int x, int y)
{
    public static GridPoint None => new(-1, -1);

    public static implicit operator GridPoint((int x, int y) pair) => new(pair.x, pair.y);

    public static GridPoint operator +(GridPoint a, GridPoint b) => new(a.x + b.x, a.y + b.y);

    public static GridPoint operator -(GridPoint a) => new(-a.x, -a.y);

    /// <summary>The step across the grid that a screen direction (y up) makes.</summary>
    public static GridPoint Step(Vector2 direction) => new((int)direction.X, -(int)direction.Y);

    public Vector2 ToDirection() => new(x, -y);

    public override string ToString() => $"({x},{y})";
}
