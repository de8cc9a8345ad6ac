namespace Sproutlight.Tests;

public class KillTests
{
    [Fact]
    public void Killed_as_it_saves_the_program_starts_again_before_or_after_the_purchase()
    {
        using var trial = new KillTrial(seed: 1);
        for (var kills = 0; kills < 3; kills++)
            trial.Kill();
        trial.Finish();
    }
}
