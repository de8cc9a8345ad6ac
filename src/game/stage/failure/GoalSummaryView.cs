namespace Sproutlight;

/// <summary>The goals in a row, each with its mark and what is left of it.</summary>
static class GoalSummaryView
{
    public static Node Row(out GoalSummary[] goals)
    {
        goals = [new(), new(), new(), new()];
        return Ui.Group(808, 220, Ui.Row(20, goals.Select(Goal)));
    }

    static Node Goal(GoalSummary goal) => Ui.Group(184, 220,
        Ui.Well(140, 110, Ui.Label("", 128, 60, 54).OneLine().At(0, -20).As(out goal.text_count))
            .At(0, -56).As(out goal.countFrame),
        StageLook.GoalIcon(156, out goal.icon).At(0, 32),
        Ui.Picture((Sprite?)null, 64, 64).At(66, 94).As(out goal.mark)).With(goal);
}
