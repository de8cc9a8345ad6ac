/*
 * Holds the scores that come with the program to common rules of loudness, length and clean edges.
 * ScoresIn lists the files of a folder, so a score added there is checked without being named
 * here; each is then rendered and measured with Listening.
 */
namespace Sproutlight.Tests;

public class ShippedScoreTests
{
    public static TheoryData<string> Tunes => [.. ScoresIn("Music")];

    static IEnumerable<string> ScoresIn(string folder) => HeadlessHost.Resources.List(folder, "score");

    static AudioClip Clip(string path) => HeadlessHost.Resources.Sound(path)!;

    [Fact]
    public async Task Effects_sit_at_one_loudness_without_clipping_and_end_in_silence()
    {
        foreach (var file in ScoresIn("Sounds"))
        {
            var samples = await Clip(file).Samples();
            var loudest = samples.LoudestInstant();
            Assert.True(loudest is > -18 and < -14, $"{file} reaches {loudest:0.0} dB");
            Assert.True(samples.Peak() < 0.9f, $"{file} peaks at {samples.Peak()}");
            // The first and last stereo frames must be close to zero, as a sound that begins or
            // breaks off at a height clicks.
            Assert.True(samples[..2].Peak() + samples[^2..].Peak() < 0.002f, $"{file} starts or ends with a click");
        }
    }

    [Theory]
    [MemberData(nameof(Tunes))]
    public async Task A_tune_has_sixteen_bars_stays_under_the_effects_and_loops_without_a_click(string file)
    {
        var clip = Clip(file);
        var samples = await clip.Samples();
        // The last frame followed by the first is what a loop plays at its turn. LargestStep
        // compares samples two apart, so each channel is compared with itself.
        float[] seam = [.. samples[^2..], .. samples[..2]];

        Assert.True(clip.Score is { Loops: true, Bars: >= 16, Tracks.Count: >= 3 });
        Assert.InRange(samples.Decibels(), -24, -20);
        Assert.InRange(samples.Peak(), 0.2f, 0.9f);
        Assert.True(seam.LargestStep() <= 1.5f * samples[^400..].LargestStep(), $"the seam jumps by {seam.LargestStep()}");
    }

    [Fact]
    public async Task Each_pass_of_a_cascade_sounds_higher_than_the_last()
    {
        var passes = await Task.WhenAll(Enumerable.Range(1, 6).Select(pass => Clip($"Sounds/Board/Combo{pass}").Samples()));

        int[] pitches = [.. passes.Select(Listening.StrongestPitch)];

        // Sorting and dropping repeats leaves the list unchanged only if each pitch is higher than
        // the one before.
        Assert.Equal(pitches.Distinct().Order(), pitches);
    }
}
