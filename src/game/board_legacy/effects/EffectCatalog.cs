namespace Sproutlight.BoardLegacy;

/// <summary>
/// The templates of the earlier board's effects, built from their recipes in the resources. What both boards show (a piece's
/// burst, a line's sweep, a round blast's ring, a cross, the beams, a mark, a landing) is played from the live board's book,
/// so the two scenes never drift apart; the rest is this board's own.
/// </summary>
public static class EffectCatalog
{
    public const string Book = "Effects/Game2", Folder = "Effects/Game2/", SharedBook = "Effects/Game";

    public static readonly string[] Names =
    [
        "explosion", "afterstorm", "spacialchange", "explotion3x3", "fire", "shootingblock", "shootingthree", "explotionice",
        "explotionbox",
    ];

    /// <summary>The shared effects this board plays under names of its own.</summary>
    public const string Cross = "cross", BigCross = "bigcross", Round2 = "round2", WholeBoard = "rainbow2", Beam = "beam";
    public const string Aim = "aim", LockOn = "lockon", Landing = "landing";

    // From corner to corner of the largest board, in cells: a laser's beam reaches that far.
    const float LongestBeam = 12.8f;

    public static readonly string[] SharedNames = [Cross, BigCross, Round2, WholeBoard, Beam, Aim, LockOn, Landing];

    /// <summary>
    /// This board's templates that are shared effects: the burst of a block, the birth of a special, the line and the round
    /// blast, and the breakage of ice and of a box, with their bits.
    /// </summary>
    static readonly Dictionary<string, (string Name, string? Bits)> SharedForms = new()
    {
        ["explosion"] = ("pop", null), ["spacialchange"] = ("bonus", null), ["shootingblock"] = ("line", null),
        ["explotion3x3"] = ("round", null), ["explotionice"] = ("breakage", "Board/Effects/bit_ice"),
        ["explotionbox"] = ("breakage", "Board/Effects/bit_box"),
    };

    /// <summary>Effects are drawn over the blocks (1 to 5) and under the blocks that fly to the goals (20 and up).</summary>
    public const int Order = 8;

    public static void Register(Catalog catalog)
    {
        foreach (var name in Names.Concat(SharedNames))
            catalog.Template(Folder + name, () => Build(name));
    }

    public static EffectRecipe Recipe(string name) =>
        SharedForms.TryGetValue(name, out var shared) ? EffectBook.Recipe(SharedBook, shared.Name)
        : SharedNames.Contains(name) ? EffectBook.Recipe(SharedBook, name)
        : EffectBook.Recipe(Book, name);

    /// <summary>
    /// Has the pictures of every effect of the board made ahead, for the blocks of <paramref name="container"/>, with the
    /// blocks that a burst shows as it pops them.
    /// </summary>
    public static void Prepare(Node container)
    {
        EffectPlayer.Prepare(Names.Concat(SharedNames).Select(Recipe), container, 1, BlockConfig.LoadLegacy().basicBlockSprites);
        EffectPlayer.Prepare([Recipe(Beam)], container, 1, stretch: LongestBeam);
    }

    static Node Build(string name)
    {
        var recipe = Recipe(name);
        var node = EffectPlayer.Build(recipe, Order);
        if (SharedForms.GetValueOrDefault(name).Bits is { } bits)
            node.Get<EffectPlayer>().SetBits([Assets.Sprite(bits)]);
        if (recipe.name == "shootingthree")
            node.Add(new Projectile(recipe.seconds));
        else if (recipe.seconds > 0)
            node.Add(new SelfDestroy(recipe.seconds));
        return node;
    }

    /// <summary>Shows a shared or own effect at a world position among the blocks of <paramref name="parent"/>.</summary>
    public static Node? Play(string name, Vector2 at, Node? parent, float turn = 0)
    {
        if (Assets.Template(Folder + name) is not { } template)
            return null;
        var effect = template.Spawn(at, parent);
        effect.Rotation = turn;
        return effect;
    }

    /// <summary>A beam of the colour from one place to another, as a laser's to each block it takes.</summary>
    public static void Shine(Vector2 from, Vector2 to, Color color, Node? parent)
    {
        if (Play(Beam, from, parent, (to - from).Angle) is not { } beam)
            return;
        beam.Scale = new Vector2(Vector2.Distance(from, to), 1);
        beam.Get<EffectPlayer>().SetColor(color);
    }
}

/// <summary>Destroys its effect some seconds after it appeared.</summary>
public class SelfDestroy(float seconds) : Component
{
    protected override void OnCreate() => Node.Destroy(seconds);
}
