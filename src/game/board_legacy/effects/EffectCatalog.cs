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

    public static EffectRecipe Recipe(string name) => EffectBook.Recipe(Book, name);

    public static Node Build(EffectRecipe recipe)
    {
        var node = EffectPlayer.Build(recipe, Order);
        if (recipe.name == "shootingthree")
            node.Add(new Projectile(recipe.seconds));
        else if (recipe.seconds > 0)
            node.Add(new SelfDestroy(recipe.seconds));
        return node;
    }
}

/// <summary>Destroys its effect some seconds after it appeared.</summary>
public class SelfDestroy(float seconds) : Component
{
    protected override void OnCreate() => Node.Destroy(seconds);
}
