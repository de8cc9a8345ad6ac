/*
 * Plays one main clip as a mixer voice and counts its remaining seconds down in Update. IsPlaying
 * rests on that countdown, not on the voice, which stays null without a mixer. Volume, Mute, Hold,
 * Resume and OnPause go through Change, which passes the new state on to the voice.
 */
namespace Sproutlight.Engine;

/// <summary>Plays sounds through the world's mixer. It keeps time by itself, so the game behaves the same in silence.</summary>
public sealed class AudioSource : Component
{
    Voice? voice;
    float left;
    bool held, worldPaused;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Pitch { get; set; } = 1;
    public float Volume { get; set => Change(ref field, Maths.Clamp01(value)); } = 1;
    public bool Mute { get; set => Change(ref field, value); }
    public bool IsPlaying => left > 0 && !held;

    float Loudness => Mute ? 0 : Volume;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;
        // Pitch shortens the playing time: 3 seconds at pitch 1.5 last 2. A loop never counts down
        // to zero.
        left = Loop ? float.PositiveInfinity : Clip.Length / Pitch;
        voice = World.Current.Setup.Mixer?.Play(Clip, Loop, Loudness, Pitch);
    }

    /// <summary>Plays a clip over whatever is playing.</summary>
    public void PlayOnce(AudioClip? clip, float volume = 1)
    {
        // The voice is not kept, so Stop, Hold and later volume changes do not reach it.
        if (clip is not null && Loudness > 0)
            World.Current.Setup.Mixer?.Play(clip, loop: false, Loudness * volume, Pitch);
    }

    public void Stop()
    {
        voice?.Stop();
        (voice, left, held) = (null, 0, false);
    }

    public void Hold() => Change(ref held, true);

    public void Resume() => Change(ref held, false);

    protected override void Update()
    {
        if (IsPlaying)
            left -= Time.UnscaledDelta;
    }

    protected override void OnDisable() => Stop();

    protected override void OnPause(bool paused) => Change(ref worldPaused, paused);

    void Change<T>(ref T value, T wanted)
    {
        // The value must be stored first, because Loudness and the pause state are read from the
        // fields.
        value = wanted;
        if (voice is not null)
            (voice.Volume, voice.Paused) = (Loudness, held || worldPaused);
    }
}
