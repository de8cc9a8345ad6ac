namespace Sproutlight.BoardLegacy;

/// <summary>Plays the pictures of an effect with tweens each time it is shown; the particles play by themselves.</summary>
public class EffectPlayer : Component
{
    public readonly List<(EffectPart Part, Node Node, SpriteRenderer Picture)> pictures = [];
    public readonly List<(EffectPart Part, Graphic Graphic)> tinted = [];

    /// <summary>Gives the parts that take a colour this one, as a burst takes the colour of its block.</summary>
    public void SetColor(Color color)
    {
        foreach (var (part, graphic) in tinted)
            graphic.Color = part.color * color;
    }

    protected override void OnEnable()
    {
        foreach (var (part, node, picture) in pictures)
            Play(part, node, picture);
    }

    static void Play(EffectPart part, Node node, SpriteRenderer picture)
    {
        var size = picture.Sprite?.Size ?? Vector2.One;
        var (rest, alpha) = (part.offset, picture.Alpha);
        Apply(0);
        var tween = Tween.Run(node, part.time, Apply).With(part.ease).Delay(part.delay);
        if (part.pulse)
            tween.Loop(backAndForth: true);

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
}
