namespace Sproutlight;

/// <summary>A flag that drops by itself, so that nothing has to poll it.</summary>
struct TimedFlag
{
    float until;

    public readonly bool IsSet => until > 0 && Time.Now < until;

    public void Set(bool on, float seconds) => until = on ? Time.Now + seconds : 0;
}
