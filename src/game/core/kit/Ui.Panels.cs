namespace Sproutlight;

public static partial class Ui
{
    /// <summary>The cream panel. It keeps the pointer from what is behind it.</summary>
    public static Node Panel(float width, float height, params IEnumerable<Node> children) =>
        Node.Of(new Card(Theme.Cream, Theme.Frame) { Radius = 48, FrameWidth = 8, Shadow = 14, Lined = true }, "Panel")
            .With(new Blocker()).Sized(width, height).With(children);

    /// <summary>A tan hollow in a panel, for rewards and lists.</summary>
    public static Node Well(float width, float height, params IEnumerable<Node> children) =>
        Node.Of(new Box { Color = Theme.Tan, Radius = 32 }, "Well").Sized(width, height).With(children);

    /// <summary>A light card: a row of a list, a tile of a grid.</summary>
    public static Node ListRow(float width, float height, params IEnumerable<Node> children) =>
        Node.Of(new Card(Theme.Paper, Theme.Sand.Deep), "Row").Sized(width, height).With(children);

    /// <summary>A dark, translucent plate for text over scenery.</summary>
    public static Node Plate(float width, float height, params IEnumerable<Node> children) =>
        Node.Of(new Box { Color = Theme.Ink.WithAlpha(0.72f), Radius = 40 }, "Plate").Sized(width, height).With(children);

    /// <summary>A purple band across the whole screen, for a list to slide under.</summary>
    public static Node Band(float height) =>
        Node.Of(new Card(Theme.Purple.Deep, Theme.Purple.Light) { Radius = 0, Shadow = 12 }, "Band")
            .Sized(Engine.Screen.Width + 80, height);

    /// <summary>The pink title of a popup or a screen.</summary>
    public static Node Title(Text text, float width = 620, Hue? hue = null) =>
        Node.Of(new Candy(hue ??= Theme.Pink), "Title").Sized(width, 140)
            .With(Caption(text, width - 70, 100, Theme.TitleText, hue).OneLine().At(0, 6));

    /// <summary>Darkens the screen and keeps the pointer from it. One that a click closes, Escape closes as well.</summary>
    public static Node Dim(Action? onClick = null)
    {
        var dim = Node.Of(new Box { Color = Theme.Dim }, "Dim").Stretch(-40);
        return onClick is null ? dim.With(new Blocker()) : dim.With(new Button(onClick) { SunkZoom = 1 }).ClosesOnEscape();
    }

    /// <summary>
    /// A titled panel that springs in over a dimmed screen and is as high as its content, which is stacked in a column
    /// 808 wide. With <paramref name="onClose"/> it has a close button. Its parts are "Panel" and "Panel/Title".
    /// </summary>
    public static Node Popup(Text title, Action? onClose, params IEnumerable<Node> content)
    {
        var layout =
            new LineLayout(Axis.Vertical, gap: 32) { FitsHeight = true, Padding = new(Theme.PopupPadding) { Top = 110 } };
        var panel = Panel(Theme.PopupWidth, 0, content).With(layout).With(new PopIn()).With(new Stacked())
            .With(Title(title).Pin(Anchor.Top, 0, 6).Floating());
        if (onClose is not null)
            panel.Adopt(CloseButton(onClose).Pin(Anchor.TopRight, -30, -24).Floating());
        layout.Arrange();
        return Layer("Popup", Dim(), panel);
    }

    /// <summary>Leaves the dimming of a popup to its caller, who has something to put between the two.</summary>
    public static Node Undimmed(this Node popup)
    {
        popup.Find("Dim")?.Hide();
        return popup;
    }

    /// <summary>An invisible sheet over a popup that any click closes.</summary>
    public static Node TapToClose(Action onClose) => Layer("Close").OnTap(onClose).WayOut();

    /// <summary>The last line of such a popup, which says so.</summary>
    public static Node CloseHint() => Label(Text.Key("TouchToClose"), 780, 50, 38).Tinted(Theme.SoftInk);

    /// <summary>An icon and an amount on a dark pill, as in the top bar.</summary>
    public static Node Pill(string icon, out Label amount, float width = 290) =>
        Node.Of(new Card(Theme.Ink, Theme.Dusk) { Radius = 36, FrameWidth = 4 }, "Plate").Sized(width, 72).With(
            Picture(icon, 92).Pin(Anchor.Left, 26),
            Caption("", 0, 0).Stretch(new Edges(76, 0, 20, 0)).OneLine().As(out amount));

    /// <summary>A round count on the corner of a button.</summary>
    public static Node Badge(Text text, float size = 64, Hue? hue = null) =>
        Node.Of(new Card((hue ?? Theme.Pink).Deep, Color.White) { Radius = size }, "Badge").Sized(size, size)
            .With(Caption(text, size, size, MathF.Max(size * 0.6f, Theme.SmallText), hue ?? Theme.Pink).OneLine());

    /// <summary>The pulsing dot that says something is waiting.</summary>
    public static Node Dot() => Badge("!", 52, Theme.Red).Named("Dot").With(new Idle { Pulse = 0.15f, Period = 1 });

    /// <summary>A word on a small pill.</summary>
    public static Node Tag(Text text, Hue hue, float width = 180) =>
        Node.Of(new Candy(hue) { Lip = 0, Roundness = 0.5f }, "Tag").Sized(width, 60)
            .With(Caption(text, width - 24, 52, Theme.SmallText, hue).OneLine());

    /// <summary>A progress bar; catch its <see cref="Gauge"/> and set the value, from 0 to 1 unless told otherwise.</summary>
    public static Node Bar(float width, float height = 44, Hue? hue = null) =>
        Track(new Gauge(), width, height, hue ?? Theme.Yellow);

    /// <summary>A thing and how many of it; <c>As(out Image)</c> and <c>As(out Label)</c> catch the two.</summary>
    public static Node RewardCell(Sprite? icon = null, string count = "", float size = 180) =>
        ListRow(size, size,
            Picture(icon, size * 0.68f, size * 0.68f).At(0, size * 0.09f),
            Count(count, size - 12, size < 160 ? Theme.SmallText : 40).Pin(Anchor.Bottom, 0, size < 160 ? 25 : 30))
                .Named("RewardCell");

    static Node Track(Gauge gauge, float width, float height, Hue hue)
    {
        var fill = Node.Of(new BarFill(hue), "Fill").Stretch();
        gauge.Fill = fill;
        return Node.Of(new Box { Color = Theme.Ink, Radius = height }, "Bar").Sized(width, height)
            .With(new Node("Inside").Stretch(MathF.Min(height * 0.16f, 6)).With(fill)).With(gauge);
    }

    sealed class BarFill(Hue hue) : Graphic
    {
        protected override Look? Look => new(hue);

        protected override void Draw(Painter painter)
        {
            // Never narrower than round, so that a sliver keeps inside the track's end.
            var area = Node.Rect;
            area = area with { Size = new(MathF.Max(area.Width, area.Height), area.Height) };
            painter.Box(area, area.Height, hue.Main, hue.Deep);
        }
    }
}
