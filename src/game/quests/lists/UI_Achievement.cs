namespace Sproutlight;

/// <summary>The achievements, of which a claimed one can be worn as the player's title.</summary>
public sealed partial class UI_Achievement : QuestListScreen
{
    // Holding the seed counts as much as having met the creature that it blooms into.
    const int SeedAchievement = 35, Seed = 9702, SeedCreature = 7104;

    /// <summary>The id of the achievement that was last put on.</summary>
    public int EquipIndex;

    public override QuestType ListType => QuestType.Achievement;
    public override List<GameManager.Achievements> Rows => Game._Achievements_List;
    public override IQuestFlagStore Store => Game._AchievementData_Handle;

    /// <summary>The worn title first, then what waits, what is claimed and what is still open.</summary>
    public override void ListSorting()
    {
        if (Game.CountOf(Seed) > 0 || Game.creatureDic[SeedCreature].IsOwned())
            Rows.Find(row => row.Id == SeedAchievement)?.GetOk = "1";

        var ordered = Rows.OrderByDescending(row => row.IsWorn).ThenByDescending(row => row.IsDone)
            .ThenBy(row => row.IsClaimed).ToArray();
        Rows.Clear();
        Rows.AddRange(ordered);
    }

    public void Wear(int id)
    {
        foreach (var row in Rows)
        {
            row.Equip = row.Id == id ? "1" : "0";
            Store.Flags.EquipOk[row.Id] = row.Id == id ? 1 : 0;
        }
        EquipIndex = id;
        Store.Save();
        _MainSceneManager.itemmanager.AchievementUpdate();
        Refresh();
    }

    protected override void OnEnable()
    {
        _VerticalScrollView.View.Offset = 0;
        base.OnEnable();
    }
}
