using System.Collections.Concurrent;
using System.Diagnostics;

namespace Sproutlight.Playtest;

/// <summary>
/// Has the bot play the earlier board's shipped stage files, and random ones that mix every kind of cell and piece, on all
/// cores. Fails when a play hangs or throws, or a turn leaves a goal counter ahead of what went.
/// </summary>
static class Game2Trials
{
    const int RandomFiles = 12;

    sealed record Game2File(string Name, int Turns, Func<TestSetup, TestGame> Enter)
    {
        public override string ToString() => Name;
    }

    sealed record Game2Play(Game2File Stage, int Seed, bool Won, int TurnsLeft);

    static IEnumerable<Game2File> Files() =>
        Game2Stage.All.Select(stage => new Game2File(stage.Name, stage.Turns, stage.Enter)).Concat(
            Enumerable.Range(1, RandomFiles).Select(seed =>
                new Game2File($"random{seed}", 15, setup => TestGame.Game2OnFile(RandomStage.Write(seed), setup: setup))));

    public static int Run(LevelOptions options)
    {
        var files = Files().ToArray();
        var runs = (from stage in files from seed in Enumerable.Range(options.FirstSeed, options.Plays) select (stage, seed))
            .ToArray();
        var (plays, faults, clock) = (new ConcurrentBag<Game2Play>(), new ConcurrentBag<string>(), Stopwatch.StartNew());
        Parallel.ForEach(Partitioner.Create(runs, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, run =>
            {
                try
                {
                    using var game = run.stage.Enter(new TestSetup { Seed = run.seed * 1000003 });
                    var won = new Game2Bot(game, run.seed).PlayStage();
                    plays.Add(new(run.stage, run.seed, won, game.Game2TurnsLeft));
                }
                catch (Exception fault)
                {
                    faults.Add($"{run.stage} (--seed {run.seed} --plays 1): {fault}");
                }
            });

        Console.WriteLine($"{"stage file",-14}{"turns",6}{"won",6}{"left",6}");
        foreach (var stage in plays.GroupBy(play => play.Stage).OrderBy(group => group.Key.Name))
        {
            var wins = stage.Where(play => play.Won).ToArray();
            var left = wins.Length == 0 ? 0 : wins.Average(play => play.TurnsLeft);
            Console.WriteLine($"{stage.Key,-14}{stage.Key.Turns,6}{100 * wins.Length / stage.Count(),5}%{left,6:0.0}");
        }
        foreach (var fault in faults.Order())
            Console.WriteLine(fault);
        var played = $"{runs.Length} plays of {files.Length} stage files";
        Console.WriteLine($@"levels --game2: {played} in {clock.Elapsed:m\:ss}, {faults.Count} faults");
        return faults.IsEmpty ? 0 : 1;
    }
}
