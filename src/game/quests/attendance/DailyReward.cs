namespace Sproutlight;

/// <summary>The attendance sheet. Showing it pays the day's reward, if that has not been taken.</summary>
public sealed class DailyReward : Component
{
    public const int Days = 7;

    const float StampDelay = 0.25f, Beat = 0.5f;

    public readonly Image[] icons = new Image[Days];
    public readonly Label[] rewardTexts = new Label[Days];
    public readonly Node[] checks = new Node[Days];

    /// <summary>The markers of the next day to take.</summary>
    public readonly Node[] todays = new Node[Days];

    public Node completeStamp = null!;
    public RewardPopup detail = null!;
    public int currentDay;
    /// <summary>1 while today's claim is under way, 0 otherwise.</summary>
    public int CheckDaily_Case;

    static GameManager Game => GameManager.Instance;
    static DailyReward_Handle Store => Game._DailyRewardData_Handle;

    /// <summary>The day's place in its week.</summary>
    int CheckDaily_Case_weekDay => currentDay % Days;

    /// <summary>Draws the present week of the sequence. True when today's reward is still to be paid.</summary>
    public bool CheckDaily()
    {
        CheckDaily_Case = 0;
        detail.Node.Hide();
        completeStamp.Hide();
        if (GameManager.Current is null || LocalLoadSave.Current is null)
            return false;

        var due = !Game.Record.dailyRewardGet;
        currentDay = Store._DailyRewardData._Recent_Day;
        var firstDay = Store.CurrentSetId == DailyReward_Handle.WelcomeSet ? currentDay - CheckDaily_Case_weekDay : 0;
        for (var slot = 0; slot < Days; slot++)
        {
            DrawReward(slot, firstDay + slot);
            checks[slot].Shown = slot < CheckDaily_Case_weekDay;
            todays[slot].Shown = !due && slot == CheckDaily_Case_weekDay;
        }
        CheckDaily_Case = due ? 1 : 0;
        return due;
    }

    public void GetReward()
    {
        if (CheckDaily() && Store.ClaimToday() is { } reward)
            Run(Stamp(CheckDaily_Case_weekDay, reward));
    }

    public Routine Stamp(int weekDay, string rewardStr)
    {
        yield return Wait.Seconds(StampDelay);
        completeStamp.Position = checks[weekDay].Position;
        completeStamp.Show();
        completeStamp.Children[0].Get<ClipPlayer>().Play("Anim_Complete");
        yield return Wait.Seconds(Beat);
        todays.ElementAtOrDefault(weekDay + 1)?.Show();
        yield return Wait.Seconds(Beat);
        detail.Present(rewardStr);
    }

    public static Sprite? GetSprite(string resource) => Game.ReturnItemResourceSprite(resource);

    protected override void OnEnable() => GetReward();

    // A new day can begin while the sheet is open, and its button closes it only once that day is paid too.
    protected override void Update()
    {
        if (LocalLoadSave.Current is not { HasRecord: true, _U.dailyRewardGet: false })
            return;
        StopRoutines();
        GetReward();
    }

    protected override void OnQuit()
    {
        if (Node.Active)
            GetReward();
    }

    protected override void OnDisable() => completeStamp.Hide();

    void DrawReward(int slot, int day)
    {
        var set = Store.CurrentSet;
        (icons[slot].Sprite, rewardTexts[slot].Text) = (null, "");
        if (day >= set.rewardResource.Count)
            return;
        icons[slot].Sprite = GetSprite(set.rewardResource[day]);
        rewardTexts[slot].Text = "x" + Game.ThreeCommaDigit(Game.rewardconfig.rewards[set.rewards[day]].rewards[0].quantity);
    }
}

/// <summary>Closes the attendance sheet, once the day's reward has been taken.</summary>
public sealed class DailyOkBtn(Node _daily) : Component
{
    public void OnClick()
    {
        if (GameManager.Instance.Record.dailyRewardGet)
            _daily.Hide();
    }
}

/// <summary>Opens the attendance sheet.</summary>
public sealed class DailyRewardIcon(MainManager main) : Component
{
    public void OnClick() => main._Daily.Show();
}
