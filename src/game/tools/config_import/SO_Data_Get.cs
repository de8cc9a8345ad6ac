namespace Sproutlight.Tools.ConfigImport;

/// <summary>
/// The developer's import buttons. Only the creatures' does real work: it rebuilds the game manager's creature dictionary
/// from the creature configuration, which also forgets the progress that the dictionary held.
/// </summary>
public sealed class SO_Data_Get : Component
{
    public GameManager? gameManager;
    public CreatureConfig creatureConfig = null!;

    public void Creature_Data_Get() => Begin("Creature_Data_Get()", LoadCreatureDataInfo("TxtData/CreatureData"));

    public void CreatureSkill_Data_Get() => Begin("CreatureSkill_Data_Get()", LoadSkillDataInfo("TxtData/SkillData"));

    public void Seed_Data_Get() => Begin("Seed_Data_Get()", LoadSeedDataInfo("TxtData/SeedData"));

    public void Equipment_Data_Get() => Begin("Equipment_Data_Get()", LoadEquipmentDataInfo("TxtData/EquipmentData"));

    public void GameItem_Data_Get() => Begin("GameItem_Data_Get()", LoadGameItemtDataInfo("TxtData/GameItemData"));

    public void Currency_Data_Get() => After("Currency_Data_Get()", LoadCurrencyItemDataInfo("TxtData/CurrencyData"));

    public void MainQuest_Data_Get() => After("Quest_Data_Get()", LoadQuestDataInfo("TxtData/QuestData"));

    public void Reward_Data_Get() => After("Reward_Data_Get()", LoadRewardDataInfo("TxtData/RewardData"));

    public void Npc_Data_Get() => After("NpcData_Get()", LoadNpcDataInfo("TxtData/NpcData"));

    public void EnemyConfig_Data_Get() => Begin("EnemyConfig_Update", LoadEnemyDataInfo("TxtData/EnemyData"));

    public void SD_Creature_Config_Data_Get() => Begin("SD_Creature_Config()", Cor_SD_Creature_Config_Data_Get());

    public void Goods_Data_Get()
    {
        DemoLog.Line("GoodsData_Get()");
        LoadGoodsData("TxtData/GoodsData");
    }

    public void SeedGacha_Data_Get()
    {
        DemoLog.Line("SeedGacha_Data_Get()");
        LoadSeedGachaData("TxtData/SeedGachaData");
    }

    public void Stage_Data_Get()
    {
        DemoLog.Line("Stage_Data_Get()");
        LoadStageData("TxtData/StageData");
    }

    public void Gacha_Data_get()
    {
        DemoLog.Line("Gacha_Data_Get()");
        LoadGachaData("TxtData/GachaItemData");
    }

    public void DailySet_Data_Get()
    {
        DemoLog.Line("DailySet_Data_Get()");
        LoadDailyRewardSetData("TxtData/DailyRewardData");
    }

    public void Chapter_Data_Get()
    {
        DemoLog.Line("Chapter_Data_Get()");
        LoadChapterRewardData("TxtData/ChapterReward");
    }

    /// <summary>Empties the creature dictionary and fills it afresh, in configuration order.</summary>
    public Routine LoadCreatureDataInfo(string table)
    {
        if (gameManager is { } game)
        {
            game.creatureDic.Clear();
            // The configuration is edited by hand: a missing list is an empty one, and a missing record is passed over.
            foreach (var (i, source) in (creatureConfig.creatures ?? []).Index())
            {
                if (source is null)
                {
                    Log.Warning($"Config/{nameof(CreatureConfig)}, creature {i}: the record is missing; it is left out.");
                    continue;
                }
                var creature = new CreatureData();
                creature.DeepCopy(source);
                game.creatureDic[source.num] = creature;
            }
        }
        DemoLog.Line("크리쳐 데이터 셋팅 완료  -------------- ");
        yield break;
    }

    public Routine LoadSkillDataInfo(string table)
    {
        yield break;
    }

    public Routine LoadEnemyDataInfo(string table)
    {
        yield break;
    }

    public Routine Cor_SD_Creature_Config_Data_Get()
    {
        yield break;
    }

    public Routine LoadSeedDataInfo(string table) => Completed("씨앗 데이터 셋팅 완료  -------------- ");

    public Routine LoadEquipmentDataInfo(string table) => Completed("이큅 데이터 셋팅 완료  -------------- ");

    public Routine LoadGameItemtDataInfo(string table) => Completed("게임 아이템 데이터 셋팅 완료  -------------- ");

    public Routine LoadCurrencyItemDataInfo(string table) => Completed("재화 아이템 데이터 셋팅 완료  -------------- ");

    public Routine LoadQuestDataInfo(string table) => Completed(" 퀘스트 데이터 셋팅 완료  -------------- ");

    public Routine LoadRewardDataInfo(string table) => Completed(" 리워드 데이터 셋팅 완료  -------------- ");

    public Routine LoadNpcDataInfo(string table) => Completed(" NPC 데이터 셋팅 완료  -------------- ");

    // The tables of these are not read yet.
    public void LoadGoodsData(string table) { }

    public void LoadSeedGachaData(string table) { }

    public void LoadStageData(string table) { }

    public void LoadGachaData(string table) { }

    public void LoadDailyRewardSetData(string table) { }

    public void LoadChapterRewardData(string table) { }

    static Routine Completed(string line)
    {
        DemoLog.Line(line);
        yield break;
    }

    void Begin(string line, Routine loader)
    {
        DemoLog.Line(line);
        Run(loader);
    }

    void After(string line, Routine loader)
    {
        Run(loader);
        DemoLog.Line(line);
    }
}

/// <summary>The creature display configuration's importer, which only says that it was asked.</summary>
public sealed class SD_Creature_Config_Data_Set : Component
{
    public string FilePath = "Creature/1101/Figure";

    public void SD_Creature_Config_Data_Get()
    {
        DemoLog.Line("SD_Creature_Config()");
        Run(Cor_SD_Creature_Config_Data_Get());
    }

    Routine Cor_SD_Creature_Config_Data_Get()
    {
        yield break;
    }
}

/// <summary>Places a copy of "Creature_001" at start, and one more at the root of the scene at each press.</summary>
public sealed class LoadTest : Component
{
    public const string TemplatePath = "Creature_001";

    public Node canvas = null!;
    public Template? ge;

    // Copies at the root stand in the world, so they take the world's measure and step aside from each other.
    int copies;

    public void ClickBtn()
    {
        Assets.Template(TemplatePath);
        if (ge is null)
            return;
        var copy = ge.Spawn(new Vector2(-2 + (copies++ % 5), -2.35f));
        copy.Scale = new(Screen.Pixel * 0.6f);
    }

    protected override void OnStart()
    {
        ge = Assets.Template(TemplatePath);
        ge?.Spawn(canvas);
    }
}
