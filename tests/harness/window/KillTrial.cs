using System.Diagnostics;

namespace Sproutlight.Harness;

/// <summary>Where a kill left the save.</summary>
public enum KillOutcome { Before, BeforeWithHalfWrittenFile, After }

/// <summary>
/// Starts the real program on one data folder again and again, and kills it each time as it saves a payment. Now and then
/// it spoils a saved file between runs, and the game must go on from the generation saved before it.
/// </summary>
public sealed class KillTrial : IDisposable
{
    readonly Random random;
    readonly TimeZoneInfo zone = ZoneAtNoon();
    readonly Errand errand;
    readonly VirtualDisplay display;
    readonly DirectoryInfo dataHome = Directory.CreateTempSubdirectory("home");
    readonly FolderStorage disk;
    readonly DirectoryInfo? programHome;
    int purchases;

    /// <summary>How many runs began on a spoilt file and went on from the generation saved before it.</summary>
    public int Recoveries { get; private set; }

    public KillTrial(int seed, Payment payment)
    {
        (random, errand, disk) = (new Random(seed), new Errand(payment, zone, Folder), new FolderStorage(Folder));
        foreach (var (name, text) in errand.Files)
            disk.Write(name, text);
        display = new VirtualDisplay(openGl: false);
        programHome = errand.Resources.Count > 0 ? ProgramWith(errand.Resources) : null;
    }

    string Folder => Path.Join(dataHome.FullName, "Sproutlight");

    string Program => programHome is null ? "Sproutlight.dll" : Path.Join(programHome.FullName, "program", "Sproutlight.dll");

    /// <summary>
    /// The built program in a folder of its own, beside a resources folder of links to the shipped files but for those
    /// replaced, as the program takes the first resources folder at or above its own.
    /// </summary>
    static DirectoryInfo ProgramWith(IReadOnlyDictionary<string, string> replaced)
    {
        var home = Directory.CreateTempSubdirectory("program");
        var program = Directory.CreateDirectory(Path.Join(home.FullName, "program")).FullName;
        foreach (var entry in Directory.EnumerateFileSystemEntries(AppContext.BaseDirectory))
        {
            var copy = Path.Join(program, Path.GetFileName(entry));
            // The host takes the program's folder from the real path of its assembly, and its settings from beside that.
            if (Path.GetFileName(entry) is "Sproutlight.dll" or "Sproutlight.deps.json" or "Sproutlight.runtimeconfig.json")
                File.Copy(entry, copy);
            else if (Directory.Exists(entry))
                Directory.CreateSymbolicLink(copy, entry);
            else
                File.CreateSymbolicLink(copy, entry);
        }

        var shipped = ResourceFolder.Locate().Root;
        var resources = Path.Join(home.FullName, "resources");
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var link = Path.Join(resources, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(link)!);
            File.CreateSymbolicLink(link, file);
        }
        foreach (var (path, text) in replaced)
        {
            var file = Path.Join(resources, path + ".txt");
            File.Delete(file);
            File.WriteAllText(file, text);
        }
        return home;
    }

    /// <summary>Throws unless the game starts on what the last kill left, and this one leaves a whole purchase or none.</summary>
    public KillOutcome Kill()
    {
        (string File, string Text)? spoilt = random.Next(3) == 0 ? Spoil() : null;
        using var game = StartAtBuyButton(spoilt);
        var began = DateTime.UtcNow;
        // Up to a slow frame, as a grant may be marked in one file some time before the frame's end saves the other.
        var delay = TimeSpan.FromMicroseconds(random.Pick([0, 200, 1000, 5000, 100_000]) * random.NextDouble());
        using (var watcher = new FileSystemWatcher(Folder) { EnableRaisingEvents = true })
        {
            watcher.Created += (_, _) => KillAfter(delay, game);
            watcher.Changed += (_, _) => KillAfter(delay, game);
            errand.Buy(game);
            ExpectNoComplaints(game, spoilt);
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
        using var game = StartAtBuyButton(spoilt: null);
        errand.Buy(game);
        game.WaitUntil(() => errand.PurchasesIn(disk) == purchases + 1, "the last purchase");
        game.Terminate();
        ExpectNoComplaints(game, spoilt: null);
    }

    public void Dispose()
    {
        errand.Dispose();
        display.Dispose();
        dataHome.Delete(recursive: true);
        programHome?.Delete(recursive: true);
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

    // Only of the file that was spoilt, which it must report.
    static void ExpectNoComplaints(RunningGame game, (string File, string Text)? spoilt)
    {
        var complaints = game.Ending().Complaints.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(line => spoilt is not { File: var file } || !line.Contains($"{file} is unreadable")).ToList();
        if (complaints.Count > 0)
            throw new InvalidOperationException($"The game complained: {string.Join('\n', complaints)}");
    }

    /// <summary>Damages one saved file in one of the ways a disk or a hand can.</summary>
    (string File, string Text) Spoil()
    {
        var file = random.Pick([Preferences.FileName, GameManager.SettingsFile]);
        var whole = disk.Read(file) ?? throw new InvalidOperationException($"{file} is missing.");
        var text = random.Next(4) switch
        {
            0 => whole[..(whole.Length / 2)],
            1 => "\u0001~rubbish,|{]",
            2 when file == Preferences.FileName => BelowNothing(whole),
            _ => "[7]",
        };
        File.WriteAllText(Path.Join(Folder, file), text);
        return (file, text);
    }

    // Damage that still reads: the record's gold below nothing, which a quit at the title must not save over the good
    // generation.
    static string BelowNothing(string preferences)
    {
        var content = System.Text.Json.Nodes.JsonNode.Parse(preferences)!.AsObject();
        var record = System.Text.Json.Nodes.JsonNode.Parse((string)content[LocalLoadSave.PlayerKey]!)!.AsObject();
        record["gold"] = -500;
        content[LocalLoadSave.PlayerKey] = record.ToJsonString();
        return content.ToJsonString();
    }

    RunningGame StartAtBuyButton((string File, string Text)? spoilt)
    {
        errand.Ready(disk);
        var game = new RunningGame(display, dataHome.FullName, hasSpeaker: false, zone, Program);
        try
        {
            game.Resize(Errand.Width, Errand.Height);
            errand.RunToLastClick(game);
            var found = errand.PurchasesIn(disk);
            // The generation before the last write may lack the purchase that the last write saved.
            if (found != purchases && (spoilt?.File != Preferences.FileName || found != purchases - 1))
                throw new InvalidOperationException($"The kill left {purchases} purchases, but the game went on from {found}.");
            if (spoilt is var (file, text)
                && !Directory.EnumerateFiles(Folder, file + ".unreadable-*").Any(kept => File.ReadAllText(kept) == text))
                throw new InvalidOperationException($"The spoilt {file} was not kept.");
            purchases = found;
            Recoveries += spoilt is null ? 0 : 1;
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
