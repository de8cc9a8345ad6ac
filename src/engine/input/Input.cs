namespace Sproutlight.Engine;

public enum TouchPhase { None, Began, Moved, Stationary, Ended }

public enum Key
{
    None, Escape, Enter, Backspace, Space, Paste, Copy,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Left, Right, Up, Down,
}

/// <summary>The pointer and keys of this frame, or of this fixed step while one runs. The mouse is the first touch.</summary>
public static class Input
{
    static InputQueue Queue => World.Current.Input;

    public static TouchPhase Phase => Queue.Touch.Phase;

    /// <summary>In screen pixels from the lower left corner.</summary>
    public static Vector2 Position => Queue.Touch.Position;

    public static Vector2 WorldPosition => Screen.ToWorld(Position);
    public static bool Pressed => Phase == TouchPhase.Began;
    public static bool Released => Phase == TouchPhase.Ended;
    public static bool Held => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;
    public static bool RightPressed => Queue.RightPressed;

    /// <summary>Where a second finger is, while there is one.</summary>
    public static Vector2? SecondTouch => Queue.SecondTouch;

    /// <summary>Notches turned this frame, positive away from the player.</summary>
    public static float Wheel => Queue.WheelTurn;

    public static bool Shift => Queue.Shift;

    /// <summary>Whether the pointer is on the interface, or was when this frame's press or release reached it.</summary>
    public static bool OverUi => Queue.Router.TookButton || TargetAt(Position) is not null;

    public static bool KeyPressed(Key key) => Queue.Keys.Contains(key);

    public static bool KeyHeld(Key key) => Queue.HeldKeys.Contains(key);

    /// <summary>"Horizontal" (the arrows left and right, or A and D) or "Vertical" (up and down, or W and S): -1 to 1.</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => EitherHeld(Key.Right, Key.D) - EitherHeld(Key.Left, Key.A),
        "Vertical" => EitherHeld(Key.Up, Key.W) - EitherHeld(Key.Down, Key.S),
        _ => 0,
    };

    static float EitherHeld(Key arrow, Key letter) => KeyHeld(arrow) || KeyHeld(letter) ? 1 : 0;

    /// <summary>
    /// Whether a press at a screen position would reach what lies there now: not when it would end a double click on
    /// something that the first click opened or uncovered, nor while that thing is still on its way in.
    /// </summary>
    public static bool AdmitsPress(Vector2 position) => Queue.Router.Admits(position);

    /// <summary>The foremost interface node that takes the pointer at a screen position.</summary>
    public static Node? TargetAt(Vector2 position) => Queue.Router.TargetAt(position);
}
