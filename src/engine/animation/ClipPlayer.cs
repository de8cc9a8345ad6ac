namespace Sproutlight.Engine;

/// <summary>An animation written in code: <paramref name="pose"/> is given the seconds since the clip began.</summary>
public sealed class Clip(string name, float seconds, Action<float>? pose = null)
{
    public string Name => name;
    public float Seconds => seconds;
    public bool Loop { get; init; }

    /// <summary>The clip that follows this one; without one the last pose is held.</summary>
    public string? Next { get; init; }

    /// <summary>The trigger or switch that starts this clip, when that is not its name.</summary>
    public string? On { get; init; }

    public (float Time, Action Call)[] Events { get; init; } = [];
    public Action? Ended { get; init; }

    internal void Pose(float time) => pose?.Invoke(time);
}

/// <summary>Plays one <see cref="Clip"/> at a time, chosen by name, trigger or switch. Unknown names are ignored.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    readonly HashSet<string> switchedOn = [];
    int plays, eventsFired;

    /// <summary>The clip that plays whenever the object is shown, and after <see cref="Reset"/>.</summary>
    public string? Default { get; init; }

    public float Speed { get; set; } = 1;
    public bool Unscaled { get; init; }
    public Clip? Current { get; private set; }
    public float Elapsed { get; private set; }
    public bool IsPlaying { get; private set; }

    public Clip? Find(string? name) => Find(name, byTrigger: false);

    public void Play(string name)
    {
        if (Find(name) is { } clip)
            Begin(clip);
    }

    public void Trigger(string trigger)
    {
        if (Find(trigger, byTrigger: true) is { } found)
            Begin(found);
    }

    /// <summary>Plays the switch's clip when it goes on, and returns to the default when it goes off.</summary>
    public void SetBool(string name, bool on)
    {
        if (on && switchedOn.Add(name))
            Trigger(name);
        else if (!on && switchedOn.Remove(name) && (Current?.On ?? Current?.Name) == name)
            Begin(Find(Default));
    }

    public void Reset()
    {
        switchedOn.Clear();
        Begin(Find(Default));
    }

    /// <summary>Holds the present pose.</summary>
    public void Stop() => Begin(null);

    protected override void OnEnable()
    {
        if (!IsPlaying)
            Reset();
    }

    protected override void OnDisable() => Stop();

    protected override void Update()
    {
        if (!IsPlaying || Current is not { } clip)
            return;
        var play = plays;
        Elapsed += (Unscaled ? Time.UnscaledDelta : Time.Delta) * Speed;
        clip.Pose(MathF.Min(Elapsed, clip.Seconds));

        // An event may hide the object or start another clip, which ends this one.
        while (play == plays && eventsFired < clip.Events.Length && clip.Events[eventsFired].Time <= Elapsed + Wait.Tolerance)
            clip.Events[eventsFired++].Call();
        if (play == plays && Elapsed + Wait.Tolerance >= clip.Seconds)
            Finish(clip);
    }

    Clip? Find(string? name, bool byTrigger)
    {
        foreach (var clip in clips)
        {
            if ((byTrigger ? clip.On ?? clip.Name : clip.Name) == name)
                return clip;
        }
        return null;
    }

    void Finish(Clip clip)
    {
        if (clip.Loop)
            (Elapsed, eventsFired) = (MathF.Max(0, Elapsed - clip.Seconds), 0);
        else if (clip.Next is not null)
            Play(clip.Next);
        else
            IsPlaying = false;
        clip.Ended?.Invoke();
    }

    void Begin(Clip? clip)
    {
        plays++;
        (Current, Elapsed, eventsFired, IsPlaying) = (clip, 0, 0, clip is not null);
        clip?.Pose(0);
    }
}
