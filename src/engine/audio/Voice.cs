/*
 * Resamples one rendered stereo clip into a float output buffer, stretch by stretch. Volume,
 * Paused and Stop only change what TargetGain yields; MixInto reads that once a call and moves
 * gain towards it frame by frame. Position and gain belong to MixInto, and its false result ends
 * the voice.
 */
namespace Sproutlight.Engine;

/// <summary>One playing of a clip. The game sets its properties; the audio thread glides to them, so nothing clicks.</summary>
public sealed class Voice
{
    /// <summary>
    /// A full swing between 0 and 1 takes 12 milliseconds.
    /// </summary>
    const float GlidePerFrame = 1f / (0.012f * Mixer.SampleRate);

    readonly Task<short[]> rendering;
    readonly float pitch;
    volatile bool stopped;
    double position;
    float gain;

    internal Voice(Task<short[]> rendering, bool loop, float volume, float pitch)
    {
        this.rendering = rendering;
        // The floor keeps position advancing, so a clip that does not loop comes to its end.
        this.pitch = Math.Max(pitch, 0.01f);
        Loop = loop;
        Volume = volume;
    }

    public float Volume { get; set; }

    public bool Paused { get; set; }

    internal bool Loop { get; }

    float TargetGain => stopped || Paused ? 0 : Math.Clamp(Volume, 0, 1);

    public void Stop() => stopped = true;

    /// <summary>Adds the next stretch of sound to the output; false once there will be no more.</summary>
    internal bool MixInto(Span<float> output)
    {
        // Silent but alive while rendering runs; a stop, a failure or a cancellation ends the
        // voice here.
        if (!rendering.IsCompletedSuccessfully)
            return !stopped && !rendering.IsCompleted;

        var samples = rendering.Result;
        var frames = samples.Length / 2;
        var target = TargetGain;
        var halting = stopped || Paused;
        if (position == 0)
            gain = target;

        for (var i = 0; i + 1 < output.Length; i += 2)
        {
            // Once faded out, a paused voice keeps its position and lives on, while a stopped one
            // ends.
            if (halting && gain == 0)
                return !stopped;

            var at = (int)position;
            var next = at + 1 < frames ? at + 1 : 0;
            var between = (float)(position - at);
            gain += Math.Clamp(target - gain, -GlidePerFrame, GlidePerFrame);
            output[i] += float.Lerp(samples[2 * at], samples[2 * next], between) * gain / short.MaxValue;
            output[i + 1] += float.Lerp(samples[2 * at + 1], samples[2 * next + 1], between) * gain / short.MaxValue;

            position += pitch;
            if (position < frames)
                continue;
            if (!Loop)
                return false;
            // The remainder keeps the fraction by which the step overshot the end.
            position %= frames;
        }
        return true;
    }
}
