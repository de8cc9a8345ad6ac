namespace Sproutlight;

/// <summary>
/// Plays the pictures of an effect each time it is shown, as a function of the time since; the particles play by themselves.
/// A showing makes no garbage, so a pooled effect costs nothing once warm.
/// </summary>
public class EffectPlayer : Component
{
    /// <summary>In a blast of more bursts than this in one frame nobody sees a single one, so the others are thinned.</summary>
    public const int MostAtOnce = 24;

    static readonly PerWorld<(int Frame, int Count)> crowd = new();

    public readonly List<(EffectPart Part, Node Node, SpriteRenderer Picture)> pictures = [];
    public readonly List<(EffectPart Part, Graphic Graphic)> tinted = [];
    public readonly List<(EffectPart Part, Particles Particles)> elemental = [];

    /// <summary>The particles and trails, which a thinned effect leaves out.</summary>
    public readonly List<Graphic> spray = [];
    float shownAt;
    Sprite?[]? bits;
    bool thinned;

    /// <summary>
    /// The effect of a recipe, its parts drawn from <paramref name="order"/> up. It stays until its owner removes or hides it.
    /// </summary>
    public static Node Build(EffectRecipe recipe, int order)
    {
        var player = new EffectPlayer();
        var node = new Node().With(player);
        foreach (var (index, part) in recipe.parts.Index())
        {
            Graphic graphic = part.trail > 0 ? new Trail { Width = part.trail, Seconds = part.time }
                : part.IsParticles ? Particles(part)
                : player.Picture(part, node);
            (graphic.Color, graphic.Additive, graphic.Order) = (part.color, part.additive, order + index + part.order);
            if (graphic is not SpriteRenderer)
            {
                node.Adopt(Node.Of(graphic)).LocalPosition = part.offset;
                player.spray.Add(graphic);
            }
            if (part.tinted)
                player.tinted.Add((part, graphic));
            if (part.elemental && graphic is Particles particles)
                player.elemental.Add((part, particles));
        }
        return node;
    }

    /// <summary>
    /// Has the pictures of these effects made ahead, at the sizes they grow through, for a board whose cell is
    /// <paramref name="cell"/> wide in the space of <paramref name="space"/>: otherwise a player's first blast in a stage
    /// would wait for them all. The parts that show what an effect came from are made of each of <paramref name="sources"/>,
    /// and an effect that is stretched, as a beam to its target, up to <paramref name="stretch"/> times its length.
    /// </summary>
    public static void Prepare(
        IEnumerable<EffectRecipe> recipes, Node space, float cell, IEnumerable<Sprite?>? sources = null, float stretch = 1) =>
        World.Current.Prepare(space, Pictures(recipes, cell, [.. sources ?? []], stretch));

    static IEnumerable<(Sprite, float, float)> Pictures(
        IEnumerable<EffectRecipe> recipes, float cell, Sprite?[] sources, float stretch)
    {
        foreach (var part in recipes.SelectMany(recipe => recipe.parts).Where(part => part.trail <= 0))
        {
            var (least, most) = part.IsParticles
                ? (part.size.X * MathF.Min(1, part.endSize), part.size.Y * MathF.Max(1, part.endSize))
                : (MathF.Min(part.from.X, part.to.X), MathF.Max(part.from.X, part.to.X));
            var sprites = part.source ? sources : part.elemental ? part.pictures.Concat(ElementBits.All) : part.pictures;

            // What an effect came from swells with the cascade.
            if (part.source)
                most *= Cascade.Zoom(Cascade.Passes);
            foreach (var sprite in sprites.Distinct())
            {
                if (sprite is not null)
                    yield return (sprite, least * cell, most * cell * stretch);
            }
        }
    }

    /// <summary>
    /// Gives the parts that take a colour this one, as a burst takes the colour of its piece. The bits of an element keep
    /// their own colours.
    /// </summary>
    public void SetColor(Color color)
    {
        foreach (var (part, graphic) in tinted)
            graphic.Color = part.elemental && bits is not null ? part.color : part.color * color;
    }

    /// <summary>
    /// Gives the effect an element: its tinted parts take the element's colour and its elemental particles the element's bits.
    /// Without an element they are gold and drawn from their own pictures.
    /// </summary>
    public void SetElement(Property element, int pass = 1)
    {
        SetBits(ElementBits.Of(element));
        SetColor((element == Property.NA ? Theme.Yellow : Theme.Of(element)).Main, pass);
    }

    /// <summary>
    /// Draws the elemental particles from these bits, such as those of a layer that breaks; null gives them back their own
    /// pictures.
    /// </summary>
    public void SetBits(Sprite?[]? given)
    {
        bits = given;
        foreach (var (part, particles) in elemental)
            particles.Sprites = bits ?? part.pictures;
    }

    /// <summary>Gives the parts marked <see cref="EffectPart.source"/> the picture of what the effect came from.</summary>
    public void SetSource(Sprite? picture)
    {
        var age = Time.Now - shownAt;
        foreach (var (part, node, renderer) in pictures)
        {
            if (!part.source)
                continue;
            renderer.Sprite = picture;
            // Its size is set from the picture's, and must not wait for the next update to be drawn right.
            Apply(part, node, renderer, age >= part.delay ? Progress(part, (age - part.delay) / part.time) : 0);
        }
    }

    /// <summary>Thins the effect when <see cref="MostAtOnce"/> others have already been shown in this frame.</summary>
    public void ThinInCrowd()
    {
        var earlier = crowd.Value.Frame == Time.Frame ? crowd.Value.Count : 0;
        crowd.Value = (Time.Frame, earlier + 1);
        Thin(earlier >= MostAtOnce);
    }

    /// <summary>Leaves out all but the picture of the source, where so many play at once that none of the rest is seen.</summary>
    public void Thin(bool thin)
    {
        thinned = thin;
        foreach (var graphic in spray)
            graphic.Enabled = !thin;
        foreach (var (part, node, picture) in pictures)
            picture.Enabled &= part.source || !thin;
    }

    /// <summary>The colour of a burst in the <paramref name="pass"/>-th match of a turn, as the cascade builds.</summary>
    public void SetColor(Color color, int pass)
    {
        SetColor(Cascade.Whiten(color, pass));
        Node.Zoom = Cascade.Zoom(pass);
    }

    protected override void OnEnable()
    {
        shownAt = Time.Now;
        foreach (var (part, node, picture) in pictures)
            Apply(part, node, picture, 0);
    }

    protected override void Update()
    {
        var age = Time.Now - shownAt;
        foreach (var (part, node, picture) in pictures)
        {
            if (age >= part.delay)
                Apply(part, node, picture, Progress(part, (age - part.delay) / part.time));
        }
    }

    SpriteRenderer Picture(EffectPart part, Node effect)
    {
        var picture = new SpriteRenderer(part.pictures.FirstOrDefault()) { PixelsPerUnit = 1 };
        var node = Node.Of(picture);
        effect.Adopt(node);
        pictures.Add((part, node, picture));
        return picture;
    }

    /// <summary>Eased; a pulse swings back and forth for as long as the effect lives.</summary>
    static float Progress(EffectPart part, float rounds)
    {
        var swing = rounds % 2;
        return part.ease.At(part.pulse ? swing > 1 ? 2 - swing : swing : MathF.Min(rounds, 1));
    }

    void Apply(EffectPart part, Node node, SpriteRenderer picture, float t)
    {
        node.Scale = Vector2.Lerp(part.from, part.to, t) / (picture.Sprite?.Size ?? Vector2.One);
        node.LocalPosition = part.offset + part.travel * t;
        node.Rotation = part.angle + part.spin * t * part.time;
        // A pulse swings and never fades; a flash fades once its hold is over, and one that holds to its end stays.
        var fade = part.pulse || t < part.hold || part.hold >= 1 ? 1 : 1 - (t - part.hold) / (1 - part.hold);
        picture.Enabled = (t > 0 || part.delay <= 0) && (part.source || !thinned);
        picture.Alpha = part.color.A * fade;
    }

    static Particles Particles(EffectPart part) => new(part.pictures)
    {
        Burst = part.burst, Rate = part.rate, Duration = part.duration, Area = part.area, Life = Range(part.life),
        Speed = Range(part.speed), Direction = Range(part.direction), Size = Range(part.size), Spin = Range(part.turn),
        Gravity = part.gravity, Drag = part.drag, EndSize = part.endSize, FadeIn = part.fadeIn,
        Colors = part.colors.Length > 0 ? part.colors : [Color.White],
    };

    static (float, float) Range(Vector2 range) => (range.X, range.Y);
}
