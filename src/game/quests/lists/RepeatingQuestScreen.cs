/*
 * Shows daily and weekly quests as lists that expire, with three bonuses that open as rows are
 * done. Refresh redraws the list, the countdown and the bonus icons, while Update watches the
 * clock and calls Refresh when the number of done rows differs from the one last drawn. The two
 * sealed screens supply the rows, flag store, bonus rewards and remaining time through overridden
 * members. Which bonuses are taken is kept in the store's flags, not in the screen.
 */
namespace Sproutlight;

/// <summary>A list that starts over, with its three milestone bonuses and the countdown to the reset.</summary>
public abstract class RepeatingQuestScreen : QuestListScreen
{
    public const int Milestones = 3;

    public readonly G_Icons[] G_Icons = new G_Icons[Milestones];
    public Gauge _Slider = null!;
    public Label _RemainTime = null!;

    /// <summary>
    /// The whole clock second last drawn, by which Update limits its work to once a second.
    /// </summary>
    long shownSecond;
    int shownDone;

    /// <summary>A bonus opens with each third of the rows that is done.</summary>
    public int UnlockedBonuses => Rows.Count < Milestones ? 0 : Math.Min(Milestones, DoneCount / (Rows.Count / Milestones));

    protected abstract List<string> Bonuses { get; }

    /// <summary>
    /// One number per bonus slot, not zero once it is taken. The cast requires that a subclass's
    /// Store holds RepeatingQuestFlags.
    /// </summary>
    int[] Taken => ((RepeatingQuestFlags)Store.Flags).Get_Plus_Reward;

    public override void Refresh()
    {
        base.Refresh();
        _RemainTime.Text = RemainTime();
        _MainSceneManager.Start_Quest_Menu();
        G_Icons_Set();
    }

    /// <summary>
    /// The taken flag is checked first, so a taken bonus stays taken even if the count drops. With
    /// 7 rows a third is 7 / 3 = 2 rows, so 4 done rows unlock two bonuses: 0 and 1 wait, 2 is
    /// locked.
    /// </summary>
    public BonusState StateOf(int bonus) =>
        Taken[bonus] != 0 ? BonusState.Taken : bonus < UnlockedBonuses ? BonusState.Waiting : BonusState.Locked;

    public virtual void G_Icons_Set()
    {
        foreach (var icon in G_Icons)
            icon.Draw(Bonuses[icon.Slot_Index], StateOf(icon.Slot_Index));
    }

    public void TakeBonus(G_Icons bonus)
    {
        // The flag is set and saved before the payout, so any redraw that the payout causes
        // already finds the bonus taken.
        Taken[bonus.Slot_Index] = 1;
        Store.Save();
        detail.Pay(bonus.G_Icon_Reward);
        G_Icons_Set();
    }

    protected abstract string RemainTime();

    protected override void ShowCount()
    {
        base.ShowCount();
        shownDone = DoneCount;
        // The cast keeps the fraction: 3 of 8 rows gives 0.375, where whole-number division would
        // give 0.
        _Slider.Value = (float)shownDone / Rows.Count;
    }

    protected override void Update()
    {
        var second = Clock.Now.Ticks / TimeSpan.TicksPerSecond;
        if (second == shownSecond)
            return;
        shownSecond = second;
        _RemainTime.Text = RemainTime();

        // A reset, or gold from a bonus, can change the rows under an open screen.
        if (DoneCount != shownDone)
            Refresh();
    }
}

/// <summary>The quest menu's tab of today's quests.</summary>
public sealed partial class UI_DailyQuest : RepeatingQuestScreen
{
    public override QuestType ListType => QuestType.DAILY;
    public override List<GameManager.Achievements> Rows => Game.Offered(Game._DailyQuest_List);
    public override IQuestFlagStore Store => Game._DailyQuestData_Handle;

    protected override List<GameManager.Achievements> ShownRows => Game._DailyQuest_List_Prev_Sort;
    protected override List<string> Bonuses => Game.rewardconfig.dailyReward;

    public override void ListSorting() => Game.DailyQuestSolting();

    public override void G_Icons_Set()
    {
        base.G_Icons_Set();
        for (var bonus = 0; bonus < UnlockedBonuses; bonus++)
            Log.Info($"루프 확인 {bonus}");
    }

    protected override string RemainTime() => Game.DayRemainTime();
}

/// <summary>The quest menu's tab of this week's quests.</summary>
public sealed partial class UI_WeekQuest : RepeatingQuestScreen
{
    public override QuestType ListType => QuestType.WEEKLY;
    public override List<GameManager.Achievements> Rows => Game.Offered(Game._WeekQuest_List);
    public override IQuestFlagStore Store => Game._WeekQuestData_Handle;

    protected override List<GameManager.Achievements> ShownRows => Game._WeekQuest_List_Prev_Sort;
    protected override List<string> Bonuses => Game.rewardconfig.weekleyReward;

    public override void ListSorting() => Game.WeeklyQuestSolting();

    protected override string RemainTime() => Game.WeekRemainTime();

    protected override void OnEnable()
    {
        _VerticalScrollView.View.Offset = 0;
        base.OnEnable();
    }
}
