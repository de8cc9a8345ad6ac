using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sproutlight;

public class IntToIntDic : Dictionary<int, int>;

/// <summary>All of a player's progress. The fields' names and order are the stored form; times are Unix seconds.</summary>
public partial class UserData
{
    /// <summary>Added to a creature's count in <see cref="creatureInventory"/> until the player has looked at it.</summary>
    public const int NewCreatureMark = 10_000_000;
    /// <summary>Where the end times of the three ready items begin in <see cref="gameItemInventory"/>.</summary>
    public const int ReadyItemTimes = 6;
    public const int TutorialCount = 8;

    /// <summary>Means the same as 0 where <see cref="equipmentdata"/> names the partner.</summary>
    public const int NoPartner = 999;

    public string? uid;
    public string? id;
    public string? created_at;
    public string? updated_at;
    public string identificationcode = "";
    public int free_dia;
    public int gold;
    public int dia;
    public int fruit;
    public int stemina;
    public long last_use_stemina;
    public long stemina_time;
    public int selectstage_stage_id;
    public int selected_cledle;
    /// <summary>The best score of each stage, by level number - 1.</summary>
    public List<int> accomplish_stage_info = [];
    public List<int> clearnum_stage_info = [];
    public int[] creatureInventory = [.. Enumerable.Repeat(-1, 150)];
    public int[] creatureFragment = new int[150];
    public int[] plantedseeddata_id = new int[6];
    public int[] plantedseeddata_value = new int[6];
    public int[] activeSeedZone = new int[3];
    public int[] seedInventory = new int[50];
    /// <summary>The worn body, hat and accessory, then the partner creature; 0 for none.</summary>
    public int[] equipmentdata = new int[4];
    public int[] equipInventory = new int[50];
    /// <summary>Counts, then end times: 64 bits for the times.</summary>
    public long[] gameItemInventory = new long[9];
    public QuestCompleteStateDic questcompletiondata = [];
    /// <summary>The open story quests, each as a JSON text of its own.</summary>
    public List<string> questprogerrsdata = [];
    public AccumulatedData accumulatedData = new();
    public int[] achievement = new int[36];
    public int[] dailyQuest = new int[9];
    public int[] weekQuest = new int[9];
    public int slectedyoram;
    public int[] acquiredyoram = new int[4];
    public LooseCreature[] selectedCreatures = new LooseCreature[5];
    public LovePointDic lovePointData = [];
    public EventCreature[] eventCreature = new EventCreature[8];
    public bool dailyRewardGet;
    public int dailyRewardOverlap;
    /// <summary>The creature chosen for each restricted stage, by stage id.</summary>
    public IntToIntDic saveStageCreature = [];
    public bool[] tutorialClear = new bool[TutorialCount];
    /// <summary>Keys that a later version stored and this one does not know, written back as they came.</summary>
    [JsonExtensionData] public Dictionary<string, JsonElement>? laterKeys;
}
