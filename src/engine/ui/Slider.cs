namespace Sproutlight.Engine;

/// <summary>A value in a range, shown left to right. Without a handle it only shows.</summary>
public class Gauge : Component
{
    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>Stretched over the filled share of its parent.</summary>
    public Node? Fill { get; set; }

    /// <summary>Anchored at the end of the filled share of its parent.</summary>
    public Node? Handle { get; set; }

    /// <summary>Raised on every real change, also one made from code.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = float.IsNaN(value) ? Min : Math.Clamp(value, Min, MathF.Max(Min, Max));
            Redraw();
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    protected override void OnEnable() => Redraw();

    void Redraw()
    {
        var share = Max > Min ? Maths.Progress(Value - Min, Max - Min) : 0;
        Fill?.AnchorMax = new(share, 1);
        Fill?.Shown = share > 0;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new(share, 0.5f);
    }
}

/// <summary>A gauge that the player sets by pressing and dragging.</summary>
public sealed class Slider : Gauge, IPressable, IDraggable
{
    public bool Interactable { get; set; } = true;

    public event Action? Released;

    void IPressable.OnPointerDown(Pointer pointer) => Follow(pointer);

    void IPressable.OnPointerUp(Pointer pointer) => Released?.Invoke();

    void IDraggable.OnDrag(Pointer pointer) => Follow(pointer);

    void Follow(Pointer pointer)
    {
        var track = Handle?.Parent ?? Node;
        if (Interactable)
            Value = Maths.Lerp(Min, Max, (track.ToLocal(pointer.WorldPosition).X - track.Rect.Min.X) / track.Width);
    }
}
