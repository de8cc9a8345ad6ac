namespace Sproutlight;

/// <summary>A second music player, which picks a tune as a stage begins. The game's music comes from the sound manager.</summary>
public sealed class MusicBase : Component
{
    public AudioClip[] music = [];

    protected override void OnEnable() => LevelManager.OnEnterGame.Listen(this, PlayAny);

    protected override void OnDisable() => LevelManager.OnEnterGame.Forget(PlayAny);

    void PlayAny()
    {
        if (music.Length == 0)
            return;
        var source = Node.Get<AudioSource>();
        source.Clip = Rng.Pick(music);
        source.Play();
    }
}
