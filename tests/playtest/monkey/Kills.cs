using System.Collections.Concurrent;

namespace Sproutlight.Playtest;

/// <summary>
/// Runs a <see cref="KillTrial"/> on each core, or on a lane for each kind of payment where there are more kinds, each kind on
/// some, and counts where the kills fell. Given one kind, it kills that one in a row on one folder.
/// </summary>
static class Kills
{
    public static int Run(int count, string? only = null)
    {
        if (only is not null && !Payment.Kinds.Contains(only))
        {
            Console.Error.WriteLine($"There is no payment \"{only}\": {string.Join(", ", Payment.Kinds)}.");
            return 2;
        }
        var (outcomes, faults) = (new ConcurrentBag<(string Kind, KillOutcome Outcome)>(), new ConcurrentBag<Exception>());
        var recoveries = new ConcurrentDictionary<string, int>();
        // A lane for each kind at least, so that every kind is killed.
        var width = Math.Max(Environment.ProcessorCount, Payment.Kinds.Length);
        var lanes = Enumerable.Range(0, count).CountBy(kill => only is null ? kill % width : 0)
            .Select(lane => new Thread(() => RunLane(lane.Key, lane.Value))).ToList();
        lanes.ForEach(lane => lane.Start());
        lanes.ForEach(lane => lane.Join());

        foreach (var fault in faults)
            Console.WriteLine(fault);
        foreach (var kind in Payment.Kinds.Where(kind => outcomes.Any(outcome => outcome.Kind == kind)))
            Console.WriteLine($"{kind}: {Tally([.. outcomes.Where(outcome => outcome.Kind == kind).Select(o => o.Outcome)],
                recoveries.GetValueOrDefault(kind))}");
        Console.WriteLine($"kills: {outcomes.Count} of {count} survived, {faults.Count} faults; "
            + Tally([.. outcomes.Select(outcome => outcome.Outcome)], recoveries.Values.Sum()));
        return faults.IsEmpty ? 0 : 1;

        void RunLane(int seed, int kills)
        {
            var kind = only ?? Payment.Kinds[seed % Payment.Kinds.Length];
            try
            {
                using var trial = new KillTrial(seed, Payment.Of(kind));
                for (var kill = 0; kill < kills; kill++)
                {
                    outcomes.Add((kind, trial.Kill()));
                    if (outcomes.Count % 20 == 0)
                        Console.WriteLine($"{outcomes.Count} kills");
                }
                trial.Finish();
                recoveries.AddOrUpdate(kind, trial.Recoveries, (_, sum) => sum + trial.Recoveries);
            }
            catch (Exception exception)
            {
                faults.Add(new InvalidOperationException($"{kind}, seed {seed}: {exception.Message}", exception));
            }
        }
    }

    static string Tally(KillOutcome[] outcomes, int recoveries)
    {
        var after = outcomes.Count(outcome => outcome == KillOutcome.After);
        return $"{after} came back after the payment and {outcomes.Length - after} before it, "
            + $"{outcomes.Count(outcome => outcome == KillOutcome.BeforeWithHalfWrittenFile)} of those beside an unfinished "
            + $"file; {recoveries} runs began on a spoilt file and went on from the one saved before it";
    }
}
