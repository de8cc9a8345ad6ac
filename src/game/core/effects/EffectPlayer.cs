namespace Sproutlight;

/// <summary>Plays the pictures of an effect with tweens each time it is shown; the particles play by themselves.</summary>
public class EffectPlayer : Component
{
    public readonly List<(EffectPart Part, Node Node, SpriteRenderer Picture)> pictures = [];
    public readonly List<(EffectPart Part, Graphic Graphic)> tinted = [];
    readonly List<Tween> playing = [];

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
                node.Adopt(Node.Of(graphic)).LocalPosition = part.offset;
            if (part.tinted)
                player.tinted.Add((part, graphic));
        }
        return node;
    }

    /// <summary>Gives the parts that take a colour this one, as a burst takes the colour of its piece.</summary>
    public void SetColor(Color color)
    {
        foreach (var (part, graphic) in tinted)
            graphic.Color = part.color * color;
    }

    protected override void OnEnable()
    {
        foreach (var (part, node, picture) in pictures)
            playing.Add(Play(part, node, picture));
    }

    // A pooled effect is shown again and again: a pulse of the last showing must not go on beside the new one.
    protected override void OnDisable()
    {
        foreach (var tween in playing)
            tween.Stop();
        playing.Clear();
    }

    SpriteRenderer Picture(EffectPart part, Node effect)
    {
        var picture = new SpriteRenderer(part.pictures.FirstOrDefault()) { PixelsPerUnit = 1 };
        var node = Node.Of(picture);
        effect.Adopt(node);
        pictures.Add((part, node, picture));
        return picture;
    }

    static Tween Play(EffectPart part, Node node, SpriteRenderer picture)
    {
        var size = picture.Sprite?.Size ?? Vector2.One;
        // From the part, not from the picture, which the last showing left faded out.
        var (rest, alpha) = (part.offset, part.color.A);
        Apply(0);
        var tween = Tween.Run(node, part.time, Apply).With(part.ease).Delay(part.delay);
        if (part.pulse)
            tween.Loop(backAndForth: true);
        return tween;

        void Apply(float t)
        {
            node.Scale = Vector2.Lerp(part.from, part.to, t) / size;
            node.LocalPosition = rest + part.travel * t;
            node.Rotation = part.angle + part.spin * t * part.time;
            // A pulse swings and never fades; a flash fades once its hold is over.
            var fade = part.pulse || t < part.hold ? 1 : 1 - (t - part.hold) / (1 - part.hold);
            picture.Enabled = t > 0 || part.delay <= 0;
            picture.Alpha = alpha * fade;
        }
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
