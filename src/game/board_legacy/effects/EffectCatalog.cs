namespace Sproutlight.BoardLegacy;

/// <summary>The templates of the earlier board's effects, built from their recipes in the resources.</summary>
public static class EffectCatalog
{
    public const string Book = "Effects/Game2", Folder = "Effects/Game2/";

    public static readonly string[] Names =
    [
        "explosion", "afterstorm", "spacialchange", "explotion3x3", "fire", "shootingblock", "shootingthree", "explotionice",
        "explotionbox",
    ];

    /// <summary>Effects are drawn over the blocks (1 to 5) and under the blocks that fly to the goals (20 and up).</summary>
    public const int Order = 8;

    public static void Register(Catalog catalog)
    {
        foreach (var name in Names)
            catalog.Template(Folder + name, () => Build(Recipe(name)));
    }

    public static EffectRecipe Recipe(string name) =>
        Assets.Json<EffectBook>(Book)?.effects.FirstOrDefault(recipe => recipe.name == name) ?? new EffectRecipe { name = name };

    public static Node Build(EffectRecipe recipe)
    {
        var player = new EffectPlayer();
        var node = new Node().With(player);
        foreach (var (index, part) in recipe.parts.Index())
        {
            Graphic graphic = part.trail > 0 ? new Trail { Width = part.trail, Seconds = part.time }
                : part.IsParticles ? Particles(part)
                : Picture(part, node, player);
            (graphic.Color, graphic.Additive, graphic.Order) = (part.color, part.additive, Order + index + part.order);
            if (graphic is not SpriteRenderer)
                node.Adopt(Node.Of(graphic)).LocalPosition = part.offset;
            if (part.tinted)
                player.tinted.Add((part, graphic));
        }
        if (recipe.name == "shootingthree")
            node.Add(new Projectile(recipe.seconds));
        else if (recipe.seconds > 0)
            node.Add(new SelfDestroy(recipe.seconds));
        return node;
    }

    static Particles Particles(EffectPart part) => new(part.pictures)
    {
        Burst = part.burst, Rate = part.rate, Duration = part.duration, Area = part.area, Life = Range(part.life),
        Speed = Range(part.speed), Direction = Range(part.direction), Size = Range(part.size), Spin = Range(part.turn),
        Gravity = part.gravity, Drag = part.drag, EndSize = part.endSize, FadeIn = part.fadeIn,
        Colors = part.colors.Length > 0 ? part.colors : [Color.White],
    };

    static SpriteRenderer Picture(EffectPart part, Node effect, EffectPlayer player)
    {
        var picture = new SpriteRenderer(part.pictures.FirstOrDefault()) { PixelsPerUnit = 1 };
        var node = Node.Of(picture);
        effect.Adopt(node);
        player.pictures.Add((part, node, picture));
        return picture;
    }

    static (float, float) Range(Vector2 range) => (range.X, range.Y);
}

/// <summary>Destroys its effect some seconds after it appeared.</summary>
public class SelfDestroy(float seconds) : Component
{
    protected override void OnCreate() => Node.Destroy(seconds);
}
