namespace Sproutlight;

/// <summary>The goals in a row, each with its mark and what is left of it.</summary>
static class GoalSummaryView
{
    public static Node Row(out GoalSummary[] goals)
    {
        goals = [new(), new(), new(), new()];
        return Ui.Well(808, 230, Ui.Row(16, goals.Select(Goal)));
    }

    /// <summary>A goal's picture on a cell of the board, where ice and honey show as well as they do in play.</summary>
    public static Node Icon(float size, out Image picture) =>
        Node.Of(new Card(Theme.Purple.Outline.WithAlpha(0.85f), Theme.Purple.Deep) { Radius = size / 5, FrameWidth = 4 }, "Cell")
            .Sized(size, size).With(Ui.Picture((Sprite?)null, size * 0.84f, size * 0.84f).As(out picture));

    static Node Goal(GoalSummary goal) => Ui.Group(176, 200,
        Icon(140, out goal.icon).At(0, 20),
        Ui.Picture((Sprite?)null, 60, 60).At(60, 76).As(out goal.mark),
        Ui.Label("", 150, 56, 52).As(out goal.text_count).At(0, -80).As(out goal.countFrame)).With(goal);
}
