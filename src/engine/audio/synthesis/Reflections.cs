/*
 * Adds echo and room reverberation to a finished mix without lengthening it, so the buffer must
 * already include the time that TailSeconds reports. AddEcho mixes in up to three delayed, fading
 * copies. AddRoom handles each side separately: AddWall runs several feedback delays side by side
 * and sums them, then Diffuse smears that sum in series before it is added to the dry sound.
 */
using System.Runtime.CompilerServices;

namespace Sproutlight.Engine;

/// <summary>The echo and the room, both applied in place to interleaved stereo.</summary>
static class Reflections
{
    const int EchoRepeats = 3;
    const double RoomSeconds = 0.6;
    const double RoomDecaySeconds = 0.22;
    const float RoomDamping = 0.35f;
    const float Diffusion = 0.6f;

    // Primes, so that the walls' reflections never line up into a ring.
    static readonly int[][] WallFrames = [[809, 947, 1087, 1237, 1399], [853, 983, 1129, 1277, 1361]];
    static readonly int[][] DiffuserFrames = [[241, 79], [263, 89]];

    /// <summary>
    /// An echo of 0.5 seconds with a room needs 3 * 0.5 + 0.6 = 2.1 seconds.
    /// </summary>
    public static double TailSeconds(Score score) => EchoRepeats * score.EchoSeconds + (score.RoomLevel > 0 ? RoomSeconds : 0);

    /// <summary>Repeats that change sides. Working backwards means each reads samples that have no echo in them yet.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddEcho(float[] stereo, double seconds, float level)
    {
        // Truncated to whole frames before doubling, so the delay is even and left stays with
        // left.
        var delay = 2 * (int)(seconds * Mixer.SampleRate);
        if (delay == 0)
            return;

        for (var i = stereo.Length - 2; i >= delay; i -= 2)
        {
            var gain = level;
            // At level 0.5 the repeats have gains 0.5, 0.25 and 0.125.
            for (int repeat = 1, from = i - delay; repeat <= EchoRepeats && from >= 0; repeat++, from -= delay, gain *= level)
            {
                var heard = gain * (stereo[from] + stereo[from + 1]);
                // Odd repeats lean to the right and even ones to the left.
                stereo[i + repeat % 2] += 0.55f * heard;
                stereo[i + 1 - repeat % 2] += 0.2f * heard;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddRoom(float[] stereo, float level)
    {
        if (level == 0)
            return;

        var room = new float[stereo.Length / 2];
        for (var side = 0; side < 2; side++)
        {
            Array.Clear(room);
            foreach (var frames in WallFrames[side])
                AddWall(room, stereo.AsSpan(side), frames);
            foreach (var frames in DiffuserFrames[side])
                Diffuse(room, frames);
            for (var i = 0; i < room.Length; i++)
                stereo[2 * i + side] += room[i] * level * 0.3f;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void AddWall(float[] room, ReadOnlySpan<float> everyOther, int frames)
    {
        var line = new float[frames];
        // A longer wall loses more on each trip, so all decay alike: to about 37% in 0.22 seconds,
        // before damping.
        var feedback = (float)Math.Exp(-frames / (RoomDecaySeconds * Mixer.SampleRate));
        float muffled = 0;
        for (int i = 0, at = 0; i < room.Length; i++, at = at + 1 == frames ? 0 : at + 1)
        {
            // The slot still holds what was written a whole trip ago. Blending it with the
            // previous output dulls high tones further on each trip.
            muffled = float.Lerp(line[at], muffled, RoomDamping);
            room[i] += muffled;
            line[at] = everyOther[2 * i] + muffled * feedback;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Diffuse(float[] room, int frames)
    {
        var line = new float[frames];
        for (int i = 0, at = 0; i < room.Length; i++, at = at + 1 == frames ? 0 : at + 1)
        {
            // Using the same factor forwards and backwards makes an all-pass filter, which spreads
            // sound in time but leaves the balance of frequencies alone.
            var fed = room[i] + Diffusion * line[at];
            room[i] = line[at] - Diffusion * fed;
            line[at] = fed;
        }
    }
}
