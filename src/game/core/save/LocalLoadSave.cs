using System.Diagnostics.CodeAnalysis;

namespace Sproutlight;

/// <summary>Owns the player record for the whole run: makes it, loads it and writes it back.</summary>
public class LocalLoadSave : Singleton<LocalLoadSave>
{
    /// <summary>The preference key of the player's own record.</summary>
    public const string PlayerKey = "Anag_Owpj";

    const int FirstQuest = 110001;
    const int FirstOutfit = 11001;
    const int StartingSeedPosition = 21;

    UserData? record;

    /// <summary>The record in use. There is none before the first login.</summary>
    [AllowNull]
    public UserData _U
    {
        get => record ?? throw new InvalidOperationException("No player record has been loaded.");
        set => record = value;
    }

    public bool HasRecord => record is not null;

    static GameManager Game => GameManager.Instance;

    protected override void OnCreate() => ClaimForRun();

    /// <summary>Stores a new player's record under a key that holds none.</summary>
    public void UserData_Init(string id)
    {
        if (Prefs.Has(id))
            return;
        UserData_Base_Setting(id);
        InitUserDataSave(id);
    }

    public void UserData_Base_Setting(string id)
    {
        var now = UnixTime.FromUtc(Clock.UtcNow);
        var creatures = Game.creatureconfig.creatures.Length;
        var quests = QuestTracker.Instance.questConfig.quests;
        _U = new UserData
        {
            id = id,
            created_at = Invariant.Text(now),
            updated_at = Invariant.Text(now),
            stemina = GameManager.MaxStamina,
            last_use_stemina = now,
            stemina_time = now,
            selectstage_stage_id = StageId.First,
            accomplish_stage_info = [.. new int[Game.GetStageCount()]],
            clearnum_stage_info = [.. new int[Game.GetStageCount()]],
            creatureInventory = [.. Enumerable.Repeat(-1, creatures)],
            creatureFragment = new int[creatures],
            seedInventory = new int[Game.itemconfig.seedItems.Length],
            equipmentdata = [FirstOutfit, 0, 0, 0],
            equipInventory = new int[Game.itemconfig.equipmentItems.Length],
            questprogerrsdata = [Json.Write(quests[FirstQuest])],
            acquiredyoram = [1, 0, 0, 0],
            selectedCreatures = [new(), new(), new(), new(), new()],
        };
        _U.seedInventory[StartingSeedPosition] = 1;
        _U.equipInventory[0] = 1;
        foreach (var quest in quests.Keys)
            _U.questcompletiondata.Add(quest, false);
        _U.lovePointData.InitSet();
    }

    public void InitUserDataSave(string id) => Prefs.SetString(id, Json.Write(_U));

    // The clock's latest reading goes with the record, so that after a crash the clock starts no earlier than a time
    // that the record was stamped with.
    public void UserData_Save()
    {
        InitUserDataSave(Game.user_id ?? throw new InvalidOperationException("Nobody is logged in."));
        Game.StoreTime();
    }

    public void SaveData() => UserData_Save();

    /// <summary>Loads the record of the game manager's user and builds the game's state from it.</summary>
    /// <returns>False when the stored text is unreadable; it is then left as it is.</returns>
    public bool UserData_Load()
    {
        if (Game.user_id is not { } key || Parse(Prefs.GetString(key)) is not { } stored)
            return false;
        Adopt(stored);
        return true;
    }

    /// <summary>Makes a record the one in use and builds the game's state from it.</summary>
    public void Adopt(UserData data)
    {
        _U = data;
        ExceptionHandling();
        Game.SetGameManagerData(data);
        Game.creatureTimeChecker.Node.Show();
    }

    /// <returns>
    /// Null when the text is not a whole record, names something that the game does not have, or holds an amount that
    /// the game cannot have given.
    /// </returns>
    public static UserData? Parse(string? text) =>
        StoredJson.ParseWhole<UserData>(text) is { } data && RecordCheck.Passes(data) ? data : null;

    /// <summary>Fills the gaps of a record that an older version stored.</summary>
    public void ExceptionHandling()
    {
        foreach (ref var placed in _U.selectedCreatures.AsSpan())
            placed ??= new LooseCreature();
        foreach (ref var team in _U.eventCreature.AsSpan())
            team ??= new EventCreature();
        Array.Resize(ref _U.tutorialClear, UserData.TutorialCount);
        Array.Resize(ref _U.acquiredyoram, Game.itemconfig.cradles.Length);
    }

    public void SetAchievementsSaveData() => Array.Resize(ref _U.achievement, Game._Achievements_List.Count);

    public void SetDailyQuestSaveData() => Array.Resize(ref _U.dailyQuest, Game._DailyQuest_List.Count);

    public void SetWeekQuestSaveData() => Array.Resize(ref _U.weekQuest, Game._WeekQuest_List.Count);
}
