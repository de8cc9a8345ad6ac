/*
 * Maps linear progress to eased progress for each Ease. At returns 0 and 1 untouched, so a curve
 * that misses them, such as InExpo with 2^-10 at 0, still starts and ends exactly. OutQuad,
 * OutCubic and OutBack mirror their In forms as 1 - In(1 - t).
 */
namespace Sproutlight.Engine;

public enum Ease
{
    Linear, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutSine, InBack, OutBack, OutBounce, OutElastic, InExpo,
}

public static class Easing
{
    /// <summary>
    /// With this value InBack dips to about -0.1 near t = 0.42 before it climbs to 1.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>The eased progress at <paramref name="t"/>, which is held within 0 and 1.</summary>
    public static float At(this Ease ease, float t) => (t = Maths.Clamp01(t)) is 0 or 1 ? t : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => Bounce(t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        _ => t,
    };

    // A fall and three rebounds, each a quarter as high as the one before.
    static float Bounce(float t)
    {
        // Landings fall at times 1, 2, 2.5 and 2.75. For t = 0.5 the time is 1.375, which gives
        // 0.75 + 0.125 * 0.125 = 0.765625.
        var time = t * 2.75f;
        var (peakTime, peak) = time switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return peak + (time - peakTime) * (time - peakTime);
    }
}
