namespace Sproutlight;

/// <summary>One step of a piece's fall.</summary>
public readonly record struct Waypoint(Square square)
{
    public Vector2 destPosition => square.Node.Position;
}
