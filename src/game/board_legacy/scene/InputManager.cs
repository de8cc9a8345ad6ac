namespace Sproutlight.BoardLegacy;

/// <summary>
/// A pointer polled once a frame: whether a press began or ended in it, and where the pointer is on the screen.
/// </summary>
public interface IInputHandlerBase
{
    bool isInputDown { get; }
    bool isInputUp { get; }
    Vector2 inputPosition { get; }
}

/// <summary>The first touch; a cancelled touch neither begins nor ends a press.</summary>
public class TouchHandler : IInputHandlerBase
{
    public bool isInputDown => Input.Pressed;
    public bool isInputUp => Input.Released;
    public Vector2 inputPosition => Input.Position;
}

/// <summary>The mouse, which is the first touch in this engine. Nothing creates one: the input manager takes the touch.</summary>
public class MouseHandler : IInputHandlerBase
{
    public bool isInputDown => Input.Pressed;
    public bool isInputUp => Input.Released;
    public Vector2 inputPosition => Input.Position;
}

/// <summary>The board's pointer: presses, releases and the point in the board's own space, where a cell is one unit.</summary>
public class InputManager(Node container)
{
    public Node m_Container = container;
    public IInputHandlerBase m_InputHandler = new TouchHandler();

    public bool isTouchDown => m_InputHandler.isInputDown;
    public bool isTouchUp => m_InputHandler.isInputUp;
    public Vector2 touchPosition => m_InputHandler.inputPosition;
    public Vector2 touch2BoardPosition => TouchToPosition(touchPosition);

    /// <summary>A screen point in the container's space.</summary>
    public Vector2 TouchToPosition(Vector2 vtInput) => m_Container.ToLocal(Screen.ToWorld(vtInput));

    public Swipe EvalSwipeDir(Vector2 vtStart, Vector2 vtEnd) => TouchEvaluator.EvalSwipeDir(vtStart, vtEnd);
}

/// <summary>Turns a drag into one of four directions, by its angle in whole degrees.</summary>
public static class TouchEvaluator
{
    const float ShortestDrag = 0.2f;

    /// <summary>Degrees counter-clockwise from the right, or -1 for a drag of a fifth of a cell or less.</summary>
    public static float EvalDragAngle(Vector2 vtStart, Vector2 vtEnd)
    {
        var drag = vtEnd - vtStart;
        if (drag.Length() <= ShortestDrag)
            return -1;
        var angle = MathF.Atan2(drag.Y, drag.X);
        if (angle < 0)
            angle += 6.2831855f;
        return angle * 57.29578f;
    }

    public static Swipe EvalSwipeDir(Vector2 vtStart, Vector2 vtEnd)
    {
        var angle = EvalDragAngle(vtStart, vtEnd);
        if (angle < 0)
            return Swipe.NA;
        return (((int)angle + 45) % 360 / 90) switch
        {
            0 => Swipe.RIGHT,
            1 => Swipe.UP,
            2 => Swipe.LEFT,
            3 => Swipe.DOWN,
            _ => Swipe.NA,
        };
    }
}
