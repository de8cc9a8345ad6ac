using System.Diagnostics;

namespace Sproutlight.Playtest;

/// <summary>The measurements of the benchmark. Each runs in a fresh process and prints lines of a name and a number.</summary>
static class Probes
{
    const int Frames = 600;

    // One blast has too few frames for a steady 99th percentile. The first, with all that happens only once, is among them.
    const int Blasts = 5;
    const int SlowestTold = 5;

    static readonly string OpenBoard = string.Join('\n', Enumerable.Repeat(". . . . . . . . .", 9));

    public static int Run(string name)
    {
        Action probe = name switch
        {
            "stage" => StageSpeed,
            "floor" => () => BareBoard(Frames),
            "floor-launch" => () => BareBoard(frames: 0),
            "launch" => Launch,
            "frames" => SteadyFrames,
            "round" => EveryScene,
            _ => throw new ArgumentException($"There is no probe \"{name}\"."),
        };
        probe();
        return 0;
    }

    static void StageSpeed()
    {
        using var game = TestGame.OnBoard(moves: 300, OpenBoard);
        var (watch, start) = (Stopwatch.StartNew(), Time.UnscaledNow);
        new Bot(game, seed: 1).PlayStage();
        Report("speed", (Time.UnscaledNow - start) / watch.Elapsed.TotalSeconds);
    }

    static void BareBoard(int frames)
    {
        using var window = new TimedWindow(forGame: false);
        var floor = new Floor(HeadlessHost.Resources);
        window.DrawFloor(floor);
        Report("shown", 1);
        if (frames == 0)
            return;
        var measured = window.Measure(() => Enumerable.Range(0, frames).ToList().ForEach(_ => window.DrawFloor(floor)));
        Report("frame", measured.Frames.Percentile(50));
        Report("memory", Megabytes());
        Console.Error.WriteLine($"  {"floor's memory",-24} {MemoryUse.Describe(window.Window, HeadlessHost.Resources)}");
    }

    static void Launch()
    {
        using var window = new TimedWindow();
        using var game = TestGame.Launch(window.Setup);
        Report("shown", 1);
    }

    static void SteadyFrames()
    {
        using var window = new TimedWindow();
        using (var game = TestGame.LoggedIn(Round.Veteran(), window.Setup))
        {
            ReportAtRest("hub", window, game);
            Report("list", window.Measure(Round.OpenLongestList(game)).Frames.Percentile(50));
        }

        using (var game = BoardWithTwoBombs(window, seed: 0))
            ReportAtRest("board", window, game);
        Report("bombs", Slowest("bombs", Enumerable.Range(1, Blasts).SelectMany(seed => BlastFrames(window, seed))));
        Report("game2", Slowest("game2", Enumerable.Range(1, Blasts).SelectMany(seed => Game2Blasts.Frames(window, seed))));
    }

    static List<Breakdown> BlastFrames(TimedWindow window, int seed)
    {
        using var game = BoardWithTwoBombs(window, seed);
        window.Measure(() =>
        {
            game.Drag(from: (4, 4), to: (5, 4));
            game.RunUntilSettled();
        });
        return [.. window.Breakdowns];
    }

    /// <summary>The 99th percentile of the frames, after telling what the slowest of them spent their time on.</summary>
    static double Slowest(string name, IEnumerable<Breakdown> frames)
    {
        var all = frames.ToList();
        foreach (var frame in all.OrderByDescending(frame => frame.Milliseconds).Take(SlowestTold))
            Console.Error.WriteLine($"  {name,-24} {frame}");
        return all.Select(frame => frame.Milliseconds).Percentile(99);
    }

    static TestGame BoardWithTwoBombs(TimedWindow window, int seed)
    {
        var rows = OpenBoard.Split('\n');
        rows[4] = ". . . . @ @ . . .";
        var veteran = Round.Veteran().Selected(TestGame.BoardStageId);
        return TestGame.OnBoard(moves: 25, string.Join('\n', rows), veteran, window.Setup with { Seed = seed });
    }

    static void EveryScene()
    {
        using var window = new TimedWindow();
        using var game = TestGame.Launch(window.Setup);
        foreach (var scene in Round.Missing())
            Console.Error.WriteLine($"  {scene,-24} skipped: the game has no such scene yet");
        var longest = 0.0;
        foreach (var (name, visit) in Round.Stops(game))
        {
            var (frames, _, spent) = window.Measure(visit);
            var frame = frames.Max();
            Console.Error.WriteLine($"  {name,-24} longest frame {frame,4:0} ms: {spent}");
            longest = Math.Max(longest, frame);
        }
        Report("longest", longest);
        Report("memory", Megabytes());
        Console.Error.WriteLine($"  {"memory",-24} {MemoryUse.Describe(window.Window, HeadlessHost.Resources)}");
        var scenes = Round.Present();
        for (var i = 0; i < 100; i++)
        {
            Round.Load(game, scenes[i % scenes.Length]);
            game.Run(0.5);
        }

        // Read at rest, as the first figure was: half a second after a scene loads, its images are still moving onto pages.
        game.Run(10);
        Report("memory-later", Megabytes());
        Console.Error.WriteLine($"  {"100 scene changes later",-24} {MemoryUse.Describe(window.Window, HeadlessHost.Resources)}");
    }

    static void ReportAtRest(string name, TimedWindow window, TestGame game)
    {
        game.Run(8);
        var (frames, bytes, _) = window.Measure(() => game.Step(Frames));
        Report(name, frames.Percentile(50));
        Report($"{name}-bytes", bytes);
    }

    static double Megabytes() => Environment.WorkingSet / 1e6;

    static void Report(string name, double figure) => Console.WriteLine(FormattableString.Invariant($"{name} {figure}"));
}
