namespace Sproutlight;

/// <summary>The element of a creature or a seed, and the colour of a plain piece.</summary>
public enum Property { NA = -1, fire, water, wind, earth, grass, light, dark }

public enum Rarity { All = -1, Common, Rare, Legendary }

/// <summary>How far a creature has grown; <see cref="NotFound"/> while the player does not own it.</summary>
public enum Star { NotFound = -1, NONE, one, two, three }

public enum CHAPTER { CHAPTER1, CHAPTER2, CHAPTER3, CHAPTER4, CHAPTER5, CHAPTER6, CHAPTER7, CHAPTER8 }

/// <summary>The backdrop of a creature's page in the book.</summary>
public enum BackGround { NONE = -1, PASTURE, CAVE, FIELD, OCEAN, BEACH, NIGHT }

/// <summary>One kind of creature, and in the game manager's copy also how much of it the player owns.</summary>
public class CreatureData
{
    public int index;
    public int num;
    public string name = "";
    public Rarity rarity;
    public Property property;
    public CHAPTER chapter;
    public Star star = Star.NotFound;
    /// <summary>One less than the times obtained, so -1 means never.</summary>
    public int accumulateAcquisition = -1;
    public bool isnew;
    public BackGround background;
    public int resourceKey;
    public int resKey;
    public string name_eng = "";
    public List<string> Main_Explanation = [];
    public List<string> Sub1_Explanation = [];
    public List<string> Sub2_Explanation = [];
    public int activation;

    public bool IsOwned() => star != Star.NotFound;

    /// <summary>Takes over everything, with explanation lists of its own, and counts as seen.</summary>
    public void DeepCopy(CreatureData source)
    {
        index = source.index;
        num = source.num;
        name = source.name;
        rarity = source.rarity;
        property = source.property;
        chapter = source.chapter;
        star = source.star;
        accumulateAcquisition = source.accumulateAcquisition;
        isnew = false;
        background = source.background;
        resourceKey = source.resourceKey;
        resKey = source.resKey;
        name_eng = source.name_eng;
        Main_Explanation = [.. source.Main_Explanation];
        Sub1_Explanation = [.. source.Sub1_Explanation];
        Sub2_Explanation = [.. source.Sub2_Explanation];
        activation = source.activation;
    }
}

/// <summary>Creatures by number.</summary>
public class CreatureDic : Dictionary<int, CreatureData>;

public class CreatureOption
{
    public int id;
}
