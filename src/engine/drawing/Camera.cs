namespace Sproutlight.Engine;

/// <summary>The orthographic view of the world. A scene without one is seen from the origin at size 5.</summary>
public sealed class Camera : Component
{
    public const float DefaultSize = 5;

    /// <summary>The scene's camera.</summary>
    public static Camera Main => Current ?? throw new InvalidOperationException("The scene has no camera.");

    public static Camera? Current => World.Current.Camera is { } camera && camera.Exists() ? camera : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size
    {
        get;
        set
        {
            field = value;
            World.Current.FitCanvases();
        }
    } = DefaultSize;

    public Color Background { get; set; } = Color.Black;

    private protected override void OnAttach()
    {
        var world = World.Current;
        world.Camera = this;
        Node.Moved = world.FitCanvases;
        world.FitCanvases();
    }
}

/// <summary>The screen that the interface is laid out on, whatever the window's size. Its origin is the lower left.</summary>
public static class Screen
{
    public const float Width = 1080, Height = 1920;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The world length of one screen pixel.</summary>
    public static float Pixel => 2 * (Camera.Current?.Size ?? Camera.DefaultSize) / Height;

    internal static Vector2 Centre => Camera.Current?.Node.Position ?? Vector2.Zero;

    public static Vector2 ToWorld(Vector2 screen) => Centre + (screen - Size / 2) * Pixel;

    public static Vector2 FromWorld(Vector2 world) => (world - Centre) / Pixel + Size / 2;
}

/// <summary>Where the screen lies in a window of some size in pixels: as large as fits, centred, y down.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    public Rect Area => new Rect(0, 0, WindowWidth, WindowHeight).Fitting(Screen.Size);
    public float Scale => Area.Width / Screen.Width;

    public Vector2 ToScreen(Vector2 window) => new Vector2(window.X - Area.Min.X, Area.Max.Y - window.Y) / Scale;
}
