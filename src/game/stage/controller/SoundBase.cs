namespace Sproutlight;

/// <summary>The puzzle scene's own effect source and the few clips that only it plays.</summary>
public sealed class SoundBase : Singleton<SoundBase>
{
    const float RepeatPause = 0.2f;

    public AudioClip? getStarIngr;
    public AudioClip? cash;
    public AudioClip? timeOut;
    public AudioClip? explosion;

    readonly Dictionary<AudioClip, float> lastPlayed = [];

    public void PlayOneShot(AudioClip? clip) => SoundManager.Current?.SFXPlay(clip);

    /// <summary>Plays the clip unless it has just been played, so that a crowd of sources sounds like one.</summary>
    public void PlayLimitSound(AudioClip? clip)
    {
        if (clip is null || (lastPlayed.TryGetValue(clip, out var last) && Time.Now - last < RepeatPause))
            return;
        lastPlayed[clip] = Time.Now;
        PlayOneShot(clip);
    }

    protected override void OnCreate() => Register();
}
