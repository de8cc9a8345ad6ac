/*
 * Checks what the mixer puts out when voices loop, pause, stop or pile up. Every test plays the
 * same tone, rendered in InitializeAsync before the test body runs. Listen pulls the next stretch
 * of output from the mixer, so consecutive calls give consecutive sound, and the order of Listen,
 * Paused and Stop is the timeline under test.
 */
namespace Sproutlight.Tests;

public sealed class MixerTests : IAsyncLifetime
{
    readonly ScoreFiles files = new();
    readonly Mixer mixer = new();
    readonly AudioClip tone;

    public MixerTests() => tone = files.Clip("track chirp\nA4:2");

    public Task InitializeAsync() => tone.Render();

    public Task DisposeAsync() => Task.Run(files.Dispose);

    float[] Listen(float seconds)
    {
        // The cast comes before the doubling, so the buffer holds whole stereo frames.
        var output = new float[2 * (int)(seconds * Mixer.SampleRate)];
        mixer.Fill(output);
        return output;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_looping_voice_outlasts_its_clip(bool loop)
    {
        mixer.Play(tone, loop, volume: 1, pitch: 1);

        Assert.True(Listen(tone.Length + 0.01f).Peak() > 0.1f);
        Assert.Equal(loop, Listen(0.1f).Peak() > 0);
    }

    [Fact]
    public async Task Volume_scales_a_voice_and_pitch_transposes_it()
    {
        mixer.Play(tone, loop: false, volume: 0.5f, pitch: 2);

        var heard = Listen(0.2f);

        Assert.Equal((await tone.Samples()).Peak() / 2, heard.Peak(), tolerance: 0.01f);
        // Pitch 2 doubles the frequency, which is an octave: 69 for A4 becomes 81.
        Assert.Equal(81, heard.StrongestPitch());
    }

    [Fact]
    public void Pausing_keeps_the_place_and_neither_it_nor_stopping_clicks()
    {
        var voice = mixer.Play(tone, loop: false, volume: 1, pitch: 1);
        // In 0.1006 s a 440 Hz tone makes about 44.26 waves, so the cut falls a quarter into a
        // wave, where a bare stop would jump.
        var playing = Listen(0.1006f);

        voice.Paused = true;
        float[] fading = [.. playing, .. Listen(0.05f)];
        // The pause lasts twice the clip, so a voice that ran on in secret would have nothing left
        // to resume.
        Assert.Equal(0, Listen(2 * tone.Length).Peak());

        voice.Paused = false;
        var resumed = Listen(0.1006f);
        Assert.True(resumed.Peak() > 0.1f);

        voice.Stop();
        float[] whole = [.. fading, .. resumed, .. Listen(0.05f)];
        Assert.Equal(0, Listen(0.1f).Peak());
        Assert.True(whole.LargestStep() < 1.1f * playing.LargestStep());
    }

    [Fact]
    public void A_pile_of_voices_is_turned_down_rather_than_clipped()
    {
        for (var i = 0; i < 200; i++)
            mixer.Play(tone, loop: false, volume: 1, pitch: 1);

        var heard = Listen(0.3f);

        Assert.InRange(heard.Peak(), 0.8f, 0.99f);
        // The peak alone would also pass a wave cut off at 0.95; a clipped wave gives itself away
        // by how many samples crowd near the top.
        Assert.True(heard.Count(sample => Math.Abs(sample) > 0.94f) < heard.Length / 5, "the wave has flat tops");
    }
}
