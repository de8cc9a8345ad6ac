namespace Sproutlight;

/// <summary>The board's short way to the sound service.</summary>
static class BoardSound
{
    public static SoundConfig Clips => SoundManager.Instance.soundconfig;

    public static void Play(AudioClip? clip) => SoundManager.Instance.SFXPuzzlePlay(clip);

    /// <summary>Each bee hums on its own source, at the volume of the effects.</summary>
    public static void Buzz(AudioSource source)
    {
        (source.Clip, source.Volume) = (Clips.sfx_bee, SoundManager.Instance.sfxPlayer[0].Volume);
        source.Play();
    }
}
