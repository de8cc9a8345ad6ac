namespace Sproutlight.Engine;

/// <summary>Something that is drawn. Under a canvas it is drawn in tree order; elsewhere by layer, order and depth.</summary>
public abstract class Graphic : Component
{
    bool failed;

    public Color Color { get; set; } = Color.White;
    public SortingLayer Layer { get; set; } = SortingLayer.Default;
    public int Order { get; set; }
    public bool Grey { get; set; }

    /// <summary>Adds light to what lies behind, rather than covering it.</summary>
    public bool Additive { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>A part of the node's space that this graphic paints opaque, so that nothing behind it has to be drawn.</summary>
    protected internal virtual Rect? Solid => null;

    /// <summary>
    /// What the drawing depends on beyond the node's place and size, the tint and the mask, so that a frame can tell that it
    /// would draw the same as the last; null for a graphic that changes by itself, as an animation does.
    /// </summary>
    protected internal virtual Look? Look => null;

    /// <summary>
    /// True while the graphic has nothing to draw, as a picture without a sprite: a frame leaves it out, so that the empty
    /// layers of a board's blocks (ice, boxes, chains), a third of the earlier board's graphics, cost its frames nothing.
    /// </summary>
    protected internal virtual bool DrawsNothing => false;

    /// <summary>Must not change the game: a world may run with no drawing at all.</summary>
    protected abstract void Draw(Painter painter);

    internal void Paint(Painter painter)
    {
        try
        {
            if (!failed)
                Draw(painter);
        }
        catch (Exception exception)
        {
            failed = true;
            Log.Error(exception);
        }
    }
}

/// <summary>A picture in the world, centred on its node.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;
    public float PixelsPerUnit { get; set; } = 100;

    /// <summary>A world rectangle outside which nothing of the picture shows.</summary>
    public Rect? Window { get; set; }

    /// <summary>The picture's size in its node's space.</summary>
    public Vector2 Size => (Sprite?.Size ?? Vector2.Zero) / PixelsPerUnit;

    protected internal override Rect? Solid => Window is null && Sprite is { } sprite && sprite.Slices == default
        ? sprite.OpaqueIn(Rect.Around(Vector2.Zero, Size))
        : null;

    protected internal override bool DrawsNothing => Sprite is null;

    protected internal override Look? Look =>
        new(Sprite, new(PixelsPerUnit, Window is null ? 0 : 1, 0, 0), Window is { } window ? Engine.Look.Of(window) : default);

    protected override void Draw(Painter painter)
    {
        if (Window is not { } window)
        {
            DrawPicture(painter);
            return;
        }
        using (painter.Clip(Rect.Between(Node.ToLocal(window.Min), Node.ToLocal(window.Max))))
            DrawPicture(painter);
    }

    void DrawPicture(Painter painter)
    {
        if (Sprite is not null)
            painter.Sprite(Sprite, Rect.Around(Vector2.Zero, Size));
    }
}

/// <summary>A rounded rectangle over its node's, filled with its colour.</summary>
public sealed class Box : Graphic
{
    public float Radius { get; set; }

    protected internal override Rect? Solid => Node.Rect.Inset(Radius / 3);

    protected internal override Look? Look => new(A: new(Radius, 0, 0, 0));

    protected override void Draw(Painter painter) => painter.Box(Node.Rect, Radius, Color.White);
}

/// <summary>A soft round light on what lies behind it.</summary>
public sealed class PointLight : Graphic
{
    public PointLight() => Additive = true;

    public float OuterRadius { get; set; } = 1;

    /// <summary>Up to 360; the wider it is, the further the light keeps its full strength.</summary>
    public float InnerAngle { get; set; }

    protected internal override Look? Look => new(A: new(OuterRadius, InnerAngle, 0, 0));

    protected override void Draw(Painter painter) => painter.Glow(OuterRadius, Maths.Clamp01(InnerAngle / 360) / 2);
}
