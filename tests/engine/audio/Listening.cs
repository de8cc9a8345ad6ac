namespace Sproutlight.Tests;

/// <summary>Measurements of interleaved stereo, on a scale where 1 is full.</summary>
static class Listening
{
    public static async Task<float[]> Samples(this AudioClip clip) =>
        [.. (await clip.Render()).Select(sample => sample / 32767f)];

    public static float Peak(this float[] stereo) => stereo.Max(Math.Abs);

    public static double Decibels(this float[] stereo) => 10 * Math.Log10(stereo.Average(sample => sample * sample));

    /// <summary>The decibels of the loudest twentieth of a second.</summary>
    public static double LoudestInstant(this float[] stereo)
    {
        const int Window = 2 * Mixer.SampleRate / 20;
        const int Hop = Window / 8;
        return Enumerable.Range(0, (stereo.Length - Window) / Hop + 1).Max(i => stereo[(i * Hop)..(i * Hop + Window)].Decibels());
    }

    public static float LargestStep(this float[] stereo) => stereo.Zip(stereo.Skip(2), (a, b) => Math.Abs(a - b)).Max();

    /// <summary>The note, counted with middle C as 60, that sounds most strongly in the first quarter second.</summary>
    public static int StrongestPitch(this float[] stereo) => Enumerable.Range(48, 60).MaxBy(pitch =>
    {
        var turn = Math.Tau * 440 * Math.Pow(2, (pitch - 69) / 12.0) / Mixer.SampleRate;
        var sum = Complex.Zero;
        for (var i = 0; i < Math.Min(stereo.Length / 2, Mixer.SampleRate / 4); i++)
            sum += Complex.FromPolarCoordinates(stereo[2 * i], turn * i);
        return sum.Magnitude;
    });
}
