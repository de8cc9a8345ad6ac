namespace Sproutlight;

/// <summary>The goal widgets, laid out by their number. In the bomb's popup only the open goals are listed.</summary>
public sealed partial class TargetGUIGroup : Singleton<TargetGUIGroup>
{
    /// <summary>For one to four goals: their places, how those are spread over a wide, low panel, and a widget's size.</summary>
    static readonly (Vector2[] Places, Vector2 Spread, float Zoom)[] Layouts =
    [
        ([new(0, -10)], new(1, 1), 1.36f),
        ([new(-80, -10), new(80, -10)], new(1.2f, 1), 1),
        ([new(-80, 60), new(80, 60), new(0, -95)], new(1.1f, 0.52f), 0.82f),
        ([new(-80, 60), new(80, 60), new(-80, -95), new(80, -95)], new(1.1f, 0.52f), 0.82f),
    ];

    public TargetGUI[] list = [];

    bool IsInPopup => Node.FindInParents<PreFailed>() is not null;

    public void SetTargets()
    {
        var level = LevelManager.THIS.levelData;
        FitRowTo(level);
        TargetCounter[] counters = IsInPopup
            ? [.. level.TargetCounters.Where(goal => !goal.IsTotalTargetReached())]
            : level.GetTargetContainersForUI();
        var shown = Math.Min(counters.Length, list.Length);
        if (shown == 0)
            return;
        var (places, spread, zoom) = Layouts[shown - 1];
        Node.Scale = spread;
        for (var i = 0; i < shown; i++)
        {
            list[i].SetSprite(counters[i].extraObject);
            list[i].Node.AnchoredPosition = places[i];
            list[i].Node.Scale = new Vector2(zoom) / spread;
            list[i].Node.Show();
            list[i].BindTargetGUI(counters[i]);
        }
    }

    protected override void OnCreate()
    {
        // Collected pieces fly to the HUD's group.
        if (!IsInPopup)
            Register();
    }

    protected override void OnEnable()
    {
        foreach (var widget in list)
            widget.Node.Hide();
        Run(ShowOnceLoaded());
    }

    Routine ShowOnceLoaded()
    {
        yield return Wait.Until(() => LevelManager.Current?.levelLoaded == true);
        SetTargets();
    }
}
