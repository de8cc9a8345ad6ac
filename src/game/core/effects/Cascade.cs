namespace Sproutlight;

/// <summary>
/// How a cascade builds, on either board: each further match in one turn bursts a little larger and whiter than the one
/// before, up to the fifth, as its sound climbs.
/// </summary>
public static class Cascade
{
    public const int Passes = 5;

    /// <summary>0 for the first match of a turn, 1 from the last pass that still grows.</summary>
    public static float Step(int pass) => Math.Clamp(pass - 1, 0, Passes - 1) / (float)(Passes - 1);

    public static float Zoom(int pass) => 1 + 0.25f * Step(pass);

    public static Color Whiten(Color color, int pass) => Color.Lerp(color, Color.White, 0.6f * Step(pass));
}
