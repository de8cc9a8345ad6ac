namespace Sproutlight.Engine;

/// <summary>The listeners of a static event. They belong to one world and leave when their owner is destroyed.</summary>
public abstract class WorldListeners<THandler> where THandler : Delegate
{
    readonly PerWorld<Listeners> listeners = new(() => new());

    /// <summary>Adds a handler. One without an owner stays until it is forgotten.</summary>
    public void Listen(Component? owner, THandler handler)
    {
        var list = listeners.Value;
        list.All = [.. list.All.Where(IsAlive), (owner, handler)];
    }

    public void Forget(THandler handler)
    {
        var list = listeners.Value;
        list.All = [.. list.All.Where(entry => !entry.Handler.Equals(handler))];
    }

    private protected void Raise<T>(Action<(THandler Handler, T Argument)> call, T argument)
    {
        foreach (var entry in listeners.Value.All)
        {
            if (IsAlive(entry))
                Log.Guard(call, (entry.Handler, argument));
        }
    }

    static bool IsAlive((Component? Owner, THandler Handler) entry) => entry.Owner is null || entry.Owner.Exists();

    sealed class Listeners : IHoldsSceneObjects
    {
        // Replaced, never changed, so that a handler may listen or forget while the event is raised.
        public (Component? Owner, THandler Handler)[] All = [];

        // An event that no new listener joins would otherwise keep the owners of a scene left behind.
        public void ForgetDestroyed() => All = [.. All.Where(IsAlive)];
    }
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
