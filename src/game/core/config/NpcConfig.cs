namespace Sproutlight;

/// <summary>A character of the story and the town.</summary>
public class NPC
{
    public int id;
    public string name = "";
    public string name_en = "";
    /// <summary>The character's place in <see cref="NpcConfig._rigAssets"/>.</summary>
    public int resourceKey;
}

public class NPCDic : Dictionary<int, NPC>;

public class NPCFaceDic : Dictionary<int, Sprite>;

/// <summary>Every character with its face and figure.</summary>
public class NpcConfig
{
    public NPCDic npcdata = [];
    public NPCFaceDic npcFaceDic = [];
    public Sprite[] npcface = [];
    public RigData[] _rigAssets = [];
    public RigData[] _explortaion_rigAssets = [];
}
