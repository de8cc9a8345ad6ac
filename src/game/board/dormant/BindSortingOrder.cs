namespace Sproutlight;

/// <summary>Keeps a graphic a fixed number of places in front of another.</summary>
public class BindSortingOrder(Graphic sourceObject, Graphic destObject, int offset) : Component
{
    protected override void Update() => (destObject.Layer, destObject.Order) = (sourceObject.Layer, sourceObject.Order + offset);
}
