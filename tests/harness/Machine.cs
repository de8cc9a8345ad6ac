using System.Globalization;

namespace Sproutlight.Harness;

/// <summary>A device clock that moves only when it is told to.</summary>
public sealed class SimulatedClock : TimeProvider
{
    DateTimeOffset now;

    public SimulatedClock(DateTime localStart, double utcOffsetHours = 9)
        : this(localStart, TimeZoneInfo.CreateCustomTimeZone(
            "Simulated", TimeSpan.FromHours(utcOffsetHours), "Simulated", "Simulated"))
    { }

    public SimulatedClock(DateTime localStart, TimeZoneInfo zone)
    {
        LocalTimeZone = zone;
        now = new DateTimeOffset(localStart, zone.GetUtcOffset(localStart));
    }

    /// <summary>A Wednesday morning.</summary>
    public SimulatedClock() : this(new DateTime(2027, 3, 10, 10, 0, 0)) { }

    public override TimeZoneInfo LocalTimeZone { get; }

    /// <summary>
    /// Five hours behind universal time in winter and four in summer, which runs from 2:00 on the second Sunday of March
    /// (14 March 2027) to 2:00 on the first Sunday of November (7 November 2027).
    /// </summary>
    public static TimeZoneInfo SummerTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Summer", TimeSpan.FromHours(-5),
        "Summer", "Winter", "Summer",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 2, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 11, 1, DayOfWeek.Sunday)),
        ]);

    public override DateTimeOffset GetUtcNow() => now.ToUniversalTime();

    /// <summary>Moves the clock, also backwards.</summary>
    public void Advance(TimeSpan by) => now += by;
}

/// <summary>A data folder in memory.</summary>
public sealed class MemoryStorage : IStorage
{
    public Dictionary<string, string> Files { get; } = [];

    /// <summary>Where it says that a set-aside file lies, so that a notice reads as it would of a folder on the disk.</summary>
    public string Folder { get; init; } = "";

    /// <summary>Makes every write fail, as on a full disk.</summary>
    public bool Full { get; set; }

    public string? Read(string name) => Files.GetValueOrDefault(name);

    public void Write(string name, string text, string? previous = null)
    {
        if (Full)
            throw new IOException("No space left on device.");
        if (previous is not null && Files.Remove(name, out var replaced))
            Files[previous] = replaced;
        Files[name] = text;
    }

    /// <summary>Files of bytes, apart from those of text.</summary>
    public Dictionary<string, byte[]> Binaries { get; } = [];

    public byte[]? ReadBytes(string name) => Binaries.GetValueOrDefault(name);

    public void WriteBytes(string name, byte[] bytes) =>
        Binaries[name] = Full ? throw new IOException("No space left on device.") : [.. bytes];

    public void Delete(string name)
    {
        Files.Remove(name);
        Binaries.Remove(name);
    }

    public string SetAside(string name)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.unreadable-{n}")
            .First(path => !Files.ContainsKey(path));
        Files.Remove(name, out var text);
        Files.Add(aside, text!);
        return Folder + aside;
    }
}

/// <summary>A platform that only remembers what it was asked.</summary>
public sealed class FakePlatform : IPlatform
{
    public string Clipboard { get; set; } = "";
    public List<string> OpenedUrls { get; } = [];
    public bool TextEntry { get; private set; }

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void SetTextEntry(bool on) => TextEntry = on;
}

/// <summary>The device that a test plays on. It outlasts a restart of the game.</summary>
public sealed record TestSetup
{
    public int Seed { get; init; } = 1;
    public SimulatedClock Clock { get; init; } = new();
    public IStorage Storage { get; init; } = new MemoryStorage();
    public FakePlatform Platform { get; init; } = new();

    /// <summary>A window's own clipboard and text entry, which take the place of <see cref="Platform"/> when set.</summary>
    public IPlatform? Window { get; init; }

    /// <summary>Hears every line that the game logs, as it is logged.</summary>
    public Action<LogLevel, string>? Echo { get; init; }
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>The language switched to as soon as the game has started: 0 Korean, 1 English.</summary>
    public int Language { get; init; }

    /// <summary>Text resources served in place of the shipped ones, by path.</summary>
    public Dictionary<string, string> Overrides { get; init; } = [];

    /// <summary>Loads scenes over frames, as the game's window does.</summary>
    public bool LoadsScenesOverFrames { get; init; } = true;

    /// <summary>Runs one frame of so many seconds. The benchmark puts a window and a stopwatch here.</summary>
    public Action<World, double> RunFrame { get; init; } = (world, seconds) => world.Step(seconds: seconds);
}
