namespace Sproutlight.Engine;

/// <summary>A component of which a world has one, reached through its type.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static readonly PerWorld<T?> registered = new();

    /// <summary>The instance, or null when there is none or it has been destroyed.</summary>
    public static T? Current => registered.Value is { } instance && instance.Exists() ? instance : null;

    /// <summary>The instance, for code that cannot run without it. Its fields stay readable after its destruction.</summary>
    public static T Instance => registered.Value ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>Becomes the instance, in place of any other.</summary>
    protected void Register() => registered.Value = (T)this;

    /// <summary>Becomes the instance for the whole run, across scenes. A later copy destroys itself and gets false.</summary>
    protected bool ClaimForRun()
    {
        if (Current is { } first && first != this)
        {
            Node.Hide();
            Node.Destroy();
            return false;
        }
        Register();
        Scene.Keep(Node);
        return true;
    }
}
