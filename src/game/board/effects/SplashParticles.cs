namespace Sproutlight;

/// <summary>
/// A burst that takes the colour or the picture of what it came from; it plays the shared recipe that both boards burst
/// their pieces with.
/// </summary>
public class SplashParticles : Component
{
    public EffectPlayer player = null!;

    /// <summary>The picture frame chosen by colour: 0 for a splash without an element, then one for each element.</summary>
    public float index;

    int color = -1;

    /// <summary>The particles of the splash, which take the bits of its element.</summary>
    public Particles ps => player.elemental[0].Particles;

    /// <summary>A piece of an element bursts into that element's bits; anything else into drops of gold.</summary>
    public void SetColor(int color)
    {
        (this.color, index) = (color, color + 1);
        Build(pass: 1);
        player.SetSource(null);

        // Splashes of one colour that follow each other are drawn in one go.
        Node.Depth = color;
    }

    /// <summary>Each further match of a turn pops a little larger, with a whiter ring and a brighter glow.</summary>
    public void Build(int pass) =>
        player.SetElement(color is >= 0 and < PieceArt.Colours ? (Property)color : Property.NA, pass);

    /// <summary>Shows the image of the source that swells and is gone.</summary>
    public void SetGhost(Sprite? picture) => player.SetSource(picture);

    public void SetSprite(Node source)
    {
        SetColor(-1);
        player.SetSource(source.Get<SpriteRenderer>().Sprite);
    }
}
