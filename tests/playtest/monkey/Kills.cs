using System.Collections.Concurrent;

namespace Sproutlight.Playtest;

/// <summary>Runs a <see cref="KillTrial"/> on each core, each kind of payment on some, and counts where the kills fell.</summary>
static class Kills
{
    public static int Run(int count, IReadOnlyList<string> kinds)
    {
        var (outcomes, faults) = (new ConcurrentBag<(string Kind, KillOutcome Outcome)>(), new ConcurrentBag<Exception>());
        var recoveries = new ConcurrentDictionary<string, int>();
        var lanes = Enumerable.Range(0, count).CountBy(kill => kill % Environment.ProcessorCount)
            .Select(lane => new Thread(() => RunLane(lane.Key, lane.Value))).ToList();
        lanes.ForEach(lane => lane.Start());
        lanes.ForEach(lane => lane.Join());

        foreach (var fault in faults)
            Console.WriteLine(fault);
        foreach (var kind in kinds.Where(kind => outcomes.Any(outcome => outcome.Kind == kind) || recoveries.ContainsKey(kind)))
        {
            var tally = Enum.GetValues<KillOutcome>()
                .ToDictionary(outcome => outcome, outcome => outcomes.Count(kill => kill == (kind, outcome)));
            Console.WriteLine($"{kind}: {tally.Values.Sum()} survived, {tally[KillOutcome.After]} after the payment, "
                + $"{tally[KillOutcome.Before] + tally[KillOutcome.BeforeWithHalfWrittenFile]} before it "
                + $"({tally[KillOutcome.BeforeWithHalfWrittenFile]} beside an unfinished file), "
                + $"{recoveries.GetValueOrDefault(kind)} recoveries from a spoilt file");
        }
        Console.WriteLine($"kills: {outcomes.Count} of {count} survived, {faults.Count} faults; "
            + $"{outcomes.Count(kill => kill.Outcome == KillOutcome.After)} came back after the payment "
            + $"and {outcomes.Count(kill => kill.Outcome != KillOutcome.After)} before it, "
            + $"{outcomes.Count(kill => kill.Outcome == KillOutcome.BeforeWithHalfWrittenFile)} of those beside an unfinished "
            + $"file; {recoveries.Values.Sum()} runs began on a spoilt file and went on from the one saved before it");
        return faults.IsEmpty ? 0 : 1;

        void RunLane(int seed, int kills)
        {
            var kind = kinds[seed % kinds.Count];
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
                recoveries.AddOrUpdate(kind, trial.Recoveries, (_, before) => before + trial.Recoveries);
            }
            catch (Exception exception)
            {
                faults.Add(new InvalidOperationException($"{kind}, lane {seed}: {exception.Message}", exception));
            }
        }
    }
}
