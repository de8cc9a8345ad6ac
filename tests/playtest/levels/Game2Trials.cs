using System.Collections.Concurrent;
using System.Diagnostics;

namespace Sproutlight.Playtest;

/// <summary>
/// Has the bot play the earlier board's shipped stage files, and as many random ones that mix every cell, piece, layer,
/// obstacle and special, on all cores. After every turn the bot checks the board and that no goal counter stands above
/// what has gone. Fails when a play hangs or throws.
/// </summary>
static class Game2Trials
{
    /// <summary>A stage file to play: a shipped one, or without one the random board of the seed.</summary>
    sealed record Game2Run(Game2Stage? Stage, int Seed)
    {
        public TestGame Enter(TestSetup setup) =>
            Stage?.Enter(setup)
            ?? TestGame.Game2OnFile(Write(Seed), setup: setup);

        // Every other board has extra threes; the goals that their shots seek take turns.
        static string Write(int seed) =>
            RandomStage.Write(seed, goalSet: seed % RandomStage.GoalSetCount, extraThrees: seed % 2 == 0);

        public override string ToString() => $"{Stage?.Name ?? $"random board {Seed}"} (--seed {Seed} --plays 1)";
    }

    sealed record Game2Play(Game2Stage? Stage, int Seed, bool Won, int TurnsLeft);

    public static int Run(LevelOptions options)
    {
        var seeds = Enumerable.Range(options.FirstSeed, options.Plays);
        var shipped = from stage in Game2Stage.All from seed in seeds select new Game2Run(stage, seed);
        // As many random boards as plays of shipped files.
        var random = Enumerable.Range(options.FirstSeed, options.Plays * Game2Stage.All.Count)
            .Select(seed => new Game2Run(null, seed));
        var runs = shipped.Concat(random).ToArray();
        var (plays, faults, clock) = (new ConcurrentBag<Game2Play>(), new ConcurrentBag<string>(), Stopwatch.StartNew());
        Parallel.ForEach(Partitioner.Create(runs, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, run =>
            {
                try
                {
                    using var game = run.Enter(new TestSetup { Seed = run.Seed * 1000003 });
                    var won = new Game2Bot(game, run.Seed).PlayStage();
                    plays.Add(new(run.Stage, run.Seed, won, game.Game2TurnsLeft));
                }
                catch (Exception fault)
                {
                    faults.Add($"{run}: {fault}");
                }
            });

        Console.WriteLine($"{"stage file",-14}{"turns",6}{"won",6}{"left",6}");
        foreach (var stage in Game2Stage.All.OrderBy(stage => stage.Name))
        {
            var all = plays.Where(play => play.Stage == stage).ToArray();
            if (all.Length == 0)
                continue;
            var wins = all.Where(play => play.Won).ToArray();
            var left = wins.Length == 0 ? 0 : wins.Average(play => play.TurnsLeft);
            Console.WriteLine($"{stage,-14}{stage.Turns,6}{100 * wins.Length / all.Length,5}%{left,6:0.0}");
        }
        Console.WriteLine($"{"random",-14}{plays.Count(play => play.Stage is null),6} boards played to their last turn");
        foreach (var fault in faults.Order())
            Console.WriteLine(fault);
        Console.WriteLine($@"levels --game2: {runs.Length} plays of {Game2Stage.All.Count} stage files and as many random boards "
            + $@"in {clock.Elapsed:m\:ss}, {faults.Count} faults");
        return faults.IsEmpty ? 0 : 1;
    }
}
