namespace Sproutlight;

/// <summary>The content of the settings file.</summary>
public class GameSave
{
    public float bgmVolume = 1;
    public float sfxVolume = 1;
    public bool isAlarmOn = true;
    public int yoram;
    public bool isMainTavoVisible = true;
    public int currentEnergy;
    public int remainEnergyFillTime;
    public bool[] chapterRewardReceived = [];
    public int selectedCreatureID;
    public List<BookDecoSave>? bookDecoSaves;
}

/// <summary>One sticker on a page of the creature book.</summary>
public class BookDecoSave
{
    public int bookID;
    /// <summary>Tells the stickers of one page apart.</summary>
    public int key;
    public int decoID;
    public Vector2 position;
    public float angle;
    public float size = 200;
}

public record SeedSave(int id, int point);

public record StageSave(int id, int star, int score);

public record ItemSave(int id, int quantity);

public record CreatureSave(int id, Star star, bool isNew);

public record QuestSave(int id, List<int> progresses);

public record StackSave(int id, int count);
