using System.Diagnostics;
using System.Globalization;

namespace Sproutlight.Playtest;

/// <summary>Measures the game and the bare floor, each in a process of its own, and holds the figures to their budgets.</summary>
static class Bench
{
    const int Launches = 5;

    readonly record struct Line(string What, double Figure, double Budget, string Unit, bool AtLeast = false)
    {
        public bool Holds => AtLeast ? Figure >= Budget : Figure <= Budget;

        public override string ToString() =>
            $"{What,-50} {Figure,8:0.#} {Unit,-5} {(AtLeast ? "at least" : "at most"),9} {Budget,6:0.#}  "
        + $"{(Holds ? "ok" : "MISSED")}";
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

        Line[] lines =
        [
            new("A stage without drawing", stage["speed"], 100, "x", AtLeast: true),
            new("Median frame: hub with five creatures", frames["hub"], 2.5 * floor["frame"], "ms"),
            new("Median frame: 9 x 9 board at rest", frames["board"], 2.5 * floor["frame"], "ms"),
            new("Median frame: the longest list scrolling", frames["list"], 2.5 * floor["frame"], "ms"),
            new("99th-percentile frame: two colour bombs", frames["bombs"], 5 * floor["frame"], "ms"),
            new("Allocation per frame: hub", frames["hub-bytes"], 256, "bytes"),
            new("Allocation per frame: board at rest", frames["board-bytes"], 256, "bytes"),
            new("Launch to the logo's first frame", launch, 2 * floorLaunch, "ms"),
            new("Longest frame of any scene change or popup", round["longest"], 300, "ms"),
            new("Memory after visiting every scene", round["memory"], 2.5 * floor["memory"], "MB"),
            new("Memory after 100 more scene changes", round["memory-later"], 1.05 * round["memory"], "MB"),
        ];
        Console.WriteLine($"The floor: {floor["frame"]:0.0} ms a frame, {floorLaunch:0} ms to its first, {floor["memory"]:0} MB");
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

    /// <summary>Runs one of the <see cref="Probes"/>. Its "launch" is the time until it first reports.</summary>
    static Dictionary<string, double> Probe(string name, VirtualDisplay? display)
    {
        var start =
            new ProcessStartInfo("dotnet", [typeof(Bench).Assembly.Location, "bench", name]) { RedirectStandardOutput = true };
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
