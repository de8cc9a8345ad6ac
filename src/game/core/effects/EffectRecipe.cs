namespace Sproutlight;

/// <summary>A file of effects under <c>Effects/</c>, one for each board: parts that play together at a place.</summary>
public class EffectBook
{
    public EffectRecipe[] effects = [];

    /// <summary>The recipe of that name in the book at <paramref name="path"/>; one without parts when there is none.</summary>
    public static EffectRecipe Recipe(string path, string name) =>
        Assets.Json<EffectBook>(path)?.effects.FirstOrDefault(recipe => recipe.name == name) ?? new EffectRecipe { name = name };
}

/// <summary>One effect. Sizes are in cells, times in seconds.</summary>
public class EffectRecipe
{
    public string name = "";

    /// <summary>When the effect destroys itself; 0 keeps it until its owner goes.</summary>
    public float seconds = 1;

    public EffectPart[] parts = [];
}

/// <summary>
/// A picture that grows, travels, turns and fades once (<see cref="pictures"/> with one entry and no <see cref="burst"/> or
/// <see cref="rate"/>), or particles of the engine.
/// </summary>
public class EffectPart
{
    public Sprite?[] pictures = [];
    public Color color = Color.White;

    /// <summary>Takes the colour that the effect is given, such as the element of the piece that burst.</summary>
    public bool tinted;

    /// <summary>
    /// Particles drawn from the bits that the effect is given, such as those of a piece's element, rather than from its pictures.
    /// </summary>
    public bool elemental;

    /// <summary>A picture of what the effect came from, such as the piece that burst, given by the board.</summary>
    public bool source;
    public bool additive;

    /// <summary>Above the effect's first part; later parts are drawn over earlier ones anyway.</summary>
    public int order;
    public Vector2 offset;
    public float delay;

    // A picture.
    public float time = 0.3f;
    public Vector2 from = Vector2.One, to = Vector2.One;
    public Vector2 travel;

    /// <summary>Its turn at the start, and how far it turns a second, in degrees.</summary>
    public float angle, spin;
    public Ease ease = Ease.OutCubic;

    /// <summary>The share of its time for which it stays opaque before it fades.</summary>
    public float hold = 0.3f;

    /// <summary>Swings back and forth for as long as the effect lives, rather than playing once.</summary>
    public bool pulse;

    /// <summary>The width of a line that thins out behind the moving effect, over <see cref="time"/>.</summary>
    public float trail;

    // Particles.
    public int burst;
    public float rate;
    public float duration = float.PositiveInfinity;
    public Vector2 area, life = new(0.4f, 0.7f), speed, direction = new(0, 360), size = Vector2.One, turn, gravity;
    public float drag, endSize = 0.3f, fadeIn;
    public Color[] colors = [];

    public bool IsParticles => burst > 0 || rate > 0;

    /// <summary>Names the pictures that it is drawn from, unless the board gives it one.</summary>
    public bool HasPictures => source || pictures is [_, ..] && pictures.All(picture => picture is not null);
}
