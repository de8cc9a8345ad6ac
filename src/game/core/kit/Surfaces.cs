/*
 * Paints two kinds of interface surface by layering rounded boxes, each covering part of the one
 * before. Y grows upward, so Min.Y is the lower edge. Both classes put into Look the properties
 * that their Draw reads, and give a Solid rectangle only while the colour behind it is fully
 * opaque.
 */
namespace Sproutlight;

/// <summary>The glossy, outlined face of buttons, titles and badges.</summary>
public sealed class Candy(Hue hue) : Graphic
{
    const float OutlineWidth = 6;

    public Hue Hue { get; set; } = hue;

    /// <summary>The height of the darker edge below the face.</summary>
    public float Lip { get; set; } = 12;

    /// <summary>The corner radius as a share of the shorter side; a half makes a pill.</summary>
    public float Roundness { get; set; } = 0.36f;

    /// <summary>
    /// A rounded corner cuts in by about 0.29 of its radius along each axis, so an inset of a third
    /// keeps this rectangle inside the curve.
    /// </summary>
    protected override Rect? Solid => Hue.Outline.A == 1 ? Node.Rect.Inset(Radius / 3) : null;

    protected override Look? Look => new(Hue, new(Lip, Roundness, 0, 0));

    /// <summary>
    /// Measured on the face without its lip: 200 by 112 with a lip of 12 gives 100 * 0.36 = 36. The
    /// cap of 60 is lifted from a roundness of 0.5, or tall pills would lose their half-circle
    /// ends.
    /// </summary>
    float Radius
    {
        get
        {
            var face = Node.Rect.Size - new Vector2(0, Lip);
            return MathF.Min(MathF.Min(face.X, face.Y) * Roundness, Roundness < 0.5f ? 60 : float.MaxValue);
        }
    }

    protected override void Draw(Painter painter)
    {
        var whole = Node.Rect;
        var face = new Rect(whole.Min.X, whole.Min.Y + Lip, whole.Width, whole.Height - Lip);
        var radius = Radius;
        painter.Box(whole, radius, Hue.Outline);
        // Without a lip the face below would cover this box entirely.
        if (Lip > 0)
            painter.Box(whole.Inset(OutlineWidth), radius - OutlineWidth, Hue.Deep);
        var top = face.Inset(OutlineWidth);
        painter.Box(top, radius - OutlineWidth, Hue.Light, Hue.Main, reach: 0.55f);

        var (inset, height) = (radius * 0.45f, MathF.Min(top.Height * 0.26f, 44));
        var gloss = new Rect(top.Min.X + inset, top.Max.Y - height - 5, top.Width - 2 * inset, height);
        // Skips the gloss where it would be no wider than it is high.
        if (top.Width > 2 * inset + height)
            painter.Box(gloss, height, Color.White.WithAlpha(0.35f));
    }
}

/// <summary>The flat, framed face of panels, rows and cells.</summary>
public sealed class Card(Color fill, Color frame) : Graphic
{
    public Color Fill { get; set; } = fill;
    public Color Frame { get; set; } = frame;
    public float FrameWidth { get; set; } = 5;
    public float Radius { get; set; } = 32;

    /// <summary>How far a shadow shows below.</summary>
    public float Shadow { get; set; }

    /// <summary>Adds a fine line inside the frame.</summary>
    public bool Lined { get; set; }

    protected override Rect? Solid => Fill.A == 1 ? Node.Rect.Inset(FrameWidth / 2 + Radius / 3) : null;

    protected override Look? Look =>
        new(A: Engine.Look.Of(Fill), B: Engine.Look.Of(Frame), C: new(FrameWidth, Radius, Shadow, Lined ? 1 : 0));

    protected override void Draw(Painter painter)
    {
        var area = Node.Rect;
        if (Shadow > 0)
        {
            // Only the bottom strip can show, so the height stops at both corners plus the drop:
            // radius 32 and shadow 10 give 74.
            var below = new Rect(area.Min.X, area.Min.Y - Shadow, area.Width, MathF.Min(area.Height, 2 * Radius + Shadow));
            painter.Box(below, Radius, Theme.Night.WithAlpha(0.25f));
        }
        painter.Box(area.Inset(FrameWidth / 2), Radius - FrameWidth / 2, Fill);
        if (FrameWidth > 0)
            painter.Border(area, Radius, FrameWidth, Frame);
        if (Lined)
            painter.Border(area.Inset(16), Radius - 14, 4, Theme.Tan);
    }
}
