namespace Sproutlight;

// Counters and operations that nothing in the game acts on at present.
public sealed partial class RigAnimationController_For_Main
{
    public ulong UnActiveTimeSec, ActiveTimeSec;

    /// <summary>The seconds without care after which the creature counts as neglected.</summary>
    public ulong UnActiveTimeSec_CheckItme = 3600;

    public bool IsNeglected => UnActiveTimeSec >= UnActiveTimeSec_CheckItme;

    public void No_Touch_Time_Reset() => UnActiveTimeSec = 0;

    public void ActiveTimeSec_Reset() => ActiveTimeSec = 0;

    public bool Likeability_Full_Check() => Love.lovePoint >= Love.maxLovePoint;

    public bool Find_Animation_Exist(string name) => figure.Has(name);

    public void Interaction_Set() => Set_Animation(Rng.Range(0, 2) == 0 ? "interaction_01" : "interaction_02");

    public void Set_MentBox_Close() => After(0.75f, _Ment_Box.Hide);

    public void Charater_Click() => Log.Info($"{Node.Position}");

    public void Charater_Click_Other()
    {
        Charater_Click();
        pre_state = state;
        Become(Creature_Status.Action);
    }

    /// <summary>Turns a neglected creature angry: quietly with the clip "Idle", openly with "Anger".</summary>
    public void AngerIfNeglected(string clip = "Anger")
    {
        if (!IsNeglected)
            return;
        state = Creature_Status.Anger;
        Set_Animation(clip);
    }

    public string NeglectClip() => IsNeglected ? "Anger" : "";

    void CountIdleTime()
    {
        ActiveTimeSec++;
        if (state <= Creature_Status.Anger)
            UnActiveTimeSec++;
    }
}

/// <summary>An effect that removes itself after a while.</summary>
public sealed class FX_Arrived(float Destroy_Time) : Component
{
    protected override void OnStart() => Node.Destroy(Destroy_Time);
}
