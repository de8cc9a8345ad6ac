namespace Sproutlight.Engine;

/// <summary>Sums the playing voices for the audio device. The game thread starts voices; the audio thread calls Fill.</summary>
public sealed class Mixer
{
    public const int SampleRate = 32000;

    const int MaxVoices = 48;
    const float Ceiling = 0.95f;
    const float RecoveryPerFrame = 1f / (0.25f * SampleRate);

    readonly List<Voice> voices = new(MaxVoices);
    readonly Lock gate = new();
    float limiterGain = 1;

    /// <summary>Starts a clip. One that is not rendered yet begins as soon as it is.</summary>
    public Voice Play(AudioClip clip, bool loop, float volume, float pitch)
    {
        var voice = new Voice(clip.Render(), loop, volume, pitch);
        lock (gate)
        {
            if (voices.Count == MaxVoices)
                voices.RemoveAt(Math.Max(0, voices.FindIndex(playing => !playing.Loop)));
            voices.Add(voice);
        }
        return voice;
    }

    /// <summary>Reads and renders a clip in the background, ahead of its first play, which reports a malformed score.</summary>
    public void Prepare(AudioClip clip) => Task.Run(clip.Render);

    public void Fill(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(interleavedStereo))
                    voices.RemoveAt(i);
            }
        }
        Limit(interleavedStereo);
    }

    // Ducking at once and recovering slowly keeps a pile of explosions clean, where clamping would crackle.
    void Limit(Span<float> output)
    {
        for (var i = 0; i + 1 < output.Length; i += 2)
        {
            var peak = Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1]));
            limiterGain += (1 - limiterGain) * RecoveryPerFrame;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            output[i] *= limiterGain;
            output[i + 1] *= limiterGain;
        }
    }
}
