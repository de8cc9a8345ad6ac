namespace Sproutlight;

// What only the earlier board reads. It has an asset of its own, so the live lists keep their meaning.
public partial class BlockConfig
{
    /// <summary>The earlier board's asset.</summary>
    public const string LegacyPath = "Config/Game2/BlockConfig";

    /// <summary>The star of the turn gauge, lit and unlit.</summary>
    public Sprite? star, star_empty;

    /// <summary>The eight combo badges, from the smallest.</summary>
    public Sprite[] combo = [];

    /// <summary>The colour of each element's texts and glows, by <see cref="Property"/>.</summary>
    public Color[] properMaterial = [];

    /// <summary>
    /// The swipe trail, the turn into a special, the circle's blast and fire, and the shots of line and three specials.
    /// </summary>
    public Template? afterstorm, spacialchange, explotion3x3, fire, shootingblock, shootingthree;

    public static BlockConfig LoadLegacy() => Assets.Json<BlockConfig>(LegacyPath) ?? new BlockConfig();
}
