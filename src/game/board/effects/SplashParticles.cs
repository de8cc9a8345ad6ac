namespace Sproutlight;

/// <summary>A splash that takes the colour or the picture of what it came from.</summary>
public class SplashParticles : Component
{
    public Particles ps = null!;

    /// <summary>An image of the source that swells and is gone.</summary>
    public Flash ghost = null!;
    public Flash ring = null!;

    public void SetColor(int color) => (ps.Color, ring.Color, ghost.Sprite) = (PieceArt.Tint(color), PieceArt.Tint(color), null);

    public void SetSprite(Node source)
    {
        SetColor(-1);
        ghost.Sprite = source.Get<SpriteRenderer>().Sprite;
    }
}
