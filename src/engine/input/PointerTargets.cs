namespace Sproutlight.Engine;

/// <summary>A pointer event. Positions and the movement since the last event are in screen pixels.</summary>
public readonly record struct Pointer(Vector2 Position, Vector2 Delta, Vector2 PressPosition, Node? Target, Node? Dragged)
{
    public Vector2 WorldPosition => Screen.ToWorld(Position);
}

/// <summary>
/// Makes its node's rectangle take the pointer, in a canvas. Pictures and labels alone let it through. An event goes to
/// the foremost target under the pointer, or to its nearest ancestor that handles that kind of event.
/// </summary>
public interface IPointerTarget;

public interface IPressable : IPointerTarget
{
    void OnPointerDown(Pointer pointer);

    /// <summary>Comes to whatever was pressed, wherever the pointer is now.</summary>
    void OnPointerUp(Pointer pointer) { }
}

public interface IClickable : IPointerTarget
{
    void OnPointerClick(Pointer pointer);
}

public interface IDraggable : IPointerTarget
{
    /// <summary>False passes a drag that starts in this direction on to an ancestor.</summary>
    bool WantsDrag(Vector2 direction) => true;

    void OnBeginDrag(Pointer pointer) { }

    void OnDrag(Pointer pointer);

    void OnEndDrag(Pointer pointer) { }
}

public interface IDropTarget : IPointerTarget
{
    void OnDrop(Pointer pointer);
}

public interface IHoverable : IPointerTarget
{
    void OnHover(bool inside);
}

public interface IWheelTarget : IPointerTarget
{
    void OnWheel(float notches);
}

/// <summary>A target whose shape is less than its rectangle: the pointer passes through where it is not.</summary>
public interface IShapedTarget : IPointerTarget
{
    bool Covers(Vector2 world);
}

/// <summary>Keeps the pointer from whatever lies behind its node.</summary>
public sealed class Blocker : Component, IPointerTarget;

/// <summary>Something still on its way in: nothing on it takes a press until it has arrived.</summary>
public interface IArriving
{
    bool Arriving { get; }
}
