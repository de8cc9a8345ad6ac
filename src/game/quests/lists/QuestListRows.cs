/*
 * Fills the rows of the daily, weekly and achievement lists and reacts to taps on them. The views
 * create a row component and set its screen and parts; the list then calls onUpdateItem, which
 * draws the common parts and leaves the rest to the subclass's Draw. A claim goes through the
 * screen, which checks the quest, pays it and refreshes the list.
 */
namespace Sproutlight;

/// <summary>A row of one of the three quest lists.</summary>
public abstract partial class QuestListRow : Component
{
    public QuestListScreen screen = null!;
    public Label TxtTitle = null!, Txt_Details = null!, Txt_Mission = null!, RewardCount = null!, RewardName = null!;
    public Image RewardIcon = null!;
    public Node IconGetOk = null!, RewradIExclamationMark = null!, Btn_Read = null!;
    public Gauge _Slider = null!;

    /// <summary>
    /// Null until the first onUpdateItem, and replaced whenever the list binds this row to another
    /// quest.
    /// </summary>
    public GameManager.Achievements Row { get; private set; } = null!;

    protected static GameManager Game => GameManager.Instance;
    protected string Target => Text.Pick(Row.target_kor, Row.target_eng);

    public void onUpdateItem(GameManager.Achievements row)
    {
        Row = row;
        // Only the first entry of the reward is shown, and the reward must have one.
        var reward = RewardString.Parse(row.Reward)[0];
        TxtTitle.Text = Text.Pick(row.Title, row.TitleEng);
        Txt_Details.Text = Text.Pick(row.Details, row.DetailsEng);
        RewardIcon.Sprite = Game.ReturnItemSprite(reward.id);
        RewardName.Text = Game.itemconfig.ReturnItemName(reward.id);
        RewradIExclamationMark.Shown = row.IsWaiting;
        IconGetOk.Shown = row.IsDone && row.IsClaimed;
        // Comes last because the Draw overrides read Row, IconGetOk and the reward icon set above.
        Draw(reward);
    }

    public abstract void Click_Btn_Read();

    protected abstract void Draw(RewardData reward);

    /// <summary>How far the row has come, at most to its goal.</summary>
    protected int Progress =>
        (int)Math.Min(Row.Goal, QuestTracker.Instance.ReturnQuestProgressNum(screen.ListType, Row.Type, Row.Goal, Row.Line));
}

/// <summary>A daily or weekly quest.</summary>
public abstract class RepeatingQuestRow : QuestListRow
{
    public Node cover = null!;

    protected override void Draw(RewardData reward)
    {
        // Progress is capped at the goal, so 12 steps towards a goal of 10 show as 10.
        Txt_Mission.Text = $"{Target} ({Progress} / {Row.Value})";
        // The cast keeps the fraction: 3 of 10 fills 0.3 of the bar. A done row is full whatever
        // the tracker now reports.
        _Slider.Value = Row.IsDone ? 1 : (float)Progress / Row.Goal;
        RewardCount.Text = Game.ThreeCommaDigit(reward.quantity);
        // The name gives way on a done row because the claim button takes the same corner.
        RewardName.Node.Shown = !Row.IsDone;
        cover.Shown = IconGetOk.Shown;
        Btn_Read.Shown = Row.IsWaiting;
    }
}

public sealed class DynamicSV_For_DailyQuest : RepeatingQuestRow
{
    public override void Click_Btn_Read()
    {
        if (screen.Claim(Row.Id))
            SoundManager.Play(sounds => sounds.sfx_sub_reward_popup);
    }
}

public sealed class DynamicSV_For_WeekQuest : RepeatingQuestRow
{
    public override void Click_Btn_Read() => screen.Claim(Row.Id);
}

/// <summary>An achievement. A tap on a claimed one wears it.</summary>
public sealed partial class DynamicSV_For_Achievement : QuestListRow
{
    /// <summary>
    /// The first colour is for an unclaimed achievement, the second for a claimed one.
    /// </summary>
    static readonly Color[] _Cover_Sprites = [Color.Hex(0xfffdf6), Color.Hex(0xfff1b8)];

    public Image Achievement_Icon = null!;
    public Card Achievement_Content = null!;
    public Node EquipRibbon = null!, wearHint = null!;
    public Label TxtProgress = null!;

    /// <summary>
    /// Only these kinds show a bar and a number; the others show just their mission text.
    /// </summary>
    bool HasBar => Row.Kind is RequirementQuest.PlantingSeed or RequirementQuest.TotalGold or RequirementQuest.TotalGetCreature
        or RequirementQuest.TotalComplateExplore or RequirementQuest.UseGold;

    public override void Click_Btn_Read()
    {
        // Read before the claim, because Claim refreshes the list and that may bind this row to
        // another quest.
        var id = Row.Id;
        var paid = screen.Claim(id);
        if (paid)
            Log.Info($"획득{id}");
        SoundManager.Play(sounds => paid ? sounds.sfx_sub_reward_popup : sounds.sfx_main_btn);
    }

    public void Click_Btn_Equip()
    {
        // Wearing needs both flags, so a tap on an achievement still to be claimed only plays the
        // plain button sound.
        var earned = Row is { IsDone: true, IsClaimed: true };
        SoundManager.Play(sounds => earned ? sounds.sfx_mount_achivement : sounds.sfx_main_btn);
        // The cast holds because AchievementListView gives each of these rows a UI_Achievement as
        // its screen.
        if (earned)
            ((UI_Achievement)screen).Wear(Row.Id);
    }

    protected override void Draw(RewardData reward)
    {
        Txt_Mission.Text = Target;
        RewardCount.Text = Invariant.Text(reward.quantity);
        // An id past the end of the sprite list, or an empty entry there, falls back to the
        // reward's icon.
        Achievement_Icon.Sprite = Game.itemconfig.achiementSprite.ElementAtOrDefault(Row.Id) ?? RewardIcon.Sprite;
        Achievement_Content.Fill = _Cover_Sprites[Row.IsClaimed ? 1 : 0];
        // An unfinished achievement keeps its button, greyed out; Claim still does the real check
        // on a tap.
        Btn_Read.Grey = !Row.IsDone;
        Btn_Read.Shown = !Row.IsWorn && !Row.IsClaimed;
        EquipRibbon.Shown = Row.IsWorn;
        wearHint.Shown = IconGetOk.Shown && !Row.IsWorn;

        _Slider.Node.Shown = TxtProgress.Node.Shown = HasBar;
        // A done row counts as its full goal, so it can't show a lower number from the tracker.
        var progress = Row.IsDone ? Row.Goal : Progress;
        _Slider.Value = (float)progress / Row.Goal;
        TxtProgress.Text = $"( {progress} / {Row.Goal} )";
    }
}
