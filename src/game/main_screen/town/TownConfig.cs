namespace Sproutlight;

/// <summary>The street of each planet's town.</summary>
public class TownConfig
{
    public Template?[] background = [];
}
