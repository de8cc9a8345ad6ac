using SkiaSharp;

namespace Sproutlight.Playtest;

/// <summary>
/// Draws every frame onto a canvas that counts, for each pixel, how often it is drawn: what a frame asks the driver to
/// fill, the same on any machine however busy it is.
/// </summary>
sealed partial class FillCounter : IDisposable
{
    const int Width = TimedWindow.Width, Height = TimedWindow.Height;

    readonly SKBitmap counts = new(new SKImageInfo(Width, Height, SKColorType.Alpha8));
    readonly SKCanvas target;
    readonly SKOverdrawCanvas overdraw;
    readonly Renderer renderer = new();
    readonly List<double> filled = [];

    public FillCounter()
    {
        target = new SKCanvas(counts);
        overdraw = new SKOverdrawCanvas(target);
    }

    public TestSetup Setup => new() { RunFrame = RunFrame };

    /// <summary>The window-fulls of pixels that each frame of <paramref name="play"/> drew.</summary>
    public List<double> Measure(Action play)
    {
        filled.Clear();
        play();
        return [.. filled];
    }

    /// <summary>The window-fulls of pixels that one drawing fills.</summary>
    public double Count(Action<SKCanvas> draw)
    {
        counts.Erase(SKColors.Transparent);
        draw(overdraw);
        var sum = 0L;
        foreach (var count in counts.GetPixelSpan())
            sum += count;
        return (double)sum / (Width * Height);
    }

    // A frame that meets pictures without images draws twice, and when it does hangs on the worker threads: the first
    // drawing makes them, and the second is counted.
    void RunFrame(World world, double seconds) => world.Step(() =>
    {
        Count(canvas => renderer.Draw(world, canvas, Width, Height));
        filled.Add(Count(canvas => renderer.Draw(world, canvas, Width, Height)));
    }, seconds);

    public void Dispose()
    {
        renderer.Dispose();
        overdraw.Dispose();
        target.Dispose();
        counts.Dispose();
        colour.Dispose();
    }
}
