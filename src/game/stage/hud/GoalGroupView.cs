namespace Sproutlight;

/// <summary>Up to four goals, each a picture with what is left of it at its side.</summary>
static class GoalGroupView
{
    public static Node Build()
    {
        var group = new TargetGUIGroup { list = [new(), new(), new(), new()] };
        return Ui.Group(380, 170, group.list.Select(Goal)).With(group);
    }

    static Node Goal(TargetGUI widget) => Ui.Group(184, 92,
        Ui.Well(176, 76).Set<Box>(chip => chip.Radius = 26).At(4, 0),
        StageLook.GoalIcon(92, out widget.image).At(-46, 0),
        Ui.Label("", 82, 72, 62).OneLine().At(45, -1).As(out widget.text),
        Ui.Picture("Stage/Done", 66).At(45, 0).Springing().Hidden().As(out widget.check),
        Ui.Picture("Stage/Missed", 66).At(45, 0).Springing().Hidden().As(out widget.uncheck)).With(widget);
}
