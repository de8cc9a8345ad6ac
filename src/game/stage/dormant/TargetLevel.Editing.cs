namespace Sproutlight;

// For level tools.
public sealed partial class TargetLevel
{
    /// <summary>The pictures that the catalogue offers first for a kind.</summary>
    public SpriteList SpriteList(int kind) =>
        [.. (targetsEditor.targets[kind].defaultSprites.FirstOrDefault()?.sprites ?? [])
            .Select(icon => new SpriteObject { icon = icon })];

    public TargetObject CreateTarget(int kind)
    {
        targets.Add(new TargetObject());
        ChangeTarget(targets[^1], kind);
        return targets[^1];
    }

    public void ChangeTarget(TargetObject goal, int kind)
    {
        goal.targetType.type = kind;
        goal.sprites = SpriteList(kind);
    }
}
