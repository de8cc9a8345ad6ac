/*
 * Draws a sprite into its node's rectangle by one of four fits, wholly or in part. Draw clips to
 * the filled share when Fill is below 1, then DrawWhole places the sprite by its fit. Solid
 * repeats the same placement arithmetic to report what is opaque, so a change to how a fit is
 * drawn must be made there too.
 */
using SkiaSharp;

namespace Sproutlight.Engine;

public enum ImageFit
{
    /// <summary>As large as fits in the rectangle, in its own proportions. A sliced picture is stretched instead.</summary>
    Contain,

    Stretch,

    /// <summary>As small as covers the rectangle, cut off at its edges.</summary>
    Cover,

    /// <summary>Repeated at its own size.</summary>
    Tile,
}

public enum FillDirection { Right, Up, Clockwise }

/// <summary>A picture in its node's rectangle.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;
    public ImageFit Fit { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>How far a tiled picture has scrolled, in tiles.</summary>
    public Vector2 TileOffset { get; set; }

    public void UseNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    protected internal override Rect? Solid
    {
        get
        {
            // Written as a negation so that a NaN fill also counts as not full.
            if (Sprite is not { Opaque: not null } sprite || !(Fill >= 1))
                return null;
            var area = Node.Rect;
            // A sliced sprite counts only if it is opaque from edge to edge, and then fills the
            // whole area.
            if (sprite.Slices != default)
                return sprite.Opaque == SKRect.Create(sprite.Size.X, sprite.Size.Y) && Fit != ImageFit.Tile ? area : null;
            return Fit switch
            {
                ImageFit.Contain => sprite.OpaqueIn(area.Fitting(sprite.Size)),
                ImageFit.Stretch => sprite.OpaqueIn(area),
                ImageFit.Cover => Within(sprite.OpaqueIn(Covering(area, sprite.Size)), area),
                _ => null,
            };
        }
    }

    protected internal override bool DrawsNothing => Sprite is null || !(Fill > 0);

    protected internal override Look? Look =>
        new(Sprite, new(Fill, (float)Fit, (float)FillDirection, 0), new(TileOffset.X, TileOffset.Y, 0, 0));

    protected override void Draw(Painter painter)
    {
        if (Sprite is null || !(Fill > 0))
            return;
        if (Fill >= 1)
        {
            DrawWhole(painter, Sprite, Node.Rect);
            return;
        }
        // The picture is laid out in the full rectangle and then cut, so it neither moves nor
        // shrinks as Fill changes.
        using (ClipToFill(painter, Node.Rect))
            DrawWhole(painter, Sprite, Node.Rect);
    }

    /// <summary>
    /// The larger of the two scales wins: a 50 by 50 sprite over 200 by 100 takes 4, not 2,
    /// becoming 200 by 200 and overhanging by 50 above and below.
    /// </summary>
    static Rect Covering(Rect area, Vector2 size) =>
        Rect.Around(area.Centre, size * MathF.Max(area.Width / size.X, area.Height / size.Y));

    static Rect? Within(Rect? inner, Rect outer)
    {
        if (inner is not { } rect)
            return null;
        var (min, max) = (Vector2.Max(rect.Min, outer.Min), Vector2.Min(rect.Max, outer.Max));
        return max.X > min.X && max.Y > min.Y ? Rect.Between(min, max) : null;
    }

    /// <summary>
    /// The sector is given the whole diagonal, twice the distance from centre to corner, so only
    /// its angle cuts.
    /// </summary>
    Painter.Clipping ClipToFill(Painter painter, Rect area) => FillDirection switch
    {
        FillDirection.Right => painter.Clip(area with { Size = area.Size * new Vector2(Fill, 1) }),
        FillDirection.Up => painter.Clip(area with { Size = area.Size * new Vector2(1, Fill) }),
        _ => painter.ClipSector(area.Centre, area.Size.Length(), Fill),
    };

    void DrawWhole(Painter painter, Sprite sprite, Rect area)
    {
        if (Fit is ImageFit.Contain or ImageFit.Stretch)
        {
            painter.Sprite(sprite, Fit == ImageFit.Contain && sprite.Slices == default ? area.Fitting(sprite.Size) : area);
            return;
        }

        using var clip = painter.Clip(area);
        var size = sprite.Size;
        if (Fit == ImageFit.Cover)
        {
            painter.Sprite(sprite, Covering(area, size));
            return;
        }
        // Only the offset's fraction counts, so the first tile starts less than one tile before
        // the corner: on a 64 wide sprite, 1.25 starts 16 before it and -0.25 starts 48 before.
        var first = area.Min - size * (TileOffset - new Vector2(MathF.Floor(TileOffset.X), MathF.Floor(TileOffset.Y)));
        for (var y = first.Y; y < area.Max.Y; y += size.Y)
        {
            for (var x = first.X; x < area.Max.X; x += size.X)
                painter.Sprite(sprite, new Rect(new(x, y), size));
        }
    }
}
