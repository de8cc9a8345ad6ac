using SkiaSharp;

namespace Sproutlight.Tests;

/// <summary>
/// The window keeps what has not changed at the back of the frame as one image: a frame that copies it shows what drawing
/// every graphic anew shows.
/// </summary>
public sealed class StillFramesTests : IDisposable
{
    const int Width = 270, Height = 480;

    readonly SKBitmap keptPixels = new(Width, Height), drawnPixels = new(Width, Height);
    readonly SKSurface keptSurface, drawnSurface;
    readonly SKCanvas keptCanvas, drawnCanvas;
    readonly Renderer kept = new() { KeepsStill = true }, drawn = new();
    readonly List<int> keptPerFrame = [];

    public StillFramesTests()
    {
        keptSurface = SKSurface.Create(keptPixels.Info, keptPixels.GetPixels(), keptPixels.RowBytes);
        drawnSurface = SKSurface.Create(drawnPixels.Info, drawnPixels.GetPixels(), drawnPixels.RowBytes);
        (keptCanvas, drawnCanvas) = (keptSurface.Canvas, drawnSurface.Canvas);
    }

    TestSetup Setup => new()
    {
        RunFrame = (world, seconds) => world.Step(() =>
        {
            kept.Draw(world, keptCanvas, Width, Height);
            drawn.Draw(world, drawnCanvas, Width, Height);
            keptPerFrame.Add(kept.KeptStill);
        }, seconds),
    };

    /// <summary>
    /// Two windows drawing the same frames may differ by a level at a few pixels, as the pictures that each makes on the worker
    /// threads meet their frames, and an image kept from before its picture moved onto a shared page by two at its edge; a
    /// graphic kept from before it changed differs by more.
    /// </summary>
    void ShowsTheSame(string when)
    {
        var shown = keptPixels.GetPixelSpan();
        var drawnAnew = drawnPixels.GetPixelSpan();
        var most = 0;
        for (var i = 0; i < shown.Length; i++)
            most = Math.Max(most, Math.Abs(shown[i] - drawnAnew[i]));
        Assert.True(most <= 2, $"{when}, with {keptPerFrame[^1]} graphics kept: {most} levels apart");
    }

    [Fact]
    public void A_board_at_rest_before_and_after_a_blast_of_two_colour_bombs()
    {
        var rows = Enumerable.Repeat(". . . . . . . . .", 9).ToArray();
        rows[4] = ". . . . @ @ . . .";
        using var game = TestGame.OnBoard(moves: 25, string.Join('\n', rows), setup: Setup);
        game.Run(3);
        Assert.True(keptPerFrame[^1] > 100, $"{keptPerFrame[^1]} kept at rest");
        ShowsTheSame("at rest");
        game.Drag(from: (4, 4), to: (5, 4));
        game.RunUntilSettled();
        game.Run(3);
        Assert.True(keptPerFrame[^1] > 100, $"{keptPerFrame[^1]} kept at rest after the blast");
        ShowsTheSame("after the blast");
    }

    public void Dispose()
    {
        kept.Dispose();
        drawn.Dispose();
        keptSurface.Dispose();
        drawnSurface.Dispose();
        keptPixels.Dispose();
        drawnPixels.Dispose();
    }
}
