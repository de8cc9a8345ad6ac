namespace Sproutlight.Engine;

/// <summary>What gives way when a text and its box differ in size.</summary>
public enum TextFit
{
    /// <summary>The text wraps, and shrinks if it must.</summary>
    Shrink,

    /// <summary>The text stays on one line, and shrinks if it must.</summary>
    ShrinkOneLine,

    /// <summary>The text wraps and the node takes its height.</summary>
    GrowHeight,

    /// <summary>The text does not wrap and the node takes its size.</summary>
    Grow,
}

/// <summary>Text in its node's rectangle. For text in the world, scale the node down.</summary>
public sealed partial class Label(string text = "") : Graphic, ISelfArranging
{
    /// <summary>No text should have to be smaller than this.</summary>
    public const float SmallestSize = 32;

    // Beyond the smallest size a text still shrinks this far, since that is better than spilling.
    const float LastResort = 0.6f;

    readonly Paragraph paragraph = new();
    (string Text, float FontSize, TextFit Fit, Vector2 Box) laidOut;
    float shrink;

    public string Text { get; set => Change(ref field, value ?? ""); } = text;
    public float FontSize { get; set => Change(ref field, value); } = 44;
    public TextFit Fit { get; set => Change(ref field, value); }
    public Vector2 Alignment { get; set; } = Anchor.Centre;
    public Color Outline { get; set; } = Color.Clear;

    /// <summary>The outline's stroke as a share of the font size.</summary>
    public float OutlineWidth { get; set; } = 0.2f;

    /// <summary>The size of the text as it is drawn in the present box.</summary>
    public Vector2 TextSize => LaidOut().Size * shrink;

    /// <summary>The font size that is left after shrinking to the present box.</summary>
    public float FittedSize => LaidOut().Letters.Count > 0 ? FontSize * shrink : FontSize;

    /// <summary>True when the text does not fit its box even at <see cref="SmallestSize"/>.</summary>
    public bool Overflows =>
        LaidOut().Letters.Count > 0 && (FontSize * shrink < MathF.Min(FontSize, SmallestSize) - 0.01f || !Fits());

    /// <summary>The size that the text takes at its full font size, wrapped at <paramref name="width"/>.</summary>
    public Vector2 PreferredSize(float width = float.PositiveInfinity)
    {
        using var timing = Workload.Time(Work.TextsLaidOut);
        var measured = new Paragraph();
        RichText.Parse(Text, FontSize, measured.Letters);
        measured.Break(width, FontSize);
        return measured.Size;
    }

    bool ISelfArranging.Rearrange() => Grow();

    protected override void OnEnable() => World.Current.Layouts.Add(this);

    protected override void OnDisable() => World.Current.Layouts.Remove(this);

    protected override void OnDestroy() => ForgetShapes();

    private protected override void OnAttach() => Grow();

    void Change<T>(ref T value, T wanted)
    {
        value = wanted;
        if (Node is not null)
            Grow();
    }

    bool Grow()
    {
        if (Fit is TextFit.Shrink or TextFit.ShrinkOneLine)
            return false;
        var size = LaidOut().Size;
        var wanted = Fit == TextFit.Grow ? size : size with { X = Node.Width };
        if (Vector2.Distance(wanted, Node.Size) < 0.01f)
            return false;
        Node.Size = wanted;
        return true;
    }

    Paragraph LaidOut()
    {
        var box = Fit switch { TextFit.Grow => Vector2.Zero, TextFit.GrowHeight => new(Node.Width, 0), _ => Node.Size };
        if (laidOut == (Text, FontSize, Fit, box))
            return paragraph;
        laidOut = (Text, FontSize, Fit, box);
        using var timing = Workload.Time(Work.TextsLaidOut);
        ForgetShapes();
        RichText.Parse(Text, FontSize, paragraph.Letters);

        var smallest = MathF.Min(FontSize, SmallestSize) * LastResort;
        for (var size = FontSize; ; size = size > SmallestSize ? MathF.Max(SmallestSize, size - 2) : size - 2)
        {
            shrink = size / FontSize;
            paragraph.Break(Fit is TextFit.Shrink or TextFit.GrowHeight ? box.X / shrink : float.PositiveInfinity, FontSize);
            if (Fits() || size - 2 < smallest)
                return paragraph;
        }
    }

    bool Fits()
    {
        if (Fit is TextFit.Grow or TextFit.GrowHeight)
            return true;

        // The air above the first line and below the last may stick out.
        var ink = (paragraph.Size - new Vector2(0, FontSize * (Paragraph.LineHeight - 1))) * shrink;
        var keepsWords = !paragraph.SplitsWord || FontSize * shrink <= SmallestSize + 0.01f;
        return ink.X <= laidOut.Box.X + 0.01f && ink.Y <= laidOut.Box.Y + 0.01f && keepsWords;
    }
}
