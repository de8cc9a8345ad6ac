using SkiaSharp;

namespace Sproutlight.Harness;

/// <summary>A picture as the mean colours of a coarse grid, so that sparkles and breathing do not tell two apart.</summary>
public sealed class Glimpse
{
    const int Cells = 16;

    readonly Vector3[] means = new Vector3[Cells * Cells];

    public Glimpse(SKBitmap picture)
    {
        var (pixels, width, height) = (picture.Pixels, picture.Width, picture.Height);
        for (var i = 0; i < pixels.Length; i++)
        {
            var cell = i / width * Cells / height * Cells + i % width * Cells / width;
            means[cell] += new Vector3(pixels[i].Red, pixels[i].Green, pixels[i].Blue) / 255 * means.Length / pixels.Length;
        }
    }

    /// <summary>What a game without a window shows now, at a window's size.</summary>
    public static Glimpse Of(TestGame game, SKRectI window)
    {
        using var picture = game.Picture(window.Width, window.Height);
        return new Glimpse(picture);
    }

    public bool Resembles(Glimpse other)
    {
        var differences = means.Zip(other.means, Vector3.Distance).ToList();
        return differences.Average() < 0.03f && differences.Max() < 0.25f;
    }
}
