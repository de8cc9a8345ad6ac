namespace Sproutlight;

/// <summary>The goals in a row, each with its mark and what is left of it.</summary>
static class GoalSummaryView
{
    public static Node Row(out GoalSummary[] goals)
    {
        goals = [new(), new(), new(), new()];
        return Ui.Well(808, 230, Ui.Row(16, goals.Select(Goal)));
    }

    static Node Goal(GoalSummary goal) => Ui.Group(176, 200,
        Ui.Picture((Sprite?)null, 136, 136).At(0, 20).As(out goal.icon),
        Ui.Picture((Sprite?)null, 60, 60).At(56, 66).As(out goal.mark),
        Ui.Plate(128, 56, Ui.Caption("", 116, 52).As(out goal.text_count)).At(0, -70).As(out goal.countFrame)).With(goal);
}
