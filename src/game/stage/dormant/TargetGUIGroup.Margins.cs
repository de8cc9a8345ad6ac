namespace Sproutlight;

// The margins of a group that a row lays out. The game's groups have no row: they place their widgets themselves.
public sealed partial class TargetGUIGroup
{
    const float HoneySpacing = 50;

    public LineLayout? hg;

    public void ClearTargets() => SetMargins(10, 10);

    /// <summary>Makes room for a description, which is not shown.</summary>
    public void SetDescription(string text)
    {
        if (text != "")
            SetMargins(58, 63);
    }

    public void SetPadding()
    {
        if (list.Length == 2)
            SetMargins(150, 150);
    }

    void FitRowTo(LevelData level)
    {
        ClearTargets();
        hg?.Gap = level.IsTargetByNameExist("JellyBlock") ? HoneySpacing : 0;
        SetDescription(level.GetFirstTarget(true)?.GetDescription() ?? "");
    }

    void SetMargins(float left, float right) => hg?.Padding = hg.Padding with { Left = left, Right = right };
}
