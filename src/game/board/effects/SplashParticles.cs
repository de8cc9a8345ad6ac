namespace Sproutlight;

/// <summary>A splash that takes the colour or the picture of what it came from.</summary>
public class SplashParticles : Component
{
    public Particles ps = null!;

    /// <summary>The picture frame chosen by colour: 0 for a splash without an element, then one for each element.</summary>
    public float index;

    /// <summary>An image of the source that swells and is gone.</summary>
    public Flash ghost = null!;
    public Flash ring = null!;
    public Flash glow = null!;
    public Sprite?[] drops = [];

    /// <summary>A piece of an element bursts into that element's bits; anything else into drops of gold.</summary>
    public void SetColor(int color)
    {
        index = color + 1;
        var bits = color is >= 0 and < PieceArt.Colours ? ElementBits.Of((Property)color) : null;
        (ps.Sprites, ps.Color) = bits is null ? (drops, PieceArt.Tint(color)) : (bits, Color.White);
        (ring.Color, ghost.Sprite) = (PieceArt.Tint(color), null);

        // Splashes of one colour that follow each other are drawn in one go.
        Node.Depth = color;
    }

    /// <summary>Each further match of a turn pops a little larger, with a whiter ring and a brighter glow.</summary>
    public void Build(int pass)
    {
        Node.Zoom = Cascade.Zoom(pass);
        ring.Color = Cascade.Whiten(ring.Color, pass);
        glow.Color = Color.White.WithAlpha(0.6f + 0.4f * Cascade.Step(pass));
    }

    /// <summary>Switches everything but the ghost on or off.</summary>
    public void ShowSpray(bool shown)
    {
        foreach (var part in Node.AllInChildren<Graphic>())
            part.Enabled = shown || part == ghost;
    }

    public void SetSprite(Node source)
    {
        SetColor(-1);
        ghost.Sprite = source.Get<SpriteRenderer>().Sprite;
    }
}
