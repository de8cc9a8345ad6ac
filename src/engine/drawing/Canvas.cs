namespace Sproutlight.Engine;

/// <summary>Shared by canvases and sprites, from back to front.</summary>
public enum SortingLayer { BackGround, Default, Item_mask, ItemMask, UI }

public enum CanvasMode
{
    /// <summary>Covers the screen, in front of every sorting layer and untouched by post effects.</summary>
    Overlay,

    /// <summary>Covers the screen and sorts among the sprites.</summary>
    Camera,

    /// <summary>Stays where its node is. Inside another canvas it gives a branch a sorting of its own.</summary>
    World,
}

/// <summary>Draws everything under it as one unit, in tree order, and lets the pointer reach it.</summary>
public sealed class Canvas(CanvasMode mode = CanvasMode.Camera, SortingLayer layer = SortingLayer.UI, int order = 0) : Component
{
    public CanvasMode Mode { get; set; } = mode;
    public SortingLayer Layer { get; set; } = layer;
    public int Order { get; set; } = order;

    /// <summary>Lays a screen canvas over the camera's view, which is what gives its nodes world positions.</summary>
    internal void FitToCamera()
    {
        if (Mode == CanvasMode.World)
            return;
        Node.Size = Screen.Size;
        Node.WorldScale = new(Screen.Pixel);
        Node.Position = Screen.Centre;
    }

    protected override void OnEnable() => FitToCamera();

    private protected override void OnAttach()
    {
        World.Current.Register(this);
        FitToCamera();
    }
}

/// <summary>Shows what is under its node, and lets the pointer reach it, only inside the node's rectangle.</summary>
public sealed class Mask(float radius = 0) : Component
{
    public float Radius => radius;

    /// <summary>The mask around this one, as of the last walk over the tree.</summary>
    internal Mask? Outer { get; set; }

    internal bool Admits(Vector2 world) => Node.Contains(world) && (Outer?.Admits(world) ?? true);
}
