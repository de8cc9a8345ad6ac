namespace Sproutlight;

/// <summary>The catalogue of goal kinds. Goals refer to a kind by its place in the list.</summary>
public sealed class TargetEditorScriptable
{
    public List<TargetContainer> targets = [];

    public static TargetEditorScriptable Load() => Assets.Json<TargetEditorScriptable>("Levels/TargetEditorScriptable")!;

    public TargetContainer? GetTargetbyName(string name) => targets.Find(kind => kind.name == name);
}
