namespace Sproutlight.Engine;

public sealed partial class Node
{
    readonly List<Component> components = [];

    /// <summary>The opacity of this node and everything under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Draws this node and everything under it without colour.</summary>
    public bool Grey { get; set; }

    /// <summary>Lets the pointer pass through this node and everything under it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Keeps this node out of its parent's row, column or grid.</summary>
    public bool IgnoresLayout { get; set; }

    internal List<Component> Components => components;

    /// <summary>Attaches a component. On an active node its create and enable hooks run inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        component.Sync();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>A component that this node is known to have.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>Searches this node, then its ancestors.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Searches this node, then its descendants in tree order, hidden or not.</summary>
    public T? FindInChildren<T>() where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].FindInChildren<T>();
        return found;
    }

    /// <summary>Every such component of this node and its descendants, in tree order.</summary>
    public List<T> AllInChildren<T>(bool includeHidden = true) where T : class
    {
        var found = new List<T>();
        Collect(found, includeHidden);
        return found;
    }

    internal void Detach(Component component) => components.Remove(component);

    void Collect<T>(List<T> found, bool includeHidden) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeHidden || child.shown)
                child.Collect(found, includeHidden);
        }
    }
}
