namespace Sproutlight.Engine;

/// <summary>
/// An object of the scene: a place, a rectangle, children and components. A new node is a draft, whose components
/// get no hooks until it is adopted by a live node.
/// </summary>
public sealed partial class Node
{
    readonly List<Node> children = [];
    bool shown = true;
    bool dying;

    public Node(string name = "")
    {
        Name = name;
        Workload.Count(Work.NodesBuilt);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;

    /// <summary>Alive and shown, as are all its ancestors.</summary>
    public bool Active { get; private set; }

    /// <summary>This node's own switch, whatever its ancestors'.</summary>
    public bool Shown
    {
        get => shown;
        set
        {
            if (shown == value)
                return;
            shown = value;
            RefreshActive();
        }
    }

    /// <summary>The place among the parent's children, which is the drawing order in a canvas. Clamped when set.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal bool Destroyed { get; private set; }
    internal bool Kept { get; set; }

    /// <summary>Counts the times this node was hidden; a routine lives only as long as this stays the same.</summary>
    internal int Hidings { get; private set; }

    internal List<Node> ChildList => children;

    public void Show() => Shown = true;

    public void Hide() => Shown = false;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local placement.</summary>
    public Node Adopt(Node child)
    {
        child.SetParent(this, keepWorld: false);
        return child;
    }

    /// <summary>Moves this node under <paramref name="parent"/>, or with null to the top of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        parent ??= World.Current.Root;
        if (parent == Parent || dying)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Name}\" cannot be its own ancestor.");

        var (position, rotation, scale) = keepWorld ? (Position, WorldRotation, WorldScale) : default;
        Link(parent);
        if (keepWorld)
            (Position, WorldRotation, WorldScale) = (position, rotation, scale);
        RefreshActive();
        // The parent's destruction has passed this node by, and nothing else would ever end it.
        if (parent.dying)
            Destroy();
    }

    /// <summary>True for <paramref name="ancestor"/> itself and everything under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path of names such as "Top/Gold", hidden or not.</summary>
    public Node? Find(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, step) => node?.children.Find(child => child.Name == step));

    /// <summary>Destroys this node and its children at the end of the frame, or of the first one after the delay.</summary>
    public void Destroy(float delay = 0)
    {
        if (!dying)
            World.Current.Doom(this, delay);
    }

    /// <summary>Hides the children at once, so that layouts forget them, and destroys them at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Hide();
            child.Destroy();
        }
    }

    public void DestroyNow()
    {
        if (dying)
            return;
        dying = true;
        RefreshActive();
        RunDestroyHooks();
        Parent?.children.Remove(this);
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal static Node MakeRoot() => new("World") { Active = true };

    /// <summary>Adopts a whole scene before any hook runs, so that each hook can find all of it.</summary>
    internal void AdoptTogether(Node[] nodes)
    {
        var affected = new List<Component>();
        foreach (var node in nodes)
        {
            node.Link(this);
            node.MarkActive(affected);
        }
        affected.ForEach(static component => component.Sync());
    }

    void Link(Node parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Invalidate();
    }

    bool ShouldBeActive => shown && !dying && Parent is { Active: true };

    void RefreshActive()
    {
        if (Active == ShouldBeActive)
            return;
        var affected = new List<Component>();
        MarkActive(affected);
        affected.ForEach(static component => component.Sync());
    }

    void MarkActive(List<Component> affected)
    {
        if (Active == ShouldBeActive)
            return;
        Active = !Active;
        if (!Active)
            Hidings++;
        affected.AddRange(components);
        foreach (var child in children)
            child.MarkActive(affected);
    }

    void RunDestroyHooks()
    {
        dying = true;
        foreach (var component in components.ToArray())
            component.Destroy();
        foreach (var child in children.ToArray())
        {
            // An earlier hook may have moved the child to safety.
            if (child.Parent == this && !child.dying)
                child.RunDestroyHooks();
        }
        Destroyed = true;
    }
}
