namespace Sproutlight;

/// <summary>
/// The frame-rate readouts, over every layer; shown from the start with the debug settings' <c>frameRateOnOff</c>.
/// </summary>
static class FrameRateView
{
    // Clear of the window's edges, where the first and last letters would be cut.
    const float Margin = 16;

    /// <summary>A strip across the top of the screen, <paramref name="height"/> high, kept off the edges.</summary>
    public static Edges Inset(float height) => new(Margin, Margin / 2, Margin, Screen.Height - height - Margin / 2);

    public static Node Overlay(bool shown)
    {
        var (checker, display) = (new FrameChecker { anchor = FrameChecker.Anchor.Right }, new FPSDisplay());
        return Node.Of(new Canvas(CanvasMode.Overlay), "Canvas_FrameChecker").With(new Canvas_FrameChecker()).With(
            Node.Of(new Label(), "FrameChecker").As(out checker.style).With(checker),
            Node.Of(new Label(), "FPSDisplay").As(out display.label).With(display)).ShownIf(shown);
    }
}
