namespace Sproutlight;

/// <summary>Shows what leaving would give up: the seed points earned so far or, before there are any, the goals.</summary>
public sealed class ExitPopUpMono : Component
{
    public GoalSummary[] obj_mission = [];
    public SeedDisplay[] obj_seed = [];
    public Label text_cost = null!;

    /// <summary>Says whether leaving spends a heart: not while hearts are unlimited, nor when none is left.</summary>
    public void ShowCost(GameManager? game) =>
        text_cost.Text = Text.Get(game is { steminaItemActive: false, stemina: > 0 } ? "YouExit" : "YouExit_Free");

    public void SetEXITData(bool havepoint)
    {
        if (havepoint)
            SeedDisplay.ShowStagePoints(obj_seed);
        else
            GoalSummary.ShowAll(obj_mission);
    }
}
