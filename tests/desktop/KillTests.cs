namespace Sproutlight.Tests;

public class KillTests
{
    public static TheoryData<string> Payments => [.. Payment.Kinds];

    [Theory]
    [MemberData(nameof(Payments))]
    public void Killed_as_it_saves_the_program_starts_again_before_or_after_the_payment(string payment)
    {
        using var trial = new KillTrial(seed: 1, Payment.Of(payment));
        for (var kills = 0; kills < 3; kills++)
            trial.Kill();
        trial.Finish();
    }
}
