namespace Sproutlight;

/// <summary>Counts the time that creatures stay placed, in every scene and while the game is closed.</summary>
public class CreatureTimeChecker : Component
{
    public readonly PlacementRewards rewards = PlacementRewards.Load();
    /// <summary>The tiers' times in seconds.</summary>
    public int[] rewardTime = [];
    /// <summary>Some placed creature has reached a tier that it has not collected.</summary>
    public bool getRewardAble;

    static LooseCreature[] Slots => LocalLoadSave.Instance._U.selectedCreatures;

    public CreatureTimeChecker() => rewardTime = [.. rewards.Tiers.Select(tier => tier.Seconds)];

    protected override void OnEnable() => SetTime();

    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveData();
        else
            SetTime();
    }

    protected override void OnQuit() => SaveData();

    /// <summary>Adds the time spent away, then goes on counting.</summary>
    public void SetTime()
    {
        foreach (var slot in Slots)
            CreditElapsed(slot);
        getRewardAble = AnyTierDue();
        StopRoutines();
        CallTimeCheck();
    }

    public void CallTimeCheck() => Run(TimeCheck());

    public void SaveData()
    {
        StopRoutines();
        foreach (var slot in Slots)
            CreditElapsed(slot);
        LocalLoadSave.Instance.SaveData();
    }

    Routine TimeCheck()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            foreach (var slot in Slots)
                CreditElapsed(slot);
            getRewardAble = AnyTierDue();
        }
    }

    // By the game's clock, so that a stalled frame loses no time and a clock set back grants none. The stamp moves with
    // the count, by whole seconds, so that no second is counted twice after a logout or a crash; a stamp ahead of the
    // clock has counted its time already and waits for it.
    static void CreditElapsed(LooseCreature slot)
    {
        if (slot.id == 0)
            return;
        var stamp = UnixTime.AsUtc(slot.lastActiveTime);
        var whole = Math.Floor((GameManager.Instance.UtcNow - stamp).TotalSeconds);
        if (whole < 0)
            return;
        slot.overlapTime = (int)Math.Clamp(slot.overlapTime + whole, 0, int.MaxValue);
        slot.lastActiveTime = stamp.AddSeconds(whole);
    }

    bool AnyTierDue()
    {
        foreach (var slot in Slots)
            foreach (var seconds in rewardTime)
                if (slot.id != 0 && PlacementRewards.IsDue(slot, seconds))
                    return true;
        return false;
    }
}
