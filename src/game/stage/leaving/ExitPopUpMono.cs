namespace Sproutlight;

/// <summary>Shows what leaving would give up: the seed points earned so far or, before there are any, the goals.</summary>
public sealed class ExitPopUpMono : Component
{
    public GoalSummary[] obj_mission = [];
    public SeedDisplay[] obj_seed = [];

    public void SetEXITData(bool havepoint)
    {
        if (havepoint)
            SeedDisplay.ShowStagePoints(obj_seed);
        else
            GoalSummary.ShowAll(obj_mission);
    }
}
