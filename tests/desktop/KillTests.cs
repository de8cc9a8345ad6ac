using System.Collections.Concurrent;

namespace Sproutlight.Tests;

public class KillTests
{
    /// <summary>
    /// The kinds a few at a time, as one after another would take minutes, and each beside every other would leave a busy
    /// machine too little for the real program's patience.
    /// </summary>
    [Fact]
    public void Killed_as_it_saves_the_program_starts_again_before_or_after_each_payment()
    {
        var faults = new ConcurrentDictionary<string, Exception>();
        var lanes = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount / 3) };
        Parallel.ForEach(Payment.Kinds, lanes, kind =>
        {
            try
            {
                using var trial = new KillTrial(seed: 1, Payment.Of(kind));
                for (var kills = 0; kills < 3; kills++)
                    trial.Kill();
                trial.Finish();
            }
            catch (Exception exception)
            {
                faults[kind] = exception;
            }
        });
        Assert.True(faults.IsEmpty, string.Join("\n\n", faults.Select(fault => $"{fault.Key}: {fault.Value}")));
    }
}
