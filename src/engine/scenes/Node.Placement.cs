namespace Sproutlight.Engine;

public sealed partial class Node
{
    Matrix3x2 matrix;
    bool stale = true;

    /// <summary>From the anchor point in the parent's rectangle to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>The size beyond what the anchors span; the whole size while the two anchors coincide.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Centre;
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Centre;
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Centre;
    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees anticlockwise, relative to the parent.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>A factor on top of <see cref="Scale"/>, so that a press or a spring never disturbs the rules.</summary>
    public float Zoom { get; set => Change(ref field, value); } = 1;

    /// <summary>Added down the tree. Within one sorting layer and order, the smaller depth is drawn in front.</summary>
    public float Depth { get; set; }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }
    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>This node's rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    public Rect WorldRect => Rect.Between(ToWorld(Rect.Min), ToWorld(Rect.Max));

    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    public Vector2 Position
    {
        get => Matrix.Translation;
        set
        {
            // Under a parent of scale 0 every place is the same place.
            if (Matrix3x2.Invert(Parent?.Matrix ?? Matrix3x2.Identity, out var toParent))
                LocalPosition = Vector2.Transform(value, toParent);
        }
    }

    /// <summary>The position in screen pixels, from the lower left corner.</summary>
    public Vector2 ScreenPosition
    {
        get => Screen.FromWorld(Position);
        set => Position = Screen.ToWorld(value);
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    public Vector2 WorldScale
    {
        get => Scale * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            if ((Parent?.WorldScale ?? Vector2.One) is { X: not 0, Y: not 0 } inherited)
                Scale = value / inherited;
        }
    }

    /// <summary>From this node's space to the world's.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            if (!stale)
                return matrix;
            matrix = Matrix3x2.CreateScale(Scale * Zoom);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = LocalPosition;
            if (Parent is not null)
                matrix *= Parent.Matrix;
            stale = false;
            return matrix;
        }
    }

    internal Action? Moved { get; set; }

    Vector2 AnchorSpan => AnchorMin == AnchorMax || Parent is null ? Vector2.Zero : Parent.Size * (AnchorMax - AnchorMin);

    Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : Parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, Matrix);

    /// <summary>A world point in this node's space; not a number while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world)
    {
        Matrix3x2.Invert(Matrix, out var inverse);
        return Vector2.Transform(world, inverse);
    }

    public bool Contains(Vector2 world) => Rect.Contains(ToLocal(world));

    void Change<T>(ref T value, T wanted) where T : IEquatable<T>
    {
        if (value.Equals(wanted))
            return;
        value = wanted;
        Invalidate();
        Moved?.Invoke();
    }

    void Invalidate()
    {
        // A matrix is only computed after its parent's, so everything under a stale node is stale already.
        if (stale)
            return;
        stale = true;
        foreach (var child in children)
            child.Invalidate();
    }
}
