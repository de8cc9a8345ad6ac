namespace Sproutlight;

/// <summary>The goal widgets of the HUD, laid out by their number.</summary>
public sealed class TargetGUIGroup : Singleton<TargetGUIGroup>
{
    static readonly Vector2[][] Layouts =
    [
        [new(0, -10)],
        [new(-80, -10), new(80, -10)],
        [new(-80, 60), new(80, 60), new(0, -95)],
        [new(-80, 60), new(80, 60), new(-80, -95), new(80, -95)],
    ];

    /// <summary>How large the group is drawn with one to four goals, so that it fills its panel.</summary>
    static readonly float[] Zooms = [1.45f, 1.05f, 0.78f, 0.78f];

    public TargetGUI[] list = [];

    public void SetTargets()
    {
        var counters = LevelManager.THIS.levelData.GetTargetContainersForUI();
        int shown = Math.Min(counters.Length, list.Length);
        for (int i = 0; i < shown; i++)
        {
            list[i].SetSprite(counters[i].extraObject);
            list[i].Node.AnchoredPosition = Layouts[shown - 1][i];
            list[i].Node.Show();
            list[i].BindTargetGUI(counters[i]);
            Node.Scale = new Vector2(Zooms[shown - 1]);
        }
    }

    protected override void OnCreate() => Register();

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
