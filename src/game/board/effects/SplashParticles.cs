namespace Sproutlight;

/// <summary>A splash that takes the colour or the picture of what it came from.</summary>
public class SplashParticles : Component
{
    public Particles ps = null!;

    /// <summary>An image of the source that swells and is gone.</summary>
    public Flash ghost = null!;
    public Flash ring = null!;
    public Flash glow = null!;

    public void SetColor(int color)
    {
        (ps.Color, ring.Color, ghost.Sprite) = (PieceArt.Tint(color), PieceArt.Tint(color), null);

        // Splashes of one colour that follow each other are drawn in one go.
        Node.Depth = color;
    }

    /// <summary>
    /// Each further match of a turn pops a little larger, with a whiter ring and a brighter glow, up to the last pass.
    /// </summary>
    public void Build(int pass)
    {
        var step = Math.Clamp(pass - 1, 0, Passes - 1) / (float)(Passes - 1);
        Node.Scale = new Vector2(1 + 0.25f * step);
        ring.Color = Color.Lerp(ring.Color, Color.White, 0.6f * step);
        glow.Color = Color.White.WithAlpha(0.6f + 0.4f * step);
    }

    /// <summary>The passes of a cascade that each look brighter than the one before; as many as its sounds rise.</summary>
    public const int Passes = 5;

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
