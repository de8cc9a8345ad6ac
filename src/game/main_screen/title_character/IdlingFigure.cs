namespace Sproutlight;

/// <summary>A figure that idles, and finds something to do when it has been left alone for a while.</summary>
public abstract class IdlingFigure : Component
{
    const float Patience = 15;

    public Rig skeletonani = null!;

    /// <summary>Seconds until the next pastime.</summary>
    public float standingTime;

    RoutineHandle? acting;

    protected static SoundConfig Sounds => SoundManager.Instance.soundconfig;

    protected virtual string IdleClip => "Idle";

    protected override void OnEnable() => Rest();

    protected override void Update()
    {
        standingTime -= Time.Delta;
        if (standingTime <= 0)
            Act(Pastime());
    }

    protected abstract Routine Pastime();

    protected void Rest()
    {
        skeletonani.Play(IdleClip);
        standingTime = Patience;
    }

    protected Routine Idling()
    {
        Rest();
        yield break;
    }

    /// <summary>Breaks off whatever the figure is doing for another action.</summary>
    protected void Act(Routine action)
    {
        acting?.Stop();
        standingTime = Patience;
        acting = Run(action);
    }

    /// <summary>Plays a clip once, with each sound after its pause, and idles again when the seconds are over.</summary>
    protected Routine Perform(string clip, float seconds, params (float Pause, AudioClip? Sound)[] sounds)
    {
        skeletonani.Play(clip, loop: false);
        foreach (var (pause, sound) in sounds)
        {
            if (pause > 0)
                yield return Wait.Seconds(pause);
            SoundManager.Instance.SFXPlay(sound);
            seconds -= pause;
        }
        yield return Wait.Seconds(seconds);
        Rest();
    }
}
