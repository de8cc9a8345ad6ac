/*
 * Polls the pointer on each update, keeps its last position and movement, and raises static
 * events, of which LevelManager takes the presses, releases and right presses. While
 * LevelManager's gameStop is set nothing is read, and the stored state stays as it was.
 */
namespace Sproutlight;

/// <summary>Turns the pointer into presses, moves and releases in world units.</summary>
public sealed class InputHandler : Singleton<InputHandler>
{
    public static readonly WorldEvent<Vector2> OnDown = new();
    public static readonly WorldEvent<Vector2> OnMove = new();
    public static readonly WorldEvent<Vector2> OnUp = new();
    public static readonly WorldEvent<Vector2> OnDownRight = new();

    Vector2 mousePos;
    Vector2 _delta;

    /// <summary>The pointer is held since a press that this handler saw.</summary>
    public bool down { get; private set; }

    public Vector2 GetMousePosition() => mousePos;

    /// <summary>The pointer's previous position minus its present one.</summary>
    public Vector2 GetMouseDelta() => _delta;

    public void MouseDown(Vector2 pos)
    {
        down = true;
        mousePos = pos;
        _delta = Vector2.Zero;
        OnDown.Raise(pos);
    }

    public void MouseMove(Vector2 pos)
    {
        // Taken before mousePos is overwritten: going from x = 2 to x = 5 gives -3.
        _delta = mousePos - pos;
        mousePos = pos;
        OnMove.Raise(pos);
    }

    protected override void OnCreate() => Register();

    protected override void Update()
    {
        if (LevelManager.THIS.gameStop)
            return;
        if (Input.Pressed)
            MouseDown(Input.WorldPosition);
        if (Input.Released)
        {
            down = false;
            mousePos = Input.WorldPosition;
            OnUp.Raise(mousePos);
        }
        if (Input.RightPressed)
        {
            mousePos = Input.WorldPosition;
            OnDownRight.Raise(mousePos);
        }
        // Comes after the release check, which clears down, so a press and release within one
        // frame raise no move.
        if (down && Input.Held)
            MouseMove(Input.WorldPosition);
    }
}
