/*
 * Fills the goal slots and the description from the running level whenever the popup is enabled,
 * so levelData and its goals must be in place before it is shown.
 */
namespace Sproutlight;

/// <summary>Tells the player the goals of the stage before the board slides in.</summary>
public sealed class MissionPopup : Component
{
    public Image[] icons = [];
    public Label[] counts = [];
    public Label description = null!;

    protected override void OnEnable()
    {
        var goals = LevelManager.THIS.levelData.GetTargetContainersForUI();
        for (var i = 0; i < icons.Length; i++)
        {
            var goal = goals.ElementAtOrDefault(i);
            // Hides the whole slot of a missing goal through the label's parent. Goals beyond the
            // number of icons are not shown, and counts needs an entry for every icon.
            counts[i].Node.Parent!.Shown = goal is not null;
            icons[i].Sprite = goal?.extraObject;
            counts[i].Text = $"{goal?.GetCount()}";
        }
        if (goals is [var first, ..])
            description.Text = Text.Get(first.targetLevel.GetDescription());
    }
}
