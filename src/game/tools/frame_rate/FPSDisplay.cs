using System.Globalization;

namespace Sproutlight;

/// <summary>A small dark-red readout of the real frame time, which a paused or slowed clock leaves alone.</summary>
public sealed class FPSDisplay : Component
{
    const float Smoothing = 0.1f;
    static readonly Color DarkRed = new(0.5f, 0, 0);

    // Dark red alone is lost on the night sky of most screens.
    static readonly Color Halo = Theme.Cream.WithAlpha(0.8f);

    public float deltaTime;
    public Label label = null!;

    protected override void Update() => deltaTime += (Time.UnscaledDelta - deltaTime) * Smoothing;

    protected override void LateUpdate()
    {
        var h = (int)Screen.Height * 2 / 100;
        (label.Alignment, label.FontSize, label.Color) = (Sproutlight.Engine.Anchor.TopLeft, h, DarkRed);
        (label.Outline, label.OutlineWidth) = (Halo, 0.16f);
        Node.Stretch(FrameRateView.Inset(h));
        label.Text = string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", deltaTime * 1000, 1 / deltaTime);
    }
}

/// <summary>Keeps the canvas of the frame-rate readouts through scene loads.</summary>
public sealed class Canvas_FrameChecker : Component
{
    protected override void OnCreate() => Scene.Keep(Node);
}
