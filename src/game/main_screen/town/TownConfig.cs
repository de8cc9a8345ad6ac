namespace Sproutlight;

/// <summary>The street of each planet's town.</summary>
public class TownConfig
{
    /// <summary>By planet. The template "Town/Street_Name" is built from the street of that name.</summary>
    public Template?[] background = [];
    public Dictionary<string, TownLot[]> streets = [];

    // The streets' lots name their own residents, so nothing reads these.
    public TownNPCConfig[] npcConfigs = [];
    public NPC[] npcdata = [];
    public Sprite[] npcface = [];
}

/// <summary>The templates of one town's characters.</summary>
public class TownNPCConfig
{
    public Template[] npcs = [];
}

/// <summary>Something that stands along a street, perhaps with a character in front. Places are in world units.</summary>
public class TownLot
{
    public Sprite picture = null!;
    /// <summary>From -20 to 20.</summary>
    public float x;
    public int npc;
    public float npcOffset;
}
