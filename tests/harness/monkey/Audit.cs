namespace Sproutlight.Harness;

/// <summary>What must hold of a player's belongings whatever has been done to the game.</summary>
public static class Audit
{
    /// <summary>Throws if anything that is counted has gone below nothing, in memory or in the record.</summary>
    public static void Balances(TestGame game)
    {
        if (!WayHome.IsLoggedIn)
            return;
        var manager = game.Manager;
        var counts = Belongings(game.Record)
            .Concat(manager.consumptioniteminventory.Select(item => (Name: $"item {item.Key}", Count: item.Value.quantity)))
            .Append((Name: "stamina", Count: manager.stemina)).Append((Name: "stored stamina", Count: game.Record.stemina));
        if (counts.FirstOrDefault(count => count.Count < 0) is ({ } name, var count))
            throw new InvalidOperationException($"A negative balance: {name} is {count}.");
    }

    /// <summary>Throws if a crash at this moment would change what the player has.</summary>
    public static void Saved(TestGame game)
    {
        if (!WayHome.IsLoggedIn)
            return;
        var stored = RecordOn(game.Setup.Storage);

        // The price of an extra dungeon entry waits for the next save, which costs the player nothing.
        if (game.Manager._DailyPlanet_Handle._DailyPlanetData._planetChargeCount.Values.Any(bought => bought > 0))
            stored.gold = Math.Min(stored.gold, game.Record.gold);
        if (Belongings(game.Record).Except(Belongings(stored)).ToList() is [_, ..] lost)
            throw new InvalidOperationException($"The save lacks the latest {string.Join(", ", lost)}.");
    }

    /// <summary>Restarts the game, and throws if the save is unreadable or lacks something that the player had.</summary>
    public static void Restart(TestGame game, TimeSpan after, bool crash)
    {
        if (!crash)
            game.World.Quit();
        Saved(game);
        game.Relaunch(after, crash: true);
        if (game.Logged.Find(line => line.Contains("unreadable") || line.Contains("cannot be read")) is { } complaint)
            throw new InvalidOperationException($"A save does not load: {complaint}");
    }

    /// <summary>The player's record in a data folder, read as the login would. A game must be running on this thread.</summary>
    public static UserData RecordOn(IStorage disk)
    {
        var preferences = Json.Read<Dictionary<string, object>>(disk.Read(Preferences.FileName) ?? "{}");
        return LocalLoadSave.Parse(preferences.GetValueOrDefault(LocalLoadSave.PlayerKey)?.ToString())
            ?? throw new InvalidOperationException("A save does not load: the player's record is missing or not whole.");
    }

    public static IEnumerable<(string Name, int Count)> Belongings(UserData record) =>
    [
        ("gold", record.gold), ("free diamonds", record.free_dia), ("paid diamonds", record.dia), ("fruit", record.fruit),
        .. Each("seed", record.seedInventory), .. Each("booster", record.gameItemInventory),
        .. Each("equipment", record.equipInventory), .. Each("fragment", record.creatureFragment),
        .. Each("planted seed", record.plantedseeddata_id), .. Each("growth", record.plantedseeddata_value),
        .. Each("creature", record.creatureInventory.Select(copies => copies % UserData.NewCreatureMark + 1)),
        ("clears", record.clearnum_stage_info.Sum()),
    ];

    static IEnumerable<(string, int)> Each(string name, IEnumerable<int> counts) =>
        counts.Select((count, i) => ($"{name} {i}", count));
}
