using SkiaSharp;

namespace Sproutlight.Engine;

/// <summary>
/// How far from its centre an image paints, in its own pixels: nothing lies beyond <see cref="Outer"/> nor nearer than
/// <see cref="Inner"/>. A glow, a ring or rays fill a disc or less of their square, and a ring leaves a hole.
/// </summary>
readonly record struct Reach(float Outer, float Inner)
{
    /// <summary>Below this many pixels an image is drawn whole: the parts would cost more draws than they save.</summary>
    public const int LeastSide = 192;

    // Linear filtering reaches a pixel beyond the last that paints, and a pixel is measured from its centre.
    const float Filtering = 2.5f;

    /// <summary>The reach of an image's pixels, or null when it paints out to its corners.</summary>
    public static Reach? Of(SKPixmap pixels)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        if (Math.Min(width, height) < LeastSide || pixels.BytesPerPixel != 4)
            return null;
        var (centreX, centreY) = (width / 2f, height / 2f);
        var bytes = pixels.GetPixelSpan();
        float outer = 0, inner = float.MaxValue;
        for (var y = 0; y < height; y++)
        {
            var row = bytes.Slice(y * pixels.RowBytes, width * 4);
            var down = MathF.Abs(y + 0.5f - centreY);
            var first = FirstPainted(row, 0, width, 1);
            if (first < 0)
                continue;
            var last = FirstPainted(row, width - 1, -1, -1);
            var across = MathF.Max(MathF.Abs(first + 0.5f - centreX), MathF.Abs(last + 0.5f - centreX));
            outer = MathF.Max(outer, MathF.Sqrt(across * across + down * down));
            if (down < inner)
                inner = MathF.Min(inner, Nearest(row, width, centreX, down));
        }
        outer += Filtering;
        inner -= Filtering;
        return outer < MathF.Sqrt(centreX * centreX + centreY * centreY) ? new(outer, MathF.Max(0, inner)) : null;
    }

    static int FirstPainted(ReadOnlySpan<byte> row, int from, int to, int step)
    {
        for (var x = from; x != to; x += step)
        {
            if (row[x * 4 + 3] != 0)
                return x;
        }
        return -1;
    }

    /// <summary>The distance from the centre of the painted pixel of a row that lies nearest to it.</summary>
    static float Nearest(ReadOnlySpan<byte> row, int width, float centreX, float down)
    {
        var middle = (int)centreX;
        for (var away = 0; away <= middle; away++)
        {
            var x = row[(middle - away) * 4 + 3] != 0 ? middle - away
                : middle + away < width && row[(middle + away) * 4 + 3] != 0 ? middle + away
                : -1;
            if (x >= 0)
            {
                var across = MathF.Max(0, MathF.Abs(x + 0.5f - centreX) - 0.5f);
                return MathF.Sqrt(across * across + down * down);
            }
        }
        return float.MaxValue;
    }
}
