namespace Sproutlight;

/// <summary>The names of the scenes, in the order in which a player meets them.</summary>
public static class Scenes
{
    public const string DamagedSave = "DamagedSave";
    public const string Logo = "Logo";
    public const string Login = "Login";
    public const string Main = "Main";
    public const string Game = "Game";
    public const string Book = "Book";
    public const string Shop = "Shop";
    public const string Exploration = "Exploration";
    public const string Town = "Town";
    public const string EventDungeon = "EventDungeon";

    /// <summary>The earlier board, which only its own screens open.</summary>
    public const string Game2 = "Game2";
}
