namespace Sproutlight.Engine;

/// <summary>A value over time through keys in rising time. Before the first key and after the last it stays level.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    /// <summary>How the value travels from each key to the next.</summary>
    public Ease Ease { get; init; } = Ease.InOutSine;

    public float Length => keys.Length == 0 ? 0 : keys[^1].Time;

    public float At(float time)
    {
        if (keys.Length == 0)
            return 0;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, Ease.At(Maths.Progress(time - from.Time, to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
