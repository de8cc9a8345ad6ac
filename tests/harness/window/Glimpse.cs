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

    /// <summary>What a part of the screen of a game without a window shows, as a window of that size would.</summary>
    public static Glimpse Of(TestGame game, SKRectI window, Rect onScreen)
    {
        using var picture = game.Picture(window.Width, window.Height);
        using var part = new SKBitmap();
        picture.ExtractSubset(part, Pixels(onScreen, window.Size));
        using var copy = part.Copy();
        return new Glimpse(copy);
    }

    /// <summary>The pixels of a window that show a rectangle of the game's screen, which is centred in it.</summary>
    public static SKRectI Pixels(Rect onScreen, SKSizeI window)
    {
        var scale = Math.Min(window.Width / Screen.Width, window.Height / Screen.Height);
        int X(float x) => (int)(window.Width / 2f + (x - Screen.Width / 2) * scale);
        int Y(float y) => (int)(window.Height / 2f - (y - Screen.Height / 2) * scale);
        return new SKRectI(X(onScreen.Min.X), Y(onScreen.Max.Y), X(onScreen.Max.X), Y(onScreen.Min.Y));
    }

    public bool Resembles(Glimpse other)
    {
        var differences = means.Zip(other.means, Vector3.Distance).ToList();
        return differences.Average() < 0.03f && differences.Max() < 0.25f;
    }
}
