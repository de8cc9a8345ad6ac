using System.Runtime.CompilerServices;

namespace Sproutlight.Engine;

/// <summary>A static field of which every world has its own copy. Hold it in a <c>static readonly</c> field.</summary>
public sealed class PerWorld<T>(Func<T>? initial = null)
{
    readonly int slot = WorldSlots.Next();
    readonly Func<StrongBox<T>> make = () => initial is null ? new() : new(initial());

    public T Value
    {
        get => World.Current.Slot(slot, make).Value!;
        set => World.Current.Slot(slot, make).Value = value;
    }
}

/// <summary>A per-world value that names objects of a scene, and drops those destroyed when the next scene loads.</summary>
interface IHoldsSceneObjects
{
    void ForgetDestroyed();
}

static class WorldSlots
{
    static int count;

    public static int Next() => Interlocked.Increment(ref count);
}
