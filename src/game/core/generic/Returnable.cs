namespace Sproutlight;

/// <summary>A box through which a routine hands back a result.</summary>
public class Returnable<T>(T initial)
{
    public T value { get; set; } = initial;
}
