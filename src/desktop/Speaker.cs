/*
 * Plays a mixer through an SDL stream, which calls Feed whenever it wants more samples. A GC
 * handle carries the managed mixer through the callback's pointer argument, so it has to outlive
 * the stream. Open hands out a speaker only once its device has been resumed.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Sproutlight.Desktop;

/// <summary>Feeds a mixer to the default audio device, on SDL's audio thread.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int Channels = 2;
    const int ChunkSamples = 512 * Channels;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixerHandle;

    Speaker()
    {
        mixerHandle = new(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        var forFeed = GCHandle<Mixer>.ToIntPtr(mixerHandle);
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, forFeed);
    }

    public Mixer Mixer { get; } = new();

    /// <summary>A playing speaker, or null on a machine without sound.</summary>
    public static Speaker? Open()
    {
        // Asked for a card that is not there, ALSA fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var speaker = new Speaker();
        // The stream opens paused. If opening it failed, the null stream makes this false too, and
        // both cases end in null.
        if (SDL_ResumeAudioStreamDevice(speaker.stream))
            return speaker;
        speaker.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, since Feed reads the handle for as long as the stream can call
        // it.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int ChunkBytes = ChunkSamples * sizeof(float);
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var chunk = stackalloc float[ChunkSamples];
        // Only whole chunks of 4,096 bytes are put: a request for 5,000 gets 8,192, and the
        // surplus stays queued in the stream.
        for (; bytesWanted > 0; bytesWanted -= ChunkBytes)
        {
            mixer.Fill(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }
}
