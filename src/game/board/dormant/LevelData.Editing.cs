/*
 * Keeps a level's goal kind and its lookups by name in targetEditorArray. SetTarget writes
 * targetIndex, target, targetObject and subTargetsContainers together; after changing target
 * alone, call SetTargetFromArray to bring the rest in line.
 */
namespace Sproutlight;

// What a level editor asks of a level, and the older goal object that it keeps up.
public partial class LevelData
{
    public void SetTarget(int index)
    {
        // A failed name lookup gives -1, which becomes 0 and selects the first kind.
        targetIndex = Math.Max(index, 0);
        target = targetEditorArray[targetIndex];
        targetObject = Target.Create(target.name);
        // Pairs each template with each sprite of the first default set: 2 templates and 3 sprites
        // make 6 goals. DefaultIfEmpty keeps a template that has no sprites, and the counts start
        // again at 0.
        subTargetsContainers =
        [
            .. from template in GetSubTargetPrefabs()
               from sprite in target.defaultSprites.Take(1).SelectMany(set => set.sprites).DefaultIfEmpty()
               select new SubTargetContainer(template, 0, sprite),
        ];
    }

    public void SetTargetFromArray() => SetTarget(GetTargetIndex(target?.name));

    public int GetTargetIndex()
    {
        // Asking for the index can change the level: an unknown goal kind is replaced by the
        // first.
        if (GetTargetEditor() is null)
            SetTarget(0);
        return GetTargetIndex(target?.name);
    }

    public int GetTargetIndex(string? targetName) => targetEditorArray.FindIndex(kind => kind.name == targetName);

    public TargetContainer? GetTargetEditor() => GetTargetByNameEditor(target?.name);

    public TargetContainer? GetTargetByNameEditor(string? targetName) => targetEditorArray.Find(kind => kind.name == targetName);

    public Target? GetTargetObject() => targetObject;

    public string[] GetTargetsNames() => [.. targetEditorArray.Select(kind => kind.name)];

    /// <summary>
    /// Each count is followed by a slash, the last one too: 3 and 5 give "3/5/".
    /// </summary>
    public string GetSaveString() => string.Concat(subTargetsContainers.Select(goal => Invariant.Text(goal.count) + "/"));

    public string[] GetSubTargetNames() => [.. target?.prefabs.Select(template => template.Name) ?? []];

    /// <summary>The goal kind's templates; a layered block stands for all its layers.</summary>
    public Template[] GetSubTargetPrefabs() => [.. target?.prefabs.SelectMany(LayersOf) ?? []];

    static Template[] LayersOf(Template template) =>
        Enum.TryParse(template.Name, out SquareTypes kind) ? Square.GetBlockPrefab(kind) : [template];
}
