namespace Sproutlight.Harness;

/// <summary>The real game with the shipped resources, played in simulated time.</summary>
public sealed partial class TestGame : HeadlessHost
{
    public static readonly Catalog Catalog = GameCatalog.Build();

    TestGame(TestSetup? setup) : base(Catalog, setup) { }

    /// <summary>Starts the program; it is then showing the logo, with its texts loaded.</summary>
    public static TestGame Launch(TestSetup? setup = null)
    {
        var game = new TestGame(setup);
        game.Boot();
        return game;
    }

    /// <summary>Ends the program, in good order or as a crash would, and starts it again after some time.</summary>
    public void Relaunch(TimeSpan after = default, bool crash = false)
    {
        if (!crash)
            World.Quit();
        Setup.Clock.Advance(after);
        NewWorld();
        Boot();
    }

    /// <summary>Runs until a scene has started, accepting the consent prompt if a first start stops at it.</summary>
    public void RunUntilScene(string name, double timeout = 30)
    {
        RunUntil(() => Scene.Name == name || AsksForConsent, timeout, $"in \"{name}\"");
        if (AsksForConsent)
            ClickText(ConsentView.Accept);
        RunUntil(() => Scene.Name == name, timeout, $"in \"{name}\"");
        Step();
    }

    /// <summary>Clicks the button that shows the text of this key.</summary>
    public void ClickKey(string key) => ClickText(Text.Get(key));

    public bool SeesKey(string key) => Sees(Text.Get(key));

    static bool AsksForConsent => Scene.Name == Scenes.Logo && Scene.Find<GDPR>() is { gdprObject.Shown: true };

    void Boot()
    {
        GameCatalog.Begin(World);
        Step(2);
        KX_TextManager.Current?.Set_Lang(Setup.Language);
    }
}
