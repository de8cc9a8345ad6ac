namespace Sproutlight;

/// <summary>
/// The kit that every screen is built from. Each call gives a draft node, measured in screen pixels, to be placed with
/// <c>At</c>, <c>Pin</c> or a row or column, and caught in a reference with <c>As(out ...)</c>.
/// </summary>
public static partial class Ui
{
    public static Node Camera(float size = Engine.Camera.DefaultSize) =>
        Node.Of(new Camera { Size = size, Background = Theme.Night });

    /// <summary>A canvas over the whole screen.</summary>
    public static Node Screen(string name, params IEnumerable<Node> children) =>
        Screen(name, SortingLayer.UI, Theme.ScreenOrder, children);

    public static Node Screen(string name, SortingLayer layer, int order, params IEnumerable<Node> children) =>
        Node.Of(new Canvas(CanvasMode.Camera, layer, order), name).With(children);

    /// <summary>An invisible node as large as its parent.</summary>
    public static Node Layer(string name, params IEnumerable<Node> children) => new Node(name).Stretch().With(children);

    /// <summary>An invisible box. Empty, it is a gap in a row or column.</summary>
    public static Node Group(float width, float height, params IEnumerable<Node> children) =>
        new Node("Group").Sized(width, height).With(children);

    /// <summary>Children side by side. It is as large as they are, and follows as they come, go and grow.</summary>
    public static Node Row(float gap, params IEnumerable<Node> children) =>
        Arranged("Row", new LineLayout(Axis.Horizontal, gap), children);

    public static Node Column(float gap, params IEnumerable<Node> children) =>
        Arranged("Column", new LineLayout(Axis.Vertical, gap), children);

    public static Node Grid(int columns, Vector2 cell, float gap, params IEnumerable<Node> children) =>
        Arranged("Grid", new GridLayout(columns, cell, new(gap)), children);

    /// <summary>Gathers a row's or column's children, or a label's text, at a side.</summary>
    public static Node Aligned(this Node node, Vector2 alignment)
    {
        node.Find<Layout>()?.Alignment = alignment;
        node.Find<Label>()?.Alignment = alignment;
        return node;
    }

    /// <summary>Keeps a node out of the row, column or popup content that it is in.</summary>
    public static Node Floating(this Node node)
    {
        node.IgnoresLayout = true;
        return node;
    }

    public static Node Tinted(this Node node, Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

    /// <summary>Dark text for cream and tan grounds. It wraps and shrinks to its box.</summary>
    public static Node Label(Text text, float width, float height, float size = Theme.BodyText) =>
        Lettering(text, new Label { FontSize = size, Color = Theme.Ink }).Sized(width, height);

    /// <summary>White, outlined text for skies, pictures and buttons.</summary>
    public static Node Caption(Text text, float width, float height, float size = Theme.BodyText, Hue? hue = null) =>
        Lettering(text, new Label { FontSize = size, Outline = hue?.Outline ?? Theme.Ink, OutlineWidth = OutlineFor(size) })
            .Sized(width, height);

    /// <summary>A dark number on a light halo, to lie over a picture on a light card.</summary>
    public static Node Count(Text text, float width, float size = Theme.SmallText) =>
        Label(text, width, 48, size).OneLine().Set<Label>(label => (label.Outline, label.OutlineWidth) = (Theme.Paper, 0.3f));

    /// <summary>Dark text that is as high as it needs to be.</summary>
    public static Node Paragraph(Text text, float width, float size = Theme.BodyText) =>
        Label(text, width, size, size).Set<Label>(label => label.Fit = TextFit.GrowHeight);

    /// <summary>Lets a label take the size of its text, for rows of icons and words.</summary>
    public static Node Snug(this Node label) => label.Set<Label>(text => text.Fit = TextFit.Grow);

    /// <summary>Keeps a label on one line, shrinking it if need be.</summary>
    public static Node OneLine(this Node label) => label.Set<Label>(text => text.Fit = TextFit.ShrinkOneLine);

    /// <summary>
    /// Shrinks a node that grows with its content, such as a row of an icon and a price, to stay within a width.
    /// </summary>
    public static Node Within(this Node node, float width) => node.With(new Within { Width = width });

    public static Node Picture(string path, float size) => Picture(path, size, size);

    public static Node Picture(string path, float width, float height) => Picture(Assets.Sprite(path), width, height);

    public static Node Picture(Sprite? sprite, float width, float height) =>
        Node.Of(new Image(sprite), sprite?.Name).Sized(width, height);

    /// <summary>A picture over the whole of its parent.</summary>
    public static Node Backdrop(string path) =>
        Node.Of(new Image(Assets.Sprite(path)) { Fit = ImageFit.Cover }, "Backdrop").Stretch();

    /// <summary>A figure that fits a square and plays a clip.</summary>
    public static Node Figure(RigData? data, float size, string clip = "Idle")
    {
        var rig = new Rig(data) { FitsNode = true };
        rig.Play(clip);
        return Node.Of(rig).Sized(size, size);
    }

    /// <summary>Slowly turning rays, to put behind something wonderful.</summary>
    public static Node Rays(float size, Color color) => Picture("Effects/Rays", size).Tinted(color).With(new Idle { Spin = -12 });

    /// <summary>Sparks that come and go over an area.</summary>
    public static Node Twinkles(float width, float height, float perSecond = 7) =>
        Node.Of(new Particles(Assets.Sprite("Effects/Spark"))
        {
            Rate = perSecond, Prewarmed = true, Area = new(width, height),
            Life = (1.2f, 2.4f), Size = (22, 54), Speed = (4, 22), FadeIn = 0.35f,
            Colors = [Color.White, Theme.Yellow.Light, Theme.Pink.Light],
        });

    /// <summary>A burst of bright sparks each time it is shown.</summary>
    public static Node Confetti(float reach = 500) =>
        Node.Of(new Particles(Assets.Sprite("Effects/Spark"), Assets.Sprite("Effects/Dot"))
        {
            Burst = 44, Life = (0.8f, 1.5f), Size = (26, 64),
            Speed = (reach, reach * 3), Drag = 3, Gravity = new(0, -420), Spin = (-240, 240),
            Colors = [Theme.Yellow.Main, Theme.Pink.Main, Theme.Blue.Light, Theme.Green.Light, Color.White],
        });

    // Small letters need a stouter outline to stand off a bright ground.
    static float OutlineFor(float size) => size <= Theme.BodyText ? 0.25f : 0.2f;

    static Node Lettering(Text text, Label label)
    {
        label.Text = text.ToString();
        var node = Node.Of(label);
        return text.IsKey ? node.With(new Localized(text)) : node;
    }

    static Node Arranged(string name, Layout layout, IEnumerable<Node> children)
    {
        layout.FitsWidth = layout.FitsHeight = true;
        var node = Node.Of(layout, name).With(children);
        layout.Arrange();
        return node;
    }
}
