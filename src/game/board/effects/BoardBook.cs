namespace Sproutlight;

/// <summary>The board's effects that are written as recipes in <c>Effects/Game</c>, pooled under their names.</summary>
public static class BoardBook
{
    public const string Book = "Effects/Game", Folder = "Effects/Game/";
    public const string Line = "line", Cross = "cross", BigCross = "bigcross", Round = "round", Round2 = "round2";
    public const string Rainbow2 = "rainbow2", Beam = "beam", Aim = "aim", Landing = "landing";

    public static readonly string[] Names = [Line, Cross, BigCross, Round, Round2, Rainbow2, Beam, Aim, Landing];

    public static void Register(Catalog catalog)
    {
        foreach (var name in Names)
            catalog.Template(Folder + name, () => Build(EffectBook.Recipe(Book, name)));
    }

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
}
