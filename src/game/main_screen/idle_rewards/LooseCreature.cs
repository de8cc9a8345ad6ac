namespace Sproutlight;

/// <summary>One of the five slots for creatures that roam the main screen.</summary>
public class LooseCreature
{
    /// <summary>The creature's number; 0 for an empty slot.</summary>
    public int id;
    public bool[] rewardCount = new bool[11];
    /// <summary>Seconds placed since the reward cycle began.</summary>
    public int overlapTime;
    /// <summary><see cref="overlapTime"/> at the last collection.</summary>
    public int lastTouchedTime;
    public int state;
    /// <summary>The last mood check, in universal time; older saves hold the device's local time, unmarked.</summary>
    public DateTime checkTime = GameManager.StampNow;
    /// <summary>Up to when <see cref="overlapTime"/> has counted, in universal time; older saves as above.</summary>
    public DateTime lastActiveTime;
    public bool[] changeStateCheck = new bool[3];

    /// <summary>Starts the slot afresh for a creature.</summary>
    public void SetLoosCreature(int passid)
    {
        id = passid;
        Array.Clear(rewardCount);
        state = overlapTime = lastTouchedTime = 0;
        lastActiveTime = checkTime = GameManager.StampNow;
        changeStateCheck = new bool[3];
    }

    /// <summary>Takes over everything but the mood, with flag arrays of its own.</summary>
    public void DeepCopy(LooseCreature source)
    {
        id = source.id;
        rewardCount = [.. source.rewardCount];
        overlapTime = source.overlapTime;
        lastTouchedTime = source.lastTouchedTime;
        checkTime = source.checkTime;
        lastActiveTime = source.lastActiveTime;
        changeStateCheck = [.. source.changeStateCheck];
    }
}
