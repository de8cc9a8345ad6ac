using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sproutlight.Playtest;

/// <summary>
/// Draws every frame onto a canvas that counts, for each pixel, how often it is drawn: what a frame asks the driver to
/// fill, the same on any machine however busy it is.
/// </summary>
sealed partial class FillCounter : IDisposable
{
    const int Width = TimedWindow.Width, Height = TimedWindow.Height, MostListed = 16;

    readonly SKBitmap counts = new(new SKImageInfo(Width, Height, SKColorType.Alpha8));
    readonly SKCanvas target;
    readonly SKOverdrawCanvas overdraw;
    readonly Renderer renderer = new() { KeepsStill = true };
    readonly List<double> filled = [];
    readonly List<(long Pixels, Graphic? Graphic)> fullestDraws = [];
    readonly List<(double Fill, string[] Largest)> listed = [];

    /// <summary>While set, the fullest frames note their largest draws, for <see cref="Fullest"/>.</summary>
    public bool Listing { get; set; }

    bool measuring;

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
        measuring = true;
        play();
        measuring = false;
        return [.. filled];
    }

    /// <summary>The window-fulls of pixels that one drawing fills.</summary>
    public double Count(Action<SKCanvas> draw)
    {
        counts.Erase(SKColors.Transparent);
        draw(overdraw);
        return (double)Sum() / (Width * Height);
    }

    // A frame that meets pictures without images draws twice, and when it does hangs on the worker threads: the first
    // drawing makes them, and the second is counted.
    void RunFrame(World world, double seconds) => world.Step(() =>
    {
        Count(canvas => renderer.Draw(world, canvas, Width, Height));
        filled.Add(Count(canvas => renderer.Draw(world, canvas, Width, Height)));
        if (Listing && measuring && (listed.Count < MostListed || filled[^1] > listed.Min(frame => frame.Fill)))
            List(world);
    }, seconds);

    /// <summary>The frames that filled the most since the listing began, each with its largest draws.</summary>
    public IEnumerable<string> Fullest(int frames, int draws) =>
        listed.OrderByDescending(frame => frame.Fill).Take(frames)
            .Select(frame => $"{frame.Fill,5:0.00}: {string.Join(", ", frame.Largest.Take(draws))}");

    public void Forget() => listed.Clear();

    // Drawn once more, as only the fullest frames are: what the pixels counted grew by as the renderer tells of a graphic is
    // that graphic's, and before the first, the clearing's.
    void List(World world)
    {
        fullestDraws.Clear();
        var before = 0L;
        void Note(Graphic? painted)
        {
            var now = Sum();
            fullestDraws.Add((now - before, painted));
            before = now;
        }
        renderer.Painted = Note;
        var fill = Count(canvas => renderer.Draw(world, canvas, Width, Height));
        renderer.Painted = null;
        var window = (double)(Width * Height);
        listed.Add((fill, [.. fullestDraws.OrderByDescending(draw => draw.Pixels).Take(8)
            .Select(draw => $"{Label(draw.Graphic)} {draw.Pixels / window:0.00}")]));
        if (listed.Count > MostListed)
            listed.Remove(listed.MinBy(frame => frame.Fill));
    }

    static string Label(Graphic? graphic) => graphic switch
    {
        null => "clearing",
        SpriteRenderer { Sprite: { } sprite } => $"{graphic.Node.Name}:{sprite.Name}",
        Particles { Sprites: [{ } sprite, ..] } => $"particles {graphic.Node.Parent?.Name}:{sprite.Name}",
        _ => $"{graphic.GetType().Name} {graphic.Node.Parent?.Name}/{graphic.Node.Name}",
    };

    // Eight counts to a word, added in pairs and then all four at once.
    long Sum()
    {
        const ulong Bytes = 0x00FF00FF00FF00FF;
        var sum = 0L;
        foreach (var word in MemoryMarshal.Cast<byte, ulong>(counts.GetPixelSpan()))
            sum += (long)((((word & Bytes) + ((word >> 8) & Bytes)) * 0x0001000100010001) >> 48);
        return sum;
    }

    public void Dispose()
    {
        renderer.Dispose();
        overdraw.Dispose();
        target.Dispose();
        counts.Dispose();
        colour.Dispose();
    }
}
