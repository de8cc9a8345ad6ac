namespace Sproutlight.Playtest;

/// <summary>The benchmark's walk through every scene and the panels of the main screen.</summary>
static class Round
{
    /// <summary>Every scene, by name. One that the game does not have yet is passed over, with a line that says so.</summary>
    static readonly string[] Scenes =
    [
        "Book", "Exploration", "Town", "EventDungeon", "Shop", "Game", "Game2",
        "QuestBoard", "ConfigImport", "SavePrototypes", "Ciphers", "BlockSlide", "StageList", "Palettes", "Learning",
        "Main",
    ];

    // The demo of saving reports, as it should, that a new player has no save of its own kind.
    static readonly Dictionary<string, string> ErrorsLogged = new() { ["SavePrototypes"] = "Save file not found in" };

    /// <summary>The scenes of <see cref="Scenes"/> that the game has.</summary>
    public static string[] Present() => [.. Scenes.Where(World.Current.Setup.Catalog.HasScene)];

    public static IEnumerable<string> Missing() => Scenes.Where(scene => !World.Current.Setup.Catalog.HasScene(scene));

    static MainManager Main => MainManager.Instance;

    public static TestSave Veteran() => TestSave.Settled().Cleared(103030).Gold(12400).Diamonds(650).AllCreatures(copies: 4)
        .Placed(4103, 1101, 2201, 5201, 6102)
        .Planted(0, 3201, percent: 40).Planted(1, 5101, percent: 100).Planted(2, 1101, percent: 70)
        .Item(1101, 3).Item(3501).Item(5601);

    /// <summary>Opens the achievements, and gives the action that scrolls through them and back.</summary>
    public static Action OpenLongestList(TestGame game)
    {
        game.Click(Main.btn_profile);
        game.Click(Main.itemmanager.btn_achievement);
        game.Run(1);
        return () =>
        {
            for (var turn = 0; turn < 80; turn++)
            {
                game.Wheel(Screen.Size / 2, turn < 40 ? -1 : 1);
                game.Step(6);
            }
        };
    }

    public static void Load(TestGame game, string scene)
    {
        if (ErrorsLogged.TryGetValue(scene, out var error))
            game.ExpectError(error);
        Scene.Load(scene);
    }

    public static IEnumerable<(string Name, Action Visit)> Stops(TestGame game)
    {
        void Visit(string scene, Action? then = null)
        {
            Load(game, scene);
            game.Run(scene.StartsWith("Game", StringComparison.Ordinal) ? 5 : 0.5);
            then?.Invoke();
            game.Run(0.5);
        }

        yield return ("Login", game.WaitForTitle);
        yield return ("Main", () =>
        {
            Veteran().Store();
            game.LogIn();
            game.Manager.currentTownID = 1;
        }
        );
        foreach (var scene in Present())
            yield return (scene, () => Visit(scene));

        yield return ("settings", () => Visit("Main", () => game.Click(Main.btn_setting)));
        yield return ("seed pouch", () => Visit("Main", () => game.Click(Main.btn_seed)));
        yield return ("quests", () => Visit("Main", () => game.Click(Main.btn_quest)));
        yield return ("shop panel", () => Visit("Main", () => game.Click(Main.btn_shop)));
        yield return ("attendance", () => Visit("Main", () => game.Click(Scene.Find<DailyRewardIcon>()!)));
        yield return ("chapters", () => Visit("Main", () => game.ClickKey("Chapter")));
        yield return ("achievements", () => Visit("Main", () => OpenLongestList(game)));
        yield return ("creature page", () => Visit("Book", () => game.ClickCard(1101)));
        yield return ("partner picker", () => Visit("Main", () =>
        {
            game.Click(Main.btn_play);
            game.Click(Main.stagemanager.selectedCreatureManager.partnerSlot);
        }));
        yield return ("bloom", () => Visit("Main", () =>
        {
            game.Click(Main.prantedseed[1]!);
            game.Click(Main.btn_flowering);
            game.Run(10);
        }));
    }
}
