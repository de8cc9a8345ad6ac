using SkiaSharp;

namespace Sproutlight.Desktop;

/// <summary>A way of getting Skia's drawing into a window.</summary>
interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for the next picture and its size in pixels, or null while there is nothing to draw on.</summary>
    SKCanvas? Begin(out SKSizeI size);

    void Present();

    /// <summary>Hands the driver what the picture has so far, to draw while the rest is recorded.</summary>
    void SendAhead() { }

    /// <summary>The textures that the drawing keeps for later frames besides the images of pictures, and their bytes.</summary>
    (int Count, long Bytes) Cached => default;

    /// <summary>
    /// Lets go of the kept textures that no frame has used for <paramref name="unused"/>, and gives their bytes: making one
    /// again takes no more than its memory, unlike the programs that draw, which are kept.
    /// </summary>
    long LetGoOfUnused(TimeSpan unused) => 0;

    /// <summary>Has the graphics driver let go of what it keeps of passes long drawn, once a screen is at rest.</summary>
    void ForgetOldPasses() { }
}
