namespace Sproutlight.Engine;

/// <summary>The few numeric operations that the standard library lacks.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> held within 0 and 1.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <summary>How much of <paramref name="whole"/> is done, from 0 to 1. An empty whole is complete.</summary>
    public static float Progress(float done, float whole) => whole > 0 ? Clamp01(done / whole) : 1;

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    /// <summary>Rounds half to even.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    extension(Vector2 vector)
    {
        public static Vector2 Up => new(0, 1);
        public static Vector2 Down => new(0, -1);
        public static Vector2 Left => new(-1, 0);
        public static Vector2 Right => new(1, 0);

        /// <summary>The direction of this vector, or zero when it has none.</summary>
        public Vector2 Normalized => vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : Vector2.Zero;

        /// <summary>Degrees anticlockwise from the x axis.</summary>
        public float Angle => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

        public static Vector2 FromAngle(float degrees) => Vector2.UnitX.Turned(degrees);

        public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) =>
            Vector2.Distance(from, to) <= step ? to : from + (to - from).Normalized * step;

        public Vector2 Turned(float degrees) =>
            Vector2.TransformNormal(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

        // The vector's own indexer throws in a way that code compiled ahead cannot, so every method that used it was
        // compiled at run time, in the first frame of the screen that first called it.

        /// <summary>The coordinate along an axis: 0 for x, 1 for y.</summary>
        public float Along(int axis) => axis == 0 ? vector.X : vector.Y;

        /// <summary>This vector with its coordinate along an axis replaced.</summary>
        public Vector2 WithAlong(int axis, float value) => axis == 0 ? vector with { X = value } : vector with { Y = value };
    }
}
