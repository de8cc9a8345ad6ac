namespace Sproutlight;

/// <summary>Carries the chosen level and its goal kind from the level map into the next scene.</summary>
public sealed class TargetHolder : Singleton<TargetHolder>
{
    public TargetContainer? target;
    public int level;

    protected override void OnCreate() => ClaimForRun();
}

/// <summary>Shows the goals of the level that was opened last.</summary>
public class MapTargetIcon : Component
{
    public Image[] images = [];

    protected static List<TargetObject> Goals => LevelContainer.LoadGoals(Prefs.GetInt(InitScript.OpenLevelKey))?.targets ?? [];

    protected override void OnEnable()
    {
        for (var i = 0; i < images.Length; i++)
        {
            images[i].Sprite = Goals.ElementAtOrDefault(i)?.sprites.FirstOrDefault()?.icon;
            images[i].Node.Shown = images[i].Sprite is not null;
        }
    }
}

/// <summary>The goal icons with the first goal's description.</summary>
public sealed class MenuTargetIcon : MapTargetIcon
{
    public Label description = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        description.Text = Goals is [var first, ..] ? Text.Get(first.targetType.GetTarget().GetDescription()) : "";
    }
}
