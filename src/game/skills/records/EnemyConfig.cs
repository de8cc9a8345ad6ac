namespace Sproutlight;

/// <summary>The opponent of a stage.</summary>
public class Enemy
{
    public int id;
    public string name_kr = "";
    public string name_en = "";
    /// <summary>1 for a character's figure, 2 for a creature's.</summary>
    public int type;
    /// <summary>Its first element is the character's id or the creature's number.</summary>
    public List<int> typeValue = [];
    /// <summary>Up to three skills; a 0 ends the list.</summary>
    public int[] skill_id = [];
    public int[] skill_ani_index = [];
    public string[] skill_script_kr = [];
    public string[] skill_script_en = [];
}

public class EnemyDic : Dictionary<int, Enemy>;

/// <summary>Every enemy, by id.</summary>
public class EnemyConfig
{
    public EnemyDic enemyData = [];
}
