/*
 * Shows one dungeon in a list row and is filled again whenever the list gives the row another
 * item. UpdateData stores the item, resets the difficulty, works out the stage's colours and
 * redraws each part. ShowEntry can also run alone, as it does after an entry is bought. The
 * buttons and popups read the dungeon and the difficulty from this cell, so planetData has to
 * match what is on screen.
 */
namespace Sproutlight;

/// <summary>A cell of the list: one dungeon with its schedule, bonus, rewards and the way in.</summary>
public sealed class EventDungeonPlanet : Component
{
    const string PeriodForm = "yyyy.MM.dd HH:mm";
    /// <summary>
    /// Both arrays are indexed by WeekDay, so they must keep its order, with Allday first.
    /// </summary>
    static readonly string[] KoreanDays = ["매일", "월요일", "화요일", "수요일", "목요일", "금요일", "토요일", "일요일"];
    static readonly string[] EnglishDays = ["All", "Mon", "Tue", "Wed", "Thu", "Fri", "Sat", "Sun"];

    /// <summary>
    /// Starts with an empty item so that eventDungeon can be read before the first fill.
    /// </summary>
    public EventDungeonData planetData = new();
    public Label nameText = null!, addExpText = null!, periodText = null!, remainText = null!, scriptText = null!;
    public Candy nameFace = null!;
    public Image addExpImg = null!;
    public Rig planetRig = null!, npcRig = null!;
    public Node leftArea = null!, rewardArea = null!, enterArea = null!;
    public Node[] elementIcons = [];
    public Image[] rewardIcons = [];
    public Node moreRewards = null!;
    public Dropdown levelDropdown = null!;
    public Node gameStartBtn = null!, blackPanel = null!;

    /// <summary>Stands in for the enter button while the day's entries are used up.</summary>
    public EnterCountChargeBtn addCountObj = null!;

    public EventDungeon eventDungeon => planetData.eventDungeon;

    static GameManager Game => GameManager.Instance;

    public void UpdateData(EventDungeonData item)
    {
        // Comes first because the methods below read the dungeon through it. The selector is set
        // next, since GetProperty picks the level by its value.
        planetData = item;
        levelDropdown.Value = EventDungeon.Normal;
        GetProperty(item);
        ShowPlanet();
        ShowRewards();
        ShowEntry();
        periodText.Text = Schedule();
        scriptText.Text = eventDungeon.script;
        foreach (var (colour, icon) in elementIcons.Index())
            icon.Shown = item.property.Contains(colour);
    }

    /// <summary>Only one difficulty has levels, so the redraw takes the selector back to it.</summary>
    public void OnDropdownValueChange()
    {
        GetProperty(planetData);
        UpdateData(planetData);
    }

    public int SetStageID(EventDungeonData item) => item.eventDungeon.TodaysLevel(levelDropdown.Value);

    /// <summary>
    /// Writes the colours into the item, not the cell, so they must be worked out before the icons
    /// are switched. Colour numbers are positions in elementIcons.
    /// </summary>
    public void GetProperty(EventDungeonData item)
    {
        var level = LevelContainer.Load(item.eventDungeon.LevelPath(SetStageID(item)))?.levelData;
        item.property = [.. Enumerable.Range(0, elementIcons.Length).Where(colour => StageLevels.HasColour(level, colour))];
    }

    /// <summary>
    /// Monday and Wednesday give "Mon, Wed" in English. A number outside the names adds an empty
    /// entry instead of throwing.
    /// </summary>
    public string SwitchDay()
    {
        var names = Text.IsKorean ? KoreanDays : EnglishDays;
        return string.Join(", ", eventDungeon.weekDay.Select(day => names.ElementAtOrDefault((int)day)));
    }

    /// <summary>Shows the entries that are left, and either the enter button or the offer of one more entry.</summary>
    public void ShowEntry()
    {
        var open = eventDungeon.CheckActivate();
        // Entries are checked for an open dungeon alone, so a closed one shows the grey enter
        // button and no offer to buy. The check also lowers and saves a count above the limit, 5
        // to 3 for a limit of 3, before the remaining entries are read below.
        var usedUp = open && !eventDungeon.CheckEnterCount();
        blackPanel.Shown = gameStartBtn.Grey = !open;
        (gameStartBtn.Shown, addCountObj.Node.Shown) = (!usedUp, usedUp);
        addCountObj.ShowPrice();
        remainText.Text = $"{Text.Get("RemainCount")} : {eventDungeon.RemainingEntries}";
        // A limit of 0 means unlimited, so there is no number to show.
        remainText.Node.Shown = eventDungeon.maxCount != 0;
    }

    /// <summary>
    /// A weekly dungeon shows its days, a dated one its period, and a dated one bound to certain
    /// days shows both.
    /// </summary>
    string Schedule()
    {
        if (eventDungeon.IsWeekly)
            return SwitchDay();
        var (start, end) = (eventDungeon.periodStart, eventDungeon.periodEnd);
        var period = $"{Invariant.Text(start, PeriodForm)} ~ {Invariant.Text(end, PeriodForm)}";
        return eventDungeon.weekDay.Contains(WeekDay.Allday) ? period : period + SwitchDay();
    }

    void ShowPlanet()
    {
        var bonus = eventDungeon.addExp;
        nameText.Text = eventDungeon.name;
        nameFace.Hue = Theme.Of(bonus.property);
        // Takes the outline from the element's hue, so the title keeps one colour scheme when the
        // row changes dungeon.
        nameText.Outline = nameFace.Hue.Outline;
        addExpImg.Sprite = Game.stageselectconfig.property[(int)bonus.property];
        addExpText.Text = $"{Invariant.Text(bonus.acquisitionRate, "G")}% {Text.Get("AddExp")}";
        (planetRig.Data, npcRig.Data) = (eventDungeon.Planet, eventDungeon.OpponentFigure);
        planetRig.Play("Idle");
        npcRig.Play("Idle");
    }

    void ShowRewards()
    {
        var items = planetData.itemsSpriteId;
        foreach (var (slot, icon) in rewardIcons.Index())
        {
            // Hides the frame around the icon as well as the icon. With 3 items the last two
            // frames vanish; with 7 the first five items show and the "+" appears. Each slot is
            // set on every fill, because the row may still show another dungeon's items.
            icon.Node.Parent!.Shown = slot < items.Count;
            if (slot < items.Count)
                icon.Sprite = Game.ReturnItemSprite(items[slot]);
        }
        moreRewards.Shown = items.Count > rewardIcons.Length;
    }
}
