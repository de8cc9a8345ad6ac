/*
 * Describes areas by their lower left corner and size, from which the other measures are worked
 * out on each call, and sums the distances from the sides in Edges.
 */
namespace Sproutlight.Engine;

/// <summary>An axis-aligned rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height)) { }

    public Vector2 Max => Min + Size;
    public Vector2 Centre => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(a - b));

    /// <summary>
    /// The low sides belong to the rectangle and the high ones do not, so a point on the side
    /// shared by two neighbours is in only one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>
    /// Rectangles that merely touch do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>
    /// The margin comes off both ends: 2 off a 10 by 10 leaves 6 by 6. A negative one grows the
    /// rectangle.
    /// </summary>
    public Rect Inset(float by) => new(Min + new Vector2(by), Size - new Vector2(2 * by));

    /// <summary>The largest centred rectangle inside this one with the proportions of <paramref name="shape"/>.</summary>
    public Rect Fitting(Vector2 shape) => Around(Centre, shape * MathF.Min(Width / shape.X, Height / shape.Y));
}

/// <summary>Distances from the four sides of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float all) : this(all, all, all, all) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);
}
