/*
 * Mixes a score's tracks into one float buffer and converts it to samples. Render adds the tracks
 * that are not dry, applies echo and room, and only then adds the dry tracks, which is what keeps
 * them out of both. It then fades the end, folds a loop's tail into its start, and lets Level
 * choose a single gain for the whole sound. The steps work in place on the same interleaved
 * buffer, so their order matters.
 */
using System.Runtime.CompilerServices;

namespace Sproutlight.Engine;

/// <summary>Renders a score to 16-bit stereo, with all effects at one loudness and all tunes at another.</summary>
static class Synthesiser
{
    const int Rate = Mixer.SampleRate;
    const float HighestPeak = 0.85f;
    const int FadeOutFrames = Rate / 20;

    // Root mean square: of an effect's loudest instant, and of a tune's loudest stretch.
    const float EffectLoudness = 0.18f;
    const int EffectWindowFrames = Rate / 20;
    const float TuneLoudness = 0.1f;
    const int TuneWindowFrames = 3 * Rate;

    public static short[] Render(Score score)
    {
        var frames = (int)Math.Round(score.Seconds * Rate);
        var ringingFrames = (int)Math.Round(score.RingingSeconds * Rate);
        // A loop may ring past its written end, or end in rests that outlast the ringing; the
        // buffer has room for either.
        var stereo = new float[2 * Math.Max(frames, ringingFrames)];

        foreach (var track in score.Tracks.Where(track => !track.Dry))
            AddTrack(stereo, track);
        Reflections.AddEcho(stereo, score.EchoSeconds, score.EchoLevel);
        Reflections.AddRoom(stereo, score.RoomLevel);
        foreach (var track in score.Tracks.Where(track => track.Dry))
            AddTrack(stereo, track);

        // Comes before wrapping, so that a tail cut off at the buffer's end does not click in the
        // middle of the loop.
        FadeOut(stereo.AsSpan(0, 2 * ringingFrames));
        if (score.Loops)
            WrapAround(stereo, 2 * frames);

        var sound = stereo.AsSpan(0, 2 * frames);
        return score.Loops ? Level(sound, TuneLoudness, TuneWindowFrames) : Level(sound, EffectLoudness, EffectWindowFrames);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void AddTrack(float[] stereo, Track track)
    {
        // Sine and cosine keep the power constant across the pan: the centre gives each side about
        // 0.707, and -1 gives the left everything.
        var (right, left) = MathF.SinCos((track.Pan + 1) * MathF.PI / 4);

        // A tune plays the same few notes hundreds of times.
        var tones = new Dictionary<(int, int, int), float[]>();
        foreach (var note in track.Notes)
        {
            // Strength is left out because it is applied as gain below. Rounding to milliseconds
            // lets lengths that differ by a hair share one tone.
            var key = (note.Pitch, note.EndPitch, (int)Math.Round(note.Held * 1000));
            if (!tones.TryGetValue(key, out var tone))
                tones[key] = tone = Tone.Render(track.Timbre, note);

            var gain = track.Volume * note.Strength;
            var into = stereo.AsSpan(2 * (int)(note.Start * Rate));
            for (var i = 0; i < Math.Min(tone.Length, into.Length / 2); i++)
            {
                into[2 * i] += tone[i] * gain * left;
                into[2 * i + 1] += tone[i] * gain * right;
            }
        }
    }

    static void FadeOut(Span<float> stereo)
    {
        // Counted in samples, not frames, and limited to a quarter of a short sound.
        var count = Math.Min(2 * FadeOutFrames, stereo.Length / 4);
        for (var i = 0; i < count; i++)
            stereo[^(i + 1)] *= (float)i / count;
    }

    static void WrapAround(float[] stereo, int length)
    {
        // The remainder lets a tail longer than the loop wrap round several times.
        for (var i = length; i < stereo.Length; i++)
            stereo[i % length] += stereo[i];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static short[] Level(ReadOnlySpan<float> sound, float loudness, int windowFrames)
    {
        var window = 2 * windowFrames;
        double energy = 0;
        double mostEnergy = 0;
        float peak = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            // A running sum of squares over the window: the newest sample enters and the one that
            // drops out is subtracted.
            energy += sound[i] * sound[i] - (i < window ? 0 : sound[i - window] * sound[i - window]);
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = Math.Max(peak, Math.Abs(sound[i]));
        }

        // The smaller gain wins. With a loudness of 0.1 already on target and a peak of 2,
        // loudness asks for 1 but the peak allows only 0.425. Silence gets 0 rather than a
        // division by zero.
        var gain = peak == 0 ? 0 : Math.Min(loudness / (float)Math.Sqrt(mostEnergy / window), HighestPeak / peak);
        var samples = new short[sound.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(sound[i] * gain * short.MaxValue);
        return samples;
    }
}
