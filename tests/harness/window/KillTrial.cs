using System.Diagnostics;

namespace Sproutlight.Harness;

/// <summary>Where a kill left the save.</summary>
public enum KillOutcome { Before, BeforeWithHalfWrittenFile, After }

/// <summary>Starts the real program on one data folder again and again, and kills it each time as it saves a purchase.</summary>
public sealed class KillTrial : IDisposable
{
    readonly Random random;
    readonly TimeZoneInfo zone = ZoneAtNoon();
    readonly Errand errand;
    readonly VirtualDisplay display;
    readonly DirectoryInfo dataHome = Directory.CreateTempSubdirectory("home");
    readonly FolderStorage disk;
    int purchases;

    public KillTrial(int seed)
    {
        (random, errand, disk) = (new Random(seed), new Errand(zone), new FolderStorage(Folder));
        foreach (var (name, text) in errand.Files)
            disk.Write(name, text);
        display = new VirtualDisplay(openGl: false);
    }

    string Folder => Path.Join(dataHome.FullName, "Sproutlight");

    /// <summary>Throws unless the game starts on what the last kill left, and this one leaves a whole purchase or none.</summary>
    public KillOutcome Kill()
    {
        using var game = StartAtBuyButton();
        var began = DateTime.UtcNow;
        var delay = TimeSpan.FromMicroseconds(random.Pick([0, 200, 1000, 5000]) * random.NextDouble());
        using (var watcher = new FileSystemWatcher(Folder) { EnableRaisingEvents = true })
        {
            watcher.Created += (_, _) => KillAfter(delay, game);
            watcher.Changed += (_, _) => KillAfter(delay, game);
            errand.Buy(game);
            ExpectNoComplaints(game);
        }

        var halfWritten = Directory.EnumerateFiles(Folder, "*.tmp")
            .Any(file => File.GetLastWriteTimeUtc(file) > began.AddSeconds(-1));
        var before = purchases;
        purchases = errand.PurchasesIn(disk);
        return (purchases - before) switch
        {
            0 => halfWritten ? KillOutcome.BeforeWithHalfWrittenFile : KillOutcome.Before,
            1 => KillOutcome.After,
            _ => throw new InvalidOperationException($"One click took the save from {before} purchases to {purchases}."),
        };
    }

    /// <summary>Proves that the program still plays after the last kill: one more purchase goes through.</summary>
    public void Finish()
    {
        using var game = StartAtBuyButton();
        errand.Buy(game);
        game.WaitUntil(() => errand.PurchasesIn(disk) == purchases + 1, "the last purchase");
        game.Terminate();
        ExpectNoComplaints(game);
    }

    public void Dispose()
    {
        errand.Dispose();
        display.Dispose();
        dataHome.Delete(recursive: true);
    }

    // Midnight would put the attendance sheet in the errand's way.
    static TimeZoneInfo ZoneAtNoon() =>
        TimeZoneInfo.TryFindSystemTimeZoneById($"Etc/GMT{DateTime.UtcNow.Hour - 12:+0;-0}", out var zone)
            ? zone
            : TimeZoneInfo.Utc;

    // Spins, because a sleep lasts longer than a save.
    static void KillAfter(TimeSpan delay, RunningGame game)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < delay;)
            Thread.SpinWait(10);
        game.Kill();
    }

    static void ExpectNoComplaints(RunningGame game)
    {
        if (game.Ending().Complaints is { Length: > 0 } complaints)
            throw new InvalidOperationException($"The game complained: {complaints}");
    }

    RunningGame StartAtBuyButton()
    {
        var game = new RunningGame(display, dataHome.FullName, hasSpeaker: false, zone);
        try
        {
            game.Resize(Errand.Width, Errand.Height);
            errand.RunToLastClick(game);
            if (errand.PurchasesIn(disk) is var found && found != purchases)
                throw new InvalidOperationException($"The kill left {purchases} purchases, but the game went on from {found}.");
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
