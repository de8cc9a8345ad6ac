namespace Sproutlight;

/// <summary>Shades the edges of a list beyond which there is more, so that its rows slide under a lip.</summary>
/// <param name="inPanel">A list over scenery runs off the screen or behind a bar, and is only shaded at the top.</param>
sealed class ScrollEdges(ScrollView view, bool inPanel) : Graphic
{
    const float Depth = 34, LipWidth = 5, Inset = 14, FullAfter = 40;

    static readonly Color Shade = Theme.Night.WithAlpha(0.26f), Clear = Theme.Night.WithAlpha(0);

    protected override Look? Look => new(A: new(view.Offset, view.MaxOffset, 0, 0));

    protected override void Draw(Painter painter)
    {
        var (area, tint) = (Node.Rect, painter.Tint);
        var (left, width) = inPanel ? (area.Min.X + Inset, area.Width - 2 * Inset) : (area.Min.X, area.Width);
        if (Strength(view.Offset) is > 0 and var above)
        {
            painter.Tint = tint.WithAlpha(tint.A * above);
            painter.Box(new Rect(left, area.Max.Y - Depth, width, Depth), 0, Shade, Clear);
            if (inPanel)
                painter.Box(new Rect(left, area.Max.Y - LipWidth, width, LipWidth), 0, Theme.Sand.Deep);
        }
        if (inPanel && Strength(view.MaxOffset - view.Offset) is > 0 and var below)
        {
            painter.Tint = tint.WithAlpha(tint.A * below);
            painter.Box(new Rect(left, area.Min.Y, width, Depth), 0, Clear, Shade);
            painter.Box(new Rect(left, area.Min.Y, width, LipWidth), 0, Theme.Sand.Deep);
        }
    }

    static float Strength(float hidden) => Maths.Clamp01(hidden / FullAfter);
}
