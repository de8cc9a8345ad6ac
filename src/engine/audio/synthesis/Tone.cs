/*
 * Builds a note by adding sounds together and shaping the sum. Render first works out the pitch at
 * each sample as cycles per sample, and the partials and the noise both follow that one curve, so
 * slides, bends and vibrato move them together. Each layer fades at its own rate and stops once
 * inaudible. Shape comes last, since its attack and release apply to everything already added.
 */
using System.Runtime.CompilerServices;

namespace Sproutlight.Engine;

/// <summary>Makes the mono samples of one note.</summary>
static class Tone
{
    const float Rate = Mixer.SampleRate;
    /// <summary>
    /// In cycles per sample, where 0.5 is half the sample rate.
    /// </summary>
    const double HighestCycles = 0.45;
    const float VibratoOnset = 0.2f;
    const float Inaudible = 1e-4f;

    public static float[] Render(Timbre timbre, Note note)
    {
        var samples = new float[(int)((note.Held + timbre.Release) * Rate)];
        var cycles = CyclesPerSample(timbre, note, samples.Length);
        foreach (var partial in timbre.Partials)
            AddPartial(samples, cycles, partial);
        // Seeding with the pitch gives the same noise each time the same note is rendered.
        AddNoise(samples, cycles, timbre.Noise, seed: note.Pitch);
        Shape(samples, timbre);
        return samples;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float[] CyclesPerSample(Timbre timbre, Note note, int count)
    {
        // The costly pitch sums are done once for 16 samples and the result is held between.
        const int Stride = 16;
        var cycles = new float[count];
        for (var i = 0; i < count; i += Stride)
        {
            double time = i / Rate;
            // The slide arrives at the end of the held time, and the release stays on EndPitch.
            var slid = double.Lerp(note.Pitch, note.EndPitch, Math.Min(1, time / note.Held));
            // About 37% of the bend is left after Seconds: 20 semitones over 0.018 seconds have
            // shrunk to about 7.4 by then.
            var bend = timbre.Bend.Semitones * Math.Exp(-time / timbre.Bend.Seconds);
            var depth = timbre.Vibrato.Semitones * Math.Min(1, time / VibratoOnset);
            var vibrato = depth * Math.Sin(Math.Tau * timbre.Vibrato.Hertz * time);
            cycles.AsSpan(i, Math.Min(Stride, count - i)).Fill((float)(Pitches.Hertz(slid + bend + vibrato) / Rate));
        }
        return cycles;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void AddPartial(float[] samples, float[] cycles, Partial partial)
    {
        var fade = FadePerSample(partial.Decay);
        var level = partial.Level;
        double phase = 0;
        for (var i = 0; i < samples.Length && level > Inaudible; i++, level *= fade)
        {
            // Above half the sample rate a partial would fold back as a sour whistle.
            var step = cycles[i] * partial.Ratio;
            // Skips the sound but not the fade, so a partial that slides back into range enters at
            // the level it would have reached.
            if (step > HighestCycles)
                continue;
            samples[i] += level * MathF.Sin(MathF.Tau * (float)phase);
            // Kept below 1, so that the conversion to float stays precise in long notes. A step is
            // at most 0.45, so subtracting 1 once is enough.
            phase += phase + step < 1 ? step : step - 1;
        }
    }

    // White noise through a state-variable band-pass filter that follows the note's pitch.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void AddNoise(float[] samples, float[] cycles, NoiseBand noise, int seed)
    {
        var random = new Random(seed);
        var fade = FadePerSample(noise.Decay);
        var level = noise.Level;
        float bandState = 0;
        float lowState = 0;
        for (var i = 0; i < samples.Length && level > Inaudible; i++, level *= fade)
        {
            // The cap also keeps the tangent away from 0.5, where it would shoot up towards
            // infinity.
            var tuning = MathF.Tan(MathF.PI * (float)Math.Min(cycles[i] * noise.Ratio, HighestCycles));
            var white = 2 * random.NextSingle() - 1;
            var band = (bandState + tuning * (white - lowState)) / (1 + tuning * (tuning + noise.Width));
            // Both states carry over to the next sample, so the band must be worked out from the
            // old ones first.
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;

            // A low or narrow band passes less of the noise; this evens them out.
            samples[i] += level * band * MathF.Sqrt(noise.Width / tuning);
        }
    }

    static void Shape(float[] samples, Timbre timbre)
    {
        var attack = Math.Min(samples.Length, (int)(timbre.Attack * Rate));
        for (var i = 0; i < attack; i++)
            samples[i] *= (float)i / attack;

        // The release fills the time after the held part. The square makes it drop quickly at
        // first: halfway through, a quarter is left, and the last sample is 0.
        var release = Math.Min(samples.Length, (int)(timbre.Release * Rate));
        for (var i = 0; i < release; i++)
            samples[^(i + 1)] *= (float)i * i / release / release;
    }

    /// <summary>
    /// Falls to about 37% in decay seconds. An infinite decay gives exactly 1, a level that never
    /// fades.
    /// </summary>
    static float FadePerSample(float decay) => MathF.Exp(-1 / (decay * Rate));
}
