using System.Diagnostics.CodeAnalysis;

namespace Sproutlight.Engine;

/// <summary>The objects of the current world.</summary>
public static class Scene
{
    public static string Name => World.Current.SceneName;

    /// <summary>Replaces the scene at the end of the frame; the caller runs on.</summary>
    public static void Load(string name) => World.Current.LoadScene(name);

    /// <summary>Brings a draft to life at the top of the scene.</summary>
    public static Node Add(Node node) => World.Current.Root.Adopt(node);

    /// <summary>Lets an object and its children survive scene loads.</summary>
    public static void Keep(Node node)
    {
        node.SetParent(null);
        node.Kept = true;
    }

    /// <summary>The first active object of that name, in tree order.</summary>
    public static Node? Find(string name) => Find(World.Current.Root, name);

    /// <summary>The first component of that type on an active object.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static List<T> FindAll<T>() where T : class => World.Current.Root.AllInChildren<T>(includeHidden: false);

    /// <summary>The active objects that carry a tag, in tree order.</summary>
    public static List<Node> FindWithTag(string tag)
    {
        List<Node> found = [];
        Collect(World.Current.Root, tag, found);
        return found;
    }

    static void Collect(Node parent, string tag, List<Node> found)
    {
        foreach (var child in parent.Children)
        {
            if (!child.Active)
                continue;
            if (child.Tag == tag)
                found.Add(child);
            Collect(child, tag, found);
        }
    }

    static Node? Find(Node parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if (child.Active && (child.Name == name ? child : Find(child, name)) is { } found)
                return found;
        }
        return null;
    }
}

/// <summary>The one test for absence: a destroyed object counts as none, though its fields stay readable.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { Destroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) =>
        component is { Removed: false, Node: not { Destroyed: true } };
}
