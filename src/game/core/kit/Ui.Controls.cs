namespace Sproutlight;

public static partial class Ui
{
    /// <summary>Raised as any of the kit's buttons goes down, for the sound of it.</summary>
    public static readonly WorldEvent Pressed = new();

    /// <summary>Makes any node a button.</summary>
    public static Node Clickable(this Node node, Action? onClick) => node.With(new Button(onClick) { Down = Pressed.Raise });

    /// <summary>Makes a node take clicks without sinking or sounding: a backdrop rather than a button.</summary>
    public static Node OnTap(this Node node, Action onTap) => node.With(new Button(onTap) { SunkZoom = 1 });

    /// <summary>Makes Escape press this control to close what it is part of; see <see cref="BackKey"/>.</summary>
    public static Node ClosesOnEscape(this Node node, Node? whileShown = null) =>
        node.With(new EscapeCloses { WhileShown = whileShown });

    // A way out of the kit's own, passed over while its button is switched off.
    static Node WayOut(this Node button) => button.With(new EscapeCloses { WhileInteractable = true });

    /// <summary>
    /// Greys a button out and switches it off, or brings it back. Pressed while off, it says why in a toast: the text of
    /// <paramref name="whyNot"/>.
    /// </summary>
    public static void SetAvailable(this Button button, bool available, string? whyNot = null)
    {
        (button.Interactable, button.Node.Grey) = (available, !available);
        button.Refused = whyNot is null ? null : () => GameManager.Current?.toastComponent.StartToast(Text.Key(whyNot));
    }

    /// <summary>A button's face with anything on it. Green unless told otherwise.</summary>
    public static Node Button(Action? onClick, Hue? hue, float width, float height, params IEnumerable<Node> content) =>
        Node.Of(new Candy(hue ?? Theme.Green), "Button").Sized(width, height).Clickable(onClick).With(content);

    public static Node Button(Text text, Action? onClick, Hue? hue = null, float width = 380, float height = 136) =>
        Button(onClick, hue, width, height,
            Caption(text, width - 48, height - 30, MathF.Min(84, height * 0.42f), hue ?? Theme.Green).At(0, 6));

    /// <summary>A square button with a picture; purple unless told otherwise.</summary>
    public static Node IconButton(string icon, Action? onClick, Hue? hue = null, float size = 124) =>
        Button(onClick, hue ?? Theme.Purple, size, size, Picture(icon, size * 0.66f).At(0, 6));

    /// <summary>A picture over a word, for the ways to other screens.</summary>
    public static Node MenuButton(
        string icon, Text text, Action? onClick, Hue? hue = null, float width = 190, float height = 172) =>
        Button(onClick, hue ?? Theme.Purple, width, height,
            Picture(icon, height * 0.66f).At(0, height * 0.16f),
            Caption(text, width + 10, 48, 38).OneLine().Pin(Anchor.Bottom, 0, 40));

    public static Node CloseButton(Action? onClick) =>
        IconButton("Icons/Close", onClick, Theme.Red, 104).Set<Candy>(face => (face.Roundness, face.Lip) = (0.5f, 8))
            .Named("Close").WayOut();

    public static Node BackButton(Action? onClick) =>
        IconButton("Icons/Back", onClick).Named("Back").WayOut().Pin(Anchor.TopLeft, 96, -96);

    /// <summary>A button that shows what it costs in the item <paramref name="currency"/>.</summary>
    public static Node PriceButton(
        int currency, out Label price, Action? onClick, Hue? hue = null, float width = 420, float height = 136) =>
        Button(onClick, hue, width, height,
            Row(10,
                Picture(ItemId.IconOf(currency), height * 0.56f),
                Caption("", 0, 0, height * 0.42f, hue ?? Theme.Green).Snug().As(out price)).At(0, 6));

    /// <summary>One of a row of tabs; catch its <see cref="Sproutlight.Tab"/> to mark it selected.</summary>
    public static Node Tab(Text text, Action? onClick, float width = 260, float height = 104) =>
        Button(text, onClick, Theme.Sand, width, height).With(new Tab()).Named("Tab");

    /// <summary>A box to tick.</summary>
    public static Node Toggle(float size = 76) =>
        ListRow(size, size, Picture("Icons/Check", size).At(4, 6).Hidden().As(out Node mark))
            .Set<Card>(card => card.Radius = 20).With(new Toggle { Mark = mark, Down = Pressed.Raise }).Named("Toggle");

    public static Node Slider(float width)
    {
        var slider = new Slider();
        var handle = Node.Of(new Candy(Theme.Pink) { Roundness = 0.5f, Lip = 6 }, "Handle").Sized(76, 80);
        var track = Track(new Gauge(), width - 60, 40, Theme.Green);
        var gauge = track.Get<Gauge>();
        (slider.Fill, slider.Handle) = (gauge.Fill, track.Adopt(handle));
        gauge.Remove();
        return Node.Of(slider).Sized(width, 90).With(track);
    }

    /// <summary>A dropdown whose list is the kit's, or one that <paramref name="list"/> builds when it opens.</summary>
    public static Node Dropdown(float width = 300, float height = 84, Func<Dropdown, Node>? list = null) =>
        ListRow(width, height,
                Label("", 0, 0, 38).Stretch(new Edges(20, 0, 66, 0)).As(out Label caption),
                Picture("Icons/ArrowDown", 44).Tinted(Theme.Purple.Main).Pin(Anchor.Right, -42))
            .With(new Dropdown(list ?? DropdownList) { Caption = caption, Down = Pressed.Raise }).Named("Dropdown");

    public static Node TextField(Text placeholder, float width, float height = 110) =>
        ListRow(width, height,
                Label(placeholder, 0, 0).Stretch(new Edges(30, 0, 30, 0)).Aligned(Anchor.Left).Tinted(Theme.SoftInk)
                    .As(out Node hint),
                Label("", 0, 0, 52).Stretch(new Edges(30, 0, 30, 0)).Aligned(Anchor.Left).As(out Label label)
                    .OneLine()
                    .With(Node.Of(new Box { Color = Theme.Ink }, "Caret").Sized(4, 56).As(out Node caret)))
            .With(new TextField { Label = label, Placeholder = hint, Caret = caret }).Named("TextField");

    /// <summary>A window that scrolls over <paramref name="content"/>, usually a column or a grid.</summary>
    public static Node Scroll(float width, float height, Node content, Axis axis = Axis.Vertical, bool inPanel = true)
    {
        var view = new ScrollView(axis, content);
        var window = Node.Of(view).Sized(width, height);
        return axis == Axis.Vertical ? window.With(Node.Of(new ScrollEdges(view, inPanel)).Stretch()) : window;
    }

    /// <summary>A window that scrolls over a recycling list.</summary>
    public static Node List<TItem, TRow>(float width, float height, RecyclingList<TItem, TRow> list, Axis axis = Axis.Vertical,
        bool inPanel = true) where TRow : Component => Scroll(width, height, new Node("Content"), axis, inPanel).With(list);

    static Node DropdownList(Dropdown dropdown)
    {
        const int Order = Theme.NoticeOrder - 1;
        var width = dropdown.Node.Width;
        var choices = Column(4, dropdown.Options.Select((option, index) =>
            Node.Of(new Box { Color = index == dropdown.Value ? Theme.Yellow.Main : Color.Clear, Radius = 22 }, option)
                .Sized(width - 24, 76).Clickable(() => dropdown.Choose(index)).With(Label(option, width - 44, 70, 38))));
        // A long list scrolls, so that it never runs off the screen.
        const float Tallest = 720;
        var sheet = (choices.Height > Tallest
                ? ListRow(width, Tallest + 24, Scroll(width - 8, Tallest, choices.Aligned(Anchor.Top), inPanel: false))
                : ListRow(width, choices.Height + 24, choices))
            .Set<Card>(card => card.Shadow = 10).With(new Blocker());
        var opensUpward = dropdown.Node.ScreenPosition.Y < sheet.Height + dropdown.Node.Height;
        sheet.Pivoted(opensUpward ? Anchor.Bottom : Anchor.Top)
            .Pin(opensUpward ? Anchor.Top : Anchor.Bottom, 0, opensUpward ? 6 : -6);

        var outside = Group(4 * Engine.Screen.Height, 4 * Engine.Screen.Height).OnTap(dropdown.Close);
        return Layer("List", outside, sheet.With(new PopIn { Seconds = 0.15f, From = 0.9f }))
            .With(new Canvas(CanvasMode.World, order: Order));
    }
}

/// <summary>The look of a tab: pink while it is the chosen one.</summary>
public sealed class Tab : Component
{
    public bool Selected
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    }

    protected override void OnCreate() => Paint();

    void Paint()
    {
        Node.Get<Candy>().Hue = Selected ? Theme.Pink : Theme.Sand;
        if (Node.FindInChildren<Label>() is { } word)
            (word.Color, word.Outline) = Selected ? (Color.White, Theme.Pink.Outline) : (Theme.Brown.Outline, Theme.Cream);
    }
}
