namespace Sproutlight;

/// <summary>The board's effects that are written as recipes in <c>Effects/Game</c>.</summary>
public static class BoardBook
{
    public const string Book = "Effects/Game", Folder = "Effects/Game/";
    public const string Line = "line", Cross = "cross", BigCross = "bigcross", Round = "round", Round2 = "round2";
    public const string Rainbow2 = "rainbow2", Beam = "beam", Aim = "aim", Landing = "landing";

    public const string Pop = "pop", Splash = "splash";
    public const string Bonus = "bonus", Replace = "replace", Puff = "puff", Sting = "sting", LockOn = "lockon";
    public const string Treasure = "treasure", Breakage = "breakage";

    /// <summary>The effects pooled under their own names.</summary>
    public static readonly string[] Names = [Line, Cross, BigCross, Round, Round2, Rainbow2, Beam, Aim, Landing];

    /// <summary>The bursts of pieces, pooled under the tags that the board has always given them.</summary>
    public static readonly (string Name, string Tag)[] Bursts = [(Pop, PoolTag.Pop), (Splash, PoolTag.Splash)];

    /// <summary>The small effects, made where they are needed; the light of a special being made is pooled.</summary>
    public static readonly string[] Small = [Bonus, Replace, Puff, Sting, LockOn, Treasure, Breakage];

    public static void Register(Catalog catalog)
    {
        foreach (var name in Names)
            catalog.Template(Folder + name, () => Build(EffectBook.Recipe(Book, name)));
        foreach (var (name, tag) in Bursts)
            catalog.Template("Effects/" + tag, () => Burst(EffectBook.Recipe(Book, name)));
    }

    /// <summary>
    /// Has the pictures of every effect of the board made ahead, with the pieces that burst: they are drawn in the space of
    /// the pool.
    /// </summary>
    public static void Prepare(Node pool) =>
        EffectPlayer.Prepare(
            Names.Concat(Bursts.Select(burst => burst.Name)).Concat(Small).Select(name => EffectBook.Recipe(Book, name)),
            pool, BoardView.Spacing, PieceArt.Bursting);

    /// <summary>Shows the effect from the pool at a place, turned by <paramref name="turn"/> degrees.</summary>
    public static Node? Play(string name, Vector2 position, float turn = 0)
    {
        var effect = BoardEffects.Pooled(name, position);
        effect?.Rotation = turn;
        return effect;
    }

    /// <summary>A beam of that colour from one place to another.</summary>
    public static void Shine(Vector2 from, Vector2 to, Color color)
    {
        if (Play(Beam, from, (to - from).Angle) is not { } beam)
            return;
        beam.Scale = new Vector2(Vector2.Distance(from, to), BoardView.Spacing);
        beam.Get<EffectPlayer>().SetColor(color);
    }

    // A cell is the unit of the recipes.
    static Node Build(EffectRecipe recipe) =>
        EffectPlayer.Build(recipe, BoardOrder.Effect).Scaled(BoardView.Spacing).With(new AutoHide(recipe.seconds));

    /// <summary>An effect that destroys itself after its seconds.</summary>
    public static Node Once(string name)
    {
        var recipe = EffectBook.Recipe(Book, name);
        return EffectPlayer.Build(recipe, BoardOrder.Effect).Scaled(BoardView.Spacing).With(new AutoDestroy(recipe.seconds));
    }

    /// <summary>An effect that goes back to the pool after its seconds.</summary>
    public static Node Reusable(string name) => Build(EffectBook.Recipe(Book, name));

    static Node Burst(EffectRecipe recipe)
    {
        var node = Build(recipe);
        return node.With(new SplashParticles { player = node.Get<EffectPlayer>() });
    }
}
