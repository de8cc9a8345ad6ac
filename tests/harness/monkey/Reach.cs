namespace Sproutlight.Harness;

/// <summary>Something that takes the pointer, and a place where a click reaches it. Look-alikes share a name.</summary>
public readonly record struct Handle(Node Node, Vector2 Place, string Name);

/// <summary>Finds what a player could press now.</summary>
public static class Reach
{
    // A dimming layer is covered in its middle, and a row may be half scrolled away.
    static readonly Vector2[] Spots = [new(0.5f, 0.5f), new(0.5f, 0.9f), new(0.1f, 0.1f), new(0.9f, 0.5f)];

    public static List<Handle> Handles()
    {
        List<Handle> handles = [];
        var nodes = Scene.FindAll<IPointerTarget>().Where(target => target is not Blocker)
            .Select(target => ((Component)target).Node);
        foreach (var node in nodes.Distinct())
        {
            if (PlaceOn(node) is { } place)
                handles.Add(new Handle(node, place, NameOf(node)));
        }
        return handles;
    }

    /// <summary>Creatures, townsfolk and whatever else is touched outside the interface.</summary>
    public static List<Vector2> Colliders() =>
        [.. Scene.FindAll<Collider>().Select(collider => Screen.FromWorld(collider.Bounds.Centre)).Where(IsOnScreen)];

    static bool IsOnScreen(Vector2 place) => new Rect(Vector2.Zero, Screen.Size).Contains(place);

    static Vector2? PlaceOn(Node node)
    {
        foreach (var spot in Spots)
        {
            var place = Screen.FromWorld(node.ToWorld(node.Rect.Min + node.Rect.Size * spot));
            if (Input.TargetAt(place) is { } target
                && (target == node || (target.IsWithin(node) && target.Find<IPointerTarget>() is Blocker)))
                return place;
        }
        return null;
    }

    static string NameOf(Node node)
    {
        var caption = node.FindInChildren<Label>()?.Text ?? "";
        return $"{Scene.Name}:{PathOf(node)} {string.Concat(caption.Where(char.IsLetter).Take(16))}".TrimEnd();

        static string PathOf(Node node) => node.Parent?.Parent is null ? node.Name : $"{PathOf(node.Parent)}/{node.Name}";
    }
}
