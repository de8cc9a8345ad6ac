using System.Diagnostics;
using System.Globalization;

namespace Sproutlight.Playtest;

/// <summary>Measures the game and the bare floor, each in a process of its own, and holds the figures to their budgets.</summary>
static class Bench
{
    const int Launches = 5;

    /// <summary>A figure and its budget, which is <paramref name="Times"/> a reference measured in the same run.</summary>
    readonly record struct Line(string What, double Figure, string Unit, double Times, double Reference, string Of = "floor",
        bool AtLeast = false)
    {
        double Budget => Times * Reference;

        public bool Holds => AtLeast ? Figure >= Budget : Figure <= Budget;

        public override string ToString() =>
            $"{What,-48} {Figure,7:0.#} {Unit,-5} {Figure / Reference,6:0.0} x {Of,-10} "
            + $"{(AtLeast ? "at least" : "at most"),8} {Times,4:0.##} x ({Budget:0.#})  {(Holds ? "ok" : "MISSED")}";
    }

    public static int Run()
    {
        using var display = HasDisplay ? null : new VirtualDisplay();
        var stage = Probe("stage", display);
        var floor = Probe("floor", display);
        var frames = Probe("frames", display);
        var round = Probe("round", display);
        double Launch(string probe) => Enumerable.Range(0, Launches).Select(_ => Probe(probe, display)["launch"]).Percentile(50);
        var (floorLaunch, launch) = (Launch("floor-launch"), Launch("launch"));

        // The two figures that are not of the window have references of their own: real time, and a bare 256 bytes.
        var frame = floor["frame"];
        Line[] lines =
        [
            new("A stage without drawing", stage["speed"], "x", 100, 1, "real time", AtLeast: true),
            new("Median frame: hub with five creatures", frames["hub"], "ms", 2.5, frame),
            new("Median frame: 9 x 9 board at rest", frames["board"], "ms", 2.5, frame),
            new("Median frame: the longest list scrolling", frames["list"], "ms", 2.5, frame),
            new("99th-percentile frame: two colour bombs", frames["bombs"], "ms", 5, frame),
            new("99th-percentile frame: a laser, then a pair, in Game2", frames["game2"], "ms", 5, frame),
            new("Allocation per frame: hub", frames["hub-bytes"], "bytes", 1, 256, "256 bytes"),
            new("Allocation per frame: board at rest", frames["board-bytes"], "bytes", 1, 256, "256 bytes"),
            new("Launch to the logo's first frame", launch, "ms", 2, floorLaunch),
            new("Longest frame of any scene change or popup", round["longest"], "ms", 25, frame),
            new("Memory after visiting every scene", round["memory"], "MB", 1.6, floor["memory"]),
            new("Memory after 100 more scene changes", round["memory-later"], "MB", 1.05, round["memory"], "the first"),
        ];
        Console.WriteLine($"The floor: {frame:0.0} ms a frame, {floorLaunch:0} ms to its first, {floor["memory"]:0} MB");
        foreach (var line in lines)
            Console.WriteLine(line);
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
    /// Runs one of the <see cref="Probes"/>, under the game program's own runtime settings. Its "launch" is the time until it
    /// first reports.
    /// </summary>
    static Dictionary<string, double> Probe(string name, VirtualDisplay? display)
    {
        var here = typeof(Bench).Assembly.Location;
        var settings = Path.Join(Path.GetDirectoryName(here), "Sproutlight.runtimeconfig.json");
        var start = new ProcessStartInfo("dotnet", ["exec", "--runtimeconfig", settings, here, "bench", name])
        {
            RedirectStandardOutput = true,
        };
        if (display is not null)
            start.Environment["DISPLAY"] = display.Name;
        var watch = Stopwatch.StartNew();
        using var probe = Process.Start(start)!;
        var figures = new Dictionary<string, double>();
        while (probe.StandardOutput.ReadLine()?.Split(' ') is [var figure, var value])
        {
            figures.TryAdd("launch", watch.Elapsed.TotalMilliseconds);
            figures[figure] = double.Parse(value, CultureInfo.InvariantCulture);
        }
        probe.WaitForExit();
        return probe.ExitCode == 0 ? figures : throw new InvalidOperationException($"The probe \"{name}\" failed.");
    }
}
