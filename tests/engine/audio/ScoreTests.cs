/*
 * Checks how score text becomes notes and how those notes sound. ScoreFiles writes each text to a
 * file and wraps it in a clip; the first tests read the parsed Score, and the last ones render
 * samples and measure them with Listening. Parsing happens on first use, so a malformed text
 * throws from Length and not from the making of the clip.
 */
namespace Sproutlight.Tests;

public sealed class ScoreTests : IDisposable
{
    readonly ScoreFiles files = new();

    public void Dispose() => files.Dispose();

    [Fact]
    public void Notes_rests_holds_chords_and_slides_fall_where_they_are_written()
    {
        var clip = files.Clip("""
            tempo 60   # a beat a second
            track bell step=1
            C4 . F#4+Bb4 - | A4>A5:3/2 C5:0.5
            """);

        // The rest takes beat 1, the dash stretches both chord notes to 2 beats, and the bar line
        // takes no time. The slide starts at 4 for 3/2 beats, which puts C5 at 5.5.
        Assert.Equal(
            [new(0, 1, 60, 60, 1), new(2, 2, 66, 66, 1), new(2, 2, 70, 70, 1), new(4, 1.5, 69, 81, 1), new(5.5, 0.5, 72, 72, 1)],
            clip.Score.Tracks[0].Notes);
    }

    [Fact]
    public void A_repeated_line_follows_the_chords()
    {
        var clip = files.Clip("""
            chords C Am,F
            track bass step=2 octave=3
            1 3 | *2
            track pad step=4
            chord | chord |
            """);

        // The second pass falls in the bar of Am and F, two beats each: degree 1 of Am is 45, and
        // degree 3 of F is 57.
        Assert.Equal([48, 52, 45, 57], clip.Score.Tracks[0].Notes.Select(note => note.Pitch));
        // The pad strikes once a bar and takes the chord at that moment, so F is not heard. The G
        // of the C chord sits below its root, at 55.
        Assert.Equal([60, 64, 55, 57, 60, 64], clip.Score.Tracks[1].Notes.Select(note => note.Pitch));
    }

    [Theory]
    [InlineData("tempo fast", 1, "'fast'")]
    [InlineData("tempo 120\ntrack kazoo", 2, "'kazoo'")]
    [InlineData("track bell pan=2", 1, "'2'")]
    [InlineData("track bell\n\nC4 H4", 3, "'H4'")]
    [InlineData("track bell\nC4:0/0", 2, "'0/0'")]
    [InlineData("track bell step=1\nC4:4 |\nC4 D4 E4 |", 3, "bar 2 has 3 beats")]
    [InlineData("chords C\ntrack bass step=4\n1 | 1 |", 3, "bar 2 has no chord")]
    [InlineData("track bell\n. .", 2, "no notes")]
    public void A_malformed_score_names_its_file_and_line(string text, int line, string fault)
    {
        var clip = files.Clip(text);

        var error = Assert.Throws<InvalidDataException>(() => clip.Length);

        // ScoreFiles numbers its files from zero, so a test's first clip is 0.score.
        Assert.Contains($"0.score, line {line}:", error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public async Task A_note_sounds_at_its_pitch_for_as_long_as_the_clip_says()
    {
        var clip = files.Clip("echo 1 0.3\ntrack flute\nA4:2");

        var samples = await clip.Samples();

        Assert.Equal(69, samples.StrongestPitch());
        // The samples are interleaved, hence the half. The echo may not make the sound longer than
        // Length.
        Assert.Equal(clip.Length, samples.Length / 2f / Mixer.SampleRate, tolerance: 0.001f);
    }

    [Fact]
    public async Task The_last_note_of_a_loop_rings_on_into_its_start()
    {
        var clip = files.Clip("tempo 240\nloop\ntrack bell step=1\n. . . E5 |");

        var samples = await clip.Samples();

        Assert.Equal(1, clip.Length);
        // At tempo 240 a beat is 0.25 s, so E5 starts at 0.75 s. StrongestPitch hears only the
        // first quarter second, where just the wrapped tail can sound.
        Assert.Equal(76, samples.StrongestPitch());
        Assert.Equal(samples[^200..].Decibels(), samples[..200].Decibels(), tolerance: 1);
    }
}
