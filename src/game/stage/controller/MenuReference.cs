namespace Sproutlight;

/// <summary>Where the puzzle scene's popups and HUD areas are found.</summary>
public sealed class MenuReference : Singleton<MenuReference>
{
    public Node PrePlay = null!;
    public Node PreFailed = null!;
    public Node BoostShop = null!;
    public Node BuyDia = null!;
    public Node Tutorials = null!;
    public Node exitPuzzle = null!;
    public Node seedArea = null!;
    public Node clearGame = null!;
    public Node gameOver = null!;
    public Node bottomArea = null!;

    public static MenuReference THIS => Instance;

    /// <summary>Keeps taps off the HUD from the moment the boards are built until the mission is shown.</summary>
    public Node Cover => Node.Children[0];

    protected override void OnCreate() => Register();
}
