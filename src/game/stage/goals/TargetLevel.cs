namespace Sproutlight;

/// <summary>The goals of one level, in the order in which they are shown.</summary>
public sealed partial class TargetLevel
{
    public List<TargetObject> targets = [];
    public TargetEditorScriptable targetsEditor = TargetEditorScriptable.Load();
}
