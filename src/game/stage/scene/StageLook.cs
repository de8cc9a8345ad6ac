namespace Sproutlight;

/// <summary>The surfaces that the stage's views share, in the colours of the board.</summary>
static class StageLook
{
    static readonly Color Cell = Color.Hex(0x40339a);
    static readonly Color Rim = Color.Hex(0xb3a0f5);

    /// <summary>A dark tray with the board's rim, which sets what lies on it off from the landscape.</summary>
    public static Node Tray(float width, float height, params IEnumerable<Node> children) =>
        Node.Of(new Card(Theme.Ink.WithAlpha(0.92f), Rim) { Radius = MathF.Min(height / 2, 64), FrameWidth = 6 }, "Tray")
            .Sized(width, height).With(children);

    /// <summary>A goal's picture on a cell of the board, where pale goals show as well as they do in play.</summary>
    public static Node GoalIcon(float size, out Image picture) =>
        Node.Of(new Card(Cell, Theme.Purple.Outline) { Radius = size / 4, FrameWidth = 4 }, "Cell").Sized(size, size)
            .With(Ui.Picture("Effects/Glow", size).Tinted(Rim.WithAlpha(0.7f)))
            .With(Ui.Picture((Sprite?)null, size * 0.84f, size * 0.84f).As(out picture));

    /// <summary>Dims the stage far enough for figures to stand in front of the HUD.</summary>
    public static Node Curtain() => Ui.Dim().Tinted(Theme.Night.WithAlpha(0.9f)).Named("Curtain");
}
