using System.Globalization;

namespace Sproutlight;

/// <summary>The frame time and rate, with the worst rate of the last ten seconds, over everything else.</summary>
public sealed class FrameChecker : Component
{
    public enum FontBold { Normal, Bold }

    public enum Anchor { Left, Right }

    const float Smoothing = 0.1f;
    const float ResetSeconds = 10;
    const float BestWorst = 100;

    public int font_size = 36;
    public Color _Color = Theme.Cream;
    public FontBold _FontBold;
    public Anchor anchor;
    public float deltaTime;
    public Label style = null!;
    public Rect rect;
    public float msec;
    public float fps;
    public float worstFps = BestWorst;
    public string text = "";
    public bool Checker_On = true;

    /// <summary>Shows or hides the readout.</summary>
    public void CheckFrame()
    {
        Checker_On = !Checker_On;
        Node.Shown = Checker_On;
    }

    // Once, at creation: hiding ends the reset for good, and the worst rate is then held since the last reset.
    protected override void OnCreate() => Run(worstReset());

    protected override void OnEnable() => SetUI();

    protected override void Update() => deltaTime += (Time.Delta - deltaTime) * Smoothing;

    protected override void LateUpdate()
    {
        msec = deltaTime * 1000;
        fps = 1 / deltaTime;
        if (fps < worstFps)
            worstFps = fps;
        text = string.Create(CultureInfo.InvariantCulture, $"{msec:F1}ms [Fps : {fps:F1}]   [Wost Fps : {worstFps:F1}]");
        style.Text = text;
    }

    void SetUI()
    {
        rect = new Rect(0, 0, Screen.Width, (int)Screen.Height * 4 / 100);
        Node.Pivot = Sproutlight.Engine.Anchor.TopLeft;
        Node.Stretch(FrameRateView.Inset(rect.Height));
        style.Alignment = anchor == Anchor.Right ? Sproutlight.Engine.Anchor.TopRight : Sproutlight.Engine.Anchor.TopLeft;
        style.FontSize = font_size;
        style.Color = _Color;
        (style.Outline, style.OutlineWidth) = _FontBold == FontBold.Bold ? (_Color, 0.12f) : (Color.Clear, 0);
        Checker_On = true;
    }

    // Resets after the frame's readout, so that a reset is seen before the next frame lowers the value again.
    Routine worstReset()
    {
        while (true)
        {
            yield return Wait.Seconds(ResetSeconds);
            yield return Wait.EndOfFrame;
            worstFps = BestWorst;
        }
    }
}
