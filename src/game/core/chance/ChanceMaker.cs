namespace Sproutlight;

/// <summary>Rolls a chance at a resolution of one in ten million.</summary>
public static class ChanceMaker
{
    const int Resolution = 10_000_000;
    const float Floor = 1e-7f;

    public static bool GetThisChanceResult(float Chance) => Roll(Math.Max(Chance, Floor));

    public static bool GetThisChanceResult_Percentage(float Percentage_Chance) => Roll(Math.Max(Percentage_Chance, Floor) / 100);

    static bool Roll(float chance) => chance * Resolution >= Rng.Range(1, Resolution + 1);
}
