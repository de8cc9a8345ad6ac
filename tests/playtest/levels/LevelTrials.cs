/*
 * Plays every chosen stage with every seed in parallel, and returns 0 only if no play threw. The
 * workers share nothing here but two concurrent bags, for plays and faults, and a counter for the
 * progress line. Once all have finished, the plays are sorted, written to the CSV file if one is
 * named, and handed to LevelReport.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Sproutlight.Playtest;

/// <summary>Has the bot play the shipped stages on all cores. Fails when a play hangs or throws.</summary>
static class LevelTrials
{
    public static int Run(LevelOptions options)
    {
        var runs = (from stage in options.Stages
                    from seed in Enumerable.Range(options.FirstSeed, options.Plays)
                    select (Stage: stage, Seed: seed)).ToArray();
        var (plays, faults, clock) = (new ConcurrentBag<Play>(), new ConcurrentBag<string>(), Stopwatch.StartNew());
        var allCores = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        var done = 0;

        // Without buffering a worker takes one run at a time, so none waits in a batch behind a
        // long play.
        Parallel.ForEach(Partitioner.Create(runs, EnumerablePartitionerOptions.NoBuffering), allCores, run =>
        {
            // Caught for each run, so that one failing play does not end the loop for the others.
            try
            {
                plays.Add(Play.Run(run.Stage, run.Seed, options.Overtime));
            }
            catch (Exception fault)
            {
                faults.Add($"{run.Stage} (--stage {run.Stage.Id} --seed {run.Seed} --plays 1): {fault}");
            }
            ShowProgress(Interlocked.Increment(ref done), runs.Length, clock.Elapsed);
        });

        // The bag keeps no dependable order; sorting makes the report independent of which play
        // finished first.
        Play[] inOrder = [.. plays.OrderBy(play => play.Stage.Id).ThenBy(play => play.Seed)];
        if (options.Csv is { } file)
            File.WriteAllLines(file, [Play.Header, .. inOrder.Select(play => play.Row)]);
        Console.Error.WriteLine();
        LevelReport.Print(inOrder);
        foreach (var fault in faults.Order())
            Console.WriteLine(fault);
        Console.WriteLine($@"levels: {runs.Length} plays of {options.Stages.Count} stages "
            + $@"in {clock.Elapsed:m\:ss}, {faults.Count} faults");
        return faults.IsEmpty ? 0 : 1;
    }

    static void ShowProgress(int done, int total, TimeSpan elapsed)
    {
        // Writes only when the whole percentage changes: of 500 plays, the fifth moves it from 0
        // to 1.
        if (done * 100 / total != (done - 1) * 100 / total)
            Console.Error.Write($"\r{done} of {total} plays, {elapsed * (total - done) / done:m\\:ss} to go ");
    }
}
