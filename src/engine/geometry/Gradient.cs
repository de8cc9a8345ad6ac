namespace Sproutlight.Engine;

/// <summary>Colours at points from 0 to 1, blended in between and held beyond the first and the last.</summary>
public sealed class Gradient(params (float At, Color Color)[] keys)
{
    readonly (float At, Color Color)[] keys = [.. keys.OrderBy(key => key.At)];

    public Color Evaluate(float t)
    {
        if (keys.Length == 0)
            return Color.White;
        if (t <= keys[0].At)
            return keys[0].Color;
        for (var i = 1; i < keys.Length; i++)
        {
            if (t <= keys[i].At)
                return Color.Lerp(keys[i - 1].Color, keys[i].Color, (t - keys[i - 1].At) / (keys[i].At - keys[i - 1].At));
        }
        return keys[^1].Color;
    }
}
