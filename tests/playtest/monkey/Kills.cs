using System.Collections.Concurrent;

namespace Sproutlight.Playtest;

/// <summary>Runs a <see cref="KillTrial"/> on each core, each kind of payment on some, and counts where the kills fell.</summary>
static class Kills
{
    public static int Run(int count)
    {
        var (outcomes, faults) = (new ConcurrentBag<KillOutcome>(), new ConcurrentBag<Exception>());
        var recoveries = 0;
        var lanes = Enumerable.Range(0, count).CountBy(kill => kill % Environment.ProcessorCount)
            .Select(lane => new Thread(() => RunLane(lane.Key, lane.Value))).ToList();
        lanes.ForEach(lane => lane.Start());
        lanes.ForEach(lane => lane.Join());

        foreach (var fault in faults)
            Console.WriteLine(fault);
        var tally = Enum.GetValues<KillOutcome>().ToDictionary(kind => kind, kind => outcomes.Count(outcome => outcome == kind));
        Console.WriteLine($"kills: {outcomes.Count} of {count} survived, {faults.Count} faults; "
            + $"{tally[KillOutcome.After]} came back after the payment "
            + $"and {outcomes.Count - tally[KillOutcome.After]} before it, "
            + $"{tally[KillOutcome.BeforeWithHalfWrittenFile]} of those beside an unfinished file; "
            + $"{recoveries} runs began on a spoilt file and went on from the one saved before it");
        return faults.IsEmpty ? 0 : 1;

        void RunLane(int seed, int kills)
        {
            try
            {
                using var trial = new KillTrial(seed, Payment.Of(Payment.Kinds[seed % Payment.Kinds.Length]));
                for (var kill = 0; kill < kills; kill++)
                {
                    outcomes.Add(trial.Kill());
                    if (outcomes.Count % 20 == 0)
                        Console.WriteLine($"{outcomes.Count} kills");
                }
                trial.Finish();
                Interlocked.Add(ref recoveries, trial.Recoveries);
            }
            catch (Exception exception)
            {
                faults.Add(exception);
            }
        }
    }
}
