namespace Sproutlight;

/// <summary>Every scene and template of the game.</summary>
public static class GameCatalog
{
    public const string FirstScene = "Logo";

    public static Catalog Build()
    {
        var catalog = new Catalog();
        CoreCatalog.Register(catalog);
        return catalog;
    }
}
