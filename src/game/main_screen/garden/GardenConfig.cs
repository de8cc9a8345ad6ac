namespace Sproutlight;

/// <summary>What each cradle looks like and where its creatures walk, by the cradle's index.</summary>
public sealed class GardenConfig
{
    public GardenMap[] maps = [];
}

/// <summary>One cradle. Places are screen pixels from the centre, y up.</summary>
public sealed class GardenMap
{
    // Paths rather than pictures, so that only the chosen landscape is ever read.
    public string land = "";

    /// <summary>What floats through the air, and how fast it sinks.</summary>
    public string drift = "";
    public float driftFall;
    public bool butterfly;
    /// <summary>Around the rim of the lawn, and such that no straight walk crosses the title character.</summary>
    public Vector2[] walkPoints = [];
    public GardenScenery[] scenery = [];
}

/// <summary>An object that the creatures walk around.</summary>
public sealed class GardenScenery
{
    public string picture = "";
    public Vector2 place;
    public float scale = 1;
}
