using System.Diagnostics;
using System.Globalization;

namespace Sproutlight.Playtest;

/// <summary>Measures the game and the bare floor, each in a process of its own, and holds the figures to their budgets.</summary>
static class Bench
{
    const int Launches = 5;

    // The frames' probes, in turn with the floor, so that each figure is held to the floor measured nearest to it: a slow or
    // fast stretch of the machine then moves both.
    static readonly string[] Probed = ["hub", "board", "game2", "round"];

    /// <summary>A figure and its budget, which is <paramref name="Times"/> a reference measured in the same run.</summary>
    readonly record struct Line(string What, double Figure, string Unit, double Times, double Reference, string Of = "floor",
        bool AtLeast = false)
    {
        double Budget => Times * Reference;

        public bool Holds => AtLeast ? Figure >= Budget : Figure <= Budget;

        /// <summary>What the probe told of the frames or the memory behind the figure, printed when it misses.</summary>
        public IReadOnlyList<string> About { get; init; } = [];

        public override string ToString() =>
            $"{What,-54} {Figure,7:0.#} {Unit,-5} {Figure / Reference,5:0.00} x {Of,-9} {Reference,7:0.#} "
            + $"{(AtLeast ? "at least" : "at most"),8} {Times,4:0.##} x ({Budget:0.#})  {(Holds ? "ok" : "MISSED")}";
    }

    /// <summary>A probe's figures, each with the seconds into the run at which it came, and what it told about each.</summary>
    sealed class Report
    {
        public Dictionary<string, (double Value, double At)> Figures { get; } = [];
        public Dictionary<string, List<string>> About { get; } = [];

        public double this[string figure] => Figures[figure].Value;

        public double At(string figure) => Figures[figure].At;

        public IReadOnlyList<string> Told(string figure) => About.GetValueOrDefault(figure) ?? [];
    }

    public static int Run()
    {
        using var display = HasDisplay ? null : new VirtualDisplay();
        var run = Stopwatch.StartNew();
        Report Measure(string name) => Probe(name, display, run);
        var stage = Measure("stage");
        List<Report> floors = [Measure("floor")];
        var probed = new Dictionary<string, Report>();
        foreach (var name in Probed)
        {
            probed[name] = Measure(name);
            floors.Add(Measure("floor"));
        }
        double Launch(string probe) => Enumerable.Range(0, Launches).Select(_ => Measure(probe)["launch"]).Percentile(50);
        var (floorLaunch, launch) = (Launch("floor-launch"), Launch("launch"));
        var (hub, board, game2, round) = (probed["hub"], probed["board"], probed["game2"], probed["round"]);
        var fill = Measure("fill");

        Report Nearest(double at) => floors.MinBy(floor => Math.Abs(floor.At("frame") - at))!;
        Line Frame(string what, Report report, string figure, double times) =>
            new(what, report[figure], "ms", times, Nearest(report.At(figure))["frame"]) { About = report.Told(figure) };

        // The two figures that are not of the window have references of their own: real time, and a bare 256 bytes.
        Line[] lines =
        [
            new("A stage without drawing", stage["speed"], "x", 100, 1, "real time", AtLeast: true),
            Frame("Median frame: hub with five creatures", hub, "hub", 2),
            Frame("Median frame: 9 x 9 board at rest", board, "board", 2),
            Frame("Median frame: the longest list scrolling", hub, "list", 2),
            Frame("99th-percentile frame: two colour bombs", board, "bombs", 4),
            Frame("99th-percentile frame: a laser, then a pair, in Game2", game2, "game2", 4),
            new("Allocation per frame: hub", hub["hub-bytes"], "bytes", 1, 256, "256 bytes"),
            new("Allocation per frame: board at rest", board["board-bytes"], "bytes", 1, 256, "256 bytes"),
            new("Launch to the logo's first frame", launch, "ms", 2, floorLaunch),
            Frame("Longest frame of any scene change or popup", round, "longest", 15),
            new("Memory after visiting every scene", round["memory"], "MB", 1.4, Nearest(round.At("memory"))["memory"])
            {
                About = round.Told("memory"),
            },
            new("Memory after 100 more scene changes", round["memory-later"], "MB", 1.03, round["memory"], "the first")
            {
                About = round.Told("memory-later"),
            },
            new("Memory after 1,000 more scene changes", round["memory-lasting"], "MB", 1.05, round["memory"], "the first")
            {
                About = round.Told("memory-lasting"),
            },
        ];
        foreach (var floor in floors)
            Console.WriteLine($"The floor at {floor.At("frame"),4:0} s: {floor["frame"]:0.00} ms a frame "
                + $"(processor {floor["processor"]:0.0}), {floor["memory"]:0} MB");
        Console.WriteLine($"The floor's launch: {floorLaunch:0} ms to its first frame, the median of {Launches}");
        Console.WriteLine($"{"Figure",-54} {"",7} {"",-5} {"",7} {"of the",-9} {"nearest",7}");
        foreach (var line in lines)
        {
            Console.WriteLine(line);
            if (!line.Holds)
            {
                foreach (var told in line.About)
                    Console.WriteLine($"    {told}");
            }
        }
        Console.WriteLine($"Pixels drawn a frame, counted in window-fulls: the floor {fill["floor"]:0.00}; medians: "
            + $"hub {fill["hub"]:0.00}, board {fill["board"]:0.00}, list {fill["list"]:0.00}; "
            + $"99th percentile: bombs {fill["bombs"]:0.00}, Game2 {fill["game2"]:0.00}");
        Console.WriteLine($"bench: {lines.Count(line => line.Holds)} of {lines.Length} figures within budget");
        return lines.All(line => line.Holds) ? 0 : 1;
    }

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, sorted.Count * percent / 100)];
    }

    static bool HasDisplay =>
        !OperatingSystem.IsLinux()
            || $"{Environment.GetEnvironmentVariable("DISPLAY")}{Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")}" != "";

    /// <summary>
    /// Runs one probe and prints its lines, for <c>./playtest bench NAME</c>: under the game program's own runtime settings,
    /// in a process of its own when this one was started without them. Under the tool's, the collector sizes its nursery by
    /// the processor's cache and the JSON reader makes code at run time, so a probe timed there measures another program.
    /// </summary>
    public static int RunProbe(string name)
    {
        if (AppContext.GetData(GameSetting) is not null)
            return Probes.Run(name);
        using var display = HasDisplay ? null : new VirtualDisplay();
        using var probe = Process.Start(ProbeStart(name, display))!;
        probe.WaitForExit();
        return probe.ExitCode;
    }

    // One of the settings that the game program's runtime configuration makes and the tool's does not.
    const string GameSetting = "System.GC.Gen0MaxBudget";

    static ProcessStartInfo ProbeStart(string name, VirtualDisplay? display)
    {
        var here = typeof(Bench).Assembly.Location;
        var settings = Path.Join(Path.GetDirectoryName(here), "Sproutlight.runtimeconfig.json");
        var start = new ProcessStartInfo("dotnet", ["exec", "--runtimeconfig", settings, here, "bench", name]);
        if (display is not null)
            start.Environment["DISPLAY"] = display.Name;
        return start;
    }

    /// <summary>
    /// Runs one of the <see cref="Probes"/>, under the game program's own runtime settings. Its "launch" is the time until it
    /// first reports. A line "about FIGURE TEXT" tells what lies behind a figure: it is shown as it comes, and kept.
    /// </summary>
    static Report Probe(string name, VirtualDisplay? display, Stopwatch run)
    {
        var start = ProbeStart(name, display);
        start.RedirectStandardOutput = true;
        var watch = Stopwatch.StartNew();
        using var probe = Process.Start(start)!;
        var report = new Report();
        while (probe.StandardOutput.ReadLine() is { } line)
        {
            report.Figures.TryAdd("launch", (watch.Elapsed.TotalMilliseconds, run.Elapsed.TotalSeconds));
            if (line.Split(' ', 3) is ["about", var about, var text])
            {
                Console.Error.WriteLine($"  {text}");
                if (!report.About.TryGetValue(about, out var told))
                    report.About[about] = told = [];
                told.Add(text);
            }
            else if (line.Split(' ') is [var figure, var value])
                report.Figures[figure] = (double.Parse(value, CultureInfo.InvariantCulture), run.Elapsed.TotalSeconds);
        }
        probe.WaitForExit();
        return probe.ExitCode == 0 ? report : throw new InvalidOperationException($"The probe \"{name}\" failed.");
    }
}
