namespace Sproutlight;

/// <summary>A goal as the failure and exit popups list it: done, or open with what is left.</summary>
public sealed class GoalSummary : Component
{
    public Image icon = null!;
    public Image mark = null!;
    public Node countFrame = null!;
    public Label text_count = null!;

    /// <summary>Copies the goal widgets of the HUD, one to a summary.</summary>
    public static void ShowAll(GoalSummary[] summaries)
    {
        foreach (var (summary, widget) in summaries.Zip(TargetGUIGroup.Instance.list))
            summary.Show(widget);
    }

    void Show(TargetGUI widget)
    {
        Node.Shown = widget.Node.Shown;
        if (!Node.Shown)
            return;
        var done = widget.Remaining < 1;
        icon.Sprite = widget.image.Sprite;
        mark.Sprite = LevelManager.THIS.blockConfig.vx[done ? 0 : 1];
        countFrame.Shown = !done;
        text_count.Text = $"{widget.Remaining}";
    }
}
