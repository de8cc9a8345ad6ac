namespace Sproutlight;

public enum UnlockRequirementType { NONE, ClearStage }

/// <summary>One story stage and the player's results on it.</summary>
public class StageInformation
{
    /// <summary>100000 + chapter x 1000 + stage number.</summary>
    public int id;
    public string name = "";
    public UnlockRequirementType type;
    public bool open;
    public int score;
    public int clearNum;
}

public class ChapterList
{
    public StageInformation[] stageInformation = [];
}

public class ChapterInformation
{
    public int id;
    public ChapterReward[] rewards = [];
}

public class ChapterReward
{
    public bool isEquipment;
    public int id;
    public int count;
}
