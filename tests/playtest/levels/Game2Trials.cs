using System.Collections.Concurrent;
using System.Diagnostics;
using Sproutlight.BoardLegacy;

namespace Sproutlight.Playtest;

/// <summary>
/// Has the bot play the earlier board's shipped stage files, and as many random ones that mix every cell, piece, layer,
/// obstacle and special, on all cores. After every turn the bot checks the board and that no goal counter stands above
/// what has gone. Every third random file is spoiled by one of the kinds of file that cannot be played as it stands, and
/// opened with and without a game manager: it must be refused before play, or play to an end within its turns. Fails
/// when a play hangs, throws or does not end.
/// </summary>
static class Game2Trials
{
    /// <summary>The most turns a spoiled file may take to end: the scene's own stage and the random files have fewer.</summary>
    const int MostTurns = 30;

    /// <summary>A stage file to play: a shipped one, or without one the random board of the seed, perhaps spoiled.</summary>
    sealed record Game2Run(Game2Stage? Stage, int Seed, MalformedStage.Kind? Spoiled = null, bool WithManager = true)
    {
        public TestGame Enter(TestSetup setup) =>
            Spoiled is { } kind ? TestGame.Game2Opening(MalformedStage.Spoil(Write(Seed), kind), WithManager, setup)
            : Stage?.Enter(setup) ?? TestGame.Game2OnFile(Write(Seed), setup: setup);

        // Every other board has extra threes; the goals that their shots seek take turns.
        static string Write(int seed) =>
            RandomStage.Write(seed, goalSet: seed % RandomStage.GoalSetCount, extraThrees: seed % 2 == 0);

        public override string ToString() =>
            (Spoiled is { } kind ? $"{kind} {(WithManager ? "with" : "without")} a game manager on " : "")
            + $"{Stage?.Name ?? $"random board {Seed}"} (--seed {Seed} --plays 1)";
    }

    /// <summary>How a play ended: won, lost, refused before play or stopped in play.</summary>
    sealed record Game2Play(Game2Run Run, bool Won, int TurnsLeft, int LongestCascade = 0, string? Refusal = null,
        bool InPlay = false);

    public static int Run(LevelOptions options)
    {
        var seeds = Enumerable.Range(options.FirstSeed, options.Plays);
        var shipped = from stage in Game2Stage.All from seed in seeds select new Game2Run(stage, seed);
        // As many random boards as plays of shipped files.
        var random = Enumerable.Range(options.FirstSeed, options.Plays * Game2Stage.All.Count).Select(Random);
        var runs = shipped.Concat(random).ToArray();
        var (plays, faults, clock) = (new ConcurrentBag<Game2Play>(), new ConcurrentBag<string>(), Stopwatch.StartNew());
        Parallel.ForEach(Partitioner.Create(runs, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, run =>
            {
                try
                {
                    plays.Add(Play(run));
                }
                catch (Exception fault)
                {
                    faults.Add($"{run}: {fault}");
                }
            });

        Console.WriteLine($"{"stage file",-14}{"turns",6}{"won",6}{"left",6}");
        foreach (var stage in Game2Stage.All.OrderBy(stage => stage.Name))
        {
            var all = plays.Where(play => play.Run.Stage == stage).ToArray();
            if (all.Length == 0)
                continue;
            var wins = all.Where(play => play.Won).ToArray();
            var left = wins.Length == 0 ? 0 : wins.Average(play => play.TurnsLeft);
            Console.WriteLine($"{stage,-14}{stage.Turns,6}{100 * wins.Length / all.Length,5}%{left,6:0.0}");
        }
        var plain = plays.Count(play => play.Run is { Stage: null, Spoiled: null });
        Console.WriteLine($"{"random",-14}{plain,6} boards played to their last turn");
        var longest = plays.Where(play => play.Run.Spoiled is null).Select(play => play.LongestCascade).DefaultIfEmpty().Max();
        Console.WriteLine($"longest cascade of a turn: {longest} matches; a board is stopped past "
            + $"{StageController.MaxCascade}");
        ReportSpoiled(plays);
        foreach (var fault in faults.Order())
            Console.WriteLine(fault);
        Console.WriteLine($@"levels --game2: {runs.Length} plays of {Game2Stage.All.Count} stage files, as many random boards "
            + $@"and spoiled ones among them in {clock.Elapsed:m\:ss}, {faults.Count} faults");
        return faults.IsEmpty ? 0 : 1;
    }

    /// <summary>Every third random board is spoiled, by each kind in turn, with and without a game manager.</summary>
    static Game2Run Random(int seed)
    {
        if (seed % 3 != 0)
            return new(null, seed);
        var (turn, kinds) = (seed / 3, MalformedStage.Kinds);
        return new(null, seed, kinds[turn % kinds.Length], WithManager: turn / kinds.Length % 2 == 0);
    }

    static Game2Play Play(Game2Run run)
    {
        using var game = run.Enter(new TestSetup { Seed = run.Seed * 1000003 });
        if (run.Spoiled is null)
        {
            var player = new Game2Bot(game, run.Seed);
            var won = player.PlayStage();
            return new(run, won, game.Game2TurnsLeft, player.LongestCascade);
        }
        if (game.Game2.refusal is { } refused)
        {
            if (!game.Game2Hud.popup_refused.Active)
                throw new InvalidOperationException($"Refused for \"{refused.LogText}\" without a notice.");
            return new(run, false, 0, Refusal: refused.Key);
        }
        var bot = new Game2Bot(game, run.Seed);
        var cleared = bot.PlayStage(MostTurns);
        if (!game.Game2.endgame)
            throw new InvalidOperationException($"Still playing after {bot.Turns} turns.");
        return new(run, cleared, game.Game2TurnsLeft, bot.LongestCascade, game.Game2.refusal?.Key,
            InPlay: game.Game2.refusal is not null);
    }

    /// <summary>One line for each kind of spoiled file: how its plays ended.</summary>
    static void ReportSpoiled(IEnumerable<Game2Play> plays)
    {
        foreach (var kind in plays.Where(play => play.Run.Spoiled is not null).GroupBy(play => play.Run.Spoiled!.Name)
            .OrderBy(group => group.Key))
        {
            var ends = kind.GroupBy(play => play.Refusal is { } key
                    ? (play.InPlay ? "stopped: " : "refused: ") + key.Replace("Game2_Refused_", "")
                    : play.Won ? "won" : "lost")
                .OrderBy(end => end.Key).Select(end => $"{end.Key} {end.Count()}");
            Console.WriteLine($"  {kind.Key,-34}{string.Join(", ", ends)}");
        }
    }
}
