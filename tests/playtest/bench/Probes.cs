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
            "hub" => Hub,
            "board" => Board,
            "game2" => Game2,
            "fill" => Fill,
            "draws" => Draws,
            "round" => () => EveryScene(timesDriver: false),
            "round-driver" => () => EveryScene(timesDriver: true),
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
        Report("processor", window.Breakdowns.Select(frame => frame.Processor).Percentile(50));
        Report("memory", Megabytes());
        Tell("memory", $"{"floor's memory",-24} {MemoryUse.Describe(window.Window, HeadlessHost.Resources)}");
    }

    static void Launch()
    {
        using var window = new TimedWindow();
        using var game = TestGame.Launch(window.Setup);
        Report("shown", 1);
    }

    static void Hub()
    {
        using var window = new TimedWindow();
        using var game = TestGame.LoggedIn(Round.Veteran(), window.Setup);
        ReportAtRest("hub", window, game);
        window.Measure(Round.OpenLongestList(game));
        Report("list", Typical("list", window.Breakdowns));
    }

    static void Board()
    {
        using var window = new TimedWindow(timesDriver: true);
        using (var game = BoardWithTwoBombs(window.Setup, seed: 0))
            ReportAtRest("board", window, game);
        Report("bombs", Slowest("bombs", Enumerable.Range(1, Blasts).SelectMany(seed => BlastFrames(window, seed))));
    }

    static void Game2()
    {
        using var window = new TimedWindow(timesDriver: true);
        Report("game2", Slowest("game2", Enumerable.Range(1, Blasts).SelectMany(seed => Game2Blasts.Frames(window, seed))));
    }

    /// <summary>The window-fulls of pixels that the frames of each figure draw, counted rather than timed.</summary>
    static void Fill()
    {
        using var counter = new FillCounter();
        Report("floor", counter.Count(new Floor(HeadlessHost.Resources).Draw));
        using (var game = TestGame.LoggedIn(Round.Veteran(), counter.Setup))
        {
            game.Run(8);
            Report("hub", counter.Measure(() => game.Step(60)).Percentile(50));
            Report("list", counter.Measure(Round.OpenLongestList(game)).Percentile(50));
        }
        using (var game = BoardWithTwoBombs(counter.Setup, seed: 0))
        {
            game.Run(8);
            Report("board", counter.Measure(() => game.Step(60)).Percentile(50));
        }
        counter.Listing = true;
        Report("bombs", Enumerable.Range(1, Blasts).SelectMany(seed =>
        {
            using var game = BoardWithTwoBombs(counter.Setup, seed);
            return counter.Measure(() =>
            {
                game.Drag(from: (4, 4), to: (5, 4));
                game.RunUntilSettled();
            });
        }).Percentile(99));
        TellFullest("bombs", counter);
        Report("game2", Enumerable.Range(1, Blasts).SelectMany(seed => Game2Blasts.Filled(counter, seed)).Percentile(99));
        TellFullest("game2", counter);
    }

    /// <summary>The largest draws of the frames that filled the most.</summary>
    static void TellFullest(string name, FillCounter counter)
    {
        foreach (var frame in counter.Fullest(SlowestTold, draws: 6))
            Tell($"fill-{name}", $"{name,-24} {frame}");
        counter.Forget();
    }

    /// <summary>The largest draws of a frame of each median figure, and what of them the driver fills for nothing.</summary>
    static void Draws()
    {
        const int Largest = 20;
        using var counter = new FillCounter();
        void List(string name, World world)
        {
            var draws = counter.Draws(world);
            var (pixels, hidden, clear) = (draws.Sum(static d => d.Pixels), draws.Sum(static d => d.Hidden),
                draws.Sum(static d => d.Clear));
            var window = (double)(TimedWindow.Width * TimedWindow.Height);
            Tell(name, $"{name}: {pixels / window:0.00} window-fulls, {hidden / window:0.00} of them hidden by something "
                + $"opaque drawn later, {clear / window:0.00} left transparent");
            foreach (var draw in draws.Take(Largest))
                Tell(name, $"  {draw}");
            Tell(name, $"{name}: the most hidden");
            foreach (var draw in draws.OrderByDescending(static d => d.Hidden).Take(Largest / 2))
                Tell(name, $"  {draw}");
            Report(name, pixels / window);
        }
        using (var game = TestGame.LoggedIn(Round.Veteran(), counter.Setup))
        {
            game.Run(8);
            List("hub", World.Current);
            Round.OpenLongestList(game);
            game.Wheel(Screen.Size / 2, -1);
            game.Step(3);
            List("list", World.Current);
        }
        using (var game = BoardWithTwoBombs(counter.Setup, seed: 0))
        {
            game.Run(8);
            List("board", World.Current);
        }
    }

    static List<Breakdown> BlastFrames(TimedWindow window, int seed)
    {
        using var game = BoardWithTwoBombs(window.Setup, seed);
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
        TellSlowest(name, all);
        return all.Select(frame => frame.Milliseconds).Percentile(99);
    }

    /// <summary>The median of the frames, after telling where a median frame's time goes and the slowest frames'.</summary>
    static double Typical(string name, List<Breakdown> frames)
    {
        double Median(Func<Breakdown, double> part) => frames.Select(part).Percentile(50);
        var (update, drawing, present) = (Median(static f => f.Milliseconds - f.Drawing), Median(static f => f.Drawing),
            Median(static f => f.Presenting));
        Tell(name, $"{name,-24} {Median(static f => f.Milliseconds),5:0.0} ms, the median of each part: update {update,4:0.0}, "
            + $"record {drawing - present,4:0.0}, present {present,4:0.0}, processor {Median(static f => f.Processor),5:0.0}");
        TellSlowest(name, frames);
        return Median(static f => f.Milliseconds);
    }

    static void TellSlowest(string name, List<Breakdown> frames)
    {
        foreach (var frame in frames.OrderByDescending(frame => frame.Milliseconds).Take(SlowestTold))
            Tell(name, $"{name,-24} {frame}");
    }

    static TestGame BoardWithTwoBombs(TestSetup setup, int seed)
    {
        var rows = OpenBoard.Split('\n');
        rows[4] = ". . . . @ @ . . .";
        var veteran = Round.Veteran().Selected(TestGame.BoardStageId);
        return TestGame.OnBoard(moves: 25, string.Join('\n', rows), veteran, setup with { Seed = seed });
    }

    /// <summary>
    /// Each stop's frames, timed as the game draws them. Timing the driver's calls (<c>round-driver</c>, to tell what a
    /// long frame drew) steps back into the runtime at every call, so that a collection started by a spare thread holds
    /// each of them up: the driver's drawing, which runs on through a collection, then waits it out instead.
    /// </summary>
    static void EveryScene(bool timesDriver)
    {
        using var window = new TimedWindow(timesDriver: timesDriver);
        using var game = TestGame.Launch(window.Setup);
        foreach (var scene in Round.Missing())
            Tell("round", $"{scene,-24} skipped: the game has no such scene yet");
        var stops = new List<(double Frame, string Told)>();
        foreach (var (name, visit) in Round.Stops(game))
        {
            var (frames, _, spent) = window.Measure(visit);
            var frame = frames.Max();
            stops.Add((frame, $"{name,-24} longest frame {frame,4:0} ms: {spent}"));
            Tell("round", stops[^1].Told);
        }
        foreach (var (_, told) in stops.OrderByDescending(stop => stop.Frame).Take(SlowestTold))
            Tell("longest", told);
        Report("longest", stops.Max(stop => stop.Frame));
        Report("memory", Megabytes());
        Tell("memory", $"{"memory",-24} {Memory(window)}");
        // The changes end on the main screen, as the round did: screens hold different amounts of the driver's memory, and
        // the figure is to show what the changes themselves leave. The round's reading is over the bloom's popup, which
        // hides the garden; the bare main screen at rest read some 6 MB more, so the later readings count that too.
        var scenes = Round.Present();
        var changed = 0;

        // Read at rest on the way too, to tell whether what the changes leave grows on or levels off.
        foreach (var (changes, figure) in new[] { (100, "memory-later"), (400, ""), (700, ""), (1_000, "memory-lasting") })
        {
            for (; changed < changes; changed++)
            {
                Round.Load(game, scenes[(changed + scenes.Length - changes % scenes.Length) % scenes.Length]);
                game.Run(0.5);
            }

            // Read at rest, as the first figure was: half a second after a scene loads, its images are still moving onto pages.
            game.Run(10);
            if (figure != "")
                Report(figure, Megabytes());
            var told = $"{$"{changes} scene changes later",-24} {Memory(window)}";
            Tell("memory-lasting", told);
            if (figure == "memory-later")
                Tell(figure, told);
        }
    }

    static void ReportAtRest(string name, TimedWindow window, TestGame game)
    {
        game.Run(8);
        var (_, bytes, _) = window.Measure(() => game.Step(Frames));
        Report(name, Typical(name, window.Breakdowns));
        Report($"{name}-bytes", bytes);
    }

    static double Megabytes() => Environment.WorkingSet / 1e6;

    static string Memory(TimedWindow window) => MemoryUse.Describe(window.Window, HeadlessHost.Resources);

    static void Report(string name, double figure) => Console.WriteLine(FormattableString.Invariant($"{name} {figure}"));

    /// <summary>What lies behind a figure, shown as the run goes and again beside the figure if it misses.</summary>
    static void Tell(string figure, string text) => Console.WriteLine($"about {figure} {text}");
}
