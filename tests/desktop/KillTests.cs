using System.Collections.Concurrent;

namespace Sproutlight.Tests;

public class KillTests
{
    /// <summary>Each kind at once, as one after another would take minutes.</summary>
    [Fact]
    public void Killed_as_it_saves_the_program_starts_again_before_or_after_each_payment()
    {
        var faults = new ConcurrentDictionary<string, Exception>();
        var trials = Payment.Kinds.Select(kind => new Thread(() =>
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
        })).ToList();
        trials.ForEach(trial => trial.Start());
        trials.ForEach(trial => trial.Join());
        Assert.True(faults.IsEmpty, string.Join("\n\n", faults.Select(fault => $"{fault.Key}: {fault.Value}")));
    }
}
