namespace Sproutlight.Engine;

/// <summary>The listeners of a static event. They belong to one world and leave when their owner is destroyed.</summary>
public abstract class WorldListeners<THandler> where THandler : Delegate
{
    // Replaced, never changed, so that a handler may listen or forget while the event is raised.
    readonly PerWorld<(Component? Owner, THandler Handler)[]> listeners = new(() => []);

    /// <summary>Adds a handler. One without an owner stays until it is forgotten.</summary>
    public void Listen(Component? owner, THandler handler) =>
        listeners.Value = [.. listeners.Value.Where(IsAlive), (owner, handler)];

    public void Forget(THandler handler) => listeners.Value = [.. listeners.Value.Where(entry => !entry.Handler.Equals(handler))];

    private protected void Raise<T>(Action<(THandler Handler, T Argument)> call, T argument)
    {
        foreach (var entry in listeners.Value)
        {
            if (IsAlive(entry))
                Log.Guard(call, (entry.Handler, argument));
        }
    }

    static bool IsAlive((Component? Owner, THandler Handler) entry) => entry.Owner is null || entry.Owner.Exists();
}

/// <summary>A static event without an argument.</summary>
public sealed class WorldEvent : WorldListeners<Action>
{
    public void Raise() => Raise(static call => call.Handler(), 0);
}

/// <summary>A static event with one argument.</summary>
public sealed class WorldEvent<T> : WorldListeners<Action<T>>
{
    public void Raise(T argument) => Raise(static call => call.Handler(call.Argument), argument);
}
