using SkiaSharp;

namespace Sproutlight.Tests;

/// <summary>A small window in memory.</summary>
/// <param name="holds">Whether it holds frames back while their pictures are made, as the game's window does.</param>
/// <param name="keeps">Whether it keeps what has not changed for the frames after, as the game's window does.</param>
/// <param name="spreads">Whether it draws a first frame a graphic a frame, and shows it once whole.</param>
sealed class Picture(int width = 270, int height = 480, bool holds = false, bool keeps = false, bool spreads = false)
    : IDisposable
{
    readonly Renderer renderer = new()
    {
        HoldsForPictures = holds || spreads, KeepsStill = keeps, FirstFramesSpreadOver = spreads ? TimeSpan.Zero : null,
    };
    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(width, height));

    public static Sprite Square(string colour) => new(colour, () => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 99 99"><path d="M0 0H99V99H0Z" fill="{colour}"/></svg>
        """);

    /// <summary>Draws the world, and gives false for a frame held back, which leaves the last one on show.</summary>
    public bool Draw() => renderer.Draw(World.Current, surface.Canvas, width, height);

    /// <summary>How many graphics the last frame copied from the still layer rather than drew.</summary>
    public int KeptStill => renderer.KeptStill;

    /// <summary>Whether the two show the same pixels, byte for byte.</summary>
    public bool Shows(Picture other)
    {
        using var mine = surface.PeekPixels();
        using var theirs = other.surface.PeekPixels();
        return mine.GetPixelSpan().SequenceEqual(theirs.GetPixelSpan());
    }

    /// <summary>The bytes of the images that the drawing keeps for later frames.</summary>
    public long ImageBytes => renderer.ImagesHeld.Bytes;

    public int ImageCount => renderer.ImagesHeld.Count;

    /// <summary>Draws the world and counts the pixels that its draws fill, each as often as it is filled.</summary>
    public long Filled()
    {
        using var counts = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8));
        using var target = new SKCanvas(counts);
        using var overdraw = new SKOverdrawCanvas(target);
        renderer.Draw(World.Current, overdraw, width, height);
        var sum = 0L;
        foreach (var count in counts.GetPixelSpan())
            sum += count;
        return sum;
    }

    /// <summary>Draws the world and gives the colour at this many screen pixels from its centre, y up, as "#rrggbb".</summary>
    public string At(float x, float y)
    {
        Draw();
        return Shown(x, y);
    }

    /// <summary>The colour on show, as <see cref="At"/> gives it, without drawing.</summary>
    public string Shown(float x, float y)
    {
        var scale = new Letterbox(width, height).Scale;
        using var pixels = surface.PeekPixels();
        return $"#{(uint)pixels.GetPixelColor((int)(width / 2f + x * scale), (int)(height / 2f - y * scale)) & 0xffffff:x6}";
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
    }
}
